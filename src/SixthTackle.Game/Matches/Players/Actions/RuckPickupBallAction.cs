namespace SixthTackle.Game.Matches.Players;

/// <summary>The half-back lifting the ball from the base of a ruck or a play-the-ball, to his left or right.</summary>
public sealed class RuckPickupBallAction : PlayerAction
{
    public DodgeAction.Direction PickupDirection { get; set; }

    public override void BeginAction()
    {
        ActionX = PickupDirection == DodgeAction.Direction.Right ? 1f : -1f;
        base.BeginAction();
    }
}
