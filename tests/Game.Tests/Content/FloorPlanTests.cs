using Data.DataProxy.Purchases;
using Data.DataProxy.Tutorial;
using Game.CashRegisters;
using Game.Levels;
using Game.Productions;
using Game.Purchases;
using Game.Shop;
using Game.Stalls;
using Game.Trash;
using Game.Workers;
using Playtesting;

namespace Game.Tests;

/// <summary>Builds each mart purchase by purchase, paying as a player does, and looks at the floor after each.</summary>
public class FloorPlanTests
{
    public static TheoryData<LevelType> Marts => [.. Enum.GetValues<LevelType>()];

    [Theory]
    [MemberData(nameof(Marts))]
    public void Everything_in_use_can_be_walked_to_from_the_start_and_the_street(LevelType mart)
    {
        var faults = new Faults();
        var way = new List<Vector3>();
        foreach (var (game, stage, _) in BuildUp(mart))
        {
            var origins = Origins(game).ToList();
            foreach (var place in PlacesInUse(game))
            {
                if (place.StandingPoint() is not { } target)
                {
                    faults.Add(stage, $"{place.Name} has no room to stand in");
                    continue;
                }
                foreach (var (origin, from) in origins)
                {
                    if (!Navigation.TryFindPath(from, target, way))
                        faults.Add(stage, $"{place.Name} at {target:F1} cannot be walked to from {origin}");
                }
            }
        }
        faults.AssertNone();
    }

    [Theory]
    [MemberData(nameof(Marts))]
    public void Areas_that_take_or_give_products_keep_clear_of_one_another_and_of_pay_in_areas(LevelType mart)
    {
        var faults = new Faults();
        foreach (var (game, stage, _) in BuildUp(mart))
        {
            var areas = PlacesInUse(game).Where(place => place.IsKeptApart).ToList();
            foreach (var (one, i) in areas.Select((area, i) => (area, i)))
            foreach (var other in areas.Skip(i + 1))
            {
                // Closer than this, one body stands in both.
                var gap = Gap(one.Area!, other.Area!);
                if (gap < 2 * Body.Radius)
                    faults.Add(stage, $"{one.Name} and {other.Name} are {gap:F2} m apart");
            }
        }
        faults.AssertNone();
    }

    /// <summary>
    /// What is bought may go up on the player wherever he stands on its footprint or its pay-in area, or touches it:
    /// it must leave him where he can walk on from.
    /// </summary>
    [Theory]
    [MemberData(nameof(Marts))]
    public void Buying_never_shuts_the_player_in(LevelType mart)
    {
        var faults = new Faults();
        var way = new List<Vector3>();
        foreach (var (game, stage, bought) in BuildUp(mart).Skip(1))
        {
            var player = game.Player.Position;
            if (!IsStandingFree(player))
                faults.Add(stage, $"the player is stuck at {player:F1}");
            foreach (var (origin, to) in Origins(game))
            {
                if (!Navigation.TryFindPath(player, to, way))
                    faults.Add(stage, $"the player at {player:F1} cannot walk to {origin}");
            }

            var start = Origins(game).First().Position;
            var pushes = PushesOff(game, bought);
            var lost = pushes.Where(push => !IsStandingFree(push.To) || !game.HasWay(push.To, start)).ToList();
            if (lost.Count > 0)
                faults.Add(
                    stage,
                    $"{lost.Count} of {pushes.Count} spots leave the player where no way leads to his start, "
                        + $"such as {lost[0].From:F2}, which puts him at {lost[0].To:F2}"
                );
        }
        faults.AssertNone();
    }

    /// <summary>
    /// The second tuna pond stands so close to the first and to the north wall that no body fits beside it: the shortest
    /// way out of it leads through the wall, onto the quay, where no path leads back.
    /// </summary>
    [Fact]
    public void A_pond_that_appears_on_the_player_against_the_wall_leaves_him_in_the_hall()
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        var standing = new Vector3(9.05f, 0, 17.5f);
        game.Teleport(standing);
        Assert.Equal(standing, game.Player.Position);

        game.Buy(PurchaseType.TunaPond2);
        game.Run(0.5);

        var player = game.Player.Position;
        Assert.True(IsStandingFree(player), $"stuck at {player:F2}");
        foreach (var (origin, to) in Origins(game))
            Assert.True(Navigation.TryFindPath(player, to, []), $"no way from {player:F2} to {origin}");
    }

    [Theory]
    [MemberData(nameof(Marts))]
    public void The_players_rounds_in_a_complete_mart_pass_no_trash_can_and_no_travel_area(LevelType mart)
    {
        using var game = Playtest.Start(Saves.Complete(mart));
        var places = PlacesInUse(game).ToList();
        var stops = places.Where(place => place.IsOnRound).ToList();
        var aside = places.Where(place => place.IsAside).ToList();
        var (way, faults) = (new List<Vector3>(), new Faults());
        foreach (var (from, i) in stops.Select((stop, i) => (stop, i)))
        foreach (var to in stops.Skip(i + 1))
        {
            var (start, end) = (from.StandingPoint(), to.StandingPoint());
            Assert.True(
                start is { } a && end is { } b && Navigation.TryFindPath(a, b, way),
                $"no way from {from.Name} to {to.Name}"
            );
            foreach (var detour in aside)
            {
                var shape = detour.Area!.Shape;
                if (way.Zip(way.Skip(1)).Any(leg => shape.Distance(leg.First.XZ(), leg.Second.XZ()) < Body.Radius))
                    faults.Add("complete", $"the way from {from.Name} to {to.Name} passes {detour.Name}");
            }
        }
        faults.AssertNone();
    }

    /// <summary>
    /// A game of a mart with nothing of it bought, and again after each purchase, in the cheapest order.
    /// Each purchase is paid by standing in the middle of its pay-in area, where the player stays.
    /// </summary>
    private static IEnumerable<(Playtest Game, string Stage, List<PurchaseType> Bought)> BuildUp(LevelType mart)
    {
        using var game = Playtest.Start(mart == LevelType.Level1 ? PastTheTutorial() : Saves.Complete(mart - 1));
        if (mart != LevelType.Level1)
            game.GoTo(mart);
        var purchases = game.Get<IPurchasesDataProxy>();
        // In the first mart the tutorial opens the first register, and the second stall once the first pond is bought.
        if (mart == LevelType.Level1)
            purchases.StartPurchase(PurchaseType.CashRegister1);
        game.Step();
        yield return (game, "with nothing bought", []);

        while (true)
        {
            var open = purchases.GetPurchasesInProgress();
            if (open.Count == 0 && mart == LevelType.Level1 && !purchases.IsUnlocked(PurchaseType.Stall2))
            {
                purchases.StartPurchase(PurchaseType.Stall2);
                open = purchases.GetPurchasesInProgress();
            }
            if (open.Count == 0)
                yield break;
            var next = open.MinBy(game.MissingFor);
            var bought = Bought(purchases);
            // Task rewards leave dollars over, which go into what opens under the player's feet: let those land, then
            // give just enough.
            game.Teleport(game.PayInOf(next));
            game.Run(Game.Dollars.DollarView.MovementDuration + 0.1);
            game.Dollars = game.MissingFor(next);
            game.RunUntil(() => purchases.IsPurchased(next), withinSeconds: 10, $"paying for {next}");
            // Until what was bought has grown to its size.
            game.Run(0.5);
            // A free expansion is bought along with what opens it.
            var now = Bought(purchases).Except(bought).ToList();
            yield return (game, $"after {string.Join(" and ", now)}", now);
        }
    }

    /// <summary>A body pushed out of something rests a hair's breadth inside it.</summary>
    private static bool IsStandingFree(Vector3 spot) => Navigation.Floor.IsClear(spot.XZ(), Body.Radius - 0.01f);

    private static List<PurchaseType> Bought(IPurchasesDataProxy purchases) =>
        [.. purchases.GetUnlockedPurchases().Where(purchases.IsPurchased)];

    /// <summary>
    /// For each spot of a grid over what was just bought, its pay-in areas and a body's width around them, where the
    /// player could stand before: where he is when it goes up again, as it does when bought, with him on that spot.
    /// </summary>
    private static List<(Vector3 From, Vector3 To)> PushesOff(Playtest game, List<PurchaseType> bought)
    {
        const float spacing = 0.25f;
        var views = game.FindAll<PurchaseBehaviour>()
            .Where(view => bought.Contains(view.PurchaseType) && view.building is { IsActive: true })
            .ToList();
        var footprint = views
            .SelectMany(view => view.building!.FindAll<Obstacle>())
            .Where(obstacle => obstacle.Node.IsActive)
            .Select(obstacle => obstacle.Shape)
            .ToList();
        if (footprint.Count == 0)
            return [];
        footprint.AddRange(
            views.Select(view => view.purchaseAreaView).OfType<PurchaseAreaView>().Select(area => area.trigger.Shape)
        );
        var grid = new HashSet<(int, int)>();
        foreach (var shape in footprint)
        {
            var (min, max) = (
                shape.Center - shape.Extent - new Vector2(Body.Radius),
                shape.Center + shape.Extent + new Vector2(Body.Radius)
            );
            for (var x = (int)MathF.Floor(min.X / spacing); x * spacing <= max.X; x++)
            for (var z = (int)MathF.Floor(min.Y / spacing); z * spacing <= max.Y; z++)
            {
                if (shape.Distance(new Vector2(x, z) * spacing) < Body.Radius)
                    grid.Add((x, z));
            }
        }

        void Show(bool shown)
        {
            foreach (var view in views)
                view.SetActive(shown);
            game.Step();
        }

        Show(false);
        var (start, floor) = (Origins(game).First().Position, game.Player.Position.Y);
        var spots = grid.Select(spot => new Vector3(spot.Item1 * spacing, floor, spot.Item2 * spacing))
            .Where(spot => Navigation.IsFree(spot) && game.HasWay(spot, start))
            .ToList();
        var pushes = new List<(Vector3, Vector3)>();
        foreach (var spot in spots)
        {
            game.Teleport(spot);
            Show(true);
            pushes.Add((spot, game.Player.Position));
            Show(false);
        }
        Show(true);
        return pushes;
    }

    private static MemoryFolder PastTheTutorial()
    {
        using var state = new StateFixture();
        state.Get<ITutorialDataProxy>().SetTutorialStep(TutorialStep.FinishedTutorial);
        state.Get<DataController>().UpdateData();
        return state.Folder;
    }

    private static IEnumerable<(string Name, Vector3 Position)> Origins(Playtest game)
    {
        var navigator = game.Get<ShopNavigator>();
        yield return ("the player's start", navigator.CharacterSpawnPosition);
        foreach (var entrance in navigator.GetAvailableEntrancePoints())
            yield return ($"the street at {entrance.Position:F1}", entrance.Position);
    }

    /// <summary>Every area and spot that somebody walks to, of what is bought or being paid for.</summary>
    private static IEnumerable<Place> PlacesInUse(Playtest game)
    {
        var navigator = game.Get<ShopNavigator>();
        yield return Place.Spot("the player's start", navigator.characterSpawnPoint);
        foreach (var exit in navigator.customerDespawnPoints.Where(point => point.IsActive))
            yield return Place.Spot("a way out", exit);
        foreach (var can in game.FindAll<TrashCanView>().Where(can => can.Node.IsActive))
        {
            yield return Place.Marked("a trash can", can.trigger, Use.Bin);
            yield return Place.Spot("a trash can's worker", can.workerPosition);
        }

        var purchases = game.Get<IPurchasesDataProxy>();
        foreach (var view in game.FindAll<PurchaseBehaviour>())
        {
            var name = view.PurchaseType.ToString();
            if (view.purchaseAreaView is { Node.IsActive: true } payIn)
                yield return Place.Marked($"the pay-in area of {name}", payIn.trigger, Use.PayIn);
            if (!purchases.IsPurchased(view.PurchaseType))
                continue;
            foreach (var place in PlacesOf(view, name))
                yield return place;
        }
    }

    private static IEnumerable<Place> PlacesOf(PurchaseBehaviour view, string name)
    {
        switch (view)
        {
            case ProductionView production:
                yield return Place.Marked(
                    $"the output of {name}",
                    production.generatedProductInteractionArea.trigger,
                    Use.Goods
                );
                yield return Place.Spot(
                    $"the worker at the output of {name}",
                    production.generatedProductWorkerPosition
                );
                if (production.incomingProductInteractionArea is { } input)
                {
                    yield return Place.Marked($"the input of {name}", input.trigger, Use.Goods);
                    yield return Place.Spot(
                        $"the worker at the input of {name}",
                        production.incomingProductWorkerPosition!
                    );
                }
                break;
            case StallView stall:
                yield return Place.Marked($"the shelf of {name}", stall.interactionArea.trigger, Use.Goods);
                yield return Place.Spot($"the worker at {name}", stall.workerPosition);
                foreach (var (spot, i) in stall.customerInteractionPoints.Points.Select((spot, i) => (spot, i)))
                    yield return Place.Spot($"customer spot {i} of {name}", spot.Node);
                break;
            case CashRegisterView register:
                yield return Place.Marked($"the counter of {name}", register.interactionArea.trigger, Use.Round);
                yield return Place.Marked($"the takings of {name}", register.dollarsInteractionArea.trigger, Use.Round);
                yield return Place.Spot($"the cashier of {name}", register.cashierPoint);
                foreach (var (spot, i) in register.customerInteractionPoints.Points.Select((spot, i) => (spot, i)))
                    yield return Place.Spot($"queue spot {i} of {name}", spot.Node);
                break;
            case WorkerObjectsView worker:
                yield return Place.Spot($"where {name} is hired", worker.spawnPosition);
                yield return Place.Spot($"where {name} waits", worker.idlePosition);
                break;
            case NextLevelView van:
                yield return Place.Marked("the travel area", van.InteractionArea.trigger, Use.Aside);
                break;
        }
    }

    /// <summary>The distance between two areas, negative where they overlap. Exact while both are square to the axes.</summary>
    private static float Gap(TriggerArea one, TriggerArea other)
    {
        var (a, b) = (one.Shape, other.Shape);
        float Rounding(TriggerArea area) => area.Footprint.CornerRadius;
        var cores = a.Extent - new Vector2(Rounding(one)) + b.Extent - new Vector2(Rounding(other));
        var apart = Vector2.Abs(a.Center - b.Center) - cores;
        var gap = apart.X > 0 || apart.Y > 0 ? Vector2.Max(apart, Vector2.Zero).Length() : Math.Max(apart.X, apart.Y);
        return gap - Rounding(one) - Rounding(other);
    }

    private enum Use
    {
        /// <summary>Where one person stands.</summary>
        Spot,

        /// <summary>Where the player serves or collects.</summary>
        Round,

        /// <summary>Where products are taken or given.</summary>
        Goods,
        PayIn,
        Bin,

        /// <summary>Where the player goes only on purpose.</summary>
        Aside,
    }

    /// <param name="Area">Null for a spot.</param>
    private sealed record Place(string Name, Node Node, Use Use, TriggerArea? Area = null)
    {
        /// <summary>Closer than two bodies' width, these would be done at once by mistake.</summary>
        public bool IsKeptApart => Use is Use.Goods or Use.PayIn or Use.Bin;

        /// <summary>Where the player goes time and again while the mart runs.</summary>
        public bool IsOnRound => Use is Use.Goods or Use.Round;

        /// <summary>What those rounds keep out of.</summary>
        public bool IsAside => Use is Use.Bin or Use.Aside;

        public static Place Spot(string name, Node node) => new(name, node, Use.Spot);

        public static Place Marked(string name, TriggerArea area, Use use) => new(name, area.Node, use, area);

        /// <summary>A spot itself, or the point nearest the middle of an area where a body fits inside it.</summary>
        public Vector3? StandingPoint()
        {
            if (Area is null)
                return Navigation.IsFree(Node.Position) ? Node.Position : null;
            var point = Navigation.NearestFree(Node.Position);
            return Navigation.IsFree(point) && Area.Shape.Reaches(point.XZ(), 0) ? point : null;
        }
    }

    /// <summary>What is wrong, each told once, at the first stage where it was seen.</summary>
    private sealed class Faults
    {
        private readonly Dictionary<string, string> _firstSeen = [];

        public void Add(string stage, string fault) => _firstSeen.TryAdd(fault, stage);

        public void AssertNone() =>
            Assert.True(
                _firstSeen.Count == 0,
                string.Join("\n", _firstSeen.Select(each => $"{each.Value}: {each.Key}"))
            );
    }
}
