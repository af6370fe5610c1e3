using Content.Sounds;

namespace Game.Tests;

public class SoundTests
{
    private static readonly AudioAssets Catalogue = SoundCatalogue.All;

    [Fact]
    public void Every_key_has_one_clip()
    {
        Assert.Equal(Enum.GetValues<AudioKey>(), Catalogue.sounds.Select(entry => entry.audioKey).Order());
        Assert.Equal(
            Enum.GetValues<NativeAudioKey>(),
            Catalogue.nativeAudioSounds.Select(entry => entry.nativeAudioKey).Order()
        );
    }

    [Fact]
    public void Effects_are_clean_and_about_equally_loud()
    {
        var effects = Catalogue
            .sounds.Where(entry => entry.audioKey != AudioKey.Ambience)
            .Select(entry => entry.audioClip)
            .Concat(Catalogue.nativeAudioSounds.Select(entry => entry.audioClip));
        Assert.All(
            effects,
            clip =>
            {
                var samples = clip.Render();
                AssertClean([0, 0, 0, .. samples, 0, 0, 0]);
                Assert.InRange(Loudness(samples, seconds: 0.1f).Max(), -25, -15);
            }
        );
    }

    [Fact]
    public void The_music_is_long_quiet_and_loops_without_a_seam()
    {
        var clip = Catalogue.sounds.Single(entry => entry.audioKey == AudioKey.Ambience).audioClip;
        var samples = clip.Render();

        Assert.True(clip.Length >= 40);
        AssertClean([.. samples, .. samples[..100]]);
        Assert.All(Loudness(samples, seconds: 2.5f), bar => Assert.InRange(bar, -40, -26));
        Assert.True(Loudness(samples[^200..], seconds: 1).Single() > -70, "The loop has a gap");
    }

    /// <summary>A click is a kink in the wave, which the third difference brings out as it hides all smooth tones.</summary>
    private static void AssertClean(float[] samples)
    {
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.81f);
        var kinks = Enumerable
            .Range(0, samples.Length - 3)
            .Select(i => Math.Abs(samples[i + 3] - 3 * samples[i + 2] + 3 * samples[i + 1] - samples[i]));
        Assert.InRange(kinks.Max(), 0, 0.05f);
    }

    private static IEnumerable<double> Loudness(float[] samples, float seconds) =>
        samples
            .Chunk((int)(seconds * AudioClip.SampleRate))
            .Select(part => 10 * Math.Log10(part.Average(sample => sample * sample)));
}
