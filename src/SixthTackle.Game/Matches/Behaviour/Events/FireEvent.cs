using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour.Events;

/// <summary>Writes a fresh copy of its configured event into a variable, so the configured record never leaks.</summary>
public class FireEvent<T> : Leaf
    where T : BaseEvent, new()
{
    /// <summary>The configured record; subclasses refresh some of its fields as they start.</summary>
    public T EventValues { get; set; } = new();

    public SharedBaseEvent ResultEvent { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        ResultEvent.Value = EventValues.Clone();
        return NodeStatus.Success;
    }
}
