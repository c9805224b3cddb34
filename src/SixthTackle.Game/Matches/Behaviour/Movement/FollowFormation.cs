using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>
/// Keeps the player on his formation spot, facing upfield. In open play the spot is approached more sharply
/// the faster his side's carrier runs up or down the pitch, so the line keeps pace with him.
/// </summary>
public sealed class FollowFormation : PlayerMovementTask
{
    public const float kMinimumSlowRange = 0.5f;

    public SharedVariable<float> Range { get; set; } = new SharedFloat();

    public SharedVariable<float> MaximumSlowRange { get; set; } = new SharedFloat { Value = 4f };

    /// <summary>At a restart he turns to face upfield only on arrival.</summary>
    public bool IsRestart { get; init; }

    public bool SetSkipPosition { get; init; }

    /// <summary>The slow factor for a carrier at that pitch velocity: slower approach for a slower carrier.</summary>
    public static float SlowFactorFor(Vector2 carrierVelocity, Vector2 heading, float maximumSlowRange) =>
        Math.Clamp(maximumSlowRange - MathF.Abs(Vector2.Dot(carrierVelocity, heading)), kMinimumSlowRange, Math.Max(kMinimumSlowRange, maximumSlowRange));

    protected override NodeStatus OnTick()
    {
        if (Player.Value is not { } player || _playerAI is not { } brain || _team is not { } team || MovementController.Value is not { } controller)
        {
            return NodeStatus.Running;
        }

        var heading = team.TeamHeading;
        var spot = brain.FormationPosition * heading.Y;
        if (IsRestart)
        {
            controller.GoToTargetRoughWithFinalFacing(spot, heading, Range.Value, Urgency.Value, true, MaximumSlowRange.Value);
        }
        else
        {
            float slow = team.PossessionPlayer?.PlayerMotion is { } carrier
                ? SlowFactorFor(carrier.CurrentPitchVelocity, heading, MaximumSlowRange.Value)
                : MaximumSlowRange.Value;
            controller.GoToTargetRoughWithContinuousFacing(spot, heading, Range.Value, Urgency.Value, FacingUrgency.Value, true, slow);
        }

        if (SetSkipPosition && Vector2.Distance(player.PitchPosition, spot) > Range.Value)
        {
            team.SetPlayerSkipPosition(player, spot);
        }

        return NodeStatus.Running;
    }
}
