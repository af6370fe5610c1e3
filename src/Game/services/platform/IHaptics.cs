namespace Services;

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}

public interface IHaptics
{
    void Play(HapticType type);

    /// <summary>How long a pattern lasts, or null when it has no length.</summary>
    int? DurationMilliseconds(HapticType type);
}
