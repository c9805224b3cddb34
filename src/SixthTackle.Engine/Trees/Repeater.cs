namespace SixthTackle.Engine.Trees;

/// <summary>
/// Runs its child again each time it ends, at most once per tick so that a child that finishes at once
/// cannot hold the frame. Ends after <see cref="Count"/> runs (never when it is <see cref="Forever"/>),
/// or at the child's first failure when <see cref="EndOnFailure"/> is set.
/// </summary>
public sealed class Repeater(Node child) : Decorator(child)
{
    public const int Forever = -1;

    private int _runs;
    private int _lastRunTick = -1;

    public int Count { get; set; } = Forever;

    public bool EndOnFailure { get; set; }

    protected internal override bool CanExecute() => !IsDone && _lastRunTick != Tree.TickCount;

    protected internal override void OnStart()
    {
        base.OnStart();
        _runs = 0;
        _lastRunTick = -1;
        if (Count == 0)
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
        if ((EndOnFailure && status == NodeStatus.Failure) || (Count != Forever && _runs >= Count))
        {
            IsDone = true;
            Result = status;
        }
    }

    protected override NodeStatus Transform(NodeStatus childStatus) => childStatus;

    protected internal override string? Describe() => Count == Forever ? $"run {_runs + 1}" : $"run {_runs + 1} of {Count}";
}
