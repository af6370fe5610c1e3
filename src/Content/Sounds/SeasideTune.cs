/*
 * Writes the background music into a Track, which SoundCatalogue registers as a looping clip of
 * this Length. Play walks through Form, laying each section's melody down whole and then an
 * accompaniment bar by bar under it, and finishes with waves of noise across the full length. The
 * running time moves on by one bar per chord, so the chords, not the melody, decide when the next
 * section starts.
 */
using static Content.Sounds.Instrument;

namespace Content.Sounds;

/// <summary>The music: a lazy calypso over the surf. It is in C major, as are the effects that play on top of it.</summary>
internal static class SeasideTune
{
    /// <summary>
    /// At 96 beats a minute a beat lasts 0.625 s, so an eighth is 0.3125 s, a bar 2.5 s and a wave
    /// 10 s.
    /// </summary>
    private const double Eighth = 60.0 / 96 / 2;
    private const double Bar = 8 * Eighth;
    /// <summary>
    /// Must equal the number of chords in each section, since Length counts with it while Play
    /// counts the chords.
    /// </summary>
    private const int BarsPerSection = 8;
    private const double SecondsPerWave = 4 * Bar;

    private static readonly Chord C = new("C3", "G2", "G3 C4 E4 G4");
    private static readonly Chord Dm = new("D3", "A2", "A3 D4 F4 A4");
    private static readonly Chord Em = new("E2", "B2", "G3 B3 E4 G4");
    private static readonly Chord F = new("F2", "C3", "A3 C4 F4 A4");
    private static readonly Chord G = new("G2", "D3", "G3 B3 D4 G4");
    private static readonly Chord Am = new("A2", "E2", "A3 C4 E4 A4");

    private static readonly Section Call = new(
        [C, Am, F, G, C, Am, Dm, G],
        """
        E5 .  G5 .  .  E5 D5 C5 | E5 .  .  .  A4 .  C5 .  | A4 .  C5 .  .  F5 E5 C5 | D5 .  .  .  .  .  .  .
        E5 .  G5 .  .  E5 G5 A5 | C6 .  A5 .  E5 .  .  .  | F5 .  E5 D5 .  A4 C5 .  | D5 .  .  .  B4 .  .  .
        """
    );

    private static readonly Section Answer = new(
        [C, Am, F, G, F, G, C, C],
        """
        E5 .  G5 .  .  E5 D5 C5 | E5 .  .  .  A4 .  C5 .  | A4 .  C5 .  .  F5 E5 C5 | D5 .  .  .  .  .  G5 .
        A5 .  G5 F5 .  C5 .  .  | D5 .  G5 .  .  B4 D5 .  | C5 .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .
        """
    );

    private static readonly Section Bridge = new(
        [F, G, Em, Am, F, C, Dm, G],
        """
        .  .  A4 .  C5 .  A4 .  | B4 .  .  D5 .  .  G5 .  | .  .  G4 .  B4 .  G4 .  | A4 .  .  C5 .  .  E5 .
        .  .  F5 G5 A5 .  F5 .  | G5 .  .  E5 .  .  C5 .  | D5 .  F5 .  A5 .  F5 .  | G5 .  .  .  .  .  .  .
        """
    );

    private static readonly (Section Section, Instrument Lead)[] Form =
    [
        (Call, Marimba),
        (Answer, Marimba),
        (Bridge, SteelPan),
        (Answer, SteelPan),
    ];

    /// <summary>
    /// Four sections of 8 bars at 2.5 s make 80 s.
    /// </summary>
    public static float Length => (float)(Form.Length * BarsPerSection * Bar);

    public static void Play(Track track)
    {
        double at = 0;
        foreach (var (section, lead) in Form)
        {
            track.Notes(at, Eighth, lead, section.Melody, lead == Marimba ? 0.8 : 0.5);
            foreach (var chord in section.Chords)
            {
                Accompany(track, at, chord);
                at += Bar;
            }
        }
        track.Echo(Eighth / 3, 0.2);

        // Eight waves start 10 s apart and last 13 s each, so each swells up under the end of the
        // one before; the last runs 3 s past the end of the tune.
        for (double wave = 0; wave < Length; wave += SecondsPerWave)
            track.Noise(wave, SecondsPerWave * 1.3, 350, 1100, 0.07, peak: 0.4);
    }

    private static void Accompany(Track track, double at, Chord chord)
    {
        // Seconds between the strings of a chord: four strings spread over 42 ms sound strummed
        // rather than struck at once.
        const double strum = 0.014;
        track
            .Notes(at, Eighth, Bass, $"{chord.Root} . . {chord.Root} . . {chord.Fifth} .", 0.45)
            .Notes(at, strum, Pad, chord.Strings, 0.1)
            .Notes(at + 2 * Eighth, strum, Ukulele, chord.Strings, 0.16)
            .Notes(at + 5 * Eighth, strum, Ukulele.Lasting(0.5), chord.Strings, 0.09)
            .Notes(at + 6 * Eighth, strum, Ukulele, chord.Strings, 0.13);
        // One shake to each eighth, with those off the beat twice as loud.
        for (var shake = 0; shake < 8; shake++)
            track.Noise(at + shake * Eighth, 0.07, 5000, 4500, shake % 2 == 0 ? 0.015 : 0.03, peak: 0.3);
    }

    private sealed record Chord(string Root, string Fifth, string Strings);

    /// <summary>A chord and eight eighths of melody to each bar.</summary>
    private sealed record Section(Chord[] Chords, string Melody);
}
