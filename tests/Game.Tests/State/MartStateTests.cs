/*
 * Plays the saved state of the marts through a StateFixture: building and upgrading, travelling,
 * restarting, refreshing and the wait before travel. xUnit creates the class anew for each test,
 * so each starts with its own fixture and disposes whichever one `_game` holds at the end.
 * BuildAndUpgradeEverything works on the mart the game is in, so a test travels there and fills
 * the wallet before calling it.
 */
using System.Text.Json;
using Data.DataProxy.Levels;
using Data.DataProxy.Productions;
using Data.DataProxy.Purchases;
using Data.DataProxy.Stations;
using Data.DataProxy.Workers;
using Playtesting;

namespace Game.Tests.State;

public sealed class MartStateTests : IDisposable
{
    /// <summary>
    /// System.Text.Json skips public fields by default, so state kept in fields would drop out of
    /// the before and after comparison.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private StateFixture _game = new();

    private ILevelsDataProxy Levels => _game.Get<ILevelsDataProxy>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThreeMartsBuiltAndUpgradedSurviveTravelAndARestart()
    {
        _game.Dollars = 1_000_000;
        foreach (var level in Enum.GetValues<LevelType>())
        {
            _game.GoTo(level);
            Assert.Empty(_game.Get<IProductionsDataProxy>().GetUnlockedProductions());
            BuildAndUpgradeEverything();
        }
        // Going back makes Level1 the mart expected to be Active below, while the two others are
        // merely Opened.
        _game.GoTo(LevelType.Level1);
        var before = JsonSerializer.Serialize(_game.State, WithFields);

        _game = _game.Restart();

        Assert.Equal(before, JsonSerializer.Serialize(_game.State, WithFields));
        Assert.Equal(
            [31, 31, 30],
            _game.State.levelModels.Select(mart => mart.purchaseModels.Count(each => each.isPurchased))
        );
        Assert.Equal(
            [MartItemState.Active, MartItemState.Opened, MartItemState.Opened],
            _game.State.martIncomeModels.Select(mart => mart.state)
        );
        Assert.Equal(8, _game.Get<IProductionsDataProxy>().GetMostExpensiveProductPrice());
    }

    [Fact]
    public void RefreshingAFullMartAllocatesNothing()
    {
        _game.Dollars = 1_000_000;
        BuildAndUpgradeEverything();
        // The array and the state are fetched before measuring starts, so neither the lookups nor
        // the loop over an array adds to the byte count.
        var (owners, state) = (_game.Get<IReadOnlyList<Data.DataProxy.IDataProxy>>().ToArray(), _game.State);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // A changed balance gives the owners something to pass on, so the refresh is not measured
        // on identical data only.
        state.dollars++;
        foreach (var owner in owners)
            owner.UpdateData(state);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASecondRequestToTravelIsIgnoredUntilTheFirstCompletes()
    {
        using var trips = Levels.LevelChanged.ToLiveList();
        Assert.Throws<InvalidOperationException>(() => Levels.ChangeLevel(LevelType.Level1));

        // The first request adds Level2 to Levels at once but leaves CurrentLevel alone; the
        // second, made while that trip is pending, leaves no trace.
        Levels.ChangeLevel(LevelType.Level2);
        Levels.ChangeLevel(LevelType.Level3);
        Assert.Equal(LevelType.Level1, Levels.CurrentLevel);
        Assert.Equal([LevelType.Level1, LevelType.Level2], Levels.Levels);

        // These two calls finish the pending trip by hand, after which GoTo can travel again.
        // LevelChanged reports finished trips, so Level3 appears once, from GoTo.
        Levels.ClearDataProxies();
        Levels.ChangedLevel(LevelType.Level2);
        _game.GoTo(LevelType.Level3);
        Assert.Equal([LevelType.Level2, LevelType.Level3], trips);
        Assert.Equal(LevelType.Level3, Levels.GetNextLevel());
    }

    [Fact]
    public void TheTravelWaitKeepsItsBeatWhenStartedAgainAndEndsOnlyIfNotStopped()
    {
        var wait = _game.Get<INextLevelDataProxy>();
        var endedAt = new List<double>();
        wait.TimerEnded += () => endedAt.Add(Math.Round(Time.Now, 1));

        // The starts come after 0, 1.5 and 4.5 seconds of running and the stop after 6. One end is
        // expected, at 3.0: starting again at 1.5 adds no second one, and the stop cancels the
        // last wait. Times are rounded because the clock moves in frames.
        wait.StartAdsTimer();
        _game.Run(1.5);
        wait.StartAdsTimer();
        _game.Run(3);
        wait.StartAdsTimer();
        _game.Run(1.5);
        wait.StopAdsTimer();
        _game.Run(3);

        Assert.Equal([3.0], endedAt);
    }

    private void BuildAndUpgradeEverything()
    {
        _game.Buy(PurchaseType.CashRegister1, PurchaseType.Stall2);
        // Each purchase can open others, so the open list is read again every round until it is
        // empty.
        while (_game.Get<IPurchasesDataProxy>().GetPurchasesInProgress() is [_, ..] open)
            _game.Buy(open);

        var units = _game
            .Get<IWorkersDataProxy>()
            .GetWorkerDataProxies()
            .Concat(_game.Get<IChefsDataProxy>().GetChefsDataProxies())
            .Concat(_game.Get<IMachinesDataProxy>().GetMachinesDataProxies());
        foreach (var unit in units.Where(unit => unit.IsOpen))
        {
            // Level information is fetched anew each round. An upgrade the wallet cannot cover
            // changes nothing, so these loops end only if there is enough money.
            while (!unit.GetUpgradeItemInfo().CapacityUpgradeInfo!.IsMaxLevel)
                unit.UpgradeCapacityLevel();
            while (!unit.GetUpgradeItemInfo().SpeedUpgradeInfo!.IsMaxLevel)
                unit.UpgradeSpeedLevel();
        }
    }
}
