using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Events;

/// <summary>Fires a fresh copy of its configured event on a player: as his event or sub-event, or prepared as his next.</summary>
public class FireEventOnPlayer<T> : Leaf
    where T : BaseEvent, new()
{
    public T EventValues { get; set; } = new();

    public SharedPlayer TargetPlayer { get; set; } = new();

    /// <summary>As his sub-event rather than his current one; ignored for a next event.</summary>
    public bool SubEvent { get; init; }

    /// <summary>False prepares the copy as his next event.</summary>
    public bool ThisEvent { get; init; } = true;

    protected override NodeStatus OnTick()
    {
        if (TargetPlayer.Value?.PlayerAI is not { } brain)
        {
            return NodeStatus.Success;
        }

        var copy = EventValues.Clone();
        if (!ThisEvent)
        {
            brain.FireNextEvent(copy);
        }
        else if (SubEvent)
        {
            brain.FireSubEvent(copy);
        }
        else
        {
            brain.FireEvent(copy);
        }

        return NodeStatus.Success;
    }
}
