using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>
/// Walks a player to the ball at the mark of a penalty and stands over it, facing up-field, while his event is
/// still the penalty pick-up; once it has changed he lingers a moment, then the leaf succeeds.
/// </summary>
public sealed class PenaltyPickupEventHandler : Leaf
{
    private bool _inRange;
    private float? _finishTime;

    public SharedBaseEvent Event { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    /// <summary>Running effort while far from the ball, 0 to 1.</summary>
    public float FarBallUrgency { get; set; } = 0.8f;

    public float NearBallUrgency { get; set; } = 0.3f;

    /// <summary>Metres from the ball at which he counts as at it.</summary>
    public float NearDistance { get; set; } = 1f;

    /// <summary>Seconds he stays with the ball after his event has changed.</summary>
    public float WaitTime { get; set; } = 0.5f;

    public SharedVariable<string> PenaltyPickupEventName { get; set; } = new SharedString { Value = "PenaltyPickup" };

    protected override void OnStart()
    {
        _inRange = false;
        _finishTime = null;
    }

    protected override NodeStatus OnTick()
    {
        if (Event.Value?.ReferenceBall is not { } ball || Player.Value is not { } player || MovementController.Value is not { } controller)
        {
            return NodeStatus.Failure;
        }

        if (!_inRange)
        {
            _inRange = TaskExtensions.GoToBall(player, controller, ball, setSkipPosition: true, teamFacing: false, FarBallUrgency, stopAtTarget: true) < NearDistance;
            return NodeStatus.Running;
        }

        TaskExtensions.GoToBall(player, controller, ball, setSkipPosition: false, teamFacing: true, NearBallUrgency, stopAtTarget: true);
        if (_finishTime is { } finish)
        {
            return Time.TimeSinceStart >= finish ? NodeStatus.Success : NodeStatus.Running;
        }

        if (player.PlayerAI?.GetCurrentEvent() != PenaltyPickupEventName.Value)
        {
            _finishTime = Time.TimeSinceStart + WaitTime;
        }

        return NodeStatus.Running;
    }

    protected override void OnEnd() => _finishTime = null;
}
