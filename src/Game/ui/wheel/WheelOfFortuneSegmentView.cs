using Engine.UI;

namespace Screens.WheelOfFortuneScreen;

/// <summary>One slice of the wheel, turned about the wheel's middle: what it pays, pictured and in a word.</summary>
public sealed class WheelOfFortuneSegmentView : Component
{
    public required Image icon;
    public required WheelOfFortuneRewardType rewardType;
    public required Label rewardText;

    /// <summary>Degrees counter-clockwise from the pointer, from 0 to 360.</summary>
    public float RotationAngle => WheelOfFortuneScreenView.Normalized(((Widget)Node).Roll);
}
