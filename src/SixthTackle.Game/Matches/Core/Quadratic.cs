/*
 * Eases a fraction with parabolas; input is not clamped, and both halves of InOut meet at 0.5.
 */
namespace SixthTackle.Game.Matches.Core;

/// <summary>Quadratic easing of a fraction 0..1.</summary>
public static class Quadratic
{
    public static float In(float k) => k * k;

    public static float Out(float k) => k * (2f - k);

    public static float InOut(float k)
    {
        float m = 2f * k;
        return m < 1f ? 0.5f * m * m : -0.5f * (((m - 1f) * (m - 3f)) - 1f);
    }
}
