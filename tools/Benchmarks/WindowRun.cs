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

    /// <summary>Where, in the window, the player stands at the start, and the register's takings lie from there.</summary>
    private static readonly (int X, int Y) Player = (640, 400);

    private static readonly (int X, int Y) TowardTakings = (625, 520);

    public static WindowFigures Measure(MemoryFolder save, TimeSpan play)
    {
        using var display = new VirtualDisplay(Size.Width + 120, Size.Height + 200);
        using var windows = StartWindowManager(display.Name);
        var root = Directory.CreateTempSubdirectory("brine-and-dime-speed-").FullName;
        try
        {
            var empty = MeasureEmptyWindow(display.Name, root);
            return MeasureGame(display.Name, root, save, play) with { Empty = empty };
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

    private static WindowFigures MeasureGame(string display, string root, MemoryFolder save, TimeSpan play)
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

        var window = Xdotool(display, "search --name Brine");
        Xdotool(display, $"mousemove --window {window} {Player.X} {Player.Y} mousedown 1 sleep 0.1");
        Xdotool(display, $"mousemove --window {window} {TowardTakings.X} {TowardTakings.Y} sleep 0.8 mouseup 1");
        // The player is on the takings within half a second, and takes them at sixty dollars a second.
        Thread.Sleep(500);
        var (before, collectingFrom) = (DollarsIn(data), Now);
        Thread.Sleep(4000);
        var (collected, collectingTo) = (DollarsIn(data) - before, Now);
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

    /// <summary>The wallet as last saved.</summary>
    private static long DollarsIn(string data)
    {
        var folder = new MemoryFolder();
        folder.Replace(BinarySaveSystem.FileName, File.ReadAllBytes(Path.Combine(data, BinarySaveSystem.FileName)));
        using var state = new StateFixture(folder);
        return state.Dollars;
    }

    private static Process StartWindowManager(string display)
    {
        var start = new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        var manager = Process.Start(start)!;
        Thread.Sleep(500);
        return manager;
    }

    private static string Xdotool(string display, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", string.Join(' ', arguments)) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed");
        return output.Split('\n')[0].Trim();
    }
}
