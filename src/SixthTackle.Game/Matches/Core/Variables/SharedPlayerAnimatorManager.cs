using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding a player's animator manager.</summary>
public sealed class SharedPlayerAnimatorManager : SharedVariable<PlayerAnimatorManager>
{
    public static implicit operator SharedPlayerAnimatorManager(PlayerAnimatorManager value) => new() { Value = value };
}
