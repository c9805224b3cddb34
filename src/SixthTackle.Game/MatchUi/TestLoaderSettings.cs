using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.MatchUi;

/// <summary>The development menu's autoplay defaults, one record for the run; nothing else reads it.</summary>
public sealed class TestLoaderSettings
{
    private static readonly PerRun<TestLoaderSettings> s_instance = new();

    /// <summary>Made on first use, once for each run.</summary>
    public static TestLoaderSettings Instance => s_instance.Value ??= new TestLoaderSettings();

    public bool AutoSprint { get; set; } = true;

    public bool AutoTry { get; set; }

    public bool AutoGround { get; set; } = true;
}
