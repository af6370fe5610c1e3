using System.Collections.Concurrent;
using Data.Balances;
using Data.DataProxy.Purchases;
using Playtesting;

namespace Game.Tests.Play;

/// <summary>Random play, with a world whose ads, disk and server fail, leaves the game sound and able to go on.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>A new game, the first mart complete, and the third half built.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(12)]
    public void RandomPlayLeavesAGameThatCanBeLeftAtTheHudAndPlayedOn(int seed)
    {
        var tally = Run(seed, minutes: 4);

        output.WriteLine(tally.ToString());
        // A monkey that finds nothing to press proves nothing.
        Assert.True(tally.Screens.Count >= 4, $"Only {tally}");
    }

    /// <summary>Eighty game hours of it, an hour on each of eighty seeds at once. Asked for by name: it takes long.</summary>
    [Fact(Explicit = true)]
    public void AnHourOnEachOfEightySeedsBreaksNothing()
    {
        const int first = 1001;
        const int seeds = 80;
        const double minutes = 60;
        var tallies = new ConcurrentDictionary<int, MonkeyTally>();
        var failures = new ConcurrentDictionary<int, string>();
        Parallel.For(
            first,
            first + seeds,
            seed =>
            {
                try
                {
                    Run(seed, minutes, tally => tallies[seed] = tally);
                }
                catch (Exception failure)
                {
                    failures[seed] = failure.Message;
                }
            }
        );
        foreach (var (seed, tally) in tallies.OrderBy(each => each.Key))
            output.WriteLine($"seed {seed}: {tally}");
        var all = tallies.Values;
        output.WriteLine(
            $"{all.Sum(each => each.Seconds) / 3600:F1} h on {all.Count} seeds, {failures.Count} failed: "
                + $"{all.Sum(each => each.Presses)} presses, "
                + $"{all.Sum(each => each.Moves)} moves, {all.Sum(each => each.Restarts)} restarts; "
                + $"marts [{string.Join(", ", all.SelectMany(each => each.Marts).Distinct().Order())}], "
                + $"screens [{string.Join(", ", all.SelectMany(each => each.Screens).Distinct().Order())}]"
        );
        Assert.True(
            failures.IsEmpty,
            string.Join("\n\n", failures.OrderBy(each => each.Key).Select(each => each.Value))
        );
    }

    /// <summary>Plays at random, settles at the HUD, and hands the game to the autopilot.</summary>
    /// <param name="watch">Gets the tally at the start, to read however the run ends.</param>
    private static MonkeyTally Run(int seed, double minutes, Action<MonkeyTally>? watch = null)
    {
        using var monkey = new Monkey(seed);
        watch?.Invoke(monkey.Tally);
        monkey.Play(minutes * 60);
        monkey.Settle();
        PlayOn(monkey);
        return monkey.Tally;
    }

    /// <summary>The autopilot makes its next purchase; in a mart that is complete, it travels to another.</summary>
    private static void PlayOn(Monkey monkey)
    {
        var game = monkey.Game;
        var pilot = new Autopilot(game);
        var last = game.Get<GameBalances>().PurchasesBalance.GetPurchaseBalances(game.Mart).LastMandatoryPurchase;
        try
        {
            if (!game.Get<IPurchasesDataProxy>().IsPurchased(last))
                pilot.PlayUntil(() => pilot.Bought.Exists(each => !each.IsUpgrade), withinSeconds: 1800);
            else
                pilot.TravelTo(game.Mart == LevelType.Level1 ? LevelType.Level2 : LevelType.Level1, withinSeconds: 120);
        }
        catch (AutopilotFailure failure)
        {
            throw new InvalidOperationException($"After the monkey of seed {monkey.Seed}: {failure.Message}", failure);
        }
    }
}
