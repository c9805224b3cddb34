using System.Globalization;
using System.Text;

namespace SixthTackle.Tools.Bench;

/// <summary>What <c>bench</c> measured, under the names scripts read.</summary>
public sealed record BenchFigures
{
    public double FrameMsMedian { get; init; }

    public double FrameMsP99 { get; init; }

    public double UpdateMsMedian { get; init; }

    /// <summary>The 3D scene's share of the frame, GPU work included.</summary>
    public double SceneMsMedian { get; init; }

    public double SceneMsP99 { get; init; }

    /// <summary>The interface painted over the scene, GPU work included.</summary>
    public double InterfaceMsMedian { get; init; }

    public double InterfaceMsP99 { get; init; }

    /// <summary>
    /// Processor time per timed frame, every thread of the game and the software GL driver together: on a shared
    /// machine this moves far less than the clock does.
    /// </summary>
    public double CpuMsPerFrame { get; init; }

    /// <summary>Processor time per timed frame on the game's own thread, which feeds the driver.</summary>
    public double MainThreadCpuMsPerFrame { get; init; }

    public int DrawCalls { get; init; }

    /// <summary>Managed memory the game's thread allocated per timed frame.</summary>
    public double AllocatedKbPerFrame { get; init; }

    /// <summary>Garbage collections during the timed frames, of generations 0, 1 and 2, as "0/1/2".</summary>
    public string Collections { get; init; } = "";

    /// <summary>The first reading of the world's data files, reader set-up and compilation included.</summary>
    public double WorldLoadMs { get; init; }

    public double StartToMenuSeconds { get; init; }

    public double MatchLoadSeconds { get; init; }

    /// <summary>Of the match load, the building of every player of both sides.</summary>
    public double PlayersBuildSeconds { get; init; }

    public double PeakMemoryMb { get; init; }

    public double MemoryGrowthMb { get; init; }

    /// <summary>The 3D scene alone at the kick-off, both sides lined up, drawn with the game held still.</summary>
    public double KickOffSceneMsMedian { get; init; }

    public double KickOffSceneMsP99 { get; init; }

    public int KickOffDrawCalls { get; init; }

    public string Renderer { get; init; } = "";

    public string ToTable()
    {
        var table = new StringBuilder();
        Row(table, "frame ms, median", FrameMsMedian);
        Row(table, "frame ms, 99th percentile", FrameMsP99);
        Row(table, "update ms, median", UpdateMsMedian);
        Row(table, "scene ms, median", SceneMsMedian);
        Row(table, "scene ms, 99th percentile", SceneMsP99);
        Row(table, "interface ms, median", InterfaceMsMedian);
        Row(table, "interface ms, 99th percentile", InterfaceMsP99);
        Row(table, "cpu ms per frame, all threads", CpuMsPerFrame);
        Row(table, "cpu ms per frame, main thread", MainThreadCpuMsPerFrame);
        Row(table, "draw calls", DrawCalls);
        Row(table, "allocated KB per frame", AllocatedKbPerFrame);
        table.Append(CultureInfo.InvariantCulture, $"{"collections, gen 0/1/2",-31}{Collections,10}\n");
        Row(table, "world load, ms", WorldLoadMs);
        Row(table, "start to menu, s", StartToMenuSeconds);
        Row(table, "match load, s", MatchLoadSeconds);
        Row(table, "players build, s", PlayersBuildSeconds);
        Row(table, "peak memory, MB", PeakMemoryMb);
        Row(table, "memory growth, MB", MemoryGrowthMb);
        Row(table, "kick-off scene ms, median", KickOffSceneMsMedian);
        Row(table, "kick-off scene ms, 99th pct", KickOffSceneMsP99);
        Row(table, "kick-off draw calls", KickOffDrawCalls);
        table.Append(CultureInfo.InvariantCulture, $"{"renderer",-31}{Renderer}");
        return table.ToString();
    }

    private static void Row(StringBuilder table, string name, double value) =>
        table.Append(CultureInfo.InvariantCulture, $"{name,-31}{value,10:0.00}\n");
}
