namespace Engine;

/// <summary>
/// A mono sound that is synthesised on demand, so that a run without speakers never pays for it. A sound that is heard
/// many times a second may come in a few takes, which are played in turn so that it never repeats itself exactly.
/// </summary>
/// <param name="synthesise">Fills a silent buffer with samples from -1 to 1, given the take. It may run on any thread.</param>
public sealed class AudioClip(string name, float length, Action<float[], int> synthesise, int takes = 1)
{
    public const int SampleRate = 44100;

    /// <inheritdoc cref="AudioClip"/>
    public AudioClip(string name, float length, Action<float[]> synthesise)
        : this(name, length, (samples, _) => synthesise(samples)) { }

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Takes => takes;

    /// <summary>Synthesises a take afresh; keeping the result is up to the caller.</summary>
    public float[] Render(int take = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(take);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(take, takes);
        var samples = new float[(int)Math.Round((double)length * SampleRate)];
        synthesise(samples, take);
        return samples;
    }

    public override string ToString() => name;
}
