/*
 * Draws and pays from one card, the MartItemInfo that Refresh takes from the mart. Taps on the
 * view pass through WhileOpen and lead to CollectIncome, either directly or as the callback of a
 * ticket or ad payment, or to GoTo, which leaves for another mart. Collecting credits the wallet,
 * marks the mart as collected and raises IncomeCollected.
 */
using Data.DataProxy;
using Data.DataProxy.Levels;
using Data.DataProxy.MartsIncome;
using Data.DataProxy.Wallets;
using Screens.MainScreen;
using Services;
using Services.Ads;

namespace Screens.WelcomeBackPopup;

/// <summary>One mart's row, for as long as the scene lasts: collects its income, or takes the player there.</summary>
public sealed class MartItemPresenter
{
    public const int AdIncomeMultiplier = 7;

    private readonly MartItemView _view;
    private readonly IMartIncomeDataProxy _mart;
    private readonly WelcomeBackPopupView _popup;
    private readonly IDollarWalletDataProxy _dollars;
    private readonly ITicketsWalletDataProxy _tickets;
    private readonly TicketOrAd _ticketOrAd;
    private readonly ILevelsDataProxy _levels;
    private readonly MainScreenPresenter _hud;
    private readonly AssetsProvider _assets;
    private MartItemInfo? _info;

    /// <summary>The income just paid into the wallet, in dollars.</summary>
    public event Action<long>? IncomeCollected;

    public MartItemPresenter(
        MartItemView view,
        IMartIncomeDataProxy mart,
        WelcomeBackPopupView popup,
        IDollarWalletDataProxy dollars,
        ITicketsWalletDataProxy tickets,
        TicketOrAd ticketOrAd,
        ILevelsDataProxy levels,
        MainScreenPresenter hud,
        AssetsProvider assets,
        Lifetime lifetime
    )
    {
        (_view, _mart, _popup, _dollars, _tickets) = (view, mart, popup, dollars, tickets);
        (_ticketOrAd, _levels, _hud, _assets) = (ticketOrAd, levels, hud, assets);
        view.CollectButtonClicked += () => WhileOpen(() => CollectIncome(sevenTimes: false));
        // The popup is checked at the tap and not when the payment ends, so closing it in the
        // meantime does not stop CollectIncome from paying.
        view.AdsButtonClicked += () =>
            WhileOpen(() => _ticketOrAd.Pay(AdsPlacement.x2_offline, () => CollectIncome(sevenTimes: true)));
        view.ToMartButtonClicked += target => WhileOpen(() => GoTo(target));
        // Redraws the card already held. Before the first Refresh there is none, and Draw does
        // nothing.
        mart.IsIncomeCollected.Subscribe(_ => Draw()).AddTo(lifetime);
    }

    /// <summary>Takes a fresh card from the mart's income and shows it.</summary>
    public void Refresh()
    {
        _info = _mart.GetMartItemInfo();
        Draw();
    }

    private void Draw()
    {
        if (_info is not null)
            _view.Configure(_info, _tickets.Tickets.CurrentValue >= 1 ? _assets.TicketsIcon : _assets.AdsIcon);
    }

    private void WhileOpen(Action action)
    {
        if (_popup.GetScreenPresenter().IsOpen)
            action();
    }

    /// <summary>The card zeroes its income when it is collected, so a second collection pays nothing.</summary>
    private void CollectIncome(bool sevenTimes)
    {
        // Checked here and not only at the tap, because the plain button may have taken the income
        // while an ad payment was under way. A row without a card stops here too.
        if (_info is not { IsIncomeCollected: false, Income: > 0 } info)
            return;
        // An income of 300 pays 300 by the plain button and 300 * 7 = 2100 by the ad button. The
        // sum must be taken before the mart is marked as collected.
        var amount = info.Income * (sevenTimes ? AdIncomeMultiplier : 1);
        _dollars.AddToWallet(amount);
        _hud.PlayFlyingDollarsAnimation(amount);
        _mart.UpdateIsIncomeCollected(true);
        _mart.StartTimerToCollectIncome(0);
        IncomeCollected?.Invoke(amount);
    }

    private void GoTo(LevelType target)
    {
        if (_levels.IsChangingLevel)
            return;
        _mart.UpdateLastSeenTime();
        // Sent before ChangeLevel, so that CurrentLevel still names the mart being left.
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.level_transition,
            (DevToDevKeys.placement, $"{DevToDevKeys.popup}_{_levels.CurrentLevel}"),
            (DevToDevKeys.scene_loaded, $"{target}")
        );
        _levels.ChangeLevel(target);
    }
}
