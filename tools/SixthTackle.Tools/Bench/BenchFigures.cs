using System.Globalization;
using System.Text;

namespace SixthTackle.Tools.Bench;

/// <summary>What <c>bench</c> measured, under the names scripts read.</summary>
public sealed record BenchFigures
{
    public double FrameMsMedian { get; init; }

    public double FrameMsP99 { get; init; }

    public double UpdateMsMedian { get; init; }

    public int DrawCalls { get; init; }

    public double StartToMenuSeconds { get; init; }

    public double MatchLoadSeconds { get; init; }

    public double PeakMemoryMb { get; init; }

    public double MemoryGrowthMb { get; init; }

    public string Renderer { get; init; } = "";

    public string ToTable()
    {
        var table = new StringBuilder();
        Row(table, "frame ms, median", FrameMsMedian);
        Row(table, "frame ms, 99th percentile", FrameMsP99);
        Row(table, "update ms, median", UpdateMsMedian);
        Row(table, "draw calls", DrawCalls);
        Row(table, "start to menu, s", StartToMenuSeconds);
        Row(table, "match load, s", MatchLoadSeconds);
        Row(table, "peak memory, MB", PeakMemoryMb);
        Row(table, "memory growth, MB", MemoryGrowthMb);
        table.Append(CultureInfo.InvariantCulture, $"{"renderer",-28}{Renderer}");
        return table.ToString();
    }

    private static void Row(StringBuilder table, string name, double value) =>
        table.Append(CultureInfo.InvariantCulture, $"{name,-28}{value,10:0.00}\n");
}
