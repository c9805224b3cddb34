namespace SixthTackle.Engine.Graphics;

/// <summary>
/// A shader with its property values. Renderers share a material unless one asks for its own copy; a copy
/// keeps its source's name as a prefix, so code that finds materials by name finds copies too.
/// </summary>
public sealed class Material : MaterialProperties
{
    public Material(string shaderName, string name = "")
    {
        ShaderName = shaderName;
        Name = name.Length > 0 ? name : shaderName;
    }

    public string Name { get; set; }

    /// <summary>The registered <see cref="Shader"/> this material draws with.</summary>
    public string ShaderName { get; set; }

    public Shader? Shader => Shader.Find(ShaderName);

    /// <summary>A new material with the same shader and values, named "source (Instance)".</summary>
    public Material Copy()
    {
        var copy = new Material(ShaderName, Name + " (Instance)");
        copy.CopyFrom(this);
        return copy;
    }
}
