using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Statecraft.Bench;

/// <summary>A figure of a benchmark case beside its times (a size, a count, a percentile), computed in the reporting process.</summary>
public sealed class FigureColumn(string name, Func<Summary, BenchmarkCase, string> figure) : IColumn
{
    public FigureColumn(string name, Func<BenchmarkCase, string> figure)
        : this(name, (_, c) => figure(c))
    {
    }

    public string Id => nameof(FigureColumn) + "." + name;

    public string ColumnName => name;

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => name;

    /// <summary>The 99th percentile of the measured iterations, in microseconds.</summary>
    public static FigureColumn P99Microseconds() => new("P99 [us]", (summary, c) =>
        summary[c]?.ResultStatistics is { } stats
            ? (stats.Percentiles.Percentile(99) / 1000).ToString("F1", CultureInfo.InvariantCulture)
            : "-");

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => figure(summary, benchmarkCase);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => figure(summary, benchmarkCase);

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
