/*
 * Tests the sound manager through a fake audio output that records which voices are playing and
 * the gain of each group. Each test makes a headless host, and Start connects the fake to the
 * mixer, builds the manager and steps a frame, after which the looping ambience is playing. The
 * fake belongs to the test object and not to the host, so its records outlive a restart within one
 * test.
 */
using Content.Sounds;
using Playtesting;

namespace Game.Tests;

public class SoundsManagerTests
{
    private readonly FakeSpeakers _speakers = new();

    /// <summary>
    /// Volumes are in decibels and gain is 10^(volume / 20): -20 gives 0.1 and -39.9 gives about
    /// 0.0101. At -40 the formula would give 0.01, but the sound is cut to 0 and stored as -80.
    /// </summary>
    [Theory]
    [InlineData(-20, -20, 0.1f)]
    [InlineData(-39.9f, -39.9f, 0.0101f)]
    [InlineData(-40, -80, 0)]
    public void A_volume_applies_at_once_and_again_after_a_restart(float chosen, float stored, float gain)
    {
        var folder = new MemoryFolder();
        using (var host = new HeadlessHost(folder: folder))
        {
            Start(host).MusicVolume = chosen;
            Assert.Equal([("Ambience", AudioGroup.Music, true)], _speakers.Playing);
            Assert.Equal(gain, _speakers.Gains[AudioGroup.Music], 0.0001f);
        }

        // Without clearing, the gain left by the first run would satisfy the check below even if
        // the restarted manager set nothing.
        _speakers.Gains.Clear();
        using var restarted = new HeadlessHost(folder: folder);
        Assert.Equal(stored, Start(restarted).MusicVolume);
        Assert.Equal(gain, _speakers.Gains[AudioGroup.Music], 0.0001f);
        Assert.Equal(1, _speakers.Gains[AudioGroup.Sounds]);
    }

    [Fact]
    public void Effects_overlap_and_a_finished_one_frees_its_player_even_while_the_game_stands_still()
    {
        using var host = new HeadlessHost();
        var sounds = Start(host);
        // With game time stopped, a finished sound can free its player only if its end does not
        // depend on scaled time.
        Time.Scale = 0;

        sounds.PlaySound(AudioKey.Reward);
        sounds.PlaySound(AudioKey.PickUp);
        host.Run(0.5);
        sounds.PlaySound(NativeAudioKey.Open);
        host.Step(2);

        Assert.Equal(["Ambience", "Reward", "Open"], _speakers.Playing.Select(voice => voice.Clip));
        // Four sounds were started on three players: PickUp had ended within the half second, and
        // Open took over its player.
        Assert.Equal(3, sounds.Node.FindAll<AudioPlayer>().Count);
    }

    [Fact]
    public void A_borrowed_player_stays_its_owners_and_falls_silent_with_it()
    {
        using var host = new HeadlessHost();
        var sounds = Start(host);
        var player = host.App.Root.Add("Thief").Attach(new AudioPlayer());

        sounds.PlaySound(AudioKey.CashRunnerLaugh, player);
        host.Run(2);
        sounds.PlaySound(AudioKey.Money);
        host.Step(2);
        Assert.Equal(["Ambience", "CashRunnerLaugh", "Money"], _speakers.Playing.Select(voice => voice.Clip));

        // Destroying the owner's node must end the laugh while the manager's own voices play on.
        player.Node.Destroy();
        Assert.Equal(["Ambience", "Money"], _speakers.Playing.Select(voice => voice.Clip));
    }

    /// <summary>
    /// The output is set before the manager exists, so that its first sounds and gains reach the
    /// fake.
    /// </summary>
    private SoundsManager Start(HeadlessHost host)
    {
        AudioMixer.Current.Output = _speakers;
        var sounds = new SoundsManager();
        sounds.Construct(SoundCatalogue.All);
        host.App.Root.Add("Sounds").Attach(sounds);
        host.Step();
        return sounds;
    }

    private sealed class FakeSpeakers : IAudioOutput
    {
        public List<(string Clip, AudioGroup Group, bool Loop)> Playing { get; } = [];
        public Dictionary<AudioGroup, float> Gains { get; } = [];

        public void Prepare(AudioClip clip) { }

        public IDisposable Play(AudioClip clip, AudioGroup group, float volume, bool loop)
        {
            Playing.Add((clip.Name, group, loop));
            // Disposing the handle stands for the voice ending. It removes the first equal entry,
            // and the others keep their order of starting.
            return Disposable.Create(() => Playing.Remove((clip.Name, group, loop)));
        }

        public void SetGain(AudioGroup group, float gain) => Gains[group] = gain;
    }
}
