namespace SixthTackle.Engine.Maths;

/// <summary>
/// Smooth two-dimensional gradient noise in 0..1: the same point always gives the same value, whole-number
/// points give 0.5, and the pattern repeats every 256 units.
/// </summary>
public static class PerlinNoise
{
    private static readonly byte[] s_permutation = BuildPermutation();

    public static float At(float x, float y)
    {
        float floorX = MathF.Floor(x);
        float floorY = MathF.Floor(y);
        int cellX = (int)floorX & 255;
        int cellY = (int)floorY & 255;
        float fx = x - floorX;
        float fy = y - floorY;
        float u = Fade(fx);
        float v = Fade(fy);

        int a = s_permutation[cellX] + cellY;
        int b = s_permutation[cellX + 1] + cellY;
        float bottom = MathsX.LerpUnclamped(Gradient(s_permutation[a], fx, fy), Gradient(s_permutation[b], fx - 1f, fy), u);
        float top = MathsX.LerpUnclamped(Gradient(s_permutation[a + 1], fx, fy - 1f), Gradient(s_permutation[b + 1], fx - 1f, fy - 1f), u);
        return MathsX.Clamp01(0.5f + (0.5f * MathsX.LerpUnclamped(bottom, top, v)));
    }

    /// <summary>6t⁵ − 15t⁴ + 10t³: flat at both ends, so cells join without creases.</summary>
    private static float Fade(float t) => t * t * t * ((t * ((t * 6f) - 15f)) + 10f);

    /// <summary>The dot product of the offset with one of eight gradients chosen by the hash.</summary>
    private static float Gradient(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    private static byte[] BuildPermutation()
    {
        // A fixed shuffle, so noise is the same on every run and machine; doubled so lookups need no wrap.
        var random = new RandomSource(0x9E11_0153UL);
        var order = new byte[256];
        for (int i = 0; i < 256; i++)
        {
            order[i] = (byte)i;
        }

        for (int i = 255; i > 0; i--)
        {
            int j = random.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }

        var doubled = new byte[514];
        for (int i = 0; i < doubled.Length; i++)
        {
            doubled[i] = order[i & 255];
        }

        return doubled;
    }
}
