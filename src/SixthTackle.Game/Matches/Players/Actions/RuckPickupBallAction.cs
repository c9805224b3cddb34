using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The half-back lifting the ball from the base of a ruck or a play-the-ball, to his left or right.</summary>
public sealed class RuckPickupBallAction : PlayerAction
{
    public DodgeAction.Direction PickupDirection { get; set; }

    public override void BeginAction()
    {
        SetPickupAxis();
        base.BeginAction();
    }

    /// <summary>The axes are written again on each update, so a side changed mid-pick-up reaches the animator on the next.</summary>
    public override void OnStateUpdate(Animator animator, LayerState state, int layer)
    {
        SetPickupAxis();
        base.OnStateUpdate(animator, state, layer);
    }

    private void SetPickupAxis() => ActionX = PickupDirection == DodgeAction.Direction.Right ? 1f : -1f;
}
