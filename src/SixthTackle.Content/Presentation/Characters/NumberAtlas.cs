using System.Numerics;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Content.Presentation.Characters;

/// <summary>
/// The shirt numbers 1 to 25 on a 5 x 5 atlas, drawn from strokes: red is the figure and green its outline.
/// Number n = row x 5 + column + 1 sits in picture row `row` from the top, column `column`; v runs up the picture.
/// </summary>
public static class NumberAtlas
{
    public const string Name = "Players/Numbers";

    private const int kTile = 64, kTiles = 5, kSize = kTile * kTiles;
    private const float kStroke = 0.06f, kOutline = 0.035f;

    // The strokes of each number once made, for the shirt numbers and the tackle count; every pixel asks for them.
    private static readonly Segment[]?[] s_strokes = new Segment[]?[100];

    // Each figure as polylines in a unit box, y up.
    private static readonly float[][][] s_digits =
    [
        [[.5f, 1, .85f, .85f, .92f, .5f, .85f, .15f, .5f, 0, .15f, .15f, .08f, .5f, .15f, .85f, .5f, 1]],
        [[.25f, .78f, .58f, 1, .58f, 0]],
        [[.12f, .78f, .3f, .97f, .7f, .97f, .88f, .75f, .8f, .5f, .12f, 0, .92f, 0]],
        [[.12f, .9f, .4f, 1, .75f, .95f, .85f, .75f, .7f, .56f, .4f, .53f, .72f, .5f, .9f, .3f, .76f, .05f, .4f, 0, .1f, .1f]],
        [[.72f, 0, .72f, 1, .06f, .3f, .96f, .3f]],
        [[.86f, 1, .22f, 1, .16f, .56f, .6f, .62f, .86f, .42f, .82f, .1f, .5f, 0, .1f, .1f]],
        [[.8f, .95f, .45f, 1, .18f, .8f, .1f, .4f, .2f, .08f, .5f, 0, .82f, .12f, .88f, .35f, .75f, .58f, .45f, .62f, .12f, .42f]],
        [[.08f, 1, .92f, 1, .4f, 0]],
        [[.5f, 1, .8f, .9f, .82f, .7f, .5f, .55f, .18f, .7f, .2f, .9f, .5f, 1], [.5f, .55f, .86f, .38f, .86f, .15f, .5f, 0, .14f, .15f, .14f, .38f, .5f, .55f]],
        [[.2f, .05f, .55f, 0, .82f, .2f, .9f, .6f, .8f, .92f, .5f, 1, .18f, .88f, .12f, .65f, .25f, .42f, .55f, .38f, .88f, .58f]],
    ];

    public static Texture2D Paint()
    {
        var rgba = new byte[kSize * kSize * 4];
        for (int number = 1; number <= kTiles * kTiles; number++)
        {
            PaintTile(rgba, number);
        }

        return new Texture2D(kSize, kSize, rgba) { Name = Name, Wrap = TextureWrap.Clamp };
    }

    private static void PaintTile(byte[] rgba, int number)
    {
        int row = (number - 1) / kTiles, column = (number - 1) % kTiles;
        var strokes = StrokesOf(number);
        for (int y = 0; y < kTile; y++)
        {
            for (int x = 0; x < kTile; x++)
            {
                var p = new Vector2((x + 0.5f) / kTile, (y + 0.5f) / kTile);
                float d = Nearest(strokes, p);
                int px = (column * kTile) + x, py = (row * kTile) + (kTile - 1 - y);
                int i = ((py * kSize) + px) * 4;
                rgba[i] = Coverage(kStroke - d);
                rgba[i + 1] = Coverage(kStroke + kOutline - d);
                rgba[i + 3] = 255;
            }
        }
    }

    /// <summary>Cell units from a point of a unit cell (y up) to the nearest stroke of a number's figures.</summary>
    public static float FigureDistance(int number, Vector2 p) => Nearest(StrokesOf(number), p);

    private static float Nearest(Segment[] strokes, Vector2 p)
    {
        float nearest = float.PositiveInfinity;
        foreach (var segment in strokes)
        {
            nearest = MathF.Min(nearest, segment.Distance(p));
        }

        return nearest;
    }

    private static Segment[] StrokesOf(int number) =>
        (uint)number < (uint)s_strokes.Length ? s_strokes[number] ??= Strokes(number) : Strokes(number);

    private static byte Coverage(float d) => (byte)(Math.Clamp((d * kTile) + 0.5f, 0f, 1f) * 255);

    // One or two figures, each 0.34 of the cell wide and 0.64 tall, centred together.
    private static Segment[] Strokes(int number)
    {
        string text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        const float width = 0.34f, height = 0.64f, gap = 0.08f;
        float total = (text.Length * width) + ((text.Length - 1) * gap), left = 0.5f - (total / 2);
        var segments = new List<Segment>();
        for (int k = 0; k < text.Length; k++)
        {
            var origin = new Vector2(left + (k * (width + gap)), 0.18f);
            foreach (var line in s_digits[text[k] - '0'])
            {
                for (int i = 2; i < line.Length; i += 2)
                {
                    var a = origin + new Vector2(line[i - 2] * width, line[i - 1] * height);
                    var b = origin + new Vector2(line[i] * width, line[i + 1] * height);
                    segments.Add(new Segment(a, b));
                }
            }
        }

        return [.. segments];
    }

    private readonly record struct Segment(Vector2 A, Vector2 B)
    {
        public float Distance(Vector2 p)
        {
            var ab = B - A;
            float t = Math.Clamp(Vector2.Dot(p - A, ab) / MathF.Max(ab.LengthSquared(), 1e-8f), 0f, 1f);
            return Vector2.Distance(p, A + (ab * t));
        }
    }
}
