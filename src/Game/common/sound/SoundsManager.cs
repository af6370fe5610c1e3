namespace Common;

/// <summary>Plays the music, the effects and the interface clicks, at the volumes that the player has chosen.</summary>
public sealed class SoundsManager : Component
{
    /// <summary>The low end of the volume sliders, in decibels, where they mean "off".</summary>
    public const float MutedAt = -40;

    private readonly Dictionary<AudioKey, AudioClip> _clips = [];
    private readonly Dictionary<NativeAudioKey, AudioClip> _clicks = [];
    private ComponentPool<AudioPlayer> _players = null!;
    private AudioPlayer? _musicPlayer;

    /// <summary>Effects that are still sounding, each holding a player of the pool until it ends.</summary>
    public int EffectsPlaying { get; private set; }

    /// <summary>In decibels, and remembered between runs.</summary>
    public float MusicVolume
    {
        get => PlayerPrefsHelper.MusicVolume;
        set => SetMusicVolume(PlayerPrefsHelper.MusicVolume = SnapToSilence(value));
    }

    /// <inheritdoc cref="MusicVolume"/>
    public float SoundsVolume
    {
        get => PlayerPrefsHelper.SoundsVolume;
        set => SetSoundsVolume(PlayerPrefsHelper.SoundsVolume = SnapToSilence(value));
    }

    public void Construct(AudioAssets assets)
    {
        foreach (var (key, clip) in assets.nativeAudioSounds)
            _clicks[key] = clip;
        foreach (var (key, clip) in assets.sounds)
            _clips[key] = clip;
        foreach (var clip in _clicks.Values.Concat(_clips.Values))
            AudioMixer.Current.Output?.Prepare(clip);
    }

    public void PlaySound(AudioKey key, float volume = 1, bool loop = false) => PlayPooled(_clips[key], volume, loop);

    public void PlaySound(NativeAudioKey key, float volume = 1, bool loop = false) =>
        PlayPooled(_clicks[key], volume, loop);

    /// <summary>Plays on a player that stays the caller's, in place of whatever it was playing.</summary>
    public void PlaySound(AudioKey key, AudioPlayer player) => Lifetime.Run(Play(_clips[key], player, release: false));

    public void PlayMusic(AudioKey key, float volume = 1)
    {
        _musicPlayer ??= _players.Get();
        (_musicPlayer.Group, _musicPlayer.Volume, _musicPlayer.Loop) = (AudioGroup.Music, volume, true);
        _musicPlayer.Play(_clips[key]);
    }

    /// <summary>Applies a volume without remembering it.</summary>
    public void SetMusicVolume(float decibels) => AudioMixer.Current.SetVolume(AudioGroup.Music, decibels);

    /// <inheritdoc cref="SetMusicVolume"/>
    public void SetSoundsVolume(float decibels) => AudioMixer.Current.SetVolume(AudioGroup.Sounds, decibels);

    protected override void OnCreate() => _players = new ComponentPool<AudioPlayer>(Node, 0);

    protected override void OnStart()
    {
        SetMusicVolume(MusicVolume);
        SetSoundsVolume(SoundsVolume);
        PlayMusic(AudioKey.Ambience);
    }

    private static float SnapToSilence(float decibels) => decibels <= MutedAt ? AudioMixer.SilentDecibels : decibels;

    private void PlayPooled(AudioClip clip, float volume, bool loop)
    {
        var player = _players.Get();
        (player.Group, player.Volume, player.Loop) = (AudioGroup.Sounds, volume, loop);
        Lifetime.Run(Play(clip, player, release: !loop));
    }

    private IEnumerator<Wait> Play(AudioClip clip, AudioPlayer player, bool release)
    {
        yield return Wait.Frame;
        player.Play(clip);
        if (!release)
            yield break;
        EffectsPlaying++;
        // A sound lasts as long as it does whatever the time scale.
        yield return Wait.RealSeconds(clip.Length);
        EffectsPlaying--;
        _players.Release(player);
    }
}
