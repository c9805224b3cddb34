using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Tasks;

/// <summary>A leaf that only moves the player, through his movement controller; it drives no action.</summary>
public abstract class PlayerMovementTask : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    /// <summary>Running effort, 0 to 1.</summary>
    public SharedVariable<float> Urgency { get; set; } = new SharedFloat();

    public SharedVariable<float> FacingUrgency { get; set; } = new SharedFloat();

    // The player binds his variables before he enables his tree, so they are there at wake.
    protected PlayerAI? _playerAI;

    protected Team? _team;

    protected override void OnAwake()
    {
        _playerAI = Player.Value?.PlayerAI;
        _team = Player.Value?.Team;
    }

    /// <summary>
    /// Hands the controller a target: exact or within range, turning all the way or only at the end. A zero
    /// facing leaves the player's present forward as the reference.
    /// </summary>
    protected void SteerTo(Vector2 target, Vector2 facing, float range, bool stopAtTarget, float slowFactor, bool exact, bool continuousFacing)
    {
        if (MovementController.Value is not { } controller)
        {
            return;
        }

        float urgency = Urgency.Value;
        switch (exact, continuousFacing)
        {
            case (true, true):
                controller.GoToTargetExactWithContinuousFacing(target, facing, urgency, FacingUrgency.Value, stopAtTarget, slowFactor);
                break;
            case (true, false):
                controller.GoToTargetExactWithFinalFacing(target, facing, urgency, stopAtTarget, slowFactor);
                break;
            case (false, true):
                controller.GoToTargetRoughWithContinuousFacing(target, facing, range, urgency, FacingUrgency.Value, stopAtTarget, slowFactor);
                break;
            default:
                controller.GoToTargetRoughWithFinalFacing(target, facing, range, urgency, stopAtTarget, slowFactor);
                break;
        }
    }
}
