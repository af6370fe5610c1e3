namespace Engine;

/// <summary>A mono sound that is synthesised on demand, so that a run without speakers never pays for it.</summary>
/// <param name="synthesise">Fills a silent buffer with samples from -1 to 1. It may run on any thread.</param>
public sealed class AudioClip(string name, float length, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Synthesises the sound afresh; keeping the result is up to the caller.</summary>
    public float[] Render()
    {
        var samples = new float[(int)Math.Round((double)length * SampleRate)];
        synthesise(samples);
        return samples;
    }

    public override string ToString() => name;
}
