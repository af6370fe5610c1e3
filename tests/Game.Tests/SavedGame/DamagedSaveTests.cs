using Content.Balances;
using CsCheck;
using Playtesting;
using static Game.Tests.SavedGame.HandWritten;

namespace Game.Tests.SavedGame;

/// <summary>
/// Whatever a file holds, the loader gives a game that the owners can start on, and the file's bytes survive, either
/// as the save or set aside. A loader that hung would show as a test that never ends.
/// </summary>
public sealed class DamagedSaveTests
{
    private const string Level = "Data.Models.LevelModel";
    private const string Purchase = "Data.Models.PurchaseModel";
    private const string Tickets = "Data.Models.TicketsModel";
    private const string Badge = "Data.Models.BadgeModel";
    private const string Foreign = "System.Diagnostics.Process";

    /// <summary>Ours and the runtime formatter's save of a late game.</summary>
    private static readonly Lazy<byte[][]> LateSaves = new(() =>
    {
        var state = LateGame.State();
        using var host = new HeadlessHost();
        new BinarySaveSystem(BalanceTables.All).SaveGameState(state);
        var theirs = Judge.RuntimeFormatter.Write(Graph.Copy<Judge.GameStateModel>(state));
        return [host.Folder.Read(BinarySaveSystem.FileName)!, theirs];
    });

    private static readonly Dictionary<string, byte[]> HostileFiles = new()
    {
        ["a text that claims two gigabytes"] = new HandWritten().String(1, int.MaxValue, "#6F00D6FF").End(),
        ["a list that claims two billion items"] = Badges(items: int.MaxValue, size: 1),
        ["a list longer than its items"] = Badges(items: 1, size: 1000),
        ["a list of minus one items"] = Badges(items: 1, size: -1),
        ["a mart that the game does not have"] = InMart(7),
        ["a root that holds itself"] = new HandWritten()
            .Class(1, GameState, Refers("ticketsModel", Tickets))
            .Reference(1)
            .End(),
        ["a list that holds itself"] = new HandWritten()
            .Class(1, GameState, Lists("levelModels", Level))
            .Reference(3)
            .List(3, Level, items: 3, size: 1)
            .End(),
        ["a foreign class"] = new HandWritten()
            .Class(1, GameState, Refers("ticketsModel", Tickets))
            .Class(3, Foreign)
            .End(),
        ["a list of a foreign class"] = new HandWritten()
            .Class(1, GameState, Lists("levelModels", Foreign))
            .Reference(3)
            .List(3, Foreign, items: 4, size: 1)
            .Array(4, 1, Foreign)
            .Class(5, Foreign)
            .End(),
        ["arrays nested a hundred thousand deep where the tickets should be"] = Nested("ticketsModel", 100_000),
        ["a thousand marts of a thousand purchases, from one of each"] = SharedMarts(1000),
    };

    /// <summary>Files of the same forms without the excess, so that the hostile ones are seen to fail for it. What
    /// the game does not know is skipped, however deep.</summary>
    private static readonly Dictionary<string, byte[]> TameFiles = new()
    {
        ["a root without members"] = new HandWritten().Class(1, GameState).End(),
        ["a list of one badge"] = Badges(items: 1, size: 1),
        ["the first mart"] = InMart(0),
        ["arrays nested a hundred thousand deep in a member that is not ours"] = Nested("padding", 100_000),
    };

    public static TheoryData<string> Hostile => [.. HostileFiles.Keys];
    public static TheoryData<string> Tame => [.. TameFiles.Keys];

    [Theory]
    [MemberData(nameof(Hostile))]
    public void AHostileFileIsSetAsideWholeForANewGame(string file)
    {
        var (state, kept, _) = Load(HostileFiles[file]);

        Assert.NotEqual(BinarySaveSystem.FileName, kept);
        using (new HeadlessHost())
            Assert.Equal(Graph.Lines(GameStateModel.CreateEmptyGameStateModel()), Graph.Lines(state));
    }

    [Theory]
    [MemberData(nameof(Tame))]
    public void ATameFileOfTheSameFormIsLoaded(string file) =>
        Assert.Equal(BinarySaveSystem.FileName, Load(TameFiles[file]).Kept);

    [Fact]
    public void ACutFlippedOrOverwrittenSaveGivesAGameThatStartsAndKeepsItsBytes()
    {
        var saves = Gen.Int[0, 1].Select(i => LateSaves.Value[i]);
        var cut = saves.SelectMany(save => Gen.Int[0, save.Length - 1].Select(length => save[..length]));
        var flipped = saves.SelectMany(save =>
            Gen.Int[0, save.Length * 8 - 1]
                .Array[1, 8]
                .Select(bits => Damaged(save, bits, (file, bit) => file[bit / 8] ^= (byte)(1 << bit % 8)))
        );
        var overwritten = saves.SelectMany(save =>
            Gen.Select(Gen.Int[0, save.Length - 4], Gen.OneOfConst(int.MaxValue, int.MinValue, -1, 0, 1 << 20, 99))
                .Select(
                    (at, value) => Damaged(save, [at], (file, at) => BitConverter.TryWriteBytes(file.AsSpan(at), value))
                )
        );

        Gen.OneOf(cut, flipped, overwritten)
            .Sample(
                file =>
                {
                    var loaded = Load(file);
                    if (loaded.Kept == BinarySaveSystem.FileName)
                        new StateFixture(loaded.Folder).Dispose();
                },
                iter: 400,
                threads: 1
            );
    }

    /// <summary>Loads a file and checks what holds for any file: a game with its current mart, no abort, the bytes
    /// kept under one name, a warning that names the place if that is not the save's, and a bound on allocation.</summary>
    private static (GameStateModel State, string Kept, MemoryFolder Folder) Load(byte[] file)
    {
        using var host = new HeadlessHost();
        host.Folder.Replace(BinarySaveSystem.FileName, file);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

        var state = new BinarySaveSystem(BalanceTables.All).RetrieveGameState();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 16_000_000 + 200L * file.Length);
        Assert.Null(host.App.Failure);
        Assert.NotNull(state.GetCurrentLevelModel());
        var kept = Assert.Single(host.Folder.Names);
        Assert.Equal(file, host.Folder.Read(kept));
        if (kept != BinarySaveSystem.FileName)
            Assert.Contains(host.Log.Lines, line => line.StartsWith("WARN") && line.Contains(kept));
        return (state, kept, host.Folder);
    }

    private static byte[] Damaged<T>(byte[] save, T[] at, Action<byte[], T> damage)
    {
        var file = save.ToArray();
        foreach (var each in at)
            damage(file, each);
        return file;
    }

    /// <summary>One badge record in a list whose array and count may disagree with it.</summary>
    private static byte[] Badges(int items, int size) =>
        new HandWritten()
            .Class(1, GameState, Lists("badgeModels", Badge))
            .Reference(3)
            .List(3, Badge, items: 4, size)
            .Array(4, items, Badge)
            .Class(5, Badge)
            .End();

    private static byte[] InMart(int kind) =>
        new HandWritten()
            .Class(1, GameState, Refers("level", "Data.Types.LevelType"))
            .Class(3, "Data.Types.LevelType", Number("value__"))
            .Int(kind)
            .End();

    private static byte[] Nested(string member, int depth)
    {
        var file = new HandWritten().Class(1, GameState, Holds(member));
        for (var id = 3; id < depth + 3; id++)
            file.Array(id, 1);
        return file.Null().End();
    }

    /// <summary>Every mart is the same record, and so is every purchase in it: a small file that reads as a large one.</summary>
    private static byte[] SharedMarts(int count) =>
        new HandWritten()
            .Class(1, GameState, Lists("levelModels", Level))
            .Reference(3)
            .List(3, Level, items: 4, size: count)
            .Array(4, count, Level)
            .References(5, count)
            .Class(5, Level, Lists("purchaseModels", Purchase))
            .Reference(6)
            .List(6, Purchase, items: 7, size: count)
            .Array(7, count, Purchase)
            .References(8, count)
            .Class(8, Purchase)
            .End();
}
