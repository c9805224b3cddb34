/*
 * Steers toward the event's player anew on each tick, so a change of target in the event takes
 * effect on the next one.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>Chases the event's reference player to where he can be met.</summary>
public sealed class GoToPlayer : PlayerMovementTask
{
    public SharedBaseEvent Event { get; set; } = new();

    /// <summary>
    /// Read only to judge completion, and only when CompleteInRange is set; it does not reach the
    /// steering call.
    /// </summary>
    public SharedVariable<float> Range { get; set; } = new SharedFloat { Value = 1f };

    public bool StopAtTarget { get; init; } = true;

    public bool CompleteInRange { get; init; }

    protected override NodeStatus OnTick()
    {
        if (Event.Value?.ReferencePlayer is not { } target || Player.Value is not { } player || MovementController.Value is not { } controller)
        {
            return NodeStatus.Failure;
        }

        // The call steers as well as measures, so it must run even when completion is off.
        float distance = TaskExtensions.GoToPlayer(player, controller, target, Urgency.Value, StopAtTarget);
        return CompleteInRange && distance < Range.Value ? NodeStatus.Success : NodeStatus.Running;
    }
}
