namespace SixthTackle.Engine.Timing;

/// <summary>A clock that moves only when told to: headless runs advance it by each frame's real length.</summary>
public sealed class ManualWallClock(DateTime startUtc) : IWallClock
{
    public ManualWallClock()
        : this(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc))
    {
    }

    public double Seconds { get; private set; }

    public DateTime UtcNow => startUtc.AddSeconds(Seconds);

    public void Advance(double seconds) => Seconds += Math.Max(0, seconds);
}
