using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A kick of a given kind and variant: the kind picks the clip slot and whether the clip carries the kicker.</summary>
public sealed class KickAction : PlayerAction
{
    /// <summary>Clip slots per kind of kick; the slot is kind × this + variant.</summary>
    public const int kKickVariantCount = 3;

    private Vector2 _lastPosition;
    private Vector2 _velocity;

    public KickEvent.KickType KickType { get; set; }

    public int KickVariant { get; set; }

    public override void BeginAction()
    {
        bool rootMotion = Kick.IsRootMotionKick(KickType);
        UseRealRootMotion = rootMotion;
        UseFakeRootMotion = !rootMotion;
        SetActionValues();
        base.BeginAction();
        RootMotionVelocity.Begin(Player, out _lastPosition, out _velocity);
    }

    /// <summary>The clip slot of the kind and variant, the same slot its set-up plays from.</summary>
    public void SetActionValues() => ActionInt = KickSetupAction.Slot(KickType, KickVariant);

    // A kick carried by its clip shows the rest of the game the speed the clip moves the kicker at.
    public override void OnStateUpdate(Animator animator, LayerState state, int layer)
    {
        base.OnStateUpdate(animator, state, layer);
        if (UseRealRootMotion)
        {
            RootMotionVelocity.Update(Player, ref _lastPosition, ref _velocity);
        }
    }
}
