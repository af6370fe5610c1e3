/*
 * Models the scenery of the old town, with -z as the front of the house and the banner. The fixed
 * pieces are built once and shared, while House and Banner build a new mesh on each call, so keep
 * the result if the same colours are needed again. The bridge is laid out flat and then bent by
 * its Warp, which lifts the middle by 0.9 and the ends, at z = 3.3, by about 0. Its rails are cut
 * into twelve short pieces so that they can follow that curve.
 */
using static Content.Marts.Paints;

namespace Content.Marts;

/// <summary>The old town around the lantern market.</summary>
internal static class TownProps
{
    /// <summary>
    /// The footprint covers just the foot, so the arms and lanterns reach out beyond it.
    /// </summary>
    public static readonly Prop LanternPost = new(new MeshBuilder()
        .Block(Stone, 0.4f, 0.25f, 0.4f).On(0, 0, 0)
        .Block(Timber, 0.14f, 2.6f, 0.14f).On(0, 0, 0)
        .Block(Timber, 1.3f, 0.09f, 0.1f).At(0, 2.4f, 0)
        .Lantern(Vermilion).Scale(1.25f).At(0.52f, 2.38f, 0).Mirror()
        .Build(), Footprint.Box(0.4f, 0.4f));

    /// <summary>
    /// The light and its four corner bars stand on the bowl at 0.74 and are 0.34 tall, which is why
    /// the cap's profile begins at 1.08. Change one of these and the others must follow.
    /// </summary>
    public static readonly Prop StoneLantern = new(new MeshBuilder()
        .Lathe(Stone, [new(0.36f, 0), new(0.34f, 0.14f), new(0.14f, 0.22f), new(0.14f, 0.6f), new(0.34f, 0.74f),
            new(0, 0.74f)], 6)
        .Block(Glow, 0.34f, 0.34f, 0.34f).On(0, 0.74f, 0)
        .Block(Stone, 0.08f, 0.34f, 0.08f).On(0.16f, 0.74f, 0.16f).Around(4)
        .Lathe(Stone, [new(0.44f, 1.08f), new(0.16f, 1.26f), new(0.06f, 1.36f), new(0.1f, 1.44f), new(0, 1.54f)], 6)
        .Build(), Footprint.Box(0.7f, 0.7f));

    /// <summary>An arched footbridge that spans six metres along z.</summary>
    public static readonly Prop Bridge = new(new MeshBuilder()
        .Each(12, (deck, i) => deck.Group(step => step
                .Block(i % 2 == 0 ? Oak : Pine, 2, 0.12f, 0.55f)
                .Block(Vermilion, 0.12f, 0.12f, 0.55f).At(0.95f, 0.7f, 0).Mirror())
            .At(0, 0, i * 0.55f - 3.025f))
        .Group(post => post
            .Block(Vermilion, 0.17f, 0.95f, 0.17f).On(0, 0, 0)
            .Block(Palette.Sun, 0.2f, 0.12f, 0.2f).On(0, 0.95f, 0)).At(0.95f, 0, -3.2f).Repeat(5, 0, 0, 1.6f).Mirror()
        .All().Warp(p => p with { Y = p.Y + 0.9f - 0.083f * p.Z * p.Z })
        .Build());

    /// <summary>
    /// The base is centred on the origin, so half of its 0.1 thickness lies below it, and the body
    /// starts at its top, 0.05.
    /// </summary>
    public static readonly Mesh FloatingLantern = new MeshBuilder()
        .Block(Timber, 0.5f, 0.1f, 0.5f)
        .Block(Palette.Coral, 0.36f, 0.42f, 0.36f).On(0, 0.05f, 0).Gradient(Glow)
        .Build();

    /// <summary>A shop front of timber and plaster, six metres wide.</summary>
    public static Prop House(Color roof, Color curtain) => new(new MeshBuilder()
        .Block(Palette.Cream, 5.4f, 2.8f, 4).On(0, 0, 0)
        .Block(Timber, 5.46f, 0.7f, 4.06f).On(0, 0, 0)
        .Block(Timber, 0.2f, 2.8f, 4.12f).On(-2.66f, 0, 0).Repeat(4, 1.773f, 0, 0)
        .Block(Timber, 1.6f, 2, 0.1f).On(0, 0, -2)
        .Block(curtain, 0.48f, 0.8f, 0.05f).On(-0.52f, 1.2f, -2.1f).Repeat(3, 0.52f, 0, 0)
        .Group(window => window
            .Block(Glow, 1.2f, 0.9f, 0.06f)
            .Block(Timber, 0.05f, 0.9f, 0.1f).At(-0.4f, 0, 0).Repeat(3, 0.4f, 0, 0)).At(1.77f, 1.35f, -2).Mirror()
        .TiledRoof(roof, 6.2f, 4.9f, 1.4f).At(0, 2.75f, 0)
        .Lantern(Vermilion).Scale(1.2f).At(1, 2.5f, -2.4f).Mirror()
        .Build());

    /// <summary>
    /// The fish sits at z = -0.02, just clear of the cloth's face at -0.015, so that it shows on
    /// the front.
    /// </summary>
    public static Prop Banner(Color color) => new(new MeshBuilder()
        .Block(Stone, 0.36f, 0.2f, 0.36f).On(0, 0, 0)
        .Block(Timber, 0.06f, 2.4f, 0.06f).On(0, 0, 0)
        .Block(Timber, 0.66f, 0.05f, 0.05f).At(0.3f, 2.33f, 0)
        .Block(color, 0.56f, 1.6f, 0.03f).On(0.33f, 0.7f, 0)
        .Fish(Snow).Scale(0.85f, 0.85f, 0.3f).Turn(0, 0, -90).At(0.33f, 1.5f, -0.02f)
        .Build(), Footprint.Box(0.36f, 0.36f));
}
