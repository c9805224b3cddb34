namespace SixthTackle.Engine.Trees;

/// <summary>
/// The named variables of one tree's owner. A tree's builder declares what it uses before the tree is
/// enabled; the cells stay for the owner's life, through restarts and new roots.
/// </summary>
public sealed class VariableSet
{
    private readonly Dictionary<string, SharedVariable> _byName = new(StringComparer.Ordinal);
    private readonly List<SharedVariable> _inOrder = [];

    public IReadOnlyList<SharedVariable> All => _inOrder;

    /// <summary>The variable of this name, made now if it does not exist yet.</summary>
    public TVariable Declare<TVariable>(string name)
        where TVariable : SharedVariable, new()
    {
        if (_byName.TryGetValue(name, out var existing))
        {
            return existing as TVariable
                ?? throw new InvalidOperationException($"Variable \"{name}\" is a {TreePrinter.TypeName(existing.GetType())}, not a {TreePrinter.TypeName(typeof(TVariable))}.");
        }

        var made = new TVariable { Name = name };
        _byName.Add(name, made);
        _inOrder.Add(made);
        return made;
    }

    /// <summary>The variable of this name, or null when none was declared.</summary>
    public SharedVariable? Get(string name) => _byName.GetValueOrDefault(name);

    /// <summary>The variable of this name and kind, or null.</summary>
    public TVariable? Get<TVariable>(string name)
        where TVariable : SharedVariable => Get(name) as TVariable;

    /// <summary>Stores a value by name; false when no variable of that name holds such values.</summary>
    public bool SetValue<T>(string name, T value)
    {
        switch (Get(name))
        {
            case SharedVariable<T> typed:
                typed.Value = value;
                return true;
            case { } other when value is null ? !other.ValueType.IsValueType : other.ValueType.IsInstanceOfType(value):
                other.BoxedValue = value;
                return true;
            default:
                return false;
        }
    }
}
