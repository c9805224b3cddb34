/*
 * Tests when a pointer movement becomes a drag, and how a scroll view turns drags, the wheel and
 * focus changes into a content position. Input is posted to a UiBench and handled when a frame
 * runs. The drag test reads the steps that a logging component received. The scroll test compares
 * normalized positions, where 1 is the top and 0 the bottom, with content offsets in pixels.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Engine.Tests.Ui;

public sealed class DragAndScrollTests
{
    /// <summary>
    /// Sits on the same object as the button, so one press could become either a click or a drag.
    /// It notes positions at the ends and the movement in between.
    /// </summary>
    private sealed class DragLog : Component, IDragHandler
    {
        public List<string> Steps { get; } = [];

        public void OnBeginDrag(DragEvent drag) => Steps.Add($"begin {drag.Position.X}");

        public void OnDrag(DragEvent drag) => Steps.Add($"drag {drag.Delta.X}");

        public void OnEndDrag(DragEvent drag) => Steps.Add($"end {drag.Position.X}");
    }

    [Fact]
    public void ASlowDragStartsWithTheWholeMovementSinceThePressAndClicksNothing()
    {
        using var bench = new UiBench();
        int clicks = 0;
        var button = UiBench.ButtonIn(bench.Root, "Swipe", new Vector2(0.5f, 0.5f), new Vector2(300f, 100f), () => clicks++);
        var log = button.Object.AddComponent(new DragLog());
        bench.Frame();
        var at = UiBench.CentreOf(button);

        bench.Post(InputEvent.MouseDown(MouseButton.Left, at));
        // Offsets from the press, one per frame. No single step is over 2, so the start of a drag
        // must be judged by the total distance: 4 is not enough and 6 is.
        foreach (float dx in new[] { 2f, 4f, 6f, 7f })
        {
            bench.Post(InputEvent.MouseMove(at + new Vector2(dx, 0f)));
            bench.Frame();
        }

        bench.Post(InputEvent.MouseUp(MouseButton.Left, at + new Vector2(7f, 0f)));
        bench.Frame();

        // The drag begins at the press point and its first step carries all 6, so nothing is lost
        // to the wait. The move from 6 to 7 gives the 1. Although the release is still on the
        // button, the drag cancels the click.
        Assert.Equal([$"begin {at.X}", "drag 6", "drag 1", $"end {at.X + 7f}"], log.Steps);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ScrollViewStartsTopLeftAndMovesByDragAndWheelWithinItsContent()
    {
        using var bench = new UiBench();
        var view = UiBench.Box(bench.Root, "View", new Vector2(0.5f, 0.5f), new Vector2(300f, 200f));
        var content = new EngineObject("Content", view.Object).AddComponent(new UiRect());
        content.Object.AddComponent(new Stack());
        for (int i = 0; i < 10; i++)
        {
            var row = UiBench.ButtonIn(content, $"Row {i}", Vector2.Zero, Vector2.Zero);
            row.Object.AddComponent(new LayoutItem { Height = 50f });
        }

        var scroll = view.Object.AddComponent(new ScrollView { Content = content });
        bench.Frame();

        // Ten rows of 50 in a view 200 high leave 300 to scroll.
        Assert.Equal(new Vector2(300f, 500f), content.Size);
        Assert.Equal(new Vector2(0f, 1f), scroll.NormalizedPosition);

        var centre = UiBench.CentreOf(view);
        // Moving up by 150 pulls the content up by half of the 300 that can be scrolled.
        bench.Post(InputEvent.MouseDown(MouseButton.Left, centre), InputEvent.MouseMove(centre + new Vector2(0f, 150f)), InputEvent.MouseUp(MouseButton.Left, centre + new Vector2(0f, 150f)));
        bench.Frame();
        Assert.Equal(0.5f, scroll.NormalizedPosition.Y, 3);

        // A wheel turn this large must stop at the end of the content instead of running past it.
        bench.Post(InputEvent.Wheel(new Vector2(0f, -10f), centre));
        bench.Frame();
        Assert.Equal(0f, scroll.NormalizedPosition.Y, 3);

        scroll.NormalizedPosition = new Vector2(0f, 1f);
        Assert.Equal(0f, content.AnchoredPosition.Y, 3);

        // Rows outside the view are cut off for the pointer as well as for the eye.
        var hidden = content.Object.Transform.GetChild(9).Object.GetComponent<Button>()!;
        Assert.Null(bench.Ui.HitTest(UiBench.CentreOf(hidden)));

        // Focus moving down the rows brings each into sight.
        bench.Ui.Focus(content.Object.Transform.GetChild(3).Object.GetComponent<Button>());
        // Row 3 covers 150 to 200 from the top and just fits the view, so nothing moves. Row 4
        // ends at 250, so the content moves by the missing 50 and no more.
        Assert.Equal(new Vector2(0f, 1f), scroll.NormalizedPosition);
        bench.Key(Key.Down);
        Assert.Equal("Row 4", bench.Ui.Focused?.Name);
        Assert.Equal(50f, content.AnchoredPosition.Y, 3);
        bench.Ui.Focus(hidden);
        Assert.Equal(0f, scroll.NormalizedPosition.Y, 3);
        // The same point test that found nothing before now finds the last row, because focusing
        // it has scrolled it into the view.
        Assert.Same(hidden.GetComponent<UiGraphic>(), bench.Ui.HitTest(UiBench.CentreOf(hidden)));
    }
}
