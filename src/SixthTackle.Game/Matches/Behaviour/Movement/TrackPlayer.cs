using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>Shadows the ball across the pitch from his own formation depth, a little ahead of where it is going.</summary>
public sealed class TrackPlayer : PlayerMovementTask
{
    /// <summary>Seconds of the ball's sideways run he leads it by.</summary>
    public const float kLeadTime = 0.3f;

    public const float kSlowFactor = 6f;

    private Ball? _ball;

    public SharedVariable<float> Range { get; set; } = new SharedFloat();

    public SharedBaseEvent Event { get; set; } = new();

    protected override void OnStart() => _ball = Event.Value?.ReferenceBall;

    protected override NodeStatus OnTick()
    {
        if (_ball is not { } ball || MovementController.Value is not { } controller)
        {
            return NodeStatus.Failure;
        }

        var heading = _team?.TeamHeading ?? new Vector2(0f, 1f);
        float depth = (_playerAI?.FormationPosition.Y ?? 0f) * heading.Y;
        var target = new Vector2(ball.EffectivePitchPosition.X + (kLeadTime * ball.EffectiveVelocity.X), depth);
        controller.GoToTargetRoughWithContinuousFacing(target, heading, Range.Value, Urgency.Value, FacingUrgency.Value, true, kSlowFactor);
        return NodeStatus.Running;
    }
}
