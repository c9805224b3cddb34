/*
 * Rasterises small vector drawings and captions into a raw RGBA byte array and checks single
 * pixels or counts of them. Boxes are given as fractions of the picture, so each test works out by
 * hand which pixels a box covers and probes inside and outside it.
 */
using SixthTackle.Desktop.Ui;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Desktop.Tests.Ui;

public sealed class DrawingRasteriserTests
{
    [Fact]
    public void LayersAreDrawnInTheirBoxesInTheirColoursOnClear()
    {
        // Each disc uses one paint, and its layer gives the other paint white, so a mix-up of
        // primary and secondary would show as white.
        var disc = new VectorDrawing(10f, 10f).Circle(5f, 5f, 5f, DrawingPaint.Primary);
        var dot = new VectorDrawing(10f, 10f).Circle(5f, 5f, 5f, DrawingPaint.Secondary);
        // A box is a corner and a size: the second starts halfway across and is half as wide,
        // covering columns 20 to 39. The disc centres therefore fall at (10, 10) and (30, 10), and
        // the picture's corners stay transparent.
        var pixels = new SkiaDrawingRasteriser().Rasterise(40, 20,
        [
            new(disc, new UiBox(new(0f, 0f), new(0.5f, 1f)), new Colour(1f, 0f, 0f), Colour.White),
            new(dot, new UiBox(new(0.5f, 0f), new(0.5f, 1f)), Colour.White, new Colour(0f, 0f, 1f)),
        ],
        []);

        byte[] At(int x, int y) => pixels.AsSpan(((y * 40) + x) * 4, 4).ToArray();
        Assert.Equal([255, 0, 0, 255], At(10, 10));
        Assert.Equal([0, 0, 255, 255], At(30, 10));
        Assert.Equal(0, At(0, 0)[3]);
        Assert.Equal(0, At(39, 19)[3]);
    }

    // Letters land in their own box, in their colour, over the drawings and nowhere else.
    [Fact]
    public void CaptionsAreDrawnInTheirBoxesOverTheLayers()
    {
        var ground = new VectorDrawing(10f, 10f).Box(0f, 0f, 10f, 10f, 0f, DrawingPaint.Primary);
        var pixels = new SkiaDrawingRasteriser().Rasterise(80, 40,
            [new(ground, new UiBox(new(0f, 0f), new(1f, 1f)), new Colour(0f, 0f, 0f), Colour.White)],
            [new("HH", new UiBox(new(0f, 0f), new(0.5f, 1f)), new Colour(1f, 1f, 1f), 0.3f)]);

        // Counts bright pixels in columns fromX up to but not including toX. The red byte is
        // enough, as the ground is black and the letters white.
        int Lit(int fromX, int toX)
        {
            int count = 0;
            for (int y = 0; y < 40; y++)
            {
                for (int x = fromX; x < toX; x++)
                {
                    count += pixels[((y * 80) + x) * 4] > 128 ? 1 : 0;
                }
            }

            return count;
        }

        Assert.True(Lit(0, 40) > 20, $"{Lit(0, 40)} letter pixels");
        Assert.Equal(0, Lit(40, 80));
    }
}
