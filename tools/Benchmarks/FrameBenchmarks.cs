using BenchmarkDotNet.Attributes;
using Playtesting;

namespace Benchmarks;

/// <summary>
/// One frame of the busiest mart, headless, with the save kept in memory: once as it runs, and once with a fortune
/// left lying beside its registers, which should cost next to nothing more.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    public const int Fortune = 50_000;

    private Playtest _game = null!;

    [GlobalSetup(Target = nameof(OneFrame))]
    public void Open() => _game = LanternMarket.Open();

    [GlobalSetup(Target = nameof(OneFrameBesideAFortune))]
    public void OpenWithAFortune()
    {
        _game = LanternMarket.Open();
        LanternMarket.Heap(_game, Fortune);
    }

    [Benchmark(Baseline = true)]
    public void OneFrame() => _game.Step();

    [Benchmark]
    public void OneFrameBesideAFortune() => _game.Step();

    [GlobalCleanup]
    public void Close() => _game.Dispose();
}
