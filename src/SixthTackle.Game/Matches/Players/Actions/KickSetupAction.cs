using SixthTackle.Game.Matches.Behaviour;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Bringing the ball to a kick of a given kind and variant; a tap on "ActionX" cuts it short.</summary>
public sealed class KickSetupAction : PlayerAction
{
    /// <summary>Clip slots per kind of kick, as for the kick itself.</summary>
    public const int kKickVariantCount = KickAction.kKickVariantCount;

    public KickEvent.KickType KickType { get; set; }

    public int KickVariant { get; set; }

    /// <summary>The clip slot: kind × three + variant, the remainder keeping the variant's sign.</summary>
    public static int Slot(KickEvent.KickType kickType, int kickVariant) => ((int)kickType * kKickVariantCount) + (kickVariant % kKickVariantCount);

    public override void BeginAction()
    {
        SetActionValues();
        base.BeginAction();
    }

    public void SetActionValues()
    {
        ActionInt = Slot(KickType, KickVariant);
        ActionX = 0f;
    }

    /// <summary>The animator leaves the set-up at its next step.</summary>
    public void Skip()
    {
        ActionX = 1f;
        UpdateActionAxes();
    }
}
