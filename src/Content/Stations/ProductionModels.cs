using Content.Balances;
using Content.Models;
using Content.UI;
using Engine.UI;
using Game.Productions;
using static Content.UI.Kit;

namespace Content.Stations;

/// <summary>
/// Ponds, farms, machines, chef stations and the rice drop-off. A crafting one takes its ingredients on a table at
/// its left and gives its products on a table at its right; the others give them on a landing at their front.
/// </summary>
public static class ProductionModels
{
    /// <summary>The height of the tables, landings and trays that products lie on.</summary>
    private const float TableHeight = 0.6f;

    /// <summary>Canvas units between the panels over the ingredients.</summary>
    private const float PanelGap = 24;

    /// <param name="delivery">For products that come by road: the truck's way past the station.</param>
    public static ProductionView Build(LevelType mart, PurchaseType purchase, DeliveryRoute? delivery = null)
    {
        var product = purchase.ConvertToProductType(mart);
        var inputs = BalanceTables.All.ProductionBalances.GetProductionBalance(mart, product).IncomingProducts;
        var crafts = inputs.Count > 0;
        var size = crafts ? new Vector2(4.2f, 2) : new(2.3f, purchase == PurchaseType.RiceDelivery ? 1.4f : 2.6f);
        var output = new Vector3(crafts ? 1.3f : 0, 0, -size.Y / 2 - 0.7f);
        var input = output with { X = -1.3f };
        var root = new Node($"{purchase}");
        var building = root.Add("Building");
        building.Attach(new Obstacle(new Footprint(size)));
        var rig = Dress(new Rig(building, mart), purchase, product, crafts, size);
        // One panel stands over the table; more stand over the middle, side by side, as the camera looks down too
        // steeply for a stack of them to read. They share a canvas, so that they keep apart at any distance however
        // wide their numbers grow.
        var panels = Row(PanelGap);
        if (crafts)
            building.Add(new WorldCanvas { LocalPosition = new(inputs.Count == 1 ? input.X : 0, 2, 0) }.With(panels));
        IncomingProductInfoPanelView Panel() =>
            panels
                .Add(Pill(Icon(null, 50).As(out var icon), Value(out var text)))
                .Attach(new IncomingProductInfoPanelView { productIconImage = icon, productsNumberText = text });
        var middle = root.Add("Middle", new(0, 0.7f, 0));
        // A truckload of sacks lies along the front of the deck, in piles that stay low.
        Node[] outputSlots =
            purchase == PurchaseType.RiceDelivery
                ? [.. ((float[])[-0.7f, 0, 0.7f]).Select(x => root.Add("Slot", new(x, TableHeight, -0.3f)))]
                : [root.Add("Slot", new(output.X, TableHeight, -0.5f))];
        var outputArea = Marks.Area(building, MarkKind.Output, output, new(1.7f, 1.2f));
        var collector = root.Add("Worker", output);
        var view = delivery is { } route
            ? new DeliveryCarProductionView
            {
                purchaseType = purchase,
                generationPosition = middle,
                generatedProductsRoot = root,
                generatedProductPositions = outputSlots,
                generatedProductInteractionArea = outputArea,
                generatedProductWorkerPosition = collector,
                productsCar = RiceTruck.Build(root, route),
            }
            : new ProductionView
            {
                purchaseType = purchase,
                generationPosition = middle,
                generatedProductsRoot = root,
                generatedProductPositions = outputSlots,
                generatedProductInteractionArea = outputArea,
                generatedProductWorkerPosition = collector,
            };
        view.purchaseAreaView = Marks.PayIn(root, Products.Icon(product));
        view.building = building;
        view.generationParticle = rig.Hop;
        view.incomingProductsRoot = root;
        view.incomingProductPositions =
        [
            .. inputs.Select((_, i) => (Node[])[root.Add("Slot", new(-1.3f, TableHeight, i * 0.5f - 0.6f))]),
        ];
        view.incomingProductInfoViews = [.. inputs.Select(_ => Panel())];
        view.incomingProductInteractionArea = crafts
            ? Marks.Area(building, MarkKind.Input, input, new(1.7f, 1.2f))
            : null;
        view.incomingProductWorkerPosition = root.Add("Chef", input);
        view.animators = rig.Animators;
        view.craftingParticleSystems = rig.Puffs;
        view.levelUpView = Marks.LevelUp(root, new(0, 2, 0));
        return root.Attach(view);
    }

    private static Rig Dress(Rig rig, PurchaseType purchase, ProductType product, bool crafts, Vector2 size)
    {
        if (purchase == PurchaseType.RiceDelivery)
            DropOff.Build(rig, size);
        else if (!crafts)
            Ponds.Build(rig, product, size);
        else
        {
            rig.Still(rig.Once("Tables", Tables));
            if (purchase.CanConvertToChiefType())
                Kitchens.Build(rig, product);
            else
                Machines.Build(rig, product);
        }
        return rig;
    }

    // csharpier-ignore-start
    /// <summary>The input table at the left and the output table at the right, each with a tray and an arrow along the way.</summary>
    private static MeshBuilder Tables(Livery paint)
    {
        var mesh = new MeshBuilder();
        paint.Cabinet(mesh, 1.5f, TableHeight, 1.8f).At(-1.3f, 0, 0);
        paint.Cabinet(mesh, 1.5f, TableHeight, 1.8f).At(1.3f, 0, 0);
        // The trays hold what the slots hold: three stacks of ingredients in a row, and one of products.
        Tray(mesh, paint, 0.68f, 1.62f).At(-1.3f, TableHeight, -0.1f);
        Tray(mesh, paint, 0.68f, 0.72f).At(1.3f, TableHeight, -0.5f);
        Arrow(mesh, paint).At(-0.8f, TableHeight, -0.55f);
        Arrow(mesh, paint).Turn(0, 90).At(1.86f, TableHeight, -0.5f);
        return mesh
                        // A bucket heaped with ice, which hides its floor.
            .Lathe(paint.Accent, [new(0.15f, 0), new(0.19f, 0.22f), new(0.16f, 0.22f), new(0.13f, 0.03f)], 10)
            .At(-1.82f, TableHeight, 0.52f)
            .Dome(Color.Hex(0xEAF7FD), 0.17f, 0.08f, 10).At(-1.82f, TableHeight + 0.17f, 0.52f);
    }

    private static MeshBuilder Tray(MeshBuilder mesh, Livery paint, float width, float depth) => mesh.Group(tray => tray
        .Plate(paint.Metal.Lighter(0.3f), width - 0.04f, depth - 0.04f, 0.05f).At(0, 0.004f, 0)
        .Block(paint.Metal, width, 0.04f, 0.05f).On(0, 0, depth / 2 - 0.025f).MirrorZ()
        .Block(paint.Metal, 0.05f, 0.04f, depth - 0.05f).On(width / 2 - 0.025f, 0, 0).Mirror());

    /// <summary>A flat arrow on a worktop, pointing to +x.</summary>
    private static MeshBuilder Arrow(MeshBuilder mesh, Livery paint) => mesh
        .Extrude(paint.Accent, [new(-0.12f, 0.07f), new(0.02f, 0.07f), new(0.02f, 0.15f), new(0.16f, 0), new(0.02f, -0.15f), new(0.02f, -0.07f), new(-0.12f, -0.07f)], 0.012f)
        .Turn(90).At(0, 0.006f, 0);
    // csharpier-ignore-end
}
