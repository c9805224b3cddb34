/*
 * Lets a plain match be assigned where a tree variable is expected, through a newly created
 * wrapper.
 */
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding the match.</summary>
public sealed class SharedMatch : SharedVariable<Match>
{
    public static implicit operator SharedMatch(Match value) => new() { Value = value };
}
