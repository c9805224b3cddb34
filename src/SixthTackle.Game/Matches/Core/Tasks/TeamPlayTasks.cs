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

/// <summary>
/// The half-back's part at a play-the-ball or scrum until the roles of the breakdowns are played out: he comes
/// round behind the ball and takes it, from the tackled player's hands or off the ground; Running until he has it.
/// </summary>
public sealed class TakeTheBallAtTheBreakdown : PlayerMovementTask
{
    // Metres from his spot behind the ball within which he takes it.
    private const float kReach = 1.2f;

    protected override NodeStatus OnTick()
    {
        // Once play has moved on there is no breakdown to take the ball from.
        if (Player.Value is not { Team: { Match: { Ball: { } ball } match } team } dummyHalf || MovementController.Value is not { } legs
            || match.State is not (Match.MatchState.PlayTheBall or Match.MatchState.Scrum))
        {
            return NodeStatus.Failure;
        }

        var holder = ball.PossessionPlayer;
        if (holder == dummyHalf || ball.BallMode is Ball.Mode.Kicked or Ball.Mode.Thrown)
        {
            return NodeStatus.Success;
        }

        // He stands behind the ball, on his own side of it.
        var spot = ball.EffectivePitchPosition - team.TeamHeading;
        if (Vector2.Distance(dummyHalf.PitchPosition, spot) > kReach)
        {
            legs.GoToTargetExactWithFinalLookAt(spot, ball.EffectivePitchPosition, Urgency.Value, true, 1f);
            return NodeStatus.Running;
        }

        legs.GoToIdle();
        holder?.PlayerPossession.DepossessBall();
        dummyHalf.PlayerPossession.PossessBall(ball);
        return NodeStatus.Success;
    }
}
