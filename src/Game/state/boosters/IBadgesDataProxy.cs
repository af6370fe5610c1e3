namespace Data.DataProxy.Boosters;

/// <summary>The booster badges of the HUD: when one is offered, and which.</summary>
public interface IBadgesDataProxy
{
    ReadOnlyReactiveProperty<bool> AreOpened { get; }

    /// <summary>Dollars; they grow with the mart and with the number of products it makes.</summary>
    long GetInstantCashReward();

    /// <summary>Saved with the next change.</summary>
    void SetBadgesOpened();

    /// <summary>Offers a badge every few seconds, while fewer than two are on offer.</summary>
    void StartTimerToShowBadge();

    /// <summary>Ends the turns and the offers with the mart's scene that began them. Running boosters go on.</summary>
    void StopShowingBadges();

    /// <summary>Has the badges that help with a situation offered next, unless it was reported only recently.</summary>
    void ChangeBadgesQueue(ChangeBadgesQueueReason reason);

    /// <summary>Withdraws the offers left in the save. It touches the records only.</summary>
    void HideAvailableBadges();

    IBoosterDataProxy GetBadgeDataProxy(BadgeType type);
}
