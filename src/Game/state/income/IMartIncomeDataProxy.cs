namespace Data.DataProxy.MartsIncome;

/// <summary>One mart's offline income.</summary>
public interface IMartIncomeDataProxy
{
    /// <summary>Seconds that the mart was left alone, as last worked out.</summary>
    int OfflineTime { get; }

    /// <summary>Follows <see cref="UpdateIsIncomeCollected"/> only; the card carries the saved flag.</summary>
    ReadOnlyReactiveProperty<bool> IsIncomeCollected { get; }

    /// <summary>Measures the time since the mart was last seen.</summary>
    void UpdateOfflineTime();

    void UpdateOfflineTime(int seconds);

    void UpdateLastSeenTime();

    /// <summary>A new card, which is kept current when the income is collected. It pays for eight hours at most.</summary>
    MartItemInfo GetMartItemInfo();

    int GetTimeLeftToCollectIncome();

    /// <summary>Makes the income collectable again after a wait; 0 means the full hour.</summary>
    void StartTimerToCollectIncome(int timeLeftInSeconds);

    void UpdateIsIncomeCollected(bool isCollected);

    /// <summary>Dollars for a time away. Only whole hours count.</summary>
    long GetIncome(int offlineSeconds);

    /// <summary>Saved with the next change.</summary>
    void ChangeMartState(MartItemState state);
}
