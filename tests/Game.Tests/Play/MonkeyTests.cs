using System.Collections.Concurrent;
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
    }

    /// <summary>Many hours of it, on many seeds at once. Asked for by name: it takes minutes.</summary>
    [Fact(Explicit = true)]
    public void HundredsOfHoursOfRandomPlayBreakNothing()
    {
        const int seeds = 40;
        const double minutes = 150;
        var tallies = new ConcurrentDictionary<int, MonkeyTally>();
        var failures = new ConcurrentDictionary<int, string>();
        Parallel.For(
            1,
            seeds + 1,
            seed =>
            {
                try
                {
                    tallies[seed] = Run(seed, minutes);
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
            $"{all.Sum(each => each.Seconds) / 3600:F1} h on {all.Count} seeds: {all.Sum(each => each.Presses)} presses, "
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
    private static MonkeyTally Run(int seed, double minutes)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(minutes * 60);
        monkey.Settle();
        PlayOn(monkey);
        return monkey.Tally;
    }

    /// <summary>The autopilot makes its next purchase; in a mart with none left, it travels to another.</summary>
    private static void PlayOn(Monkey monkey)
    {
        var game = monkey.Game;
        var pilot = new Autopilot(game);
        try
        {
            if (game.Get<IPurchasesDataProxy>().GetPurchasesInProgress().Count > 0)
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
