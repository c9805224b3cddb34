using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;

namespace SixthTackle.Game.Matches.Skills.Ceremonies;

/// <summary>Waits the event's reference time in seconds, its start delay, or not at all when it has none.</summary>
public sealed class WaitForEventReferenceTime : Leaf
{
    private float _remaining;

    public SharedBaseEvent Event { get; set; } = new();

    protected override void OnStart() => _remaining = Event.Value?.ReferenceTime ?? 0f;

    protected override NodeStatus OnTick()
    {
        _remaining -= Time.DeltaTime;
        return _remaining > 0f ? NodeStatus.Running : NodeStatus.Success;
    }
}
