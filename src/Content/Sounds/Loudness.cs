namespace Content.Sounds;

/// <summary>
/// How loud a sound seems, in decibels below full scale: the RMS of a stretch of it, heard as an ear hears, deaf to
/// the deep bass and keener on the treble than on the middle.
/// </summary>
public static class Loudness
{
    /// <summary>In seconds: about as long as the ear takes to add up a short sound.</summary>
    public const double Moment = 0.2;

    private const int Rate = AudioClip.SampleRate;
    private const double BassBelowHertz = 100;
    private const double TrebleAboveHertz = 1500;
    private const double TrebleBoostDecibels = 4;

    /// <summary>The loudest stretch of a given length. A shorter sound counts as followed by silence, as it seems quieter.</summary>
    public static double Loudest(float[] samples, double seconds)
    {
        var heard = Heard(samples);
        var window = (int)(seconds * Rate);
        double energy = 0;
        double loudest = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            loudest = Math.Max(loudest, energy);
        }
        return Decibels(loudest / window);
    }

    /// <summary>One figure for each stretch of a given length, one after another.</summary>
    public static double[] Stretches(float[] samples, double seconds) =>
        [.. Heard(samples).Chunk((int)(seconds * Rate)).Select(part => Decibels(part.Average(x => x * x)))];

    private static double Decibels(double meanSquare) => 10 * Math.Log10(Math.Max(meanSquare, 1e-12));

    /// <summary>Two one-pole filters: one takes out the bass, the other adds some of the treble once more.</summary>
    private static double[] Heard(float[] samples)
    {
        var bass = 1 - Math.Exp(-Math.Tau * BassBelowHertz / Rate);
        var middle = 1 - Math.Exp(-Math.Tau * TrebleAboveHertz / Rate);
        var boost = Math.Pow(10, TrebleBoostDecibels / 20) - 1;
        double low = 0;
        double belowTreble = 0;
        var heard = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            low += bass * (samples[i] - low);
            var withoutBass = samples[i] - low;
            belowTreble += middle * (withoutBass - belowTreble);
            heard[i] = withoutBass + boost * (withoutBass - belowTreble);
        }
        return heard;
    }
}
