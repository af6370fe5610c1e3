using System.Collections.Concurrent;

namespace Content.Models;

/// <summary>Everybody who walks or works in a mart, but for the <see cref="Thief"/>.</summary>
public static class People
{
    private static readonly ConcurrentDictionary<(LevelType, WorkerType), Look> WorkerLooks = new();
    private static readonly ConcurrentDictionary<LevelType, Look> ChefLooks = new();
    private static readonly ConcurrentDictionary<Look, ModelSprite> Portraits = new();
    private static readonly Look[] CustomerLooks = Customers.All();

    // Finer than the others, as the wardrobe shows the player large. The hair stays close, to go under every hat.
    private static readonly Look PlayerLook = new(
        "Player",
        Complexion.Peach,
        new(Color.White, Color.Hex(0x2B4C8C), Palette.Sun)
        {
            Stripes = Color.Hex(0x2B6FD0),
            HasBoots = true,
            Extras = mesh => mesh.Neckerchief(Palette.Coral).Belt(Complexion.Chestnut),
        },
        head => head.Hair(Complexion.Chestnut, front: 54).Fringe(Complexion.Chestnut).Brows(Complexion.Chestnut)
    )
    {
        Detail = 1.7f,
    };

    /// <summary>What customers' clothes are dyed.</summary>
    public static IReadOnlyList<Color> CustomerColors { get; } =
    [
        .. new uint[] { 0xFF7A66, 0xFFC93C, 0x5BD17E, 0x45BDE8, 0xA97BF5, 0xFF8FC0, 0xFF9F43, 0x36CFC0 }.Select(
            Color.Hex
        ),
    ];

    public static int CustomerLookCount => CustomerLooks.Length;

    public static Person Player() => new(PlayerLook);

    /// <param name="look">Any number from 0 up; the looks repeat.</param>
    public static Person Customer(int look) => new(CustomerLooks[look % CustomerLooks.Length]);

    public static Person Worker(LevelType mart, WorkerType type) => new(LookOf(mart, type));

    /// <summary>Stands at a station, and chops at a height of about 0.8 m while "IsCrafting".</summary>
    public static Person Chef(LevelType mart) => new(ChefLook(mart));

    /// <summary>A worker's icon, or the player's.</summary>
    public static ModelSprite Portrait(LevelType mart, WorkerType type) =>
        Portraits.GetOrAdd(
            LookOf(mart, type),
            look => look.Portrait(look == PlayerLook ? () => Hats.Model(CustomizationId.DefaultHat) : null)
        );

    public static ModelSprite ChefPortrait(LevelType mart) =>
        Portraits.GetOrAdd(ChefLook(mart), look => look.Portrait());

    private static Look ChefLook(LevelType mart) => ChefLooks.GetOrAdd(mart, _ => new Staff(mart).Chef());

    private static Look LookOf(LevelType mart, WorkerType type) =>
        type == WorkerType.Player ? PlayerLook : WorkerLooks.GetOrAdd((mart, type), _ => new Staff(mart).Worker(type));
}
