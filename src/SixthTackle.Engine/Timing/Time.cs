using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Timing;

/// <summary>The running world's clocks, for code that has no world at hand.</summary>
public static class Time
{
    private static FrameClock Clock => World.Current.Clock;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    public static float TimeSinceStart => (float)Clock.TimeSinceStart;

    public static float UnscaledTimeSinceStart => (float)Clock.UnscaledTimeSinceStart;

    public static int FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Real seconds since start, running on while the game is paused.</summary>
    public static double RealtimeSinceStartup => Clock.Wall.Seconds;

    public static DateTime UtcNow => Clock.Wall.UtcNow;
}
