/*
 * Paints a drawing by mapping its own width and height onto a target rectangle and drawing its
 * paths in list order, later ones on top. Build translates a path's commands for Skia on first
 * use, and a static table then supplies the result to later draws.
 */
using System.Runtime.CompilerServices;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;
using SkiaSharp;

namespace SixthTackle.Desktop.Ui;

/// <summary>Draws vector drawings; each path is turned into a Skia path once and kept with its drawing.</summary>
internal static class DrawingPainter
{
    /// <summary>
    /// Keys are held weakly and compared by reference, so an entry can go once its path is
    /// collected. Commands changed after the first draw would not show.
    /// </summary>
    private static readonly ConditionalWeakTable<DrawingPath, SKPath> s_paths = [];

    /// <summary>Draws the drawing stretched over the rectangle (y down), tinting its paints.</summary>
    public static void Draw(SKCanvas canvas, VectorDrawing drawing, SKRect into, Colour primary, Colour secondary, Colour tint, float alpha)
    {
        // Both sizes are divisors in the scale below.
        if (drawing.Width <= 0f || drawing.Height <= 0f)
        {
            return;
        }

        canvas.Save();
        canvas.Translate(into.Left, into.Top);
        // The axes scale separately: 100x50 into 200x200 gives 2 across and 4 down, and stroke
        // widths stretch likewise.
        canvas.Scale(into.Width / drawing.Width, into.Height / drawing.Height);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        foreach (var path in drawing.Paths)
        {
            paint.Color = (path.Paint.Resolve(primary, secondary) * tint).ToSk(alpha);
            paint.Style = path.StrokeWidth > 0f ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
            paint.StrokeWidth = path.StrokeWidth;
            canvas.DrawPath(s_paths.GetValue(path, Build), paint);
        }

        canvas.Restore();
    }

    private static SKPath Build(DrawingPath source)
    {
        using var path = new SKPathBuilder();
        foreach (var c in source.Commands)
        {
            switch (c.Kind)
            {
                case PathCommandKind.MoveTo: path.MoveTo(c.A.X, c.A.Y); break;
                case PathCommandKind.LineTo: path.LineTo(c.A.X, c.A.Y); break;
                case PathCommandKind.QuadTo: path.QuadTo(c.A.X, c.A.Y, c.B.X, c.B.Y); break;
                case PathCommandKind.CubicTo: path.CubicTo(c.A.X, c.A.Y, c.B.X, c.B.Y, c.C.X, c.C.Y); break;
                case PathCommandKind.Close: path.Close(); break;
                // A is the top-left corner and B the size, not centre and radii: A (10, 20) with B
                // (30, 40) covers x 10 to 40, y 20 to 60.
                case PathCommandKind.Ellipse: path.AddOval(SKRect.Create(c.A.X, c.A.Y, c.B.X, c.B.Y)); break;
                case PathCommandKind.RoundBox: path.AddRoundRect(SKRect.Create(c.A.X, c.A.Y, c.B.X, c.B.Y), c.C.X, c.C.Y); break;
            }
        }

        return path.Detach();
    }
}
