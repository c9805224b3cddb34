/*
 * Tests moving the focus between buttons by key, pad and stick, and how a popup layer takes over
 * input and gives it back. Both tests start from the same three by three grid, whose buttons are
 * named by row and column, and follow Ui.Focused step by step. Click handlers show which button a
 * submit or a pointer click really reached.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Engine.Tests.Ui;

public sealed class FocusAndPopupTests
{
    /// <summary>Three by three buttons, named by row and column from the top-left.</summary>
    private static Button[,] Grid(UiRect root)
    {
        var grid = new Button[3, 3];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // Height grows upwards, so the row number is subtracted: row 0 lies at 0.75 and
                // row 2 at 0.25.
                var anchor = new Vector2(0.25f + (0.25f * column), 0.75f - (0.25f * row));
                grid[row, column] = UiBench.ButtonIn(root, $"{row}{column}", anchor, new Vector2(100f, 50f));
            }
        }

        return grid;
    }

    [Fact]
    public void FocusMovesByDirectionAndTheSubmitKeysPressTheFocusedControl()
    {
        using var bench = new UiBench();
        var grid = Grid(bench.Root);
        var pressed = new List<string>();
        foreach (var button in grid)
        {
            button.Clicked.Add(() => pressed.Add(button.Name));
        }

        bench.Ui.Focus(grid[1, 1]);
        bench.Frame();

        bench.Key(Key.Right);
        Assert.Same(grid[1, 2], bench.Ui.Focused);
        // There is nothing to the right of the last column, so the focus stays where it is instead
        // of wrapping round.
        bench.Key(Key.Right);
        Assert.Same(grid[1, 2], bench.Ui.Focused);
        bench.Key(Key.Up);
        Assert.Same(grid[0, 2], bench.Ui.Focused);
        bench.Key(Key.Enter);

        bench.Post(InputEvent.PadDown(0, PadButton.DPadLeft), InputEvent.PadUp(0, PadButton.DPadLeft));
        bench.Frame();
        // A negative stick value means down. The stick stays tilted for both frames, yet the focus
        // moves only one row, from 01 to 11, so holding it does not step on each frame.
        bench.Post(InputEvent.PadAxisMoved(0, PadAxis.LeftY, -0.9f));
        bench.Frame();
        bench.Frame();
        Assert.Same(grid[1, 1], bench.Ui.Focused);
        bench.Post(InputEvent.PadDown(0, PadButton.South));
        bench.Frame();

        Assert.Equal(["02", "11"], pressed);
    }

    [Fact]
    public void AnOpenPopupTakesAllInputAndFocusWhileAClosingOneTakesNone()
    {
        using var bench = new UiBench();
        var grid = Grid(bench.Root);
        int beneath = 0;
        grid[1, 1].Clicked.Add(() => beneath++);
        bench.Ui.Focus(grid[1, 1]);
        bench.Frame();

        var popupCanvas = UiBench.MakeCanvas("Popup", sortOrder: 10);
        var popupRoot = popupCanvas.GetComponent<UiRect>()!;
        // The frame lies low on the screen, away from the middle button. A click there is
        // therefore stopped by the popup layer and not by a graphic on top.
        var frame = UiBench.Box(popupRoot, "Frame", new Vector2(0.5f, 0.2f), new Vector2(400f, 100f));
        var yes = UiBench.ButtonIn(frame, "Yes", new Vector2(0.25f, 0.5f), new Vector2(80f, 40f));
        var no = UiBench.ButtonIn(frame, "No", new Vector2(0.75f, 0.5f), new Vector2(80f, 40f));
        var popup = popupCanvas.Object.AddComponent(new PopupLayer());
        bench.Frame();

        // The popup took the focus from the grid without being asked. Neither the click outside
        // nor the Up key can take it back out, while Right still moves within the popup.
        Assert.Same(yes, bench.Ui.Focused);
        bench.Click(grid[1, 1]);
        bench.Key(Key.Up);
        Assert.Same(yes, bench.Ui.Focused);
        bench.Key(Key.Right);
        Assert.Same(no, bench.Ui.Focused);
        Assert.Equal(0, beneath);

        // Closing only marks the popup: its buttons are still there but no longer click, and the
        // focus returns to the button that had it before the popup opened.
        popup.IsClosing = true;
        int popupClicks = 0;
        no.Clicked.Add(() => popupClicks++);
        bench.Click(no);
        Assert.Equal(0, popupClicks);
        Assert.Same(grid[1, 1], bench.Ui.Focused);
        bench.Click(grid[1, 1]);
        Assert.Equal(1, beneath);

        // Shown again, it takes input at once.
        popup.IsClosing = false;
        bench.Frame();
        bench.Click(no);
        Assert.Equal(1, popupClicks);
    }
}
