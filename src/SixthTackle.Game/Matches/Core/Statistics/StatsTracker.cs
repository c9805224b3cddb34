using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Messages;

namespace SixthTackle.Game.Matches.Core.Statistics;

/// <summary>Counts delivered match messages by event type; the value names of <typeparamref name="T"/> are the message names.</summary>
public abstract class StatsTracker<T> : Component
    where T : struct, Enum
{
    private readonly Dictionary<string, T> _eventTypeLookup = [];
    private Dictionary<T, List<BaseMessage>>? _events;

    public BaseMessage? this[T eventType, int index] => GetEventMessage(eventType, index);

    /// <summary>Records the message when its name is one of the event types; messages before the first frame are lost.</summary>
    public void HandleMessage(BaseMessage message)
    {
        if (_events is null || !_eventTypeLookup.TryGetValue(message.MessageName, out var type))
        {
            return;
        }

        if (!_events.TryGetValue(type, out var list))
        {
            list = [];
            _events[type] = list;
        }

        list.Add(message);
    }

    public int GetEventCount(T eventType) => _events is not null && _events.TryGetValue(eventType, out var list) ? list.Count : 0;

    /// <summary>
    /// The recorded message at an index in arrival order; none before creation. Callers read the count first:
    /// a type never recorded or an index past the end is their mistake and throws.
    /// </summary>
    public BaseMessage? GetEventMessage(T eventType, int index) => _events is null ? null : _events[eventType][index];

    protected abstract IEqualityComparer<T> CreateComparer();

    protected override void OnCreate() => _events = new Dictionary<T, List<BaseMessage>>(CreateComparer());

    protected override void OnStart() => BuildLookup();

    private void BuildLookup()
    {
        _eventTypeLookup.Clear();
        foreach (var value in Enum.GetValues<T>())
        {
            _eventTypeLookup[value.ToString()] = value;
        }
    }
}
