/*
 * Decides which badge is offered and when. A countdown of random length ends in TakeTurn, which
 * restarts it and then offers one hidden badge, taken from the queue that ChangeBadgesQueue filled
 * or, failing that, drawn by weight. The saved records tell which badges are hidden or on offer;
 * the queue and the times of the last reports are held in memory only.
 */
using Data.DataProxy.Productions;

namespace Data.DataProxy.Boosters;

public sealed class BadgesDataProxy : BoostersOwner<BadgeType, BadgeModel>, IBadgesDataProxy
{
    private const int MostOnOffer = 2;

    private readonly IProductionsDataProxy _productions;
    private readonly Lifetime _lifetime;
    private readonly Countdown _toNextTurn;
    private readonly List<BadgeType> _badgeQueue = [];
    private readonly Dictionary<ChangeBadgesQueueReason, double> _reasonLastTimes = [];

    public BadgesDataProxy(IProductionsDataProxy productions, Lifetime lifetime)
    {
        _productions = productions;
        _lifetime = lifetime;
        _toNextTurn = new Countdown(lifetime);
        _toNextTurn.Ended += TakeTurn;
    }

    protected override List<BadgeModel> Records => State.badgeModels;
    protected override ref bool SavedAreOpened => ref State.areBadgesOpened;

    public long GetInstantCashReward() =>
        BadgeRules.InstantCashReward(State.level, _productions.GetUnlockedProducts().Count);

    public void SetBadgesOpened() => Open();

    public void StartTimerToShowBadge() =>
        _toNextTurn.Start(Rand.Range(GlobalConstant.MinTimeToShowBadge, GlobalConstant.MaxTimeToShowBadge));

    public void ChangeBadgesQueue(ChangeBadgesQueueReason reason)
    {
        var remedy = BadgeRules.RemedyFor(reason);
        // A gap of exactly the cooldown is still too short: for DollarsAre0, 5 seconds is ignored
        // and 6 is accepted.
        if (Time.Now - _reasonLastTimes.GetValueOrDefault(reason) <= remedy.CooldownSeconds)
            return;
        _reasonLastTimes[reason] = Time.Now;
        // The latest situation replaces the queue of the one before instead of joining it.
        _badgeQueue.Clear();
        _badgeQueue.AddRange(remedy.Badges.Where(IsHidden));
    }

    public void HideAvailableBadges() => HideAvailable();

    public IBoosterDataProxy GetBadgeDataProxy(BadgeType type) => Children[type];

    protected override BadgeType KeyOf(BadgeModel record) => record.type;

    protected override BoosterDataProxy CreateChild(BadgeModel record) =>
        new(record, GlobalConstant.BadgeAvailabilityDuration, GlobalConstant.BadgeActivityDuration, _lifetime);

    private void TakeTurn()
    {
        // Restarted before the early return, since otherwise a full set of offers would end the
        // turns for good.
        StartTimerToShowBadge();
        if (Records.Count(badge => badge.state == BoosterState.Available) >= MostOnOffer)
            return;
        if ((TakeFromQueue() ?? PickByWeight()) is { } type)
            Offer(type, BadgeRules.AnalyticsName(type));
    }

    private BadgeType? TakeFromQueue()
    {
        // Checked again because a queued badge may have been offered since. Badges passed over
        // stay queued for a later turn.
        var index = _badgeQueue.FindIndex(IsHidden);
        if (index < 0)
            return null;
        var type = _badgeQueue[index];
        _badgeQueue.RemoveAt(index);
        return type;
    }

    private BadgeType? PickByWeight()
    {
        var hidden = Records.FindAll(badge => badge is { state: BoosterState.Hidden, type: not BadgeType.None });
        if (hidden.Count == 0)
            return null;
        // With InstantCash (50) before X2Income (15), the draw lies between 0 and 65. A draw of 55
        // leaves 5 after the first and -10 after the second, so X2Income is picked.
        var draw = Rand.Range(0f, hidden.Sum(badge => BadgeRules.Weight(badge.type)));
        foreach (var badge in hidden)
        {
            draw -= BadgeRules.Weight(badge.type);
            if (draw <= 0)
                return badge.type;
        }
        // Reached only if float rounding leaves a little of the draw after the last badge.
        return hidden[^1].type;
    }

    private bool IsHidden(BadgeType type) =>
        Records.Exists(badge => badge.type == type && badge.state == BoosterState.Hidden);
}
