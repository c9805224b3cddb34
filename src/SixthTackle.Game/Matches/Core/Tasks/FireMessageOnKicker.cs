using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// Sends a message from the ball's last kicker, so a goal is credited to its kicker's side. A goal kicked off the
/// tee or the ground was never in his hands, so whoever last held the ball is asked only when nobody has kicked it.
/// </summary>
public sealed class FireMessageOnKicker : MatchTask
{
    public string MessageName { get; set; } = "";

    protected override NodeStatus Act(Match match)
    {
        if (match.Ball is not { } ball || (ball.LastKicker ?? ball.PreviousPossessionPlayer) is not { } kicker)
        {
            return NodeStatus.Failure;
        }

        kicker.InvokeMessage(new BaseMessage(MessageName) { ReferencePlayer = kicker, ReferenceTeam = kicker.Team, ReferenceBall = ball });
        return NodeStatus.Success;
    }
}
