using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.Rucks;

/// <summary>A player runs to his spot at the ruck, a metre on his own side of it, until he is there or told to leave.</summary>
public sealed class EnterRuckEventHandler : Leaf
{
    /// <summary>His current event; its reference position is his ruck spot.</summary>
    public SharedBaseEvent Event { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    public SharedVariable<string> ExitRuckEventName { get; set; } = new SharedString();

    public SharedVariable<string> ClearFromRuckEventName { get; set; } = new SharedString();

    public float FacingUrgency { get; set; } = 0.5f;

    /// <summary>Metres from the spot at which he has arrived.</summary>
    public float Range { get; set; } = 0.3f;

    public float SlowFactor { get; set; } = 4f;

    protected override NodeStatus OnTick()
    {
        var current = Event.Value;
        if (current is null || current.EventName == ExitRuckEventName.Value || current.EventName == ClearFromRuckEventName.Value)
        {
            return NodeStatus.Failure;
        }

        if (Player.Value is not { } player || MovementController.Value is not { } controller || current.ReferencePosition is not { } spot)
        {
            return NodeStatus.Failure;
        }

        var heading = player.Team?.TeamHeading ?? new System.Numerics.Vector2(0f, 1f);
        float distance = TaskExtensions.GoToLocationWithFacing(player, controller, spot, heading, 1f, FacingUrgency, stopAtTarget: true, SlowFactor, offsetScale: 0f, headingOffsetScale: 1f, exact: false, continuousFacing: false, Range);
        return distance < Range ? NodeStatus.Success : NodeStatus.Running;
    }
}
