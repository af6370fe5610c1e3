namespace Data.DataProxy.WheelOfFortune;

public interface IWheelOfFortuneDataProxy
{
    /// <summary>Spins completed.</summary>
    ReadOnlyReactiveProperty<int> SpinsNumber { get; }

    /// <summary>As of the last change of the saved state.</summary>
    ReadOnlyReactiveProperty<bool> IsFreeSpinAvailable { get; }

    /// <summary>A spin has begun and is not paid yet. It is saved, so that closing the game loses no reward.</summary>
    bool IsSpinning { get; }
    WheelOfFortuneRewardType LastSpinRewardType { get; }

    /// <summary>A draw: epic after every 10 spins and legendary after every 30, otherwise by the table's chances.</summary>
    WheelOfFortuneRewardType GetNextReward();

    void SetCurrentSpinning(WheelOfFortuneRewardType rewardType, bool isFreeSpin);

    /// <summary>Ends the spin and counts it.</summary>
    void AddSpin();

    /// <summary>Seconds to the next free spin; 0 or less when it is due.</summary>
    int GetTimeToNextSpin();
}
