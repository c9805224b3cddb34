using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Tasks;

/// <summary>A tree variable holding a player's animator manager, the source of his actions.</summary>
public sealed class SharedPlayerAnimatorManager : SharedVariable<PlayerAnimatorManager>
{
    public static implicit operator SharedPlayerAnimatorManager(PlayerAnimatorManager value) => new() { Value = value };
}
