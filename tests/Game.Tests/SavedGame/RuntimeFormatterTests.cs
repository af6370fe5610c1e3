/*
 * Checks the game's save code against the runtime's formatter in both directions, and then the
 * loading of an older save. The same late game goes out through one side and comes back through
 * the other, and Graph.Lines makes the game's classes and the judge's records comparable. xUnit
 * builds the class anew for each test, so a test may change _lateGame freely.
 */
using Content.Balances;
using Playtesting;

namespace Game.Tests.SavedGame;

/// <summary>The runtime's own object formatter, on records of its own, judges whether our saves are what they claim.</summary>
public sealed class RuntimeFormatterTests : IDisposable
{
    /// <summary>
    /// Built first: State() starts and disposes a StateFixture of its own before the host below is
    /// created.
    /// </summary>
    private readonly GameStateModel _lateGame = LateGame.State();
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ItReadsOurSaveOfALateGameWithEveryFieldIntact()
    {
        new BinarySaveSystem(BalanceTables.All).SaveGameState(_lateGame);

        var read = Judge.RuntimeFormatter.Read(_host.Folder.Read(BinarySaveSystem.FileName)!);

        Assert.Equal(Graph.Lines(_lateGame), Graph.Lines(read));
        // Fixed counts, so that two graphs that agree because both lost their purchases do not
        // pass.
        Assert.Equal(
            [31, 31, 30],
            read.levelModels!.Select(mart => mart.purchaseModels!.Count(each => each.isPurchased))
        );
    }

    [Fact]
    public void WeReadItsSaveOfALateGameWithEveryFieldIntact()
    {
        var loaded = Load(Judge.RuntimeFormatter.Write(Graph.Copy<Judge.GameStateModel>(_lateGame)));

        Assert.Equal(Graph.Lines(_lateGame), Graph.Lines(loaded));
    }

    [Fact]
    public void AnOlderSaveGetsWhatItLacksFromANewGameAndLosesTheRetiredKinds()
    {
        var older = Graph.Copy<Judge.Older.GameStateModel>(_lateGame);
        var (first, second, third) = (older.levelModels![0], older.levelModels[1], older.levelModels[2]);
        // Given as numbers, since the judge's enums have no members.
        var (player, fisherA, fisherB) = ((Judge.WorkerType)0, (Judge.WorkerType)7, (Judge.WorkerType)8);
        var (fisherAHire, fisherBHire) = ((Judge.PurchaseType)58, (Judge.PurchaseType)59);
        // The capacity of 4 differs from the 2 that LateGame gives the player, so the expected 4
        // has to come from this entry.
        first.workerModels!.Add(
            new()
            {
                workerType = player,
                speedLevel = 1,
                capacityLevel = 4,
                isOpen = true,
            }
        );
        // Put first, and the purchases below in the middle, so that dropping them must leave the
        // neighbours in place and in order.
        first.workerModels.Insert(0, new() { workerType = fisherA, isOpen = true });
        second.workerModels!.Add(new() { workerType = fisherB });
        third.purchaseModels!.InsertRange(
            3,
            [new() { purchaseType = fisherAHire }, new() { purchaseType = fisherBHire }]
        );
        older.smartBubbleModels!.Add(new() { type = (Judge.SmartBubbleType)1, state = (Judge.BoosterState)2 });
        // Leaves only the first mart's income; the other two are expected from a new game.
        older.martIncomeModels!.RemoveRange(1, 2);
        older.badgeModels = null;

        var loaded = Load(Judge.RuntimeFormatter.Write(older));

        var fresh = GameStateModel.CreateEmptyGameStateModel();
        var expected = _lateGame;
        expected.ticketsModel = fresh.ticketsModel;
        expected.wheelOfFortuneModel = fresh.wheelOfFortuneModel;
        expected.fantasticDealModel = fresh.fantasticDealModel;
        expected.badgeModels = fresh.badgeModels;
        expected.martIncomeModels = [expected.martIncomeModels[0], .. fresh.martIncomeModels[1..]];
        expected.characterModel = new(WorkerType.Player) { capacityLevel = 4, isOpen = true };
        // A mart saved without tasks is expected to skip the completed ones, which a plain new()
        // would not say.
        expected.levelModels.ForEach(mart => mart.shortTermTasksModel = new() { skipCompletedTasks = true });
        Assert.Equal(Graph.Lines(expected), Graph.Lines(loaded));
    }

    private GameStateModel Load(byte[] save)
    {
        _host.Folder.Replace(BinarySaveSystem.FileName, save);
        var loaded = new BinarySaveSystem(BalanceTables.All).RetrieveGameState();
        // A refused save would be set aside under another name, so a single file shows that this
        // one was accepted.
        Assert.Equal([BinarySaveSystem.FileName], _host.Folder.Names);
        return loaded;
    }
}
