/*
 * Starts from a save with the first mart complete and checks that a travel request made during a
 * journey adds no load, event or level.
 */
using Data.DataProxy.Levels;
using Game.Levels;
using Playtesting;

namespace Game.Tests.Play;

public sealed class TravelTests
{
    /// <summary>The marts popup asks the state owner directly, as this test does; the van asks through its area.</summary>
    [Fact]
    public void ASecondRequestToTravelWhileTheVanIsUnderWayIsIgnored()
    {
        using var game = Playtest.Start(Saves.Complete(LevelType.Level1));
        var levels = game.Get<ILevelsDataProxy>();
        var loadsBefore = Loads(game);

        game.WalkTo(game.Get<NextLevelView>().InteractionArea.Node.Position);
        game.RunUntil(() => levels.IsChangingLevel, withinSeconds: 3);
        // The run above stops as soon as the change begins, so this request lands in mid-journey.
        levels.ChangeLevel(LevelType.Level3);
        game.WaitForMart();
        // A second journey wrongly begun would need time to show in the counts below.
        game.Run(5);

        Assert.Equal((LevelType.Level2, 1), (game.Mart, Loads(game) - loadsBefore));
        Assert.Single(game.Events, line => line.StartsWith("level_transition"));
        Assert.DoesNotContain(LevelType.Level3, levels.Levels);
    }

    private static int Loads(Playtest game) => game.Log.Lines.Count(line => line.StartsWith("INFO Loaded"));
}
