namespace SixthTackle.Engine.Trees;

/// <summary>
/// A shared variable of one value type. The game declares its own kinds in one line,
/// <c>public sealed class SharedMatch : SharedVariable&lt;Match&gt;;</c>, and a plain value converts to a
/// new unnamed cell, so a task field may hold a constant instead of a variable.
/// </summary>
public class SharedVariable<T> : SharedVariable
{
    /// <summary>Empty (null) for object types until something is stored.</summary>
    public T? Value { get; set; }

    public override Type ValueType => typeof(T);

    public override object? BoxedValue
    {
        get => Value;
        set => Value = value switch
        {
            T typed => typed,
            null => default,
            _ => throw new ArgumentException($"{Name} holds {TreePrinter.TypeName(typeof(T))}, not {TreePrinter.TypeName(value.GetType())}."),
        };
    }

    /// <summary>Each conversion makes a new cell: two constants of the same value are two variables.</summary>
    public static implicit operator SharedVariable<T>(T value) => new() { Value = value };
}
