/*
 * Checks how TextLayout.Fit makes text fit a box: it keeps the size if it can, else steps down
 * through the type sizes, wraps where allowed, and cuts with an ellipsis as a last resort. The
 * estimated measurer needs no font, so the expected widths can be worked out by hand.
 */
using SixthTackle.Engine.Ui;

namespace SixthTackle.Engine.Tests.Ui;

public sealed class TextLayoutTests
{
    // With the estimate a character at size s is 0.55 s wide and a line 1.2 s high.
    private static readonly ITextMeasurer s_measurer = new EstimatedTextMeasurer();

    /// <summary>
    /// In the third row a character is 11 wide at 20, so "three four" needs 110 of the 90 and a
    /// third line would overrun the height. At 16 it needs 88, and two lines of 19.2 fit in 60.
    /// </summary>
    [Theory]
    [InlineData("ten chars!", 28f, false, 200f, 40f, 28f, new[] { "ten chars!" })] // 154 wide: fits
    [InlineData("twelve chars", 28f, false, 150f, 40f, 20f, new[] { "twelve chars" })] // 184 at 28, 132 at 20
    [InlineData("one two three four", 20f, true, 90f, 60f, 16f, new[] { "one two", "three four" })]
    [InlineData("a very long name indeed", 16f, false, 80f, 20f, 14f, new[] { "a very lo…" })]
    [InlineData("one two three four five six", 16f, true, 70f, 34f, 14f, new[] { "one two", "three fo…" })]
    [InlineData("one\ntwo", 20f, true, 200f, 60f, 20f, new[] { "one", "two" })] // short enough for one line, broken all the same
    [InlineData("one two three\n\nfour", 20f, true, 90f, 100f, 20f, new[] { "one two", "three", "", "four" })]
    [InlineData("one\ntwo\nthree", 20f, true, 200f, 40f, 16f, new[] { "one", "two…" })] // two lines at 16, and more to come
    public void FitsAsItIsThenOneStepSmallerThenWrapsOrEllipsises(
        string text, float size, bool wrap, float width, float height, float shownSize, string[] lines)
    {
        var block = TextLayout.Fit(s_measurer, text, size, bold: false, wrap, shrink: true, width, height);

        Assert.Equal(shownSize, block.Size);
        Assert.Equal(lines, block.Lines);
        Assert.True(block.Width <= width + 0.01f);
        // The flag and the ellipsis on the last line must agree.
        Assert.Equal(lines[^1].EndsWith(TextLayout.kEllipsis, StringComparison.Ordinal), block.Truncated);
    }

    [Fact]
    public void StepsDownThroughTheTypeSizesAndStopsAtTheSmallest()
    {
        Assert.Equal(28f, TextLayout.StepDown(40f));
        Assert.Equal(14f, TextLayout.StepDown(16f));
        Assert.Null(TextLayout.StepDown(12f));
    }

    [Fact]
    public void WithoutShrinkingTheSizeIsKept()
    {
        // At 28 the twelve characters need about 185 of the 150, so without shrinking they can
        // only be cut.
        var block = TextLayout.Fit(s_measurer, "twelve chars", 28f, bold: false, wrap: false, shrink: false, 150f, 40f);
        Assert.Equal(28f, block.Size);
        Assert.True(block.Truncated);
    }
}
