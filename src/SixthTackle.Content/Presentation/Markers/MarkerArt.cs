using System.Numerics;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Content.Presentation.Markers;

/// <summary>
/// The pictures of the on-pitch markers, painted white on clear so that each marker's tint colours them, their
/// flat quad and the shader that draws them over the grass.
/// </summary>
public static class MarkerArt
{
    public const string FlatShader = "Markers/Flat";

    private const int kSize = 128;

    private static readonly Lazy<bool> s_registered = new(() =>
    {
        Shader.Register(new Shader(FlatShader, Vertex, Fragment) { Blend = BlendMode.Transparent, DepthWrite = false, TwoSided = true, Queue = 10 });
        return true;
    });

    private const string Vertex = """
        out vec2 v_Uv;
        void main() {
            v_Uv = a_Uv;
            gl_Position = u_ViewProj * vec4(EngineWorldPosition(), 1.0);
        }
        """;

    private const string Fragment = """
        in vec2 v_Uv;
        uniform sampler2D _MainTex;
        uniform vec4 _Tint;
        void main() {
            vec4 c = texture(_MainTex, v_Uv) * _Tint;
            if (c.a < 0.02) discard;
            o_Colour = c;
        }
        """;

    public static void Register() => _ = s_registered.Value;

    public static Material Material() => new(FlatShader, "Pitch marker");

    /// <summary>A quad of this many metres lying in its own x-y plane, facing −z, so that looking it down lays it on the grass.</summary>
    public static Mesh Quad(float width, float length, string name)
    {
        float x = width / 2f, y = length / 2f;
        var mesh = new Mesh { Name = name };
        mesh.SetGeometry(
            [new(-x, -y, 0f), new(-x, y, 0f), new(x, y, 0f), new(x, -y, 0f)],
            [0, 1, 2, 0, 2, 3],
            [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)]);
        return mesh;
    }

    /// <summary>A ring with a point at its front: a forward's is broad, a back's slim.</summary>
    public static Texture2D Ring(bool forward) => Paint(forward ? "Markers/Forward" : "Markers/Back", p =>
    {
        float r = p.Length();
        float ring = Band(r, 0.78f, forward ? 0.13f : 0.08f);
        float point = Triangle(p, new Vector2(0f, 0.98f), 0.22f, 0.18f);
        return MathF.Max(ring, point);
    });

    /// <summary>A chevron pointing along the marker, for a pass option.</summary>
    public static Texture2D Chevron() => Paint("Markers/Pass", p =>
    {
        float left = Stroke(p, new Vector2(-0.7f, -0.3f), new Vector2(0f, 0.45f), 0.14f);
        float right = Stroke(p, new Vector2(0.7f, -0.3f), new Vector2(0f, 0.45f), 0.14f);
        return MathF.Max(left, right);
    });

    /// <summary>A soft disc, for the team-mate who tracks the carrier.</summary>
    public static Texture2D Disc() => Paint("Markers/Tracker", p => Math.Clamp((0.9f - p.Length()) * 6f, 0f, 1f) * 0.7f);

    /// <summary>
    /// The aim line's ribbon: even all over, and repeating, for the ribbon's coordinates run ten repeats to the metre
    /// along it and one across each half of its width.
    /// </summary>
    public static Texture2D Ribbon()
    {
        var ribbon = Paint("Markers/Aim ribbon", _ => 1f);
        ribbon.Wrap = TextureWrap.Repeat;
        return ribbon;
    }

    /// <summary>The tackle count's plate: a rounded square.</summary>
    public static Texture2D Plate() => Paint("Markers/Tackle plate", p =>
    {
        var q = Vector2.Abs(p) - new Vector2(0.62f);
        float box = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - 0.28f;
        return Math.Clamp(-box * 24f, 0f, 1f);
    });

    // Shapes in −1..1 each way, y up the picture; coverage 0..1 becomes the alpha of white.
    private static Texture2D Paint(string name, Func<Vector2, float> coverage)
    {
        var rgba = new byte[kSize * kSize * 4];
        for (int y = 0; y < kSize; y++)
        {
            for (int x = 0; x < kSize; x++)
            {
                var p = new Vector2((((x + 0.5f) / kSize) * 2f) - 1f, (((y + 0.5f) / kSize) * 2f) - 1f);
                int i = (((kSize - 1 - y) * kSize) + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = (byte)(Math.Clamp(coverage(p), 0f, 1f) * 255f);
            }
        }

        return new Texture2D(kSize, kSize, rgba) { Name = name, Wrap = TextureWrap.Clamp };
    }

    private static float Band(float r, float radius, float halfWidth) => Math.Clamp((halfWidth - MathF.Abs(r - radius)) * 40f, 0f, 1f);

    private static float Stroke(Vector2 p, Vector2 a, Vector2 b, float halfWidth)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Math.Clamp((halfWidth - Vector2.Distance(p, a + (ab * t))) * 40f, 0f, 1f);
    }

    private static float Triangle(Vector2 p, Vector2 tip, float halfBase, float height)
    {
        float down = tip.Y - p.Y;
        return down < 0f || down > height ? 0f : Math.Clamp(((halfBase * down / height) - MathF.Abs(p.X - tip.X)) * 40f, 0f, 1f);
    }
}
