/*
 * Builds interface screens in a headless host, renders them to a bitmap through Skia and compares
 * pixels with theme colours. Most tests show a screen, run a frame to lay it out, render, then
 * read a widget's ScreenBounds to find where to probe. They work on the shared UiSystem.Current,
 * so each starts with a new host from Host(). The last test needs no screen and checks the text
 * measurer and font directly.
 */
using System.Numerics;
using SixthTackle.Desktop.Ui;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SkiaSharp;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Desktop.Tests.Ui;

public sealed class PainterTests
{
    /// <summary>
    /// The Skia measurer goes in before any screen is laid out, so text takes its size from the
    /// font it is painted with.
    /// </summary>
    private static HeadlessHost Host()
    {
        var host = new HeadlessHost();
        UiSystem.Current.Measurer = new SkiaTextMeasurer();
        return host;
    }

    /// <summary>
    /// Compares red, green and blue separately and ignores alpha. The expected channels are cut
    /// down to whole bytes, so 0.5 becomes 127; the tolerance absorbs that and soft edges.
    /// </summary>
    private static void AssertNear(Colour expected, SKColor actual, int tolerance = 12)
    {
        var e = new SKColor((byte)(expected.R * 255), (byte)(expected.G * 255), (byte)(expected.B * 255));
        bool near = Math.Abs(e.Red - actual.Red) <= tolerance && Math.Abs(e.Green - actual.Green) <= tolerance && Math.Abs(e.Blue - actual.Blue) <= tolerance;
        Assert.True(near, $"expected about {e}, found {actual}");
    }

    /// <summary>A screen pixel given from the bottom-left, as the interface counts them.</summary>
    private static SKColor At(SKBitmap bitmap, Vector2 screen) => bitmap.GetPixel((int)screen.X, bitmap.Height - 1 - (int)screen.Y);

    [Theory]
    [InlineData("menu")]
    [InlineData("hub")]
    public void SampleScreensLayOutInsideTheScreenWithNothingCutShort(string name)
    {
        using var host = Host();
        var screen = (name == "menu" ? SampleMenu.Build() : SampleHub.Build()).Show();
        host.RunFrame();
        string folder = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(folder);
        // The picture is saved for people to look at; the checks below use only the layout.
        CanvasSnapshot.SavePng(UiSystem.Current, 1280, 720, Path.Combine(folder, $"sample-{name}.png"));

        foreach (var rect in screen.Object.GetComponentsInChildren<UiRect>())
        {
            var box = rect.ScreenBounds();
            // Half a pixel of slack at each edge lets rounding pass.
            Assert.True(box.Min.X >= -0.5f && box.Max.X <= 1280.5f && box.Min.Y >= -0.5f && box.Max.Y <= 720.5f, $"{rect.Object.Path} lies off the screen at {box}");
            if (rect.GetComponent<UiText>() is { Text.Length: > 0 } text)
            {
                Assert.False(text.Layout().Truncated, $"\"{text.Text}\" is cut short at {box}");
            }
        }
    }

    [Fact]
    public void TheFocusedMainActionIsDrawnInTheActionColourInsideAWhiteRing()
    {
        using var host = Host();
        SampleMenu.Build().Show();
        UiSystem.Current.Focus(SampleMenu.Play);
        host.RunFrame();
        using var bitmap = CanvasSnapshot.Render(UiSystem.Current, 2560, 1440);

        // The bounds are read after the render because the probes are in pixels of this 2560 by
        // 1440 picture, twice the usual size.
        var box = SampleMenu.Play!.Rect.ScreenBounds();
        AssertNear(Theme.Action, At(bitmap, new Vector2(box.Min.X + 6f, box.Centre.Y)));
        // Aims at the middle of the ring's stroke: past the gap and half the ring's width, doubled
        // because theme sizes are for the 1280 by 720 picture.
        float ringAt = box.Max.Y + ((Theme.FocusRingGap + (Theme.FocusRingWidth * 0.5f)) * 2f);
        AssertNear(Colour.White, At(bitmap, new Vector2(box.Centre.X, ringAt)), 40);
        // Four pixels below the top edge: At turns 1436 from the bottom into bitmap row 1440 - 1 -
        // 1436 = 3.
        AssertNear(Theme.GroundTop, At(bitmap, new Vector2(4f, 1436f)), 10);
    }

    // A loading cover over the screen hides its focus ring, and a screen fading out takes its ring with it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFocusRingLiesWithItsScreenUnderACoverAndFadesWithIt(bool covered)
    {
        using var host = Host();
        var menu = SampleMenu.Build().Show();
        UiSystem.Current.Focus(SampleMenu.Play);
        if (covered)
        {
            Screen("Cover", Column(Card(Label("Loading")).Grow()), sortOrder: 200).Show();
        }
        else
        {
            // At a tenth of its strength a white ring adds only about 25 to each channel, well
            // under the limit of 100 below; an unfaded one would read near 255.
            menu.Object.AddComponent(new GroupAlpha { Alpha = 0.1f });
        }

        host.RunFrame();
        using var bitmap = CanvasSnapshot.Render(UiSystem.Current, 1280, 720);

        var box = SampleMenu.Play!.Rect.ScreenBounds();
        var ring = At(bitmap, new Vector2(box.Centre.X, box.Max.Y + Theme.FocusRingGap + (Theme.FocusRingWidth * 0.5f)));
        if (covered)
        {
            // The cover's card must be what shows where the ring would be, so a ring painted after
            // all the screens would fail here.
            AssertNear(Theme.Card, ring);
        }
        else
        {
            Assert.True(ring.Red < 100 && ring.Green < 100 && ring.Blue < 100, $"the faded screen's ring is drawn at {ring}");
        }
    }

    [Theory]
    [InlineData(0.25f, true, false)]
    [InlineData(0.75f, true, true)]
    public void ARadialFillSweepsClockwiseFromTheTop(float amount, bool topRightFilled, bool bottomLeftFilled)
    {
        using var host = Host();
        var ring = Rating((int)(amount * 100f), 200f);
        Screen("Ring", Column(ring.Centred())).Show();
        host.RunFrame();
        using var bitmap = CanvasSnapshot.Render(UiSystem.Current, 1280, 720);

        var centre = ring.GetComponent<UiRect>()!.ScreenBounds().Centre;
        // The probes lie on the diagonals, midway through the ring's band. Clockwise from the top
        // they stand at 45 and 225 degrees, so a quarter fill, ending at 90, reaches only the
        // first, and three quarters, ending at 270, reaches both.
        float r = 100f - (Theme.RingThickness * 0.5f);
        float d = r * MathF.Sqrt(0.5f);
        var topRight = At(bitmap, centre + new Vector2(d, d));
        var bottomLeft = At(bitmap, centre + new Vector2(-d, -d));
        AssertNear(topRightFilled ? Theme.Action : Theme.Raised, topRight, 30);
        AssertNear(bottomLeftFilled ? Theme.Action : Theme.Raised, bottomLeft, 30);
    }

    [Fact]
    public void FadedOrDisabledBranchesDrawNothing()
    {
        using var host = Host();
        var first = Card(Label("A"));
        var second = Card(Label("B"));
        var screen = Screen("Faded", Row(first.Grow(), second.Grow())).Show();
        host.RunFrame();
        // The fade and the disabled overlay come after the only frame, so the render itself must
        // take them into account.
        first.Object.AddComponent(new GroupAlpha { Alpha = 0f });
        var overlay = Screen("Overlay", Column(Card(Label("C")).Grow()), sortOrder: 5).Show();
        overlay.Enabled = false;
        using var bitmap = CanvasSnapshot.Render(UiSystem.Current, 1280, 720);

        // The ground is sampled at the same height as the card, as its colour may change down the
        // screen. The match must be exact, so even a faint trace of the card fails; the second
        // card shows that cards are painted at all.
        var probe = first.GetComponent<UiRect>()!.ScreenBounds().Centre + new Vector2(0f, 100f);
        var ground = At(bitmap, probe with { X = 20f });
        var firstCentre = At(bitmap, probe);
        var secondCentre = At(bitmap, second.GetComponent<UiRect>()!.ScreenBounds().Centre + new Vector2(0f, 100f));
        Assert.Equal(ground, firstCentre);
        AssertNear(Theme.Card, secondCentre);
        Assert.True(screen.IsShown);
    }

    [Fact]
    public void TheExactMeasurerReadsTheInterfaceFont()
    {
        var measurer = new SkiaTextMeasurer();
        float regular = measurer.Width("QUICK MATCH", 40f, bold: false);
        float bold = measurer.Width("QUICK MATCH", 40f, bold: true);

        // This is 5 to 8.5 times the text size, wide enough for small font differences. Halving
        // the size must then halve the width within a few per cent.
        Assert.InRange(regular, 200f, 340f);
        Assert.True(bold > regular);
        Assert.InRange(measurer.Width("QUICK MATCH", 20f, bold: false), regular * 0.48f, regular * 0.52f);
        Assert.InRange(measurer.LineHeight(16f, false), 16f, 24f);
        var font = InterFonts.Font(16f, bold: true);
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.NotEqual(0, font.GetGlyph('Q'));
    }
}
