using System.Globalization;

namespace Engine;

public static class LargeNumber
{
    private static readonly string[] Named = ["", "K", "M", "B", "T"];

    /// <summary>Three digits and a letter: 999, 1.23K, 45.6M, 789B, 1T, 1aa, 1ab. It rounds down, never promising more.</summary>
    public static string ToAlphabetic(double value)
    {
        if (value < 0)
            return "-" + ToAlphabetic(-value);
        var (scaled, group) = ((decimal)Math.Min(Math.Floor(value), 1e28), 0);
        for (; scaled >= 1000; group++)
            scaled /= 1000;
        var decimals = scaled switch
        {
            < 10 => 2,
            < 100 => 1,
            _ => 0,
        };
        var digits = Math.Round(scaled, decimals, MidpointRounding.ToZero)
            .ToString("0.##", CultureInfo.InvariantCulture);
        return digits + (group < Named.Length ? Named[group] : $"a{(char)('a' + group - Named.Length)}");
    }
}
