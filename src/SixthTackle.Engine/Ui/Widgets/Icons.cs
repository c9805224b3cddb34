/*
 * Builds small vector pictures in code, each call returning a new VectorDrawing with its own box,
 * y pointing down. Paths are added from back to front, so the order of the chained calls decides
 * what covers what. Paths given a stroke width are lines, the others filled areas, and the Primary
 * and Secondary paints leave the colours to be chosen outside the drawing. The shield, hexagon and
 * shirt draw one outline helper twice to get an edge, so a change to a helper moves both layers
 * together.
 */
using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>The interface's vector icons and badge shapes. Badge shapes paint in the two team slots.</summary>
public static class Icons
{
    /// <summary>The light edge of every shirt icon.</summary>
    public static readonly Colour ShirtEdge = new(1f, 1f, 1f, 0.6f);

    /// <summary>
    /// Serves both as the stroke width and as the margin on each side of the shirt, so the box is
    /// 59 by 55 and a wider edge enlarges it.
    /// </summary>
    private const float kShirtEdge = 3.5f;

    /// <summary>
    /// The white outline goes down first and the same shape inset by 6 covers its middle, leaving a
    /// white rim; the V-shaped stripe comes last.
    /// </summary>
    public static VectorDrawing Shield() =>
        new VectorDrawing(100f, 112f)
            .Path(Colour.White, p => ShieldOutline(p, 0f))
            .Path(DrawingPaint.Primary, p => ShieldOutline(p, 6f))
            .Path(DrawingPaint.Secondary, p => p.MoveTo(18f, 84f).LineTo(50f, 98f).LineTo(82f, 84f).LineTo(82f, 90f).LineTo(50f, 104f).LineTo(18f, 90f).Close());

    /// <summary>
    /// The rim comes from a second hexagon inset by 7. The two bars are added last, so they lie
    /// over both hexagons.
    /// </summary>
    public static VectorDrawing Hexagon() =>
        new VectorDrawing(104f, 112f)
            .Path(Colour.White, p => HexagonOutline(p, 0f))
            .Path(DrawingPaint.Primary, p => HexagonOutline(p, 7f))
            .Box(10f, 70f, 84f, 8f, 0f, DrawingPaint.Secondary)
            .Box(12f, 84f, 80f, 6f, 0f, DrawingPaint.Secondary);

    /// <summary>
    /// Radii of 50 and 44 leave a white ring 6 wide; the band slants up from lower left to upper
    /// right.
    /// </summary>
    public static VectorDrawing Round() =>
        new VectorDrawing(100f, 100f)
            .Circle(50f, 50f, 50f, Colour.White)
            .Circle(50f, 50f, 44f, DrawingPaint.Primary)
            .Path(DrawingPaint.Secondary, p => p.MoveTo(12f, 74f).LineTo(86f, 30f).LineTo(92f, 42f).LineTo(20f, 86f).Close());

    /// <summary>
    /// The cup is filled and the handles are open strokes that begin on its sides. The stem starts
    /// at y 23, one unit above the cup's lowest point, so no gap shows between them, and it ends at
    /// 31 where the base begins.
    /// </summary>
    public static VectorDrawing Trophy() =>
        new VectorDrawing(40f, 40f)
            .Path(DrawingPaint.Primary, p => p.MoveTo(9f, 3f).LineTo(31f, 3f).LineTo(31f, 13f).CubicTo(31f, 20f, 26f, 24f, 20f, 24f).CubicTo(14f, 24f, 9f, 20f, 9f, 13f).Close())
            .Path(DrawingPaint.Primary, p => p.MoveTo(9f, 6f).LineTo(3f, 6f).CubicTo(3f, 13f, 6f, 16f, 10f, 16f), 3f)
            .Path(DrawingPaint.Primary, p => p.MoveTo(31f, 6f).LineTo(37f, 6f).CubicTo(37f, 13f, 34f, 16f, 30f, 16f), 3f)
            .Box(17f, 23f, 6f, 8f, 0f, DrawingPaint.Primary)
            .Box(11f, 31f, 18f, 5f, 1f, DrawingPaint.Primary);

    /// <summary>
    /// The point at y 2 is the top one, since y grows downwards.
    /// </summary>
    public static VectorDrawing Triangle() =>
        new VectorDrawing(16f, 16f).Path(DrawingPaint.Primary, p => p.MoveTo(8f, 2f).LineTo(15f, 14f).LineTo(1f, 14f).Close());

    public static VectorDrawing Diamond() =>
        new VectorDrawing(16f, 16f).Path(DrawingPaint.Primary, p => p.MoveTo(8f, 1f).LineTo(15f, 8f).LineTo(8f, 15f).LineTo(1f, 8f).Close());

    public static VectorDrawing Star() =>
        new VectorDrawing(20f, 20f).Path(DrawingPaint.Primary, p =>
        {
            // Ten corners alternate between the outer radius of 10 and the inner one of 4.2, which
            // makes five points.
            for (int i = 0; i < 10; i++)
            {
                float radius = i % 2 == 0 ? 10f : 4.2f;
                // Steps of 36 degrees from -90, which is straight up with y down. Corner 0 lands
                // at (10, 0.8) and corner 1, at -54 degrees on the inner radius, at about (12.5,
                // 7.4).
                float angle = (MathF.PI / 5f * i) - (MathF.PI / 2f);
                float x = 10f + (radius * MathF.Cos(angle));
                // The centre sits below the middle of the box because the top point reaches 10 up
                // but the lowest points only about 8.1 down; the star then spans y 0.8 to 18.9 of
                // 20.
                float y = 10.8f + (radius * MathF.Sin(angle));
                if (i == 0)
                {
                    p.MoveTo(x, y);
                }
                else
                {
                    p.LineTo(x, y);
                }
            }

            p.Close();
        });

    /// <summary>
    /// The shaft stops at x 3, just short of the head's tip at 2.5, and the 2-unit strokes overlap
    /// there.
    /// </summary>
    public static VectorDrawing BackArrow() =>
        new VectorDrawing(16f, 16f)
            .Path(DrawingPaint.Primary, p => p.MoveTo(14f, 8f).LineTo(3f, 8f), 2f)
            .Path(DrawingPaint.Primary, p => p.MoveTo(7f, 3.5f).LineTo(2.5f, 8f).LineTo(7f, 12.5f), 2f);

    /// <summary>An arrow pointing up the screen, turned to show a direction such as the wind's.</summary>
    public static VectorDrawing UpArrow() =>
        new VectorDrawing(16f, 16f)
            .Path(DrawingPaint.Primary, p => p.MoveTo(8f, 2f).LineTo(8f, 13f), 2f)
            .Path(DrawingPaint.Primary, p => p.MoveTo(3.5f, 9f).LineTo(8f, 13.5f).LineTo(12.5f, 9f), 2f);

    /// <summary>A circle that turns back on itself: start again.</summary>
    public static VectorDrawing Restart() =>
        new VectorDrawing(16f, 16f)
            .Path(DrawingPaint.Primary, p => p.MoveTo(13.5f, 8f).CubicTo(13.5f, 11f, 11f, 13.5f, 8f, 13.5f).CubicTo(5f, 13.5f, 2.5f, 11f, 2.5f, 8f).CubicTo(2.5f, 5f, 5f, 2.5f, 8f, 2.5f).LineTo(11f, 2.5f), 2f)
            .Path(DrawingPaint.Primary, p => p.MoveTo(8.5f, 0.5f).LineTo(11.5f, 2.5f).LineTo(8.5f, 4.5f), 2f);

    /// <summary>
    /// Left open and stroked, so only the two arms of the V are drawn.
    /// </summary>
    public static VectorDrawing ChevronDown() =>
        new VectorDrawing(16f, 16f).Path(DrawingPaint.Primary, p => p.MoveTo(3.5f, 6f).LineTo(8f, 10.5f).LineTo(12.5f, 6f), 2f);

    /// <summary>
    /// A shirt in the kit's colour, edged in light so that a black or navy kit still shows on a dark card; the edge
    /// lies inside the drawing's box.
    /// </summary>
    public static VectorDrawing Shirt() =>
        new VectorDrawing(52f + (2f * kShirtEdge), 48f + (2f * kShirtEdge))
            .Path(DrawingPaint.Primary, ShirtOutline)
            .Path(ShirtEdge, ShirtOutline, kShirtEdge);

    /// <summary>
    /// Used for both the fill and the edge, so the two match exactly. Each coordinate is shifted by
    /// the edge width; a new point needs the same shift on x and y to keep the margin.
    /// </summary>
    private static void ShirtOutline(DrawingPath p)
    {
        const float e = kShirtEdge;
        // Runs from the neck round the right sleeve, hem and left sleeve, mirrored about x 29.5,
        // the middle of the box. The curve dips 3 units to form the neckline.
        p.MoveTo(16f + e, 2f + e).LineTo(22f + e, 2f + e).CubicTo(23f + e, 6f + e, 29f + e, 6f + e, 30f + e, 2f + e).LineTo(36f + e, 2f + e)
         .LineTo(52f + e, 10f + e).LineTo(47f + e, 22f + e).LineTo(40f + e, 19f + e).LineTo(40f + e, 48f + e).LineTo(12f + e, 48f + e)
         .LineTo(12f + e, 19f + e).LineTo(5f + e, 22f + e).LineTo(0f + e, 10f + e).Close();
    }

    /// <summary>
    /// The inset moves the top and sides by its full amount, but the lower ends of the sides by 0.3
    /// of it and the tip by 1.4. An inset of 6 gives sides at 6 and 94, ending at y 68.2, and a tip
    /// at 103.6.
    /// </summary>
    private static void ShieldOutline(DrawingPath p, float inset)
    {
        float left = inset;
        float right = 100f - inset;
        float top = inset;
        p.MoveTo(left, top).LineTo(right, top).LineTo(right, 70f - (inset * 0.3f))
         .CubicTo(right, 88f, 70f, 100f, 50f, 112f - (inset * 1.4f))
         .CubicTo(30f, 100f, left, 88f, left, 70f - (inset * 0.3f)).Close();
    }

    /// <summary>
    /// Corners come every 60 degrees from the top, so the left and right sides are upright. The
    /// inset shortens the radius: 7 leaves 49, with corners at y 7 and 105.
    /// </summary>
    private static void HexagonOutline(DrawingPath p, float inset)
    {
        for (int i = 0; i < 6; i++)
        {
            float angle = (MathF.PI / 3f * i) - (MathF.PI / 2f);
            // The factor 0.93 narrows the hexagon, so without inset it reaches about 45 units
            // either side of the centre instead of 48.5.
            float x = 52f + ((56f - inset) * MathF.Cos(angle) * 0.93f);
            float y = 56f + ((56f - inset) * MathF.Sin(angle));
            if (i == 0)
            {
                p.MoveTo(x, y);
            }
            else
            {
                p.LineTo(x, y);
            }
        }

        p.Close();
    }
}
