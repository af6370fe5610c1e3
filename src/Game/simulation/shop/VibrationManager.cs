using Services;

namespace Game.Shop;

public static class VibrationManager
{
    /// <summary>The one feedback that play asks for.</summary>
    public static void Bump() => Haptic(HapticType.MediumImpact, optimized: true);

    /// <param name="optimized">Drop the request while the last such pattern is still playing.</param>
    public static void Haptic(HapticType type, bool optimized)
    {
        var last = Application.PerRun<LastHaptic>();
        if ((optimized && Time.Now < last.EndTime) || !PlayerPrefsHelper.IsVibrationsOn)
            return;
        var haptics = Platform.Current.Haptics;
        haptics.Play(type);
        if (optimized && haptics.DurationMilliseconds(type) is { } milliseconds)
            last.EndTime = Time.Now + milliseconds / 1000.0;
    }

    private sealed class LastHaptic
    {
        public double EndTime { get; set; }
    }
}
