namespace SixthTackle.Engine.Timing;

/// <summary>The clocks of one run: scaled and unscaled frame time, the frame counter and the time scale.</summary>
public sealed class FrameClock(IWallClock wall)
{
    /// <summary>A game frame is always this long in unscaled seconds.</summary>
    public const float kFrameSeconds = 1f / 60f;

    private float _timeScale = 1f;

    public IWallClock Wall { get; set; } = wall;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public double TimeSinceStart { get; private set; }

    public double UnscaledTimeSinceStart { get; private set; }

    public float FixedDeltaTime => kFrameSeconds * _timeScale;

    public int FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    internal void BeginFrame()
    {
        UnscaledDeltaTime = kFrameSeconds;
        DeltaTime = kFrameSeconds * _timeScale;
        TimeSinceStart += DeltaTime;
        UnscaledTimeSinceStart += UnscaledDeltaTime;
        FrameCount++;
    }
}
