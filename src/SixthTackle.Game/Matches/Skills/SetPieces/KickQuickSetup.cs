/*
 * Sets up a kick with no carrying of the ball. OnStart reads the player, kick event and match
 * once, stores the kick's geometry from KickSetupGeometry, and places or hands over the ball
 * before the kicker has moved. OnTick then steers him from those stored values and succeeds once
 * he is within FinishRange of the ready spot. The private fields link the two, so ticks depend on
 * a start that found all it needed.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>
/// The short set-up of a set-piece kick: the ball is put in place, or in the kicker's hands, at once, and he walks
/// to his ready spot, which stays his skip position until he is there.
/// </summary>
public sealed class KickQuickSetup : Leaf
{
    private KickEvent.KickType _kickType;
    private int _kickVariant;
    private Vector2 _ballRootPosition;
    private Vector2 _vectorToGoal;
    private Kick.KickPositioning _positioning;
    /// <summary>
    /// True only after OnStart found a player, a KickEvent and a match with a ball; otherwise
    /// OnTick fails rather than steer by an earlier kick's geometry.
    /// </summary>
    private bool _started;

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    public SharedBaseEvent Event { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    /// <summary>Walking effort, 0 to 1.</summary>
    public SharedVariable<float> Urgency { get; set; } = new SharedFloat { Value = 0.8f };

    public SharedVariable<float> SlowFactor { get; set; } = new SharedFloat { Value = 4f };

    /// <summary>Metres from the ready spot at which he is set.</summary>
    public SharedVariable<float> FinishRange { get; set; } = new SharedFloat { Value = 0.1f };

    /// <summary>Faces along the kick; else along his side's heading.</summary>
    public SharedVariable<bool> FacingGoal { get; set; } = new SharedBool { Value = true };

    protected override void OnStart()
    {
        _started = false;
        if (Player.Value is not { } player || Event.Value is not KickEvent kick || (Match.Value ?? player.Team?.Match) is not { Ball: { } ball } match)
        {
            return;
        }

        _started = true;
        _kickType = kick.Type;
        _kickVariant = kick.Variant;
        // Found before SetBall moves the ball, since this spot can fall back to where the ball or
        // its holder is. The vector to goal and the ball's pose both build on it.
        _ballRootPosition = KickSetupGeometry.FindBallRootPosition(match, player, kick);
        _vectorToGoal = KickSetupGeometry.GetVectorToGoal(match, player, _ballRootPosition);
        _positioning = KickSetupGeometry.GetPositioning(_kickType, _kickVariant);
        ball.KickingTeePosition = _ballRootPosition;
        SetBall(player, ball);
    }

    protected override NodeStatus OnTick()
    {
        if (!_started || Player.Value is not { } player || MovementController.Value is not { } controller)
        {
            return NodeStatus.Failure;
        }

        // Worked out from the values stored at the start, so the target stays put while the kicker
        // moves.
        KickSetupGeometry.GetPlayerReadyPosition(_positioning, _ballRootPosition, _vectorToGoal, out var target, out var facing);
        var heading = FacingGoal.Value ? facing : player.Team?.TeamHeading ?? facing;
        controller.GoToTargetExactWithFinalFacing(target, heading, Urgency.Value, true, SlowFactor.Value);
        // The comparison is strict: with the default 0.1, a distance of 0.09 finishes and exactly
        // 0.1 keeps him walking.
        if (Vector2.Distance(player.PitchPosition, target) < FinishRange.Value)
        {
            return NodeStatus.Success;
        }

        player.Team?.SetPlayerSkipPosition(player, target, heading);
        return NodeStatus.Running;
    }

    private void SetBall(Player player, Ball ball)
    {
        // A held kick leaves a ball already in his hands alone; a placed one makes him let go
        // before the ball is frozen.
        if (Kick.IsHeldKick(_kickType))
        {
            PickUpBall(player, ball);
        }
        else
        {
            PlaceBall(player, ball);
        }
    }

    private static void PickUpBall(Player player, Ball ball) => KickSetupGeometry.PickUpBall(player, ball);

    private void PlaceBall(Player player, Ball ball) => KickSetupGeometry.PlaceBall(player, ball, _positioning, _ballRootPosition, _vectorToGoal);
}
