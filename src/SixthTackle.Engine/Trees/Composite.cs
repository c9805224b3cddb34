namespace SixthTackle.Engine.Trees;

/// <summary>
/// A task that runs its children. The tree asks it which child to run and whether to go on, tells it how
/// each child ended, and takes its final status from it. At the start of every tick, before the running
/// leaf ticks, the tree re-examines each running composite from the outermost in: first the conditional
/// aborts, then <see cref="OnReevaluationStarted"/>, where a composite may <see cref="Interrupt"/> its
/// running child so that another runs in the same tick.
/// </summary>
public abstract class Composite : Node
{
    private readonly Node[] _children;
    private AbortType _abortType;

    protected Composite(params Node[] children)
    {
        _children = children;
        for (int i = 0; i < children.Length; i++)
        {
            var child = children[i] ?? throw new ArgumentNullException(nameof(children), $"Child {i} of {DisplayName} is null.");
            if (child.Parent is not null)
            {
                throw new InvalidOperationException($"{child.DisplayName} already has a parent; build a new task for each place.");
            }

            child.Parent = this;
            child.Index = i;
            StepsPhysics |= child.StepsPhysics;
        }

        FindFirstLowerPriorityWatcher();

        AsComposite = this;
        RunsChildrenTogether = this is Parallel;
    }

    public IReadOnlyList<Node> Children => _children;

    public int ChildCount => _children.Length;

    /// <summary>Whether this composite's conditions watch their own branch, later siblings, or both.</summary>
    public AbortType AbortType
    {
        get => _abortType;
        set
        {
            _abortType = value;
            Parent?.FindFirstLowerPriorityWatcher();
        }
    }

    /// <summary>The child the tree runs next, asked whenever <see cref="CanExecute"/> holds.</summary>
    protected internal abstract int CurrentChildIndex { get; }

    /// <summary>Whether another child may run now; asked before each child and after each one ends.</summary>
    protected internal abstract bool CanExecute();

    /// <summary>A child's branch ended. Running means it was interrupted.</summary>
    protected internal virtual void OnChildExecuted(int childIndex, NodeStatus status)
    {
    }

    /// <summary>
    /// The status this composite reports once no child may run; the tree passes the last child's status.
    /// Success and Failure end the composite; anything else keeps it running into the next tick.
    /// </summary>
    protected internal virtual NodeStatus OverrideStatus(NodeStatus status) => status;

    /// <summary>A conditional abort restarts this composite at the given child.</summary>
    protected internal virtual void OnConditionalAbort(int childIndex)
    {
    }

    /// <summary>Whether the tree calls <see cref="OnReevaluationStarted"/> on every tick while this runs.</summary>
    protected internal virtual bool CanReevaluate => false;

    /// <summary>
    /// The start of a re-evaluation, before the running branch ticks. Returning true has the tree call
    /// <see cref="OnReevaluationEnded"/> once it has done with this composite; a child made current here
    /// runs in the same tick, as soon as the running branch has gone.
    /// </summary>
    protected internal virtual bool OnReevaluationStarted() => false;

    protected internal virtual void OnReevaluationEnded(NodeStatus status)
    {
    }

    /// <summary>A parent is worth what its children are worth together.</summary>
    public override float GetUtility()
    {
        float sum = 0f;
        for (int i = 0; i < _children.Length; i++)
        {
            sum += _children[i].GetUtility();
        }

        return sum;
    }

    /// <summary>
    /// Ends every running task of the running child's branch, reports that child as finished with
    /// Running, and leaves this composite to run its next child in the same tick.
    /// </summary>
    protected void Interrupt(int runningChildIndex, int newChildIndex) => Tree.Executor.Interrupt(this, runningChildIndex, newChildIndex);

    /// <summary>The child whose branch is running, as the tree sees it.</summary>
    internal Node? RunningChild { get; set; }

    internal NodeStatus LastChildStatus { get; set; }

    /// <summary>What each watched condition child last answered; Inactive where none is watched.</summary>
    internal NodeStatus[]? WatchedConditions { get; set; }

    /// <summary>Some condition's answer is kept in <see cref="WatchedConditions"/>; the tree clears them only then.</summary>
    internal bool HasWatchedAnswers { get; private set; }

    /// <summary>Some child may hold watched answers, which it forgets once this composite ends.</summary>
    internal bool ChildrenHaveWatchedAnswers { get; set; }

    /// <summary>
    /// The first child whose conditions can cut short the branches after it; the child count when none can, so
    /// that re-examining this composite looks at no child before that one.
    /// </summary>
    internal int FirstLowerPriorityWatcher { get; private set; }

    /// <summary>Parallel composites tick every child in each tick instead of one at a time.</summary>
    internal bool RunsChildrenTogether { get; }

    internal Node ChildAt(int index) => _children[index];

    internal void KeepWatchedAnswer(int childIndex, NodeStatus status)
    {
        WatchedConditions![childIndex] = status;
        HasWatchedAnswers = true;
        if (Parent is { } parent)
        {
            parent.ChildrenHaveWatchedAnswers = true;
        }
    }

    internal void ForgetWatchedAnswers()
    {
        if (HasWatchedAnswers)
        {
            Array.Clear(WatchedConditions!);
            HasWatchedAnswers = false;
        }
    }

    private void FindFirstLowerPriorityWatcher()
    {
        int first = 0;
        while (first < _children.Length && (_children[first].AsComposite is not { } child || (child.AbortType & AbortType.LowerPriority) == 0))
        {
            first++;
        }

        FirstLowerPriorityWatcher = first;
    }
}
