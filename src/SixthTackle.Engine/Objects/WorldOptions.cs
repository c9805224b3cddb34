using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Engine.Objects;

/// <summary>How a run is set up: its seed, its clock, where its log goes and how strict it is.</summary>
public sealed class WorldOptions
{
    public ulong Seed { get; init; } = 1;

    public IWallClock? WallClock { get; init; }

    /// <summary>Tests and tools: an exception in a component or task fails the run after the frame ends.</summary>
    public bool FailOnFault { get; init; }

    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];
}
