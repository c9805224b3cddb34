using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>
/// The half-back waits at the back of the scrum, a metre behind the ball, with the pass offered, until the scrum
/// stands up or collapses, when he plays the matching action and the leaf fails.
/// </summary>
public sealed class ScrumCollectEventHandler : Leaf
{
    // The spot is a metre back from his event's, towards his own try line.
    private const float kHeadingOffsetScale = 1f;

    private Scrum? _scrum;

    /// <summary>His current event; its reference position is where he must stand.</summary>
    public SharedBaseEvent BaseEvent { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    public SharedVariable<string> ScrumCollapseActionName { get; set; } = new SharedString { Value = "Scrum Collapse" };

    public SharedVariable<string> ScrumStandActionName { get; set; } = new SharedString { Value = "Scrum Stand" };

    /// <summary>Also holds the ball at the scrum's ball spot from the start.</summary>
    public bool AndFreezeBall { get; set; }

    protected override void OnStart()
    {
        _scrum = ScrumSteer.CurrentScrum(Match.Value, Player.Value);
        Player.Value?.SetActionAvailable(Players.Player.InputActions.Pass);
        if (AndFreezeBall)
        {
            _scrum?.FreezeBallWithBreakdown();
        }
    }

    protected override NodeStatus OnTick()
    {
        ScrumSteer.ToSpot(Player.Value, MovementController.Value, BaseEvent.Value, ScrumSteer.TeamHeading(Player.Value), kHeadingOffsetScale);
        string? ending = _scrum?.CurrentPhase switch
        {
            Scrum.Phase.Stand => ScrumStandActionName.Value,
            Scrum.Phase.Collapse => ScrumCollapseActionName.Value,
            _ => null,
        };
        if (ending is null)
        {
            return NodeStatus.Running;
        }

        Player.Value?.PlayerStateManager?.GetAction<PlayerAction>(ending)?.BeginAction();
        return NodeStatus.Failure;
    }

    protected override void OnEnd() => _scrum = null;
}
