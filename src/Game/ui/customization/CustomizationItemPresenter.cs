using Data.DataProxy.Customization;
using Data.DataProxy.Wallets;
using Game.Customization;

namespace Screens.CustomizationPopup;

/// <summary>One hat's card, from the list's building to its next rebuilding, also while the popup is closed.</summary>
public sealed class CustomizationItemPresenter : IDisposable
{
    private readonly CustomizationItemViewInfo _info;
    private readonly ICustomizationController _controller;
    private readonly CustomizationPopupView _popup;
    private readonly SoundsManager _sounds;
    private readonly CustomizationItemView _view;
    private readonly CompositeDisposable _subscriptions = new();

    public CustomizationItemPresenter(
        CustomizationItemViewInfo info,
        CustomizationItemsFactory factory,
        ICustomizationController controller,
        ICustomizationDataProxy customization,
        IDollarWalletDataProxy dollars,
        ITicketsWalletDataProxy tickets,
        CustomizationPopupView popup,
        SoundsManager sounds
    )
    {
        (_info, _controller, _popup, _sounds) = (info, controller, popup, sounds);
        _view = factory.Create(info);
        _view.title.Term = customization.GetNameById(info.Id);
        _view.PerformAction += OnPerformAction;
        if (info.IsOwned)
            return;
        // The ads icon turns into a ticket and back with the ticket count; a price darkens while it cannot be paid.
        if (info.PurchaseType == CustomizationPurchaseType.TicketsAds)
            tickets.Tickets.Subscribe(_ => _view.RefreshAction()).AddTo(_subscriptions);
        if (info.PurchaseType == CustomizationPurchaseType.SoftMoney)
            dollars
                .Dollars.Subscribe(amount =>
                    _view.SetActionBackground(
                        amount >= info.Price
                            ? _view.VisualData.ActionBackground
                            : _view.VisualData.ActionBackgroundInactive
                    )
                )
                .AddTo(_subscriptions);
    }

    public CustomizationId Id => _info.Id;
    public bool IsSelected => _info.IsSelected;

    public void RefreshAction() => _view.RefreshAction();

    public void Dispose()
    {
        _view.PerformAction -= OnPerformAction;
        _subscriptions.Dispose();
        _view.Despawn();
    }

    /// <summary>A popup that is fading out, or that another is appearing over, takes no more presses.</summary>
    private void OnPerformAction()
    {
        if (!_popup.IsTappable)
            return;
        _sounds.PlaySound(NativeAudioKey.Open);
        _controller.OnCustomizationActionPerformed(_info.Id, _info.PurchaseType, _info.Price, _info.Offer);
    }
}
