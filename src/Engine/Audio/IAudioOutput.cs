namespace Engine;

public enum AudioGroup
{
    Sounds,
    Music,
}

/// <summary>The speakers. A host that has some hands them to <see cref="AudioMixer.Output"/> before the game starts.</summary>
public interface IAudioOutput
{
    /// <summary>Says that a clip will be wanted, so that it can be synthesised ahead of time.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Starts a voice at a linear volume. Disposing the result stops it early.</summary>
    IDisposable Play(AudioClip clip, AudioGroup group, float volume, bool loop);

    /// <summary>Sets the linear gain of a group, also for the voices that are already playing.</summary>
    void SetGain(AudioGroup group, float gain);
}
