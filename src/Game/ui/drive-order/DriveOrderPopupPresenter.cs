/*
 * Runs the drive-through order popup from showing to payment. Each time it is shown, OnShow
 * rebuilds the item lines and subscribes to the order's time, contents and completion and to the
 * ticket count, until it is hidden. Both collect buttons end in CollectMoney, the second by way of
 * a ticket or an ad, and IsPayable guards both routes. The keys of _itemViews must match the
 * products in _driveOrderInfo, since UpdateLines looks the lines up by product type.
 */
using Data.DataProxy.DriveOrders;
using Data.DataProxy.Wallets;
using Screens.MainScreen;
using Services;
using Services.Ads;

namespace Screens.DriveOrderPopup;

/// <summary>Shows the waiting car's order as it is loaded, and pays for it once it is whole: once, or seven times for an ad.</summary>
public sealed class DriveOrderPopupPresenter(
    DriveOrderPopupView view,
    IDriveOrdersDataProxy orders,
    IDollarWalletDataProxy dollars,
    ITicketsWalletDataProxy tickets,
    TicketOrAd ticketOrAd,
    AssetsProvider assets,
    GameCamera camera,
    MainScreenPresenter hud
) : IInitializable
{
    public const int AdRewardMultiplier = 7;

    private readonly Dictionary<ProductType, DriveOrderItemView> _itemViews = [];
    private DriveOrderInfo _driveOrderInfo = new();
    /// <summary>
    /// The last order paid for here, null before the first payment. IsPayable compares the current
    /// order with it to turn down a repeated tap.
    /// </summary>
    private DriveOrderInfo? _paidOrder;

    public void Initialize()
    {
        view.WhileShown((_, whileShown) => OnShow(whileShown));
        view.CollectButtonClicked += () => CollectMoney(sevenTimes: false);
        view.AdsCollectButtonClicked += () =>
        {
            // A ticket is never spent on an order that cannot be paid, or has been already.
            if (IsPayable)
                ticketOrAd.Pay(AdsPlacement.x3_drive, () => CollectMoney(sevenTimes: true));
        };
        view.OnClickCloseButton += () => camera.SetActiveDriveOrderCamera(false);
    }

    /// <summary>The car that is waiting has all it asked for, and has not been paid for yet.</summary>
    private bool IsPayable =>
        orders.IsOrderCollected()
        && orders.CollectOrderTimeLeft.CurrentValue > 0
        && orders.GetDriveOrderInfo() != _paidOrder;

    private void OnShow(Lifetime whileShown)
    {
        // Lines left from the previous showing go first, or they would stay on screen beside the
        // new ones.
        foreach (var line in _itemViews.Values)
            line.Destroy();
        _itemViews.Clear();

        _driveOrderInfo = orders.GetDriveOrderInfo();
        foreach (var line in _driveOrderInfo.products)
        {
            var item = view.AddItem();
            _itemViews[line.ProductType] = item;
            item.SetProductIcon(assets.GetProductIcon(line.ProductType));
        }
        UpdateLines();
        view.rewardText.Text = $"{_driveOrderInfo.reward}";

        orders
            .CollectOrderTimeLeft.Subscribe(seconds =>
                view.collectOrderTimeLeftText.Bind(() => Utils.GenerateTimeText(seconds))
            )
            .AddTo(whileShown);
        orders.UpdatedCollectedOrderInfo.Subscribe(_ => UpdateLines()).AddTo(whileShown);
        orders.OrderCollected.Subscribe(_ => UpdateButtons()).AddTo(whileShown);
        // The ticket count matters to the buttons because it decides whether the ad button carries
        // the ticket icon or the ad icon.
        tickets.Tickets.Subscribe(_ => UpdateButtons()).AddTo(whileShown);
    }

    private void UpdateLines()
    {
        // The collected list needs an entry for each ordered product, even at zero, because First
        // throws when nothing matches.
        var collected = orders.GetCollectedOrderInfo().products;
        foreach (var line in _driveOrderInfo.products)
            _itemViews[line.ProductType]
                .UpdateCollectedAmount(line, collected.First(each => each.ProductType == line.ProductType));
    }

    private void UpdateButtons() =>
        view.SetCollectButtons(
            orders.IsOrderCollected(),
            tickets.Tickets.CurrentValue >= 1 ? assets.TicketsIcon : assets.AdsIcon
        );

    private void CollectMoney(bool sevenTimes)
    {
        // The ad route arrives through a callback, so the order is checked again here: its time
        // may have run out since the tap.
        if (!IsPayable)
            return;
        // Noted before the wallet is credited, so a second call for the same order stops at the
        // check above.
        _paidOrder = orders.GetDriveOrderInfo();
        // With a reward of 50, the plain button gives 50 and the ad button 50 * 7 = 350.
        var amount = _paidOrder.reward * (sevenTimes ? AdRewardMultiplier : 1);
        dollars.AddToWallet(amount);
        hud.PlayFlyingDollarsAnimation(amount);
        view.Close();
        orders.SetRewardGranted();
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.order_complete,
            (DevToDevKeys.type, nameof(DevToDevKeys.drive)),
            (DevToDevKeys.cash, $"{amount}")
        );
    }
}
