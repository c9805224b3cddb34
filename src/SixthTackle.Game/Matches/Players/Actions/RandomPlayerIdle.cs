using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Picks one of four idles at random.</summary>
public sealed class RandomPlayerIdle : StateBehaviour
{
    private static readonly int kAnimIdleIdParameterID = AnimatorHash.Of("AnimIdleId");

    // An idle variant is only seen, so it draws from the cosmetic generator.
    public override void OnStateMachineEnter(Animator animator, int machineNameHash) =>
        animator.SetInteger(kAnimIdleIdParameterID, animator.Object.World.CosmeticRandom.Range(0, 4));
}
