using BenchmarkDotNet.Running;
using Benchmarks;
using Desktop;

switch (args)
{
    // Every figure of the game's speed, in a table.
    case ["speed", ..]:
        SpeedReport.Run(TimeSpan.FromMinutes(args is [_, var minutes] ? double.Parse(minutes) : 3));
        return;
    // Only the figures of the real window: frame rate, launch and memory.
    case ["window", ..]:
        SpeedReport.RunWindow(TimeSpan.FromMinutes(args is [_, var play] ? double.Parse(play) : 3));
        return;
    case ["fortune"]:
        Console.WriteLine($"A frame beside {FrameBenchmarks.Fortune:N0} dollars: {FortuneRatio.Measure():F3} x");
        return;
    case ["empty-window", var seconds, var size]:
        EmptyWindow.Run(TimeSpan.FromSeconds(double.Parse(seconds)), PixelSize.Parse(size) ?? PixelSize.Default);
        return;
}

// Every benchmark of this assembly, chosen by name: dotnet run --project tools/Benchmarks -c Release -- --filter '*Save*'
BenchmarkSwitcher.FromAssembly(typeof(SaveBenchmarks).Assembly).Run(args);
