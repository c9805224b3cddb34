using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>The clock is in the period that is played as a kicking competition, still level after sudden death.</summary>
// Ours: the period conditions ask whether a period may end, none which period the clock is in.
public sealed class IsKickingCompetition : MatchCondition
{
    protected override bool Test(Match match) => match.Clock?.CurrentPeriod == Flow.Match.MatchPeriod.KickingCompetition;
}

/// <summary>
/// The spot of a kick of the kicking competition, in front of the posts the team attacks. Both sides kick once a
/// round from the same distance; a round both sides scored moves the next one <see cref="Step"/> metres further
/// out, and a round both missed half that back in, so the kicks close in on the range where the kickers' skill
/// and luck part them. Counts the kick in <see cref="KicksTaken"/>.
/// </summary>
// Ours: the restart spots are for play; none places the kicks of a kicking competition.
public sealed class SetCompetitionKickPosition : MatchTask
{
    public SharedTeam Team { get; set; } = new();

    /// <summary>Metres out from the try line; moved between rounds.</summary>
    public SharedVariable<float> Distance { get; set; } = new();

    public float Step { get; set; }

    public SharedVariable<int> KicksTaken { get; set; } = new();

    /// <summary>Both sides' points together as the last round began.</summary>
    public SharedVariable<int> PointsBefore { get; set; } = new();

    public SharedVariable<Vector2> Position { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (Team.Value is not { } team || match.Director?.Pitch is not { } pitch || match.Rules is not { } rules)
        {
            return NodeStatus.Failure;
        }

        if (KicksTaken.Value % 2 == 0)
        {
            int points = rules.GetScore(homeTeam: true) + rules.GetScore(homeTeam: false);
            if (KicksTaken.Value > 0)
            {
                Distance.Value += points > PointsBefore.Value ? Step : -Step / 2f;
            }

            PointsBefore.Value = points;
        }

        float y = Math.Clamp(pitch.TryLineOffset - Distance.Value, -pitch.TryLineOffset, pitch.TryLineOffset);
        Position.Value = new Vector2(0f, team.TeamHeading.Y * y);
        KicksTaken.Value++;
        return NodeStatus.Success;
    }
}
