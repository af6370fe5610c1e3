/*
 * Takes pictures of the products as bare models, as icons and inside running marts, and of the
 * marks on the marts' floors. Model sheets go straight to the studio as nodes, icons and floor
 * marks are set up on a headless host, and the last exhibit plays a real game from mart to mart.
 * Several places use the number of a LevelType as an index or a factor, so its values have to run
 * from 0 in step with Floors and with the order of ProductType.
 */
using Content;
using Content.Models;
using Content.Stations;
using Content.UI;
using Desktop;
using Engine.UI;
using Game.Products;
using Game.Stalls;
using Playtesting;

namespace Gallery;

public static class ProductExhibits
{
    /// <summary>The floors of the three marts, light and dark tile by turns.</summary>
    private static readonly (Color Light, Color Dark)[] Floors =
    [
        (Color.Hex(0xF3F8FB), Color.Hex(0xDCEBF5)),
        (Color.Hex(0xFBEBD3), Color.Hex(0xEDD3B1)),
        (Color.Hex(0xF4EADC), Color.Hex(0xE2D3C0)),
    ];

    /// <summary>A mart to a row, as large as while playing, and close up.</summary>
    public static void Products(Studio studio)
    {
        // Prints each model's triangle count to the console, next to the pictures.
        foreach (var type in Enum.GetValues<ProductType>())
            Console.WriteLine($"  {type}: {Content.Models.Products.Model(type).TriangleCount} triangles");
        // Models() builds new nodes whenever it is enumerated, so no sheet shares nodes with
        // another.
        studio.Sheet(Models(), SheetStyle.PlayDistance with { Columns = 7 }, "in-play");
        studio.Sheet(
            Models(),
            new SheetStyle
            {
                Columns = 7,
                Turn = 150,
                Pitch = 25,
            },
            "side"
        );
        // Set only after the two sheets of all products, so that it applies to the smaller sheets
        // per mart.
        studio.Size = new PixelSize(1800, 700);
        // Relies on ProductType listing seven products for each mart, in the order of the marts:
        // the mart with value 1 takes models 7 to 13. Another number of products in a mart would
        // shift the slices of those after it.
        foreach (var mart in Enum.GetValues<LevelType>())
            studio.Sheet(
                Models().Skip(7 * (int)mart).Take(7),
                new SheetStyle { Columns = 4 },
                $"{mart}".ToLowerInvariant()
            );
    }

    /// <summary>Each product that comes apart: whole, emptied, and what it held.</summary>
    public static void ProductsInTwoPieces(Studio studio)
    {
        // Three nodes for each product and three columns on the sheet put one product on each row,
        // so the two numbers must change together.
        var pieces = Enum.GetValues<ProductType>()
            .Where(Content.Models.Products.ComesApart)
            .SelectMany(type =>
                (Node[])
                    [
                        new Node($"{type}").Show(Content.Models.Products.Model(type)),
                        new Node($"{type}, emptied").Show(Content.Models.Products.Emptied(type)),
                        new Node($"{type}, its contents").Show(Content.Models.Products.Contents(type)),
                    ]
            );
        studio.Sheet(pieces, new SheetStyle { Columns = 3 });
    }

    /// <summary>Every product's picture, large and at the size of the HUD's.</summary>
    public static void ProductIcons(Studio studio)
    {
        using var host = new HeadlessHost();
        var icons = Enum.GetValues<ProductType>().Select(Content.Models.Products.Icon);
        // Each cell pairs the same icon at 200 and at 56, to compare how it reads when small.
        var grid = Kit.Grid(7, 16, icons.Select(icon => Kit.Row(2, Kit.Icon(icon, 200), Kit.Icon(icon, 56))));
        host.App.Root.Add(new ScreenCanvas().With(Kit.Plate(Skin.Well, grid).Padded(30)));
        studio.Size = new PixelSize(1900, 1000);
        studio.Shoot(host);
    }

    /// <summary>Every kind of mark, on each mart's floor, seen through the game's camera.</summary>
    public static void FloorMarks(Studio studio)
    {
        using var host = new HeadlessHost();
        var root = new Node();
        var view = Viewpoint.LookingAt(new(0, 0, 0.5f), 14, Studio.GamePitch, Studio.GameYaw);
        var eye = root.Add("Camera", view.Position).Attach(new Camera()).Node;
        eye.LocalRotation = view.Rotation;
        foreach (var mart in Enum.GetValues<LevelType>())
        {
            // Rows lie at z 4, 0 and -4. A floor from Tiles is 4 deep and centred on its row, so
            // the floors meet without overlapping.
            var row = root.Add($"{mart}", new Vector3(0, 0, 4 - 4 * (int)mart));
            row.ShowStatic(Tiles(Floors[(int)mart]), Surface.Ground);
            var price = Marks.PayIn(row.Add("Stall", new(-6.3f, 0, 0)), Content.Models.Products.Icon(Of(mart)));
            // Grows with the square of the mart's place: 15, 60, then 135, which gives amounts of
            // two and three digits.
            price.SetDollarAmount(15 * (1 + (int)mart) * (1 + (int)mart));
            Marks.PayIn(row.Add("Register", new(-3.9f, 0, 0)), Art.CashRegister).SetDollarAmount(1200);
            var kinds = Enum.GetValues<MarkKind>();
            // Steps of 1.9 between marks 1.7 wide leave a gap of 0.2. A further MarkKind extends
            // the row to the right, where the floor ends at x = 9.
            for (var i = 0; i < kinds.Length; i++)
                Marks.Area(
                    row.Add($"{kinds[i]}", new(-1.5f + 1.9f * i, 0, 1.2f)),
                    kinds[i],
                    new(0, 0, -1.2f),
                    new(1.7f, 1.2f)
                );
        }
        host.App.Root.Add(root);
        studio.Shoot(host);
        studio.Size = new PixelSize(450, 800);
        studio.Shoot(host, "narrow");
    }

    /// <summary>Each mart with everything bought, its stalls full and the player carrying a pile.</summary>
    public static void ProductsInMarts(Studio studio)
    {
        // One game is carried through all marts, so each pass starts from the state the last one
        // left.
        using var game = Playtest.Start();
        foreach (var mart in Enum.GetValues<LevelType>())
        {
            // The game already stands in its starting mart, so only the others need the trip.
            if (mart != game.Mart)
                game.GoTo(mart);
            game.BuyUpTo();
            // Everything bought at once is shown by the camera in turn.
            game.RunClosingPopups(1);
            // Shooting sooner would catch the camera on one of the new purchases instead of on the
            // player.
            game.RunUntilCameraIsOnPlayer(withinSeconds: 60);
            foreach (var stall in game.FindAll<StallView>().Where(stall => stall.Node.IsActive))
            {
                // The same stall sells a different product in each mart, so the type needs both.
                var type = stall.purchaseType.ConvertToProductType(mart);
                // The template is invoked once for each slot, which gives every slot its own
                // product, and the model is switched on by hand.
                foreach (var slot in stall.productPositions)
                    slot.Add(Content.Models.Products.Template(type)().Node).Get<ProductView>()!.model.SetActive(true);
            }
            // Running top of the pile: each product is placed at the summed heights of those below
            // it, the first at 0.
            var height = 0f;
            foreach (var type in Content.Models.Products.Of(mart))
            {
                var product = game.Player.FirstProductPosition.Add(Content.Models.Products.Template(type)().Node);
                product.LocalPosition = Vector3.UnitY * height;
                product.Get<ProductView>()!.model.SetActive(true);
                height += product.Get<ProductView>()!.Height;
            }
            // The average position of the active stalls, which needs at least one of them. The
            // player is then put 2.5 in front of it on the negative z side, so that the stalls
            // surround the view.
            var stalls = game.FindAll<StallView>().Where(stall => stall.Node.IsActive).ToList();
            var centre = stalls.Aggregate(Vector3.Zero, (sum, stall) => sum + stall.Node.Position) / stalls.Count;
            game.Teleport(centre + new Vector3(0, 0, -2.5f));
            game.RunClosingPopups(0.5);
            studio.Shoot(game, $"{mart}".ToLowerInvariant());
        }
    }

    private static IEnumerable<Node> Models() =>
        Enum.GetValues<ProductType>().Select(type => new Node($"{type}").Show(Content.Models.Products.Model(type)));

    /// <summary>
    /// The last product listed for the mart stands for it on its stall's mark.
    /// </summary>
    private static ProductType Of(LevelType mart) => Content.Models.Products.Of(mart).Last();

    private static Mesh Tiles((Color Light, Color Dark) floor)
    {
        var tiles = new MeshBuilder();
        // Covers x from -9 to 9 and z from -2 to 2 with unit tiles centred on the halves. Negative
        // sums are no trouble: -11 % 2 is -1, which is not 0 and so gives a dark tile, keeping the
        // pattern regular across the origin.
        for (var column = -9; column < 9; column++)
        for (var row = -2; row < 2; row++)
            tiles.Plate((column + row) % 2 == 0 ? floor.Light : floor.Dark, 1, 1).At(column + 0.5f, 0, row + 0.5f);
        return tiles.Build();
    }
}
