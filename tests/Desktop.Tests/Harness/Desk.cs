using System.Diagnostics;
using Playtesting;

namespace Desktop.Tests;

/// <summary>A screen and a mouse for one test, which is skipped where the tools for them are missing.</summary>
public sealed class Desk : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brine-and-dime-").FullName;
    private readonly VirtualDisplay _display;

    /// <summary>A window of the screen's own size fills it, so that places in the one are places in the other.</summary>
    public Desk(int width = 640, int height = 480)
    {
        Require("Xvfb");
        Require("xdotool");
        Size = new PixelSize(width, height);
        _display = new VirtualDisplay(width, height, "-noreset", "-fbdir", _folder);
    }

    public PixelSize Size { get; }
    public string Display => _display.Name;

    /// <summary>The address of the session bus that the game is given; none unless a test sets one.</summary>
    public string SessionBus { get; set; } = "";

    /// <summary>A data folder that does not exist yet.</summary>
    public string DataFolder => Path.Combine(_folder, "data");

    /// <summary>Starts the game, filling the screen.</summary>
    public GameProcess Launch(params string[] options) =>
        new(
            ["--data-dir", DataFolder, "--size", Size.ToString(), .. options],
            ("DISPLAY", Display),
            ("DBUS_SESSION_BUS_ADDRESS", SessionBus)
        );

    /// <summary>Sends the windows that this process opens to this screen.</summary>
    public void Adopt() => _display.Adopt();

    /// <summary>Places are pixels from the top left.</summary>
    public void MoveMouse(int x, int y) => Xdotool($"mousemove {x} {y}");

    public void Press() => Xdotool("mousedown 1");

    public void Release() => Xdotool("mouseup 1");

    public void Click(int x, int y) => Xdotool($"mousemove {x} {y} click 1");

    /// <summary>Plays the strokes of a walk that a <see cref="Twin"/> made, one after the other, and returns once they are done.</summary>
    public void Walk(IEnumerable<Stroke> strokes, Vector2 press) => Xdotool(StrokesFrom(press, strokes));

    /// <summary>The same, while the caller goes on: the process ends when the walk does.</summary>
    public Process StartWalking(IEnumerable<Stroke> strokes, Vector2 press) =>
        StartXdotool(StrokesFrom(press, strokes));

    public Screenshot Look() => new(File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0")));

    public string Xdotool(string arguments)
    {
        using var tool = StartXdotool(arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {arguments} failed");
        return output.Trim();
    }

    private Process StartXdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        return Process.Start(start)!;
    }

    private string StrokesFrom(Vector2 press, IEnumerable<Stroke> strokes) =>
        string.Join(" ", ["sleep 0", .. strokes.Select(stroke => stroke.ForXdotool(press, Size))]);

    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Skips the test where the tool is missing, and fails it under CI.</summary>
    public static void Require(string tool)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (OperatingSystem.IsLinux() && folders.Any(folder => File.Exists(Path.Combine(folder, tool))))
            return;
        Assert.False(Environment.GetEnvironmentVariable("CI") == "true", $"{tool} is not installed");
        Assert.Skip($"{tool} is not installed");
    }
}
