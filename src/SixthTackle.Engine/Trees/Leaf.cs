namespace SixthTackle.Engine.Trees;

/// <summary>A task with no children that does the work: the base of actions. A leaf that does not tick succeeds.</summary>
public abstract class Leaf : Node
{
    /// <summary>Called every frame while the task runs, first in the frame it starts.</summary>
    protected internal virtual NodeStatus OnTick() => NodeStatus.Success;
}
