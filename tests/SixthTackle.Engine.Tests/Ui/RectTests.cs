/*
 * Checks the geometry of UI rectangles: how the canvas scales to the screen, how anchors, offsets
 * and pivot give a box, and how rotation and scale affect hits. Each test makes its own bench,
 * places rectangles with UiBench.Box and reads the results directly, with no frame run in between.
 * Sizes and local positions are in canvas units, while screen bounds and hit points are in pixels,
 * so the two differ by the canvas scale.
 */
using System.Numerics;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Engine.Tests.Ui;

public sealed class RectTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, and the root is the screen
    /// divided by it. For 640 by 480 the ratios are 0.5 and 0.67, so 0.5 is taken and the root is
    /// 1280 by 960.
    /// </summary>
    [Theory]
    [InlineData(1280f, 720f, 1f, 1280f, 720f)]
    [InlineData(2560f, 1440f, 2f, 1280f, 720f)]
    [InlineData(1920f, 720f, 1f, 1920f, 720f)] // wider: more room across, never stretched
    [InlineData(1280f, 1024f, 1f, 1280f, 1024f)] // taller: more room down
    [InlineData(640f, 480f, 0.5f, 1280f, 960f)]
    public void ReferenceCanvasFitsTheScreenWithoutStretching(float width, float height, float scale, float unitsWide, float unitsHigh)
    {
        using var bench = new UiBench(width, height);
        Assert.Equal(scale, bench.Canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(unitsWide, unitsHigh), bench.Root.Size);
    }

    [Fact]
    public void AnchorsOffsetsAndPivotPlaceARectangleOnTheScaledScreen()
    {
        using var bench = new UiBench(2560f, 1440f);
        var panel = UiBench.Box(bench.Root, "Panel", new Vector2(1f, 0f), new Vector2(200f, 100f), new Vector2(-40f, 40f));
        var child = UiBench.Box(panel, "Child", Vector2.Zero, new Vector2(50f, 20f));
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = new Vector2(1f, 0f);
        child.OffsetMin = new Vector2(10f, 10f);
        child.OffsetMax = new Vector2(-10f, 30f);

        // The panel's pivot is its bottom-right corner, 40 units in from the screen's bottom-right.
        Assert.Equal(new Vector2(1240f, 40f), panel.LocalPosition);
        Assert.Equal(new UiBox(new Vector2(-200f, 0f), new Vector2(200f, 100f)), panel.LocalBox);
        // The anchors span the panel's width, so the offsets are insets across: 200 - 10 - 10 =
        // 180. Both anchors are at the bottom, so the height is the offsets' difference, 30 - 10 =
        // 20.
        Assert.Equal(new Vector2(180f, 20f), child.Size);
        var bounds = child.ScreenBounds();
        // The panel's left edge is at 1240 - 200 = 1040; the child's inset is added in units
        // before doubling to pixels.
        Assert.Equal(new Vector2((1040f + 10f) * 2f, (40f + 10f) * 2f), bounds.Min);
        Assert.True(child.ContainsScreenPoint(bounds.Centre));
        Assert.False(child.ContainsScreenPoint(bounds.Min - Vector2.One));
    }

    [Fact]
    public void RotationAndScaleTurnAboutThePivotForHitsAndLocalPoints()
    {
        using var bench = new UiBench();
        var bar = UiBench.Box(bench.Root, "Bar", new Vector2(0.5f, 0.5f), new Vector2(200f, 20f));
        bar.Rotation = 90f;
        bar.Scale = new Vector2(1f, 2f);
        var centre = new Vector2(640f, 360f);

        // Turned upright, the bar reaches 100 units above and below the centre, and 20 to each side.
        Assert.True(bar.ContainsScreenPoint(centre + new Vector2(0f, 95f)));
        // A point 60 across would be inside the unturned bar, which reaches 100 each way.
        Assert.False(bar.ContainsScreenPoint(centre + new Vector2(60f, 0f)));
        Assert.True(bar.ContainsScreenPoint(centre + new Vector2(18f, 0f)));
        Assert.True(bar.ScreenToLocal(centre + new Vector2(0f, 50f), out var local));
        // After a quarter turn the bar's own X axis points up the screen, and its scale along X is
        // 1, so 50 up is 50 along.
        Assert.Equal(50f, local.X, 3);
        Assert.Equal(0f, local.Y, 3);

        // A scale of zero cannot be undone, so no local point exists and the call reports false.
        bar.Scale = Vector2.Zero;
        Assert.False(bar.ScreenToLocal(centre, out _));
    }

    [Fact]
    public void SettersKeepTheOtherPropertiesInPlace()
    {
        using var bench = new UiBench();
        var rect = UiBench.Box(bench.Root, "Box", new Vector2(0.5f, 0.5f), new Vector2(100f, 50f));
        rect.AnchoredPosition = new Vector2(30f, -20f);
        rect.SizeOverAnchors = new Vector2(40f, 40f);
        Assert.Equal(new Vector2(30f, -20f), rect.AnchoredPosition);

        rect.LocalPosition = new Vector2(100f, 100f);
        Assert.Equal(new Vector2(100f, 100f), rect.LocalPosition);
        Assert.Equal(new Vector2(40f, 40f), rect.Size);

        // The first and third insets come off the width, 1280 - 10 - 30, and the second and fourth
        // off the height, 720 - 20 - 40.
        rect.Fill(10f, 20f, 30f, 40f);
        Assert.Equal(new Vector2(1240f, 660f), rect.Size);
    }

    [Theory]
    [InlineData(1000f, 500f, 250f, 0f, 500f, 500f)]
    [InlineData(500f, 1000f, 0f, 250f, 500f, 500f)]
    [InlineData(400f, 400f, 0f, 0f, 400f, 400f)]
    public void AspectFitCentresThePictureInItsRectangle(float width, float height, float x, float y, float shownWidth, float shownHeight)
    {
        using var bench = new UiBench();
        var rect = UiBench.Box(bench.Root, "Map", Vector2.Zero, new Vector2(width, height));
        // With the pivot in the lower-left corner, local coordinates start at 0 there, so the
        // expected x and y are simply the margins: (1000 - 500) / 2 = 250.
        rect.Pivot = Vector2.Zero;
        var image = rect.GetComponent<UiImage>()!;
        image.Sprite = new Sprite("Square", 1000, 1000, new byte[1000 * 1000 * 4]);
        image.KeepAspect = true;

        Assert.Equal(new UiBox(new Vector2(x, y), new Vector2(shownWidth, shownHeight)), image.DrawnBox());
    }
}
