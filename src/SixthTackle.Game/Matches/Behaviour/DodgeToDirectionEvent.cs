/*
 * Carries a dodge's side; Clone fills a new event through CloneMembers, so each firing hands out a
 * separate copy.
 */
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour;

/// <summary>Dodge, or pick and go, to one side.</summary>
public class DodgeToDirectionEvent : BaseEvent
{
    public DodgeAction.Direction Direction;

    public override DodgeToDirectionEvent Clone()
    {
        var copy = new DodgeToDirectionEvent();
        CloneMembers(copy);
        return copy;
    }

    protected void CloneMembers(DodgeToDirectionEvent target)
    {
        base.CloneMembers(target);
        // Any field added to this class needs copying here too, or fired copies carry its default.
        target.Direction = Direction;
    }
}
