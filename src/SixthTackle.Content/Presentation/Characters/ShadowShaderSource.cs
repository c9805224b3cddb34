namespace SixthTackle.Content.Presentation.Characters;

/// <summary>GLSL of the shadow stand-in, which only casts, and of the soft blob and floodlight shadows.</summary>
internal static class ShadowShaderSource
{
    public const string StandInVertex = """
        void main() { gl_Position = u_ViewProj * vec4(EngineWorldPosition(), 1.0); }
        """;

    public const string StandInFragment = """
        void main() { discard; }
        """;

    public const string BlobVertex = """
        out vec2 v_Uv;
        void main() {
            v_Uv = a_Uv;
            vec3 world = EngineWorldPosition();
            world.y += 0.01;
            gl_Position = u_ViewProj * vec4(world, 1.0);
        }
        """;

    // Darkest under the feet (v = 0) and fading along the quad and towards its sides.
    public const string BlobFragment = """
        in vec2 v_Uv;
        uniform vec4 _ShadowStrength;
        void main() {
            float across = 1.0 - abs(v_Uv.x * 2.0 - 1.0);
            float along = 1.0 - v_Uv.y;
            float d = smoothstep(0.0, 0.7, across) * along * along;
            o_Colour = vec4(0.0, 0.0, 0.0, d * (_ShadowStrength.x > 0.0 ? _ShadowStrength.x : 0.35));
        }
        """;
}
