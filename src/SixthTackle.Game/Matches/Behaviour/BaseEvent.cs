using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>
/// An event for a player: its name, on which his tree dispatches, and what it concerns. Firers hand out copies,
/// so two firings never share one event; an empty name means no event.
/// </summary>
public class BaseEvent
{
    public string EventName = "";

    /// <summary>The other player concerned: the tackler or target, the passer, the player to support or track.</summary>
    public Player? ReferencePlayer;

    public Ball? ReferenceBall;

    /// <summary>Pitch-absolute: a catch point, a breakdown spot or a destination.</summary>
    public Vector2? ReferencePosition;

    /// <summary>A facing or direction on the pitch.</summary>
    public Vector2? ReferenceDirection;

    /// <summary>Seconds: the ball's time to the catch point, or a start delay for pre-match moves.</summary>
    public float? ReferenceTime;

    /// <summary>A name that is neither missing nor empty.</summary>
    public bool IsDefined => !string.IsNullOrEmpty(EventName);

    /// <summary>True for an event that holds a name.</summary>
    public static bool IsDefinedEvent(BaseEvent? playerEvent) => playerEvent is { IsDefined: true };

    /// <summary>A shallow copy of the event's own type: players, balls, arrays and kick variables are shared.</summary>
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

    public override string ToString() => IsDefined ? EventName : "(no event)";
}
