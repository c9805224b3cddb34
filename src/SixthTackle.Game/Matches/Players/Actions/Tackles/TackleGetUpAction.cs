namespace SixthTackle.Game.Matches.Players;

/// <summary>Getting up after a tackle, struggling or not.</summary>
public sealed class TackleGetUpAction : PlayerAction
{
    public bool Struggle { get; set; }

    public override void BeginAction()
    {
        ActionInt = Struggle ? 1 : 0;
        base.BeginAction();
    }
}
