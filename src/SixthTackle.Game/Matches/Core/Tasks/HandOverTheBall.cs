using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// The set is over: the other side gets the ball at the play-the-ball and starts a new set. Both counts are
/// reset against the play-the-ball in progress, so it is not counted again as the new side's first tackle.
/// </summary>
public sealed class HandOverTheBall : MatchTask
{
    protected override NodeStatus Act(Match match)
    {
        if (match.NonPossessionTeam is not { } receivers)
        {
            return NodeStatus.Failure;
        }

        match.PossessionTeam = receivers;
        match.Rules?.TacklePhaseShift = 0;
        match.HomeTeam?.TeamAI.ResetConsecutiveBreakdowns();
        match.AwayTeam?.TeamAI.ResetConsecutiveBreakdowns();
        receivers.InvokeMessage("PlayTheBallTurnover");
        return NodeStatus.Success;
    }
}
