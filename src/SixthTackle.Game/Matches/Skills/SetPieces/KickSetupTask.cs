using System.Numerics;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>
/// The full set-up of a set-piece kick: the kicker is put at the set-up's start, carries the ball to the tee and
/// steps back, or lifts it for a kick from the hands. A skip jumps to the end with the ball in place.
/// </summary>
public sealed class KickSetupTask : PlayerTask<KickSetupAction>
{
    public const string kActionName = "Kick Setup";

    /// <summary>The button panel that offers the skip.</summary>
    public const string kSkipPanel = "GenericTapScreenToSkip";

    private KickEvent.KickType _kickType;
    private int _kickVariant;
    private Vector2 _ballRootPosition;
    private Vector2 _vectorToGoal;
    private Kick.KickPositioning _positioning;
    private bool _waitForEndTrigger;
    private bool _canFinish;
    private bool _started;

    /// <summary>Bound in the tree; the set-up does not steer.</summary>
    public SharedPlayerMovementController MovementController { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    /// <summary>Raised by the skip watch when the user asks to skip.</summary>
    public SharedVariable<bool> Skipped { get; set; } = new SharedBool();

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        _waitForEndTrigger = false;
        _canFinish = false;
        _started = false;
        if (Player.Value is not { } player || Event.Value is not KickEvent kick || (Match.Value ?? player.Team?.Match) is not { Ball: { } ball } match)
        {
            return;
        }

        _started = true;
        _kickType = kick.Type;
        _kickVariant = kick.Variant;

        // He carries the ball to the tee.
        if (!Kick.IsHeldKick(_kickType) && player.PlayerPossession.PossessionBall != ball)
        {
            player.PlayerPossession.PossessBall(ball);
        }

        _ballRootPosition = KickSetupGeometry.FindBallRootPosition(match, player, kick);
        _vectorToGoal = KickSetupGeometry.GetVectorToGoal(match, player, _ballRootPosition);
        _positioning = KickSetupGeometry.GetPositioning(_kickType, _kickVariant);
        KickSetupGeometry.GetPlayerInitialPosition(_positioning, _ballRootPosition, _vectorToGoal, out var start, out var facing);
        player.FullReset(start, facing);
        if (player.PlayerMotion is { } motion)
        {
            // The clip alone moves him; the action gives his steering back when it is left.
            motion.SkipNavigationUpdate = true;
        }

        ball.KickingTeePosition = KickSetupGeometry.GetBallReadyPitchPosition(_positioning, _ballRootPosition, _vectorToGoal);
        if (Action is { } action)
        {
            action.KickType = _kickType;
            action.KickVariant = _kickVariant;
            action.BeginAction();
        }

        Log.Info($"<color=#8888ff>Kick setup started</color>: <b>{player.FullName}</b> begins setup of kick of type {_kickType} (variant {_kickVariant}).", player.Object);
        player.Team?.UnsetPlayerSkipPosition(player);
        match.Director?.GameControls?.EnableButtonPanel(kSkipPanel);
    }

    protected override NodeStatus OnTick()
    {
        if (!_started)
        {
            return NodeStatus.Failure;
        }

        if (Skipped.Value)
        {
            Skip();
            return NodeStatus.Success;
        }

        return _canFinish ? NodeStatus.Success : base.OnTick();
    }

    // A placed kick needs two: the ball goes on the tee, then the kicker has stepped back. A held kick ends at its first.
    protected override bool OnAnimationTrigger()
    {
        if (!_waitForEndTrigger)
        {
            SetBall();
            _waitForEndTrigger = true;
        }
        else
        {
            _canFinish = true;
        }

        return true;
    }

    private void SetBall()
    {
        if (Player.Value is not { } player || (Match.Value ?? player.Team?.Match)?.Ball is not { } ball)
        {
            return;
        }

        if (Kick.IsHeldKick(_kickType))
        {
            PickUpBall(player, ball);
        }
        else
        {
            PlaceBall(player, ball);
        }
    }

    // Once he has the ball in his hands the set-up of a kick from the hands is done.
    private void PickUpBall(Player player, Ball ball)
    {
        KickSetupGeometry.PickUpBall(player, ball);
        _canFinish = true;
    }

    private void PlaceBall(Player player, Ball ball) => KickSetupGeometry.PlaceBall(player, ball, _positioning, _ballRootPosition, _vectorToGoal);

    // Skipped before the first trigger, the ball is still set, so a skipped place kick always has it on the tee.
    private void Skip()
    {
        SetBall();
        if (Player.Value is { } player)
        {
            KickSetupGeometry.GetPlayerReadyPosition(_positioning, _ballRootPosition, _vectorToGoal, out var ready, out var facing);
            player.Transform.Position = ready.GetLocalPosition();
            if (player.PlayerMotion is { } motion)
            {
                motion.CurrentFacing = facing;
                motion.DesiredFacing = facing;
            }
        }

        Action?.Skip();
    }
}
