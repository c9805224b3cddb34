using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Tasks;

/// <summary>
/// Steering, hooking, collisions and breakdown tests shared by the player leaves. Positions and velocities are
/// on the pitch plane (x across, y along, metres) except for the hooks, which hold world positions.
/// </summary>
public static class TaskExtensions
{
    /// <summary>A pursuer runs at this many times his own speed when working out where to meet a target.</summary>
    public const float kChaseSpeedFactor = 1.5f;

    public const float kChaseSlowFactor = 2f;

    /// <summary>The least effort a ball chaser runs with, 0 to 1.</summary>
    public const float kMinimumBallUrgency = 0.3f;

    /// <summary>Metres above the ground above which a falling ball is met at jumping-catch height, and standing-catch height.</summary>
    public const float kJumpingCatchHeight = 2f;
    public const float kStandingCatchHeight = 1.3f;

    /// <summary>
    /// Steers the player short of the target along his approach, and further back along the heading; returns
    /// his distance to that adjusted target.
    /// </summary>
    public static float GoToLocationWithFacing(Player player, PlayerMovementController controller, Vector2 targetPosition, Vector2 heading, float urgency, float facingUrgency, bool stopAtTarget, float slowFactor, float offsetScale, float headingOffsetScale, bool exact, bool continuousFacing, float range)
    {
        var position = player.PitchPosition;
        var toTarget = targetPosition - position;
        var approach = toTarget.LengthSquared() > 0f ? Vector2.Normalize(toTarget) : Vector2.Zero;
        var adjusted = targetPosition - (approach * offsetScale) - (heading * headingOffsetScale);
        controller.GoToTargetRoughWithContinuousFacing(adjusted, heading, exact ? 0f : range, urgency, continuousFacing ? facingUrgency : 0f, stopAtTarget, slowFactor);
        return Vector2.Distance(position, adjusted);
    }

    /// <summary>Chases a moving player to where he can be met, or to where he is when he cannot; returns the distance to that point.</summary>
    public static float GoToPlayer(Player player, PlayerMovementController controller, Player target, float urgency, bool stopAtTarget)
    {
        var position = player.PitchPosition;
        var velocity = player.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero;
        var targetPosition = target.PitchPosition;
        var targetVelocity = target.PlayerMotion?.DesiredPitchVelocity ?? Vector2.Zero;
        var meeting = MathfExtensions.GetMovingIntersectionPoint(targetPosition, targetVelocity - velocity, position, velocity.Length() * kChaseSpeedFactor * urgency, out _, out float time);
        var chasePoint = float.IsNaN(meeting.X) || float.IsNaN(meeting.Y) ? targetPosition : meeting + (velocity * time);
        controller.GoToTargetRough(chasePoint, 0f, urgency, stopAtTarget, kChaseSlowFactor);
        return Vector2.Distance(position, chasePoint);
    }

    /// <summary>
    /// Runs the player to where he can take the ball: where it is while held, thrown or frozen, else where a kick
    /// comes down to catching height or next bounces. Returns the distance from him to that point.
    /// </summary>
    public static float GoToBall(Player player, PlayerMovementController controller, Ball ball, bool setSkipPosition, bool teamFacing, float urgency, bool stopAtTarget)
    {
        var position = player.PitchPosition;
        var chasePoint = BallChasePoint(ball);
        if (setSkipPosition)
        {
            player.Team?.SetPlayerSkipPosition(player, chasePoint);
        }

        // However near the ball, he never strolls after it.
        float distanceToBall = player.PlayerBlackboard?.DistanceToBall ?? Vector2.Distance(position, ball.EffectivePitchPosition);
        float pace = MathF.Max(Math.Clamp(distanceToBall * urgency * 0.5f, 0f, 1f), kMinimumBallUrgency);
        if (teamFacing && player.Team is { } team)
        {
            controller.GoToTargetRoughWithContinuousFacing(chasePoint, team.TeamHeading, 0f, pace, 0f, stopAtTarget, kChaseSlowFactor);
        }
        else
        {
            controller.GoToTargetRough(chasePoint, 0f, pace, stopAtTarget, kChaseSlowFactor);
        }

        return Vector2.Distance(chasePoint, position);
    }

    /// <summary>Where a chaser should meet the ball, on the pitch plane.</summary>
    public static Vector2 BallChasePoint(Ball ball)
    {
        if (ball.BallMode is not (Ball.Mode.Loose or Ball.Mode.Kicked))
        {
            return ball.EffectivePitchPosition;
        }

        float height = ball.EffectivePosition.Y;
        float time = height > kJumpingCatchHeight ? ball.TimeToProjectileJumpingCatchHeight
            : height > kStandingCatchHeight ? ball.TimeToProjectileStandingCatchHeight
            : ball.TimeToProjectileBounce;
        if (float.IsNaN(time) || time <= 0f)
        {
            var bounce = ball.NextBouncePosition;
            return float.IsNaN(bounce.X) ? ball.EffectivePitchPosition : new Vector2(bounce.X, bounce.Z);
        }

        var future = ball.GetFutureProjectilePosition(time);
        return new Vector2(future.X, future.Z);
    }

    /// <summary>Takes up the other player's motion; returns this player's world position less the other's.</summary>
    public static Vector3 StartHookOntoPlayer(Player player, Player other)
    {
        FollowMotionOf(player, other);
        return player.Transform.Position - other.Transform.Position;
    }

    /// <summary>Keeps moving with the other player, held at the offset from him when one is given.</summary>
    public static void UpdateHookOntoPlayer(Player player, Player other, Vector3? offset = null)
    {
        FollowMotionOf(player, other);
        if (offset is { } held)
        {
            player.Transform.Position = other.Transform.Position + held;
        }
    }

    public static void EndHookOntoPlayer(Player player)
    {
        if (player.PlayerMotion is { } motion)
        {
            motion.MaintainCurrentFacing = false;
            motion.MaintainCurrentVelocity = false;
        }
    }

    /// <summary>The two players share their momentum, weighted by their weight power.</summary>
    public static void CollideWithPlayer(Player player, Player other, bool applyToThisPlayer, bool applyToOtherPlayer)
    {
        if (player.PlayerMotion is not { } mine || other.PlayerMotion is not { } theirs)
        {
            return;
        }

        float a = player.PlayerStats?.CurrentWeightPower ?? 1f;
        float b = other.PlayerStats?.CurrentWeightPower ?? 1f;
        if (a + b <= 0f)
        {
            // Weightless players have nothing to share; the common velocity is their mean.
            a = b = 1f;
        }

        var common = ((a * mine.CurrentPitchVelocity) + (b * theirs.CurrentPitchVelocity)) / (a + b);
        if (applyToThisPlayer)
        {
            mine.CurrentPitchVelocity = common;
        }

        if (applyToOtherPlayer)
        {
            theirs.CurrentPitchVelocity = common;
        }
    }

    /// <summary>Where the player will be after that many seconds at his present velocity.</summary>
    public static Vector2 GetPlayerLookaheadPosition(Player player, float lookaheadTime) =>
        player.PitchPosition + ((player.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero) * lookaheadTime);

    /// <summary>
    /// A push back toward the middle, nothing from <paramref name="range"/> metres inside the nearer touch line
    /// and growing to <paramref name="intensity"/> at it and beyond.
    /// </summary>
    public static Vector2 GetTouchAvoidanceVector(Player player, float intensity, float lookaheadTime, float range)
    {
        if (range <= 0f)
        {
            return Vector2.Zero;
        }

        float x = GetPlayerLookaheadPosition(player, lookaheadTime).X;
        float touchLine = player.Team?.Match?.Director?.Pitch?.TouchLineOffset ?? 0f;
        float clearance = Math.Clamp(touchLine - MathF.Abs(x), 0f, range);
        float side = x >= 0f ? 1f : -1f;
        return new Vector2(-side * ((range * range) - (clearance * clearance)) / (range * range), 0f) * intensity;
    }

    /// <summary>
    /// A push across the pitch toward the thinner side of the opponents one cell ahead of the player, where he
    /// is about to run; nothing while the opponents keep no heatmap.
    /// </summary>
    public static Vector2 GetHeatMapVector(Player player, float intensity)
    {
        if (player.Team is not { } team || team.OpposingTeam?.ActiveHeatmap is not { } heatmap)
        {
            return Vector2.Zero;
        }

        int ahead = (int)MathF.Round(team.TeamHeading.Y);
        return heatmap.GetHeatmapVector(player, 0, ahead) * intensity;
    }

    /// <summary>The match is at a breakdown and the player is one of those involved.</summary>
    public static bool IsPlayerInBreakdown(Player player) => IsPlayerInBreakdown(player, player.Team?.Match);

    /// <summary>That match is at a breakdown and the player is one of those involved.</summary>
    public static bool IsPlayerInBreakdown(Player player, Match? match) =>
        match is not null
        && MatchExtensions.IsBreakdownState(match.State)
        && match.CurrentBreakdown is { } breakdown
        && breakdown.IsPlayerInvolvedInBreakdown(player);

    /// <summary>The player is within that many metres of the breakdown in progress, edge included.</summary>
    public static bool IsPlayerInBreakdownRange(Player player, Match match, float range) =>
        match.CurrentBreakdown is { } breakdown && Vector2.Distance(player.PitchPosition, breakdown.CurrentPosition) <= range;

    private static void FollowMotionOf(Player player, Player other)
    {
        if (player.PlayerMotion is not { } motion)
        {
            return;
        }

        motion.CurrentPitchVelocity = other.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero;
        motion.MaintainCurrentFacing = true;
        motion.MaintainCurrentVelocity = true;
    }
}
