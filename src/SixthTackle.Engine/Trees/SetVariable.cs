namespace SixthTackle.Engine.Trees;

/// <summary>Stores a value, or another variable's value, into a variable and succeeds.</summary>
public sealed class SetVariable<T> : Leaf
{
    public required SharedVariable<T> Variable { get; set; }

    public required SharedVariable<T> Value { get; set; }

    protected internal override NodeStatus OnTick()
    {
        Variable.Value = Value.Value;
        return NodeStatus.Success;
    }
}
