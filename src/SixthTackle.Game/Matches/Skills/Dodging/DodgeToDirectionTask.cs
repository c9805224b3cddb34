using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Dodging;

/// <summary>
/// The carrier sidesteps to the side his event asks for. The clip's root motion carries him, and the dodge feeds that
/// movement back into his running, so he comes out of it at the pace it gave him.
/// </summary>
public sealed class DodgeToDirectionTask : PlayerTask<DodgeAction>
{
    public const string kActionName = "Dodge";

    private bool _holdingFacing;

    /// <summary>Bound in the tree; the clip moves him, not the controller.</summary>
    public SharedPlayerMovementController MovementController { get; set; } = new();

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        if (Action is { } action && Event.Value is DodgeToDirectionEvent dodge)
        {
            action.DodgeDirection = dodge.Direction;
            action.BeginAction();
            HoldFacing(true);
        }
    }

    protected override void OnEnd()
    {
        if (_holdingFacing)
        {
            HoldFacing(false);
        }
    }

    // The clip steps him sideways from his body: turned to the new line mid-step, he would curve back onto it.
    private void HoldFacing(bool hold)
    {
        _holdingFacing = hold;
        if (Player.Value?.PlayerMotion is { } motion)
        {
            motion.MaintainCurrentFacing = hold;
        }
    }
}
