using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>A lineout: the ball thrown in from touch between two lines of forwards.</summary>
public class Lineout : Breakdown
{
    public Lineout(Match match, Vector2 position)
        : base(match, position)
    {
    }

    /// <summary>The stages of a lineout.</summary>
    public enum Phase
    {
        Arrive = 0,
        PrepareThrow = 1,
        Throw = 2,
    }

    /// <summary>How far the throw goes down the line.</summary>
    public enum Length
    {
        Short = 0,
        Medium = 1,
        Long = 2,
    }

    public Phase CurrentPhase { get; set; } = Phase.Arrive;
}
