/*
 * Paints one interface image in a y-down local space that the caller's matrix has already placed.
 * Draw clips to the filled part, then hands over to DrawSprite, which draws vector art or a cached
 * bitmap, or to DrawShape for plain shapes. The clip is lifted before the outline is stroked, so a
 * partly filled bar keeps its whole rim.
 */
using System.Runtime.CompilerServices;
using SixthTackle.Engine.Ui;
using SkiaSharp;

namespace SixthTackle.Desktop.Ui;

/// <summary>Draws interface images: sprites, drawings and plain shapes, cut by their fill.</summary>
internal static class ImagePainter
{
    /// <summary>
    /// Weak keys let a sprite be collected along with its image. The pixels are copied at the first
    /// draw, so later edits to a sprite's pixels do not appear.
    /// </summary>
    private static readonly ConditionalWeakTable<Sprite, SKImage> s_bitmaps = [];

    /// <summary>Draws in the image's own space with y turned downwards.</summary>
    public static void Draw(SKCanvas canvas, UiImage image, float alpha)
    {
        // The amount counts only when a fill mode is set: a Whole image with amount 0 is still
        // drawn.
        if (image.FillAmount <= 0f && image.Fill != ImageFill.Whole)
        {
            return;
        }

        var box = image.DrawnBox().ToSkFlipped();
        canvas.Save();
        ClipToFill(canvas, image, box);
        if (image.Sprite is { } sprite)
        {
            DrawSprite(canvas, image, sprite, box, alpha);
        }
        else
        {
            DrawShape(canvas, image, box, alpha);
        }

        canvas.Restore();
        if (image.Outline is { } outline && image.Sprite is null)
        {
            using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = image.OutlineWidth, Color = outline.ToSk(alpha) };
            // A stroke straddles its path, so moving in by half its width keeps the rim inside the
            // box: width 4 insets by 2 and covers 0 to 4.
            var inset = SKRect.Inflate(box, -image.OutlineWidth * 0.5f, -image.OutlineWidth * 0.5f);

            // The edge follows the shape it rims: a round button gets a round edge, not its bounding box.
            if (image.Shape is ImageShape.Ellipse or ImageShape.Ring)
            {
                canvas.DrawOval(inset, stroke);
            }
            else
            {
                canvas.DrawRoundRect(inset, image.CornerRadius, image.CornerRadius, stroke);
            }
        }
    }

    private static void DrawSprite(SKCanvas canvas, UiImage image, Sprite sprite, SKRect box, float alpha)
    {
        // A vector drawing takes precedence over pixels and is the only kind of sprite that uses
        // the Primary and Secondary colours.
        if (sprite.Drawing is { } drawing)
        {
            DrawingPainter.Draw(canvas, drawing, box, image.Primary, image.Secondary, image.Colour, alpha);
            return;
        }

        var bitmap = s_bitmaps.GetValue(sprite, ToImage);
        // Modulate multiplies each pixel by the tint, so white keeps the sprite's colours and the
        // tint's alpha fades it.
        using var paint = new SKPaint { IsAntialias = true, ColorFilter = SKColorFilter.CreateBlendMode(image.Colour.ToSk(alpha), SKBlendMode.Modulate) };
        canvas.DrawImage(bitmap, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    private static void DrawShape(SKCanvas canvas, UiImage image, SKRect box, float alpha)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = image.Colour.ToSk(alpha) };
        if (image.GradientTo is { } to)
        {
            // Start and end share one coordinate, so the colour changes along a single axis, from
            // the top down or from the left to the right.
            var end = image.GradientVertical ? new SKPoint(box.Left, box.Bottom) : new SKPoint(box.Right, box.Top);
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(box.Left, box.Top), end, [image.Colour.ToSk(alpha), to.ToSk(alpha)], SKShaderTileMode.Clamp);
        }

        switch (image.Shape)
        {
            case ImageShape.Ellipse:
                canvas.DrawOval(box, paint);
                break;
            case ImageShape.Ring:
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = image.RingThickness;
                // The path is the middle of the band: thickness 10 in a box 100 wide strokes an
                // oval 90 wide, covering 80 to 100.
                canvas.DrawOval(SKRect.Inflate(box, -image.RingThickness * 0.5f, -image.RingThickness * 0.5f), paint);
                break;
            default:
                canvas.DrawRoundRect(box, image.CornerRadius, image.CornerRadius, paint);
                break;
        }
    }

    private static void ClipToFill(SKCanvas canvas, UiImage image, SKRect box)
    {
        float amount = image.FillAmount;
        switch (image.Fill)
        {
            case ImageFill.Horizontal:
                // At width 200 and amount 0.25 this keeps the left 50 units, or the right 50 when
                // backwards.
                float width = box.Width * amount;
                canvas.ClipRect(image.FillBackwards ? new SKRect(box.Right - width, box.Top, box.Right, box.Bottom) : new SKRect(box.Left, box.Top, box.Left + width, box.Bottom));
                break;
            case ImageFill.Vertical:
                float height = box.Height * amount;
                // y runs down here, so the normal fill rises from Bottom and the backwards one
                // descends from Top.
                canvas.ClipRect(image.FillBackwards ? new SKRect(box.Left, box.Top, box.Right, box.Top + height) : new SKRect(box.Left, box.Bottom - height, box.Right, box.Bottom));
                break;
            case ImageFill.Radial when amount < 1f:
                // A pie from twelve o'clock, going clockwise on screen unless the fill runs backwards.
                using (var pie = new SKPathBuilder())
                {
                    // The oval reaches past the box's corners, so only the pie's straight edges
                    // cut the image. A 40x20 box gets a 120x60 oval.
                    var around = SKRect.Inflate(box, box.Width, box.Height);
                    pie.MoveTo(box.MidX, box.MidY);
                    // In y-down space -90 degrees points up and positive sweeps go clockwise:
                    // amount 0.25 ends at 0 degrees, keeping the upper right quarter.
                    pie.ArcTo(around, -90f, (image.FillBackwards ? -360f : 360f) * amount, false);
                    pie.Close();
                    using var clip = pie.Detach();
                    canvas.ClipPath(clip, antialias: true);
                }

                break;
        }
    }

    private static SKImage ToImage(Sprite sprite)
    {
        var info = new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKImage.FromPixelCopy(info, sprite.Pixels ?? []);
    }
}
