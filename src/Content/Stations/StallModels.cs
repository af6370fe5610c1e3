using Content.Models;
using Game.Areas;
using Game.Stalls;

namespace Content.Stations;

public static class StallModels
{
    public static StallView Build(LevelType mart, PurchaseType purchase)
    {
        var root = new Node($"{purchase}");
        var building = root.Add("Building")
            .ShowStatic(new MeshBuilder().Box(Palette.Cream, 3, 0.8f, 1.4f).On(0, 0, 0).Build());
        building.Attach(new Obstacle(Footprint.Box(3, 1.4f)));
        Vector2[] spots =
        [
            new(-1.2f, -1.3f),
            new(-0.4f, -1.3f),
            new(0.4f, -1.3f),
            new(1.2f, -1.3f),
            new(-2.1f, 0),
            new(2.1f, 0),
        ];
        return root.Attach(
            new StallView
            {
                purchaseType = purchase,
                purchaseAreaView = Marks.PayIn(root, Products.Icon(purchase.ConvertToProductType(mart))),
                building = building,
                interactionArea = Marks.Area(building, MarkKind.Input, new(0, 0, 1.5f), new(2.4f, 1.2f)),
                productsRoot = root,
                productPositions =
                [
                    .. Enumerable
                        .Range(0, 12)
                        .Select(i => root.Add("Slot", new(i % 4 * 0.7f - 1.05f, 0.8f, i / 4 * 0.4f - 0.4f))),
                ],
                customerInteractionPoints = new([
                    .. spots.Select(spot =>
                        root.Add("Spot", spot.OnFloor()).Attach(new InteractionPoint { lookAt = root })
                    ),
                ]),
                workerPosition = root.Add("Worker", new(0, 0, 1.5f)),
            }
        );
    }
}
