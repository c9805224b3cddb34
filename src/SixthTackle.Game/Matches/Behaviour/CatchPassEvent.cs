namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>A ball is on its way to the player: how good the pass is and whether it was an offload.</summary>
public class CatchPassEvent : BaseEvent
{
    public float PassQuality;

    public bool FromOffload;

    public override CatchPassEvent Clone()
    {
        var copy = new CatchPassEvent();
        CloneMembers(copy);
        return copy;
    }

    protected void CloneMembers(CatchPassEvent target)
    {
        base.CloneMembers(target);
        target.PassQuality = PassQuality;
        target.FromOffload = FromOffload;
    }
}
