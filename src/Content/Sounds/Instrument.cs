namespace Content.Sounds;

/// <summary>One sine wave of an instrument.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Life">How long it rings, as a share of the note's length.</param>
internal readonly record struct Overtone(double Ratio, double Level, double Life = 1);

/// <summary>A timbre: sine waves that rise over the attack and die away over the length, both in seconds.</summary>
internal sealed record Instrument(double Attack, double Length, Overtone[] Overtones)
{
    public static readonly Instrument Pop = new(0.004, 0.14, [new(1, 1), new(2, 0.12, 0.5)]);
    public static readonly Instrument Woodblock = new(0.001, 0.06, [new(1, 1), new(2.6, 0.3, 0.5)]);
    public static readonly Instrument Marimba = new(0.003, 1.4, [new(1, 1), new(4, 0.2, 0.25), new(9.2, 0.03, 0.08)]);
    public static readonly Instrument Bass = new(0.012, 1.9, [new(1, 1), new(2, 0.4, 0.7), new(3, 0.12, 0.4)]);
    public static readonly Instrument Coin = new(0.001, 0.3, [new(1, 1), new(2.4, 0.25, 0.6), new(3.9, 0.08, 0.3)]);

    public static readonly Instrument Bell = new(
        0.002,
        1.2,
        [new(1, 1), new(2, 0.25, 0.6), new(2.76, 0.14, 0.35), new(5.4, 0.04, 0.15)]
    );

    public static readonly Instrument Ukulele = new(
        0.004,
        1.1,
        [new(1, 1), new(2, 0.5, 0.7), new(3, 0.25, 0.45), new(4, 0.1, 0.3), new(5, 0.05, 0.2)]
    );

    public static readonly Instrument Pad = new(0.7, 6, [new(1, 1), new(2.003, 0.2, 0.6)]);

    /// <summary>The slightly sharp second wave beats against the first, which makes the tone shimmer.</summary>
    public static readonly Instrument SteelPan = new(
        0.008,
        1.9,
        [new(1, 1), new(1.004, 0.25), new(2, 0.45, 0.6), new(3, 0.14, 0.4), new(4.02, 0.05, 0.2)]
    );

    /// <summary>Strong in the middle overtones, like a voice through the nose.</summary>
    public static readonly Instrument Kazoo = new(
        0.02,
        0.3,
        [new(1, 0.8), new(2, 0.7), new(3, 0.8), new(4, 0.4), new(5, 0.2), new(7, 0.08)]
    );

    public Instrument Lasting(double seconds) => this with { Length = seconds };
}
