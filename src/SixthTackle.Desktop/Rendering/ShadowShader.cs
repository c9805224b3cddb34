/*
 * A shader that the renderer can use to project a mesh onto the level u_GroundHeight plane and
 * paint it black at u_ShadowStrength opacity.
 */
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Desktop.Rendering;

/// <summary>Flattens a caster onto the ground along the sun, in one flat colour.</summary>
internal static class ShadowShader
{
    /// <summary>
    /// With sun (0.6, -0.8, 0), a point 2 above ground slides 1.5 along x. Capping the divisor at
    /// -0.05 limits that slide under a low sun.
    /// </summary>
    public static readonly Shader Instance = new(
        "(ground shadow)",
        """
        uniform vec3 u_SunDirection;
        uniform float u_GroundHeight;
        void main() {
            vec3 world = EngineWorldPosition();
            // Points below the ground stay where they are, so nothing is thrown upwards.
            float above = max(world.y - u_GroundHeight, 0.0);
            vec3 onGround = world - u_SunDirection * (above / min(u_SunDirection.y, -0.05));
            onGround.y = u_GroundHeight;
            gl_Position = u_ViewProj * vec4(onGround, 1.0);
        }
        """,
        """
        uniform float u_ShadowStrength;
        void main() { o_Colour = vec4(0.0, 0.0, 0.0, u_ShadowStrength); }
        """);
}
