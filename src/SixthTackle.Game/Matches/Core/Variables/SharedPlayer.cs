/*
 * Turns a player into a tree variable by implicit conversion; converting twice gives two
 * independent variables.
 */
using SixthTackle.Game.Matches.Players;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding a player.</summary>
public sealed class SharedPlayer : SharedVariable<Player>
{
    public static implicit operator SharedPlayer(Player value) => new() { Value = value };
}
