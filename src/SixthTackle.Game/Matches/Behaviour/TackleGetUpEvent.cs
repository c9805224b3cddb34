/*
 * Clone builds a new event and has CloneMembers copy the base members, then the speed flag.
 */
namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>Get up after being tackled, quickly or not.</summary>
public class TackleGetUpEvent : BaseEvent
{
    public bool Fast;

    public override TackleGetUpEvent Clone()
    {
        var copy = new TackleGetUpEvent();
        CloneMembers(copy);
        return copy;
    }

    protected void CloneMembers(TackleGetUpEvent target)
    {
        // Without this call the clone would lose what BaseEvent copies.
        base.CloneMembers(target);
        target.Fast = Fast;
    }
}
