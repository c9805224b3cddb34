using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>
/// Runs in support of the ball: at the event's team-relative offset from it, led by the ball's velocity, kept
/// off the touch lines, easing in once close.
/// </summary>
public sealed class SupportPlayer : PlayerMovementTask
{
    private Ball? _ball;

    public SharedVariable<float> Range { get; set; } = new SharedFloat();

    public SharedBaseEvent Event { get; set; } = new();

    public SharedVariable<float> VelocityFactor { get; set; } = new SharedFloat { Value = 1f };

    /// <summary>Metres from the support spot inside which he eases in.</summary>
    public float SlowRangeThreshold { get; init; } = 3f;

    /// <summary>Metres kept inside a touch line.</summary>
    public float TouchAvoidRange { get; init; } = 1f;

    protected override void OnStart() => _ball = Event.Value?.ReferenceBall;

    protected override NodeStatus OnTick()
    {
        if (_ball is not { } ball || Player.Value is not { } player || MovementController.Value is not { } controller)
        {
            return NodeStatus.Failure;
        }

        var heading = _team?.TeamHeading ?? new Vector2(0f, 1f);

        // Without a direction the ball itself is the spot.
        var spot = ball.EffectivePitchPosition + ((Event.Value?.ReferenceDirection ?? Vector2.Zero) * heading.Y);
        float distance = Vector2.Distance(player.PitchPosition, spot);
        var target = spot + (new Vector2(ball.EffectiveVelocity.X, ball.EffectiveVelocity.Z) * VelocityFactor.Value);
        float touchLimit = MathF.Max((_team?.Match?.Director?.Pitch?.TouchLineOffset ?? float.PositiveInfinity) - TouchAvoidRange, 0f);
        target.X = Math.Clamp(target.X, -touchLimit, touchLimit);
        controller.GoToTargetRoughWithContinuousFacing(target, heading, Range.Value, Urgency.Value, FacingUrgency.Value, true, distance < SlowRangeThreshold ? SlowRangeThreshold : 1f);
        return NodeStatus.Running;
    }
}
