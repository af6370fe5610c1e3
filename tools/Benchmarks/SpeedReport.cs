using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Playtesting;

namespace Benchmarks;

/// <summary>Every figure of the game's speed in one run, each beside the mark it should reach.</summary>
public static class SpeedReport
{
    public static void Run(TimeSpan windowPlay)
    {
        var frames = BenchmarkRunner.Run<FrameBenchmarks>(
            DefaultConfig
                .Instance.AddJob(
                    Job.Default.WithToolchain(InProcessEmitToolchain.Instance).WithWarmupCount(5).WithIterationCount(30)
                )
                .AddColumn(new RealTimeColumn())
        );
        var hour = HourOfPlay.Measure();
        var window = WindowRun.Measure(LanternMarket.Save(DateTimeOffset.UtcNow), windowPlay);

        var plain = frames.Reports.Single(report =>
            report.BenchmarkCase.Descriptor.WorkloadMethod.Name == nameof(FrameBenchmarks.OneFrame)
        );
        double Bytes(BenchmarkDotNet.Reports.BenchmarkReport report) =>
            report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase) ?? double.NaN;
        // Two twins in turns, rather than the two benchmarks above: each of those plays on from where its warm-up left
        // the mart, and the crowd it meets there differs by more than the fortune does.
        var ratio = FortuneRatio.Measure();

        Header();
        Row(
            "Headless frame, times real time",
            $"{RealTimeColumn.Of(plain):F0}",
            ">= 200",
            RealTimeColumn.Of(plain) >= 200
        );
        Row("Allocated in a mean frame", $"{Bytes(plain):F0} B", "< 2 KB", Bytes(plain) < 2048);
        Row(
            $"Frame beside {FrameBenchmarks.Fortune:N0} uncollected dollars",
            $"{ratio:F2} x",
            "<= 1.1 x",
            ratio <= 1.1
        );
        Row("An hour headless, times real time", $"{hour.RealTime:F0}", ">= 200", hour.RealTime >= 200);
        Row("An hour headless, allocated a frame", $"{hour.BytesPerFrame:F0} B", "< 2 KB", hour.BytesPerFrame < 2048);
        Row("An hour headless, growth of live objects", $"{hour.HeapGrowth:F2} MB", "none", hour.HeapGrowth < 1);
        WindowRows(window, windowPlay);
        Console.WriteLine($"Census after the first minute: {hour.First}");
        Console.WriteLine($"Census after the hour:         {hour.Last}");
    }

    /// <summary>Only the figures of the real window, for a quicker look at its speed and memory.</summary>
    public static void RunWindow(TimeSpan windowPlay)
    {
        var window = WindowRun.Measure(LanternMarket.Save(DateTimeOffset.UtcNow), windowPlay);
        Header();
        WindowRows(window, windowPlay);
    }

    private static void Header()
    {
        var load = File.ReadAllText("/proc/loadavg").Split(' ')[..3];
        Console.WriteLine();
        Console.WriteLine(
            $"Load average while measured: {string.Join(' ', load)} on {Environment.ProcessorCount} cores"
        );
        Console.WriteLine("| What | Measured | Mark |");
        Console.WriteLine("|---|---|---|");
    }

    private static void WindowRows(WindowFigures window, TimeSpan windowPlay)
    {
        Row("Empty window", Rate(window.Empty), "for comparison", true);
        Row("Window, playing", Rate(window.Playing), "60 fps, p99 < 25 ms", Meets(window.Playing));
        // Sixty dollars a second for the four seconds from the first to land, less a sixth of a second for where in
        // a frame each of the two readings of the wallet falls. A pile that runs out falls short.
        var seconds = WindowRun.Collecting.TotalSeconds;
        var collecting = window.Collected >= WindowRun.CollectedPerSecond * (seconds - 1.0 / 6);
        Row(
            $"Window, collecting ({window.Collected} dollars in {seconds:F0} s)",
            Rate(window.Collecting) + (collecting ? "" : ", not collecting all the time"),
            "60 fps, p99 < 25 ms",
            Meets(window.Collecting) && collecting
        );
        Row("Launch to playable", $"{window.SecondsToPlayable:F2} s", "<= 3 s", window.SecondsToPlayable <= 3);
        Row(
            "The first launch in a data folder",
            $"{window.SecondsToFirstPlayable:F2} s",
            "<= 3 s",
            window.SecondsToFirstPlayable <= 3
        );
        Row("Most resident", $"{window.MostResident:F0} MB", "<= 300 MB", window.MostResident <= 300);
        Row(
            $"Resident after a minute, and after {windowPlay.TotalMinutes:F0} of standing still",
            $"{window.SettledResident:F0} MB, {window.SettledResident + window.ResidentGrowth:F0} MB",
            "no growth",
            window.ResidentGrowth < 5
        );
        Row(
            "Unfocused, share of one core",
            $"{window.UnfocusedShareOfACore:P1}",
            "< 2%",
            window.UnfocusedShareOfACore < 0.02
        );
    }

    private static string Rate(FrameFigures figures) => $"{figures.Rate:F1} fps, p99 {figures.P99:F1} ms";

    // A paced rate shows 60.0 when it holds; anything that rounds lower has dropped frames.
    private static bool Meets(FrameFigures figures) => figures.Rate >= 59.95 && figures.P99 < 25;

    private static void Row(string what, string measured, string mark, bool met) =>
        Console.WriteLine($"| {what} | {measured}{(met ? "" : " (missed)")} | {mark} |");
}
