using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The thrower at a lineout, who knows how long his throw takes to leave his hands.</summary>
public sealed class LineoutThrowAction : PlayerAction
{
    public const string kReleaseState = "Release";

    /// <summary>Seconds from the start of the throw to the release.</summary>
    public float ThrowTime { get; private set; }

    public override void Initialise(Player player, Animator animator)
    {
        base.Initialise(player, animator);
        ThrowTime = GetAnimationTriggerEventTime(kReleaseState);
    }
}
