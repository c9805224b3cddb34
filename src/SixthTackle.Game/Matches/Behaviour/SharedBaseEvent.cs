using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>A tree variable holding a player event, or none: the player's event slots are of this kind.</summary>
public sealed class SharedBaseEvent : SharedVariable<BaseEvent>
{
    public static implicit operator SharedBaseEvent(BaseEvent value) => new() { Value = value };
}
