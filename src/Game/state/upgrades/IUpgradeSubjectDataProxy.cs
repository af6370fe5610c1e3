namespace Data.DataProxy.Upgrades;

/// <summary>A worker, chef station or machine whose speed and capacity can be upgraded.</summary>
public interface IUpgradeSubjectDataProxy
{
    /// <summary>The level that the last upgrade reached; 0 before any. See <see cref="GetCapacityLevel"/>.</summary>
    ReadOnlyReactiveProperty<int> CapacityLevel { get; }

    /// <summary>The level that the last upgrade reached; 0 before any. See <see cref="GetSpeedLevel"/>.</summary>
    ReadOnlyReactiveProperty<int> SpeedLevel { get; }

    Observable<UpgradeType> UpgradedSubject { get; }
    int CapacityValue { get; }
    float SpeedValue { get; }

    /// <summary>Hired or bought. Setting it is saved with the next change.</summary>
    bool IsOpen { get; set; }

    UpgradeItemInfo GetUpgradeItemInfo();

    int GetSpeedLevel();

    int GetCapacityLevel();

    /// <summary>Buys the next level, or does nothing when the wallet holds too little.</summary>
    void UpgradeCapacityLevel();

    /// <inheritdoc cref="UpgradeCapacityLevel"/>
    void UpgradeSpeedLevel();
}
