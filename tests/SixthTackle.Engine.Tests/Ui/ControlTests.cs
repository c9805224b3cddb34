/*
 * Tests how buttons, toggles, sliders, text fields and dropdowns answer to pointer, keys and code.
 * Each test builds its controls on a fresh UiBench, posts input events and runs a frame to have
 * them handled. Handlers attached to the controls count or list what was raised, so the tests can
 * tell a change made in code from a click and a real change from a repeated value. Some properties
 * are read without a frame in between, which shows that they take effect at once.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Engine.Tests.Ui;

public sealed class ControlTests
{
    private static readonly Vector2 kMiddle = new(0.5f, 0.5f);

    [Fact]
    public void ButtonClicksOnlyWhenPressedAndReleasedOnItWhileReachable()
    {
        using var bench = new UiBench();
        int clicks = 0;
        var button = UiBench.ButtonIn(bench.Root, "Play", kMiddle, new Vector2(200f, 50f), () => clicks++);
        bench.Frame();

        bench.Click(button);
        Assert.Equal(1, clicks);

        // Pressed on it, let go elsewhere: no click.
        var centre = UiBench.CentreOf(button);
        // Press and release arrive in the same frame, so the button has to judge the release by
        // its own position.
        bench.Post(InputEvent.MouseDown(MouseButton.Left, centre), InputEvent.MouseUp(MouseButton.Left, new Vector2(10f, 10f)));
        bench.Frame();
        Assert.Equal(1, clicks);

        // Three ways to make the button unreachable: its own flag, its group and the whole UI.
        // Each is lifted before the next is set, so each must stop the click by itself.
        button.Interactable = false;
        bench.Click(button);
        button.Interactable = true;
        var group = button.Object.AddComponent(new GroupAlpha { Interactable = false });
        bench.Click(button);
        group.Interactable = true;
        bench.Ui.InputEnabled = false;
        bench.Click(button);
        Assert.Equal(1, clicks);

        // With the last block lifted the button clicks again, so the ignored clicks left nothing
        // behind that holds it back.
        bench.Ui.InputEnabled = true;
        bench.Click(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void HoverAndPressShowInTheFrameTheyHappen()
    {
        using var bench = new UiBench();
        var button = UiBench.ButtonIn(bench.Root, "Play", kMiddle, new Vector2(200f, 50f));
        var look = button.Background!;
        bench.Frame();
        Assert.Equal(UiBench.Colours.Normal, look.Colour);

        bench.Post(InputEvent.MouseMove(UiBench.CentreOf(button)));
        bench.Frame();
        Assert.Equal(UiBench.Colours.Hover, look.Colour);

        bench.Post(InputEvent.MouseDown(MouseButton.Left, UiBench.CentreOf(button)));
        bench.Frame();
        Assert.Equal(UiBench.Colours.Pressed, look.Colour);

        // The release and the move away fall in one frame. The look follows the state after both,
        // so it returns to Normal without stopping at Hover.
        bench.Post(InputEvent.MouseUp(MouseButton.Left, UiBench.CentreOf(button)), InputEvent.MouseMove(Vector2.Zero));
        bench.Frame();
        Assert.Equal(UiBench.Colours.Normal, look.Colour);

        // No frame runs before the assertion: the colour changes with the property.
        button.Interactable = false;
        Assert.Equal(UiBench.Colours.Disabled, look.Colour);
    }

    [Fact]
    public void TopmostGraphicTakesThePointerAndHiddenOrDisabledCanvasesTakeNone()
    {
        using var bench = new UiBench();
        int below = 0, above = 0;
        UiBench.ButtonIn(bench.Root, "Below", kMiddle, new Vector2(200f, 200f), () => below++);
        var overlay = UiBench.MakeCanvas("Overlay", sortOrder: 5);
        var overlayRoot = overlay.GetComponent<UiRect>()!;
        var top = UiBench.ButtonIn(overlayRoot, "Above", kMiddle, new Vector2(100f, 100f), () => above++);
        // The glass is added after the button in the same canvas and is larger, so it would take
        // the click if it caught the pointer.
        var see = UiBench.Box(overlayRoot, "Glass", kMiddle, new Vector2(300f, 300f));
        see.GetComponent<UiImage>()!.CatchesPointer = false;
        bench.Frame();

        bench.Click(top);
        Assert.Equal((0, 1), (below, above));

        // Only the canvas component is switched off and its object stays active. The click at the
        // same spot then falls through to the larger button below, which has the same centre.
        overlay.Enabled = false;
        Assert.True(overlay.Object.ActiveInHierarchy);
        bench.Click(top);
        Assert.Equal((1, 1), (below, above));

        overlay.Enabled = true;
        // This time the overlay's canvas is on, but its group lets the pointer through, so the
        // click again reaches the button below.
        overlay.Object.AddComponent(new GroupAlpha { BlocksPointer = false });
        bench.Click(top);
        Assert.Equal((2, 1), (below, above));
    }

    [Fact]
    public void ToggleReportsRealChangesFromCodeAndClicksOnlyFromAPerson()
    {
        using var bench = new UiBench();
        var rect = UiBench.Box(bench.Root, "Sound", kMiddle, new Vector2(50f, 50f));
        var toggle = rect.Object.AddComponent(new Toggle());
        var heard = new List<bool>();
        int clicks = 0;
        toggle.Changed.Add(heard.Add);
        toggle.Clicked.Add(() => clicks++);
        bench.Frame();

        // Only the first of these four steps is heard. The second repeats the value, the third is
        // silent by design, and after it the toggle is already off, so the fourth changes nothing.
        toggle.IsOn = true;
        toggle.IsOn = true;
        toggle.SetIsOnWithoutNotify(false);
        toggle.IsOn = false;
        Assert.Equal([true], heard);
        Assert.Equal(0, clicks);

        // The click turns the toggle from off to on, which raises both events. The second true
        // comes from here.
        bench.Click(toggle);
        Assert.Equal([true, true], heard);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void InAGroupTheOldToggleTurnsOffBeforeTheNewOneTurnsOn()
    {
        using var bench = new UiBench();
        var groupRect = UiBench.Box(bench.Root, "Group", kMiddle, new Vector2(400f, 100f));
        var group = groupRect.Object.AddComponent(new ToggleGroup());
        var events = new List<string>();
        var toggles = new Toggle[3];
        for (int i = 0; i < 3; i++)
        {
            var rect = UiBench.Box(groupRect, $"T{i}", new Vector2(0.2f + (0.3f * i), 0.5f), new Vector2(50f, 50f));
            var toggle = rect.Object.AddComponent(new Toggle { Group = group });
            // The loop variable is shared by all the closures, which would all report 3 after the
            // loop. The copy gives each handler its own number.
            int index = i;
            toggle.Changed.Add(on => events.Add($"{index}:{(on ? "on" : "off")}"));
            toggles[i] = toggle;
        }

        bench.Frame();
        toggles[0].IsOn = true;
        bench.Click(toggles[2]);
        // The order matters to listeners: when 2 reports on, 0 has already reported off, so two
        // toggles are never heard as on together.
        Assert.Equal(["0:on", "0:off", "2:on"], events);
        Assert.Same(toggles[2], group.FirstOn);

        // All off is allowed, from code and by clicking the one that is on.
        bench.Click(toggles[2]);
        Assert.False(group.AnyOn);
        toggles[1].IsOn = true;
        group.SetAllTogglesOff();
        Assert.False(group.AnyOn);

        // With this off, a click on the only toggle that is on must leave it on.
        group.AllowAllOff = false;
        toggles[1].IsOn = true;
        bench.Click(toggles[1]);
        Assert.True(toggles[1].IsOn);
    }

    [Fact]
    public void DisplayOnlySliderStretchesItsFillAndClampsItsValue()
    {
        using var bench = new UiBench();
        var track = UiBench.Box(bench.Root, "Track", kMiddle, new Vector2(200f, 10f));
        var fill = UiBench.Box(track, "Fill", Vector2.Zero, Vector2.Zero);
        var slider = track.Object.AddComponent(new Slider { Min = 0f, Max = 20f, Fill = fill });

        // The fill takes the value's share of the track: 7 / 20 of 200 is 70. A value of 30 is cut
        // to the maximum of 20 and fills all 200.
        slider.Value = 7f;
        Assert.Equal(70f, fill.Size.X, 3);
        slider.Value = 30f;
        Assert.Equal(20f, slider.Value);
        Assert.Equal(200f, fill.Size.X, 3);
        // A Slider brings no Selectable with it, which is what makes it display-only.
        Assert.Null(track.GetComponent<Selectable>());
    }

    [Fact]
    public void TextFieldTakesTypingWhileFocusedWithinItsLimit()
    {
        using var bench = new UiBench();
        var rect = UiBench.Box(bench.Root, "Name", kMiddle, new Vector2(300f, 48f));
        var labelObj = new EngineObject("Label", rect.Object);
        labelObj.AddComponent(new UiRect()).Fill();
        var label = labelObj.AddComponent(new UiText());
        var field = rect.Object.AddComponent(new TextField { Label = label, Placeholder = "Your name", CharacterLimit = 5 });
        string? submitted = null;
        field.Submitted.Add(t => submitted = t);
        bench.Frame();
        Assert.Equal("Your name", label.Text);

        // Typing before the field has focus is dropped, so the later text does not begin with this
        // "Sam".
        bench.Post(InputEvent.Typed("Sam"));
        bench.Frame();
        Assert.Equal("", field.Text);

        bench.Click(field);
        // Six letters against a limit of 5: the typing is cut to "Samue" rather than refused.
        // Backspace then leaves "Samu".
        bench.Post(InputEvent.Typed("Samuel"));
        bench.Frame();
        Assert.Equal("Samue", field.Text);
        bench.Key(Key.Backspace);
        bench.Key(Key.Enter);
        Assert.Equal("Samu", submitted);
        // Enter submits but keeps the focus, so the label still ends in the caret. The caret is
        // part of the label only, never of the submitted text, and goes as soon as the focus does.
        Assert.Equal("Samu" + TextField.kCaret, label.Text);
        bench.Ui.Focus(null);
        Assert.Equal("Samu", label.Text);
    }

    [Fact]
    public void DropdownStepsThroughItsOptionsByPressAndDirection()
    {
        using var bench = new UiBench();
        var rect = UiBench.Box(bench.Root, "Difficulty", kMiddle, new Vector2(200f, 40f));
        var dropdown = rect.Object.AddComponent(new Dropdown());
        dropdown.SetOptions(["Amateur", "Semi-pro", "Pro"]);
        var heard = new List<int>();
        dropdown.Changed.Add(heard.Add);
        bench.Frame();

        // From option 0 the click steps to 1 and Right to 2. The second Right is at the end and
        // raises nothing, Left goes back to 1 and the last click gives 2. The click also gives the
        // dropdown the focus that the keys need.
        bench.Click(dropdown);
        bench.Key(Key.Right);
        bench.Key(Key.Right);
        bench.Key(Key.Left);
        bench.Click(dropdown);
        Assert.Equal([1, 2, 1, 2], heard);
    }
}
