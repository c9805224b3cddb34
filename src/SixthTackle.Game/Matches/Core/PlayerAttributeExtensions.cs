/*
 * Turns a player's attribute byte into a tuning value between two bounds. Forward methods get a
 * fraction from T and pass it to an interpolation from the engine's maths or the numerics library.
 * Overloads that take a range only unpack its bounds. Reverse methods swap the two ends and call
 * the forward method, so a change to a forward form also changes its reverse. Nothing here holds
 * state.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Core;

/// <summary>
/// Maps an attribute (0..100) onto a range: the forward forms give the maximum to the best player, the
/// reverse forms give him the minimum.
/// </summary>
public static class PlayerAttributeExtensions
{
    public static float Lerp(this byte delta, float minimum, float maximum) => MathsX.Lerp(minimum, maximum, T(delta));

    public static float Lerp(this byte delta, MinMaxRangeFloat range) => delta.Lerp(range.MinimumValue, range.MaximumValue);

    /// <summary>Degrees, the shorter way round.</summary>
    public static float LerpAngle(this byte delta, float minimum, float maximum) => MathsX.LerpAngle(minimum, maximum, T(delta));

    public static float LerpAngle(this byte delta, MinMaxRangeFloat range) => delta.LerpAngle(range.MinimumValue, range.MaximumValue);

    public static float SmoothStep(this byte delta, float minimum, float maximum) => MathsX.SmoothStep(minimum, maximum, T(delta));

    public static float SmoothStep(this byte delta, MinMaxRangeFloat range) => delta.SmoothStep(range.MinimumValue, range.MaximumValue);

    /// <summary>
    /// The cast on the minimum selects the float overload; without it the call would bind to this
    /// method and recurse without end. The result is truncated toward zero, not rounded: attribute
    /// 50 between 1 and 4 gives 2.5, returned as 2.
    /// </summary>
    public static int Lerp(this byte delta, int minimum, int maximum) => (int)delta.Lerp((float)minimum, maximum);

    public static int Lerp(this byte delta, MinMaxRangeInt range) => delta.Lerp(range.MinimumValue, range.MaximumValue);

    public static Vector2 Lerp(this byte delta, Vector2 minimum, Vector2 maximum) => Vector2.Lerp(minimum, maximum, T(delta));

    public static Vector3 Lerp(this byte delta, Vector3 minimum, Vector3 maximum) => Vector3.Lerp(minimum, maximum, T(delta));

    public static Vector4 Lerp(this byte delta, Vector4 minimum, Vector4 maximum) => Vector4.Lerp(minimum, maximum, T(delta));

    /// <summary>Normalised linear interpolation of rotations.</summary>
    public static Quaternion Lerp(this byte delta, Quaternion minimum, Quaternion maximum) => MathsX.Nlerp(minimum, maximum, T(delta));

    // Deliberately the same normalised linear interpolation as Lerp, not a spherical one.
    public static Quaternion Slerp(this byte delta, Quaternion minimum, Quaternion maximum) => delta.Lerp(minimum, maximum);

    public static float ReverseLerp(this byte delta, float minimum, float maximum) => delta.Lerp(maximum, minimum);

    public static float ReverseLerp(this byte delta, MinMaxRangeFloat range) => delta.Lerp(range.MaximumValue, range.MinimumValue);

    /// <summary>
    /// Swapping the ends walks the same shorter arc from the other side, so attribute 0 gives the
    /// maximum angle and 100 the minimum.
    /// </summary>
    public static float ReverseLerpAngle(this byte delta, float minimum, float maximum) => delta.LerpAngle(maximum, minimum);

    public static float ReverseLerpAngle(this byte delta, MinMaxRangeFloat range) => delta.LerpAngle(range.MaximumValue, range.MinimumValue);

    public static float ReverseSmoothStep(this byte delta, float minimum, float maximum) => delta.SmoothStep(maximum, minimum);

    public static float ReverseSmoothStep(this byte delta, MinMaxRangeFloat range) => delta.SmoothStep(range.MaximumValue, range.MinimumValue);

    /// <summary>
    /// Truncation applies here too, so with positive bounds a fractional result drops to the lower
    /// whole number: attribute 50 between 1 and 4 gives 2, as in the forward form.
    /// </summary>
    public static int ReverseLerp(this byte delta, int minimum, int maximum) => delta.Lerp(maximum, minimum);

    public static int ReverseLerp(this byte delta, MinMaxRangeInt range) => delta.Lerp(range.MaximumValue, range.MinimumValue);

    public static Vector2 ReverseLerp(this byte delta, Vector2 minimum, Vector2 maximum) => delta.Lerp(maximum, minimum);

    public static Vector3 ReverseLerp(this byte delta, Vector3 minimum, Vector3 maximum) => delta.Lerp(maximum, minimum);

    public static Vector4 ReverseLerp(this byte delta, Vector4 minimum, Vector4 maximum) => delta.Lerp(maximum, minimum);

    public static Quaternion ReverseLerp(this byte delta, Quaternion minimum, Quaternion maximum) => delta.Lerp(maximum, minimum);

    public static Quaternion ReverseSlerp(this byte delta, Quaternion minimum, Quaternion maximum) => delta.Slerp(maximum, minimum);

    /// <summary>
    /// Attribute 50 becomes 0.5. A byte can hold up to 255, so the clamp keeps values above 100 at
    /// 1 and the result inside the bounds.
    /// </summary>
    private static float T(byte delta) => MathsX.Clamp01(delta / 100f);
}
