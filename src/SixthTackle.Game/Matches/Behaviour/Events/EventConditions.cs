using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Events;

// Questions about events. A missing event, player or name answers false; names compare exactly.

/// <summary>The event is named <see cref="Compare"/>.</summary>
public sealed class CompareEventName : Condition
{
    public SharedBaseEvent Event { get; set; } = new();

    public SharedVariable<string> Compare { get; set; } = new SharedString();

    protected override NodeStatus OnTick() =>
        Event.Value is { } playerEvent && string.Equals(playerEvent.EventName, Compare.Value, StringComparison.Ordinal)
            ? NodeStatus.Success
            : NodeStatus.Failure;
}

/// <summary>The player's current event, or his prepared next one, is named <see cref="Compare"/>.</summary>
public sealed class CompareEventNameOnPlayer : Condition
{
    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<string> Compare { get; set; } = new SharedString();

    public bool CurrentEvent { get; init; } = true;

    protected override NodeStatus OnTick()
    {
        if (Player.Value?.PlayerAI is not { } brain || Compare.Value is not { } name)
        {
            return NodeStatus.Failure;
        }

        bool named = CurrentEvent ? brain.IsEventActive(name) : brain.IsNextEventPrepared(name);
        return named ? NodeStatus.Success : NodeStatus.Failure;
    }
}

/// <summary>The current event of the event's reference player is named <see cref="Compare"/>.</summary>
public sealed class CompareEventNameOnReferencePlayer : Condition
{
    public SharedBaseEvent Event { get; set; } = new();

    public SharedVariable<string> Compare { get; set; } = new SharedString();

    protected override NodeStatus OnTick() =>
        Event.Value?.ReferencePlayer?.PlayerAI is { } brain && Compare.Value is { } name && brain.IsEventActive(name)
            ? NodeStatus.Success
            : NodeStatus.Failure;
}

/// <summary>The variable holds an event with a name.</summary>
public sealed class IsEventDefined : Condition
{
    public SharedBaseEvent Event { get; set; } = new();

    protected override NodeStatus OnTick() => BaseEvent.IsDefinedEvent(Event.Value) ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>The player's current event has a name.</summary>
public sealed class IsEventDefinedOnPlayer : Condition
{
    public SharedPlayer Player { get; set; } = new();

    protected override NodeStatus OnTick() =>
        !string.IsNullOrEmpty(Player.Value?.PlayerAI?.GetCurrentEvent()) ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>The event's reference player is on the ground.</summary>
public sealed class IsEventReferencePlayerDowned : Condition
{
    public SharedBaseEvent Event { get; set; } = new();

    protected override NodeStatus OnTick() =>
        Event.Value?.ReferencePlayer?.PlayerAI is { IsDowned: true } ? NodeStatus.Success : NodeStatus.Failure;
}
