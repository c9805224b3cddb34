using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding the side of a position.</summary>
public sealed class SharedPlayerSide : SharedVariable<PlayerPosition.Side>
{
    public static implicit operator SharedPlayerSide(PlayerPosition.Side value) => new() { Value = value };
}
