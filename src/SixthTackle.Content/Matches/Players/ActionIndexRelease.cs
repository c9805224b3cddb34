using SixthTackle.Engine.Animation;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The least an action's behaviour must do: hand "ActionIndex" back to 0 when the animator leaves the action,
/// unless it was written anew for this step (another action, or this one replayed), so that a finished
/// one-shot is not entered again.
/// </summary>
public sealed class ActionIndexRelease(int index) : StateBehaviour
{
    private static readonly int kActionIndexParameterID = AnimatorHash.Of(PlayerActions.kActionIndex);

    public override void OnStateMachineExit(Animator animator, int machineNameHash)
    {
        if (animator.GetInteger(kActionIndexParameterID) == index && !animator.WasWrittenForStep(kActionIndexParameterID))
        {
            animator.SetInteger(kActionIndexParameterID, 0);
        }
    }
}
