/*
 * Turns a tween's linear progress into an eased fraction.
 */
namespace SixthTackle.Engine.Ui;

/// <summary>Evaluates <see cref="Ease"/> curves over 0 to 1.</summary>
public static class EaseCurves
{
    public static float Evaluate(Ease ease, float t)
    {
        // MoveTrack.Progress runs below 0 and above 1, so this holds a track at its ends outside
        // its time.
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 3f) / 2f),
            _ => t,
        };
    }
}
