using System.Numerics;
using System.Runtime.CompilerServices;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>Signed distances of the shapes a body is modelled from, in metres, and the ways to blend them.</summary>
public static class Sdf
{
    private const MethodImplOptions kInline = MethodImplOptions.AggressiveInlining;

    /// <summary>A bound on the distance to an ellipsoid that stays smooth near its surface.</summary>
    [MethodImpl(kInline)]
    public static float Ellipsoid(Vector3 p, Vector3 centre, Vector3 radii)
    {
        var q = (p - centre) / radii;
        float a = q.Length();
        float b = (q / radii).Length() + 1e-6f;
        return a * (a - 1f) / b;
    }

    /// <summary>A round-ended cone from a to b whose radius runs from ra to rb.</summary>
    [MethodImpl(kInline)]
    public static float Cone(Vector3 p, Vector3 a, Vector3 b, float ra, float rb)
    {
        p -= a;
        b -= a;
        float t = Saturate(Vector3.Dot(p, b) / b.LengthSquared());
        return (p - (b * t)).Length() - (ra + ((rb - ra) * t));
    }

    /// <summary>The union of two shapes with a fillet of size k where they meet.</summary>
    [MethodImpl(kInline)]
    public static float SmoothMin(float a, float b, float k)
    {
        float h = MathF.Max(k - MathF.Abs(a - b), 0f);
        return MathF.Min(a, b) - (h * h * 0.25f / k);
    }

    [MethodImpl(kInline)]
    public static float SmoothMax(float a, float b, float k) => -SmoothMin(-a, -b, k);

    [MethodImpl(kInline)]
    public static float Saturate(float x) => Math.Clamp(x, 0f, 1f);

    [MethodImpl(kInline)]
    public static float SmoothStep(float from, float to, float x)
    {
        x = Saturate((x - from) / (to - from));
        return x * x * (3f - (2f * x));
    }

    /// <summary>Folds space about x = 0, so one side models both; e keeps the fold smooth.</summary>
    [MethodImpl(kInline)]
    public static Vector3 Fold(Vector3 p, float e = 1e-5f) => new(MathF.Sqrt((p.X * p.X) + e), p.Y, p.Z);

    /// <summary>Piecewise-linear curve through (x, y) pairs, held flat beyond its ends.</summary>
    public static float Curve(float x, ReadOnlySpan<float> keys)
    {
        if (x <= keys[0])
        {
            return keys[1];
        }

        for (int i = 2; i < keys.Length; i += 2)
        {
            if (x < keys[i])
            {
                return float.Lerp(keys[i - 1], keys[i + 1], (x - keys[i - 2]) / (keys[i] - keys[i - 2]));
            }
        }

        return keys[^1];
    }

    /// <summary>A fixed hash of a lattice point into 0..1; art only, never the match's random source.</summary>
    public static float Hash(int x, int y, int z)
    {
        uint h = (uint)((x * 374761393) + (y * 668265263) + (z * 1274126177));
        h = (h ^ (h >> 13)) * 1274126177;
        return ((h ^ (h >> 16)) & 0xffff) / 65535f;
    }

    /// <summary>Smooth value noise in 0..1 with one lattice cell per unit.</summary>
    public static float Noise(Vector3 p)
    {
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y), z = (int)MathF.Floor(p.Z);
        float u = SmoothStep(0, 1, p.X - x), v = SmoothStep(0, 1, p.Y - y), w = SmoothStep(0, 1, p.Z - z);
        float Layer(int k) => float.Lerp(
            float.Lerp(Hash(x, y, k), Hash(x + 1, y, k), u),
            float.Lerp(Hash(x, y + 1, k), Hash(x + 1, y + 1, k), u),
            v);
        return float.Lerp(Layer(z), Layer(z + 1), w);
    }

    /// <summary>The outward normal from the field's gradient, sampled at a tetrahedron of points e apart.</summary>
    public static Vector3 Gradient(Func<Vector3, float> field, Vector3 p, float e)
    {
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        var g = (a * field(p + (a * e))) + (b * field(p + (b * e))) + (c * field(p + (c * e))) + (d * field(p + (d * e)));
        return Vector3.Normalize(g + new Vector3(0, 1e-9f, 0));
    }
}
