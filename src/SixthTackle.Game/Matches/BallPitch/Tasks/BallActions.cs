using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>The base of the trees' actions on the ball: done in the tick it runs; without a ball, Failure.</summary>
public abstract class BallTask : Leaf
{
    public SharedBall Ball { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Ball.Value is not { } ball)
        {
            return NodeStatus.Failure;
        }

        Act(ball);
        return NodeStatus.Success;
    }

    protected abstract void Act(Ball ball);
}

/// <summary>Freezes the ball, or lets a frozen one go loose; a ball in any other mode is left alone when unfreezing.</summary>
public sealed class FreezeBall : BallTask
{
    public SharedVariable<bool> Frozen { get; set; } = true;

    public SharedVariable<bool> ResetForces { get; set; } = true;

    protected override void Act(Ball ball)
    {
        if (Frozen.Value)
        {
            ball.FreezeBall(ResetForces.Value);
        }
        else
        {
            ball.UnfreezeBall();
        }
    }
}

/// <summary>Where the ball is, pitch-absolute; while held, in the carrier's hand.</summary>
public sealed class GetBallPosition : BallTask
{
    public SharedVector2 Position { get; set; } = new();

    protected override void Act(Ball ball) => Position.Value = ball.PitchPosition;
}

public sealed class GetBallPossession : BallTask
{
    public SharedPlayer Target { get; set; } = new();

    protected override void Act(Ball ball) => Target.Value = ball.PossessionPlayer;
}

/// <summary>Where the previous mode began, pitch-absolute.</summary>
public sealed class GetBallPreviousPosition : BallTask
{
    public SharedVector2 Position { get; set; } = new();

    protected override void Act(Ball ball) => Position.Value = ball.PreviousBallModeStartPosition.GetAbsolutePitchPosition();
}

public sealed class GetBallPreviousPossession : BallTask
{
    public SharedPlayer Target { get; set; } = new();

    protected override void Act(Ball ball) => Target.Value = ball.PreviousPossessionPlayer;
}

/// <summary>Where the previous mode began, relative to the team's heading.</summary>
public sealed class GetBallPreviousRelativePosition : BallTask
{
    public SharedTeam Team { get; set; } = new();

    public SharedVector2 Position { get; set; } = new();

    protected override void Act(Ball ball) =>
        Position.Value = ball.PreviousBallModeStartPosition.GetRelativePitchPosition(Team.Value?.TeamHeading.Y ?? 1f);
}

public sealed class GetBallRelativePosition : BallTask
{
    public SharedTeam Team { get; set; } = new();

    public SharedVector2 Position { get; set; } = new();

    protected override void Act(Ball ball) => Position.Value = ball.PitchPosition * (Team.Value?.TeamHeading.Y ?? 1f);
}

/// <summary>Gives the ball to the player, taking it from anyone else; with no player the holder lets it go.</summary>
public sealed class SetBallPossession : BallTask
{
    public SharedPlayer Player { get; set; } = new();

    protected override void Act(Ball ball)
    {
        if (Player.Value is { } player)
        {
            player.PlayerPossession.PossessBall(ball);
        }
        else
        {
            ball.PossessionPlayer?.PlayerPossession.DepossessBall();
        }
    }
}

/// <summary>Puts the ball on the ground at a pitch point inside a physics step; the tree goes on at the first tick after it.</summary>
public sealed class SetBallPosition : Leaf
{
    private bool _fixedDone;

    public SharedBall Ball { get; set; } = new();

    public SharedVector2 Position { get; set; } = new();

    protected override void OnStart() => _fixedDone = false;

    protected override NodeStatus OnTick() => Ball.Value is null ? NodeStatus.Failure : _fixedDone ? NodeStatus.Success : NodeStatus.Running;

    protected override void OnPhysicsStep()
    {
        if (Ball.Value is { } ball)
        {
            ball.Position = new Vector3(Position.Value.X, 0f, Position.Value.Y);
            _fixedDone = true;
        }
    }
}
