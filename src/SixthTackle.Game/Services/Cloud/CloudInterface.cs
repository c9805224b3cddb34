using SixthTackle.Engine.Objects;
using SixthTackle.Game.Competitions.Records;

namespace SixthTackle.Game.Services.Cloud;

/// <summary>The game's glue to the framework's cloud; it holds the user's lifetime statistics for the run.</summary>
public sealed class CloudInterface
{
    private static readonly PerRun<CloudInterface> s_instance = new();

    private readonly LifetimeStats _lifetimeStats = new();

    private CloudInterface() => _lifetimeStats.Load();

    /// <summary>Made on first use; the statistics are read from the store then.</summary>
    public static CloudInterface Instance() => s_instance.Value ??= new CloudInterface();

    /// <summary>Their count of all played matches is what adverts, the free ticket and usage goals measure progress by.</summary>
    public static LifetimeStats GetLifetimeStats() => Instance()._lifetimeStats;
}
