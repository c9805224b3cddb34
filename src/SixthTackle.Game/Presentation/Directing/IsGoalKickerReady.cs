using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Presentation.Directing;

/// <summary>The side with the ball has its kicker stood ready at the ball: his side and theirs are in their places.</summary>
public sealed class IsGoalKickerReady : Condition
{
    public const string kKickReadyEvent = "KickReady";

    public SharedMatch Match { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Match.Value?.PossessionTeam is { } team)
        {
            foreach (var player in team.ActivePlayerList)
            {
                if (player.PlayerAI?.IsEventActive(kKickReadyEvent) == true)
                {
                    return NodeStatus.Success;
                }
            }
        }

        return NodeStatus.Failure;
    }
}
