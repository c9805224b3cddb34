using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>
/// Walks a pre-match route: each waypoint of a <see cref="MoveViaWaypointsEvent"/> in turn, then the event's
/// final facing on the last. Without waypoints it heads for the reference position and never ends by itself.
/// </summary>
public sealed class GoToLocationViaWaypoints : LocationMovementTask
{
    /// <summary>Metres from a waypoint within which the next one is taken.</summary>
    public SharedVariable<float> WaypointRange { get; set; } = new SharedFloat { Value = 1f };

    /// <summary>The waypoint being walked to.</summary>
    public int CurrentWayPoint { get; private set; }

    protected override void OnStart() => CurrentWayPoint = 0;

    protected override NodeStatus OnTick()
    {
        if (Event.Value is not MoveViaWaypointsEvent walk || walk.ReferencePosition is not { } reference || Player.Value is not { } player)
        {
            return NodeStatus.Failure;
        }

        Vector2[] points = walk.WayPoints ?? [];
        int count = points.Length;
        var aim = count == 0 ? reference : points[Math.Min(CurrentWayPoint, count - 1)];
        var position = player.PitchPosition;
        var (target, facing) = GoToLocation.ShortOf(position, aim, Offset.Value);
        float distance = Vector2.Distance(position, target);
        bool onLast = count == CurrentWayPoint + 1;
        if (onLast)
        {
            if (walk.HasFinalFacingDirection)
            {
                facing = walk.FinalFacingDirection;
            }

            if (CompleteInRange && distance < Range.Value)
            {
                return NodeStatus.Success;
            }
        }
        else if (CurrentWayPoint < count - 1 && distance < WaypointRange.Value)
        {
            // Never past the last waypoint: a waypoint range wider than the range would leave the walk unending.
            CurrentWayPoint++;
        }

        SteerTo(target, facing, Range.Value, onLast && StopAtTarget, SlowFactor.Value, Exact, ContinuousFacing);
        return NodeStatus.Running;
    }

    protected override string? Describe() => $"waypoint {CurrentWayPoint + 1}";
}
