using System.Numerics;
using SixthTackle.Content.Presentation.Hoardings;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Content.Presentation.Stadium;

/// <summary>
/// What is painted on the grass besides the lines: the distances 10 to 50 beside the lines, the ground's name in both
/// in-goals and a sponsor's panel in each half. One atlas, rows from the top: the five numbers side by side, the
/// name, the panel. The ground's mesh places each cell on the pitch and the ground shader lights it with the grass.
/// </summary>
public static class PitchPaint
{
    public const int kWidth = 1024;
    public const int kNumberCellWidth = 204;
    public const int kRowHeight = 128;
    public const int kHeight = kRowHeight * 3;

    // A clear margin round every cell, so the mipmaps of one cell never bleed into the next, pixels.
    private const int kMargin = 8;

    // The line runs between the two figures of a number, so they stand apart by this many pixels.
    private const int kFigureGap = 30;

    /// <summary>
    /// Where each cell of the atlas lies on the ground, metres: the ground's name across each in-goal and a
    /// sponsor's panel in each half, both read from the field of play and stretched along it against the low
    /// camera's foreshortening; and beside every ten-metre line on both sides the distance it stands from the
    /// nearer try line, read from the nearer touch line with the line running between its figures and, beyond
    /// it, an arrow towards the try line it counts to. The numbers are for thirteen a side only.
    /// </summary>
    public static IReadOnlyList<Decal> Decals { get; } = PlaceDecals();

    /// <summary>
    /// One picture on the grass: its centre, its picture's right and down directions on the ground, and its half
    /// width and half height along them, metres; the atlas cell it shows (left, top, width, height in pixels);
    /// whether it is a distance (of the league only); and the sign, along the picture's right, towards the try line
    /// of its arrow (0 for none). The decal's rectangle reaches past the picture by <see cref="Reach"/> along its
    /// right, so the arrow is inside it.
    /// </summary>
    public readonly record struct Decal(Vector2 Centre, Vector2 Right, Vector2 Down, float HalfWidth, float HalfHeight, Vector4 Cell, bool IsDistance, float Arrow)
    {
        /// <summary>How far the rectangle reaches along the right, in half widths: past 1 only for the arrow.</summary>
        public float Reach => Arrow == 0f ? 1f : kArrowReach / HalfWidth;

        /// <summary>The rectangle of ground the decal paints, by its least and greatest corners (x, z).</summary>
        public (Vector2 Min, Vector2 Max) Bounds
        {
            get
            {
                var across = Right * HalfWidth * Reach;
                var along = Down * HalfHeight;
                return (Vector2.Min(Centre - across - along, Centre + across + along), Vector2.Max(Centre - across - along, Centre + across + along));
            }
        }

        /// <summary>Where a point of the ground falls on the picture: -1 to 1 across it, x to the right and y down.</summary>
        public Vector2 Local(Vector2 ground) =>
            new(Vector2.Dot(ground - Centre, Right) / HalfWidth, Vector2.Dot(ground - Centre, Down) / HalfHeight);

        /// <summary>The atlas coordinates of a point of the picture, v running up the atlas as the texture does.</summary>
        public Vector2 AtlasUv(Vector2 local) => new(
            (Cell.X + (((local.X * 0.5f) + 0.5f) * Cell.Z)) / kWidth,
            1f - ((Cell.Y + (((local.Y * 0.5f) + 0.5f) * Cell.W)) / kHeight));
    }

    // The arrow runs from 1.95 m to 2.65 m beyond its line: the distance's rectangle reaches a little further.
    private const float kArrowReach = 2.7f;

    private static Decal[] PlaceDecals()
    {
        var decals = new List<Decal>();
        foreach (float e in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var right = new Vector2(e, 0f);
            var down = new Vector2(0f, -e);
            decals.Add(new Decal(new(0f, 54f * e), right, down, 17f, 3.2f, new(0f, kRowHeight, kWidth, kRowHeight), false, 0f));
            decals.Add(new Decal(new(0f, 35f * e), right, down, 8f, 2.2f, new(0f, 2 * kRowHeight, kWidth, kRowHeight), false, 0f));
        }

        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (int line = -4; line <= 4; line++)
            {
                var cell = new Vector4((4 - Math.Abs(line)) * kNumberCellWidth, 0f, kNumberCellWidth, kRowHeight);
                decals.Add(new Decal(new(20f * s, line * 10f), new(0f, s), new(s, 0f), 2.2f, 1.6f, cell, true, s * Math.Sign(line)));
            }
        }

        return [.. decals];
    }

    /// <summary>The atlas for a ground: its name in capitals (the default ground carries the game's), and a sponsor picked by that name.</summary>
    public static Texture2D Atlas(string ground)
    {
        var atlas = new Texture2D(kWidth, kHeight) { Name = "Pitch Paint" };
        if (TextRasteriser.Installed is not { } rasteriser)
        {
            return atlas;
        }

        for (int i = 0; i < 5; i++)
        {
            Numbers(atlas, rasteriser, i * kNumberCellWidth, (i + 1) * 10);
        }

        var white = new Ink(255, 255, 255);
        Lettering(atlas, rasteriser, ground.ToUpperInvariant(), new Cell(0, kRowHeight, kWidth, kRowHeight), white);
        int sponsor = (int)(StadiumLayout.NameHash(ground) % (uint)HoardingAdverts.Names.Count);
        var (back, ink) = HoardingAdverts.ColoursOf(sponsor);
        var panel = new Cell(kMargin, (2 * kRowHeight) + kMargin, kWidth - (2 * kMargin), kRowHeight - (2 * kMargin));
        Fill(atlas, panel, new Ink(back.R, back.G, back.B));
        Lettering(atlas, rasteriser, HoardingAdverts.Names[sponsor], panel, new Ink(ink.R, ink.G, ink.B));
        return atlas;
    }

    private readonly record struct Cell(int Left, int Top, int Width, int Height);

    private readonly record struct Ink(byte R, byte G, byte B);

    private static void Numbers(Texture2D atlas, ITextRasteriser rasteriser, int left, int number)
    {
        int half = (kNumberCellWidth - kFigureGap) / 2;
        var digits = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var white = new Ink(255, 255, 255);
        Lettering(atlas, rasteriser, digits[..1], new Cell(left, 0, half, kRowHeight), white, alignRight: true);
        Lettering(atlas, rasteriser, digits[1..], new Cell(left + half + kFigureGap, 0, half, kRowHeight), white, alignLeft: true);
    }

    private static void Fill(Texture2D atlas, Cell cell, Ink ink)
    {
        for (int y = cell.Top; y < cell.Top + cell.Height; y++)
        {
            for (int x = cell.Left; x < cell.Left + cell.Width; x++)
            {
                atlas.SetPixel(x, y, ink.R, ink.G, ink.B);
            }
        }
    }

    /// <summary>Text as tall as the cell allows, squeezed to its width if need be, laid over whatever the cell holds.</summary>
    private static void Lettering(Texture2D atlas, ITextRasteriser rasteriser, string text, Cell cell, Ink ink, bool alignLeft = false, bool alignRight = false)
    {
        int height = cell.Height - (2 * kMargin);
        using var glyphs = rasteriser.Rasterise(text, height, bold: true);
        int room = cell.Width - (2 * kMargin);
        int w = Math.Min(glyphs.Width, room);
        int x0 = alignLeft ? cell.Left : alignRight ? cell.Left + cell.Width - w : cell.Left + ((cell.Width - w) / 2);
        int y0 = cell.Top + ((cell.Height - glyphs.Height) / 2);
        for (int y = Math.Max(0, -y0); y < glyphs.Height && y0 + y < atlas.Height; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int sx = glyphs.Width > w ? x * glyphs.Width / w : x;
                float a = glyphs.Pixels[(((y * glyphs.Width) + sx) * 4) + 3] / 255f;
                if (a <= 0f)
                {
                    continue;
                }

                int at = (((y0 + y) * atlas.Width) + x0 + x) * 4;
                var p = atlas.Pixels;

                // On clear ground the colour is the ink's own and only the cover fades, so edges never darken.
                float under = p[at + 3] == 0 ? 1f : a;
                p[at] = Blend(p[at], ink.R, under);
                p[at + 1] = Blend(p[at + 1], ink.G, under);
                p[at + 2] = Blend(p[at + 2], ink.B, under);
                p[at + 3] = Math.Max(p[at + 3], (byte)(a * 255f));
            }
        }
    }

    private static byte Blend(byte under, byte over, float alpha) => (byte)(under + ((over - under) * alpha));
}
