using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding a player's movement controller.</summary>
public sealed class SharedPlayerMovementController : SharedVariable<PlayerMovementController>
{
    public static implicit operator SharedPlayerMovementController(PlayerMovementController value) => new() { Value = value };
}
