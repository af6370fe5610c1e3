using System.Diagnostics;
using Playtesting;

namespace Benchmarks;

/// <summary>
/// What a fortune left lying beside the registers adds to a frame, measured fairly: the busiest mart played twice from
/// one seed, once with the fortune, and each stretch of frames of the one set beside the same stretch of the other.
/// </summary>
public static class FortuneRatio
{
    private const int Rounds = 41;
    private const int FramesARound = 300;

    public static double Measure()
    {
        // A first pass that nobody counts, so that neither twin pays for compiling the game.
        using (var warm = LanternMarket.Open())
            TimeRounds(warm);
        DateTimeOffset start;
        double[] rich;
        using (var game = LanternMarket.Open())
        {
            LanternMarket.Heap(game, FrameBenchmarks.Fortune);
            start = game.UtcNow;
            rich = TimeRounds(game);
        }
        double[] plain;
        using (var game = LanternMarket.Open())
        {
            while (game.UtcNow < start)
                game.Step();
            plain = TimeRounds(game);
        }
        var ratios = rich.Zip(plain, (r, p) => r / p).Order().ToList();
        return ratios[ratios.Count / 2];
    }

    private static double[] TimeRounds(Playtest game)
    {
        var times = new double[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < FramesARound; i++)
                game.Step();
            times[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }
}
