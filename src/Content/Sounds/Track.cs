namespace Content.Sounds;

/// <summary>
/// The synthesiser: a buffer that notes and noises are added to, at times in seconds. On a loop, whatever rings past
/// the end goes on at the start, so there is no seam.
/// </summary>
internal sealed class Track(float[] samples, bool loops)
{
    private const int Rate = AudioClip.SampleRate;
    private const double Inaudible = 0.001;
    private const double GlideSeconds = 0.05;
    private const int SamplesPerGlideStep = 32;
    private const float HighestPeak = 0.8f;

    private readonly Random _random = new(1);

    /// <param name="glide">Semitones away from the note at which it starts, to slide into place.</param>
    public Track Note(double at, Instrument instrument, string note, double volume = 1, double glide = 0)
    {
        var hertz = Pitch.Hertz(note);
        foreach (var (ratio, level, life) in instrument.Overtones)
            Ring(at, hertz * ratio, volume * level, instrument.Attack, instrument.Length * life, glide);
        return this;
    }

    /// <summary>Notes parted by spaces, one to a step. A dot is a rest, and bar lines are skipped.</summary>
    public Track Notes(double at, double step, Instrument instrument, string notes, double volume = 1, double glide = 0)
    {
        foreach (var note in notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (note != ".")
                Note(at, instrument, note, volume, glide);
            at += step;
        }
        return this;
    }

    /// <summary>A band of noise that swells and fades while its centre sweeps from one frequency to another.</summary>
    /// <param name="peak">The share of the length after which it is loudest.</param>
    public Track Noise(double at, double length, double fromHertz, double toHertz, double volume, double peak = 0.15)
    {
        var (start, count) = (Count(at), Count(length));
        double low = 0;
        double band = 0;
        double smooth = 0;
        double smoother = 0;
        for (var i = 0; i < count; i++)
        {
            var progress = (double)i / count;
            var tuning = Math.Tau * double.Lerp(fromHertz, toHertz, progress) / Rate;
            low += tuning * band;
            band += tuning * (_random.NextDouble() * 2 - 1 - low - band);
            smooth += Math.Min(1, tuning * 1.5) * (band - smooth);
            smoother += Math.Min(1, tuning * 1.5) * (smooth - smoother);
            var swell = progress < peak ? progress / peak : (1 - progress) / (1 - peak);
            Add(start + i, smoother / Math.Sqrt(tuning) * Ease(swell) * volume);
        }
        return this;
    }

    /// <summary>A few ever fainter repeats, which put the sound in a room.</summary>
    public Track Echo(double delay, double volume)
    {
        var dry = (float[])samples.Clone();
        foreach (var spacing in (ReadOnlySpan<double>)[1, 1.71, 2.63, 3.89])
        {
            var offset = Count(delay * spacing);
            for (var i = 0; i < dry.Length; i++)
                Add(i + offset, dry[i] * volume);
            volume *= 0.55;
        }
        return this;
    }

    /// <summary>Scales the track so that its loudest moment is as loud as asked, as far as its peaks allow.</summary>
    public void Master(double decibels)
    {
        var peak = samples.Max(Math.Abs);
        var loudest = Loudness.Loudest(samples, Loudness.Moment);
        var gain = Math.Min(Math.Pow(10, (decibels - loudest) / 20), HighestPeak / peak);
        var fade = samples.Length / 5.0;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)(loops ? gain : gain * Ease((samples.Length - 1 - i) / fade));
    }

    private static int Count(double seconds) => (int)(seconds * Rate);

    private static double Ease(double share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    /// <summary>A dying sine wave, as a point that spirals inward: one multiplication per sample.</summary>
    private void Ring(double at, double hertz, double volume, double attack, double length, double glide)
    {
        var (start, count) = (Count(at), Count(length));
        var decay = Math.Pow(Inaudible, 1.0 / count);
        Complex point = volume;
        Complex turn = default;
        for (var i = 0; i < count; i++)
        {
            if (i == 0 || glide != 0 && i % SamplesPerGlideStep == 0)
            {
                var bend = Pitch.Interval(glide * Math.Exp(-i / (GlideSeconds * Rate)));
                turn = Complex.FromPolarCoordinates(decay, Math.Tau * hertz * bend / Rate);
            }
            Add(start + i, point.Imaginary * Ease(i / (attack * Rate)));
            point *= turn;
        }
    }

    private void Add(int index, double value)
    {
        if (index < samples.Length)
            samples[index] += (float)value;
        else if (loops)
            samples[index % samples.Length] += (float)value;
    }
}
