using System.Diagnostics;
using System.Globalization;
using Desktop;
using Playtesting;

namespace Benchmarks;

/// <summary>What the real game costs in its window, drawn by the processor as on a machine without a graphics card.</summary>
public sealed record WindowFigures(
    FrameFigures Empty,
    FrameFigures Playing,
    FrameFigures Collecting,
    long Collected,
    double SecondsToFirstPlayable,
    double SecondsToPlayable,
    double MostResident,
    double SettledResident,
    double ResidentGrowth,
    double UnfocusedShareOfACore
);

/// <summary>
/// Plays the last mart in the real window, on a screen of its own with a window manager, so that the window can lose
/// its focus: first an empty window for comparison, then the game from launch, standing still while the takings
/// pile up, walking onto them, and minimised.
/// </summary>
public static class WindowRun
{
    public static readonly PixelSize Size = new(1280, 800);

    /// <summary>The dollars that reach the pocket in a second, while the pile lasts.</summary>
    public const int CollectedPerSecond = 60;

    /// <summary>How long the collecting is timed.</summary>
    public static readonly TimeSpan Collecting = TimeSpan.FromSeconds(4);

    public static WindowFigures Measure(MemoryFolder save, TimeSpan play)
    {
        var walk = TakingsWalk.Plan(save, Size);
        using var display = new VirtualDisplay(Size.Width + 120, Size.Height + 200);
        using var windows = StartWindowManager(display.Name);
        var root = Directory.CreateTempSubdirectory("brine-and-dime-speed-").FullName;
        try
        {
            var empty = MeasureEmptyWindow(display.Name, root);
            return MeasureGame(display.Name, root, save, play, walk) with { Empty = empty };
        }
        finally
        {
            windows.Kill();
            windows.WaitForExit();
            Directory.Delete(root, recursive: true);
        }
    }

    private static FrameFigures MeasureEmptyWindow(string display, string root)
    {
        var log = Path.Combine(root, "empty-frames.txt");
        var tool = typeof(WindowRun).Assembly.Location;
        using (var window = new GameProcess(tool, ["empty-window", "12", Size.ToString()], display, log))
            window.WaitForExit(TimeSpan.FromSeconds(60));
        var frames = FrameTimes.Read(log);
        return frames.Between(frames.Start + 2e6, double.MaxValue);
    }

    private static WindowFigures MeasureGame(
        string display,
        string root,
        MemoryFolder save,
        TimeSpan play,
        TakingsWalk walk
    )
    {
        var data = Path.Combine(root, "data");
        Directory.CreateDirectory(data);
        foreach (var name in save.Names)
            File.WriteAllBytes(Path.Combine(data, name), save.Read(name)!);
        var log = Path.Combine(root, "frames.txt");
        string[] arguments = ["--data-dir", data, "--size", Size.ToString()];

        // The first start in a data folder leaves notes there that make every later one quicker.
        double firstPlayable;
        using (var first = new GameProcess(typeof(GameWindow).Assembly.Location, arguments, display, log))
        {
            firstPlayable = WaitForPlayable(first, data);
            first.Close();
        }
        File.Delete(Path.Combine(data, GameLog.FileName));

        using var game = new GameProcess(typeof(GameWindow).Assembly.Location, arguments, display, log);
        var playable = WaitForPlayable(game, data);
        var resident = new List<double>();
        void Sample() => resident.Add(game.Resident);

        // Standing still while the takings pile up; the first minute settles the memory.
        var playingFrom = Now + 5e6;
        for (var waited = TimeSpan.Zero; waited < play; waited += TimeSpan.FromSeconds(1))
        {
            Thread.Sleep(1000);
            Sample();
        }
        var playingTo = Now;
        // The growth is judged over the standing still alone; collecting and minimising come after.
        var settled = resident.Skip(Math.Min(60, resident.Count / 2)).ToList();

        // The collecting is timed from the first dollars that the wallet shows, half a second after the player
        // stepped onto the pile, rather than from when the walk was sent: how long the walk takes in the window, and
        // when the first batch lands, are for the game to say.
        var window = Xdotool(display, "search --name Brine");
        var (before, collectingFrom) = WaitForCollecting(display, window, walk, data);
        Thread.Sleep(TimeSpan.FromMicroseconds(Math.Max(0, collectingFrom + Collecting.TotalMicroseconds - Now)));
        var (after, collectingTo) = Wallet(data);
        var collected = after - before;
        Sample();

        Xdotool(display, $"windowminimize {window}");
        Thread.Sleep(3000);
        var (cpu, since) = (game.ProcessorSeconds, Stopwatch.GetTimestamp());
        Thread.Sleep(10_000);
        var unfocused = (game.ProcessorSeconds - cpu) / Stopwatch.GetElapsedTime(since).TotalSeconds;
        Sample();

        game.Close();
        var frames = FrameTimes.Read(log);
        return new WindowFigures(
            default,
            frames.Between(playingFrom, playingTo),
            frames.Between(collectingFrom, collectingTo),
            collected,
            firstPlayable,
            playable,
            resident.Max(),
            settled[0],
            settled[^1] - settled[0],
            unfocused
        );
    }

    private static double Now => FrameLog.Microseconds(Stopwatch.GetTimestamp());

    /// <summary>Seconds from launch until the game says that the mart is there to play.</summary>
    private static double WaitForPlayable(GameProcess game, string data)
    {
        var path = Path.Combine(data, GameLog.FileName);
        for (var waited = 0; waited < 600; waited++)
        {
            Thread.Sleep(100);
            if (game.HasExited)
                throw new InvalidOperationException("The game ended before it could be played.");
            var line = File.Exists(path)
                ? ReadShared(path).FirstOrDefault(line => line.Contains(" INFO Playing in "))
                : null;
            if (line is not null)
                return (
                    DateTimeOffset.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture) - game.Started
                ).TotalSeconds;
        }
        throw new TimeoutException("The game did not become playable within a minute.");
    }

    private static string[] ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd().Split('\n');
    }

    /// <summary>
    /// Walks onto the takings and watches the wallet until it grows. Returns the first reading that has grown, or, if
    /// none does within a few seconds of the walk's end, the last: the collecting row then shows that nothing came.
    /// </summary>
    private static (long Dollars, double At) WaitForCollecting(
        string display,
        string window,
        TakingsWalk walk,
        string data
    )
    {
        var (start, _) = Wallet(data);
        using var walking = StartXdotool(display, walk.ForXdotool(window));
        var waited = Stopwatch.StartNew();
        var reading = Wallet(data);
        while (reading.Dollars == start && waited.Elapsed.TotalSeconds < walk.Hold + 6)
        {
            Thread.Sleep(20);
            reading = Wallet(data);
        }
        walking.WaitForExit();
        if (walking.ExitCode != 0)
            throw new InvalidOperationException("xdotool could not walk onto the takings");
        return reading;
    }

    /// <summary>The wallet as last saved, and when it was read; the game saves it in the frame of every change.</summary>
    private static (long Dollars, double At) Wallet(string data)
    {
        var at = Now;
        var folder = new MemoryFolder();
        folder.Replace(BinarySaveSystem.FileName, File.ReadAllBytes(Path.Combine(data, BinarySaveSystem.FileName)));
        using var state = new StateFixture(folder);
        return (state.Dollars, at);
    }

    private static Process StartWindowManager(string display)
    {
        var start = new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        var manager = Process.Start(start)!;
        Thread.Sleep(500);
        return manager;
    }

    private static string Xdotool(string display, string arguments)
    {
        using var tool = StartXdotool(display, arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {arguments} failed");
        return output.Split('\n')[0].Trim();
    }

    private static Process StartXdotool(string display, string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }
}
