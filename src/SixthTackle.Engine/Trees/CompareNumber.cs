using System.Numerics;

namespace SixthTackle.Engine.Trees;

/// <summary>Succeeds when a number variable stands as asked to a value or another variable, fails otherwise.</summary>
public sealed class CompareNumber<T> : Condition
    where T : INumber<T>
{
    /// <summary>How the variable must stand to the value.</summary>
    public enum Operation
    {
        LessThan,
        LessThanOrEqualTo,
        EqualTo,
        NotEqualTo,
        GreaterThanOrEqualTo,
        GreaterThan,
    }

    public required SharedVariable<T> Variable { get; set; }

    public required SharedVariable<T> Value { get; set; }

    public Operation Comparison { get; set; } = Operation.EqualTo;

    protected internal override NodeStatus OnTick() => Holds(Variable.Value!, Value.Value!) ? NodeStatus.Success : NodeStatus.Failure;

    private bool Holds(T left, T right) => Comparison switch
    {
        Operation.LessThan => left < right,
        Operation.LessThanOrEqualTo => left <= right,
        Operation.EqualTo => left == right,
        Operation.NotEqualTo => left != right,
        Operation.GreaterThanOrEqualTo => left >= right,
        _ => left > right,
    };
}
