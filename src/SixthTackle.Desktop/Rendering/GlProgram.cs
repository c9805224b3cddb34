using Silk.NET.OpenGL;
using SixthTackle.Engine.Graphics;
using Shader = SixthTackle.Engine.Graphics.Shader;

namespace SixthTackle.Desktop.Rendering;

/// <summary>A linked shader and the uniforms it declares, so material values go only where they are read.</summary>
internal sealed class GlProgram
{
    private const string kVersion = "#version 330 core\n";

    private readonly Dictionary<string, int> _engine = new(StringComparer.Ordinal);

    private GlProgram(uint name, Shader shader, List<Uniform> materialUniforms)
    {
        Name = name;
        Shader = shader;
        MaterialUniforms = materialUniforms;
    }

    public uint Name { get; }

    /// <summary>The renderer's camera pass this program last had its camera and light values for.</summary>
    public int Pass { get; set; } = -1;

    public Shader Shader { get; }

    /// <summary>Uniforms that are not the engine's: they take material values or their defaults.</summary>
    public List<Uniform> MaterialUniforms { get; }

    public static GlProgram Build(GL gl, Shader shader)
    {
        uint vertex = Compile(gl, shader, ShaderType.VertexShader, kVersion + ShaderInputs.VertexPrelude + shader.VertexSource);
        uint fragment = Compile(gl, shader, ShaderType.FragmentShader, kVersion + ShaderInputs.FragmentPrelude + shader.FragmentSource);
        uint program = gl.CreateProgram();
        gl.AttachShader(program, vertex);
        gl.AttachShader(program, fragment);
        gl.LinkProgram(program);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0)
        {
            throw new InvalidOperationException($"Shader {shader.Name} did not link: {gl.GetProgramInfoLog(program)}");
        }

        var uniforms = new List<Uniform>();
        gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms, out int count);
        for (uint i = 0; i < count; i++)
        {
            string name = gl.GetActiveUniform(program, i, out _, out UniformType type);
            if (!name.StartsWith("u_", StringComparison.Ordinal))
            {
                uniforms.Add(new Uniform(name, type, gl.GetUniformLocation(program, name)));
            }
        }

        return new GlProgram(program, shader, uniforms);
    }

    /// <summary>The location of one of the engine's uniforms, or -1 when the shader does not read it.</summary>
    public int Engine(GL gl, string name)
    {
        if (!_engine.TryGetValue(name, out int location))
        {
            location = gl.GetUniformLocation(Name, name);
            _engine[name] = location;
        }

        return location;
    }

    private static uint Compile(GL gl, Shader shader, ShaderType type, string source)
    {
        uint name = gl.CreateShader(type);
        gl.ShaderSource(name, source);
        gl.CompileShader(name);
        gl.GetShader(name, ShaderParameterName.CompileStatus, out int ok);
        if (ok == 0)
        {
            throw new InvalidOperationException($"Shader {shader.Name} ({type}) did not compile: {gl.GetShaderInfoLog(name)}");
        }

        return name;
    }

    /// <summary>A material uniform: its name, type and location.</summary>
    internal readonly record struct Uniform(string Name, UniformType Type, int Location);
}
