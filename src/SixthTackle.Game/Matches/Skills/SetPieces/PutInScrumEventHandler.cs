using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>The feeding half-back walks to the put-in spot, side-on to the tunnel, and waits there until the scrum is set.</summary>
public sealed class PutInScrumEventHandler : Leaf
{
    private Scrum? _scrum;

    /// <summary>His current event; its reference position is where he must stand.</summary>
    public SharedBaseEvent BaseEvent { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    protected override void OnStart() => _scrum = ScrumSteer.CurrentScrum(Match.Value, Player.Value);

    protected override NodeStatus OnTick()
    {
        // Across the pitch, so he stands side-on to the tunnel.
        var heading = new Vector2(1f, 0f) * ScrumSteer.TeamHeading(Player.Value).Y;
        if (ScrumSteer.ToSpot(Player.Value, MovementController.Value, BaseEvent.Value, heading, 0f) >= ScrumSteer.kArrivalRange)
        {
            return NodeStatus.Running;
        }

        return _scrum?.CurrentPhase == Scrum.Phase.Set ? NodeStatus.Success : NodeStatus.Running;
    }

    protected override void OnEnd() => _scrum = null;
}
