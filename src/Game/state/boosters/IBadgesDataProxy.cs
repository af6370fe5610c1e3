namespace Data.DataProxy.Boosters;

/// <summary>The booster badges of the HUD: when one is offered, and which.</summary>
public interface IBadgesDataProxy
{
    ReadOnlyReactiveProperty<bool> AreOpened { get; }

    /// <summary>Dollars; they grow with the mart and with the number of products it makes.</summary>
    long GetInstantCashReward();

    /// <summary>Saved with the next change.</summary>
    void SetBadgesOpened();

    /// <summary>
    /// Offers a badge every few seconds for the rest of the run, while fewer than two are on offer. The turns keep
    /// their beat through changes of mart; starting them again only sets the seconds to the next one.
    /// </summary>
    void StartTimerToShowBadge();

    /// <summary>Has the badges that help with a situation offered next, unless it was reported only recently.</summary>
    void ChangeBadgesQueue(ChangeBadgesQueueReason reason);

    /// <summary>Withdraws the offers left in the save. It touches the records only.</summary>
    void HideAvailableBadges();

    IBoosterDataProxy GetBadgeDataProxy(BadgeType type);
}
