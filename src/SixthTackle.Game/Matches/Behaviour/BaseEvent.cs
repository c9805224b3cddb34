using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>An event for a player: its name, on which his tree dispatches, and where and which way to go.</summary>
public class BaseEvent
{
    public string EventName = "";

    public Player? ReferencePlayer;

    public Ball? ReferenceBall;

    /// <summary>Pitch-absolute: where the player should go.</summary>
    public Vector2? ReferencePosition;

    /// <summary>Which way he should face.</summary>
    public Vector2? ReferenceDirection;

    /// <summary>Seconds; the team's pre-match moves use it as a start delay.</summary>
    public float? ReferenceTime;

    public virtual BaseEvent Clone()
    {
        var copy = new BaseEvent();
        CloneMembers(copy);
        return copy;
    }

    protected void CloneMembers(BaseEvent target)
    {
        target.EventName = EventName;
        target.ReferencePlayer = ReferencePlayer;
        target.ReferenceBall = ReferenceBall;
        target.ReferencePosition = ReferencePosition;
        target.ReferenceDirection = ReferenceDirection;
        target.ReferenceTime = ReferenceTime;
    }
}
