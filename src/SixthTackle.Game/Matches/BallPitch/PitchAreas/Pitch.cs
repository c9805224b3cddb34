using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// The pitch's lines, in metres from the centre spot: x across the pitch, pitch y (local z) along it. The stadium
/// places marker objects on the lines and the offsets are measured from them when the pitch is created.
/// </summary>
public sealed class Pitch : Component
{
    /// <summary>Metres kept clear of every line by the touchdown-area tests.</summary>
    public const float kGoalAreaTouchdownMargin = 1f;

    /// <summary>The kinds of line painted on the pitch.</summary>
    public enum LineType
    {
        TouchLine = 0,
        TryLine = 1,
        FiveMeterTouchLine = 2,
        FiveMeterTryLine = 3,
        FifteenMeterLine = 4,
        TwentyTwoMeterLine = 5,
        TenMeterLine = 6,
        DeadLine = 7,
        CentreLine = 8,
    }

    public Transform[] TouchLineTransforms { get; set; } = [];

    public Transform[] TryLineTransforms { get; set; } = [];

    /// <summary>Markers at the dead-ball lines, placed at the in-goal's depth beyond the try line.</summary>
    public Transform[] DeadLineTransforms { get; set; } = [];

    public Transform[] GoalPostTransforms { get; set; } = [];

    public Transform? SubstitutionTransform { get; set; }

    public float TouchLineOffset { get; private set; }

    public float TryLineOffset { get; private set; }

    public float DeadLineOffset { get; private set; }

    public float GoalPostOffset { get; private set; }

    public float FiveMeterTouchLineOffset => TouchLineOffset - 5f;

    public float FiveMeterTryLineOffset => TryLineOffset - 5f;

    public float FifteenMeterLineOffset => TouchLineOffset - 15f;

    public float TwentyTwoMeterLineOffset => TryLineOffset - 22f;

    public float TenMeterLineOffset => 10f;

    public float CentreLineOffset => 0f;

    /// <summary>Where substitutes come on, pitch-absolute.</summary>
    public Vector2 SubstitutionPoint => SubstitutionTransform is { } marker
        ? new Vector2(marker.Position.X, marker.Position.Z)
        : new Vector2(TouchLineOffset + 5f, 0f);

    /// <summary>Lines along the pitch are compared with x; the others with y.</summary>
    public static bool IsTouchTypeLine(LineType line) =>
        line is LineType.TouchLine or LineType.FiveMeterTouchLine or LineType.FifteenMeterLine;

    public static bool IsDefined(LineType line) => line is >= LineType.TouchLine and <= LineType.CentreLine;

    public float GetLineOffset(LineType line) => line switch
    {
        LineType.TouchLine => TouchLineOffset,
        LineType.TryLine => TryLineOffset,
        LineType.FiveMeterTouchLine => FiveMeterTouchLineOffset,
        LineType.FiveMeterTryLine => FiveMeterTryLineOffset,
        LineType.FifteenMeterLine => FifteenMeterLineOffset,
        LineType.TwentyTwoMeterLine => TwentyTwoMeterLineOffset,
        LineType.TenMeterLine => TenMeterLineOffset,
        LineType.DeadLine => DeadLineOffset,
        _ => 0f,
    };

    /// <summary>−1 to 1 on both axes inside the field of play.</summary>
    public Vector2 GetNormalisedPosition(Vector2 position) => new(position.X / TouchLineOffset, position.Y / TryLineOffset);

    /// <summary>In either in-goal; the lines themselves are outside.</summary>
    public bool IsInGoalArea(Vector2 position) => IsInsideTouch(position.X, 0f)
        && ((position.Y > TryLineOffset && position.Y < DeadLineOffset) || (position.Y > -DeadLineOffset && position.Y < -TryLineOffset));

    public bool IsInOpponentGoalArea(Vector2 relative) => IsInsideTouch(relative.X, 0f) && relative.Y > TryLineOffset && relative.Y < DeadLineOffset;

    public bool IsInOwnGoalArea(Vector2 relative) => IsInsideTouch(relative.X, 0f) && relative.Y > -DeadLineOffset && relative.Y < -TryLineOffset;

    /// <summary>The opponents' in-goal shrunk by the margin on every side.</summary>
    public bool IsInOpponentGoalAreaIncludingTouchdownMargin(Vector2 relative) =>
        IsInsideTouch(relative.X, kGoalAreaTouchdownMargin)
        && relative.Y > TryLineOffset + kGoalAreaTouchdownMargin && relative.Y < DeadLineOffset - kGoalAreaTouchdownMargin;

    public bool IsInOwnGoalAreaIncludingTouchdownMargin(Vector2 relative) =>
        IsInsideTouch(relative.X, kGoalAreaTouchdownMargin)
        && relative.Y > kGoalAreaTouchdownMargin - DeadLineOffset && relative.Y < -TryLineOffset - kGoalAreaTouchdownMargin;

    /// <summary>Only x is tested: a point anywhere along the pitch between the posts' lines.</summary>
    public bool IsBetweenGoalPosts(Vector2 position) => position.X > -GoalPostOffset && position.X < GoalPostOffset;

    protected override void OnCreate()
    {
        TouchLineOffset = LargestAbsolute(TouchLineTransforms, alongPitch: false);
        TryLineOffset = LargestAbsolute(TryLineTransforms, alongPitch: true);
        DeadLineOffset = LargestAbsolute(DeadLineTransforms, alongPitch: true) + TryLineOffset;
        GoalPostOffset = LargestAbsolute(GoalPostTransforms, alongPitch: false);
    }

    private static float LargestAbsolute(Transform[] markers, bool alongPitch)
    {
        float largest = 0f;
        foreach (var marker in markers)
        {
            var local = marker.LocalPosition;
            largest = Math.Max(largest, MathF.Abs(alongPitch ? local.Z : local.X));
        }

        return largest;
    }

    private bool IsInsideTouch(float x, float margin) => x > margin - TouchLineOffset && x < TouchLineOffset - margin;
}
