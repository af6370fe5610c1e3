namespace Playtesting;

/// <summary>
/// Plays at random to break the game: it presses, double-taps and drags over whatever shows, walks anywhere, loses the
/// focus, turns the clock both ways, restarts, and lives in a world whose ads, disk and server fail now and then. It
/// draws every choice from its own seeded source, so a seed replays a run exactly.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int StepsKept = 40;

    private readonly Random _random;
    private readonly Queue<string> _steps = new();
    private MemoryFolder _folder;
    private float _frameLength = 1 / 60f;

    /// <summary>The first run begins where the seed says: in a new game, or in a save from later on.</summary>
    public Monkey(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
        _folder = StartOf(seed);
        Game = Launch(HeadlessHost.DefaultStart);
    }

    /// <summary>Where runs begin: a new game, or saves that have the wheel, the shop and the other marts.</summary>
    public static IReadOnlyList<string> Starts { get; } =
    [
        "a new game",
        "the first mart's chefs",
        "the first mart complete",
        "the second mart half built",
        "the second mart complete",
        "the third mart half built",
        "the third mart complete",
    ];

    public static MemoryFolder StartOf(int seed) =>
        (seed % Starts.Count) switch
        {
            0 => new MemoryFolder(),
            1 => Saves.BuiltUpTo(PurchaseType.TunaChef),
            2 => Saves.Complete(LevelType.Level1),
            3 => Saves.BuiltUpTo(PurchaseType.MusselFarm1, LevelType.Level2),
            4 => Saves.Complete(LevelType.Level2),
            5 => Saves.BuiltUpTo(PurchaseType.SquidFarm1, LevelType.Level3),
            _ => Saves.Complete(LevelType.Level3),
        };

    public int Seed { get; }

    /// <summary>The game that runs now; each restart brings another.</summary>
    public Playtest Game { get; private set; }

    public MonkeyTally Tally { get; } = new();

    /// <summary>Plays for a stretch of game time, restarts and all.</summary>
    public void Play(double seconds)
    {
        var end = Tally.Seconds + seconds;
        Guarded(() =>
        {
            while (Tally.Seconds < end)
            {
                EndFaultsDue();
                Move();
            }
        });
    }

    public void Dispose() => Game.Dispose();

    private Playtest Launch(DateTimeOffset start) =>
        Playtest.Launch(_folder, seed: Seed * 1000 + Tally.Restarts, prepare: Prepare, start: start);

    /// <summary>Scripts each new run's services as the world stands, and watches it frame by frame.</summary>
    private void Prepare(Playtest game)
    {
        game.FrameLength = _frameLength;
        game.Log.Allow(SaveFailure);
        game.Log.Allow(PrefsFailure);
        ApplyFaults(game.Platform);
        game.Stepped += () => Watch(game);
    }

    private void Watch(Playtest game)
    {
        Tally.Seconds += game.FrameLength;
        if (game.App.Scenes.Project is null || game.Get<DataController>().GameState is not { } state)
            return;
        if (state.dollars < 0 || state.ticketsModel.tickets < 0)
            throw new InvalidOperationException(
                $"The wallet went below zero: ${state.dollars}, {state.ticketsModel.tickets} tickets"
            );
        if (game.IsPlayable)
            Tally.Marts.Add(game.Mart);
        if (game.TopScreen is { } screen)
            Tally.Screens.Add(screen.GetType().Name);
    }

    private void Note(string step)
    {
        if (_steps.Count == StepsKept)
            _steps.Dequeue();
        _steps.Enqueue($"{Tally.Seconds, 8:F1} s  {step}");
    }

    private void Guarded(Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure) when (failure is not MonkeyFailure)
        {
            throw new MonkeyFailure(Describe(failure), failure);
        }
    }

    private string Describe(Exception failure)
    {
        var where = "";
        try
        {
            where = $", {Game.Mart}, ${Game.Dollars}, top screen {Game.TopScreen?.GetType().Name ?? "none"}";
        }
        catch (Exception)
        {
            where = ", not in a mart";
        }
        return $"{failure.GetType().Name}: {failure.Message}\n"
            + $"Monkey seed {Seed}, run {Tally.Restarts + 1}, {Tally.Seconds:F1} s of game time{where}; the last steps:\n"
            + string.Join("\n", _steps);
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    private double Between(double least, double most) => least + _random.NextDouble() * (most - least);

    private bool Chance(double probability) => _random.NextDouble() < probability;
}

/// <summary>What a monkey did and saw, over all its runs.</summary>
public sealed class MonkeyTally
{
    public double Seconds { get; set; }
    public int Moves { get; set; }
    public int Presses { get; set; }
    public int Restarts { get; set; }
    public HashSet<LevelType> Marts { get; } = [];
    public SortedSet<string> Screens { get; } = [];

    public override string ToString() =>
        $"{Seconds / 3600:F2} h, {Moves} moves, {Presses} presses, {Restarts} restarts, "
        + $"marts [{string.Join(", ", Marts.Order())}], screens [{string.Join(", ", Screens)}]";
}

public sealed class MonkeyFailure(string message, Exception cause) : Exception(message, cause);
