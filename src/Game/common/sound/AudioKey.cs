/*
 * Names the sounds that SoundsManager plays, with music and effects in one enum and interface
 * clicks in another, each looked up in its own dictionary.
 */
namespace Common;

public enum AudioKey
{
    Ambience,
    PickUp,
    PickDown,
    CashKaching,
    CashRegisterOpening,
    Money,
    BagOpen,
    BagTravel,
    WheelOfFortuneSpin,
    Reward,
    WheelOfFortuneLegendaryReward,
    ShortTermTaskNewTask,
    CashRunnerLaugh,
    CashRunnerHit,
    CashRunnerRewarded,
    CashRunnerNoRewardedDisappearance,
}

/// <summary>The clicks of the interface.</summary>
public enum NativeAudioKey
{
    Open,
    Close,
}
