namespace SixthTackle.Engine.Trees;

/// <summary>Succeeds when a variable equals a value or another variable, fails otherwise.</summary>
public sealed class CompareVariable<T> : Condition
{
    public required SharedVariable<T> Variable { get; set; }

    public required SharedVariable<T> Value { get; set; }

    protected internal override NodeStatus OnTick() =>
        EqualityComparer<T>.Default.Equals(Variable.Value, Value.Value) ? NodeStatus.Success : NodeStatus.Failure;
}
