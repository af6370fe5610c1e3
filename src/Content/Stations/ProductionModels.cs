using Content.Balances;
using Content.Models;
using Content.UI;
using Engine.UI;
using Game.Productions;
using static Content.UI.Kit;

namespace Content.Stations;

public static class ProductionModels
{
    public static ProductionView Build(LevelType mart, PurchaseType purchase)
    {
        var product = purchase.ConvertToProductType(mart);
        var inputs = BalanceTables.All.ProductionBalances.GetProductionBalance(mart, product).IncomingProducts;
        var crafts = inputs.Count > 0;
        var size = crafts ? new Vector2(4.2f, 2) : new(2.3f, purchase == PurchaseType.RiceDelivery ? 1.4f : 2.6f);
        var output = new Vector3(crafts ? 1.3f : 0, 0, -size.Y / 2 - 0.7f);
        var input = output with { X = -1.3f };
        var root = new Node($"{purchase}");
        var building = root.Add("Building")
            .ShowStatic(new MeshBuilder().Box(Palette.Sun, size.X, 0.6f, size.Y).On(0, 0, 0).Build());
        building.Attach(new Obstacle(new Footprint(size)));
        // Side by side, as the camera looks down too steeply for a stack of them to read.
        float PanelX(int i) => inputs.Count == 1 ? input.X : (i - (inputs.Count - 1) / 2f) * 1.9f;
        IncomingProductInfoPanelView Panel(int i) =>
            building
                .Add(
                    new WorldCanvas { LocalPosition = new(PanelX(i), 2, 0) }.With(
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
                generatedProductsRoot = root,
                generatedProductPositions = [root.Add("Slot", new(output.X, 0.6f, -0.5f))],
                generatedProductInteractionArea = Marks.Area(building, MarkKind.Output, output, new(1.7f, 1.2f)),
                generatedProductWorkerPosition = root.Add("Worker", output),
                incomingProductsRoot = root,
                incomingProductPositions =
                [
                    .. inputs.Select((_, i) => (Node[])[root.Add("Slot", new(-1.3f, 0.6f, i * 0.5f - 0.6f))]),
                ],
                incomingProductInfoViews = [.. inputs.Select((_, i) => Panel(i))],
                incomingProductInteractionArea = crafts
                    ? Marks.Area(building, MarkKind.Input, input, new(1.7f, 1.2f))
                    : null,
                incomingProductWorkerPosition = root.Add("Chef", input),
                levelUpView = Marks.LevelUp(root, new(0, 2, 0)),
            }
        );
    }
}
