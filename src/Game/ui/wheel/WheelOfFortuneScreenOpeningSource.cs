namespace Screens.WheelOfFortuneScreen;

/// <summary>Where the wheel was opened from, as the analytics name it.</summary>
public enum WheelOfFortuneScreenOpeningSource
{
    /// <summary>The HUD's button; also when nothing is said.</summary>
    Badge = 0,

    /// <summary>A wheel standing in the store.</summary>
    Object = 1,

    /// <summary>The reminder that the free spin is ready.</summary>
    Push = 2,

    /// <summary>To finish a spin that closing the game cut short.</summary>
    AutoSpin = 3,
}
