namespace Engine;

/// <summary>How long the screen may go without input before it blanks or locks, while the game has the focus.</summary>
public enum SleepTimeout
{
    /// <summary>As long as the player's system says.</summary>
    SystemSetting,

    /// <summary>For ever: the host keeps the screen awake.</summary>
    Never,
}
