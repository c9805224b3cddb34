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

    // A billboard keeps its object's place and scale but turns its face to the eye.
    private const string TextVertex = """
        out vec3 v_Normal;
        out vec2 v_Uv;
        out vec4 v_Colour;
        out vec3 v_World;
        uniform float _Billboard;
        void main() {
            vec3 p = (u_Model * vec4(a_Position, 1.0)).xyz;
            if (_Billboard > 0.5) {
                vec3 origin = (u_Model * vec4(0.0, 0.0, 0.0, 1.0)).xyz;
                p = EngineBillboard(origin, a_Position.xy * vec2(length(u_Model[0].xyz), length(u_Model[1].xyz)));
            }
            v_World = p;
            v_Normal = normalize(u_CameraPosition - p);
            v_Uv = a_Uv;
            v_Colour = a_Colour;
            gl_Position = u_ViewProj * vec4(p, 1.0);
        }
        """;

    // A particle is four corners at its centre: the uv holds each corner's signed half size in metres, and the
    // normal the half length of a streak along which it stretches, none for a quad that faces the eye.
    private const string ParticleVertex = """
        out vec3 v_Normal;
        out vec2 v_Uv;
        out vec4 v_Colour;
        out vec3 v_World;
        void main() {
            vec3 centre = (u_Model * vec4(a_Position, 1.0)).xyz;
            vec3 axis = mat3(u_Model) * a_Normal;
            vec3 p = dot(axis, axis) < 1e-10
                ? EngineBillboard(centre, a_Uv)
                : centre + EngineRibbonSide(centre, axis) * a_Uv.x + axis * sign(a_Uv.y);
            v_World = p;
            v_Normal = normalize(u_CameraPosition - p);
            v_Uv = step(0.0, a_Uv);
            v_Colour = a_Colour;
            gl_Position = u_ViewProj * vec4(p, 1.0);
        }
        """;

    // _Round 1 makes soft dots, 0 strips that are soft only across.
    private const string ParticleFragment = """
        in vec3 v_Normal;
        in vec2 v_Uv;
        in vec4 v_Colour;
        in vec3 v_World;
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        uniform float _Round;
        void main() {
            vec4 c = texture(_MainTex, v_Uv) * _Color * v_Colour;
            vec2 d = v_Uv * 2.0 - 1.0;
            c.a *= 1.0 - smoothstep(0.35, 1.0, mix(abs(d.x), length(d), _Round));
            if (c.a < 0.01) discard;
            o_Colour = c;
        }
        """;

    // A line point carries its direction in the normal and its signed half width (metres) and distance along in
    // the uv. It faces the eye, or with _Flat lies in its object's XZ plane.
    private const string LineVertex = """
        out vec3 v_Normal;
        out vec2 v_Uv;
        out vec4 v_Colour;
        out vec3 v_World;
        uniform float _Flat;
        void main() {
            vec3 point = (u_Model * vec4(a_Position, 1.0)).xyz;
            vec3 along = mat3(u_Model) * a_Normal;
            vec3 side = _Flat > 0.5 ? normalize(cross(mat3(u_Model) * vec3(0.0, 1.0, 0.0), along)) : EngineRibbonSide(point, along);
            vec3 p = point + side * a_Uv.x;
            v_World = p;
            v_Normal = normalize(u_CameraPosition - p);
            v_Uv = vec2(step(0.0, a_Uv.x), a_Uv.y);
            v_Colour = a_Colour;
            gl_Position = u_ViewProj * vec4(p, 1.0);
        }
        """;

    private static readonly Lazy<bool> s_registered = new(RegisterAll);

    internal static void EnsureRegistered() => _ = s_registered.Value;

    private static bool RegisterAll()
    {
        Shader.Register(new Shader(Standard, LitVertex, LitFragment));
        Shader.Register(new Shader(Unlit, LitVertex, UnlitFragment));
        Shader.Register(new Shader(Transparent, LitVertex, LitFragment) { Blend = BlendMode.Transparent, DepthWrite = false });
        Shader.Register(new Shader(Particle, ParticleVertex, ParticleFragment) { Blend = BlendMode.Transparent, DepthWrite = false, TwoSided = true });
        Shader.Register(new Shader(Line, LineVertex, UnlitFragment) { Blend = BlendMode.Transparent, DepthWrite = false, TwoSided = true });
        Shader.Register(new Shader(Text, TextVertex, TextFragment) { Blend = BlendMode.Transparent, DepthWrite = false, TwoSided = true, Queue = 10 });
        return true;
    }
}
