namespace SixthTackle.Engine.Trees;

/// <summary>
/// Runs its children one after another while each ends with the status that lets it go on; the first
/// other status ends it with that status. With no child left it reports the go-on status.
/// </summary>
public abstract class OrderedComposite : Composite
{
    private readonly NodeStatus _goOnStatus;
    private int _index;
    private NodeStatus _status;

    private protected OrderedComposite(NodeStatus goOnStatus, Node[] children)
        : base(children)
    {
        _goOnStatus = goOnStatus;
    }

    protected internal override int CurrentChildIndex => _index;

    protected internal override bool CanExecute() => _index < ChildCount && _status == _goOnStatus;

    protected internal override void OnStart()
    {
        _index = 0;
        _status = _goOnStatus;
    }

    protected internal override void OnChildExecuted(int childIndex, NodeStatus status)
    {
        // An interrupt reports Running and leaves the composite at the same child.
        if (status == NodeStatus.Running)
        {
            return;
        }

        _status = status;
        if (status == _goOnStatus)
        {
            _index = childIndex + 1;
        }
    }

    protected internal override void OnConditionalAbort(int childIndex)
    {
        _index = childIndex;
        _status = _goOnStatus;
    }

    protected internal override NodeStatus OverrideStatus(NodeStatus status) => _status;

    protected internal override string? Describe() => $"child {Math.Min(_index, ChildCount - 1) + 1} of {ChildCount}";
}
