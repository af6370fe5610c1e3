/*
 * Checks what becomes of a running booster when the game is closed and started again, with the
 * clock moved on or set back in between. Each test activates boosters with tickets, then replaces
 * its game with the one Restart returns and reads state, time left, saved flags and the player's
 * speed from that. Badge and Bubble look the boosters up in whichever game they are given, so that
 * nothing is read from a game already left. AssertRunning holds the checks for a booster that must
 * still be on.
 */
using Data.DataProxy.Boosters;
using Game.Badges;
using Game.SmartBubbles;
using Playtesting;

namespace Game.Tests.Features;

public sealed class BoosterRestartTests
{
    /// <summary>A booster keeps its end through restarts and marts; one that ends while the game is closed is off.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunningBoosterSurvivesARestartAndATripButNotItsEnd(bool kill)
    {
        // The variable is assigned again at each restart, which a using declaration does not
        // allow, so the finally block disposes whichever game is current.
        var game = Playtest.Start(Saves.Complete(LevelType.Level1));
        try
        {
            // One ticket for each of the two boosters activated below.
            game.GiveTickets(2);
            game.Get<BadgesController>().ActivateBadge(BadgeType.X2CharacterSpeed);
            game.Get<SmartBubblesController>().ActivateSmartBubble(SmartBubbleType.CashRegisterBoost);
            Assert.Equal(2, game.Player.MovementSpeedMultiplier);
            // The end is kept as a moment on the game's clock, so the same value serves after
            // every restart and trip.
            var end = game.UtcNow.AddSeconds(GlobalConstant.BadgeActivityDuration);

            game = game.Restart(TimeSpan.FromSeconds(100), kill);
            AssertRunning(game, end);
            game.GoTo(LevelType.Level2);
            game.Run(10);
            AssertRunning(game, end);

            // The boosters last 300 seconds, and 100 closed, 10 played and 200 closed make 310, so
            // they run out while the game is closed.
            game = game.Restart(TimeSpan.FromSeconds(200), kill);
            // Both the live state and the saved flags must be off, and the player must be back at
            // normal speed, or the effect would outlive the booster.
            Assert.Equal(
                (BoosterState.Hidden, BoosterState.Hidden, false, false, 1f),
                (
                    Badge(game).State.CurrentValue,
                    Bubble(game).State.CurrentValue,
                    PlayerPrefsHelper.IsX2CharacterSpeedActive,
                    PlayerPrefsHelper.IsCashRegisterBoosterActive,
                    game.Player.MovementSpeedMultiplier
                )
            );
            Assert.All(game.FindAll<BadgeView>(), view => Assert.False(view.activeBadge.IsActive));
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>A clock set back must not stretch a running booster: it keeps what it had left when the game closed.</summary>
    [Fact]
    public void AClockSetBackLeavesARunningBoosterWhatItHadLeft()
    {
        var game = Playtest.Start(Saves.Complete(LevelType.Level1));
        try
        {
            game.GiveTickets(1);
            game.Get<BadgesController>().ActivateBadge(BadgeType.X2CharacterSpeed);
            game.Run(100);

            // By the clock alone the booster would now have more than 400 days to run. About 200
            // of its 300 seconds were left at closing, which is the range checked below.
            game = game.Restart(TimeSpan.FromDays(-400));
            Assert.Equal(BoosterState.Active, Badge(game).State.CurrentValue);
            Assert.InRange(Badge(game).ActivityTimeLeft.CurrentValue, 195, 201);
            // Five seconds more than 200 outlast even the top of the range above, so the booster
            // has to be over.
            game.Run(205);
            Assert.NotEqual(BoosterState.Active, Badge(game).State.CurrentValue);
            Assert.Equal(1f, game.Player.MovementSpeedMultiplier);
        }
        finally
        {
            game.Dispose();
        }
    }

    private static IBoosterDataProxy Badge(Playtest game) =>
        game.Get<IBadgesDataProxy>().GetBadgeDataProxy(BadgeType.X2CharacterSpeed);

    private static IBoosterDataProxy Bubble(Playtest game) =>
        game.Get<ISmartBubblesDataProxy>().GetBubbleDataProxy(SmartBubbleType.CashRegisterBoost);

    /// <summary>
    /// Works out the time left from the shared end, so it holds at any point of the run: 100
    /// seconds after the activation it expects about 200. The tolerance of a second covers the
    /// frames played since the end was noted.
    /// </summary>
    private static void AssertRunning(Playtest game, DateTimeOffset end)
    {
        var secondsLeft = (end - game.UtcNow).TotalSeconds;
        Assert.Equal(
            (BoosterState.Active, BoosterState.Active),
            (Badge(game).State.CurrentValue, Bubble(game).State.CurrentValue)
        );
        Assert.Equal(secondsLeft, Badge(game).ActivityTimeLeft.CurrentValue, tolerance: 1);
        Assert.Equal(secondsLeft, Bubble(game).ActivityTimeLeft.CurrentValue, tolerance: 1);
        Assert.Equal((true, 2f), (PlayerPrefsHelper.IsCashRegisterBoosterActive, game.Player.MovementSpeedMultiplier));
        var badge = game.FindAll<BadgeView>().Single(view => view.BadgeType == BadgeType.X2CharacterSpeed);
        Assert.True(badge.activeBadge.IsActive);
        // A mart whose register is not built yet shows the bubble once it is.
        Assert.True(game.FindAll<SmartBubbleView>()[0].activeBadge.ActiveSelf);
    }
}
