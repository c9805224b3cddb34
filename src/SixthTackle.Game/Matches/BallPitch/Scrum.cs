using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>A scrum: the packs bind, set and push for the ball fed between them.</summary>
public class Scrum : Breakdown
{
    public Scrum(Match match, Vector2 position)
        : base(match, position)
    {
    }

    /// <summary>The stages of a scrum.</summary>
    public enum Phase
    {
        Arrive = 0,
        Bind = 1,
        Set = 2,
        Collapse = 3,
        Stand = 4,
    }

    public Phase CurrentPhase { get; set; } = Phase.Arrive;

    public int PushCount { get; set; }
}
