using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Assets;

/// <summary>
/// An object template: a C# builder that makes a fresh object tree each time. The builder makes the tree
/// inactive and wires it; <see cref="Instantiate"/> activates it unless asked not to.
/// </summary>
public sealed class Template(string name, Func<EngineObject?, EngineObject> build)
{
    public string Name { get; } = name;

    public EngineObject Instantiate(EngineObject? parent = null, bool active = true)
    {
        var made = build(parent);
        if (active)
        {
            made.SetActive(true);
        }

        return made;
    }

    public override string ToString() => $"Template \"{Name}\"";
}
