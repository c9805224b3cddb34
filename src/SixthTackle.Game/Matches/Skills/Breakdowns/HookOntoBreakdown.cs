using System.Numerics;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Breakdowns;

/// <summary>
/// Glues a bound player to his breakdown: over his first second he is pulled onto its movement (and, if asked,
/// his spot in it), then moves with it. He stays bound to the first breakdown he sees; it never finishes by itself.
/// </summary>
public sealed class HookOntoBreakdown : Leaf
{
    private PlayerMotion? _thisPlayer;
    private PlayerMovementController? _thisMovementController;
    private Breakdown? _currentBreakdown;
    private float _lerpStrength;

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public bool VelocityHooked { get; set; } = true;

    public bool PositionHooked { get; set; }

    protected override void OnStart()
    {
        _currentBreakdown = HookedBreakdown();
        _thisPlayer = Player.Value?.PlayerMotion;
        _thisMovementController = MovementController.Value;
        if (_thisPlayer is not null)
        {
            _thisPlayer.MaintainCurrentVelocity = true;
        }

        if (_thisMovementController is not null)
        {
            _thisMovementController.FacingUrgency = 1f;
            _thisMovementController.TargetLookAt = null;
        }

        _lerpStrength = 0f;
    }

    protected override NodeStatus OnTick()
    {
        var breakdown = HookedBreakdown();
        if (breakdown is not null && _currentBreakdown is null)
        {
            _currentBreakdown = breakdown;
        }
        else if (breakdown != _currentBreakdown)
        {
            // The match has moved on to another breakdown: he is let go.
            if (_thisPlayer is not null)
            {
                _thisPlayer.MaintainCurrentVelocity = false;
            }

            return NodeStatus.Running;
        }

        if (breakdown is null || Player.Value is not { } player || _thisPlayer is not { } motion)
        {
            return NodeStatus.Running;
        }

        _lerpStrength += Time.DeltaTime;
        float blend = Math.Clamp(_lerpStrength, 0f, 1f);
        if (_thisMovementController is { } controller)
        {
            controller.TargetFacing = breakdown.GetPlayerFacing(player);
        }

        if (VelocityHooked)
        {
            motion.CurrentPitchVelocity = Vector2.Lerp(motion.CurrentPitchVelocity, new Vector2(0f, breakdown.CurrentSpeed), blend);
        }

        if (PositionHooked)
        {
            var spot = breakdown.GetPlayerPosition(player).GetLocalPosition(0f);
            player.Transform.LocalPosition = Vector3.Lerp(player.Transform.LocalPosition, spot, blend);
        }

        motion.MaintainCurrentVelocity = true;
        return NodeStatus.Running;
    }

    protected override void OnEnd()
    {
        if (_thisPlayer is not null)
        {
            _thisPlayer.MaintainCurrentVelocity = false;
        }

        _currentBreakdown = null;
    }

    // Before its state begins, a breakdown being formed is his once he has been allocated to it.
    private Breakdown? HookedBreakdown()
    {
        if ((Match.Value ?? Player.Value?.Team?.Match) is not { } match)
        {
            return null;
        }

        if (MatchExtensions.IsBreakdownState(match.State))
        {
            return match.CurrentBreakdown;
        }

        return match.PotentialFutureBreakdown is { } future && future.IsPlayerInvolvedInBreakdown(Player.Value) ? future : null;
    }
}
