namespace SixthTackle.Engine.Trees;

/// <summary>
/// Runs its child again each time it ends, at most once per tick so that a child that finishes at once
/// cannot hold the frame. Ends after <see cref="Count"/> runs (never when it is <see cref="Forever"/>),
/// or at the child's first failure when <see cref="EndOnFailure"/> is set. The count is read as the repeater
/// starts, so a tree may draw it into a variable just before.
/// </summary>
public sealed class Repeater(Node child) : Decorator(child)
{
    public const int Forever = -1;

    private int _runs;
    private int _count = Forever;
    private int _lastRunTick = -1;

    public SharedVariable<int> Count { get; set; } = Forever;

    public bool EndOnFailure { get; set; }

    protected internal override bool CanExecute() => !IsDone && _lastRunTick != Tree.TickCount;

    protected internal override void OnStart()
    {
        base.OnStart();
        _runs = 0;
        _count = Count.Value;
        _lastRunTick = -1;
        if (_count <= 0 && _count != Forever)
        {
            IsDone = true;
            Result = NodeStatus.Success;
        }
    }

    protected internal override void OnChildExecuted(int childIndex, NodeStatus status)
    {
        if (status == NodeStatus.Running)
        {
            return;
        }

        _runs++;
        _lastRunTick = Tree.TickCount;
        if ((EndOnFailure && status == NodeStatus.Failure) || (_count != Forever && _runs >= _count))
        {
            IsDone = true;
            Result = status;
        }
    }

    protected override NodeStatus Transform(NodeStatus childStatus) => childStatus;

    protected internal override string? Describe() => _count == Forever ? $"run {_runs + 1}" : $"run {_runs + 1} of {_count}";
}
