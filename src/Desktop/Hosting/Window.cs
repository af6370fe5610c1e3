using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>The process's one window, with its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    /// <summary>Pixels of the screen's height left to the title bar and the task bar.</summary>
    private const int Trim = 80;

    /// <summary>The numbers are GLFW's codes for a missing API, version and pixel format.</summary>
    private static readonly string[] NoContextWarnings =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    private readonly bool _hearsEveryClick;

    /// <summary>Ends the process with one line of explanation if the machine cannot show the window.</summary>
    /// <param name="size">Left out, the default size, or less on a small screen.</param>
    public Window(string title, PixelSize? size = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        var (width, height) = size ?? PixelSize.Default;
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(PixelSize.SmallestSide, PixelSize.SmallestSide);
        _hearsEveryClick = X11Clicks.Listen();
        if (size is null)
            FitScreen();
    }

    public PixelSize Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
    public bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>Passes on what the mouse did since the window's events were last read.</summary>
    public void Report(Engine.Pointer pointer)
    {
        while (X11Clicks.Heard.TryDequeue(out var click))
        {
            pointer.Move(WithYUp(click.At));
            pointer.SetButton(click.Down);
        }
        pointer.Move(WithYUp(Raylib.GetMousePosition()));
        if (!_hearsEveryClick)
            pointer.SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        pointer.Scroll(Raylib.GetMouseWheelMoveV().Y);
    }

    /// <summary>Reads the window's events without drawing, and drops the clicks that were not reported.</summary>
    public void Poll()
    {
        X11Clicks.Heard.Clear();
        Raylib.PollInputEvents();
    }

    public void Dispose() => Raylib.CloseWindow();

    private Vector2 WithYUp(Vector2 pixel) => new(pixel.X, Size.Height - pixel.Y);

    private void FitScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new PixelSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fitted = new PixelSize(Math.Min(Size.Width, screen.Width), Math.Min(Size.Height, screen.Height - Trim));
        if (fitted == Size || fitted.Height < PixelSize.SmallestSide)
            return;
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)corner.X + (screen.Width - fitted.Width) / 2, (int)corner.Y + Trim / 2);
    }

    /// <summary>Raylib only warns when it gets no window, then carries on and crashes: this is the last place to stop.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW"))
            Environment.Exit(CannotStartException.Report("There is no display to open a window on."));
        if (NoContextWarnings.Any(message.Contains))
            Environment.Exit(CannotStartException.Report("The graphics driver does not offer OpenGL 3.3."));
        if (message.StartsWith("SHADER"))
            Console.Error.WriteLine(message);
    }
}
