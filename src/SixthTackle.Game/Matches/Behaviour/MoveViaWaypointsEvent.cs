using System.Numerics;
using SixthTackle.Game.Matches.Core.Directing;

namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>Walk through the waypoints in order, then face the final direction if one is given; the destination is reported on arrival.</summary>
public class MoveViaWaypointsEvent : BaseEvent
{
    /// <summary>Pitch-absolute points; copies share the array.</summary>
    public Vector2[]? WayPoints;

    public bool HasFinalFacingDirection;

    public Vector2 FinalFacingDirection;

    public DirectorPlayerDestination Destination;

    public override MoveViaWaypointsEvent Clone()
    {
        var copy = new MoveViaWaypointsEvent();
        CloneMembers(copy);
        return copy;
    }

    // The facing and destination travel with the copy, or a copied walk would end facing nowhere and report nothing.
    protected void CloneMembers(MoveViaWaypointsEvent target)
    {
        base.CloneMembers(target);
        target.WayPoints = WayPoints;
        target.HasFinalFacingDirection = HasFinalFacingDirection;
        target.FinalFacingDirection = FinalFacingDirection;
        target.Destination = Destination;
    }
}
