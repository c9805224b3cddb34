/*
 * Computes a rectangle's position afresh from the time given, rather than stepping it from its
 * last one.
 */
using System.Numerics;

namespace SixthTackle.Engine.Ui;

/// <summary>Moves a rectangle's anchored position from one point to another.</summary>
public sealed record MoveTrack(UiRect Target, Vector2 From, Vector2 To, float Start, float Duration, Ease Ease = Ease.OutCubic) : UiTrack
{
    public override void Apply(float seconds) =>
        Target.AnchoredPosition = Vector2.Lerp(From, To, EaseCurves.Evaluate(Ease, Progress(seconds, Start, Duration)));

    /// <summary>
    /// Left unclamped for Evaluate to limit; a zero duration would divide by zero, so it jumps from
    /// 0 to 1 at the start.
    /// </summary>
    internal static float Progress(float seconds, float start, float duration) =>
        duration <= 0f ? (seconds >= start ? 1f : 0f) : (seconds - start) / duration;
}
