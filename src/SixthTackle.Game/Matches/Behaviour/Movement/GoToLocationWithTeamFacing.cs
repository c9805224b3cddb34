/*
 * Each tick steers afresh from the event's current position, through the helper shared with the
 * other facing walk, and judges completion by the distance it returns.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>Walks to the event's reference position facing the way his side attacks; without a position it waits.</summary>
public sealed class GoToLocationWithTeamFacing : LocationMovementTask
{
    public SharedVariable<float> HeadingOffset { get; set; } = new SharedFloat();

    public SharedVariable<float> HeadingScale { get; set; } = new SharedFloat { Value = 1f };

    protected override NodeStatus OnTick()
    {
        if (Event.Value is not { } playerEvent)
        {
            return NodeStatus.Failure;
        }

        // Only a missing event fails; a missing position, player or controller keeps the leaf
        // running, so the walk starts once all three are there.
        if (playerEvent.ReferencePosition is not { } target || Player.Value is not { } player || MovementController.Value is not { } controller)
        {
            return NodeStatus.Running;
        }

        // A scale of -1 turns a side attacking (0, 1) to face (0, -1); a player without a team
        // counts as attacking +y.
        var heading = (player.Team?.TeamHeading ?? new System.Numerics.Vector2(0f, 1f)) * HeadingScale.Value;
        float distance = TaskExtensions.GoToLocationWithFacing(player, controller, target, heading, Urgency.Value, FacingUrgency.Value, StopAtTarget, SlowFactor.Value, Offset.Value, HeadingOffset.Value, Exact, ContinuousFacing, Range.Value);
        // With a range of 1, 0.9 succeeds but exactly 1 keeps running.
        return CompleteInRange && distance < Range.Value ? NodeStatus.Success : NodeStatus.Running;
    }
}
