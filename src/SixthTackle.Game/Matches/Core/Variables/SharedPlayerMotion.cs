using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding a player's motion.</summary>
public sealed class SharedPlayerMotion : SharedVariable<PlayerMotion>
{
    public static implicit operator SharedPlayerMotion(PlayerMotion value) => new() { Value = value };
}
