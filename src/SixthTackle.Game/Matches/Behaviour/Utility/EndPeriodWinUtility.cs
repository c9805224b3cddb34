using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour.Utility;

/// <summary>
/// Once the period's time is up, the branch for the score as it stands takes over outright: the kick that ends the
/// half when ahead, say. Any other score shuts the branch.
/// </summary>
public sealed class EndPeriodWinUtility : PlayerUtility
{
    /// <summary>The score as the side sees it.</summary>
    public enum ScoreDifference
    {
        Winning = 1,
        Tied = 2,
        Losing = 4,
    }

    /// <summary>The one score state in which this branch applies.</summary>
    public ScoreDifference Difference { get; set; } = ScoreDifference.Winning;

    public override float GetUtility()
    {
        if (Player.Value?.Team is not { } team || team.Match is not { Clock: { } clock, Rules: { } rules } || !clock.PeriodTimeEnded)
        {
            return float.NegativeInfinity;
        }

        int lead = rules.GetScore(team) - rules.GetScore(team.OpposingTeam);
        var state = lead >= 1 ? ScoreDifference.Winning : lead < 0 ? ScoreDifference.Losing : ScoreDifference.Tied;
        return state == Difference ? float.PositiveInfinity : float.NegativeInfinity;
    }
}
