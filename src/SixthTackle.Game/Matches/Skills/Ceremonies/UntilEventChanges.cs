using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;

namespace SixthTackle.Game.Matches.Skills.Ceremonies;

/// <summary>
/// Runs while the event slot still holds the event it held at the start, and succeeds once another event, or none,
/// has taken its place. A pose held beside it ends with the ceremony it served, even when the new event has the
/// same name or the slot was simply cleared.
/// </summary>
public sealed class UntilEventChanges : Leaf
{
    private BaseEvent? _served;

    public SharedBaseEvent Event { get; set; } = new();

    protected override void OnStart() => _served = Event.Value;

    protected override NodeStatus OnTick() => ReferenceEquals(Event.Value, _served) ? NodeStatus.Running : NodeStatus.Success;

    protected override void OnEnd() => _served = null;
}
