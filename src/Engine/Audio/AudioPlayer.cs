namespace Engine;

/// <summary>Plays one clip at a time, and falls silent when its node is hidden. Settings apply from the next clip on.</summary>
public sealed class AudioPlayer : Component
{
    private IDisposable? _voice;

    public AudioGroup Group { get; set; }

    /// <summary>Linear, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The clip that was started last.</summary>
    public AudioClip? Clip { get; private set; }

    public void Play(AudioClip clip)
    {
        Stop();
        if (!IsEnabled)
            return;
        Clip = clip;
        _voice = AudioMixer.Current.Output?.Play(clip, Group, Volume, Loop);
    }

    public void Stop()
    {
        _voice?.Dispose();
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
