using SixthTackle.Engine.Graphics;

namespace SixthTackle.Content.Presentation.Hoardings;

/// <summary>
/// The adverts on the hoardings, all for businesses of our own invention: eight rows of four panels, drawn into
/// the atlas the boards scroll through. Sixteen rows of the atlas hold the eight twice over, one row tall each
/// of the scroller's row height (1/16).
/// </summary>
public static class HoardingAdverts
{
    public const int kRows = 8;
    public const int kPanelsPerRow = 4;

    private const int kPanelWidth = 256;
    private const int kRowPixels = 48;

    private static readonly string[] s_names =
    [
        "HALBROOK ALES", "COPPERLINE RAIL", "BRIGHTWATER ENERGY", "MOSSGATE INSURANCE",
        "REDFERN MOTORS", "TALLOW & FINCH", "SKYLARK AIR", "IRONBRIDGE SAVINGS",
        "PENNANT SPORTS", "LARCHMONT DAIRY", "QUAYSIDE PIES", "BLUE HERON MOBILE",
        "GRANITE PEAK WATER", "WEXMOOR TIMBER", "SUNVALE HOLIDAYS", "OAKHURST BAKERY",
        "STARLINE FIBRE", "MARROW & SONS", "COBALT TYRES", "DRIFTWOOD COFFEE",
        "HARROWGATE GLASS", "PINECREST PAINTS", "THORNBURY CIDER", "FOXLEY COURIERS",
        "EMBER GRILLS", "SALTMARSH GIN", "NORTHGATE CREDIT", "ROOKERY BOOKS",
        "VALIANT BOOTS", "HIGHFOLD FARMS", "TIDEWATER FERRIES", "LUMEN LIGHTING",
    ];

    // Panel and lettering colours, as bytes.
    private static readonly (byte R, byte G, byte B)[] s_panels =
    [
        (179, 23, 43), (15, 23, 38), (240, 240, 235), (20, 48, 107), (245, 181, 23), (8, 122, 120), (18, 26, 41), (143, 20, 36),
    ];

    private static readonly (byte R, byte G, byte B)[] s_inks =
    [
        (255, 255, 255), (255, 194, 51), (18, 74, 168), (255, 255, 255), (33, 20, 13), (255, 255, 255), (255, 255, 255), (255, 194, 51),
    ];

    public static IReadOnlyList<string> Names => s_names;

    /// <summary>The panel and lettering colours of the advert with this index, as its boards show it.</summary>
    public static ((byte R, byte G, byte B) Back, (byte R, byte G, byte B) Ink) ColoursOf(int index)
    {
        int style = (index * 3) % s_panels.Length;
        return (s_panels[style], s_inks[style]);
    }

    /// <summary>The atlas: each panel a colour, a stripe and its name in the platform's lettering (none without one).</summary>
    public static Texture2D Atlas()
    {
        int width = kPanelWidth * kPanelsPerRow, height = kRowPixels * kRows * 2;
        var atlas = new Texture2D(width, height) { Name = "Hoarding Adverts" };
        for (int row = 0; row < kRows; row++)
        {
            for (int panel = 0; panel < kPanelsPerRow; panel++)
            {
                int index = (row * kPanelsPerRow) + panel;
                var name = s_names[index];
                var (back, ink) = ColoursOf(index);
                foreach (int copy in (ReadOnlySpan<int>)[row, row + kRows])
                {
                    Panel(atlas, panel * kPanelWidth, copy * kRowPixels, name, back, ink);
                }
            }
        }

        return atlas;
    }

    private static void Panel(Texture2D atlas, int left, int top, string name, (byte R, byte G, byte B) back, (byte R, byte G, byte B) ink)
    {
        for (int y = 0; y < kRowPixels; y++)
        {
            for (int x = 0; x < kPanelWidth; x++)
            {
                // A stripe of the lettering's colour along the foot of each panel, and a thin dark edge between panels.
                bool stripe = y >= kRowPixels - 6 && y < kRowPixels - 3;
                bool edge = x < 2 || x >= kPanelWidth - 2;
                var c = edge ? ((byte)10, (byte)12, (byte)16) : stripe ? ink : back;
                atlas.SetPixel(left + x, top + y, c.Item1, c.Item2, c.Item3);
            }
        }

        if (TextRasteriser.Installed is not { } rasteriser)
        {
            return;
        }

        using var text = rasteriser.Rasterise(name, kRowPixels - 12, bold: true);
        int w = Math.Min(text.Width, kPanelWidth - 12);
        int x0 = left + ((kPanelWidth - w) / 2), y0 = top + 3;
        for (int y = 0; y < text.Height && y0 + y < top + kRowPixels - 6; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Wider names are squeezed to fit the panel.
                int sx = text.Width > w ? x * text.Width / w : x;
                float a = text.Pixels[(((y * text.Width) + sx) * 4) + 3] / 255f;
                if (a <= 0f)
                {
                    continue;
                }

                int at = (((y0 + y) * atlas.Width) + x0 + x) * 4;
                atlas.Pixels[at] = Blend(atlas.Pixels[at], ink.R, a);
                atlas.Pixels[at + 1] = Blend(atlas.Pixels[at + 1], ink.G, a);
                atlas.Pixels[at + 2] = Blend(atlas.Pixels[at + 2], ink.B, a);
            }
        }
    }

    private static byte Blend(byte under, byte over, float alpha) => (byte)(under + ((over - under) * alpha));
}
