namespace SixthTackle.Engine.Trees;

/// <summary>
/// Ticks all its children in every tick, in order. When it ends, the children still running are ended.
/// Conditional aborts and interrupts do not apply inside it.
/// </summary>
public sealed class Parallel : Composite
{
    private readonly NodeStatus[] _childStatus;

    public Parallel(ParallelMode mode, params Node[] children)
        : base(children)
    {
        Mode = mode;
        _childStatus = new NodeStatus[children.Length];
    }

    public ParallelMode Mode { get; }

    // The tree runs every child itself, so it never asks which one comes next.
    protected internal override int CurrentChildIndex => -1;

    protected internal override bool CanExecute() => false;

    protected internal override void OnStart() => Array.Clear(_childStatus);

    internal bool HasFinished(int childIndex) => _childStatus[childIndex] is NodeStatus.Success or NodeStatus.Failure;

    internal void SetChildStatus(int childIndex, NodeStatus status) => _childStatus[childIndex] = status;

    /// <summary>The status after a tick of all children: Running until the mode's condition is met.</summary>
    internal NodeStatus Decide()
    {
        bool allSucceeded = true;
        for (int i = 0; i < _childStatus.Length; i++)
        {
            var status = _childStatus[i];
            if (Mode == ParallelMode.FirstToFinish && status is NodeStatus.Success or NodeStatus.Failure)
            {
                return status;
            }

            if (Mode == ParallelMode.All && status == NodeStatus.Failure)
            {
                return NodeStatus.Failure;
            }

            allSucceeded &= status == NodeStatus.Success;
        }

        return allSucceeded && Mode == ParallelMode.All ? NodeStatus.Success : NodeStatus.Running;
    }
}
