using SixthTackle.Engine.Graphics;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Content.Presentation.Stadium;

/// <summary>The stadium's own shaders: the mown, marked ground, the seated crowd, the hoardings and the sky.</summary>
public static class StadiumShaders
{
    public const string Ground = PitchMarkings.kLeagueGroundShader;
    public const string Crowd = "Stadium/Crowd";
    public const string Hoarding = "Stadium/Hoarding";
    public const string Glow = "Stadium/Glow";
    public const string Solid = "Stadium/Solid";
    public const string Sky = "Stadium/Sky";

    /// <summary>The ground's atlas of painted numbers and names.</summary>
    public const string kPaintTexture = "_PaintTex";

    private static readonly Lazy<bool> s_registered = new(RegisterAll);

    private const string WorldVertex = """
        out vec3 v_Normal;
        out vec2 v_Uv;
        out vec4 v_Colour;
        out vec3 v_World;
        void main() {
            v_World = EngineWorldPosition();
            v_Normal = EngineWorldNormal();
            v_Uv = a_Uv;
            v_Colour = a_Colour;
            gl_Position = u_ViewProj * vec4(v_World, 1.0);
        }
        """;

    private const string Inputs = """
        in vec3 v_Normal;
        in vec2 v_Uv;
        in vec4 v_Colour;
        in vec3 v_World;
        float sat(float x) { return clamp(x, 0.0, 1.0); }
        // Only multiplies and fractions: a software rasteriser pays several times as much for a sine, and the ground
        // takes twelve of these a pixel.
        float hash(vec2 p) { vec3 q = fract(vec3(p.xyx) * 0.1031); q += dot(q, q.yzx + 33.33); return fract((q.x + q.y) * q.z); }
        float noise(vec2 p) {
            vec2 i = floor(p), f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1, 0)), f.x), mix(hash(i + vec2(0, 1)), hash(i + vec2(1, 1)), f.x), f.y);
        }
        vec3 facing() { vec3 n = normalize(v_Normal); return gl_FrontFacing ? n : -n; }
        // Distant things fade towards the sky's haze, metres.
        vec3 haze(vec3 c) { return mix(c, vec3(0.55, 0.64, 0.78) * u_Ambient * 2.2, sat((distance(v_World, u_CameraPosition) - 40.0) * 0.0016)); }

        """;

    // Metres: touch lines at ±34, try lines at ±50, dead-ball lines at ±58; for thirteen a side a line every ten
    // metres, for fifteen the 22s at ±28 and dashed lines at ±10 and ±45 (PitchMarkings chooses). Lines are drawn by
    // their distance in screen-space widths, so they stay crisp and unbroken at any range.
    //
    // The paint (PitchPaint's atlas) goes on under the weather's cover and is mown and lit like the grass it sits on.
    // The ground's mesh is cut along the pictures' edges and brings each pixel its place in the atlas (v_Uv) and on
    // its picture (v_Colour: xy -1..1 across it, z 1 for a picture, 2 for a distance, w its arrow's direction), so
    // plain grass reads a transparent corner of the atlas and paints nothing.
    //
    // Each code has its own build of the shader (UNION_LINES for fifteen a side), and so has a pitch the weather
    // covers (COVERED), as a software rasteriser works through both sides of any branch and reads every texture.
    private const string GroundFragment = Inputs + """
        uniform vec4 _Color;
        uniform sampler2D _MainTex;
        uniform sampler2D _PaintTex;
        float line(float d, float halfWidth, float w) { return sat((min(d + w * 0.5, halfWidth) - max(d - w * 0.5, -halfWidth)) / w); }
        vec4 pitchPaint() {
            vec2 q = v_Colour.xy;
        #ifdef UNION_LINES
            float shown = step(0.5, v_Colour.z) * step(v_Colour.z, 1.5);
        #else
            float shown = step(0.5, v_Colour.z);
        #endif
            // A little sharper than the hardware would choose, as the low camera sees the paint edge-on.
            vec4 paint = texture(_PaintTex, v_Uv, -0.7) * (step(max(abs(q.x), abs(q.y)), 1.0) * shown);
        #ifndef UNION_LINES
            // The arrow beyond the figure nearer the try line, its tip towards it, from metres along the picture
            // beyond its line and across from its middle.
            float t = (q.x * 2.2 * v_Colour.w - 1.95) / 0.7, wide = abs(q.y) * 3.2, edge = fwidth(t) + 0.02;
            float arrow = sat((1.0 - t - wide) / (edge * 1.5)) * sat(t / edge) * abs(v_Colour.w);
            paint = mix(paint, vec4(1.0), arrow);
        #endif
            return paint;
        }
        void main() {
            vec2 p = v_World.xz, a = abs(p), w = fwidth(p) + 0.008;
            float mown = clamp((abs(fract(p.y * 0.1 + 0.25) - 0.5) - 0.25) * 10.0 / (w.y + 0.12), -0.5, 0.5);
            float grain = noise(p * 0.9) * 0.5 + noise(p * 3.7) * 0.3 + noise(p * 17.0) * 0.2;
            vec3 c = mix(vec3(0.07, 0.2, 0.045), vec3(0.12, 0.25, 0.05), grain) * _Color.rgb;
            vec4 painted = pitchPaint();
            c = mix(c, painted.rgb * (0.62 + 0.2 * grain), sat(painted.a) * 0.88) * (1.0 + mown * 0.28);
        #ifdef COVERED
            // The weather's cover (mud, snow) over the whole ground, under the painted lines.
            vec4 cover = texture(_MainTex, p * vec2(1.0 / 96.0, 1.0 / 144.0) + 0.5);
            c = mix(c, cover.rgb * (0.85 + 0.3 * grain), cover.a);
        #else
            vec4 cover = vec4(0.0);
        #endif
            float inside = sat((34.0 - a.x) / w.x + 0.5) * sat((58.0 - a.y) / w.y + 0.5);
            c *= mix(vec3(0.72, 0.78, 0.9), vec3(1.0), inside);
        #ifdef UNION_LINES
            // Halfway, the 22s, the try and dead-ball lines solid; the tens and the five-metre lines dashed.
            float dashed = line(abs(fract(a.x * 0.2) - 0.5) * 5.0, 1.0, w.x);
            float solid = max(max(line(a.y, 0.075, w.y), line(a.y - 28.0, 0.075, w.y)), max(line(a.y - 50.0, 0.1, w.y), line(a.y - 58.0, 0.075, w.y)));
            float across = max(solid, max(line(a.y - 10.0, 0.075, w.y), line(a.y - 45.0, 0.075, w.y)) * dashed) * step(a.x, 34.0);
            float k = 0.0, dashesAt = 24.0;
        #else
            float k = min(floor(a.y * 0.1 + 0.5), 5.0), hw = k == 5.0 ? 0.1 : 0.075;
            float across = max(line(a.y - k * 10.0, hw, w.y), line(a.y - 58.0, 0.075, w.y)) * step(a.x, 34.0);
            float dashesAt = 19.0;
        #endif
            float along = line(a.x - 34.0, 0.075, w.x) * step(a.y, 58.07)
                + line(abs(a.x - dashesAt) - 5.0, 0.05, w.x) * step(a.y, 46.0) * line(abs(fract(a.y * 0.1 + 0.5) - 0.5) * 10.0, 0.8, w.y) * 0.8;
            // White lines would vanish on snow, so on a white cover they are painted blue.
            vec3 paint = mix(vec3(0.85), vec3(0.1, 0.22, 0.65), cover.a * step(0.8, cover.r));
            c = mix(c, paint, sat(along) * 0.92);
            c = mix(c, k == 1.0 ? vec3(0.7, 0.03, 0.035) : paint, across * 0.92);
            o_Colour = vec4(haze(c * EngineLight(vec3(0, 1, 0)) * 1.1), 1.0);
        }
        """;

    // Each seat is a cell of the strip's texture space (u metres along, v rows up). Its occupant wears a home or
    // away colour or plain clothes by the stand's mix. The crowd's sheet is drawn here rather than read: its row
    // (_MainTex_ST.w, 32 rows) is the frame of the loop, its eight columns eight kinds of supporter, and the mood
    // blends from _StateFrom to _StateTo by _Timer: seated and still, shifting, on their feet, jumping with arms up.
    private const string CrowdFragment = Inputs + """
        uniform vec4 _HomeColour;
        uniform vec4 _AwayColour;
        uniform float _AwayShare;
        uniform vec4 _MainTex_ST;
        uniform float _StateFrom;
        uniform float _StateTo;
        uniform float _Timer;
        uniform float _Floodlight;
        // x: how far up out of the seat, y: bounce, z: arms raised; all in seat heights. The rhythms are worked out
        // once for both moods, as a software rasteriser works through every mood of the chain, and twice.
        vec3 mood(float m, float h, float slow, float fast) {
            if (m < 0.5) return vec3(0.0, 0.006 * slow, 0.0);
            if (m < 1.5) return vec3(step(0.75, h) * 0.1, 0.015 * slow, step(0.93, h) * 0.6);
            if (m < 2.5) return vec3(0.1 + 0.02 * h, 0.03 * fast, step(0.45, h) * 0.8);
            return vec3(0.12, 0.06 * abs(fast), 1.0);
        }
        void main() {
            vec2 seat = vec2(v_Uv.x / 0.55, v_Uv.y);
            vec2 cell = floor(seat), f = fract(seat);
            float h = hash(cell), h2 = hash(cell + 17.3), h3 = hash(cell + 41.9);
            vec3 c = vec3(0.16, 0.06, 0.07);
            if (h3 > 0.07) {
                float kind = floor(h * 8.0);
                float ph = _MainTex_ST.w * 6.283 + kind;
                float slow = sin(ph + h2 * 6.283), fast = sin(2.0 * ph + h2 * 6.283);
                vec3 m = mix(mood(_StateFrom, h2, slow, fast), mood(_StateTo, h2, slow, fast), clamp(_Timer, 0.0, 1.0));
                vec3 team = h2 < _AwayShare ? _AwayColour.rgb : _HomeColour.rgb;
                vec3 plain = mix(vec3(0.14, 0.16, 0.2), vec3(0.75, 0.73, 0.68), hash(cell + 3.1));
                vec3 shirt = h < 0.55 ? team : plain;
                vec3 skin = mix(vec3(0.85, 0.62, 0.48), vec3(0.42, 0.27, 0.17), hash(cell + 9.7));
                float lift = m.x + m.y;
                vec2 q = f - vec2(0.5 + (h - 0.5) * 0.12, lift);
                float body = step(abs(q.x), 0.3 + 0.04 * mod(kind, 2.0)) * step(q.y, 0.52 + m.x) * step(0.05 - m.x, q.y);
                float head = step(length((q - vec2(0.0, 0.68 + m.x * 0.2)) * vec2(1.0, 1.3)), 0.17);
                float armUp = m.z * step(0.5, fract(h * 13.0) + m.z * 0.5);
                float arms = step(abs(abs(q.x) - 0.33), 0.06) * step(0.4, q.y) * step(q.y, 0.4 + 0.45 * armUp) * step(0.05, armUp);
                c = mix(c, shirt * (0.75 + 0.25 * f.y), max(body, arms));
                c = mix(c, skin, head);
            }
            c *= 0.9 + 0.2 * v_Colour.r;
            // A crowd under its roof is lit mostly by the open sky, a little by the sun.
            o_Colour = vec4(haze(c * (u_Ambient * 2.1 + u_LightColour * 0.35 * max(dot(facing(), u_LightDirection), 0.0) + 0.12 + _Floodlight)), 1.0);
        }
        """;

    // The boards light themselves. They show a row of the advert atlas, four panels of 6 m each to a row, slid sideways and stepped between
    // rows by the scroller: row r sits at r x 1/16 of the atlas.
    private const string HoardingFragment = Inputs + """
        uniform sampler2D _MainTex;
        uniform float _HorizontalScrollingPosition;
        uniform float _VerticalScrollingPosition;
        void main() {
            vec2 uv = vec2(fract(v_Uv.x / 24.0 + _HorizontalScrollingPosition), v_Uv.y * 0.0625 - _VerticalScrollingPosition);
            vec3 c = texture(_MainTex, uv).rgb;
            o_Colour = vec4(haze(c * 1.05), 1.0);
        }
        """;

    // Seen from inside, a dome of sky: the horizon's haze up to the zenith, clouds drifting on a plane above the
    // ground, and by night a scatter of stars where the clouds are thin.
    private const string SkyFragment = Inputs + """
        uniform vec4 _Zenith;
        uniform vec4 _Horizon;
        uniform vec4 _CloudColour;
        uniform float _Cloudiness;
        uniform float _Stars;
        void main() {
            vec3 d = normalize(v_World - u_CameraPosition);
            float h = sat(d.y);
            vec3 c = mix(_Horizon.rgb, _Zenith.rgb, sqrt(h));
            vec2 q = d.xz / (d.y + 0.15) * 1.6 + vec2(u_Time * 0.004, u_Time * 0.002);
            float n = noise(q) * 0.6 + noise(q * 2.9 + 7.0) * 0.4;
            float cloud = smoothstep(1.0 - _Cloudiness, 1.25 - _Cloudiness * 0.5, n) * smoothstep(-0.02, 0.2, d.y);
            c = mix(c, _CloudColour.rgb * (0.8 + 0.3 * n), cloud);
            float star = step(0.9975, hash(floor(d.xz / (d.y + 0.3) * 260.0)));
            c += star * _Stars * (1.0 - cloud) * smoothstep(0.1, 0.4, d.y);
            o_Colour = vec4(c, 1.0);
        }
        """;

    // Lamps and lit windows shine by themselves.
    private const string GlowFragment = Inputs + """
        uniform vec4 _Color;
        void main() { o_Colour = vec4(_Color.rgb * v_Colour.rgb, 1.0); }
        """;

    // Concrete, steel and paint, coloured per vertex and lit from whichever side faces the eye.
    private const string SolidFragment = Inputs + """
        uniform vec4 _Color;
        void main() { o_Colour = vec4(haze(_Color.rgb * v_Colour.rgb * EngineLight(facing())), 1.0); }
        """;

    public static void Register() => _ = s_registered.Value;

    private static bool RegisterAll()
    {
        foreach (bool union in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (bool covered in (ReadOnlySpan<bool>)[false, true])
            {
                string defines = (union ? "#define UNION_LINES\n" : "") + (covered ? "#define COVERED\n" : "");
                Shader.Register(new Shader(PitchMarkings.GroundShader(union, covered), WorldVertex, defines + GroundFragment) { TwoSided = true });
            }
        }
        Shader.Register(new Shader(Crowd, WorldVertex, CrowdFragment) { TwoSided = true });
        Shader.Register(new Shader(Hoarding, WorldVertex, HoardingFragment) { TwoSided = true });
        Shader.Register(new Shader(Glow, WorldVertex, GlowFragment) { TwoSided = true });
        Shader.Register(new Shader(Solid, WorldVertex, SolidFragment) { TwoSided = true });

        // Drawn after everything solid, so it shades only the pixels that nothing else covered.
        Shader.Register(new Shader(Sky, WorldVertex, SkyFragment) { TwoSided = true, DepthWrite = false, Queue = 1000 });
        return true;
    }
}
