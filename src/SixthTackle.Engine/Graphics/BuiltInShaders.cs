namespace SixthTackle.Engine.Graphics;

/// <summary>The shaders every game has: lit, unlit, transparent, particles, lines and world text.</summary>
public static class BuiltInShaders
{
    public const string Standard = "Standard";
    public const string Unlit = "Unlit";
    public const string Transparent = "Transparent";
    public const string Particle = "Particle";
    public const string Line = "Line";
    public const string Text = "WorldText";

    private const string LitVertex = """
        out vec3 v_Normal;
        out vec2 v_Uv;
        out vec4 v_Colour;
        out vec3 v_World;
        uniform vec4 _MainTex_ST;
        void main() {
            v_World = EngineWorldPosition();
            v_Normal = EngineWorldNormal();
            v_Uv = a_Uv * _MainTex_ST.xy + _MainTex_ST.zw;
            v_Colour = a_Colour;
            gl_Position = u_ViewProj * vec4(v_World, 1.0);
        }
        """;

    // A little light from the camera's side keeps the dark side of a player readable.
    private const string LitFragment = """
        in vec3 v_Normal;
        in vec2 v_Uv;
        in vec4 v_Colour;
        in vec3 v_World;
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        void main() {
            vec4 albedo = texture(_MainTex, v_Uv) * _Color * v_Colour;
            vec3 n = normalize(v_Normal);
            vec3 toEye = normalize(u_CameraPosition - v_World);
            float rim = pow(1.0 - max(dot(n, toEye), 0.0), 3.0) * 0.15;
            o_Colour = vec4(albedo.rgb * EngineLight(n) + rim * u_LightColour * albedo.rgb, albedo.a);
        }
        """;

    private const string UnlitFragment = """
        in vec3 v_Normal;
        in vec2 v_Uv;
        in vec4 v_Colour;
        in vec3 v_World;
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        void main() { o_Colour = texture(_MainTex, v_Uv) * _Color * v_Colour; }
        """;

    // Text is white glyphs on clear, so only its alpha is cut out.
    private const string TextFragment = """
        in vec3 v_Normal;
        in vec2 v_Uv;
        in vec4 v_Colour;
        in vec3 v_World;
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        void main() {
            vec4 c = texture(_MainTex, v_Uv) * _Color * v_Colour;
            if (c.a < 0.02) discard;
            o_Colour = c;
        }
        """;

    private static readonly Lazy<bool> s_registered = new(RegisterAll);

    internal static void EnsureRegistered() => _ = s_registered.Value;

    private static bool RegisterAll()
    {
        Shader.Register(new Shader(Standard, LitVertex, LitFragment));
        Shader.Register(new Shader(Unlit, LitVertex, UnlitFragment));
        Shader.Register(new Shader(Transparent, LitVertex, LitFragment) { Blend = BlendMode.Transparent, DepthWrite = false });
        Shader.Register(new Shader(Particle, LitVertex, UnlitFragment) { Blend = BlendMode.Transparent, DepthWrite = false, TwoSided = true });
        Shader.Register(new Shader(Line, LitVertex, UnlitFragment) { Blend = BlendMode.Transparent, DepthWrite = false, TwoSided = true });
        Shader.Register(new Shader(Text, LitVertex, TextFragment) { Blend = BlendMode.Transparent, DepthWrite = false, TwoSided = true, Queue = 10 });
        return true;
    }
}
