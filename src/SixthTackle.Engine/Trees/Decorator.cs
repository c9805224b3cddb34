namespace SixthTackle.Engine.Trees;

/// <summary>A composite with exactly one child, whose result it turns into its own.</summary>
public abstract class Decorator : Composite
{
    protected Decorator(Node child)
        : base(child)
    {
    }

    public Node Child => ChildAt(0);

    /// <summary>The child has finished and nothing more will run in this composite's run.</summary>
    protected bool IsDone { get; set; }

    /// <summary>What this decorator reports once done.</summary>
    protected NodeStatus Result { get; set; }

    protected internal override int CurrentChildIndex => 0;

    protected internal override bool CanExecute() => !IsDone;

    protected internal override void OnStart()
    {
        IsDone = false;
        Result = NodeStatus.Inactive;
    }

    protected internal override void OnChildExecuted(int childIndex, NodeStatus status)
    {
        // An interrupt reports Running; the decorator that asked for it has already set its result.
        if (status == NodeStatus.Running)
        {
            return;
        }

        IsDone = true;
        Result = Transform(status);
    }

    protected internal override NodeStatus OverrideStatus(NodeStatus status) => IsDone ? Result : NodeStatus.Running;

    protected abstract NodeStatus Transform(NodeStatus childStatus);
}
