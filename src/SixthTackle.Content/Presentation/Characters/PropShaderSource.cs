/*
 * Supplies one vertex stage shared by the ball and the tee, and a fragment stage for each; the
 * untransformed position goes through to the fragments, so the ball's pattern needs no texture and
 * turns with the mesh.
 */
namespace SixthTackle.Content.Presentation.Characters;

/// <summary>GLSL of the ball, painted white with a navy band and orange stripes round each end, and of the tee.</summary>
internal static class PropShaderSource
{
    public const string Vertex = """
        out vec3 v_Local;
        out vec3 v_Normal;
        out vec3 v_World;
        void main() {
            v_World = EngineWorldPosition();
            v_Normal = EngineWorldNormal();
            v_Local = a_Position;
            gl_Position = u_ViewProj * vec4(v_World, 1.0);
        }
        """;

    /// <summary>
    /// Local z is the long axis, and its absolute value puts the same bands at both ends. The floor
    /// on px keeps the divisions finite when v_Local barely changes between pixels. Four dark seams
    /// run where sin(around * 2) is zero, at most 0.4 * 0.5 = 20 per cent darker.
    /// </summary>
    public const string BallFragment = """
        in vec3 v_Local;
        in vec3 v_Normal;
        in vec3 v_World;
        float band(float v, float a, float b, float px) { return clamp(min(v - a, b - v) / px + 0.5, 0.0, 1.0); }
        void main() {
            float px = max(length(fwidth(v_Local)), 0.0005);
            float around = atan(v_Local.y, v_Local.x), z = abs(v_Local.z);
            float wave = z + 0.016 * cos(around * 4.0);
            vec3 c = vec3(0.85);
            c = mix(c, vec3(0.02, 0.05, 0.2), band(wave, 0.07, 0.098, px));
            c = mix(c, vec3(0.95, 0.3, 0.03), band(wave, 0.104, 0.116, px));
            c *= 1.0 - 0.4 * clamp(0.5 - abs(sin(around * 2.0)) * 0.04 / px, 0.0, 1.0);
            vec3 n = normalize(v_Normal);
            vec3 v = normalize(u_CameraPosition - v_World);
            float sp = pow(max(dot(n, normalize(v + u_LightDirection)), 0.0), 32.0);
            vec3 lit = c * (EngineLight(n) + 0.15) + u_LightColour * sp * 0.2;
            o_Colour = vec4(lit, 1.0);
        }
        """;

    public const string TeeFragment = """
        in vec3 v_Local;
        in vec3 v_Normal;
        in vec3 v_World;
        void main() { o_Colour = vec4(vec3(0.9, 0.45, 0.05) * EngineLight(normalize(v_Normal)), 1.0); }
        """;
}
