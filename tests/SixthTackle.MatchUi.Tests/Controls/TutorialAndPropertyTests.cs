/*
 * Checks the tutorials that sit on the button panels, and the marks and tints that follow the
 * controls' properties. A tutorial comes up either when its panel is first shown or when its named
 * event arrives, and goes by a press, by a push of the stick, by its display time or with its
 * panel. Whether it comes up depends on counts kept from earlier use, so the tests clear the
 * counts they rely on before showing a panel. Property tests set a value, run a frame and then
 * read what the watchers have done.
 */
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.Core.Services;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.MatchUi.Tests.Controls;

public sealed class TutorialAndPropertyTests
{
    /// <summary>
    /// Single throws if the panel has no tutorial of that name or has two, so a renamed tutorial
    /// stops the test here.
    /// </summary>
    internal static ActionButtonPanelTutorial TutorialOf(ControlsFixture fixture, string panel, string name) =>
        fixture.Controls.FindPanel(panel)!.TutorialCanvases.Single(t => t.Name == name);

    // Any device puts it away: a click or tap on the panel, or one of its keys or pad buttons.
    [Theory]
    [InlineData(InputDevice.Mouse)]
    [InlineData(InputDevice.Touch)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    public void TheFirstUseOfAPanelTeachesItOnceAndAPressFromAnyDeviceHidesIt(InputDevice device)
    {
        using var fixture = new ControlsFixture();
        var passing = TutorialOf(fixture, kOpenPlayAttack, "TutorialPassing");
        // Both counts are cleared before the panel is shown: the panel's use and the tutorial's
        // own showings. One left over from earlier could keep the tutorial from coming up.
        fixture.Controls.ResetPanelUsageCounts();
        passing.ShownCount = 0;
        // The pad is added for every device, though just the pad's case presses it; its id, 1, has
        // to match the one in PadDown.
        fixture.Input.Post(InputEvent.PadAdded(1, "Pad"));

        fixture.Show(kOpenPlayAttack);
        Assert.True(passing.IsActivated());
        Assert.True(passing.Object.ActiveSelf);
        fixture.Frames();
        var button = fixture.CentreOf(kOpenPlayAttack, "PassRight");
        fixture.Input.Post(device switch
        {
            InputDevice.Mouse => InputEvent.MouseDown(MouseButton.Left, button),
            InputDevice.Touch => InputEvent.TouchDown(0, button),
            InputDevice.Keyboard => InputEvent.KeyDown(Key.D),
            _ => InputEvent.PadDown(1, PadButton.RightShoulder),
        });
        fixture.Frames();
        Assert.False(passing.IsActivated(), $"a {device} press left the tutorial up");

        // Going to the defending panel and back makes this a second use of the attacking one,
        // which must not teach again.
        fixture.Controls.EnableButtonPanel(kOpenPlayDefense);
        fixture.Controls.EnableButtonPanel(kOpenPlayAttack);
        Assert.False(passing.IsActivated());
    }

    // The stick that steps is an axis of the game's inputs: asked after as a button, it was warned of as no input at
    // all every time a panel with the steps was up, and its push left the tutorial standing.
    [Fact]
    public void APushOfTheSteppingStickHidesItTooAndNoInputIsAskedForUnderANameItDoesNotHave()
    {
        using var fixture = new ControlsFixture();
        var warnings = new List<string>();
        // Listening starts before the panel is shown, so a warning from its first frame is caught
        // too; lines of other levels add nothing to the list.
        fixture.Host.World.Logged.Add((level, line) => warnings.AddRange(level == Engine.Platform.LogLevel.Warning ? [line] : []));
        var passing = TutorialOf(fixture, kOpenPlayAttack, "TutorialPassing");
        fixture.Controls.ResetPanelUsageCounts();
        passing.ShownCount = 0;
        fixture.Input.Post(InputEvent.PadAdded(1, "Pad"));

        fixture.Show(kOpenPlayAttack);
        // Several frames with the panel up give a name asked for each frame the chance to be
        // warned of before the stick is pushed.
        fixture.Frames(3);
        Assert.True(passing.IsActivated());
        fixture.Input.Post(InputEvent.PadAxisMoved(1, PadAxis.RightX, 1f));
        fixture.Frames();

        Assert.False(passing.IsActivated(), "the push left the tutorial up");
        Assert.Empty(warnings);
    }

    [Fact]
    public void ATriggeredTutorialWaitsForItsEventAndHidesByItselfInRealTime()
    {
        using var fixture = new ControlsFixture();
        var dodge = TutorialOf(fixture, kOpenPlayAttack, kTutorialDodge);
        dodge.ShownCount = 0;
        fixture.Show(kOpenPlayAttack);
        // Showing the panel is not enough for this one; it waits for its event. An event that no
        // tutorial answers to gives null.
        Assert.False(dodge.IsActivated());
        Assert.Null(fixture.Controls.RecieveTutorialTriggerEvent("NoSuchEvent"));

        Assert.Same(dodge, fixture.Controls.RecieveTutorialTriggerEvent(kTutorialDodge));
        // This tutorial does not pause the game: time runs at its full rate while it is up.
        Assert.Equal(1f, Time.TimeScale);
        // No input is posted here, so the display time alone takes it down; the half second is
        // margin.
        fixture.Host.RunSeconds(dodge.DisplayTime + 0.5f);
        Assert.False(dodge.IsActivated());
        // The count is not cleared again, so the same event now brings up nothing.
        Assert.Null(fixture.Controls.RecieveTutorialTriggerEvent(kTutorialDodge));
    }

    [Fact]
    public void APausingTutorialLiftsItsPauseWhenItsPanelIsDisabled()
    {
        using var fixture = new ControlsFixture();
        var tutorial = TutorialOf(fixture, kRestartKickPossession, kTutorialKick);
        tutorial.ShownCount = 0;
        // The pause is set here so that the test does not hang on how the tutorial was built. The
        // hold on time is kept under the tutorial's name.
        tutorial.PauseWhenDisplayed = true;
        fixture.Show(kRestartKickPossession);
        fixture.Controls.RecieveTutorialTriggerEvent(kTutorialKick);
        Assert.True(TimescaleStack.IsHeld(tutorial.Name));

        // The panel goes while the tutorial is still up, with no press and no display time run
        // out. If the hold stayed behind, time would remain held with nothing on screen to release
        // it.
        fixture.Controls.DisableAllButtonPanels();
        Assert.False(TimescaleStack.IsHeld(tutorial.Name));
    }

    [Fact]
    public void TheScrumWonMarkShowsAgainAfterBeingHiddenAndTheBoxKickToggleIsTinted()
    {
        using var fixture = new ControlsFixture();
        fixture.Controls.EnableButtonPanel(kTacticsOptions);
        fixture.Frames();
        var mark = fixture.Controls.FindPanel(kTacticsOptions)!.Object.Find("ScrumWinWatcher/ScrumWin")!;
        var toggle = fixture.Controls.FindPanel(kTacticsOptions)!.Object.Find("BoxKickToggle/Indicator")!.GetComponent<ImagePropertyColor>()!;
        Assert.False(mark.ActiveSelf);

        fixture.Controls.SetPropertyValue(kScrumWinProperty, true);
        fixture.Controls.SetPropertyValue(kBoxKickProperty, true);
        fixture.Frames();
        Assert.True(mark.ActiveSelf);
        Assert.Equal(toggle.ColorWhenTrue, toggle.Image!.Colour);

        // Off and on once more: a watcher that answered to the first change alone would pass the
        // checks above and fail here.
        fixture.Controls.SetPropertyValue(kScrumWinProperty, false);
        fixture.Frames();
        Assert.False(mark.ActiveSelf);
        fixture.Controls.SetPropertyValue(kScrumWinProperty, true);
        fixture.Frames();
        Assert.True(mark.ActiveSelf);

        // A value applied from outside counts as the one shown, so the watcher puts the property's own value back.
        toggle.UpdateColors(false);
        Assert.Equal(toggle.ColorWhenFalse, toggle.Image!.Colour);
        fixture.Frames();
        Assert.Equal(toggle.ColorWhenTrue, toggle.Image!.Colour);
    }

    [Fact]
    public void EveryPanelAndTutorialHasAUniqueNameAndTheSkipPanelComesLast()
    {
        using var fixture = new ControlsFixture();
        var panels = fixture.Controls.ButtonPanels.Select(p => p.Name).ToList();
        // Distinct drops repeats, so the two counts agree only when no name occurs twice.
        Assert.Equal(panels.Distinct().Count(), panels.Count);
        Assert.Equal(kGenericTapScreenToSkip, panels[^1]);
        // Names are compared across all panels, not within each, because a pausing tutorial holds
        // time under its name: two with the same name would share one hold.
        var tutorials = fixture.Controls.ButtonPanels.SelectMany(p => p.TutorialCanvases).Select(t => t.Name).ToList();
        Assert.Equal(tutorials.Distinct().Count(), tutorials.Count);
        // The two flags may not be set together: a tutorial that waits to be hidden by hand would
        // keep time held until something hid it.
        Assert.All(fixture.Controls.ButtonPanels.SelectMany(p => p.TutorialCanvases), t => Assert.False(t.MustManuallyHide && t.PauseWhenDisplayed));
    }
}
