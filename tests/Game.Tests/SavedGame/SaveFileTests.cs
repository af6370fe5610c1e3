/*
 * Follows the save file through a game's life: when it is written and flushed, and what happens
 * when it is damaged, can't be opened or can't be written. Most tests play on the shared Game, act
 * on its in-memory Folder, then replace _game with the result of Restart() to see what the file
 * alone brings back. Game and Folder are read afresh through _game, so after a restart they mean
 * the new run.
 */
using Data.DataProxy.Purchases;
using Data.DataProxy.Workers;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests.SavedGame;

public sealed class SaveFileTests : IDisposable
{
    private const string Save = BinarySaveSystem.FileName;

    /// <summary>Saves that read, but that the owners or the mart fail on, some of them by overflowing the stack.</summary>
    private static readonly Dictionary<string, Action<GameStateModel>> WouldFailEveryStart = new()
    {
        ["no record of the current mart"] = state => state.level = LevelType.Level2,
        ["the player kept as a shelver"] = state => state.characterModel.workerType = WorkerType.ShelverA,
        ["the player at a speed that the tables lack"] = state => state.characterModel.speedLevel = 0,
        ["a shelver carrying more than the tables allow"] = state => FirstMart(state).workerModels[0].capacityLevel = 9,
        ["a chef at a speed that the tables lack"] = state => FirstMart(state).chiefModels[0].speedLevel = 9,
        ["a mart without one of its machines"] = state => FirstMart(state).machineModels.RemoveAt(0),
        ["a mart without its list of stalls"] = state => FirstMart(state).stallModels = null!,
        ["a mart without its drive-through"] = state => FirstMart(state).driveOrdersModel = null!,
        ["a purchase from another mart"] = state => FirstMart(state).purchaseModels.Add(new(ShrimpFarm1)),
        ["a register among the productions"] = state => FirstMart(state).productionModels.Add(new(CashRegister2)),
        ["no list of the hats worn"] = state => state.customizationData.customizationSlots = null!,
        ["a step that the tutorial does not have"] = state => state.tutorialModel.tutorialStep = (TutorialStep)99,
    };

    /// <summary>
    /// Stays null in a test that launches a game of its own, such as the one where reads fail.
    /// </summary>
    private StateFixture? _game;

    /// <summary>
    /// The test gets only the name and looks the damage up itself. "cut in half" is no key of the
    /// dictionary, which sends it to the branch that cuts the bytes.
    /// </summary>
    public static TheoryData<string> Faults => [.. WouldFailEveryStart.Keys, "cut in half"];

    /// <summary>Started when first asked for.</summary>
    private StateFixture Game => _game ??= new();

    private MemoryFolder Folder => Game.Folder;

    /// <summary>
    /// Asks the field and not Game, which would start a game only to dispose of it.
    /// </summary>
    public void Dispose() => _game?.Dispose();

    [Fact]
    public void EachChangeIsSavedAtOnceAndLosingTheFocusStampsTheTimeAndFlushes()
    {
        // Counted from here, so that whatever the start itself wrote does not matter.
        var (writes, flushes) = (Folder.Writes, Folder.Flushes);
        Game.GiveDollars(7);
        Assert.Equal((writes + 1, flushes), (Folder.Writes, Folder.Flushes));

        // The clock moves before the focus is lost, so the stamp must be the default start plus
        // 300 seconds.
        Game.UtcNow += TimeSpan.FromMinutes(5);
        Game.App.SetFocus(false);
        Assert.Equal((writes + 2, flushes + 1), (Folder.Writes, Folder.Flushes));

        _game = Game.Restart();
        Assert.Equal(7, Game.Dollars);
        Assert.Equal(HeadlessHost.DefaultStart.AddMinutes(5).ToUnixTimeSeconds(), Game.State.lastSeenAt);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFileThatCannotBeUsedIsSetAsideUnderAFreeNameAndANewGameBegins(string fault)
    {
        // Gives the save some purchases, so that finding none after the restart proves a new game.
        Game.Buy(CashRegister1, Stall1);
        if (WouldFailEveryStart.TryGetValue(fault, out var damage))
        {
            damage(Game.State);
            // Saves the state directly, so the file is well formed and only its content is wrong.
            Game.Get<ISaveSystem>().SaveGameState(Game.State);
        }
        else
        {
            var whole = Folder.Read(Save)!;
            // Half is rounded down: 1001 bytes would leave the first 500.
            Folder.Replace(Save, whole.AsSpan(..(whole.Length / 2)));
        }
        var damaged = Folder.Read(Save);
        // Takes the first free name, so the damaged file has to go to number 2 and leave this one
        // alone.
        Folder.Replace("save.unreadable-1.dat", "an older one"u8);

        _game = Game.Restart();

        Assert.Equal(damaged, Folder.Read("save.unreadable-2.dat"));
        Assert.Equal("an older one"u8.ToArray(), Folder.Read("save.unreadable-1.dat"));
        Assert.Contains(Game.Log.Lines, line => line.StartsWith("WARN") && line.Contains("save.unreadable-2.dat"));
        Assert.Empty(Game.Get<IPurchasesDataProxy>().GetUnlockedPurchases());
        // The damaged bytes must be gone from the save's own name, or the next start would meet
        // them again.
        Assert.NotEqual(damaged, Folder.Read(Save));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedStopsTheStartAndIsLeftAsItIs()
    {
        var folder = Playtesting.Saves.BuiltUpTo(TunaPond1);
        var saved = folder.Read(Save);
        // The file is there and whole, but reading it fails. Setting it aside would cost the
        // player a good save.
        folder.FailReads = true;

        // The error is logged during the launch, so it is allowed in prepare, before the launch
        // gets that far.
        using (var game = Playtest.Launch(folder, prepare: game => game.Log.Allow("Cannot open the saved game")))
        {
            game.Run(3);
            Assert.StartsWith("Cannot open the saved game", game.App.Failure);
            Assert.Contains(game.Log.Lines, line => line.StartsWith("ERROR Cannot open the saved game"));
            Assert.False(game.IsPlayable);
        }

        // Reads must work again for the check itself. The game is disposed by now, so a write on
        // its way out would show too.
        folder.FailReads = false;
        Assert.Equal(saved, folder.Read(Save));
        Assert.DoesNotContain(folder.Names, name => name.StartsWith("save.unreadable"));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceTheChangesGoThroughAndTheNextChangeWritesAgain()
    {
        Game.Log.Allow("Could not save the game");
        var player = Game.Get<IWorkersDataProxy>().GetWorkerDataProxy(WorkerType.Player);
        Game.Dollars = 1000;

        Folder.FailWrites = true;
        // Several changes in a row fail to be written, yet one line is expected in the log, and
        // each change still holds in memory.
        Game.Buy(CashRegister1, Stall1, Stall2);
        player.UpgradeCapacityLevel();
        Folder.FailWrites = false;
        Assert.Single(Game.Log.Lines, line => line.Contains("Could not save the game"));
        Assert.Equal(2, player.GetCapacityLevel());
        Assert.True(Game.Get<IPurchasesDataProxy>().IsPurchased(Stall2));

        // This write succeeds and carries the whole state, earlier purchases and upgrade included.
        // It also ends the first run of failures, so the next one is logged again and makes two
        // lines.
        Game.GiveDollars(1);
        Folder.FailWrites = true;
        Game.GiveDollars(1);
        Folder.FailWrites = false;
        Assert.Equal(2, Game.Log.Lines.Count(line => line.Contains("Could not save the game")));

        // With d dollars left after the purchases, the first gift saves d + 1 and the second
        // reaches d + 2 in memory only, so the restart must bring back d + 1.
        var dollars = Game.Dollars - 1; // The last dollar was never written.
        _game = Game.Restart();
        Assert.Equal(2, Game.State.characterModel.capacityLevel);
        Assert.True(Game.Get<IPurchasesDataProxy>().IsPurchased(Stall2));
        Assert.Equal(dollars, Game.Dollars);
    }

    [Fact]
    public void TheAccessTokenIsKeptWhereOnlyItsOwnerCanReadIt()
    {
        // Reading Folder starts the game, before the static PlayerPrefsHelper is first used.
        var folder = Folder;
        PlayerPrefsHelper.AccessToken = "token";
        Assert.True(folder.IsOwnerOnly(Prefs.FileName));

        _game = Game.Restart();
        Assert.Equal("token", PlayerPrefsHelper.AccessToken);
    }

    /// <summary>
    /// The faults damage this mart because it is the one in which a new game is played.
    /// </summary>
    private static LevelModel FirstMart(GameStateModel state) => state.levelModels[0];
}
