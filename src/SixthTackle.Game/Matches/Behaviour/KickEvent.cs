namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>A player's kick event; its kinds key the kick tables and the rules' default per restart.</summary>
public class KickEvent
{
    /// <summary>The kinds of kick.</summary>
    public enum KickType
    {
        Grubber = 0,
        RunningHeld = 1,
        StandingHeld = 2,
        Tap = 3,
        Box = 4,
        Placed = 5,
    }
}
