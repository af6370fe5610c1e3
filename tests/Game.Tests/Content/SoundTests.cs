/*
 * Renders the clips of the sound catalogue to samples and measures them for clicks, level and
 * clean endings. Effects are checked take by take against the loudness of their kind, while the
 * ambience is checked as a loop. Kinks and Rms do the measuring for both, and JoinsSmoothly has a
 * test of its own to show that it can fail.
 */
using Content.Sounds;

namespace Game.Tests;

public class SoundTests
{
    private const int Second = AudioClip.SampleRate;

    private static readonly AudioAssets Catalogue = SoundCatalogue.All;

    /// <summary>How loud each kind of sound should seem at its loudest, with a decibel or so to spare.</summary>
    public enum Kind
    {
        Frequent = -22,
        Occasional = -19,
        Rare = -16,
    }

    /// <summary>
    /// Both sides are in sorted order, so a missing key and a key listed twice each break the
    /// equality.
    /// </summary>
    [Fact]
    public void Every_key_has_one_clip()
    {
        Assert.Equal(Enum.GetValues<AudioKey>(), Catalogue.sounds.Select(entry => entry.audioKey).Order());
        Assert.Equal(
            Enum.GetValues<NativeAudioKey>(),
            Catalogue.nativeAudioSounds.Select(entry => entry.nativeAudioKey).Order()
        );
    }

    [Theory]
    [InlineData("Open", Kind.Frequent)]
    [InlineData("Close", Kind.Frequent)]
    [InlineData("PickUp", Kind.Frequent)]
    [InlineData("PickDown", Kind.Frequent)]
    [InlineData("Money", Kind.Frequent)]
    [InlineData("BagOpen", Kind.Frequent)]
    [InlineData("BagTravel", Kind.Frequent)]
    [InlineData("WheelOfFortuneSpin", Kind.Frequent)]
    [InlineData("CashKaching", Kind.Occasional)]
    [InlineData("ShortTermTaskNewTask", Kind.Occasional)]
    [InlineData("CashRunnerLaugh", Kind.Occasional)]
    [InlineData("CashRunnerHit", Kind.Occasional)]
    [InlineData("CashRunnerNoRewardedDisappearance", Kind.Occasional)]
    [InlineData("CashRegisterOpening", Kind.Rare)]
    [InlineData("Reward", Kind.Rare)]
    [InlineData("WheelOfFortuneLegendaryReward", Kind.Rare)]
    [InlineData("CashRunnerRewarded", Kind.Rare)]
    public void Every_take_of_an_effect_is_clean_and_as_loud_as_its_kind(string name, Kind kind)
    {
        // Single also fails when two effects share a name, or when a listed name is not in the
        // catalogue.
        var clip = Effects().Single(clip => clip.Name == name);
        foreach (var take in Enumerable.Range(0, clip.Takes))
        {
            var samples = clip.Render(take);
            var peak = samples.Max(Math.Abs);

            // The silence on both sides makes a take that starts or ends away from zero show up as
            // a kink, which the samples alone would not reveal.
            AssertClean([0, 0, 0, .. samples, 0, 0, 0]);
            // The first half millisecond has to stay under half the peak, and the last ten
            // milliseconds, checked next, under a hundredth of it.
            Assert.True(samples[..(Second / 2000)].Max(Math.Abs) < peak / 2, $"Take {take} starts with a click");
            Assert.True(samples[^(Second / 100)..].Max(Math.Abs) < peak / 100, $"Take {take} is cut off");
            // The enum's number is the target itself: Rare is -16, so a result from -17 to -15
            // passes.
            Assert.InRange(Loudness.Loudest(samples, Loudness.Moment), (double)kind - 1, (double)kind + 1);
            Assert.InRange(Rms(samples, seconds: 0.1f).Max(), -25, -15);
        }
    }

    [Fact]
    public void The_music_is_long_quiet_and_loops_without_a_seam()
    {
        var clip = Catalogue.sounds.Single(entry => entry.audioKey == AudioKey.Ambience).audioClip;
        var samples = clip.Render();

        Assert.True(clip.Length >= 40);
        // The first samples are repeated after the last, so that the check for clicks also runs
        // across the seam.
        AssertClean([.. samples, .. samples[..100]]);
        Assert.All(Rms(samples, seconds: 2.5f), bar => Assert.InRange(bar, -40, -26));
        // The 200 samples are fewer than a second's worth, so Rms yields one part and Single
        // holds.
        Assert.True(Rms(samples[^200..], seconds: 1).Single() > -70, "The loop has a gap");
        Assert.True(JoinsSmoothly(samples));
        Assert.InRange(Loudness.Loudest(samples, Loudness.Moment), -40, (double)Kind.Frequent - 4);
    }

    /// <summary>
    /// Half a wave is left over after 440 whole ones, so the sine nears zero going down and
    /// restarts going up. The level barely changes at the seam, but the slope flips, which
    /// JoinsSmoothly has to notice.
    /// </summary>
    [Fact]
    public void A_loop_that_stops_short_of_a_whole_wave_is_heard_to_jump()
    {
        // Quiet enough that the jump at its end passes every check of the level on its own.
        var ring = Enumerable.Range(0, Second).Select(i => 0.005f * MathF.Sin(MathF.Tau * 440.5f * i / Second));

        Assert.False(JoinsSmoothly([.. ring]));
    }

    private static IEnumerable<AudioClip> Effects() =>
        Catalogue
            .sounds.Where(entry => entry.audioKey != AudioKey.Ambience)
            .Select(entry => entry.audioClip)
            .Concat(Catalogue.nativeAudioSounds.Select(entry => entry.audioClip));

    /// <summary>A click is a kink in the wave, which the third difference brings out as it hides all smooth tones.</summary>
    private static void AssertClean(float[] samples)
    {
        // The lower bound rejects a clip that is all but silent, which would have no kinks to
        // find.
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.81f);
        Assert.InRange(Kinks(samples).Max(), 0, 0.05f);
    }

    /// <summary>Where a loop's end meets its start, the wave bends no more sharply than it does just before and after.</summary>
    private static bool JoinsSmoothly(float[] loop)
    {
        const int near = 200;
        // The end is put before the start, so the seam lies between indexes 199 and 200 of 400
        // samples. A kink spans four samples, so just those starting at 197, 198 and 199 cross it;
        // the rest set the standard.
        var kinks = Kinks([.. loop[^near..], .. loop[..near]]).ToArray();
        var atTheSeam = kinks[(near - 3)..near].Max();
        return atTheSeam <= 2 * kinks[..(near - 3)].Concat(kinks[near..]).Max();
    }

    /// <summary>
    /// A jump of h between two flat stretches gives h, 2h and h, so a limit of 0.05 allows a step
    /// of 0.025. Fewer than four samples give no kinks, and Max would then throw.
    /// </summary>
    private static IEnumerable<float> Kinks(float[] samples) =>
        Enumerable
            .Range(0, samples.Length - 3)
            .Select(i => Math.Abs(samples[i + 3] - 3 * samples[i + 2] + 3 * samples[i + 1] - samples[i]));

    /// <summary>
    /// Levels are in decibels relative to an amplitude of 1: a steady 0.1 has a mean square of 0.01
    /// and gives -20. The last part may be shorter than the others and is averaged over its own
    /// length.
    /// </summary>
    private static IEnumerable<double> Rms(float[] samples, float seconds) =>
        samples
            .Chunk((int)(seconds * AudioClip.SampleRate))
            .Select(part => 10 * Math.Log10(part.Average(sample => sample * sample)));
}
