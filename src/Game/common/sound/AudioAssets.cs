namespace Common;

/// <summary>The catalogue of sounds. A later entry for a key replaces an earlier one.</summary>
public sealed class AudioAssets
{
    public required IReadOnlyList<AudioClipByKey> sounds;
    public required IReadOnlyList<NativeAudioClipByKey> nativeAudioSounds;
}

public sealed record AudioClipByKey(AudioKey audioKey, AudioClip audioClip);

public sealed record NativeAudioClipByKey(NativeAudioKey nativeAudioKey, AudioClip audioClip);
