namespace Content.Models;

/// <summary>
/// A cart that stands in front of its root, with the handle where the hands of a person on that spot are.
/// </summary>
public sealed class ShoppingCart
{
    private const float Floor = 0.36f;
    private const float Rim = 0.68f;
    private const float Middle = 0.86f;

    private static readonly Color Steel = Color.Hex(0xC4D0DE);

    private static readonly Mesh Model = new MeshBuilder(detail: 0.8f)
        .Group(basket => basket
            .Block(Steel.Darker(0.15f), 0.54f, 0.03f, 0.66f).WithoutBottom().At(0, Floor - 0.015f, 0)
            .Block(Steel, 0.025f, Rim - Floor, 0.035f).Without(Ends(Rim - Floor)).On(0.27f, Floor, -0.32f).Repeat(5, 0, 0, 0.16f)
            .Mirror()
            .Block(Steel, 0.035f, Rim - Floor, 0.025f).Without(Ends(Rim - Floor)).On(-0.135f, Floor, 0.33f)
            .Repeat(3, 0.135f, 0, 0).MirrorZ()
            .Group(rail => Frame(rail, Steel, 0.028f)).At(0, (Floor + Rim) / 2, 0)
            .Group(rail => Frame(rail, Palette.Sea, 0.055f)).At(0, Rim, 0))
        .Warp(point => point with { X = point.X * (1 + 0.5f * (point.Y - Floor)),
            Z = point.Z * (1 + 0.3f * (point.Y - Floor)) })
        .At(0, 0, Middle)
        .Tube(Steel, 0.024f,
            [new(0.27f, 0.74f, 0.35f), new(0.28f, 0.66f, 0.5f), new(0.23f, 0.16f, 0.58f), new(0.23f, 0.15f, 1.15f)],
                sides: 4).Mirror()
        .Rod(Palette.Coral, 0.038f, new(-0.32f, 0.74f, 0.35f), new(0.32f, 0.74f, 0.35f))
        .Cylinder(Palette.Ink, 0.075f, 0.06f, sides: 6).Turn(0, 0, 90).At(0.23f, 0.075f, 0.6f).Repeat(2, 0, 0, 0.52f)
        .Mirror()
        .Build();

    public ShoppingCart()
    {
        Products = Root.Add("Products", new(0, Floor, Middle));
        Vector2[] places = [new(-0.13f, 0.16f), new(0.13f, 0.16f), new(-0.13f, -0.16f), new(0.13f, -0.16f)];
        Slots = [.. places.Select(place => Root.Add("Slot", Products.LocalPosition + place.OnFloor()))];
    }

    public Node Root { get; } = new Node("Shopping cart").Show(Model);
    public Node Products { get; }

    /// <summary>The places of the bottom layer, each about 0.3 m across.</summary>
    public Node[] Slots { get; }

    private static void Frame(MeshBuilder mesh, Color color, float thickness) =>
        mesh.Block(color, thickness, thickness, 0.66f + thickness).WithoutBottom().At(0.27f, 0, 0).Mirror()
            .Block(color, 0.54f, thickness, thickness).WithoutBottom().At(0, 0, 0.33f).MirrorZ();

    // Nobody looks up at a cart, and the bars stand on the floor of the basket with their tops in its rails: this
    // picks the bottom and the top faces of a block of some height by the centres of their triangles.
    private static Func<Vector3, bool> Ends(float height) => centre => MathF.Abs(centre.Y) > height / 3;
}
