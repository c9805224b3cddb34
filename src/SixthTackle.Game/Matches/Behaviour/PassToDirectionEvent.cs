/*
 * Clone makes a fresh event and CloneMembers fills it, base members first, then the side and
 * length.
 */
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>Pass or offload to a side.</summary>
public class PassToDirectionEvent : BaseEvent
{
    public PassAction.Direction Direction;

    public PassAction.PassLength Length;

    public override PassToDirectionEvent Clone()
    {
        var copy = new PassToDirectionEvent();
        CloneMembers(copy);
        return copy;
    }

    protected void CloneMembers(PassToDirectionEvent target)
    {
        // A field added to this class must be copied below, or clones keep its default.
        base.CloneMembers(target);
        target.Direction = Direction;
        target.Length = Length;
    }
}
