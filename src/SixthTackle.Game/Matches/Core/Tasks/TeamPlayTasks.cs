using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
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

/// <summary>The side has the ball, or the restart is theirs.</summary>
public sealed class HasPossession : TeamTask
{
    protected override NodeStatus Act(Team team, Match match, Ball ball) => team.HasPossession ? NodeStatus.Success : NodeStatus.Failure;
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

/// <summary>The side's kicker kicks the ball where it lies: at the posts, or deep up-field.</summary>
public sealed class KickFromTheSpot : TeamTask
{
    // Degrees either side of the aim.
    private const float kGoalKickStrayDegrees = 6f;
    private const float kFieldKickSpreadDegrees = 25f;

    // Fraction either side of the kick's speed.
    private const float kSpeedSpread = 0.15f;

    public bool AtGoal { get; set; }

    /// <summary>Degrees above the ground.</summary>
    public float Elevation { get; set; } = 40f;

    /// <summary>Metres a second off the boot, before the kicker's own limit.</summary>
    public float Speed { get; set; } = 20f;

    protected override NodeStatus Act(Team team, Match match, Ball ball)
    {
        if (ball.BallMode == Ball.Mode.Kicked || team.GetPreferredKicker(true) is not { } kicker)
        {
            return NodeStatus.Failure;
        }

        // No two kicks fly alike: a kick at goal strays a little, a kick down-field is put where the kicker chooses.
        var random = World.Random;
        float angle = AtGoal
            ? Kick.GetAngleToGoal(match, kicker) + random.Range(-kGoalKickStrayDegrees, kGoalKickStrayDegrees)
            : (MathF.Atan2(team.TeamHeading.Y, team.TeamHeading.X) * MathsX.kRadiansToDegrees) + random.Range(-kFieldKickSpreadDegrees, kFieldKickSpreadDegrees);
        float speed = Speed * random.Range(1f - kSpeedSpread, 1f + kSpeedSpread);
        Kick.ExecuteAimed(kicker, KickEvent.KickType.Placed, angle, Elevation, speed);
        return NodeStatus.Success;
    }
}

/// <summary>While nobody holds the ball, the side's nearest player runs to it and gathers it once in reach.</summary>
public sealed class ChaseTheBall : TeamTask
{
    // Metres from the ball, and above the ground, within which a chaser takes it.
    private const float kReach = 1f;
    private const float kReachHeight = 2f;

    protected override NodeStatus Act(Team team, Match match, Ball ball)
    {
        // Whoever has just kicked or thrown the ball cannot take it back out of the air.
        var releaser = ball.BallMode is Ball.Mode.Kicked or Ball.Mode.Thrown ? ball.PreviousPossessionPlayer : null;
        if (ball.PossessionPlayer is not null || NearestTo(team, ball.EffectivePitchPosition, releaser) is not { } chaser || Legs(chaser) is not { } legs)
        {
            return NodeStatus.Failure;
        }

        var spot = ball.EffectivePitchPosition;
        if (Vector2.Distance(chaser.PitchPosition, spot) <= kReach && ball.EffectivePosition.Y <= kReachHeight)
        {
            chaser.PlayerPossession.PossessBall(ball);
            return NodeStatus.Success;
        }

        legs.GoToTargetRough(spot, 0f, kFullUrgency, false, 0f);
        return NodeStatus.Success;
    }
}

/// <summary>The side's carrier runs straight at the opponents' line and grounds the ball once over it.</summary>
public sealed class RunItUp : TeamTask
{
    protected override NodeStatus Act(Team team, Match match, Ball ball)
    {
        if (team.PossessionPlayer is not { } carrier || Legs(carrier) is not { } legs)
        {
            return NodeStatus.Failure;
        }

        if (match.Director?.Pitch is { } pitch && pitch.IsInOpponentGoalArea(carrier.RelativePitchPosition))
        {
            legs.GoToIdle();
            carrier.InvokeMessage(new BaseMessage("ScoreTry") { ReferencePlayer = carrier, ReferenceTeam = team, ReferenceBall = ball });
            return NodeStatus.Success;
        }

        legs.GoInDirection(team.TeamHeading, kFullUrgency);
        return NodeStatus.Success;
    }
}

/// <summary>The side's nearest player runs at the opponents' carrier.</summary>
public sealed class ChaseTheCarrier : TeamTask
{
    protected override NodeStatus Act(Team team, Match match, Ball ball)
    {
        if (ball.PossessionPlayer is not { } carrier || carrier.Team == team || NearestTo(team, carrier.PitchPosition) is not { } chaser || Legs(chaser) is not { } legs)
        {
            return NodeStatus.Failure;
        }

        legs.GoToTargetRough(carrier.PitchPosition, 0f, kFullUrgency, false, 0f);
        return NodeStatus.Success;
    }
}

/// <summary>The tackled player stops where he was held.</summary>
public sealed class HoldTheTackled : TeamTask
{
    protected override NodeStatus Act(Team team, Match match, Ball ball)
    {
        if (ball.PossessionPlayer is { } tackled)
        {
            Legs(tackled)?.GoToIdle();
        }

        return NodeStatus.Success;
    }
}

/// <summary>
/// After a tackle the side with the ball sends its player nearest it, other than the tackled player, to stand
/// behind it and take it from the ground; after the sixth tackle that is an opponent.
/// </summary>
public sealed class PlayTheBallToDummyHalf : TeamTask
{
    // Metres from the ball within which the dummy half picks it up.
    private const float kReach = 1.2f;

    protected override NodeStatus Act(Team team, Match match, Ball ball)
    {
        if (ball.PossessionPlayer is not { } tackled || NearestTo(team, ball.EffectivePitchPosition, tackled) is not { } dummyHalf || Legs(dummyHalf) is not { } legs)
        {
            return NodeStatus.Failure;
        }

        // He stands behind the ball, on his own side of it.
        var spot = ball.EffectivePitchPosition - team.TeamHeading;
        if (Vector2.Distance(dummyHalf.PitchPosition, spot) > kReach)
        {
            legs.GoToTargetExactWithFinalLookAt(spot, ball.EffectivePitchPosition, kFullUrgency, true, 1f);
            return NodeStatus.Running;
        }

        legs.GoToIdle();
        tackled.PlayerPossession.DepossessBall();
        dummyHalf.PlayerPossession.PossessBall(ball);
        return NodeStatus.Success;
    }
}
