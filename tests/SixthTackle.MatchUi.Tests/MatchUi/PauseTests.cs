/*
 * Checks the pause menu over a full windowless match: opening it, stepping back through its pages,
 * changing options, quitting, and the size of its card. Each test builds its own MatchUiRun and
 * plays until the match is in play before pausing. Input is posted to the input system and takes
 * effect in the next host frame, while some menu actions are called directly on the pause screen.
 * Pausing is judged by the screen, the time scale and the game controls together.
 */
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.MatchUi.Tests.MatchUi;

public sealed class PauseTests
{
    // Escape on the keyboard; on the pad, Start pauses and B goes back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapePausesTheMatchAndGoesBackAPageAtATime(bool pad)
    {
        using var run = new MatchUiRun();
        run.PlayUntilInPlay();
        Assert.True(run.Hud.IsVisible());
        Assert.False(run.PauseShown);

        if (pad)
        {
            // Press and release are posted together and handled in the one frame that follows, as
            // MatchUiRun.Press does for keys.
            InputSystem.Current.Post(InputEvent.PadDown(0, PadButton.Start));
            InputSystem.Current.Post(InputEvent.PadUp(0, PadButton.Start));
            run.Host.RunFrame();
        }
        else
        {
            run.Press(Key.Escape);
        }

        Assert.True(run.PauseShown);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(run.Director.GameControls!.Paused);

        void Back()
        {
            if (pad)
            {
                InputSystem.Current.Post(InputEvent.PadDown(0, PadButton.East));
                InputSystem.Current.Post(InputEvent.PadUp(0, PadButton.East));
                run.Host.RunFrame();
            }
            else
            {
                run.Press(Key.Escape);
            }
        }

        // With the controls page open, the first step back may close only that page and leave the
        // match paused; the second closes the menu.
        run.Pause.OnViewControls();
        Back();
        Assert.True(run.PauseShown);
        Assert.False(run.Pause.ControlsPageActive);

        Back();
        Assert.False(run.PauseShown);
        // The pause's own hold on the time scale must be gone, and the scale itself must have left
        // zero.
        Assert.False(TimescaleStack.IsHeld(OverlayKeys.kPauseTimescale));
        Assert.NotEqual(0f, Time.TimeScale);
        Assert.False(run.Director.GameControls.Paused);
    }

    [Fact]
    public void TheCameraAndSprintChoicesAreWrittenIntoTheRunningMatch()
    {
        using var run = new MatchUiRun();
        // This is the options object the running match holds, so the test can both prepare it and
        // see what the menu writes to it.
        var options = run.Director.DirectorData!.GameplayOptions;
        options.CameraHeight = CameraHeight.Medium;
        // Try and Ground are set beside Sprint to show later that switching sprint off clears that
        // one flag and keeps the other two.
        options.UserAutoplayOptions = GameplayOptions.AutoMode.Sprint | GameplayOptions.AutoMode.Try | GameplayOptions.AutoMode.Ground;
        run.PlayUntilInPlay();
        run.Press(Key.Escape);
        Assert.Equal((false, true, false, true), (run.Pause.CameraLow!.IsOn, run.Pause.CameraMedium!.IsOn, run.Pause.CameraHigh!.IsOn, run.Pause.AutoSprintOn!.IsOn));

        // Turning a toggle on writes to the options at once; there is no confirming step before
        // the asserts.
        run.Pause.CameraHigh.IsOn = true;
        run.Pause.AutoSprintOff!.IsOn = true;
        Assert.Equal(CameraHeight.High, options.CameraHeight);
        Assert.Equal(GameplayOptions.AutoMode.Try | GameplayOptions.AutoMode.Ground, options.UserAutoplayOptions);

        run.Pause.OnResumeButtonClicked();
        // The height is changed while the menu is closed, so the next opening has to read the
        // options afresh instead of showing its earlier High. Sprint stays off from the choice
        // made above.
        options.CameraHeight = CameraHeight.Low;
        run.Press(Key.Escape);
        Assert.Equal((true, false, true), (run.Pause.CameraLow.IsOn, run.Pause.CameraHigh.IsOn, run.Pause.AutoSprintOff.IsOn));
    }

    [Fact]
    public void QuittingEndsTheMatchOnceAsALeavingAndTakesEveryScreenDown()
    {
        using var run = new MatchUiRun();
        var ends = new List<Director.EndCondition>();
        run.Director.OnDirectorEnded.Add(ends.Add);
        run.PlayUntilInPlay();
        run.Press(Key.Escape);

        // Quit is pressed twice before a frame runs, yet the list of endings must hold a single
        // ManualExit.
        run.Pause.OnQuitMatchButtonClicked();
        run.Pause.OnQuitMatchButtonClicked();
        run.Host.RunFrame();

        Assert.Equal([Director.EndCondition.ManualExit], ends);
        Assert.False(run.PauseShown);
        Assert.False(run.Hud.IsVisible());
        Assert.False(TimescaleStack.IsHeld(OverlayKeys.kPauseTimescale));
    }

    // The paused play shows around the card: it is as tall as its page, and the longer page still fits the screen.
    [Fact]
    public void ThePauseCardIsAsTallAsItsPageAndInsideTheScreen()
    {
        using var run = new MatchUiRun();
        run.PlayUntilInPlay();
        run.Press(Key.Escape);
        // One more frame lets the newly shown card be laid out before it is measured.
        run.Host.RunFrame();
        var screen = UiBuild.RectOf(run.Pause.PauseCanvas!).ScreenBounds();
        var card = UiBuild.RectOf(run.Pause.ResumeButton!).Transform;
        // Climbs from the resume button to the ancestor named "Card". The walk depends on that
        // name: without it, it would run past the root and fail.
        while (card.Object.Name != "Card")
        {
            card = card.Parent!;
        }

        // Measured anew at each call, because the card's height changes with the page it shows.
        UiBox CardBounds() => card.Object.GetComponent<UiRect>()!.ScreenBounds();
        // The same mark divides the two pages: on a screen 1000 high, the first page's card may be
        // at most 600 and the controls page's must be more.
        Assert.InRange(CardBounds().Size.Y, 1f, screen.Size.Y * 0.6f);

        run.Pause.OnViewControls();
        run.Host.RunFrame();
        var controls = CardBounds();
        Assert.True(controls.Min.Y >= screen.Min.Y && controls.Max.Y <= screen.Max.Y, $"the controls page's card {controls} leaves the screen {screen}");
        Assert.True(controls.Size.Y > screen.Size.Y * 0.6f, "the controls page did not give its card the height of its lines");
    }
}
