using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding a playing position.</summary>
public sealed class SharedPlayerPosition : SharedVariable<PlayerPosition.Position>
{
    public static implicit operator SharedPlayerPosition(PlayerPosition.Position value) => new() { Value = value };
}
