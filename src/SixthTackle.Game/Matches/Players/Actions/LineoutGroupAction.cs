using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A lifter or catcher of a lineout group: his job, his side of the line and whether his group is the one thrown to.</summary>
public sealed class LineoutGroupAction : PlayerAction
{
    public const string kCatchState = "Catch Left Real";

    public Lineout.Role LineoutRole { get; set; } = Lineout.Role.Catcher | Lineout.Role.Fake;

    /// <summary>+1 or −1: which side of the line, before his team's heading turns it.</summary>
    public float LineoutSide { get; set; } = 1f;

    /// <summary>His group is the one the throw goes to.</summary>
    public bool Winner { get; set; }

    /// <summary>Seconds from the jump to the catch.</summary>
    public float CatchTime { get; private set; }

    public override void Initialise(Player player, Animator animator)
    {
        base.Initialise(player, animator);
        CatchTime = GetAnimationTriggerEventTime(kCatchState);
    }

    public override void BeginAction()
    {
        SetGroupValues();
        base.BeginAction();
    }

    public override void OnStateUpdate(Animator animator, LayerState state, int layer)
    {
        SetGroupValues();
        base.OnStateUpdate(animator, state, layer);
    }

    private void SetGroupValues()
    {
        ActionInt = (int)LineoutRole;
        ActionX = (Player?.Team?.TeamHeading.Y ?? 1f) * LineoutSide;
        ActionY = Winner ? 1f : -1f;
    }
}
