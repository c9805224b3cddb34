using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// The team tree's choices of players for the ball, support, tracking and breakdowns, from the side's sorted
// lists. The lists are walked whole: entries kept from earlier frames sort last at +infinity.

/// <summary>The cheapest player to the ball who is free for it, or none.</summary>
public sealed class GetBestBallChaser : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedPlayer Chaser { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Chaser.Value = Team.Value is { } team ? RoleChoice.FreeForBall(team, 0) : null;
        return NodeStatus.Success;
    }
}

/// <summary>The two cheapest players to the ball who are free for it; either may be none.</summary>
public sealed class GetBestSupportingPlayers : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedPlayer SupporterA { get; set; } = new();

    public SharedPlayer SupporterB { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        var team = Team.Value;
        SupporterA.Value = team is null ? null : RoleChoice.FreeForBall(team, 0);
        SupporterB.Value = team is null ? null : RoleChoice.FreeForBall(team, 1);
        return NodeStatus.Success;
    }
}

/// <summary>Of the players 2 to 10 m behind the ball, nearest across the pitch first, the one who reaches it soonest.</summary>
public sealed class GetBestTracker : Leaf
{
    public SharedBall Ball { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    public SharedPlayer Tracker { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Tracker.Value = null;
        if (Team.Value is not { } team || Ball.Value is not { } ball)
        {
            return NodeStatus.Success;
        }

        float ballY = ball.EffectivePitchPosition.Y * team.TeamHeading.Y;
        var blackboard = team.ActiveBlackboard;
        float? kept = null;
        for (int i = 0; i < blackboard.BallXDistancePlayerCount; i++)
        {
            var player = blackboard.GetPlayerByBallXDistanceOrder(i);
            float behind = ballY - player.RelativePitchPosition.Y;
            if (player.PlayerAI is not { CanInteract: true } brain || brain == team.TeamAI?.PlayerControl?.ControlledPlayer || behind < 2f || behind > 10f)
            {
                continue;
            }

            // The first one found stays even with no way to the ball: a NaN time is never beaten.
            float time = RoleChoice.TimeToBall(player, ball);
            if (kept is null || time < kept)
            {
                kept = time;
                Tracker.Value = player;
            }
        }

        return NodeStatus.Success;
    }
}

/// <summary>A free forward within 5 m of the ball, nearest first; else the nearest free player.</summary>
public sealed class GetBestBreakdownResponder : Leaf
{
    /// <summary>Metres from the ball within which a forward is preferred.</summary>
    public const float kForwardRange = 5f;

    public SharedTeam Team { get; set; } = new();

    public SharedPlayer Responder { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Responder.Value = Team.Value is { } team ? Choose(team) : null;
        return NodeStatus.Success;
    }

    private static Player? Choose(Team team) =>
        RoleChoice.NearestFreeForBreakdown(team, static player =>
            player.PlayerPosition.IsForwardPosition() && (player.PlayerBlackboard?.DistanceToBall ?? float.PositiveInfinity) <= kForwardRange);
}

/// <summary>The preferred half-back when free and near the breakdown; else the nearest free back; else the nearest free player.</summary>
public sealed class GetBestHalfBack : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedPlayer HalfBack { get; set; } = new();

    public SharedVariable<float> MaxDistanceFromBreakdown { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        HalfBack.Value = Team.Value is { } team ? Choose(team) : null;
        return NodeStatus.Success;
    }

    private Player? Choose(Team team)
    {
        var breakdown = team.Match?.CurrentBreakdown;
        float reach = MaxDistanceFromBreakdown.Value;
        foreach (var position in team.TeamConstruction?.PreferredHalfBackPositionOrder ?? [])
        {
            if (team.GetActivePlayer(position, PlayerPosition.Side.Middle) is { } preferred
                && RoleChoice.FreeForBreakdown(team, preferred)
                && breakdown is not null
                && Vector2.DistanceSquared(breakdown.CurrentPosition, preferred.PitchPosition) < reach * reach)
            {
                return preferred;
            }
        }

        return RoleChoice.NearestFreeForBreakdown(team, static player => player.PlayerPosition.IsBackPosition());
    }
}

/// <summary>Hands the side's control tree to a player.</summary>
public sealed class SetControlledPlayer : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Team.Value?.TeamAI?.PlayerControl is { } control)
        {
            control.ControlledPlayer = Player.Value?.PlayerAI;
        }

        return NodeStatus.Success;
    }
}

/// <summary>Whether the side has a controlled player, against what the tree expects.</summary>
public sealed class CompareControlledPlayerValid : Condition
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<bool> Compare { get; set; } = new SharedBool();

    protected override NodeStatus OnTick()
    {
        bool controlled = Team.Value?.TeamAI?.PlayerControl?.ControlledPlayer is not null;
        return controlled == Compare.Value ? NodeStatus.Success : NodeStatus.Failure;
    }
}

/// <summary>
/// Whether a new tracker should take over: always from none, never from himself, at once from one who is
/// controlled now or ahead of the ball, and otherwise only when he reaches the ball that much sooner.
/// </summary>
public sealed class IsPotentialTrackerBetter : Condition
{
    public SharedTeam Team { get; set; } = new();

    public SharedBall Ball { get; set; } = new();

    public SharedPlayer CurrentTracker { get; set; } = new();

    public SharedPlayer PotentialTracker { get; set; } = new();

    /// <summary>Seconds sooner.</summary>
    public float NearerDelta { get; init; }

    protected override NodeStatus OnTick() => Decide() ? NodeStatus.Success : NodeStatus.Failure;

    private bool Decide()
    {
        if (PotentialTracker.Value is not { } candidate)
        {
            return false;
        }

        if (CurrentTracker.Value is not { } current)
        {
            return true;
        }

        if (current == candidate || Team.Value is not { } team || Ball.Value is not { } ball)
        {
            return false;
        }

        float ballY = ball.EffectivePitchPosition.Y * team.TeamHeading.Y;
        if (!FitToTrack(team, current, ballY))
        {
            return true;
        }

        if (!FitToTrack(team, candidate, ballY))
        {
            return false;
        }

        float currentTime = RoleChoice.TimeToBall(current, ball);
        float candidateTime = RoleChoice.TimeToBall(candidate, ball);
        return (float.IsNaN(currentTime) && !float.IsNaN(candidateTime)) || candidateTime < currentTime - NearerDelta;
    }

    private static bool FitToTrack(Team team, Player player, float ballY) =>
        player.PlayerAI != team.TeamAI?.PlayerControl?.ControlledPlayer && ballY - player.RelativePitchPosition.Y >= 0f;
}

/// <summary>The tests of who is free for which role.</summary>
internal static class RoleChoice
{
    /// <summary>
    /// The n-th (from 0) player, cheapest to the ball first, who does not hold it and is free or only tracking or
    /// supporting.
    /// </summary>
    public static Player? FreeForBall(Team team, int skip)
    {
        var blackboard = team.ActiveBlackboard;
        for (int i = 0; i < blackboard.BallInterceptCostPlayerCount; i++)
        {
            var player = blackboard.GetPlayerByBallInterceptCostOrder(i);
            if (IsFreeForBall(player) && skip-- == 0)
            {
                return player;
            }
        }

        return null;
    }

    /// <summary>The nearest player to the ball free for a breakdown who is <paramref name="preferred"/>; else the nearest free one.</summary>
    public static Player? NearestFreeForBreakdown(Team team, Func<Player, bool> preferred)
    {
        var blackboard = team.ActiveBlackboard;
        Player? nearest = null;
        for (int i = 0; i < blackboard.BallDistancePlayerCount; i++)
        {
            var player = blackboard.GetPlayerByBallDistanceOrder(i);
            if (!FreeForBreakdown(team, player))
            {
                continue;
            }

            if (preferred(player))
            {
                return player;
            }

            nearest ??= player;
        }

        return nearest;
    }

    public static bool FreeForBreakdown(Team team, Player player) =>
        player.PlayerAI is { CanInteract: true } && team.Match?.CurrentBreakdown?.IsPlayerInvolvedInBreakdown(player) != true;

    /// <summary>Seconds for the player at his present speed to meet the ball; NaN when he cannot.</summary>
    public static float TimeToBall(Player player, Ball ball)
    {
        float speed = player.PlayerMotion?.CurrentPitchVelocity.Length() ?? 0f;
        MathfExtensions.GetMovingIntersectionPoint(ball.EffectivePitchPosition, ball.EffectivePitchVelocity, player.PitchPosition, speed, out _, out float time);
        return time;
    }

    public static bool IsFreeForBall(Player player) =>
        !player.PlayerPossession.HasPossession
        && player.PlayerAI is { } brain
        && (brain.CanInteract || brain.IsEventActive("TrackPlayer") || brain.IsEventActive("SupportPlayer"));
}
