using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// The base of the tackler's reach or dive up to contact: it ends at the contact in the clip, or sooner once the
/// tackle would be perfect. The first tick is never judged, so the move always shows for a moment.
/// </summary>
public abstract class TackleContactTask<T> : PlayerTask<T>
    where T : PlayerAction
{
    private bool _framePassed;

    /// <summary>How good the tackle would be now, 0 to 1 or −∞.</summary>
    protected abstract float ImmediateQuality(T action);

    /// <summary>Begins the move; the next tick is the first to be judged.</summary>
    protected void BeginContact(T action)
    {
        action.BeginAction();
        _framePassed = false;
    }

    protected override NodeStatus OnTick()
    {
        if (_framePassed && Action is { } action && ImmediateQuality(action) >= 1f)
        {
            action.EndAction();
            return NodeStatus.Success;
        }

        _framePassed = true;
        return base.OnTick();
    }

    protected override bool OnAnimationTrigger()
    {
        Action?.EndAction();
        return true;
    }
}
