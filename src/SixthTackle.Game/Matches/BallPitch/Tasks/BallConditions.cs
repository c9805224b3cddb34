using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>The base of the trees' questions about the ball: one test in the tick it runs; without a ball, Failure.</summary>
public abstract class BallCondition : Condition
{
    public SharedBall Ball { get; set; } = new();

    protected sealed override NodeStatus OnTick() => Ball.Value is { } ball && Test(ball) ? NodeStatus.Success : NodeStatus.Failure;

    protected abstract bool Test(Ball ball);
}

/// <summary>Whether the ball's mode lets players chase it, against <see cref="CanChase"/>.</summary>
public sealed class CompareBallCanChaseBall : BallCondition
{
    public bool CanChase { get; set; }

    protected override bool Test(Ball ball) => BallExtensions.CanChaseBall(ball.BallMode) == CanChase;
}

/// <summary>Whether somebody holds the ball, against <see cref="IsFixed"/>.</summary>
public sealed class CompareBallFixed : BallCondition
{
    public bool IsFixed { get; set; }

    protected override bool Test(Ball ball) => (ball.BallMode == BallPitch.Ball.Mode.Held) == IsFixed;
}

public sealed class CompareBallIsStationary : BallCondition
{
    public bool IsStationary { get; set; }

    protected override bool Test(Ball ball) => ball.IsStationary == IsStationary;
}

/// <summary>Whether the ball is held or frozen, against <see cref="IsKinematic"/>.</summary>
public sealed class CompareBallKinematic : BallCondition
{
    public bool IsKinematic { get; set; }

    protected override bool Test(Ball ball) => BallExtensions.IsKinematic(ball.BallMode) == IsKinematic;
}

public sealed class CompareBallLastKickType : BallCondition
{
    public KickEvent.KickType KickType { get; set; }

    public SharedVariable<bool> Compare { get; set; } = true;

    protected override bool Test(Ball ball) => (ball.LastKickType == KickType) == Compare.Value;
}

public sealed class CompareBallMode : BallCondition
{
    public Ball.Mode Mode { get; set; }

    protected override bool Test(Ball ball) => ball.BallMode == Mode;
}

/// <summary>Every flag of <see cref="Location"/> is set where the ball is now; the open playing area always matches.</summary>
public sealed class CompareBallPitchTrigger : BallCondition
{
    public PitchLocation Location { get; set; }

    protected override bool Test(Ball ball) => ((ball.PitchAreaTriggers?.CurrentLocation ?? PitchLocation.PlayingArea) & Location) == Location;
}

/// <summary>Every flag of <see cref="Location"/> was set where the ball's current mode began.</summary>
public sealed class CompareBallPreviousPitchTrigger : BallCondition
{
    public PitchLocation Location { get; set; }

    protected override bool Test(Ball ball) => (ball.PreviousBallModeStartLocation & Location) == Location;
}

public sealed class CompareBallTargeted : BallCondition
{
    public SharedVariable<bool> Compare { get; set; } = true;

    protected override bool Test(Ball ball) => ball.Targeted == Compare.Value;
}

/// <summary>The ball's pitch x or y, or its size, strictly above or below a value: equality always fails.</summary>
public sealed class CompareBallXY : BallCondition
{
    public SharedVariable<bool> CompareX { get; set; } = true;

    public SharedVariable<bool> CompareAbsolute { get; set; } = false;

    public SharedVariable<bool> IsGreaterThan { get; set; } = true;

    public SharedVariable<float> CompareValue { get; set; } = 0f;

    protected override bool Test(Ball ball)
    {
        float v = CompareX.Value ? ball.PitchPosition.X : ball.PitchPosition.Y;
        if (CompareAbsolute.Value)
        {
            v = MathF.Abs(v);
        }

        return IsGreaterThan.Value ? v > CompareValue.Value : v < CompareValue.Value;
    }
}

/// <summary>
/// The forward-pass test: the ball went by hand from a player to a team-mate and now lies more than the threshold
/// nearer the opponents' try line than where it was thrown from. Kicks, rolls and fumbles are never forward passes.
/// </summary>
public sealed class CompareLastThrowForward : BallCondition
{
    public SharedVariable<bool> Compare { get; set; } = true;

    public SharedVariable<float> ForwardThreshold { get; set; } = 0f;

    public static bool IsLastThrowForward(Ball ball, float forwardThreshold)
    {
        if (ball.PreviousPossessionPlayer is not { } thrower || ball.PossessionTeam is not { } team || thrower.Team != team
            || ball.LastThrowStartPosition is not { } start)
        {
            return false;
        }

        float heading = team.TeamHeading.Y;
        return ball.PitchPosition.Y * heading > (start.Z * heading) + forwardThreshold;
    }

    protected override bool Test(Ball ball) => IsLastThrowForward(ball, ForwardThreshold.Value) == Compare.Value;
}
