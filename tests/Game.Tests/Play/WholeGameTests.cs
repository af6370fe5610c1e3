using Data.DataProxy.Purchases;
using Game.CashRegisters;
using Playtesting;
using Services;

namespace Game.Tests.Play;

/// <summary>The whole game, played with the pointer alone: three marts built, staffed and upgraded, and the way back.</summary>
public sealed class WholeGameTests(ITestOutputHelper output)
{
    /// <summary>In game seconds. The autopilot needs about four hours.</summary>
    private const double Patience = 6 * 3600;

    /// <summary>The longest that a player may wait for the next purchase or upgrade, in game seconds.</summary>
    private const double LongestWait = 600;

    [Fact]
    public void ANewGameIsPlayedToTheLastPurchaseOfTheThirdMartWithoutALongWaitAndEveryMartCanBeVisitedAgain()
    {
        using var game = Playtest.Start(seed: 5);
        var pilot = new Autopilot(game);

        try
        {
            pilot.PlayUntilComplete(LevelType.Level3, Patience);
        }
        finally
        {
            Report(game, pilot);
        }
        var (wait, after) = Waits(pilot.Bought).MaxBy(each => each.Wait);
        Assert.True(wait <= LongestWait, $"{wait:F0} s of waiting for {after.What} in {after.Mart}");
        Assert.All(
            Enum.GetValues<LevelType>(),
            mart => Assert.Contains(pilot.Bought, each => each.Mart == mart && each.IsUpgrade)
        );
        Assert.DoesNotContain(AdsType.Rewarded, game.Platform.Ads.Shown);
        Assert.All(Enum.GetValues<LevelType>(), mart => Assert.Empty(pilot.TasksLeft(mart)));
        Assert.All(
            Enum.GetValues<LevelType>(),
            mart => Assert.True(pilot.CarsServed.GetValueOrDefault(mart) > 0, $"No car served in {mart}")
        );

        pilot.TravelTo(LevelType.Level1, withinSeconds: 60);
        pilot.TravelTo(LevelType.Level2, withinSeconds: 60);
        pilot.TravelTo(LevelType.Level3, withinSeconds: 60);
        Assert.Equal(
            [
                "level_transition placement=spot_Level1 scene_loaded=Level2",
                "level_transition placement=spot_Level2 scene_loaded=Level3",
                "level_transition placement=popup_Level3 scene_loaded=Level1",
                "level_transition placement=spot_Level1 scene_loaded=Level2",
                "level_transition placement=spot_Level2 scene_loaded=Level3",
            ],
            game.Events.Where(line => line.StartsWith("level_transition"))
        );
    }

    /// <summary>
    /// The van can take the last dollar, and the next mart costs dollars before it sells: the marts popup takes the
    /// player back to the mart before it, whose takings pay for the first sale of the new one within minutes.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Level2)]
    [InlineData(LevelType.Level3)]
    public void APlayerWhomTheVanLeftWithoutADollarEarnsTheFirstSaleOfTheNextMartInTheMartBefore(LevelType mart)
    {
        using var game = Playtest.Start(Saves.Complete(mart - 1, then: Saves.AllTasksDone));
        var pilot = new Autopilot(game);
        pilot.TravelTo(mart, withinSeconds: 60);
        game.Dollars = 0;
        var arrived = Time.Now;

        pilot.PlayUntil(
            () =>
                game.Mart == mart
                && game.Get<CashRegistersController>().CashRegisters.Values.Any(register => register.Pile.Total > 0),
            withinSeconds: 600
        );

        var minutes = (Time.Now - arrived) / 60;
        output.WriteLine($"{mart}: the first sale {minutes:F1} minutes after arriving without a dollar");
        Assert.Contains(
            game.Events,
            line => line == $"level_transition placement=popup_{mart} scene_loaded={mart - 1}"
        );
        Assert.True(minutes < 5, $"{minutes:F1} minutes");
    }

    /// <summary>The game time before each purchase or upgrade, since the one before it.</summary>
    private static IEnumerable<(double Wait, Spending For)> Waits(IEnumerable<Spending> bought) =>
        bought.Zip(bought.Skip(1), (last, next) => (next.At - last.At, next));

    /// <summary>Each mart's time runs from the last purchase of the mart before it, so it takes in the journey.</summary>
    private void Report(Playtest game, Autopilot pilot)
    {
        var waits = Waits(pilot.Bought).ToList();
        var start = 0.0;
        foreach (var mart in pilot.Bought.GroupBy(each => each.Mart))
        {
            var end = mart.Last().At;
            var (wait, longest) = waits.Where(each => each.For.Mart == mart.Key).MaxBy(each => each.Wait);
            var tasks = game.State.levelModels.Find(each => each.levelType == mart.Key)?.shortTermTasksModel;
            output.WriteLine(
                $"{mart.Key}: {(end - start) / 60:F0} minutes of game time, {mart.Count()} purchases and upgrades, "
                    + $"the longest wait {wait:F0} s, for {longest?.What}; "
                    + $"{tasks?.taskModels.Count(task => task.isCompleted)} tasks done, "
                    + $"{pilot.TasksLeft(mart.Key).Count} left; {pilot.CarsServed.GetValueOrDefault(mart.Key)} cars served"
            );
            start = end;
        }
        output.WriteLine($"The last task and purchase done by {Time.Now:F0} s");
        foreach (var each in pilot.Bought)
            output.WriteLine($"{each.At, 7:F0} s  {each.Mart}  {each.What}");
    }
}
