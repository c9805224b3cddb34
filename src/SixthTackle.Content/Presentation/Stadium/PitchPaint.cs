using SixthTackle.Content.Presentation.Hoardings;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Content.Presentation.Stadium;

/// <summary>
/// What is painted on the grass besides the lines: the distances 10 to 50 beside the lines, the ground's name in both
/// in-goals and a sponsor's panel in each half. One atlas, rows from the top: the five numbers side by side, the
/// name, the panel. The ground shader places each cell on the pitch and lights it with the grass.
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
