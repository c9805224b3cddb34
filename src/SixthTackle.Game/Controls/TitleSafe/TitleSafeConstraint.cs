/*
 * Shifts the edges of an element's UiRect by the gaps between the full screen and its title-safe
 * part. OnStart takes both regions from TitleSafeManager and, by the canvas's scale mode, passes
 * them on in pixels or converted to the canvas's reference units. ApplyUnscaledConstraints then
 * measures each constraint's source with Amount and has Move apply it. Shifts are added to the
 * rect's present values, so applying them again moves the element further.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls.TitleSafe;

/// <summary>Moves an element's anchors or offsets in by the title-safe insets, once, when it starts.</summary>
public sealed class TitleSafeConstraint : Component
{
    /// <summary>Which inset a constraint reads.</summary>
    public enum ConstraintSource
    {
        LeftPad,
        RightPad,
        TopPad,
        BottomPad,
    }

    /// <summary>What a constraint moves.</summary>
    public enum ConstraintTarget
    {
        LeftAnchor,
        RightAnchor,
        TopAnchor,
        BottomAnchor,
        LeftPosition,
        RightPosition,
        TopPosition,
        BottomPosition,
    }

    public IReadOnlyList<Constraint>? Constraints { get; set; } =
    [
        new(ConstraintSource.LeftPad, ConstraintTarget.LeftAnchor),
        new(ConstraintSource.RightPad, ConstraintTarget.RightAnchor),
        new(ConstraintSource.TopPad, ConstraintTarget.TopAnchor),
        new(ConstraintSource.BottomPad, ConstraintTarget.BottomAnchor),
    ];

    /// <summary>
    /// Scaling matters to the Position targets, as the fractions come out the same. With a
    /// reference width of 1920 on a 960-pixel screen, a left inset of 40 becomes an offset of 80,
    /// while the fraction stays 40/960 = 80/1920. The full region must start at (0, 0), since its
    /// corner is not scaled.
    /// </summary>
    public void ApplyScaledConstraints(Vector2 referenceResolution, ScreenRegion full, ScreenRegion safe)
    {
        float sx = referenceResolution.X / full.Width;
        float sy = referenceResolution.Y / full.Height;
        ApplyUnscaledConstraints(
            full with { Width = full.Width * sx, Height = full.Height * sy },
            new ScreenRegion(safe.X * sx, safe.Y * sy, safe.Width * sx, safe.Height * sy));
    }

    public void ApplyUnscaledConstraints(ScreenRegion full, ScreenRegion safe)
    {
        if (GetComponent<UiRect>() is not { } rect || Constraints is null)
        {
            return;
        }

        foreach (var constraint in Constraints)
        {
            // Amounts are signed along the axes, so an inset is positive at the left and bottom
            // and negative at the right and top. With a full width of 1000 and a safe part from 50
            // to 950, LeftPad gives (50, 0.05) and RightPad (-50, -0.05).
            var (d, f) = constraint.Source switch
            {
                ConstraintSource.LeftPad => Amount(safe.Left - full.Left, full.Width),
                ConstraintSource.RightPad => Amount(safe.Right - full.Right, full.Width),
                ConstraintSource.TopPad => Amount(safe.Top - full.Top, full.Height),
                ConstraintSource.BottomPad => Amount(safe.Bottom - full.Bottom, full.Height),
                _ => (0f, 0f),
            };
            Move(rect, constraint.Target, d, f);
        }
    }

    protected override void OnStart()
    {
        if (Constraints is null || GetComponentInParent<Canvas>() is not { } canvas)
        {
            return;
        }

        var full = TitleSafeManager.FullScreenRegion;
        var safe = TitleSafeManager.TitleSafeRegion;
        if (canvas.ScaleMode == CanvasScaleMode.ConstantPixelSize)
        {
            ApplyUnscaledConstraints(full, safe);
        }
        else
        {
            ApplyScaledConstraints(canvas.ReferenceSize, full, safe);
        }
    }

    /// <summary>
    /// A region with no length yields a fraction of 0, which keeps infinity or NaN out of the
    /// anchors.
    /// </summary>
    private static (float Amount, float Fraction) Amount(float d, float length) => (d, length == 0f ? 0f : d / length);

    /// <summary>
    /// Anchor targets take the fraction and Position targets the distance; left and bottom edges
    /// belong to the minimum corner, right and top to the maximum.
    /// </summary>
    private static void Move(UiRect rect, ConstraintTarget target, float d, float f)
    {
        switch (target)
        {
            case ConstraintTarget.LeftAnchor:
                rect.AnchorMin += new Vector2(f, 0f);
                break;
            case ConstraintTarget.RightAnchor:
                rect.AnchorMax += new Vector2(f, 0f);
                break;
            case ConstraintTarget.TopAnchor:
                rect.AnchorMax += new Vector2(0f, f);
                break;
            case ConstraintTarget.BottomAnchor:
                rect.AnchorMin += new Vector2(0f, f);
                break;
            case ConstraintTarget.LeftPosition:
                rect.OffsetMin += new Vector2(d, 0f);
                break;
            case ConstraintTarget.RightPosition:
                rect.OffsetMax += new Vector2(d, 0f);
                break;
            case ConstraintTarget.TopPosition:
                rect.OffsetMax += new Vector2(0f, d);
                break;
            case ConstraintTarget.BottomPosition:
                rect.OffsetMin += new Vector2(0f, d);
                break;
        }
    }

    /// <summary>One inset applied to one edge.</summary>
    public readonly record struct Constraint(ConstraintSource Source, ConstraintTarget Target);
}
