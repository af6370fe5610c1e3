using System.Diagnostics;

namespace Benchmarks;

/// <param name="RealTime">Seconds of game time played in a second.</param>
/// <param name="BytesPerFrame">Allocated in a mean frame.</param>
/// <param name="HeapGrowth">Megabytes of live objects more at the end than after the first minute.</param>
public sealed record HourFigures(double RealTime, double BytesPerFrame, double HeapGrowth, Census First, Census Last);

/// <summary>An hour of the busiest mart, headless and as fast as it goes: what it leaves behind in memory.</summary>
public static class HourOfPlay
{
    public static HourFigures Measure()
    {
        using var game = LanternMarket.Open();
        game.Run(60);
        var (first, heap) = (game.App.TakeCensus(), LiveMegabytes());
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        var frames = 0;
        for (var minute = 0; minute < 60; minute++, frames += 3600)
            game.Step(3600);
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new HourFigures(
            frames * game.FrameLength / seconds,
            (double)bytes / frames,
            LiveMegabytes() - heap,
            first,
            game.App.TakeCensus()
        );
    }

    private static double LiveMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
    }
}
