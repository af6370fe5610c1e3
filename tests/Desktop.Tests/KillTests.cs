using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>The real game killed outright at random moments of play, while it saves at every change.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const string KillsVariable = "BRINE_AND_DIME_KILLS";

    /// <summary>In seconds, from the start of the paying to the last package landing, with time to spare.</summary>
    private const double PaymentTime = 2.5;

    /// <summary>From the launch to the mart, about.</summary>
    private static readonly TimeSpan StartTime = TimeSpan.FromSeconds(3);

    /// <summary>The tutorial's purchases, by the step at which each is made.</summary>
    private static readonly Dictionary<TutorialStep, PurchaseType> Purchases = new()
    {
        [TutorialStep.CollectedDollars] = PurchaseType.CashRegister1,
        [TutorialStep.PurchasedCashRegister] = PurchaseType.Stall1,
        [TutorialStep.PurchasedStall] = PurchaseType.TunaPond1,
    };

    private readonly Dictionary<PurchaseType, Vector3> _spots = Twin.SpotsToPayAt([.. Purchases.Values]);
    private readonly Desk _desk = new(450, 800);
    private (int Saves, int MidWrite, int NewGames) _counts = (0, 0, 1);

    /// <summary>A few in every run; set the variable for a long night of them.</summary>
    private static int Kills =>
        int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out var kills) ? kills : 3;

    private string Save => Path.Combine(_desk.DataFolder, SaveFile.Name);

    [Fact]
    public void EachStartAfterAKillHasAllThatWasSavedBeforeIt()
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        SaveFile? killed = null;
        for (var kill = 1; kill <= Kills; kill++)
        {
            var context = $"Kill {kill} of {Kills} (seed {seed})";
            var errand = PlanErrand();
            if (errand is null)
            {
                Directory.Delete(_desk.DataFolder, recursive: true);
                (killed, _counts.NewGames) = (null, _counts.NewGames + 1);
                errand = PlanErrand()!;
            }

            using var game = _desk.Launch();
            byte[]? lastSeen;
            // One kill in four lands in the start, which reads the save and writes it again.
            if (kill % 4 == 0)
                lastSeen = KillAt(game, StartTime * random.NextDouble());
            else
            {
                var started = Start(game, errand);
                if (killed is not null)
                    Assert.True(started.Lacks(killed) is null, $"{context}, the next start: {started.Lacks(killed)}");
                if (errand.Paying is { } purchase)
                    Assert.True(started.Paid.ContainsKey(purchase), $"{context}: {purchase} is not for sale");

                using var walking = _desk.StartWalking(errand.Strokes, errand.Press);
                // Every other kill lands just after the start of one of the errand's first saves, to hit the middle
                // of one more often than chance would.
                lastSeen =
                    kill % 2 == 0
                        ? KillAt(
                            game,
                            errand.Length,
                            (random.Next(1, 8), TimeSpan.FromMilliseconds(random.NextDouble() * 2))
                        )
                        : KillAt(game, errand.Length * random.NextDouble());
                // A walk cut short leaves the button down, which the next start would take for a press.
                if (!walking.HasExited)
                    walking.Kill();
                walking.WaitForExit();
                _desk.Xdotool("mouseup 1");
            }

            if (lastSeen is null)
                continue;
            var after = SaveFile.Read(File.ReadAllBytes(Save));
            Assert.True(after.SetAside is null, $"{context}: {after.SetAside}");
            var seen = SaveFile.Read(lastSeen);
            Assert.True(after.Lacks(seen) is null, $"{context}: {after.Lacks(seen)}; it had {seen}");
            killed = after;
        }
        output.WriteLine(
            $"{Kills} kills over {_counts.NewGames} new games (seed {seed}); {_counts.Saves} saves were seen before "
                + $"them, and {_counts.MidWrite} kills landed in the middle of a save"
        );
    }

    public void Dispose() => _desk.Dispose();

    /// <summary>Waits for the mart, and returns the save as the start left it.</summary>
    private SaveFile Start(GameProcess game, Errand errand)
    {
        new WindowPlayer(_desk, game).WaitUntilPlayable(errand.Press);
        Assert.DoesNotContain(game.Output, line => line.Contains(" WARN The saved game") || line.Contains(" ERROR "));
        Assert.Empty(Directory.GetFiles(_desk.DataFolder, "save.unreadable-*"));
        return SaveFile.Read(File.ReadAllBytes(Save));
    }

    /// <summary>Watches the save and kills the game: at the moment, or a little after the start of a save before it.</summary>
    /// <param name="inASave">The save, counted from the first, and how long after its start.</param>
    /// <returns>The last save seen before, if any.</returns>
    private byte[]? KillAt(GameProcess game, TimeSpan moment, (int Count, TimeSpan Later)? inASave = null)
    {
        var draft = Save + ".tmp";
        var clock = Stopwatch.StartNew();
        var lastSeen = TryRead(Save);
        var (begun, wasWriting) = (0, false);
        while (clock.Elapsed < moment && begun < (inASave?.Count ?? int.MaxValue))
        {
            var now = TryRead(Save);
            if (now is not null && (lastSeen is null || !now.AsSpan().SequenceEqual(lastSeen)))
                (lastSeen, _counts.Saves) = (now, _counts.Saves + 1);
            var isWriting = File.Exists(draft);
            if (isWriting && !wasWriting)
                begun++;
            wasWriting = isWriting;
        }
        for (var since = Stopwatch.StartNew(); since.Elapsed < (inASave?.Later ?? TimeSpan.Zero); ) { }
        game.Kill();
        if (File.Exists(draft))
            _counts.MidWrite++;
        return lastSeen;
    }

    /// <summary>Null while there is none, and while it is being written, if it were ever written in place.</summary>
    private static byte[]? TryRead(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// The next thing to do in the tutorial's first purchases, from where the save stands: pick up the starting
    /// money, or walk onto the next pay-in area. Null once they are all bought.
    /// </summary>
    private Errand? PlanErrand()
    {
        using var twin = new Twin(_desk.Size, File.Exists(Save) ? File.ReadAllBytes(Save) : null);
        var step = twin.Game.State.tutorialModel.tutorialStep;
        if (step == TutorialStep.StartedTutorial)
            return new(twin.SweepStartingMoney(), twin.PressPoint, null);
        return Purchases.TryGetValue(step, out var purchase)
            ? new(twin.WalkTo(_spots[purchase]), twin.PressPoint, purchase)
            : null;
    }

    private sealed record Errand(List<Stroke> Strokes, Vector2 Press, PurchaseType? Paying)
    {
        public TimeSpan Length => TimeSpan.FromSeconds(Strokes.Sum(each => each.Seconds) + PaymentTime);
    }
}
