using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding a match state.</summary>
public sealed class SharedMatchState : SharedVariable<Match.MatchState>
{
    public static implicit operator SharedMatchState(Match.MatchState value) => new() { Value = value };
}
