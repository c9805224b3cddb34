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

    /// <summary>Bound in the tree; the clip moves him, not the controller.</summary>
    public SharedPlayerMovementController MovementController { get; set; } = new();

    public override string ActionName => kActionName;

    // The event must be a dodge: any other names no side to step to.
    protected override void OnStart()
    {
        base.OnStart();
        if (Action is { } action && Event.Value is DodgeToDirectionEvent dodge)
        {
            action.DodgeDirection = dodge.Direction;
            action.BeginAction();
        }
    }
}
