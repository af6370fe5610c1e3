/*
 * Formats a duration in seconds as text with translated unit letters. Both formatters split the
 * seconds with SplitTime and take the first pattern that matches, so the narrow patterns must stay
 * above the broad ones. Durations up to and including GlobalConstant.SecondsInMinute, negative
 * ones too, are caught by the first arm and printed as bare seconds.
 */
namespace Common;

public static partial class Utils
{
    public static string D => Translation.Get("D");
    public static string H => Translation.Get("H");
    public static string M => Translation.Get("M");
    public static string S => Translation.Get("S");

    /// <summary>"1h 5m": seconds are dropped from an hour up, and so are zeros at the end.</summary>
    public static string GenerateTimeText(int seconds) =>
        SplitTime(seconds) switch
        {
            _ when seconds <= GlobalConstant.SecondsInMinute => $"{seconds}{S}",
            (0, 0, var m, 0) => $"{m}{M}",
            (0, 0, var m, var s) => $"{m}{M} {s}{S}",
            (0, var h, 0, _) => $"{h}{H}",
            (0, var h, var m, _) => $"{h}{H} {m}{M}",
            (var d, 0, 0, _) => $"{d}{D}",
            var (d, h, m, _) => $"{d}{D} {h}{H} {m}{M}",
        };

    /// <summary>"1h 5m0s": always down to the second.</summary>
    public static string GenerateLongTimeText(int seconds) =>
        SplitTime(seconds) switch
        {
            _ when seconds <= GlobalConstant.SecondsInMinute => $"{seconds}{S}",
            (0, 0, var m, var s) => $"{m}{M}{s}{S}",
            (0, var h, var m, var s) => $"{h}{H} {m}{M}{s}{S}",
            var (d, h, m, s) => $"{d}{D} {h}{H} {m}{M}{s}{S}",
        };

    /// <summary>
    /// Each part is the remainder left by the larger ones: 93905 gives (1, 2, 5, 5), which with the
    /// letters d, h, m and s reads "1d 2h 5m" in the short form and "1d 2h 5m5s" in the long one.
    /// </summary>
    private static (int Days, int Hours, int Minutes, int Seconds) SplitTime(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return (time.Days, time.Hours, time.Minutes, time.Seconds);
    }
}
