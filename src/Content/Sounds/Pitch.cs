namespace Content.Sounds;

internal static class Pitch
{
    /// <summary>The frequency of a natural note such as "A4".</summary>
    public static double Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]);
        if (semitone < 0 || note is not [_, >= '0' and <= '8'])
            throw new FormatException($"\"{note}\" is not a note.");
        return 440 * Interval(semitone - 9 + 12 * (note[1] - '4'));
    }

    /// <summary>The ratio of two frequencies that are some semitones apart.</summary>
    public static double Interval(double semitones) => Math.Pow(2, semitones / 12);
}
