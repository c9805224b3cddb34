namespace SixthTackle.Engine.Timing;

/// <summary>Real time and the calendar. Game code reads it through <see cref="Time"/>, so tests can set it.</summary>
public interface IWallClock
{
    /// <summary>Seconds since the clock was made, never going back.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }
}
