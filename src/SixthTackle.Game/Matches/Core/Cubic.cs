/*
 * Keeps 0 at 0 and 1 at 1 on each curve, without clamping inputs.
 */
namespace SixthTackle.Game.Matches.Core;

/// <summary>Cubic easing of a fraction 0..1.</summary>
public static class Cubic
{
    public static float In(float k) => k * k * k;

    public static float Out(float k)
    {
        float m = k - 1f;
        return (m * m * m) + 1f;
    }

    public static float InOut(float k)
    {
        float m = 2f * k;
        if (m < 1f)
        {
            return 0.5f * m * m * m;
        }

        // Shifts the second half to -1..0: k = 0.75 gives m = -0.5, result 0.9375.
        m -= 2f;
        return 0.5f * ((m * m * m) + 2f);
    }
}
