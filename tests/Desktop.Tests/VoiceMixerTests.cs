/*
 * Drives a mixer by hand: clips of one constant level go in through Play and samples come out as
 * arrays, so a mix can be checked as a plain sum. Steady makes such a clip and waits until it is
 * ready, while successive calls of Listen hear successive stretches of the same playback. xunit
 * builds a new instance for each test, so no voice carries over to the next.
 */
using Content.Sounds;

namespace Desktop.Tests;

public class VoiceMixerTests
{
    private const int Second = AudioClip.SampleRate;

    private readonly VoiceMixer _mixer = new(Task.CompletedTask);

    [Fact]
    public void Voices_add_up_at_their_volumes_and_only_a_loop_goes_on()
    {
        _mixer.SetGain(AudioGroup.Music, 0.5f);
        _mixer.Play(Steady(0.4f), AudioGroup.Music, 1, loop: true);
        var effect = Steady(0.2f);
        _mixer.Play(effect, AudioGroup.Sounds, 0.5f, loop: false);
        _mixer.Play(effect, AudioGroup.Sounds, 0.5f, loop: false);

        // Music gives 0.4 x 0.5 = 0.2 and the effect 0.2 x 0.5 = 0.1. The same clip played twice
        // at one moment must count once, or the sum would be 0.4. The first hundredth of a second
        // is left out because the loop is still fading in.
        Assert.All(Listen(Second)[(Second / 100)..], sample => Assert.Equal(0.3f, sample, 0.001f));
        Assert.All(Listen(2 * Second), sample => Assert.Equal(0.2f, sample, 0.001f));
    }

    [Fact]
    public void A_loop_fades_in_from_silence_and_an_effect_starts_at_once()
    {
        _mixer.Play(Steady(0.5f), AudioGroup.Music, 1, loop: true);
        var music = Listen(Second / 50);
        _mixer.Play(Steady(0.25f), AudioGroup.Sounds, 1, loop: false);
        var withEffect = Listen(1);

        Assert.True(music[0] < 0.01f);
        // The largest step between neighbouring samples shows a click: without a fade the music
        // would jump by 0.5.
        Assert.True(music.Zip(music.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.002f);
        Assert.Equal(0.75f, withEffect[0], 0.001f);
    }

    [Fact]
    public void A_pause_fades_out_and_keeps_the_place()
    {
        _mixer.Play(Steady(0.5f), AudioGroup.Sounds, 1, loop: false);
        var before = Listen(Second / 2);
        _mixer.IsPaused = true;
        // Twice the clip's length, so the effect would be over by now if the pause used up its
        // time. Only 0.75 of its one second is heard in all.
        var paused = Listen(2 * Second);
        _mixer.IsPaused = false;
        var after = Listen(Second / 4);

        Assert.Equal(0, paused[Second / 10]);
        Assert.Equal(0.5f, after[^1], 0.001f);
        float[] heard = [.. before, .. paused, .. after];
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.002f);
    }

    [Theory]
    [InlineData(0.01f, 0.01f * VoiceMixer.MostVoices)]
    [InlineData(0.8f, 1)]
    public void A_crowd_of_effects_is_capped_and_never_ousts_the_music(float level, float sum)
    {
        _mixer.Play(Steady(level), AudioGroup.Music, 1, loop: true);
        for (var i = 0; i < 3 * VoiceMixer.MostVoices; i++)
            _mixer.Play(Steady(level), AudioGroup.Sounds, 1, loop: false);

        var heard = Listen(2 * Second);

        Assert.True(heard.Max() <= 1);
        Assert.Equal(sum, heard[Second / 2], 0.001f);
        // The effects last one second, so at the end of the second one the music is left alone.
        Assert.Equal(level, heard[^1], 0.005f);
    }

    /// <summary>Products are picked up and put down, and coins land, ten times a second.</summary>
    [Theory]
    [InlineData(AudioKey.PickUp)]
    [InlineData(AudioKey.PickDown)]
    [InlineData(AudioKey.Money)]
    public async Task An_effect_heard_ten_times_a_second_neither_bends_nor_repeats_itself(AudioKey key)
    {
        var clips = SoundCatalogue.All.sounds.ToDictionary(entry => entry.audioKey, entry => entry.audioClip);
        var clip = clips[key];
        _mixer.Prepare(clip);
        await _mixer.Prepared;

        var plays = Enumerable
            .Range(0, 30)
            .Select(_ =>
            {
                _mixer.Play(clip, AudioGroup.Sounds, 1, loop: false);
                return Listen(Second / 10);
            })
            .ToList();
        var music = clips[AudioKey.Ambience].Render().Max(Math.Abs);

        // Each stretch also holds the tails of earlier plays, so the peak covers their overlap.
        // The ambience's own peak is added as the worst case.
        Assert.True(plays.Max(play => play.Max(Math.Abs)) + music < VoiceMixer.Knee);
        Assert.All(plays.Zip(plays.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public async Task Music_waits_for_its_synthesis_and_an_early_effect_is_dropped()
    {
        using var gate = new ManualResetEventSlim();
        var slow = new AudioClip(
            "Slow",
            1,
            samples =>
            {
                // Holds the synthesis back until the test opens the gate. Fill must not wait for
                // it, or the Listen before gate.Set() would hang.
                gate.Wait();
                Array.Fill(samples, 0.25f);
            }
        );
        _mixer.Play(slow, AudioGroup.Sounds, 1, loop: false);
        var music = _mixer.Play(slow, AudioGroup.Music, 1, loop: true);
        Assert.Equal(0, Listen(100).Max());

        gate.Set();
        await _mixer.Prepared;
        // Only the music sounds: had the early effect been kept, it would add another 0.25.
        Assert.Equal(0.25f, Listen(Second / 50)[^1], 0.001f);

        music.Dispose();
        Assert.Equal(0, Listen(Second / 10)[^1]);
    }

    private AudioClip Steady(float level)
    {
        var clip = new AudioClip("Steady", 1, samples => Array.Fill(samples, level));
        _mixer.Prepare(clip);
        // An effect that is not ready when played is dropped, so the clip must be finished before
        // it is handed out.
        _mixer.Prepared.Wait();
        return clip;
    }

    private float[] Listen(int count)
    {
        var samples = new float[count];
        _mixer.Fill(samples);
        return samples;
    }
}
