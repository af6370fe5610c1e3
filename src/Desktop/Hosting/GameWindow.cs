using System.Diagnostics;
using Raylib_cs;

namespace Desktop;

/// <summary>Plays an application in the window: the main loop.</summary>
public sealed class GameWindow(PixelSize? size = null) : IDisposable
{
    public const string Title = "Brine & Dime";

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(50);

    private readonly WindowIcon _icon = new();
    private readonly Window _window = new(Title, size);
    private readonly FramePainter _painter = new(supersample: !Gl.IsSoftware(), drawsModelsAside: true);
    private readonly FrameLog _frames = new();
    private readonly FramePacer _pacer = new();
    private long _steppedAt = Stopwatch.GetTimestamp();
    private string? _scene;
    private long _tidiedAt = Stopwatch.GetTimestamp();

    public PixelSize Size => _window.Size;

    /// <summary>
    /// Returns when the window is closed, the game gives up or the caller asks; the game has then lost the focus, and
    /// the screen is free to sleep again.
    /// </summary>
    public void Run(Application app, CancellationToken quit)
    {
        using var awake = new ScreenAwake(app);
        _icon.Show();
        PlayFrame(app);
        while (!quit.IsCancellationRequested && !_window.WasClosed && app.Failure is null)
        {
            SetFocus(app, _window.HasFocus);
            awake.Keep(app.HasFocus && app.SleepTimeout == SleepTimeout.Never);
            if (app.HasFocus)
                PlayFrame(app);
            else
                Doze(app);
        }
        SetFocus(app, false);
    }

    /// <summary>Waits until the next frame is due at the application's frame rate (0: not at all), and steps and draws it.</summary>
    public void PlayFrame(Application app)
    {
        _pacer.Wait(app.TargetFrameRate);
        app.ScreenSize = Size.AsVector;
        _frames.Started();
        _window.Report(app.Pointer);
        app.Step(TakeSeconds());
        if (app.Scenes.SceneName != _scene)
        {
            _scene = app.Scenes.SceneName;
            MemoryKeeping.AfterLoading();
            _tidiedAt = Stopwatch.GetTimestamp();
        }
        else if (Stopwatch.GetElapsedTime(_tidiedAt) > MemoryKeeping.TidyEvery)
        {
            MemoryKeeping.Tidy();
            _tidiedAt = Stopwatch.GetTimestamp();
        }
        _frames.Stepped();
        Draw();
    }

    public void Dispose()
    {
        _frames.Dispose();
        _painter.Dispose();
        _window.Dispose();
    }

    private static void SetFocus(Application app, bool hasFocus)
    {
        if (app.HasFocus == hasFocus)
            return;
        Log.Info(hasFocus ? "Resumed" : "Paused");
        app.SetFocus(hasFocus);
    }

    private float TakeSeconds()
    {
        var before = _steppedAt;
        _steppedAt = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(before, _steppedAt).TotalSeconds;
    }

    private void Draw()
    {
        Raylib.BeginDrawing();
        Log.Guard(_painter, static painter => painter.Draw());
        Raylib.EndDrawing();
    }

    /// <summary>The game stands still, and is drawn again only if the window changes its size.</summary>
    private void Doze(Application app)
    {
        Thread.Sleep(Nap);
        _pacer.Restart();
        _window.Poll();
        if (app.ScreenSize != Size.AsVector)
        {
            // Twice, as the window's buffers take on the new size only after a frame.
            app.ScreenSize = Size.AsVector;
            Draw();
            Draw();
        }
        TakeSeconds();
    }
}
