/*
 * Runs a complete mart for an hour without input and checks that it still sells at the end.
 * Subscriptions made before the run count the sales of each stall in the last ten minutes, and a
 * payment count taken at minute 50 is compared with the final one. A people watch can stop the run
 * early and supplies the description for failures.
 */
using Data.DataProxy.Stalls;
using Playtesting;

namespace Game.Tests.Play;

/// <summary>Marts that run by themselves: everything bought, everybody hired, and the player standing still.</summary>
public sealed class StaffedMartTests
{
    private const double Hour = 3600;
    private const double LastStretch = 600;

    /// <summary>An hour of game time takes a few seconds here.</summary>
    [Theory]
    [InlineData(LevelType.Level1, 11)]
    [InlineData(LevelType.Level2, 11)]
    [InlineData(LevelType.Level3, 11)]
    public void AFullyStaffedMartLeftAloneForAnHourKeepsSellingAllSevenProducts(LevelType mart, int seed)
    {
        using var game = Playtest.Start(Saves.Complete(mart), seed);
        using var watch = new PeopleWatch(game);
        var handedOut = CountHandedOutLately(game);
        var paidBefore = 0;

        try
        {
            // Runs in slices of a minute, so that a fault ends the loop soon after it appears. The
            // baseline is taken at (3600 - 600) / 60 = minute 50.
            for (var minute = 1; minute <= Hour / 60 && watch.Fault is null; minute++)
            {
                game.Run(60);
                if (minute == (Hour - LastStretch) / 60)
                    paidBefore = Payments(game);
            }
        }
        catch (Exception error)
        {
            Assert.Fail(watch.Describe(error.ToString()));
        }

        Assert.True(watch.Fault is null, watch.Fault);
        // Counts stalls, not sales, as each unlocked stall has an entry from the start.
        Assert.Equal(7, handedOut.Count);
        var unsold = handedOut.Where(product => product.Value == 0).Select(product => product.Key);
        Assert.True(
            !unsold.Any(),
            watch.Describe($"nothing of {string.Join(", ", unsold)} sold in the last ten minutes")
        );
        Assert.True(Payments(game) > paidBefore, watch.Describe("nobody paid in the last ten minutes"));
    }

    /// <summary>Products that customers took from each stall in the last stretch of the hour.</summary>
    private static Dictionary<ProductType, int> CountHandedOutLately(Playtest game)
    {
        var stalls = game.Get<IStallsDataProxy>();
        var handedOut = new Dictionary<ProductType, int>();
        // Must be worked out before the hour is played: it lies 3000 seconds ahead of now.
        var from = Time.Now + Hour - LastStretch;
        foreach (var type in stalls.GetUnlockedStalls())
        {
            var stall = stalls.GetStallDataProxy(type);
            // Starting at zero makes a stall that sells nothing show up as unsold instead of
            // missing.
            handedOut[stall.ProductType] = 0;
            // Each fall in stock adds one, whatever its size: 5 to 3 counts once, 3 to 5 not at
            // all.
            stall
                .ProductsNumber.Pairwise()
                .Where(change => change.Current < change.Previous && Time.Now >= from)
                .Subscribe(_ => handedOut[stall.ProductType]++)
                .AddTo(game.App.Scenes.Scene!.Lifetime);
        }
        return handedOut;
    }

    private static int Payments(Playtest game) => game.Platform.Events.Names.Count(name => name == "order_complete");
}
