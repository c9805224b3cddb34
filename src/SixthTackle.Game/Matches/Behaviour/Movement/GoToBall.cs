using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>Chases the event's ball to where it can be taken; with <see cref="CompleteInRange"/>, done once there.</summary>
public sealed class GoToBall : PlayerMovementTask
{
    public SharedBaseEvent Event { get; set; } = new();

    public SharedVariable<float> Range { get; set; } = new SharedFloat { Value = 1f };

    public bool StopAtTarget { get; init; } = true;

    public bool CompleteInRange { get; init; }

    public bool SetSkipPosition { get; init; }

    /// <summary>Faces up-field as he runs, rather than along his run.</summary>
    public bool TeamFacing { get; init; }

    protected override NodeStatus OnTick()
    {
        if (Event.Value?.ReferenceBall is not { } ball || Player.Value is not { } player || MovementController.Value is not { } controller)
        {
            return NodeStatus.Failure;
        }

        float distance = TaskExtensions.GoToBall(player, controller, ball, SetSkipPosition, TeamFacing, Urgency.Value, StopAtTarget);
        if (CompleteInRange && distance < Range.Value)
        {
            player.Team?.UnsetPlayerSkipPosition(player);
            return NodeStatus.Success;
        }

        return NodeStatus.Running;
    }
}
