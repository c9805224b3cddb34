namespace SixthTackle.Engine.Trees;

/// <summary>
/// A named cell that a tree's tasks share and the game's code sets and reads. Tasks hold the cell itself,
/// so a value written by one is seen by all at once.
/// </summary>
public abstract class SharedVariable
{
    /// <summary>The name the owner declared it under; null for a cell that only holds a constant.</summary>
    public string? Name { get; internal set; }

    public abstract Type ValueType { get; }

    /// <summary>The value as an object, for the printer and for code that only knows the name.</summary>
    public abstract object? BoxedValue { get; set; }

    public override string ToString() => $"{Name ?? "(constant)"} = {BoxedValue ?? "none"}";
}
