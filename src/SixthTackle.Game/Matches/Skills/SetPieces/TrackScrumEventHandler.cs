using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>A half-back shadows the scrum from his side of it until his side wins the ball; a scrum that breaks up fails it.</summary>
public sealed class TrackScrumEventHandler : Leaf
{
    // Kept past the end, until the next start.
    private Scrum? _scrum;

    /// <summary>His current event; its reference position is where he must stand.</summary>
    public SharedBaseEvent BaseEvent { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    protected override void OnStart() => _scrum = ScrumSteer.CurrentScrum(Match.Value, Player.Value);

    protected override NodeStatus OnTick()
    {
        // Facing in at the scrum from its side; the heading is left unnormalised.
        var heading = new Vector2(-1f, 0.5f) * ScrumSteer.TeamHeading(Player.Value).Y;
        ScrumSteer.ToSpot(Player.Value, MovementController.Value, BaseEvent.Value, heading, 0f);
        if (_scrum is not { } scrum)
        {
            return NodeStatus.Running;
        }

        if (scrum.CurrentPhase is Scrum.Phase.Collapse or Scrum.Phase.Stand)
        {
            return NodeStatus.Failure;
        }

        return scrum.WinningTeam is { } winner && winner == Player.Value?.Team ? NodeStatus.Success : NodeStatus.Running;
    }
}
