using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>
/// Walks to the event's reference position, facing a heading: the task's own, or the event's direction when the
/// task has none. With a stop, it ends only once the player has come to rest there.
/// </summary>
public sealed class GoToLocationWithFacing : LocationMovementTask
{
    public SharedVariable<Vector2> Heading { get; set; } = new SharedVector2();

    /// <summary>Metres further back along the heading.</summary>
    public SharedVariable<float> HeadingOffset { get; set; } = new SharedFloat();

    public SharedVariable<float> HeadingScale { get; set; } = new SharedFloat { Value = 1f };

    protected override NodeStatus OnTick()
    {
        if (Event.Value is not { ReferencePosition: { } target } playerEvent || Player.Value is not { } player || MovementController.Value is not { } controller)
        {
            return NodeStatus.Failure;
        }

        var heading = Heading.Value != Vector2.Zero || playerEvent.ReferenceDirection is not { } eventDirection
            ? Heading.Value * HeadingScale.Value
            : eventDirection;
        float distance = TaskExtensions.GoToLocationWithFacing(player, controller, target, heading, Urgency.Value, FacingUrgency.Value, StopAtTarget, SlowFactor.Value, Offset.Value, HeadingOffset.Value, Exact, ContinuousFacing, Range.Value);
        if (!CompleteInRange || distance >= Range.Value)
        {
            return NodeStatus.Running;
        }

        if (!StopAtTarget)
        {
            return NodeStatus.Success;
        }

        // Arrived only once he is slower than the distance left, or at rest on the spot itself.
        float speed = player.PlayerMotion?.CurrentPitchVelocity.Length() ?? 0f;
        return speed < distance || (distance == 0f && speed == 0f) ? NodeStatus.Success : NodeStatus.Running;
    }
}
