namespace SixthTackle.Engine.Graphics;

/// <summary>
/// A GLSL 3.30 program as text, with how it blends. The renderer supplies the engine's inputs
/// (see <see cref="ShaderInputs"/>) and sets each material property on the uniform of the same name.
/// </summary>
public sealed class Shader
{
    private static readonly Dictionary<string, Shader> s_byName = new(StringComparer.Ordinal);

    public Shader(string name, string vertexSource, string fragmentSource)
    {
        Name = name;
        VertexSource = vertexSource;
        FragmentSource = fragmentSource;
    }

    public string Name { get; }

    public string VertexSource { get; }

    public string FragmentSource { get; }

    public BlendMode Blend { get; init; }

    public bool DepthWrite { get; init; } = true;

    public bool DepthTest { get; init; } = true;

    /// <summary>Back faces are skipped unless the shader is two-sided.</summary>
    public bool TwoSided { get; init; }

    /// <summary>
    /// The shader draws nothing of its own: its renderers are there only to cast shadows, so the renderer skips
    /// their own pass and keeps the shadow.
    /// </summary>
    public bool CastsOnly { get; init; }

    /// <summary>Lower draws earlier within its blend pass.</summary>
    public int Queue { get; init; }

    /// <summary>Registers the shader under its name; a later one of the same name replaces it.</summary>
    public static Shader Register(Shader shader)
    {
        lock (s_byName)
        {
            s_byName[shader.Name] = shader;
        }

        return shader;
    }

    public static Shader? Find(string name)
    {
        BuiltInShaders.EnsureRegistered();
        lock (s_byName)
        {
            return s_byName.GetValueOrDefault(name);
        }
    }
}
