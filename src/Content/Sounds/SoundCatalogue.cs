/*
 * Lists the game's sounds as recipes that are played into a Track. Each entry joins a key to a
 * length, a loudness and a play method, with a number of takes where the sound has variants. The
 * Sound overloads and Click all end in Clip, whose callback makes a Track over the samples, plays
 * the chosen take and masters it to the loudness given. Times and lengths are in seconds.
 */
using static Content.Sounds.Instrument;

namespace Content.Sounds;

/// <summary>Every sound of the game. The more often one is heard, the shorter and quieter it is.</summary>
public static class SoundCatalogue
{
    // How loud the loudest moment of each kind of sound seems, in decibels below full scale.
    private const double Background = -27;
    /// <summary>
    /// The levels from here rise in steps of 3 dB, each about 1.4 times the amplitude of the one
    /// before.
    /// </summary>
    private const double Frequent = -22;
    private const double Occasional = -19;
    private const double Rare = -16;

    /// <summary>
    /// The ways a handful of coins can land, one a take: their order, then the stragglers.
    /// Several tills may pay out at once.
    /// </summary>
    private static readonly (string Handful, string Stragglers)[] CoinDrops =
    [
        ("E6 A6 G6 C7", "A6 D7 C7"),
        ("G6 E6 A6 C7", "D7 A6 E7"),
        ("E6 G6 C7 A6", "C7 G6 D7"),
    ];

    /// <summary>
    /// Must stay below CoinDrops: static fields are set in the order they are written, and this
    /// initializer reads CoinDrops.Length.
    /// </summary>
    public static readonly AudioAssets All = new()
    {
        sounds =
        [
            Sound(AudioKey.Ambience, SeasideTune.Length, Background, SeasideTune.Play, loops: true),
            Sound(AudioKey.PickUp, 0.12f, Frequent, Takes(Pop, "A5 C6 G5 D6", glide: -9)),
            Sound(AudioKey.PickDown, 0.12f, Frequent, Takes(Pop, "C4 E4 G3 D4", glide: 10)),
            Sound(AudioKey.CashKaching, 0.9f, Occasional, Kaching),
            Sound(AudioKey.CashRegisterOpening, 1.2f, Rare, SomethingBuilt),
            Sound(AudioKey.Money, 0.7f, Frequent, ((track, take) => Coins(track, 0, take), CoinDrops.Length)),
            Sound(AudioKey.BagOpen, 0.22f, Frequent, BoxUnfolds),
            Sound(AudioKey.BagTravel, 0.32f, Frequent, BoxSlides),
            Sound(AudioKey.WheelOfFortuneSpin, 3.2f, Frequent, WheelTicks),
            Sound(AudioKey.Reward, 1.3f, Rare, Prize),
            Sound(AudioKey.WheelOfFortuneLegendaryReward, 2.6f, Rare, Fanfare),
            Sound(AudioKey.ShortTermTaskNewTask, 1f, Occasional, DoorChime),
            Sound(AudioKey.CashRunnerLaugh, 0.9f, Occasional, Snigger),
            Sound(AudioKey.CashRunnerHit, 0.22f, Occasional, Bonk),
            Sound(AudioKey.CashRunnerRewarded, 1.4f, Rare, BagBursts),
            Sound(AudioKey.CashRunnerNoRewardedDisappearance, 1f, Occasional, Getaway),
        ],
        nativeAudioSounds = [Click(NativeAudioKey.Open, "G5 C6"), Click(NativeAudioKey.Close, "G5 C5")],
    };

    /// <summary>
    /// Products come and go ten a second, so each of their sounds has a few pitches from the tune's scale, one a take.
    /// </summary>
    private static (Action<Track, int> Play, int Takes) Takes(Instrument instrument, string notes, double glide)
    {
        // The number of notes is also the number of takes, so "A5 C6 G5 D6" gives takes 0 to 3,
        // and a note added to the string adds a take.
        var pitches = notes.Split(' ');
        return ((track, take) => track.Note(0, instrument, pitches[take], glide: glide), pitches.Length);
    }

    private static void Kaching(Track track) =>
        track.Noise(0, 0.06, 1400, 2000, 0.5).Note(0, Woodblock, "G4", 0.7).Notes(0.07, 0.05, Bell, "G6 C7", 0.6);

    /// <summary>
    /// The bell at 0.34 falls where a fifth marimba note would: 0.06 + 4 * 0.07.
    /// </summary>
    private static void SomethingBuilt(Track track) =>
        track
            .Note(0, Pop.Lasting(0.3), "C4", glide: -12)
            .Notes(0.06, 0.07, Marimba, "C5 E5 G5 C6", 0.7)
            .Note(0.34, Bell, "E6", 0.4)
            .Echo(0.07, 0.2);

    /// <summary>
    /// The handful's four coins fall within 0.165 s, and the quieter stragglers follow at 0.24,
    /// 0.315 and 0.39 after the start. With the coin's 0.3 s ring the drop is over at 0.69, just
    /// inside the 0.7 s of the Money sound.
    /// </summary>
    private static Track Coins(Track track, double at, int take = 0) =>
        track
            .Notes(at, 0.055, Coin, CoinDrops[take].Handful, 0.5)
            .Notes(at + 0.24, 0.075, Coin, CoinDrops[take].Stragglers, 0.25);

    private static void BoxUnfolds(Track track) =>
        track.Noise(0, 0.07, 900, 1800, 0.4).Noise(0.07, 0.1, 1400, 2200, 0.3).Note(0.06, Pop, "E4", glide: -5);

    private static void BoxSlides(Track track) =>
        track.Noise(0, 0.24, 500, 1700, 0.35, peak: 0.5).Note(0.19, Pop, "G4", glide: -4);

    /// <summary>The pegs pass ever more slowly over the three seconds of a spin.</summary>
    private static void WheelTicks(Track track)
    {
        // Peg 0 sounds at 0, peg 33 at 1.6 s and the last at about 2.72 s, while the gaps widen
        // from about 0.04 to 0.2 s. The cast to double matters: whole-number division would give 0
        // for each peg and sound them all at once.
        const int pegs = 44;
        for (var peg = 0; peg < pegs; peg++)
            track.Note(3.2 * (1 - Math.Sqrt(1 - (double)peg / pegs)), Woodblock, peg % 2 == 0 ? "C6" : "A5");
        track.Noise(0, 1.4, 900, 300, 0.08);
    }

    /// <summary>
    /// The bells come in at 0.32, one step after the last of the four pan notes.
    /// </summary>
    private static void Prize(Track track) =>
        track.Notes(0, 0.08, SteelPan, "G4 C5 E5 G5").Notes(0.32, 0.05, Bell, "C6 E6 G6", 0.6).Echo(0.08, 0.2);

    /// <summary>
    /// The parts share a grid of 0.11 s: a bass note lasts four steps, and the third bass note, the
    /// strummed chord and the tune's last C6 all land on step 8, at 0.88. Change one step and the
    /// others must move with it.
    /// </summary>
    private static void Fanfare(Track track) =>
        track
            .Notes(0, 0.11, SteelPan, "G4 C5 E5 G5 . E5 G5 . C6")
            .Notes(0, 0.44, Bass, "C3 G2 C3", 0.7)
            .Notes(0.88, 0.015, Ukulele.Lasting(2), "C4 G4 C5 E5 G5", 0.4)
            .Notes(1, 0.07, Bell, "C6 E6 G6 C7 G6 C7 E7", 0.3)
            .Echo(0.09, 0.25);

    /// <summary>
    /// The bell doubles the second marimba note, so its 0.13 must match the step between the two.
    /// </summary>
    private static void DoorChime(Track track) =>
        track.Notes(0, 0.13, Marimba, "G5 C6").Note(0.13, Bell, "C6", 0.4).Echo(0.08, 0.2);

    private static void Snigger(Track track) => track.Notes(0, 0.125, Kazoo, "G4 G4 F4 E4 D4", glide: 4);

    private static void Bonk(Track track) =>
        track.Note(0, Pop.Lasting(0.25), "G3", glide: 14).Note(0, Woodblock, "E5", 0.5).Note(0.03, Coin, "G6", 0.15);

    private static void BagBursts(Track track)
    {
        track.Note(0, Pop.Lasting(0.35), "C3", glide: 19).Noise(0, 0.2, 2000, 700, 0.3);
        track.Notes(0.1, 0.08, Marimba, "E5 G5 C6 E6", 0.6);
        // Both drops use take 0, as this sound has a single take. The second starts at 0.55 and
        // has rung out by 1.24, within the clip's 1.4 s.
        Coins(track, 0.15);
        Coins(track, 0.55);
    }

    private static void Getaway(Track track) =>
        track.Noise(0, 0.5, 2200, 400, 0.35).Notes(0.05, 0.14, Marimba.Lasting(0.6), "G5 E5 C5 G4", glide: 2);

    /// <summary>
    /// For sounds without variants: wraps the play method so that it ignores the take number, and
    /// declares one take.
    /// </summary>
    private static AudioClipByKey Sound(
        AudioKey key,
        float seconds,
        double decibels,
        Action<Track> play,
        bool loops = false
    ) => Sound(key, seconds, decibels, ((track, _) => play(track), 1), loops);

    private static AudioClipByKey Sound(
        AudioKey key,
        float seconds,
        double decibels,
        (Action<Track, int> Play, int Takes) takes,
        bool loops = false
    ) => new(key, Clip(key.ToString(), seconds, decibels, takes, loops));

    private static NativeAudioClipByKey Click(NativeAudioKey key, string notes) =>
        new(
            key,
            Clip(key.ToString(), 0.16f, Frequent, ((track, _) => track.Notes(0, 0.04, Pop, notes), 1), loops: false)
        );

    /// <summary>
    /// The take handed to the callback must be below the declared number of takes, because play
    /// methods use it as an index into their notes.
    /// </summary>
    private static AudioClip Clip(
        string name,
        float seconds,
        double decibels,
        (Action<Track, int> Play, int Takes) takes,
        bool loops
    ) =>
        new(
            name,
            seconds,
            (samples, take) =>
            {
                // Each take gets a Track of its own, so nothing carries over from one to the next.
                // Mastering comes last because the loudness depends on everything played before
                // it.
                var track = new Track(samples, loops);
                takes.Play(track, take);
                track.Master(decibels);
            },
            takes.Takes
        );
}
