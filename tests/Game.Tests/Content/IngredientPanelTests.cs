using Data.DataProxy.Productions;
using Data.DataProxy.Stations;
using Engine.UI;
using Game.Productions;
using Playtesting;

namespace Game.Tests;

/// <summary>The panels that stand over the ingredients of the chef stations and machines, as the cameras see them.</summary>
public class IngredientPanelTests
{
    /// <summary>Pixels between two panels, below which they read as one.</summary>
    private const float LeastGap = 4;

    public static TheoryData<LevelType> Marts => [.. Enum.GetValues<LevelType>()];

    /// <summary>
    /// In a mart bought out and upgraded, each station is looked at by every camera that looks at stations: the one
    /// following the player as he drops off its ingredients, and the one that shows it upgraded. The drive-through's
    /// looks at whatever stands near its window. The panels show the widest stock that they can.
    /// </summary>
    [Theory]
    [MemberData(nameof(Marts))]
    public void The_panels_over_ingredients_keep_apart_from_every_camera(LevelType mart)
    {
        using var game = Playtest.Start(Saves.Complete(mart, then: UpgradeEveryStation));
        var stations = game.FindAll<ProductionView>()
            .Where(view => view.Node.IsActive && view.incomingProductInfoViews.Count > 0)
            .ToList();
        Assert.Contains(stations, view => view.incomingProductInfoViews.Count > 1);
        var faults = new List<string>();

        foreach (var station in stations)
        {
            game.Teleport(game.InputOf(station.purchaseType));
            game.Run(1.5);
            faults.AddRange(Overlaps(game, $"following the player at the {station.purchaseType}"));

            game.ShowWithCamera(station.Node);
            faults.AddRange(Overlaps(game, $"showing the {station.purchaseType}"));
            game.RunUntil(() => game.IsCameraOnPlayer, withinSeconds: 5);
        }
        game.Get<GameCamera>().SetActiveDriveOrderCamera(true);
        game.Run(1.5);
        faults.AddRange(Overlaps(game, "at the drive-through"));

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    private static void UpgradeEveryStation(StateFixture game)
    {
        game.GiveDollars(10_000_000);
        var units = game.Get<IChefsDataProxy>()
            .GetChefsDataProxies()
            .Concat(game.Get<IMachinesDataProxy>().GetMachinesDataProxies());
        foreach (var unit in units.Where(unit => unit.IsOpen))
        {
            while (!unit.GetUpgradeItemInfo().CapacityUpgradeInfo!.IsMaxLevel)
                unit.UpgradeCapacityLevel();
        }
    }

    /// <summary>The pairs of panels on screen that touch, each filled to its capacity.</summary>
    private static IEnumerable<string> Overlaps(Playtest game, string view)
    {
        var productions = game.Get<IProductionsDataProxy>();
        var screen = new Rect(Vector2.Zero, game.App.ScreenSize);
        var panels = new List<(string Name, Rect Bounds)>();
        foreach (var station in game.FindAll<ProductionView>().Where(station => station.Node.IsActive))
        {
            var capacity = productions.GetProductionDataProxy(station.purchaseType).Capacity.CurrentValue;
            foreach (var (panel, i) in station.incomingProductInfoViews.Select((panel, i) => (panel, i)))
            {
                panel.SetProductsNumber(capacity, capacity);
                var plate = (Widget)panel.productIconImage.Parent!;
                plate.Canvas!.Refresh();
                if (plate.ScreenBounds is var bounds && bounds.Overlaps(screen))
                    panels.Add(($"the {station.purchaseType}'s panel {i + 1}", bounds));
            }
        }
        foreach (var (one, i) in panels.Select((panel, i) => (panel, i)))
        foreach (var other in panels.Skip(i + 1))
        {
            var gap = Math.Max(
                Math.Max(one.Bounds.Min.X - other.Bounds.Max.X, other.Bounds.Min.X - one.Bounds.Max.X),
                Math.Max(one.Bounds.Min.Y - other.Bounds.Max.Y, other.Bounds.Min.Y - one.Bounds.Max.Y)
            );
            if (gap < LeastGap)
                yield return $"{view}: {one.Name} and {other.Name} are {gap:F0} px apart";
        }
    }
}
