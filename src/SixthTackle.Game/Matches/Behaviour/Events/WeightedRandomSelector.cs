using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour.Events;

/// <summary>
/// Runs one child drawn at random in proportion to the children's priorities; a child that does not succeed
/// gives way to one drawn from the rest. A priority that is not finite (an impossible tackle says minus
/// infinity) stays out of the draw, and such a child runs only when no other is left.
/// </summary>
public sealed class WeightedRandomSelector : Composite
{
    private readonly List<ChildEntry> _childList;
    private float _totalPriority;
    // The drawn entry's place in the list of those left, not the child's own position.
    private int _currentChildIndex;
    private NodeStatus _executionStatus;

    public WeightedRandomSelector(params Node[] children)
        : base(children)
    {
        _childList = new List<ChildEntry>(children.Length);
    }

    /// <summary>Reseeds the match's random source with <see cref="seed"/> when the tree wakes; every later draw follows from it.</summary>
    public bool useSeed { get; set; }

    public int seed { get; set; }

    protected override int CurrentChildIndex => _childList[_currentChildIndex].index;

    protected override bool CanExecute() => _childList.Count > 0 && _executionStatus != NodeStatus.Success;

    protected override void OnAwake()
    {
        if (useSeed)
        {
            World.Random.Reseed((ulong)seed);
        }
    }

    protected override void OnStart()
    {
        _totalPriority = 0f;
        _childList.Clear();
        for (int i = 0; i < ChildCount; i++)
        {
            float priority = Children[i].GetPriority();
            _childList.Add(new ChildEntry(i, priority));
            if (float.IsFinite(priority))
            {
                _totalPriority += priority;
            }
        }

        ReRoll();
    }

    protected override void OnChildExecuted(int childIndex, NodeStatus status)
    {
        if (_childList.Count > 0)
        {
            if (float.IsFinite(_childList[_currentChildIndex].priority))
            {
                _totalPriority -= _childList[_currentChildIndex].priority;
            }

            _childList.RemoveAt(_currentChildIndex);
            ReRoll();
        }

        _executionStatus = status;
    }

    protected override NodeStatus OverrideStatus(NodeStatus status) => _executionStatus;

    protected override void OnConditionalAbort(int childIndex)
    {
        OnStart();
        _executionStatus = NodeStatus.Inactive;
    }

    protected override void OnEnd()
    {
        _executionStatus = NodeStatus.Inactive;
        _childList.Clear();
    }

    // A reset tree wakes unseeded: the seed is the asset's setting for one run of the tree.
    protected override void OnReset()
    {
        seed = 0;
        useSeed = false;
    }

    /// <summary>Draws the next entry among those left.</summary>
    private void ReRoll()
    {
        _currentChildIndex = 0;
        int lastFinite = -1;
        float r = World.Random.Range(0f, _totalPriority);
        for (int i = 0; i < _childList.Count; i++)
        {
            float priority = _childList[i].priority;
            if (!float.IsFinite(priority))
            {
                continue;
            }

            if (r <= priority)
            {
                _currentChildIndex = i;
                return;
            }

            r -= priority;
            lastFinite = i;
        }

        // Rounding in the subtractions can carry the draw past the end: the last finite entry takes it. With
        // none left, the first of the rest runs, in list order.
        _currentChildIndex = lastFinite >= 0 ? lastFinite : 0;
    }

    protected override string? Describe() =>
        _childList.Count == 0 ? "nothing left" : $"drew child {CurrentChildIndex + 1} of {_childList.Count} left";

    /// <summary>A child still in the draw: its position and its priority.</summary>
    private readonly record struct ChildEntry(int index, float priority);
}
