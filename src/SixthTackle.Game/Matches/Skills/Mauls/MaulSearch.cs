using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Skills.Mauls;

/// <summary>The breakdown a role works on: the current one once play is in it, else the one being formed.</summary>
internal static class MaulSearch
{
    public static Maul? MaulInQuestion(Match? match) =>
        match is null ? null : (match.State == Match.MatchState.Maul ? match.CurrentBreakdown : match.PotentialFutureBreakdown) as Maul;

    public static Breakdown? BreakdownInQuestion(Match? match) =>
        match is null ? null : MatchExtensions.IsBreakdownState(match.State) ? match.CurrentBreakdown : match.PotentialFutureBreakdown;
}
