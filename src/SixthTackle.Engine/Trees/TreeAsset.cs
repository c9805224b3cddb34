namespace SixthTackle.Engine.Trees;

/// <summary>
/// A tree as the content authors it: a named builder that makes a fresh task graph bound to one owner's
/// variables, so each owner gets its own tasks and cells.
/// </summary>
public sealed class TreeAsset(string name, Func<VariableSet, Node> build)
{
    public string Name { get; } = name;

    public Node Build(VariableSet variables) => build(variables);

    /// <summary>A separate asset with this one's name and author.</summary>
    public TreeAsset Copy() => new(Name, build);

    public override string ToString() => $"TreeAsset \"{Name}\"";
}
