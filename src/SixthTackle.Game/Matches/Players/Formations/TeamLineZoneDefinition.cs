using System.Numerics;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// An arc line's shape in one zone of the pitch: 3 columns from the middle to a touch line by 5 rows from
/// the side's own try line to the opponents'. The line's shape anywhere is blended from the four zones around.
/// </summary>
public readonly record struct TeamLineZoneDefinition(float Length, float Angle, float SpacingAdjustment, float BackOffsetAdjustment)
{
    public const int kXDivisionCount = 3;
    public const int kYDivisionCount = 5;

    public Vector2 LineDirection => GetLineDirection(Angle);

    public Vector2 LineVector => LineDirection * Length;

    /// <summary>Degrees; a positive angle turns the line back toward the side's own try line.</summary>
    public static Vector2 GetLineDirection(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * MathsX.kDegreesToRadians);
        return new Vector2(cos, -sin);
    }

    /// <summary>The line's length and angle blended across the four zones around the position; 0 without 15 zones.</summary>
    public static void GetBlendedLineDefinition(TeamLineZoneDefinition[]? zones, Vector2 normalisedPosition, out float length, out float angle) =>
        GetBlendedLineDefinition(zones, normalisedPosition, out length, out angle, out _, out _);

    /// <summary>Length, angle and spacing adjustment blended across the four zones around the position.</summary>
    public static void GetBlendedLineDefinition(TeamLineZoneDefinition[]? zones, Vector2 normalisedPosition, out float length, out float angle, out float spacingAdjustment) =>
        GetBlendedLineDefinition(zones, normalisedPosition, out length, out angle, out spacingAdjustment, out _);

    /// <summary>Every quantity blended across the four zones around the position; all 0 without 15 zones.</summary>
    public static void GetBlendedLineDefinition(
        TeamLineZoneDefinition[]? zones, Vector2 normalisedPosition, out float length, out float angle, out float spacingAdjustment, out float backOffsetAdjustment)
    {
        if (zones is null || zones.Length < kXDivisionCount * kYDivisionCount)
        {
            (length, angle, spacingAdjustment, backOffsetAdjustment) = (0f, 0f, 0f, 0f);
            return;
        }

        float u = Math.Clamp(MathF.Abs(normalisedPosition.X), 0f, 0.9999f);
        float w = Math.Clamp((normalisedPosition.Y + 1f) / 2f, 0f, 0.9999f);
        int a = (int)(2f * u);
        float tx = (u - (a / 2f)) / 0.5f;
        int b = Math.Min(a + 1, kXDivisionCount - 1);
        int c = (int)(4f * w);
        float ty = (w - (c / 4f)) / 0.25f;
        int d = Math.Min(c + 1, kYDivisionCount - 1);
        var (ca, cb, da, db) = (Zone(zones, c, a), Zone(zones, c, b), Zone(zones, d, a), Zone(zones, d, b));
        length = Bilinear(ca.Length, cb.Length, da.Length, db.Length, tx, ty);
        angle = MathsX.LerpAngle(MathsX.LerpAngle(ca.Angle, cb.Angle, tx), MathsX.LerpAngle(da.Angle, db.Angle, tx), ty);
        spacingAdjustment = Bilinear(ca.SpacingAdjustment, cb.SpacingAdjustment, da.SpacingAdjustment, db.SpacingAdjustment, tx, ty);
        backOffsetAdjustment = Bilinear(ca.BackOffsetAdjustment, cb.BackOffsetAdjustment, da.BackOffsetAdjustment, db.BackOffsetAdjustment, tx, ty);
    }

    private static TeamLineZoneDefinition Zone(TeamLineZoneDefinition[] zones, int row, int column) => zones[(row * kXDivisionCount) + column];

    private static float Bilinear(float ca, float cb, float da, float db, float tx, float ty) =>
        MathsX.LerpUnclamped(MathsX.LerpUnclamped(ca, cb, tx), MathsX.LerpUnclamped(da, db, tx), ty);
}
