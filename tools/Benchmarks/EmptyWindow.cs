using System.Diagnostics;
using Desktop;
using Raylib_cs;

namespace Benchmarks;

/// <summary>A window of the game's kind that draws nothing but a clear: what the machine gives before the game asks anything.</summary>
public static class EmptyWindow
{
    public static void Run(TimeSpan length, PixelSize size)
    {
        using var frames = new FrameLog();
        using var window = new Window(GameWindow.Title, size);
        Raylib.SetTargetFPS(60);
        var end = Stopwatch.GetTimestamp() + (long)(length.TotalSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < end && !window.WasClosed)
        {
            frames.Started();
            frames.Stepped();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
            Raylib.EndDrawing();
        }
    }
}
