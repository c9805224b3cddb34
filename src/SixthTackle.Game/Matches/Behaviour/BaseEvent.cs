using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>An order to a player: its name selects the branch of his tree; the rest says who, where, which way and when.</summary>
public class BaseEvent
{
    public string EventName { get; set; } = "";

    public Player? ReferencePlayer { get; set; }

    public Ball? ReferenceBall { get; set; }

    /// <summary>Pitch-absolute: where the player should go.</summary>
    public Vector2? ReferencePosition { get; set; }

    /// <summary>Which way the player should face.</summary>
    public Vector2? ReferenceDirection { get; set; }

    /// <summary>Seconds, such as a start delay.</summary>
    public float? ReferenceTime { get; set; }

    /// <summary>A new event of the same kind with the same members; subclasses copy their own too.</summary>
    public virtual BaseEvent Clone() => (BaseEvent)MemberwiseClone();
}
