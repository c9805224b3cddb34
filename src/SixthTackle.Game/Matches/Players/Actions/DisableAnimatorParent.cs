using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Switches the animated object off when it leaves a state tagged "OUT".</summary>
public sealed class DisableAnimatorParent : StateBehaviour
{
    public override void OnStateExit(Animator animator, LayerState state, int layer)
    {
        if (state.HasTag("OUT"))
        {
            animator.Object.SetActive(false);
        }
    }
}
