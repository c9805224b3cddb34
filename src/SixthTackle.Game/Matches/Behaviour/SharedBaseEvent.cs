using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>A tree variable holding one player event or none: the player's event slots.</summary>
public sealed class SharedBaseEvent : SharedVariable<BaseEvent>;
