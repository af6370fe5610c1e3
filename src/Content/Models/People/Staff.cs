/*
 * Describes the looks of one mart's workers and chef. The mart picks a uniform, Worker or Chef
 * picks skin and hair, and the role helpers combine these with an outfit, a hat and a manner. The
 * shapes are passed as callbacks that run only when a Look first builds its meshes. People creates
 * a Staff for a single look and caches that look by mart, and for workers by type too.
 */
using static Content.Models.Complexion;

namespace Content.Models;

/// <summary>The same six workers and the same chef in every mart, each time in that mart's uniform.</summary>
internal sealed class Staff(LevelType mart)
{
    /// <summary>
    /// The colours come in the order main, light, dark, accent. Any mart other than the first two
    /// gets the last set.
    /// </summary>
    private readonly Uniform _uniform = mart switch
    {
        LevelType.Level1 => new(Color.Hex(0x2A7FDB), Color.White, Color.Hex(0x27467F), Palette.Sun),
        LevelType.Level2 => new(Palette.Coral, Color.Hex(0xFFEBBE), Color.Hex(0xD9B273), Color.Hex(0x2EC9B8)),
        _ => new(Color.Hex(0xD8342F), Palette.Cream, Color.Hex(0x4A2F27), Color.Hex(0xF5B82E)),
    };

    /// <summary>
    /// Decides bare legs, short sleeves for the kitchen, shoes in the accent colour and the
    /// shelvers' sun hats.
    /// </summary>
    private bool IsOnBeach => mart == LevelType.Level2;

    /// <summary>
    /// Throws for any type without a case, the player's included; People.LookOf answers for the
    /// player before it gets here.
    /// </summary>
    public Look Worker(WorkerType type) =>
        type switch
        {
            WorkerType.ShelverA => Shelver(type, Peach, head => head.HairUnderHat(Ginger, sweep: 7)),
            WorkerType.ShelverB => Shelver(type, Deep, head => head.HairUnderHat(Raven).Ponytail(Raven)),
            WorkerType.ChiefA => KitchenHand(type, Tan, head => head.HairUnderHat(Raven)),
            WorkerType.ChiefB =>
                KitchenHand(type, Fair, head => head.HairUnderHat(Blond)
                    .Sphere(Blond, 0.125f).At(0.32f, -0.17f, -0.14f).Mirror()),
            WorkerType.CashierA =>
                Cashier(type, Fair, head => head.Hair(Chestnut, front: 64, sides: 112, back: 128, thickness: 0.012f)
                    .Sphere(Chestnut, 0.15f).At(0, 0.38f, -0.17f)),
            WorkerType.CashierB => Cashier(type, Tan, head => head.Hair(Raven, sweep: -6).Spectacles(Palette.Ink)),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Nobody of this kind works in a mart."),
        };

    /// <summary>The one who stays at a station, cleaver in hand.</summary>
    public Look Chef() =>
        new($"{mart} chef", Peach,
            Whites(mesh => mesh.Buttons(Palette.Ink, yaw: 18).Mirror().Neckerchief(_uniform.Main)),
            head => head.HairUnderHat(Chestnut).Moustache(Chestnut).Toque(_uniform.Main, height: 0.36f).Worn())
        {
            // Cook is what makes PersonMotion answer to IsCrafting. The tool hangs below the hand,
            // hence the negative heights: the handle spans -0.14 to 0.02 and the blade -0.38 to
            // -0.12, overlapping so that no gap shows.
            Size = 1.06f,
            Manner = Manner.Cook,
            Tool = hand => hand.Block(_uniform.Dark, 0.045f, 0.16f, 0.05f).At(0, -0.06f, 0)
                .Block(Color.Hex(0xD5DEE8), 0.025f, 0.26f, 0.17f).At(0, -0.25f, -0.055f),
        };

    /// <summary>
    /// Holds what all roles share; callers change the rest using "with".
    /// </summary>
    private Outfit Dressed(Color top, Color trousers, Action<MeshBuilder> extras) =>
        new(top, trousers, IsOnBeach ? _uniform.Accent : _uniform.Dark.Darker(0.3f))
        {
            HasBareLegs = IsOnBeach,
            Extras = extras,
        };

    private Outfit Whites(Action<MeshBuilder> extras) =>
        Dressed(Color.White, _uniform.Dark, extras) with { HasLongSleeves = !IsOnBeach };

    /// <summary>
    /// The hat goes on after the hair, and only the first mart's shelvers wear boots.
    /// </summary>
    private Look Shelver(WorkerType type, Color skin, Action<MeshBuilder> head) =>
        new($"{mart} {type}", skin,
            Dressed(_uniform.Light, _uniform.Main, mesh => mesh.Dungarees(_uniform.Main, _uniform.Accent)
                .FishBadge(_uniform.Light, 0.16f).OnTorso(0.64f)) with { HasBoots = mart == LevelType.Level1 },
            mesh => mesh.Group(head).Group(ShelverHat).Worn());

    /// <summary>
    /// The sun hat is the one without the fish badge.
    /// </summary>
    private void ShelverHat(MeshBuilder hat)
    {
        if (mart == LevelType.Level1)
            hat.Cap(_uniform.Main, _uniform.Light).CapBadge(_uniform.Light);
        else if (IsOnBeach)
            hat.SunHat(Color.Hex(0xF2CF7E), _uniform.Main, radius: 0.49f);
        else
            hat.Crown(_uniform.Dark.Lighter(0.1f)).Band(_uniform.Main, -0.01f, 0.07f).Knot(_uniform.Main)
                .CapBadge(_uniform.Accent);
    }

    /// <summary>
    /// The same hat as the chef's, but 0.13 high instead of 0.36 and with five puffs instead of
    /// six, which tells the two apart.
    /// </summary>
    private Look KitchenHand(WorkerType type, Color skin, Action<MeshBuilder> head) =>
        new($"{mart} {type}", skin,
            Whites(mesh => mesh.Apron(_uniform.Main, _uniform.Accent)),
            mesh => mesh.Group(head).Toque(_uniform.Main, height: 0.13f, puffs: 5).Worn());

    /// <summary>
    /// The visor is a band and a peak with no crown, so the top of the hair shows; that is why
    /// cashiers have full hair, not the kind for under a hat.
    /// </summary>
    private Look Cashier(WorkerType type, Color skin, Action<MeshBuilder> head) =>
        new($"{mart} {type}", skin,
            Dressed(_uniform.Light, _uniform.Dark, mesh => mesh.Waistcoat(_uniform.Main).BowTie(_uniform.Accent)),
            mesh => mesh.Group(head).Group(visor => visor.Band(_uniform.Main, 0, 0.09f)
                .Peak(_uniform.Main.Lighter(0.2f), reach: 0.17f)).Worn())
        { Manner = Manner.Cashier };

    private sealed record Uniform(Color Main, Color Light, Color Dark, Color Accent);
}
