using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding a match period.</summary>
public sealed class SharedMatchPeriod : SharedVariable<Match.MatchPeriod>
{
    public static implicit operator SharedMatchPeriod(Match.MatchPeriod value) => new() { Value = value };
}
