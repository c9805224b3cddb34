using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Sends a message from whoever last let the ball go, so a goal is credited to its kicker's side.</summary>
public sealed class FireMessageOnKicker : MatchTask
{
    public string MessageName { get; set; } = "";

    protected override NodeStatus Act(Match match)
    {
        if (match.Ball is not { PreviousPossessionPlayer: { } kicker } ball)
        {
            return NodeStatus.Failure;
        }

        kicker.InvokeMessage(new BaseMessage(MessageName) { ReferencePlayer = kicker, ReferenceTeam = kicker.Team, ReferenceBall = ball });
        return NodeStatus.Success;
    }
}
