using System.Runtime.CompilerServices;
using Data.DataProxy.Boosters;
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
            var scenes = Travel(game, new Offers(game), arrivals);

            CollectEverything();
            var alive = scenes.SkipLast(1).SelectMany(scene => scene).Where(each => each.IsAlive);
            Assert.Empty(alive.Select(each => each.Target!.ToString()));
        }
        finally
        {
            ObservableTracker.EnableTracking = false;
        }

        // Counted on arrival, when the new mart has only just begun. The boot is not a trip.
        foreach (var visits in arrivals.Skip(1).GroupBy(arrival => (arrival.Mart, arrival.OnShow)))
            Assert.All(visits, visit => Assert.Equal(visits.First() with { Trip = visit.Trip }, visit));
    }

    /// <summary>
    /// Holds nothing of a scene itself, only weak references to its tree and to every object of its scope, so that a
    /// collection can show what something else still holds.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference[]> Travel(Playtest game, Offers offers, List<Arrival> arrivals)
    {
        var scenes = new List<WeakReference[]>();
        for (var trip = 0; trip <= Trips; trip++)
        {
            if (trip > 0)
                Leave(game);
            var scene = game.App.Scenes.Scene!;
            scenes.Add([new WeakReference(scene.Root), .. scene.Objects.Select(each => new WeakReference(each))]);
            arrivals.Add(new Arrival(trip, game.Mart, offers.OnShow, SceneCensus(game, offers), CountSubscriptions()));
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

    /// <summary>
    /// Without the effects still sounding from the mart just left: the sound manager ends them itself. Nor with the
    /// countdowns of the boosters' offers, which are the whole game's.
    /// </summary>
    private static Census SceneCensus(Playtest game, Offers offers)
    {
        var census = game.App.TakeCensus();
        return census with
        {
            FrameTasks = census.FrameTasks - game.Get<SoundsManager>().EffectsPlaying,
            GameTimers = census.GameTimers - offers.CountingDown,
        };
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

    private sealed record Arrival(int Trip, LevelType Mart, string OnShow, Census Census, int Subscriptions);

    /// <summary>
    /// The boosters' offers. One on show as the player leaves is withdrawn by the next mart, but counts down to its end
    /// on the game's clock, calling nothing of a scene. The turns that make them keep their beat, so the next mart may
    /// show an offer of its own by the time it can be seen.
    /// </summary>
    private sealed class Offers
    {
        private readonly List<(string Name, IBoosterDataProxy Booster)> _boosters;
        private readonly Dictionary<IBoosterDataProxy, double> _offeredAt = [];

        public Offers(Playtest game)
        {
            var badges = game.Get<IBadgesDataProxy>();
            var bubbles = game.Get<ISmartBubblesDataProxy>();
            _boosters =
            [
                .. Enum.GetValues<BadgeType>()
                    .Where(type => type != BadgeType.None)
                    .Select(type => ($"{type}", badges.GetBadgeDataProxy(type))),
                ($"{SmartBubbleType.CashRegisterBoost}", bubbles.GetBubbleDataProxy(SmartBubbleType.CashRegisterBoost)),
            ];
            foreach (var (_, booster) in _boosters)
                booster
                    .State.Where(state => state == BoosterState.Available)
                    .Subscribe(_ => _offeredAt[booster] = Time.Now);
        }

        /// <summary>Offered less than its time on offer ago, badge and bubble alike, and not taken since.</summary>
        public int CountingDown =>
            _offeredAt.Count(offer =>
                offer.Key.State.CurrentValue != BoosterState.Active
                && Time.Now < offer.Value + GlobalConstant.BadgeAvailabilityDuration - 1e-3
            );

        public string OnShow =>
            string.Join(
                " ",
                _boosters
                    .Where(each => each.Booster.State.CurrentValue == BoosterState.Available)
                    .Select(each => each.Name)
            );
    }
}
