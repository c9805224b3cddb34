using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour.Events;

/// <summary>
/// Runs the branch named by the event in its variable, keeps it while the event stays, and switches when a new
/// event arrives, under each branch's abort rules. It never writes or clears the event: the branch does.
/// Nested selectors offer their branches when no branch of this one is named.
/// </summary>
public class EventSelector : Composite
{
    private readonly EventAction?[] _eventActions;
    private readonly EventSelector?[] _eventSelectors;
    private readonly Dictionary<string, int> _childIndexLookup = new(StringComparer.Ordinal);
    private int _currentChildIndex = -1;
    private NodeStatus _executionStatus;
    private bool _reevaluating;

    public EventSelector(params Node[] children)
        : base(children)
    {
        _eventActions = new EventAction?[children.Length];
        _eventSelectors = new EventSelector?[children.Length];
    }

    public SharedBaseEvent Event { get; set; } = new();

    /// <summary>The branch chosen now, or -1.</summary>
    public int CurrentChild => _currentChildIndex;

    public NodeStatus ExecutionStatus => _executionStatus;

    /// <summary>Whether a parent selector may choose this nested one at all.</summary>
    public virtual bool ConditionMet => true;

    protected override int CurrentChildIndex => _currentChildIndex;

    protected override bool CanReevaluate => true;

    /// <summary>The child the current event selects, or -1.</summary>
    public int CheckEvent()
    {
        if (Event.Value is not { IsDefined: true } current)
        {
            return -1;
        }

        // A running nested selector keeps the dispatch while it still finds an event.
        if (_currentChildIndex >= 0 && _eventSelectors[_currentChildIndex] is { } running && running.CheckEvent() != -1)
        {
            return _currentChildIndex;
        }

        if (_childIndexLookup.TryGetValue(current.EventName, out int index))
        {
            return index;
        }

        for (int i = 0; i < _eventSelectors.Length; i++)
        {
            if (_eventSelectors[i] is { ConditionMet: true } nested && nested.CheckEvent() != -1)
            {
                return i;
            }
        }

        return -1;
    }

    protected override void OnAwake()
    {
        _childIndexLookup.Clear();
        for (int i = 0; i < ChildCount; i++)
        {
            var child = Children[i];
            _eventActions[i] = child as EventAction;
            _eventSelectors[i] = child as EventSelector;
            if (child is EventAction action)
            {
                // A later branch of the same name replaces the earlier one.
                _childIndexLookup[action.EventName] = i;
            }
        }

        _currentChildIndex = -1;
    }

    protected override void OnStart()
    {
        _currentChildIndex = CheckEvent();
        _executionStatus = _currentChildIndex == -1 ? NodeStatus.Failure : NodeStatus.Running;
    }

    protected override bool CanExecute() =>
        _executionStatus is not (NodeStatus.Failure or NodeStatus.Success) && !_reevaluating && _currentChildIndex != -1;

    protected override void OnChildExecuted(int childIndex, NodeStatus status)
    {
        _executionStatus = status;
        if (status != NodeStatus.Failure)
        {
            return;
        }

        // A failed branch never leads back to itself or an earlier one within a run.
        int next = CheckEvent();
        if (next > _currentChildIndex)
        {
            _currentChildIndex = next;
            _executionStatus = NodeStatus.Running;
        }
        else
        {
            _currentChildIndex = -1;
            _executionStatus = NodeStatus.Failure;
        }
    }

    protected override NodeStatus OverrideStatus(NodeStatus status) => _executionStatus;

    protected override void OnConditionalAbort(int childIndex) => _executionStatus = NodeStatus.Inactive;

    protected override void OnEnd()
    {
        _currentChildIndex = -1;
        _executionStatus = NodeStatus.Inactive;
    }

    protected override void OnReset() => _currentChildIndex = -1;

    protected override bool OnReevaluationStarted()
    {
        if (_executionStatus == NodeStatus.Inactive)
        {
            return false;
        }

        _reevaluating = true;
        ReevaluteChildren();
        return true;
    }

    protected override void OnReevaluationEnded(NodeStatus status) => _reevaluating = false;

    /// <summary>The switching rule: whether the newly selected child takes over from the current one.</summary>
    public void ReevaluteChildren()
    {
        int current = _currentChildIndex;
        int selected = CheckEvent();
        if (selected == current)
        {
            return;
        }

        int next = current == -1 ? selected : ChooseOver(current, selected);
        if (next == current)
        {
            return;
        }

        _currentChildIndex = next;
        if (next == -1)
        {
            // The dropped branch is not interrupted: it runs to its own end.
            _executionStatus = NodeStatus.Failure;
        }
        else if (current == -1)
        {
            _executionStatus = NodeStatus.Running;
        }
        else
        {
            Interrupt(current, next);
            _executionStatus = NodeStatus.Running;
        }
    }

    private int ChooseOver(int current, int selected)
    {
        bool earlierTakesOver = selected != -1 && selected < current && MayAbortLower(selected);
        if (_eventActions[current] is { AbortSelf: true })
        {
            return selected == -1 || selected > current || _eventSelectors[selected] is not null
                ? selected
                : MayAbortLower(selected) ? selected : -1;
        }

        if (_eventActions[current] is not null)
        {
            return earlierTakesOver ? selected : current;
        }

        // A nested selector that no longer finds an event of its own.
        return selected == -1 ? -1 : earlierTakesOver ? selected : current;
    }

    private bool MayAbortLower(int index) => _eventSelectors[index] is not null || _eventActions[index] is { AbortLower: true };

    protected override string? Describe() =>
        _currentChildIndex < 0 ? $"{Event.Value} ({_executionStatus})" : $"{Event.Value} → child {_currentChildIndex + 1}";
}
