/*
 * Offers bubbles on request instead of by turns: TryToMakeAvailable checks the opened flag, the
 * bubble's state and a cooldown, then leaves the rest to the base class's Offer. The times of the
 * last offers are held in memory by kind and are not saved.
 */
using Services;

namespace Data.DataProxy.Boosters;

public sealed class SmartBubblesDataProxy(Lifetime lifetime)
    : BoostersOwner<SmartBubbleType, SmartBubbleModel>,
        ISmartBubblesDataProxy
{
    private const int AvailabilitySeconds = 15;
    private const int ActivitySeconds = 300;
    private const int CooldownSeconds = 30;

    private readonly Dictionary<SmartBubbleType, double> _bubbleLastShowTimes = [];

    protected override List<SmartBubbleModel> Records => State.smartBubbleModels;
    protected override ref bool SavedAreOpened => ref State.areSmartBubblesOpened;

    public void HideAvailableBubbles() => HideAvailable();

    public IBoosterDataProxy GetBubbleDataProxy(SmartBubbleType type) => Children[type];

    public void SetSmartBubblesOpened() => Open();

    public void TryToMakeAvailable(SmartBubbleType type)
    {
        if (!AreOpened.CurrentValue || Children[type].State.CurrentValue != BoosterState.Hidden)
            return;
        // Counted from the start of the last offer. A bubble that nobody takes is gone after 15
        // seconds and can return 15 seconds later.
        if (Time.Now - _bubbleLastShowTimes.GetValueOrDefault(type) < CooldownSeconds)
            return;
        _bubbleLastShowTimes[type] = Time.Now;
        Offer(type, AnalyticsName(type));
    }

    protected override SmartBubbleType KeyOf(SmartBubbleModel record) => record.type;

    protected override BoosterDataProxy CreateChild(SmartBubbleModel record) =>
        new(record, AvailabilitySeconds, ActivitySeconds, lifetime);

    /// <summary>
    /// A new kind needs its key here: the exception comes before Offer runs, so the bubble would
    /// not appear.
    /// </summary>
    private static DevToDevKeys AnalyticsName(SmartBubbleType smartBubbleType) =>
        smartBubbleType == SmartBubbleType.CashRegisterBoost
            ? DevToDevKeys.х2_cashier_speed
            : throw new ArgumentOutOfRangeException(nameof(smartBubbleType));
}
