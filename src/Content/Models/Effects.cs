/*
 * Defines the game's particle effects as shared values and attaches them to nodes. Private meshes
 * give the particles their shape, and each effect says how many appear, how they move and how long
 * they last. Emit wraps an effect in an emitter on a new child node and returns it, so that the
 * caller can start it unless playOnEnable is set. Static fields are set in written order: meshes
 * must stay above the effects that use them, and Steam, Confetti and Stars above the effects
 * copied from them using with.
 */
namespace Content.Models;

/// <summary>The particle effects. Each suits something about a metre across; adjust one with <c>with { }</c>.</summary>
public static class Effects
{
    /// <summary>
    /// Underlit shades the ball by height: full shade below about y = -0.39, 55 per cent of the way
    /// to white at the middle, and pure white from about 0.32 up.
    /// </summary>
    private static readonly Mesh Ball = new MeshBuilder()
        .Sphere(Color.White, 0.5f, sides: 8)
        .Paint(Underlit)
        .Tintable()
        .Build();
    private static readonly Mesh Drop = new MeshBuilder().Sphere(Color.White, 0.5f, sides: 6).Tintable().Build();
    /// <summary>
    /// A plate is flat, so it needs both sides drawn to stay visible as it spins.
    /// </summary>
    private static readonly Mesh Paper = new MeshBuilder().Plate(Color.White, 1, 0.6f).TwoSided().Tintable().Build();
    private static readonly Mesh Star = new MeshBuilder()
        .Extrude(Color.White, Outline.Star(0.5f, 0.24f), 0.14f)
        .Tintable()
        .Build();
    /// <summary>
    /// Its long axis is z, the same axis that SpeedTrail moves its particles along.
    /// </summary>
    private static readonly Mesh Streak = new MeshBuilder()
        .Ellipsoid(Color.White, 0.04f, 0.04f, 0.5f, sides: 4)
        .Tintable()
        .Build();

    private static readonly Mesh Glint = new MeshBuilder()
        .Polygon(Color.White, Outline.Star(0.5f, 0.13f, points: 4))
        .Turn(-40)
        .TwoSided()
        .Tintable()
        .Build();

    /// <summary>
    /// The turn applies to the second plate alone and makes it face down as a darker back, so the
    /// note needs no TwoSided. It isn't marked Tintable, unlike the other meshes, and its colours
    /// come from the paint here.
    /// </summary>
    private static readonly Mesh Banknote = new MeshBuilder()
        .Plate(Palette.Cash, 1, 0.55f)
        .Disc(Palette.Cash.Lighter(0.7f), 0.18f, sides: 8)
        .At(0, 0.01f, 0)
        .Plate(Palette.Cash.Darker(0.2f), 1, 0.55f)
        .Turn(180)
        .Build();

    /// <summary>A ring of cloud along the floor, for something that appears or vanishes.</summary>
    public static readonly ParticleEffect Puff = new(Ball)
    {
        Burst = 18,
        Life = (0.45f, 0.75f),
        Speed = (3, 5.5f),
        Size = (0.35f, 0.6f),
        Growth = 1.4f,
        Spread = (60, 88),
        Radius = 0.4f,
        Gravity = -1.5f,
        Drag = 4,
    };

    /// <summary>
    /// Burst throws all 48 pieces at once, where Rate gives a steady flow and PerMetre depends on
    /// the distance moved. A positive Gravity pulls them down, while effects that should rise, such
    /// as Puff and LevelUp, have a negative one.
    /// </summary>
    public static readonly ParticleEffect Confetti = new(Paper)
    {
        Colors = [Palette.Coral, Palette.Sun, Palette.Sea, Palette.Cash, Palette.AdViolet],
        Burst = 48,
        Life = (1.1f, 1.7f),
        Speed = (6, 11),
        Size = (0.16f, 0.24f),
        Spread = (5, 40),
        Gravity = 7,
        Drag = 2.6f,
        Spin = 620,
    };

    /// <summary>Twinkles round something precious for as long as it plays.</summary>
    public static readonly ParticleEffect Sparkle = new(Glint)
    {
        Colors = [Color.White, Palette.Sun, Palette.Sun.Lighter(0.5f)],
        Rate = 6,
        Life = (0.5f, 0.9f),
        Speed = (0.3f, 0.8f),
        Size = (0.3f, 0.5f),
        Radius = 0.6f,
    };

    /// <summary>
    /// At 5 a second, each lasting about a second, some five puffs are in the air at a time.
    /// Exhaust copies this and keeps the mesh, Size, Growth, Spread and Radius, so changing those
    /// here changes it too.
    /// </summary>
    public static readonly ParticleEffect Steam = new(Ball)
    {
        Rate = 5,
        Life = (0.8f, 1.2f),
        Speed = (0.6f, 0.9f),
        Size = (0.13f, 0.2f),
        Growth = 2.6f,
        Spread = (0, 14),
        Radius = 0.08f,
    };

    /// <summary>Blows toward the emitter's -z.</summary>
    public static readonly ParticleEffect Exhaust = Steam with
    {
        Colors = [Color.Hex(0xC9CFD9), Color.Hex(0xE4E8EE)],
        Rate = 8,
        Life = (0.5f, 0.8f),
        Speed = (0.9f, 1.4f),
        Direction = -Vector3.UnitZ,
        Gravity = -1.6f,
        Drag = 1.5f,
    };

    /// <summary>
    /// Strong gravity and short lives make the drops fall back quickly instead of drifting.
    /// </summary>
    public static readonly ParticleEffect Splash = new(Drop)
    {
        Colors = [Color.White, Palette.Sea.Lighter(0.65f), Palette.Sea.Lighter(0.3f)],
        Burst = 12,
        Life = (0.45f, 0.65f),
        Speed = (2.4f, 3.8f),
        Size = (0.09f, 0.17f),
        Spread = (10, 32),
        Radius = 0.15f,
        Gravity = 12,
    };

    /// <summary>
    /// Life isn't set here, so it comes from the default in ParticleEffect.
    /// </summary>
    public static readonly ParticleEffect Bubbles = new(Drop)
    {
        Colors = [Color.White, Palette.Sea.Lighter(0.7f)],
        Rate = 4,
        Speed = (0.15f, 0.4f),
        Size = (0.06f, 0.12f),
        Growth = 1.6f,
        Radius = 0.45f,
    };

    /// <summary>Left behind by feet or wheels; there is none while the emitter stands still.</summary>
    public static readonly ParticleEffect Dust = new(Ball)
    {
        PerMetre = 2.6f,
        Life = (0.3f, 0.5f),
        Speed = (0.3f, 0.7f),
        Size = (0.14f, 0.24f),
        Growth = 1.6f,
        Spread = (0, 60),
        Radius = 0.16f,
    };

    /// <summary>Streaks that hang in the air behind somebody fast; put it at chest height.</summary>
    public static readonly ParticleEffect SpeedTrail = new(Streak)
    {
        Colors = [Color.White, Palette.Sun, Palette.Sea.Lighter(0.4f)],
        PerMetre = 4,
        Life = (0.2f, 0.35f),
        Speed = (0.2f, 0.6f),
        Size = (0.6f, 1),
        Direction = -Vector3.UnitZ,
        Spread = (0, 5),
        Radius = 0.45f,
    };

    /// <summary>
    /// Keeps Confetti's Spread and Drag but throws fewer, larger and slower pieces. The copy leaves
    /// Confetti itself as it was.
    /// </summary>
    public static readonly ParticleEffect MoneyBurst = Confetti with
    {
        Mesh = Banknote,
        Burst = 16,
        Life = (0.8f, 1.2f),
        Speed = (5, 8),
        Size = (0.32f, 0.42f),
        Gravity = 9,
        Spin = 420,
    };

    /// <summary>A knock.</summary>
    public static readonly ParticleEffect Stars = new(Star)
    {
        Colors = [Palette.Sun, Palette.Sun.Lighter(0.4f)],
        Burst = 8,
        Life = (0.4f, 0.6f),
        Speed = (3.5f, 5.5f),
        Size = (0.22f, 0.36f),
        Spread = (20, 80),
        Gravity = 5,
        Drag = 3,
        Spin = 300,
    };

    /// <summary>Stars that rise from the floor round whatever was upgraded.</summary>
    public static readonly ParticleEffect LevelUp = Stars with
    {
        Colors = [Palette.Sun, Palette.Cash, Color.White],
        Burst = 24,
        Life = (0.7f, 1.2f),
        Speed = (1.5f, 6),
        Spread = (0, 12),
        Radius = 0.9f,
        Gravity = -1.5f,
        Drag = 2.5f,
    };

    /// <summary>Adds a child node that throws an effect.</summary>
    public static ParticleEmitter Emit(
        this Node parent,
        ParticleEffect effect,
        Vector3 position = default,
        bool playOnEnable = false
    ) => parent.Add("Effect", position).Attach(new ParticleEmitter(effect) { PlayOnEnable = playOnEnable });

    /// <summary>Clouds are unlit so that they stay white; this gives them their roundness.</summary>
    private static Color Underlit(Vector3 point) =>
        Color.Lerp(Color.Hex(0xC3D2E6), Color.White, Math.Clamp(point.Y * 1.4f + 0.55f, 0, 1));
}
