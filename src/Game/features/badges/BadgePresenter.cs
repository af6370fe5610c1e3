/*
 * Carries one booster's state and remaining time to its badge, from construction until Dispose.
 * The ticket or ad icon, and for instant cash the reward, are followed only in the Available
 * state.
 */
using Data.DataProxy.Boosters;
using Data.DataProxy.Productions;
using Services.Ads;

namespace Game.Badges;

/// <summary>Shows one booster's state on its badge, for as long as the mart's scene lasts.</summary>
public sealed class BadgePresenter : IDisposable
{
    private readonly SerialDisposable _whileAvailable = new();
    private readonly CompositeDisposable _subscriptions = [];
    private readonly BadgeView _view;
    private readonly IBadgesDataProxy _badges;
    private readonly IProductionsDataProxy _productions;
    private readonly TicketOrAd _ticketOrAd;

    public BadgePresenter(
        BadgeView view,
        IBadgesDataProxy badges,
        IProductionsDataProxy productions,
        TicketOrAd ticketOrAd
    )
    {
        (_view, _badges, _productions, _ticketOrAd) = (view, badges, productions, ticketOrAd);
        // Must be set before the subscriptions below: State hands out its current value on
        // subscribing, so OnStateChanged can already run inside this constructor, and FollowOffer
        // reads the type and the fields.
        BadgeType = view.BadgeType;
        var booster = badges.GetBadgeDataProxy(BadgeType);
        booster.State.Subscribe(OnStateChanged).AddTo(_subscriptions);
        booster
            .ActivityTimeLeft.Subscribe(seconds =>
                view.UpdateActivityTimeLeft(seconds, GlobalConstant.BadgeActivityDuration)
            )
            .AddTo(_subscriptions);
        _whileAvailable.AddTo(_subscriptions);
    }

    public BadgeType BadgeType { get; }

    public (Vector3 Position, Sprite? Icon) GetPositionAndIcon() => (_view.icon.Position, _view.Icon);

    public void UpdateRewardText() => _view.UpdateRewardText($"{_badges.GetInstantCashReward()}");

    public void Dispose() => _subscriptions.Dispose();

    private void OnStateChanged(BoosterState state)
    {
        _view.UpdateBadgeStateView(state);
        // Each change of state disposes the previous offer's subscriptions, so a badge that is
        // active or hidden gets no icon or reward updates.
        _whileAvailable.Disposable = state == BoosterState.Available ? FollowOffer() : null;
    }

    private IDisposable FollowOffer()
    {
        var icon = _ticketOrAd.Icon.Subscribe(_view.SetAvailableBadgeAdsIcon);
        if (BadgeType != BadgeType.InstantCash)
            return icon;
        // Writes the amount for the offer's start; the subscription below rewrites it with each
        // production unlocked later.
        UpdateRewardText();
        return Disposable.Combine(icon, _productions.ProductionUnlocked.Subscribe(_ => UpdateRewardText()));
    }
}
