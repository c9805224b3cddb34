using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour.Events;

/// <summary>A branch of an <see cref="EventSelector"/>: a sequence that serves one event name, with its two abort rules.</summary>
public sealed class EventAction(params Node[] children) : Sequence(children)
{
    public string EventName { get; init; } = "";

    /// <summary>This branch's event may take over while a later branch runs.</summary>
    public bool AbortLower { get; init; } = true;

    /// <summary>While this branch runs it gives way when its event no longer selects it.</summary>
    public bool AbortSelf { get; init; }
}
