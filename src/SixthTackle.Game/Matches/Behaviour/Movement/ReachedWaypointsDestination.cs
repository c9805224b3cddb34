using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>Reports the end of a pre-match walk: the player has reached the destination his waypoints led to.</summary>
public sealed class ReachedWaypointsDestination : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedBaseEvent Event { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Event.Value is not MoveViaWaypointsEvent walk || Player.Value is not { } player)
        {
            return NodeStatus.Failure;
        }

        player.DestinationReached = walk.Destination;
        return NodeStatus.Success;
    }
}
