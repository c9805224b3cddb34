/*
 * Checks how stacks size and place their children. Tests build a small tree under the bench's
 * root, run one layout pass and compare sizes and screen boxes. Stacked makes a stack of a fixed
 * size at the middle of its parent, and Child hangs an element from it that asks for a width, a
 * height and a share of the spare length. Children are placed in the order they are made, and Y
 * grows upwards, so a column starts at its highest Y. Sizes are worked out only by a layout pass,
 * so the tree is read after LayOut, or after a click that brings a pass about.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Engine.Tests.Ui;

public sealed class LayoutTests
{
    [Fact]
    public void ColumnStacksFromTheTopWithGapsPaddingAndStretch()
    {
        using var bench = new UiBench();
        var column = Stacked(bench.Root, StackAxis.Vertical, new Vector2(300f, 400f));
        column.Gap = 10f;
        column.Padding = new UiPadding(20f, 0f, 20f, 30f);
        var a = Child(column, 0f, 50f);
        var hidden = Child(column, 0f, 500f);
        // Were it counted, its 500 units and a second gap would push the next child far down; an
        // inactive child takes up neither length nor gap.
        hidden.Object.SetActive(false);
        var b = Child(column, 0f, 40f);
        bench.Ui.LayOut();

        var top = column.GetComponent<UiRect>()!.ScreenBounds().Max.Y;
        // The column is 300 wide at the middle of a 1280 screen, so it starts at 490, and the left
        // padding of 20 makes 510. The child asked for no width and is stretched to 300 - 20 - 20
        // = 260.
        Assert.Equal(new UiBox(new Vector2(510f, top - 30f - 50f), new Vector2(260f, 50f)), a.ScreenBounds());
        Assert.Equal(top - 30f - 50f - 10f, b.ScreenBounds().Max.Y, 3);
        Assert.Equal(260f, b.Size.X, 3);
    }

    [Fact]
    public void RowSharesSpareLengthByGrowAndAlignsAcross()
    {
        using var bench = new UiBench();
        var row = Stacked(bench.Root, StackAxis.Horizontal, new Vector2(600f, 100f));
        row.Gap = 20f;
        row.Align = StackAlign.Centre;
        var fixedWidth = Child(row, 100f, 40f);
        var one = Child(row, 0f, 40f, grow: 1f);
        var two = Child(row, 0f, 40f, grow: 2f);
        var bottom = Child(row, 60f, 20f);
        bottom.GetComponent<LayoutItem>()!.Align = StackAlign.End;
        bench.Ui.LayOut();

        // 600 - 100 - 60 - 3 gaps of 20 leaves 380, shared one part to two.
        Assert.Equal(380f / 3f, one.Size.X, 3);
        Assert.Equal(380f * 2f / 3f, two.Size.X, 3);
        var rowBox = row.GetComponent<UiRect>()!.ScreenBounds();
        Assert.Equal(rowBox.Centre.Y, fixedWidth.ScreenBounds().Centre.Y, 3);
        // Across a row, End means the lower edge, as Y grows upwards; the child's own Align
        // overrides the row's Centre.
        Assert.Equal(rowBox.Min.Y, bottom.ScreenBounds().Min.Y, 3);
        // The growing children have used up the spare length, so the last child ends flush with
        // the row.
        Assert.Equal(rowBox.Max.X, bottom.ScreenBounds().Max.X, 3);
    }

    /// <summary>
    /// Two children of 100 in a row of 600 leave 400 spare: all of it, half of it or none of it
    /// goes after the children.
    /// </summary>
    [Theory]
    [InlineData(StackAlign.Start, 0f)]
    [InlineData(StackAlign.Centre, 200f)]
    [InlineData(StackAlign.End, 400f)]
    public void JustifyPlacesChildrenInTheSpareLength(StackAlign justify, float firstX)
    {
        using var bench = new UiBench();
        var row = Stacked(bench.Root, StackAxis.Horizontal, new Vector2(600f, 100f));
        row.Justify = justify;
        var first = Child(row, 100f, 10f);
        Child(row, 100f, 10f);
        bench.Ui.LayOut();

        Assert.Equal(row.GetComponent<UiRect>()!.ScreenBounds().Min.X + firstX, first.ScreenBounds().Min.X, 3);
    }

    [Fact]
    public void NestedStacksAskForTheSizeOfTheirContentAndWrapTextToTheirWidth()
    {
        using var bench = new UiBench();
        var column = Stacked(bench.Root, StackAxis.Vertical, new Vector2(200f, 600f));
        var inner = new EngineObject("Row", column.Object);
        inner.AddComponent(new UiRect());
        inner.AddComponent(new Stack { Axis = StackAxis.Horizontal, Gap = 5f, Padding = new UiPadding(3f) });
        Child(inner.GetComponent<Stack>()!, 30f, 30f);
        Child(inner.GetComponent<Stack>()!, 40f, 20f);
        var textObj = new EngineObject("Text", column.Object);
        textObj.AddComponent(new UiRect());
        // 40 characters at 16 units with the estimate are 352 units long: three lines in 200 after shrinking to 14.
        var text = textObj.AddComponent(new UiText { Text = "aaaa bbbb cccc dddd eeee ffff gggg hhhh", Wrap = true });
        bench.Ui.LayOut();

        // The width is stretched to the column's 200, but the height comes from the content: the
        // tallest child, 30, plus a padding of 3 above and below.
        Assert.Equal(new Vector2(200f, 36f), inner.GetComponent<UiRect>()!.Size);
        Assert.Equal(UiLayout.Preferred(inner.GetComponent<UiRect>()!), new Vector2(30f + 5f + 40f + 6f, 36f));
        var block = text.Layout();
        Assert.Equal((float)TextSize.Small, block.Size);
        // The height follows from the lines after wrapping, so the text must be given its width
        // before its height is asked for.
        Assert.Equal(block.Lines.Count * block.LineHeight, text.Rect.Size.Y, 3);
        Assert.True(block.Lines.Count >= 2);
    }

    [Fact]
    public void WithNoWindowTheCanvasesAreLaidOutOnlyInTheFramesThatInputReachesThem()
    {
        using var bench = new UiBench();
        bench.Ui.LayOutEveryFrame = false;
        var column = Stacked(bench.Root, StackAxis.Vertical, new Vector2(300f, 400f));
        Child(column, 0f, 50f);
        var place = Child(column, 0f, 40f);
        place.Object.AddComponent(new UiImage());
        int clicks = 0;
        place.Object.AddComponent(new Button()).Clicked.Add(() => clicks++);
        bench.Frame();
        // The frame had no input, so no pass has run and the size is still zero.
        Assert.Equal(Vector2.Zero, place.Size);

        // The second child lies under the first, 50 high, and is 40 high itself.
        var columnBox = column.GetComponent<UiRect>()!.ScreenBounds();
        // The click lands 70 below the top, the middle of the second child. It can hit only if the
        // layout runs before the button under the mouse is looked for.
        bench.Click(new Vector2(columnBox.Centre.X, columnBox.Max.Y - 50f - 20f));
        Assert.Equal(1, clicks);
        Assert.Equal(new Vector2(300f, 40f), place.Size);
    }

    private static Stack Stacked(UiRect parent, StackAxis axis, Vector2 size)
    {
        var rect = UiBench.Box(parent, axis.ToString(), new Vector2(0.5f, 0.5f), size);
        return rect.Object.AddComponent(new Stack { Axis = axis });
    }

    /// <summary>
    /// A zero across the stack leaves the size to the stretch; a zero along it leaves the length to
    /// grow.
    /// </summary>
    private static UiRect Child(Stack stack, float width, float height, float grow = 0f)
    {
        var obj = new EngineObject("Child", stack.Object);
        var rect = obj.AddComponent(new UiRect());
        obj.AddComponent(new LayoutItem { Width = width, Height = height, Grow = grow });
        return rect;
    }
}
