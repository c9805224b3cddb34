using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>
/// The half-back waits at the back of the scrum, a metre behind the ball, with the pass offered, until the scrum
/// stands up or collapses, when he plays the matching action and the leaf fails.
/// </summary>
public sealed class ScrumCollectEventHandler : ScrumSteering
{
    public SharedVariable<string> ScrumCollapseActionName { get; set; } = new SharedString { Value = "Scrum Collapse" };

    public SharedVariable<string> ScrumStandActionName { get; set; } = new SharedString { Value = "Scrum Stand" };

    /// <summary>Also holds the ball at the scrum's ball spot from the start.</summary>
    public bool AndFreezeBall { get; set; }

    protected override float HeadingOffsetScale => 1f;

    protected override void OnStart()
    {
        base.OnStart();
        Player.Value?.SetActionAvailable(Players.Player.InputActions.Pass);
        if (AndFreezeBall)
        {
            _scrum?.FreezeBallWithBreakdown();
        }
    }

    protected override Vector2 Heading(Vector2 teamHeading) => teamHeading;

    protected override NodeStatus OnTick()
    {
        Steer();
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

    protected override void OnEnd() => ForgetScrum();
}
