using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Events;

/// <summary>
/// Wraps the body of a branch that serves one event: marks the player busy while it runs, if asked, and on any
/// exit, interrupted or not, frees him and clears the event only if it is still the one served, so a newer event
/// that took over is never lost. A branch cut off mid-action also ends the action, which would otherwise hold his
/// animator so that no later action could begin.
/// </summary>
// Ours: the selectors leave the busy flag and the clearing of the event to the branch, and a branch that is cut off
// runs none of its own tasks to do them.
public sealed class ServeEvent(Node body) : Decorator(body)
{
    private BaseEvent? _served;

    public SharedBaseEvent Event { get; set; } = new();

    public SharedPlayerAnimatorManager AnimatorManager { get; set; } = new();

    /// <summary>The player tree's "ProcessingEvent" flag.</summary>
    public SharedVariable<bool> ProcessingEvent { get; set; } = new SharedBool();

    /// <summary>Whether he counts as busy: roles such as chasing and support leave him free for others.</summary>
    public bool MarksBusy { get; init; } = true;

    protected override void OnStart()
    {
        base.OnStart();
        _served = Event.Value;
        if (MarksBusy)
        {
            ProcessingEvent.Value = true;
        }
    }

    protected override void OnEnd()
    {
        if (!IsDone)
        {
            AnimatorManager.Value?.CurrentAction?.EndAction();
        }

        if (MarksBusy)
        {
            ProcessingEvent.Value = false;
        }

        if (_served is not null && ReferenceEquals(Event.Value, _served))
        {
            Event.Value = null;
        }

        _served = null;
    }

    protected override NodeStatus Transform(NodeStatus childStatus) => childStatus;

    protected override string? Describe() => _served?.EventName;
}
