namespace Data;

public sealed class WheelOfFortuneModel
{
    public int spinsNumber;

    /// <summary>UTC seconds of the last free spin. Saves hold it under this spelling.</summary>
    public int lastFreeSpitTime;

    /// <summary>A spin has started and its reward is not granted yet.</summary>
    public bool isSpinning;
    public WheelOfFortuneRewardType lastSpinRewardType;
}
