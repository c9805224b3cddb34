using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Picks the breathing variant of an idle: the first seven times in ten, else the second.</summary>
public sealed class RandomBreathingSpot : StateBehaviour
{
    private static readonly int kAnimIdleSpotIdParameterID = AnimatorHash.Of("AnimIdleSpotId");

    // An idle variant is only seen, so it draws from the cosmetic generator.
    public override void OnStateMachineEnter(Animator animator, int machineNameHash) =>
        animator.SetInteger(kAnimIdleSpotIdParameterID, animator.Object.World.CosmeticRandom.Range(0, 10) / 7);
}
