/*
 * Measures every booster by playing a saved mart twice, once plain and once boosted, and comparing
 * the ratio of the two figures with the factor listed for it. Measure starts a game of its own for
 * each run, boosts it if asked, and then picks the yardstick that suits the booster. The
 * yardsticks drive the game frame by frame or until something happens, and read positions,
 * products or the event log. Nothing is shared between the two runs, so the booster is the only
 * difference in how they are set up.
 */
using Game.Badges;
using Game.CashRegisters;
using Game.Customers;
using Game.SmartBubbles;
using Game.Workers;
using Playtesting;

namespace Game.Tests.Features;

/// <summary>Each booster measured in play: the same mart, once as it is and once boosted.</summary>
public sealed class BoosterEffectTests
{
    /// <summary>
    /// Boosters are passed as names because the column mixes two enums, BadgeType and
    /// SmartBubbleType. The number is the factor by which the figure from Measure has to grow.
    /// </summary>
    public static TheoryData<string, double> Boosters =>
        new()
        {
            { nameof(BadgeType.X2CharacterSpeed), 2 },
            { nameof(BadgeType.X2WorkersSpeed), 2 },
            { nameof(BadgeType.X2CustomersSpeed), 2 },
            { nameof(BadgeType.X2ProductionSpeed), 2 },
            { nameof(BadgeType.X2Income), 2 },
            { nameof(SmartBubbleType.CashRegisterBoost), 1.5 },
        };

    [Theory]
    [MemberData(nameof(Boosters))]
    public void ABoosterDoesWhatItSays(string booster, double expected)
    {
        var plain = Measure(booster, boosted: false);
        var boosted = Measure(booster, boosted: true);

        // The last argument is a tolerance of five percent of the factor: a factor of 2 accepts
        // ratios from 1.9 to 2.1, and 1.5 accepts 1.425 to 1.575.
        Assert.Equal(expected, boosted / plain, 0.05 * expected);
    }

    /// <summary>How fast or how much: the walk of a second, a top speed, products made, the first sale, a checkout.</summary>
    private static double Measure(string booster, bool boosted)
    {
        // Worker speed needs a shelver to watch, so its save is built up to ShelverA. The other
        // yardsticks share one save, and the product count relies on its TunaPond1.
        using var game = Playtest.Start(
            Saves.BuiltUpTo(
                booster == nameof(BadgeType.X2WorkersSpeed) ? PurchaseType.ShelverA : PurchaseType.TunaPond1
            )
        );
        if (boosted)
            Boost(game, booster);
        // Each figure must rise with the boost, or the ratio would come out upside down. A
        // checkout is timed in seconds, so its inverse is returned: 3 s plain against 2 s boosted
        // gives (1/2) / (1/3) = 1.5. The last arm serves CashRegisterBoost, the one name that is
        // not listed above it.
        return booster switch
        {
            nameof(BadgeType.X2CharacterSpeed) => WalkedInASecond(game),
            nameof(BadgeType.X2WorkersSpeed) => TypicalSpeed(
                game,
                () =>
                    game.FindAll<WorkerObjectsView>()
                        .Where(view => view.WorkerType == WorkerType.ShelverA)
                        .Select(view => view.workerView.Node)
            ),
            nameof(BadgeType.X2CustomersSpeed) => TypicalSpeed(
                game,
                () => game.FindAll<CustomerView>().Select(customer => customer.Node)
            ),
            nameof(BadgeType.X2ProductionSpeed) => ProductsPerSecond(game),
            nameof(BadgeType.X2Income) => FirstSale(game).Cash,
            _ => 1 / FirstSale(game).Checkout,
        };
    }

    /// <summary>
    /// The name decides the controller: one that parses as a BadgeType goes to the badges, and any
    /// other activates the checkout boost.
    /// </summary>
    private static void Boost(Playtest game, string booster)
    {
        game.GiveTickets(1);
        if (Enum.TryParse<BadgeType>(booster, out var badge))
            game.Get<BadgesController>().ActivateBadge(badge);
        else
            game.Get<SmartBubblesController>().ActivateSmartBubble(SmartBubbleType.CashRegisterBoost);
        // An empty wallet shows that the activation was paid for with the ticket given above,
        // before anything is measured.
        Assert.Equal(0, game.Get<Data.DataProxy.Wallets.ITicketsWalletDataProxy>().Tickets.CurrentValue);
    }

    /// <summary>Metres along the way, holding the stick toward the far end of the hall.</summary>
    private static double WalkedInASecond(Playtest game)
    {
        var target = new Vector3(20, 0, 7.4f);
        var walked = 0.0;
        for (var frame = 0; frame < 60; frame++)
        {
            // The way is summed frame by frame, so a walk that bends counts in full and not just
            // as the straight line between its ends.
            var before = game.Player.Position;
            game.SteerToward(target);
            game.Step();
            walked += Vector3.Distance(before, game.Player.Position);
        }
        game.Release();
        return walked;
    }

    /// <summary>The usual speed of those who are walking, in metres a second, over half a minute.</summary>
    private static double TypicalSpeed(Playtest game, Func<IEnumerable<Node>> people)
    {
        // Holds one speed per person and frame, while the dictionary keeps where each was last
        // seen. A first sighting gives no speed, as there is nothing to compare it with.
        List<double> speeds = [];
        var last = new Dictionary<Node, Vector3>();
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            game.Step();
            foreach (var person in people().Where(person => person.IsActive))
            {
                if (last.TryGetValue(person, out var before))
                {
                    var speed = Vector3.Distance(before, person.Position) / game.FrameLength;
                    // Standing, and being put back at the street from the pool, are not walking.
                    if (speed is > 0.5f and < 20)
                        speeds.Add(speed);
                }
                last[person] = person.Position;
            }
        }
        // Guards the median: with only a handful of walking frames it would say little about the
        // usual speed.
        Assert.True(speeds.Count > 200, $"Only {speeds.Count} frames of walking");
        speeds.Sort();
        // The middle of the sorted speeds, so that a few odd frames, such as those of setting off
        // or stopping, hardly move the result.
        return speeds[speeds.Count / 2];
    }

    /// <summary>
    /// The clock starts at the first product, not at the start of the game, so that a batch already
    /// under way does not count. The next two products span two whole intervals: if they take 8 s,
    /// the rate is 2 / 8 = 0.25 a second.
    /// </summary>
    private static double ProductsPerSecond(Playtest game)
    {
        var pond = game.Get<Data.DataProxy.Productions.IProductionsDataProxy>()
            .GetProductionDataProxy(PurchaseType.TunaPond1);
        var made = 0;
        using var counting = pond.GeneratedProduct.Subscribe(_ => made++);
        game.RunUntil(() => made == 1, withinSeconds: 30);
        var seconds = game.RunUntil(() => made == 3, withinSeconds: 60);
        return 2 / seconds;
    }

    /// <summary>What the first customer pays, and how long the player takes to serve them.</summary>
    private static (double Cash, double Checkout) FirstSale(Playtest game)
    {
        // The player stands at the counter before any customer arrives. An active products box
        // marks the start of the checkout, and the seconds RunUntil then returns, up to the first
        // completed order, are its length.
        game.Teleport(game.CounterOf(PurchaseType.CashRegister1));
        game.RunUntil(() => game.FindAll<ProductsBoxView>().Any(box => box.Node.IsActive), withinSeconds: 90);
        var checkout = game.RunUntil(() => Sales(game).Any(), withinSeconds: 10);
        return (Sales(game).First(), checkout);
    }

    /// <summary>
    /// Reads the amounts out of the event log anew on each enumeration, which lets RunUntil poll
    /// it. The number is what stands between "cash=" and the next space, so "cash=12 x" gives 12.
    /// </summary>
    private static IEnumerable<long> Sales(Playtest game) =>
        game
            .Events.Where(line => line.StartsWith("order_complete"))
            .Select(line => long.Parse(line.Split("cash=")[1].Split(' ')[0]));
}
