using Content.Marts;
using Content.Models;
using Game.Areas;
using Game.Stalls;
using static Content.Marts.Paints;

namespace Content.Stations;

/// <summary>
/// A market counter facing the customers at -z, with its twelve products laid out in three rows on top, a canopy over
/// the customers and a sign with the product. The shelver fills it from the back, at +z.
/// </summary>
public static class StallModels
{
    private const float CounterHeight = 0.8f;
    private static readonly Vector2 Size = new(3, 1.4f);

    /// <summary>How far a product that comes apart stands to the left of its place, and its contents to the right.</summary>
    private const float ApartLeft = 0.13f,
        ApartRight = 0.17f;

    /// <param name="inTwoPieces">
    /// Lays each product out in two pieces: the emptied container in its place, and what it held on the bed beside it.
    /// </param>
    public static StallView Build(LevelType mart, PurchaseType purchase, bool inTwoPieces = false)
    {
        var product = purchase.ConvertToProductType(mart);
        var contents = inTwoPieces ? Products.Contents(product) : null;
        var root = new Node($"{purchase}");
        var building = root.Add("Building");
        building.Attach(new Obstacle(Footprint.Box(3, 1.4f)));
        building.Add("Model").ShowStatic(Counter(mart, product));
        Vector2[] spots =
        [
            new(-1.2f, -1.3f),
            new(-0.4f, -1.3f),
            new(0.4f, -1.3f),
            new(1.2f, -1.3f),
            new(-2.1f, 0),
            new(2.1f, 0),
        ];
        var interactionArea = Marks.Area(building, MarkKind.Input, new(0, 0, 1.5f), new(2.4f, 1.2f));
        Node[] slots =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i => root.Add("Slot", Place(i) - Vector3.UnitX * (inTwoPieces ? ApartLeft : 0))),
        ];
        var customerSpots = new InteractionPoints([
            .. spots.Select(spot => root.Add("Spot", spot.OnFloor()).Attach(new InteractionPoint { lookAt = root })),
        ]);
        var workerPosition = root.Add("Worker", new(0, 0, 1.5f));
        var payIn = Marks.PayIn(root, Products.Icon(product));
        if (contents is null)
        {
            return root.Attach(
                new StallView
                {
                    purchaseType = purchase,
                    purchaseAreaView = payIn,
                    building = building,
                    interactionArea = interactionArea,
                    productsRoot = root,
                    productPositions = slots,
                    customerInteractionPoints = customerSpots,
                    workerPosition = workerPosition,
                }
            );
        }
        return root.Attach(
            new SplitProductStallView
            {
                purchaseType = purchase,
                purchaseAreaView = payIn,
                building = building,
                interactionArea = interactionArea,
                productsRoot = root,
                productPositions = slots,
                customerInteractionPoints = customerSpots,
                workerPosition = workerPosition,
                productParts =
                [
                    .. Enumerable
                        .Range(0, 12)
                        .Select(i =>
                            building
                                .Add("Contents", Place(i) + Vector3.UnitX * ApartRight)
                                .Show(contents)
                                .Attach(new StallSplitProductPart())
                        ),
                ],
            }
        );
    }

    /// <summary>Product i's place: three rows of four, front row first.</summary>
    private static Vector3 Place(int i) => new(i % 4 * 0.7f - 1.05f, CounterHeight, i / 4 * 0.4f - 0.4f);

    // csharpier-ignore-start
    private static Mesh Counter(LevelType mart, ProductType product)
    {
        var paint = Livery.Of(mart);
        var mesh = paint.Cabinet(new MeshBuilder(), Size.X - 0.04f, CounterHeight, Size.Y - 0.04f);
        // Three rows of display, a little apart.
        for (var row = 0; row < 3; row++)
            paint.Bed(mesh, 2.72f, 0.36f).At(0, CounterHeight + 0.003f, row * 0.4f - 0.4f);
        mesh.Block(paint.Trim, 2.8f, 0.05f, 0.03f).On(0, CounterHeight, -0.2f).Repeat(2, 0, 0, 0.4f);

        // The canopy stands over the customers' side, just above their heads: any higher and, seen from above, it would hide whoever fills the stall from the back.
        var (postX, postZ, top) = (Size.X / 2 - 0.09f, 0.1f - Size.Y / 2, 2.2f);
        switch (mart)
        {
            case LevelType.Level1:
                mesh.Box(Snow, 0.12f, top - CounterHeight, 0.12f, 0.03f).On(postX, CounterHeight, postZ).Mirror()
                    .Box(Navy, 3.1f, 0.12f, 0.16f, 0.04f).On(0, top, postZ)
                    .Awning(3.1f, 0.4f, Azure, Snow).At(0, top + 0.1f, postZ - 0.06f);
                break;
            case LevelType.Level2:
                mesh.Cylinder(Color.Hex(0xD9A657), 0.065f, top - CounterHeight + 0.1f, sides: 8).On(postX, CounterHeight, postZ).Mirror()
                    .Each(10, (thatch, i) => thatch
                        .Roof(Color.Lerp(Straw, Color.Hex(0xD9A657), (i * 3 % 4) / 4f), 0.33f, 0.75f + i % 2 * 0.12f, 0.26f)
                        .At((i + 0.5f) * 0.33f - 1.65f, top + 0.08f - i % 2 * 0.04f, postZ - 0.18f))
                    .Bunting(2.8f, Palette.Coral, Teal, Snow).At(0, top - 0.02f, postZ + 0.04f);
                break;
            default:
                mesh.Block(Vermilion, 0.13f, top - CounterHeight, 0.13f).On(postX, CounterHeight, postZ).Mirror()
                    .Block(Timber, 3.2f, 0.12f, 0.14f).On(0, top - 0.1f, postZ)
                    .TiledRoof(Slate, 3.4f, 0.5f, 0.2f).At(0, top + 0.02f, postZ - 0.1f)
                    .Lantern(Vermilion).Scale(0.9f).At(postX - 0.3f, top - 0.1f, postZ + 0.1f).Mirror()
                    .Block(Timber, 0.03f, 0.14f, 0.03f).On(postX - 0.3f, top - 0.12f, postZ + 0.1f).Mirror();
                break;
        }
        // The sign: the product on a round board over a front corner, clear of the view to the back.
        var rim = mart == LevelType.Level1 ? Navy : mart == LevelType.Level2 ? Teal : Palette.Sun;
        var product3D = Products.Model(product);
        var length = MathF.Max(product3D.Max.X - product3D.Min.X, product3D.Max.Z - product3D.Min.Z);
        mesh.Group(sign => sign
                .Cylinder(rim, 0.42f, 0.08f, sides: 16).Turn(90)
                .Disc(Palette.Cream, 0.35f, 16).Turn(-90).At(0, 0, -0.045f)
                .Add(product3D).At(0, -product3D.Min.Y, 0).Scale(0.5f / MathF.Max(length, 0.1f)).Turn(-90).At(0, 0, -0.05f))
            .Turn(12).At(postX - 0.1f, top + 0.5f, postZ - 0.05f);
        return mesh.Build();
    }
    // csharpier-ignore-end
}
