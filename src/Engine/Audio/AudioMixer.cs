namespace Engine;

/// <summary>The run's volume groups and its way to the speakers. Without an output the game is silent.</summary>
public sealed class AudioMixer
{
    public const float SilentDecibels = -80;

    public static AudioMixer Current => Application.PerRun<AudioMixer>();

    public IAudioOutput? Output { get; set; }

    /// <summary>In decibels; 0 leaves the clips as they are.</summary>
    public void SetVolume(AudioGroup group, float decibels) =>
        Output?.SetGain(group, decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20));
}
