/*
 * Divides the length of a 1/60 s frame by a benchmark's mean time, for a column of the summary
 * table and for SpeedReport, which calls Of directly.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Benchmarks;

/// <summary>How many times faster than the game is played: one operation is one frame of 1/60 s.</summary>
public sealed class RealTimeColumn : IColumn
{
    public const double FrameNanoseconds = 1e9 / 60;

    public string Id => nameof(RealTimeColumn);
    public string ColumnName => "x real time";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Custom;
    public int PriorityInCategory => 0;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => "Frames of 1/60 s played in the time of one";

    /// <summary>
    /// Both are in nanoseconds, so a mean of 50,000 gives about 333. The report must have
    /// statistics, which GetValue checks first.
    /// </summary>
    public static double Of(BenchmarkReport report) => FrameNanoseconds / report.ResultStatistics!.Mean;

    /// <summary>
    /// A benchmark without results shows a dash.
    /// </summary>
    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        summary[benchmarkCase] is { ResultStatistics: not null } report ? $"{Of(report):F0}" : "-";

    /// <summary>
    /// The style is ignored, since a ratio has no unit to convert.
    /// </summary>
    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) =>
        GetValue(summary, benchmarkCase);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
