using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// The base of the team tree's own actions: a task reaches its side, the match and the ball through its
/// <see cref="Team"/> variable and answers Failure while any of them is missing.
/// </summary>
public abstract class TeamTask : Leaf
{
    // Full effort, as the movement controller measures it.
    protected const float kFullUrgency = 1f;

    public SharedTeam Team { get; set; } = new();

    protected sealed override NodeStatus OnTick() =>
        Team.Value is { Match: { Ball: { } ball } match } team ? Act(team, match, ball) : NodeStatus.Failure;

    protected abstract NodeStatus Act(Team team, Match match, Ball ball);

    /// <summary>The side's player nearest a spot, in metres on the pitch; null for a side with nobody on.</summary>
    protected static Player? NearestTo(Team team, Vector2 spot, Player? except = null)
    {
        Player? nearest = null;
        float best = float.MaxValue;
        foreach (var player in team.ActivePlayerList)
        {
            float distance = Vector2.DistanceSquared(player.PitchPosition, spot);
            if (player != except && distance < best)
            {
                (nearest, best) = (player, distance);
            }
        }

        return nearest;
    }

    protected static PlayerMovementController? Legs(Player player) => player.GetComponent<PlayerMovementController>();
}

/// <summary>Walks the side's kicker up to the ball at a restart; Running until he stands beside it.</summary>
public sealed class BringKickerToBall : TeamTask
{
    // Metres behind the ball the kicker stands to start his kick.
    private const float kStandOff = 1f;

    protected override NodeStatus Act(Team team, Match match, Ball ball)
    {
        if (team.GetPreferredKicker(true) is not { } kicker || Legs(kicker) is not { } legs)
        {
            return NodeStatus.Failure;
        }

        var spot = ball.EffectivePitchPosition - (team.TeamHeading * kStandOff);
        if (Vector2.Distance(kicker.PitchPosition, spot) <= kStandOff)
        {
            legs.GoToIdle();
            return NodeStatus.Success;
        }

        legs.GoToTargetExactWithFinalLookAt(spot, ball.EffectivePitchPosition, kFullUrgency, true, 1f);
        return NodeStatus.Running;
    }
}
