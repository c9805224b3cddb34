using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>A tree variable holding a kind of kick.</summary>
public sealed class SharedKickType : SharedVariable<KickEvent.KickType>
{
    public static implicit operator SharedKickType(KickEvent.KickType value) => new() { Value = value };
}
