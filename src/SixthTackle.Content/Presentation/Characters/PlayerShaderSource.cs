/*
 * Supplies the vertex and fragment text that colours and lights a player without a painted body
 * texture. The vertex stage passes on the unskinned position and per-vertex surface data; the
 * fragment stage rounds v_Surface.x to a kind of surface, calls the function that colours it, then
 * lights the result. v_Surface.y is the occlusion, while z and w are distances whose meaning
 * depends on the kind. The pieces share the global px, which main must set before anything calls
 * st or band.
 */
namespace SixthTackle.Content.Presentation.Characters;

/// <summary>
/// GLSL of the player shader. Colours arrive as picked (gamma) and are squared into linear light; the tone
/// curve at the end takes them back, so players stay saturated and crisp in front of a quieter stadium.
/// </summary>
internal static class PlayerShaderSource
{
    /// <summary>
    /// Positions and normals follow the bones, but v_Bind keeps the unskinned position, so numbers,
    /// stripes and faces stay fixed to the body as it moves. The normal goes through the plain 3x3
    /// matrix, which is right for rotation and uniform scale but not for uneven scale. The out
    /// names and types must match the in declarations at the top of Common.
    /// </summary>
    public const string Vertex = """
        out vec3 v_Bind;
        out vec3 v_Normal;
        out vec3 v_World;
        out vec4 v_Surface;
        out vec2 v_Palette;
        void main() {
            // Skinned once for both: on a software driver the bones' matrices are the dearest part of a vertex.
            mat4 toWorld = EngineObjectToWorld();
            v_World = (toWorld * vec4(a_Position, 1.0)).xyz;
            v_Normal = normalize(mat3(toWorld) * a_Normal);
            v_Bind = a_Position;
            v_Surface = a_Colour;
            v_Palette = a_Uv;
            gl_Position = u_ViewProj * vec4(v_World, 1.0);
        }
        """;

    /// <summary>
    /// The order matters: the defines must precede Kit, whose pattern function tests PAINTED, and
    /// GLSL needs a function declared before it is called. Kit and Head use helpers from Common,
    /// and Main calls into all three. Defines should end with a line break, or the first
    /// declaration would join the last directive.
    /// </summary>
    public static string Fragment(string defines) => defines + Common + Kit + Head + Main;

    // px is the size of a pixel on the body in metres, so st() gives edges one pixel wide.
    private const string Common = """
        in vec3 v_Bind;
        in vec3 v_Normal;
        in vec3 v_World;
        in vec4 v_Surface;
        in vec2 v_Palette;
        uniform vec4 _ColorSwapG;
        uniform vec4 _ColorSwapR;
        uniform vec4 _ShortsColour;
        uniform vec4 _SkinColour;
        uniform vec4 _BootColour;
        uniform vec4 _OverlayTex_ST;
        uniform vec4 _RemapZone;
        uniform sampler2D _MainTex;
        uniform sampler2D _OverlayTex;
        float px;
        float sat(float x) { return clamp(x, 0.0, 1.0); }
        float st(float d) { return sat(d / px + 0.5); }
        float band(float v, float a, float b) { return st(min(v - a, b - v)); }
        vec3 lin(vec4 c) { return c.rgb * c.rgb * 0.78; }
        vec3 hairColour(float i) {
            vec3 c = i < 0.5 ? vec3(0.090, 0.071, 0.063) : i < 1.5 ? vec3(0.141, 0.102, 0.078) : i < 2.5 ? vec3(0.298, 0.196, 0.110) : vec3(0.455, 0.259, 0.122);
            return c * c * 0.78;
        }
        vec3 tone(vec3 c) { c *= 0.72; return sqrt(c * (2.51 * c + 0.06) / (c * (2.43 * c + 0.59) + 0.14)); }

        """;

    /// <summary>
    /// Places the kit by bind position in metres. The pattern spans x from -0.28 to 0.28 and y from
    /// 0.98 to 1.56, so y = 1.27 samples v = 0.5. The number fills a 0.32 m square on the back
    /// only, z at or below -0.02. Its outline is mixed before the figure because the green channel
    /// covers the figure too. Later mixes cover earlier ones, so the jersey's thin trim line must
    /// follow the shorts colour it lies on. In leg, the band starting at -0.1 keeps the trim solid
    /// right up to the sock's edge at zero.
    /// </summary>
    private const string Kit = """
        vec3 mainColour() { return lin(_ColorSwapG); }
        vec3 trimColour() { return lin(_ColorSwapR); }
        vec3 pattern(vec3 b) {
            // Patterns are painted with v running down the shirt; texture v runs up the picture.
            vec2 uv = vec2(0.5 + b.x / 0.56, 1.0 - (1.56 - b.y) / 0.58);
            vec4 t = texture(_MainTex, clamp(uv, 0.01, 0.99));
        #ifdef PAINTED
            return t.rgb * t.rgb * 0.78;
        #else
            // The mask is coarse; cutting its filtered value at one half gives a clean edge a pixel wide.
            float edge = sat((t.r - 0.5) / max(fwidth(t.r), 0.001) + 0.5);
            return mix(mainColour(), trimColour(), edge);
        #endif
        }
        // Numbers: red is the figure, green its outline; zero outside the cell so nothing streaks.
        vec3 shirtNumber(vec3 c, vec3 b) {
            if (b.z > -0.02) return c;
            vec2 cell = vec2(0.5 + b.x / 0.32, 1.0 - (1.485 - b.y) / 0.32);
            // The zone of the chest square that shows the panel; a kit that names none shows it in the whole square.
            vec4 zone = _RemapZone.z > _RemapZone.x ? _RemapZone : vec4(0.01, 0.01, 0.99, 0.99);
            if (any(lessThan(cell, zone.xy)) || any(greaterThan(cell, zone.zw))) return c;
            vec2 t = texture(_OverlayTex, cell * _OverlayTex_ST.xy + _OverlayTex_ST.zw).rg;
            vec3 m = mainColour();
            vec3 ink = dot(m, vec3(0.3, 0.5, 0.2)) > 0.12 ? lin(_ShortsColour) : vec3(0.62);
            return mix(mix(c, trimColour(), t.g), ink, t.r);
        }
        vec3 jersey(vec3 b, vec4 x) {
            vec3 c = shirtNumber(pattern(b), b);
            c = mix(c, lin(_ShortsColour), st(0.02 - x.z));
            c = mix(c, trimColour(), band(x.z, 0.007, 0.012));
            return mix(c, trimColour(), band(x.w, 0.122, 0.2));
        }
        vec3 shorts(vec3 b, vec4 x) {
            float stripe = max(band(b.z, -0.012, 0.012) * step(0.0, x.w), band(x.z, 0.008, 0.018));
            return mix(lin(_ShortsColour), trimColour(), stripe);
        }
        vec3 leg(vec3 skin, vec4 x) {
            vec3 sock = mix(mainColour(), trimColour(), sat(band(x.z, -0.1, 0.035) + band(x.z, 0.06, 0.08)));
            return mix(skin, sock, st(x.z));
        }
        vec3 boot(vec3 b, vec4 x) {
            vec3 c = lin(_BootColour);
            float light = dot(c, vec3(1.0)) > 0.5 ? 0.015 : 0.6;
            c = mix(c, vec3(light), band(b.z + b.y * 1.2, 0.1, 0.125) * st(abs(x.z) - 0.022));
            return mix(c, vec3(0.02), st(0.015 - b.y));
        }

        """;

    /// <summary>
    /// Taking the absolute x paints both halves of the face from one description, and fr limits the
    /// features to the front of the head. The eye opening narrows with k, which reaches zero about
    /// 0.0138 either side of its centre; at the centre it spans 0.0047 up and 0.004 down. The beard
    /// is mixed last, over the lips, growing from none at x.w = -0.0028 to full at 0.0042, scaled
    /// by v_Palette.y. Main receives bare as its skin lighting amount, so a beard loses the skin's
    /// glow and shine.
    /// </summary>
    private const string Head = """
        // Eyes, brows, lips and blush are painted from the head's own frame (origin 0, 1.738, 0.014, scale 1.09).
        vec3 face(vec3 skin, vec3 b, vec4 x, out float bare) {
            vec3 h = (b - vec3(0.0, 1.738, 0.014)) / 1.09;
            h.x = abs(h.x);
            float fr = step(0.04, h.z);
            vec3 c = skin * mix(vec3(1.0), vec3(1.04, 0.84, 0.8), sat(1.0 - length(h.xy - vec2(0.04, -0.028)) / 0.032) * 0.6 + sat(1.0 - length(h.xy - vec2(0.0, -0.03)) / 0.02) * 0.5 * fr + sat((h.x - 0.074) * 90.0) * 0.7);
            vec2 e = h.xy - vec2(0.0315, 0.0003);
            e.y -= e.x * 0.07;
            c *= 1.0 - 0.3 * fr * sat(1.5 - length(e * vec2(48.0, 85.0)));
            float k = 1.0 - e.x * e.x / 0.00019, up = 0.0047 * k - e.y, open = fr * st(min(up, e.y + 0.004 * k)), ir = length(e - vec2(-0.0005, 0.0012));
            vec3 ec = mix(vec3(0.5, 0.46, 0.42), mix(vec3(0.07, 0.04, 0.02), vec3(0.004), st(0.0026 - ir)), st(0.0062 - ir)) * (0.55 + 0.45 * sat(up * 300.0));
            ec += st(0.0009 - length(vec2(h.x - 0.031 + 0.002, e.y - 0.0025))) * 0.8;
            c = mix(c, ec, open);
            vec3 hair = hairColour(v_Palette.x);
            c = mix(c, hair * 0.3, fr * band(up, -0.0014, 0.0003) * st(0.0148 - abs(e.x)) * 0.9);
            float bx = (h.x - 0.011) / 0.046;
            c = mix(c, hair, fr * 0.92 * st(min(0.0042 - 0.0026 * bx * bx - abs(h.y - 0.0145 - 0.017 * bx + 0.0135 * bx * bx), min(bx, 1.0 - bx) * 0.046)));
            float my = h.y + 0.0685 - h.x * h.x * 1.5;
            c = mix(c, c * vec3(0.86, 0.6, 0.6), fr * sat((1.0 - length(vec2(h.x / 0.024, (my + 0.0008) / 0.0085))) * 5.0));
            c *= 1.0 - 0.7 * fr * st(min(0.0009 - abs(my), 0.0235 - h.x));
            c *= 1.0 - 0.6 * fr * sat(2.0 - 2.0 * length(vec2(h.x - 0.0105, (h.y + 0.0435) * 2.0)) / 0.0055);
            float beard = sat(x.w / 0.007 + 0.4) * v_Palette.y;
            bare = 1.0 - beard;
            return mix(c, hair * (0.6 + 0.5 * x.y), beard);
        }

        """;

    /// <summary>
    /// The floor on px keeps st from dividing by zero. Kind is rounded from an interpolated value,
    /// so a triangle's corners must agree: one running from 1 to 3 would show a strip of 2. Kinds
    /// outside 1 to 7 are skin, with pale cloth where x.z is positive. Direct sun vanishes at
    /// occlusion values below about 0.23 and is full from 0.9. The warm skin term peaks where light
    /// grazes the surface and ends at |nl| of about 0.45. Tone comes last because all the lighting
    /// sums are linear.
    /// </summary>
    private const string Main = """
        void main() {
            px = max(length(fwidth(v_Bind)), 0.0008);
            vec3 n = normalize(v_Normal);
            vec4 x = v_Surface;
            int kind = int(x.x + 0.5);
            vec3 skin = lin(_SkinColour);
            vec3 c = skin;
            float skinLight = 1.0, gloss = 0.16, ao = x.y;
            if (kind == 1) { c = jersey(v_Bind, x); skinLight = 0.0; gloss = 0.03; }
            else if (kind == 2) { c = shorts(v_Bind, x); skinLight = 0.0; gloss = 0.012; }
            else if (kind == 3) { float s = st(x.z); c = leg(skin, x); skinLight = 1.0 - s; gloss *= skinLight; }
            else if (kind == 4) { c = boot(v_Bind, x); skinLight = 0.0; gloss = 0.35; }
            else if (kind == 5) { c = face(skin, v_Bind, x, skinLight); gloss = mix(0.035, 0.16, skinLight); }
            else if (kind == 6) { c = hairColour(v_Palette.x) * (0.6 + 0.5 * ao); skinLight = 0.0; gloss = 0.04; }
            else if (kind == 7) { c = v_Palette.x > 0.5 ? trimColour() * 0.8 : vec3(0.62, 0.6, 0.55); skinLight = 0.0; gloss = 0.02; }
            else { float s = st(x.z); skinLight = 1.0 - s; c = mix(skin, vec3(0.62, 0.6, 0.55), s); }

            vec3 sunColour = u_LightColour * 1.85;
            vec3 v = normalize(u_CameraPosition - v_World);
            float nl = dot(n, u_LightDirection), nv = sat(dot(n, v)), rim = pow(1.0 - nv, 3.0);
            float sp = pow(sat(dot(n, normalize(v + u_LightDirection))), 32.0);
            vec3 sun = sunColour * (sat(nl) * (0.55 + 0.35 * nl) + skinLight * vec3(0.2, 0.05, 0.02) * sat(1.0 - abs(nl) * 2.2)) * sat(ao * 1.5 - 0.35);
            vec3 ambient = mix(vec3(0.17, 0.17, 0.12), vec3(0.38, 0.47, 0.66), n.y * 0.5 + 0.5) * (u_Ambient / 0.43);
            vec3 lit = c * (sun + (ambient + vec3(0.2, 0.17, 0.15) * nv) * ao) + sunColour * sp * gloss * ao * 0.6
                     + (c * 1.2 + 0.09) * vec3(0.8, 0.95, 1.2) * rim * ao * ao * sat(0.6 + n.y * 0.6 - nl * 0.5);
            o_Colour = vec4(tone(lit), 1.0);
        }
        """;
}
