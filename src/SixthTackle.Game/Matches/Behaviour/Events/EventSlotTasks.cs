using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Events;

// The leaves that pass on, clear and time events. Each finishes in one tick.

/// <summary>Passes the very event on to another variable: a change through either is seen through both.</summary>
public sealed class RefireEvent : Leaf
{
    public SharedBaseEvent SourceEvent { get; set; } = new();

    public SharedBaseEvent ResultEvent { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        ResultEvent.Value = SourceEvent.Value;
        return NodeStatus.Success;
    }
}

/// <summary>Empties an event variable.</summary>
public sealed class ClearEvent : Leaf
{
    public SharedBaseEvent Event { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Event.Value = null;
        return NodeStatus.Success;
    }
}

/// <summary>Clears a player's current event when it has the given name; succeeds whether or not it did.</summary>
public sealed class ClearEventOnPlayer : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<string> CompareEventName { get; set; } = new SharedString();

    protected override NodeStatus OnTick()
    {
        if (Player.Value is not { } player)
        {
            return NodeStatus.Success;
        }

        // Only when a tool listens: the tree's name is built afresh each time.
        if (Logging.Sink is not null)
        {
            Logging.LogVerboseFormatTimestamp("<color=#8e5789><b>{0}</b> clearing event from {1}...</color>", player.FullName, DisplayName);
        }

        if (player.PlayerAI is { } brain && CompareEventName.Value is { } name)
        {
            brain.ClearEvent(name);
        }

        return NodeStatus.Success;
    }
}

/// <summary>Sets a wait to the event's reference time in seconds; an event without one leaves the wait as it was.</summary>
public sealed class SetWaitTimeFromEventReferenceTime : Leaf
{
    public SharedBaseEvent Event { get; set; } = new();

    public SharedVariable<float> WaitTime { get; set; } = new SharedFloat();

    protected override void OnStart()
    {
        if (Event.Value?.ReferenceTime is { } seconds)
        {
            WaitTime.Value = seconds;
        }
    }
}

/// <summary>How many events of a kind the player's statistics have recorded.</summary>
public sealed class GetPlayerEventCount : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public PlayerStatsEventType EventType { get; init; }

    public SharedVariable<int> Value { get; set; } = new SharedInt();

    protected override NodeStatus OnTick()
    {
        Value.Value = Player.Value?.PlayerStats?.GetEventCount(EventType) ?? 0;
        return NodeStatus.Success;
    }
}
