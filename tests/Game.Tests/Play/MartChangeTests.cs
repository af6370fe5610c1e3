using System.Runtime.CompilerServices;
using Game.Levels;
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
        // With every task done, as a card that comes up on the first visit to a mart, and pays, would not on the next.
        var folder = Saves.Complete(LevelType.Level3, then: Saves.AllTasksDone);
        ObservableTracker.EnableTracking = true;
        try
        {
            using var game = Playtest.Start(folder, seed: 3);
            var scenes = Travel(game, arrivals);

            CollectEverything();
            var alive = scenes.SkipLast(1).SelectMany(scene => scene).Where(each => each.IsAlive);
            Assert.Empty(alive.Select(each => each.Target!.ToString()));
        }
        finally
        {
            ObservableTracker.EnableTracking = false;
        }

        // Counted on arrival, when the new mart has only just begun. The boot is not a trip.
        foreach (var visits in arrivals.Skip(1).GroupBy(arrival => arrival.Mart))
            Assert.All(visits, visit => Assert.Equal(visits.First() with { Trip = visit.Trip }, visit));
    }

    /// <summary>
    /// Holds nothing of a scene itself, only weak references to its tree and to every object of its scope, so that a
    /// collection can show what something else still holds.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference[]> Travel(Playtest game, List<Arrival> arrivals)
    {
        var scenes = new List<WeakReference[]>();
        for (var trip = 0; trip <= Trips; trip++)
        {
            if (trip > 0)
                Leave(game);
            var scene = game.App.Scenes.Scene!;
            scenes.Add([new WeakReference(scene.Root), .. scene.Objects.Select(each => new WeakReference(each))]);
            arrivals.Add(new Arrival(trip, game.Mart, SceneCensus(game), CountSubscriptions()));
            game.Run(Stay);
        }
        return scenes;
    }

    /// <summary>By the van where there is one, and from the last mart as the marts popup does.</summary>
    private static void Leave(Playtest game)
    {
        var from = game.Mart;
        if (from == LevelType.Level3)
        {
            game.GoTo(LevelType.Level1);
            return;
        }
        game.WalkTo(game.Get<NextLevelView>().InteractionArea.Node.Position);
        game.RunUntil(() => game.Mart != from && game.IsPlayable, withinSeconds: 10);
    }

    /// <summary>Without the effects still sounding from the mart just left: the sound manager ends them itself.</summary>
    private static Census SceneCensus(Playtest game)
    {
        var census = game.App.TakeCensus();
        return census with { FrameTasks = census.FrameTasks - game.Get<SoundsManager>().EffectsPlaying };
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
