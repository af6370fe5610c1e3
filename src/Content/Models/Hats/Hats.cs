/*
 * Turns a hat's id into its mesh and its icon, making each on first request and keeping it from
 * then on. The id's distance from DefaultHat picks a method from the Designs table, and Model runs
 * it inside a group on a fresh builder. The icon gets its mesh through Model, so both share one
 * copy. The colours here serve the design methods throughout the class.
 */
using System.Collections.Concurrent;

namespace Content.Models;

/// <summary>
/// The player's wardrobe. Every hat is modelled round a <see cref="Head"/>, and fits <see cref="Person.Hat"/>.
/// </summary>
public static partial class Hats
{
    private static readonly Color Gold = Color.Hex(0xFFC02E);
    private static readonly Color Red = Color.Hex(0xE8433F);
    private static readonly Color Navy = Color.Hex(0x27467F);
    private static readonly Color Charcoal = Color.Hex(0x393A4F);
    private static readonly Color Straw = Color.Hex(0xF2CF7E);
    private static readonly Color Leather = Color.Hex(0xA9693A);
    private static readonly Color Steel = Color.Hex(0xB4C2D3);
    private static readonly Color Leaf = Color.Hex(0x3FB562);
    private static readonly Color Teal = Color.Hex(0x22B3A6);
    private static readonly Color Pink = Color.Hex(0xFF8FC0);
    private static readonly Color Glass = Color.Hex(0x9FE6FF).WithAlpha(0.35f);

    /// <summary>In the order of their ids, from <see cref="CustomizationId.DefaultHat"/>.</summary>
    private static readonly Action<MeshBuilder>[] Designs =
    [
        SailorCap,
        BaseballCap,
        BobbleHat,
        StrawHat,
        SouWester,
        Bandana,
        FishingHat,
        ChefsToque,
        PartyHat,
        CowboyHat,
        SharkHead,
        HardHat,
        Headphones,
        JestersCap,
        Sombrero,
        SnorkelMask,
        KnightsHelmet,
        Fez,
        RainbowBeret,
        Crab,
        SeagullNest,
        CaptainsCap,
        Tricorn,
        DinosaurHood,
        Octopus,
        DivingHelmet,
        RoyalCrown,
    ];

    /// <summary>
    /// Entries are not removed. Two threads that ask at once may both build, but GetOrAdd keeps one
    /// result and returns it to both.
    /// </summary>
    private static readonly ConcurrentDictionary<CustomizationId, Mesh> Meshes = new();
    private static readonly ConcurrentDictionary<CustomizationId, ModelSprite> Icons = new();

    /// <summary>
    /// DefaultHat itself gives index 0, the SailorCap, and the id two above it gives the BobbleHat.
    /// An id outside the table throws, and nothing is cached for it.
    /// </summary>
    public static Mesh Model(CustomizationId id) =>
        Meshes.GetOrAdd(id, _ => new MeshBuilder(detail: 1.6f).Group(Designs[id - CustomizationId.DefaultHat]).Build());

    /// <summary>
    /// Takes a function instead of a mesh, so the sprite can ask for the model when it needs it.
    /// </summary>
    public static ModelSprite Icon(CustomizationId id) =>
        Icons.GetOrAdd(id, _ => new ModelSprite($"{id}", () => Model(id)) { Yaw = 218, Pitch = 34 });

    /// <summary>A cartoon eye that looks along +z.</summary>
    private static MeshBuilder Eye(this MeshBuilder mesh, float radius) =>
        mesh.Group(eye =>
            eye.Sphere(Color.White, radius, sides: 10)
                .Sphere(Palette.Ink, radius * 0.55f, sides: 8)
                .At(0, radius * 0.1f, radius * 0.6f)
        );

    /// <summary>Which of so many equal wedges round the y axis a point is in.</summary>
    private static int Wedge(Vector3 point, int wedges) => (int)((Angles.YawOf(point) + 180) / 360 * wedges) % wedges;
}
