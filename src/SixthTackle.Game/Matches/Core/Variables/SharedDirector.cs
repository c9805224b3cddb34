/*
 * Wraps a director for use as a tree variable; each implicit conversion builds a new, separate
 * wrapper.
 */
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding the director.</summary>
public sealed class SharedDirector : SharedVariable<Director>
{
    public static implicit operator SharedDirector(Director value) => new() { Value = value };
}
