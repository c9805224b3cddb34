/*
 * Builds each challenge map as a fresh vector drawing from point lists held here, with nothing
 * cached between calls. Large picks the shapes for a map type, shrinking and moving some through
 * Scaled so that they share the box, and hands them to Land, which traces each one with Outline;
 * the Pacific maps are made of circles instead. Small goes through Large, so a thumbnail is the
 * same picture as the full map. The drawings hold only paint roles, so whoever shows them must
 * also apply Colours.
 */
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;
using static SixthTackle.Game.Competitions.Modes.Challenges.ChallengeStructure;

namespace SixthTackle.Content.FrontEnd;

/// <summary>
/// The challenges' maps, drawn as simple land shapes in a 100 by 100 box with y running down, so that an
/// authored map location (0 to 1 each way) is a point on the drawing. Land is the image's primary colour and
/// its coast the secondary.
/// </summary>
public static class ChallengeMapArt
{
    private const float kSize = 100f;
    /// <summary>
    /// Coast width in box units. Scaled changes points only, so a shrunken land keeps a coast as
    /// wide as the others.
    /// </summary>
    private const float kCoast = 0.8f;

    /// <summary>
    /// Outlines are flat lists of x, y pairs in drawing order. The first point is not repeated at
    /// the end, because Outline closes the shape.
    /// </summary>
    private static readonly float[] s_britain =
        [40, 5, 55, 3, 58, 12, 52, 20, 58, 28, 60, 38, 66, 48, 70, 58, 78, 66, 80, 74, 72, 80, 76, 86, 60, 88, 45, 90, 30, 92, 22, 88, 35, 82, 40, 76, 34, 70, 30, 64, 34, 58, 32, 50, 34, 44, 33, 36, 36, 28, 34, 20, 36, 12];

    private static readonly float[] s_ireland = [12, 40, 22, 36, 26, 46, 24, 58, 14, 62, 8, 52];

    /// <summary>
    /// Starts at y 48 to sit below Britain at half size, whose lowest point is 92 * 0.5 = 46.
    /// </summary>
    private static readonly float[] s_france = [40, 50, 60, 48, 78, 56, 74, 72, 80, 86, 62, 96, 42, 96, 30, 84, 34, 70, 26, 58];

    private static readonly float[] s_europe = [10, 30, 25, 15, 45, 20, 60, 10, 85, 15, 95, 35, 90, 60, 75, 75, 62, 70, 56, 86, 46, 74, 36, 82, 22, 72, 15, 56, 24, 44];

    private static readonly float[] s_australia =
        [8, 44, 20, 30, 35, 28, 42, 18, 50, 26, 60, 20, 66, 8, 72, 22, 80, 34, 88, 46, 92, 60, 86, 74, 76, 84, 62, 86, 56, 80, 46, 76, 38, 70, 26, 72, 14, 70, 6, 56];

    private static readonly float[] s_tasmania = [70, 90, 77, 90, 73, 97];

    /// <summary>
    /// Drawn at final size beside the shrunken Australia, whose easternmost point is 92 * 0.85 =
    /// 78.2; these two begin at x 81.
    /// </summary>
    private static readonly float[] s_newZealandNorth = [88, 44, 92, 40, 97, 54, 92, 60];
    private static readonly float[] s_newZealandSouth = [86, 62, 93, 63, 88, 80, 81, 77];

    private static readonly float[][] s_worldLand =
    [
        [5, 15, 25, 10, 32, 20, 26, 32, 20, 40, 14, 36, 8, 26],
        [22, 45, 32, 50, 30, 66, 25, 80, 22, 70, 18, 52],
        [42, 18, 55, 15, 58, 28, 53, 38, 42, 37, 40, 26],
        [44, 41, 58, 41, 64, 52, 56, 72, 50, 74, 44, 58, 40, 48],
        [58, 12, 90, 10, 96, 28, 84, 44, 70, 42, 60, 30],
        [72, 60, 84, 56, 92, 66, 91, 84, 76, 80, 70, 70],
        [93, 76, 97, 80, 93, 92, 90, 88],
    ];

    /// <summary>The map a group's challenges are chosen on.</summary>
    public static VectorDrawing Large(LargeMapType map) => map switch
    {
        LargeMapType.England => Land(s_britain, s_ireland),
        LargeMapType.EnglandFrance => Land(Scaled(s_britain, 0.5f, 10f, 0f), Scaled(s_ireland, 0.5f, 8f, 0f), s_france),
        LargeMapType.Europe => Land(s_europe, Scaled(s_britain, 0.22f, 12f, 14f)),
        LargeMapType.Australia => Land(s_australia, s_tasmania),
        LargeMapType.AustraliaNewZealand => Land(Scaled(s_australia, 0.85f, 0f, 8f), Scaled(s_tasmania, 0.85f, 0f, 6f), s_newZealandNorth, s_newZealandSouth),
        LargeMapType.World => Land(s_worldLand),
        LargeMapType.PacificIslands or LargeMapType.Pacific => Islands(),
        _ => Land(s_worldLand),
    };

    /// <summary>The thumbnail on a group's button.</summary>
    public static VectorDrawing Small(SmallMapType map) => map switch
    {
        SmallMapType.Australia => Large(LargeMapType.Australia),
        SmallMapType.England => Large(LargeMapType.England),
        SmallMapType.Pacific => Large(LargeMapType.Pacific),
        SmallMapType.Europe => Large(LargeMapType.Europe),
        _ => Large(LargeMapType.World),
    };

    private static VectorDrawing Land(params float[][] shapes)
    {
        var drawing = new VectorDrawing(kSize, kSize);
        foreach (var shape in shapes)
        {
            drawing.Path(DrawingPaint.Primary, p => Outline(p, shape));
            // The coast follows its own fill, which would otherwise paint over the line's inner
            // edge.
            drawing.Path(DrawingPaint.Secondary, p => Outline(p, shape), kCoast);
        }

        return drawing;
    }

    // The island nations lie where the Pacific groups' challenges are played, with smaller ones about them.
    private static VectorDrawing Islands()
    {
        var drawing = new VectorDrawing(kSize, kSize);
        (float X, float Y, float R)[] islands = [(55, 50, 5), (62, 47, 4), (48, 42, 4.5f), (40, 55, 5), (60, 60, 3), (70, 40, 2.5f), (30, 35, 3), (75, 62, 2), (20, 62, 6), (85, 50, 2)];
        // Order matters where islands overlap: the second lies about 7.6 from the first, less than
        // their radii of 5 + 4, so its fill covers part of the first one's coast.
        foreach (var (x, y, r) in islands)
        {
            drawing.Circle(x, y, r, DrawingPaint.Primary);
            drawing.Circle(x, y, r, DrawingPaint.Secondary, kCoast);
        }

        return drawing;
    }

    private static void Outline(DrawingPath path, float[] points)
    {
        path.MoveTo(points[0], points[1]);
        // Starts at 2 because MoveTo used the first pair. An odd value left at the end is ignored,
        // but a list of fewer than two values fails above.
        for (int i = 2; i + 1 < points.Length; i += 2)
        {
            path.LineTo(points[i], points[i + 1]);
        }

        path.Close();
    }

    /// <summary>
    /// Scales about the top-left corner, then shifts: even indexes are x, odd are y. Britain's
    /// first point (40, 5) at 0.5 with a shift of (10, 0) becomes (30, 2.5). The result is a new
    /// array, so the shared outlines stay unchanged for other maps.
    /// </summary>
    private static float[] Scaled(float[] points, float scale, float dx, float dy) =>
        [.. points.Select((v, i) => (v * scale) + (i % 2 == 0 ? dx : dy))];

    /// <summary>Land and coast colours of the maps.</summary>
    public static (Colour Land, Colour Coast) Colours => (Colour.FromHex("#3B5C8F"), Colour.FromHex("#C8D4E6"));
}
