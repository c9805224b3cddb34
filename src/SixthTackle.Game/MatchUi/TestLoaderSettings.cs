namespace SixthTackle.Game.MatchUi;

/// <summary>The development menu's autoplay defaults, one record for the run; nothing else reads it.</summary>
public sealed class TestLoaderSettings
{
    private static readonly Lazy<TestLoaderSettings> s_instance = new(() => new TestLoaderSettings());

    public static TestLoaderSettings Instance => s_instance.Value;

    public bool AutoSprint { get; set; } = true;

    public bool AutoTry { get; set; }

    public bool AutoGround { get; set; } = true;
}
