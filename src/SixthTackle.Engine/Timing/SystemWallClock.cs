/*
 * Counts seconds from a monotonic timestamp taken at construction, so adjusting the system date
 * affects only UtcNow.
 */
using System.Diagnostics;

namespace SixthTackle.Engine.Timing;

/// <summary>The machine's own clock.</summary>
public sealed class SystemWallClock : IWallClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;
}
