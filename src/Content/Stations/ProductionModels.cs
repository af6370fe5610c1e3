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

    public static ProductionView Build(LevelType mart, PurchaseType purchase)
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
        IncomingProductInfoPanelView Panel(int i) =>
            building
                .Add(
                    new WorldCanvas { LocalPosition = new(-1.3f, 2 + i * 0.7f, 0) }.With(
                        Pill(Icon(null, 50).As(out var icon), Value(out var text))
                    )
                )
                .Attach(new IncomingProductInfoPanelView { productIconImage = icon, productsNumberText = text });
        return root.Attach(
            new ProductionView
            {
                purchaseType = purchase,
                purchaseAreaView = Marks.PayIn(root, Products.Icon(product)),
                building = building,
                generationPosition = root.Add("Middle", new(0, 0.7f, 0)),
                generationParticle = rig.Hop,
                generatedProductsRoot = root,
                generatedProductPositions = [root.Add("Slot", new(output.X, TableHeight, -0.5f))],
                generatedProductInteractionArea = Marks.Area(building, MarkKind.Output, output, new(1.7f, 1.2f)),
                generatedProductWorkerPosition = root.Add("Worker", output),
                incomingProductsRoot = root,
                incomingProductPositions =
                [
                    .. inputs.Select((_, i) => (Node[])[root.Add("Slot", new(-1.3f, TableHeight, i * 0.5f - 0.6f))]),
                ],
                incomingProductInfoViews = [.. inputs.Select((_, i) => Panel(i))],
                incomingProductInteractionArea = crafts
                    ? Marks.Area(building, MarkKind.Input, input, new(1.7f, 1.2f))
                    : null,
                incomingProductWorkerPosition = root.Add("Chef", input),
                animators = rig.Animators,
                craftingParticleSystems = rig.Puffs,
                levelUpView = Marks.LevelUp(root, new(0, 2, 0)),
            }
        );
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
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            paint.Cabinet(mesh, 1.5f, TableHeight, 1.8f).At(1.3f * side, 0, 0);
            mesh.Group(tray => tray
                    .Plate(paint.Metal.Lighter(0.3f), 1.2f, 1.55f, 0.06f).At(0, 0.004f, 0)
                    .Box(paint.Metal, 1.26f, 0.04f, 0.05f, 0.015f).On(0, 0, 0.78f).MirrorZ()
                    .Box(paint.Metal, 0.05f, 0.04f, 1.5f, 0.015f).On(0.61f, 0, 0).Mirror()
                    .Extrude(paint.Accent, [new(-0.12f, 0.1f), new(0.02f, 0.1f), new(0.02f, 0.18f), new(0.16f, 0), new(0.02f, -0.18f), new(0.02f, -0.1f), new(-0.12f, -0.1f)], 0.01f)
                    .Turn(90).At(0.42f, 0.01f, 0.55f))
                .At(1.3f * side, TableHeight, 0);
        }
        return mesh;
    }
    // csharpier-ignore-end
}
