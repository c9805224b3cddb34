using System.Numerics;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SkiaSharp;

namespace SixthTackle.Desktop.Ui;

/// <summary>
/// Draws every shown canvas of a run onto a Skia canvas the size of the screen, bottom canvas first, with the focus
/// ring around the focused control drawn over its own canvas and faded with it, so that a cover or a fade above hides it.
/// </summary>
public static class CanvasPainter
{
    // From the interface's y-up space to a local space whose y runs down, so text stands upright.
    private static readonly Matrix3x2 s_flipLocal = Matrix3x2.CreateScale(1f, -1f);

    /// <summary>Lays the canvases out for the screen's size in pixels and draws them.</summary>
    public static void Paint(SKCanvas canvas, UiSystem ui, Vector2 screenPixels)
    {
        ui.ScreenSize = screenPixels;
        ui.LayOut();
        var toDevice = Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(0f, screenPixels.Y);
        // Every element sets its own matrix in pixels, whatever scale the caller drew with.
        canvas.Save();
        canvas.ResetMatrix();
        var focused = FocusedAndDrawn(ui);
        foreach (var root in ui.DrawOrder())
        {
            if (root.GetComponent<UiRect>() is { } rect)
            {
                PaintTree(canvas, rect, toDevice, 1f);
            }

            if (focused is not null && focused.Object.Transform.IsChildOf(root.Transform))
            {
                PaintFocusRing(canvas, focused, toDevice);
            }
        }

        canvas.Restore();
    }

    private static void PaintTree(SKCanvas canvas, UiRect rect, Matrix3x2 toDevice, float alpha)
    {
        var obj = rect.Object;
        if (!obj.ActiveInHierarchy || obj.GetComponent<Canvas>() is { IsShown: false })
        {
            return;
        }

        if (obj.GetComponent<GroupAlpha>() is { } group)
        {
            alpha *= group.Alpha;
        }

        if (alpha <= 0f)
        {
            return;
        }

        canvas.Save();
        canvas.SetMatrix((s_flipLocal * rect.LocalToScreen * toDevice).ToSk());
        if (obj.GetComponent<UiGraphic>() is { IsActiveAndEnabled: true } graphic)
        {
            PaintGraphic(canvas, graphic, alpha);
        }

        if (rect.ClipsChildren)
        {
            canvas.ClipRect(rect.LocalBox.ToSkFlipped(), antialias: true);
        }

        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Object.GetComponent<UiRect>() is { } childRect)
            {
                PaintTree(canvas, childRect, toDevice, alpha);
            }
        }

        canvas.Restore();
    }

    private static void PaintGraphic(SKCanvas canvas, UiGraphic graphic, float alpha)
    {
        switch (graphic)
        {
            case UiImage image:
                ImagePainter.Draw(canvas, image, alpha);
                break;
            case UiText text:
                TextPainter.Draw(canvas, text, alpha);
                break;
        }
    }

    private static Selectable? FocusedAndDrawn(UiSystem ui) =>
        ui.Focused is { IsReachable: true } focused && ui.CanReach(focused.Object) && DrawnAlpha(focused) > 0f ? focused : null;

    private static void PaintFocusRing(SKCanvas canvas, Selectable focused, Matrix3x2 toDevice)
    {
        float gap = Theme.FocusRingGap + (Theme.FocusRingWidth * 0.5f);
        float corner = (focused.Background?.CornerRadius ?? 0f) + gap;
        canvas.Save();
        canvas.SetMatrix((s_flipLocal * focused.Rect.LocalToScreen * toDevice).ToSk());
        var colour = Theme.FocusRing.ToSk();
        using var ring = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Theme.FocusRingWidth,
            Color = colour.WithAlpha((byte)(colour.Alpha * DrawnAlpha(focused))),
        };
        canvas.DrawRoundRect(SKRect.Inflate(focused.Rect.LocalBox.ToSkFlipped(), gap, gap), corner, corner, ring);
        canvas.Restore();
    }

    // How opaque the control is drawn: 0 when a canvas above it is hidden, else the product of the fades above it.
    private static float DrawnAlpha(Selectable control)
    {
        float alpha = 1f;
        for (var obj = control.Object; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<Canvas>() is { IsShown: false })
            {
                return 0f;
            }

            if (obj.GetComponent<GroupAlpha>() is { } group)
            {
                alpha *= Math.Clamp(group.Alpha, 0f, 1f);
            }
        }

        return alpha;
    }
}
