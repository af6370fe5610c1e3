namespace Screens.WelcomeBackPopup;

/// <summary>How the marts popup was opened.</summary>
public sealed class MartIncomeInfo
{
    /// <summary>Opened by coming back, rather than from the HUD.</summary>
    public bool IsWelcomeBack { get; init; }
}
