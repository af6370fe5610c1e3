using System.Runtime.CompilerServices;
using Playtesting;

namespace Game.Tests.Play;

/// <summary>Runs alone: the count of live subscriptions is the whole process's.</summary>
[CollectionDefinition(nameof(SubscriptionCount), DisableParallelization = true)]
public sealed class SubscriptionCount;

[Collection(nameof(SubscriptionCount))]
public sealed class MartChangeTests
{
    private const int Trips = 20;

    /// <summary>Game seconds in each mart, so that workers, customers and tweens are busy when the player leaves.</summary>
    private const double Stay = 20;

    [Fact]
    public void TwentyChangesOfMartLeaveNoTimerSubscriptionOrObjectOfAnOldSceneAlive()
    {
        var arrivals = new List<Arrival>();
        var folder = Saves.Complete(LevelType.Level3);
        ObservableTracker.EnableTracking = true;
        try
        {
            using var game = Playtest.Start(folder, seed: 3);
            var scenes = Travel(game, arrivals);

            CollectEverything();
            Assert.Equal(1, scenes.Count(scene => scene.TryGetTarget(out _)));
        }
        finally
        {
            ObservableTracker.EnableTracking = false;
        }

        // Counted on arrival, when the new mart has only just begun. The boot is not a trip.
        foreach (var visits in arrivals.Skip(1).GroupBy(arrival => arrival.Mart))
            Assert.All(visits, visit => Assert.Equal(visits.First() with { Trip = visit.Trip }, visit));
    }

    /// <summary>Holds no scene itself, so that a collection can show which scenes something else still holds.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<Node>> Travel(Playtest game, List<Arrival> arrivals)
    {
        var scenes = new List<WeakReference<Node>>();
        for (var trip = 0; trip <= Trips; trip++)
        {
            if (trip > 0)
                game.GoTo((LevelType)(((int)game.Mart + 1) % 3));
            scenes.Add(new WeakReference<Node>(game.App.Scenes.Scene!.Root));
            arrivals.Add(new Arrival(trip, game.Mart, game.App.TakeCensus(), CountSubscriptions()));
            game.Run(Stay);
        }
        return scenes;
    }

    /// <summary>A subscription that nothing holds any more is no leak, but is counted until it is collected.</summary>
    private static int CountSubscriptions()
    {
        CollectEverything();
        var count = 0;
        ObservableTracker.ForEachActiveTask(_ => count++);
        return count;
    }

    private static void CollectEverything()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private sealed record Arrival(int Trip, LevelType Mart, Census Census, int Subscriptions);
}
