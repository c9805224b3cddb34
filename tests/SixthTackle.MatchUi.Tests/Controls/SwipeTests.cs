/*
 * Drives the controls with posted mouse, key and touch events and checks the actions, swipes and
 * stick values that come out. Most tests show a panel, run a frame, post events and then list the
 * frames in which an action was raised. Two tests poll the static TouchManager themselves with the
 * controls paused; its settings and samples outlive a test, so they put them back and clear them.
 * One test feeds a TouchSwipe by hand, to choose the time on its clock.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Controls.Touch;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.MatchUi.Tests.Controls;

public sealed class SwipeTests
{
    [Fact]
    public void AMouseDragUpTheScreenIsAGoalKickSwipeAndADragDownIsNot()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kConversionKickSwipe);
        fixture.Frames();
        fixture.Drag(new Vector2(640f, 100f), new Vector2(700f, 500f));
        // FramesListing runs frames itself and gives the numbers, counted from 1, of those that
        // raised the action; [1] means the very next frame and no repeat.
        Assert.Equal([1], fixture.FramesListing(kKickConversionSwipe));
        var swipe = fixture.Controls.GetMostRecetSwipeEvent();
        Assert.True(swipe.Valid);
        // The drag goes 60 right and 400 up, which normalises to about (0.15, 0.99).
        Assert.True(swipe.ScreenDirection.Y > 0.9f && swipe.ScreenDirection.X > 0f);
        Assert.Equal(new Vector2(640f, 100f), swipe.ScreenPositionStart);

        fixture.Drag(new Vector2(640f, 500f), new Vector2(640f, 100f));
        Assert.Empty(fixture.FramesListing(kKickConversionSwipe));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.5f, 1f)]
    public void HoldingSpaceFillsThePowerAndLettingGoSwipesAtThatSpeed(float holdSeconds, float power)
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kConversionKickSwipe);
        fixture.Frames();
        fixture.Input.Post(InputEvent.KeyDown(Key.Right));
        // Half a second of the right key swings the aim about 30 degrees from straight up, which
        // the range below checks with 5 degrees to spare each way.
        fixture.Frames(30);
        fixture.Input.Post(InputEvent.KeyUp(Key.Right));
        fixture.Input.Post(InputEvent.KeyDown(Key.Space));
        fixture.Host.RunSeconds(holdSeconds);
        fixture.Input.Post(InputEvent.KeyUp(Key.Space));
        Assert.Equal([1], fixture.FramesListing(kKickConversionSwipe));

        var swipe = fixture.Controls.GetMostRecetSwipeEvent();
        // X comes before Y here, so the angle is measured from straight up and grows to the right.
        float aimed = MathF.Atan2(swipe.ScreenDirection.X, swipe.ScreenDirection.Y) * 180f / MathF.PI;
        Assert.InRange(aimed, 25f, 35f);
        // Speed runs from 0.4 with no power to 8 with full power. With 15 percent allowed either
        // way, the two rows accept 0.34 to 0.46 and 6.8 to 9.2.
        Assert.InRange(swipe.Speed, (0.4f + (7.6f * power)) * 0.85f, (0.4f + (7.6f * power)) * 1.15f);
    }

    [Fact]
    public void SpeedHoldsWhenTheTouchClockIsPastWhatAFloatCounts()
    {
        using var host = new HeadlessHost();
        UiSystem.Current.ScreenSize = new Vector2(1024f, 1024f);
        // Makes the same swipe from any starting time: four moves of 50 pixels, 7 ms apart. Only
        // the clock differs between calls, so any difference in speed comes from lost precision in
        // the time stamps.
        float Speed(long start)
        {
            var swipe = new TouchSwipe(1024f);
            swipe.ProcessTouchNewSwipe(new TouchUpdate(start, 1, TouchManager.kTouchDown, 100f, 100f), true);
            for (int i = 1; i <= 4; i++)
            {
                swipe.ProcessTouch(new TouchUpdate(start + (i * 7), 1, TouchManager.kTouchMove, 100f, 100f + (i * 50f)));
            }

            return swipe.GetScaledSpeed();
        }

        // 2^24 ms is under five hours; a float steps by 4 ms past 2^26.
        Assert.Equal(Speed(0), Speed((1L << 26) + 3), 3);
        // 200 pixels in 28 ms is 50/7, about 7.14 pixels a millisecond; this pins the value
        // itself, where the line above only compares two runs.
        Assert.Equal(50f / 7f, Speed(0), 3);
    }

    [Fact]
    public void ASwipeNobodyConsumesIsFreeAfterTwoUpdatesAndAFifthFingerIsLeftOver()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kRuckMaulNoPassing);
        fixture.Frames();
        for (int finger = 0; finger < 5; finger++)
        {
            fixture.Input.Post(InputEvent.TouchDown(finger, new Vector2(900f, 100f + (finger * 100f))));
        }

        fixture.Frames();
        Assert.All(fixture.Controls.Swipes, s => Assert.True(s.IsInUse()));
        // The list holds all five touches, those taken up by a swipe as well as the one left over.
        Assert.Equal(5, fixture.Controls.UnprocessedTouches.Count);

        for (int finger = 0; finger < 5; finger++)
        {
            fixture.Input.Post(InputEvent.TouchUp(finger, new Vector2(900f, 100f + (finger * 100f))));
        }

        fixture.Frames();
        // An ended swipe stays readable for this one update, which is the chance to consume it;
        // the next update frees it for another finger.
        Assert.All(fixture.Controls.Swipes, s => Assert.True(s.HasEnded()));
        fixture.Frames();
        Assert.All(fixture.Controls.Swipes, s => Assert.False(s.IsInUse()));
    }

    [Fact]
    public void TheTouchSourceDeliversOnlyWhilePollingOnItsOwnBackEndAndPollsAddUpUntilCleared()
    {
        using var fixture = new ControlsFixture();
        fixture.Controls.Pause();
        // Posts one event, runs a frame so the engine takes it in, then polls. The result is the
        // total since the last Clear, not the count of this poll, which is why the second call
        // gives 2.
        int Sample(InputEvent input)
        {
            fixture.Input.Post(input);
            fixture.Frames();
            TouchManager.PollForTouches();
            return TouchManager.TouchUpdateCount;
        }

        Assert.Equal(1, Sample(InputEvent.MouseDown(MouseButton.Left, new Vector2(100f, 100f))));
        Assert.Equal(2, Sample(InputEvent.MouseMove(new Vector2(120f, 100f))));
        TouchManager.GetTouchUpdate(0, out var first);
        TouchManager.GetTouchUpdate(1, out var second);
        Assert.Equal((TouchManager.kTouchDown, TouchManager.kTouchMove), (first.Phase, second.Phase));
        TouchManager.Clear();

        // Off, nothing is read; the engine's own touch list, the other source, has no mouse in it.
        TouchManager.Enabled = false;
        Assert.Equal(0, Sample(InputEvent.MouseMove(new Vector2(140f, 100f))));
        TouchManager.Enabled = true;
        TouchManager.UseLegacyTouch = true;
        Assert.Equal(0, Sample(InputEvent.MouseMove(new Vector2(160f, 100f))));
        TouchManager.UseLegacyTouch = false;
        // Only the lift is counted. The moves made while the source was off or switched over were
        // dropped, not queued, or this would be 3.
        Assert.Equal(1, Sample(InputEvent.MouseUp(MouseButton.Left, new Vector2(180f, 100f))));
        TouchManager.GetTouchUpdate(0, out var lift);
        Assert.Equal(TouchManager.kTouchUp, lift.Phase);
        TouchManager.Clear();
    }

    [Fact]
    public void APollOfMoreSamplesThanReservedReadsThemAllAndTheEngineBackEndKeepsLiftsAndCancels()
    {
        using var fixture = new ControlsFixture();
        fixture.Controls.Pause();
        for (int i = 0; i < 300; i++)
        {
            // Time and X both carry the index, so the last sample read shows that none was lost
            // and that the order was kept.
            TouchLibrary.Inject(new TouchUpdate(i, 7, TouchManager.kTouchMove, i, 0f));
        }

        TouchManager.PollForTouches();
        Assert.Equal(300, TouchManager.TouchUpdateCount);
        TouchManager.GetTouchUpdate(299, out var newest);
        Assert.Equal((299L, 299f), (newest.Time, newest.X));
        TouchManager.Clear();
        Assert.Equal(0, TouchManager.TouchUpdateCount);

        TouchManager.UseLegacyTouch = true;
        fixture.Input.Post(InputEvent.TouchDown(0, new Vector2(100f, 100f)));
        fixture.Input.Post(InputEvent.TouchDown(1, new Vector2(200f, 100f)));
        // The two presses get a frame of their own with no poll after it. The poll below therefore
        // finds only the lift and the cancel of the latest frame.
        fixture.Frames();
        fixture.Input.Post(InputEvent.TouchUp(0, new Vector2(100f, 100f)));
        fixture.Input.Post(InputEvent.TouchCancel(1, new Vector2(200f, 100f)));
        fixture.Frames();
        TouchManager.PollForTouches();
        var phases = new List<int>();
        for (int i = 0; i < TouchManager.TouchUpdateCount; i++)
        {
            TouchManager.GetTouchUpdate(i, out var sample);
            phases.Add(sample.Phase);
        }

        // The shared source is put back before the assertion, so a failure there does not leave it
        // switched over for later tests.
        TouchManager.UseLegacyTouch = false;
        TouchManager.Clear();
        Assert.Equal([TouchManager.kTouchUp, TouchManager.kTouchCancel], phases);
    }

    [Fact]
    public void TapsMadeWhilePausedNeverBecomeMatchInput()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kGenericTapScreenToSkip);
        fixture.Frames();
        fixture.Controls.Pause();
        fixture.Input.Post(InputEvent.MouseDown(MouseButton.Left, new Vector2(640f, 360f)));
        fixture.Frames();
        fixture.Input.Post(InputEvent.MouseUp(MouseButton.Left, new Vector2(640f, 360f)));
        fixture.Frames();
        fixture.Controls.Resume();
        // The press and the release each had a frame during the pause, and neither may be kept and
        // delivered on resuming.
        Assert.Empty(fixture.FramesListing(kSkip));

        // The same press in play raises the skip in its first frame, on the way down, which shows
        // that the empty list above was due to the pause.
        fixture.Input.Post(InputEvent.MouseDown(MouseButton.Left, new Vector2(640f, 360f)));
        Assert.Equal([1], fixture.FramesListing(kSkip));
    }

    // The button is pressed in play, let go on the pause menu, and play resumes by a key: the next click is a new touch.
    [Fact]
    public void APressLetGoWhilePausedEndsItsTouchSoTheNextClickStartsOne()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kGenericTapScreenToSkip);
        fixture.Frames();
        var at = new Vector2(640f, 360f);
        fixture.Input.Post(InputEvent.MouseDown(MouseButton.Left, at));
        // Three frames let the touch begin and its own skip pass, so that skip cannot be mistaken
        // for the one counted at the end.
        fixture.Frames(3);
        fixture.Controls.Pause();
        fixture.Input.Post(InputEvent.MouseUp(MouseButton.Left, at));
        fixture.Frames(10);
        fixture.Tap(Key.Escape);
        fixture.Frames();
        fixture.Controls.Resume();
        fixture.Frames();

        fixture.Input.Post(InputEvent.MouseDown(MouseButton.Left, at));
        // If the first touch were still open, this press would only continue it and no skip would
        // be raised.
        Assert.Equal([1], fixture.FramesListing(kSkip));
    }

    [Fact]
    public void AClickOnAButtonOfAGesturePanelPressesItAfterTheShortPrePress()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kOpenPlayAttack);
        fixture.Frames();
        var centre = fixture.CentreOf(kOpenPlayAttack, "PassLeft");
        fixture.Input.Post(InputEvent.MouseDown(MouseButton.Left, centre));

        // 66 ms of game time: the press lands in the fifth frame of 1/60 s.
        Assert.Equal([5], fixture.FramesListing(kPassLeftShort, frames: 8));
    }

    // A press of 12 frames lasts 0.2 s, one of 48 frames 0.8 s; the button's panel has no gestures, so it lets go at once.
    [Theory]
    [InlineData(12, new[] { "Tap" })]
    [InlineData(48, new[] { "Crossed", "Long" })]
    public void A_held_button_raises_its_hold_once_and_its_release_picks_the_one_window_it_fits_best(int frames, string[] raised)
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kLineoutWithPassing);
        var button = fixture.Controls.FindPanel(kLineoutWithPassing)!.VirtualButtons[0];
        // The windows overlap on purpose. A release after 0.2 s fits only Tap; one after 0.8 s
        // fits Tap and Long, and Long wins with its higher minimum. Crossed is raised when the
        // hold passes 0.25 s, so it comes before Long. Never is expected in neither row, though
        // the longer hold goes well past its 0.2 s.
        button.ButtonActions =
        [
            new("Tap", VirtualButton.Action.Trigger.ButtonUp),
            new("Long", VirtualButton.Action.Trigger.ButtonUp, MinimumHoldTime: 0.5f),
            new("Crossed", VirtualButton.Action.Trigger.ButtonHeld, MinimumHoldTime: 0.25f),
            new("Never", VirtualButton.Action.Trigger.ButtonHeldContinuous, MinimumHoldTime: 0.2f),
        ];
        fixture.Frames();
        var seen = new List<string>();
        // Looks after each single frame, so an action raised in two frames is listed twice and
        // fails the comparison; this is how raising once is checked.
        void Frame()
        {
            fixture.Frames();
            seen.AddRange(new[] { "Tap", "Long", "Crossed", "Never" }.Where(fixture.Controls.IsActionTriggered));
        }

        var centre = button.GetComponent<UiRect>()!.ScreenBounds().Centre;
        fixture.Input.Post(InputEvent.MouseDown(MouseButton.Left, centre));
        for (int i = 0; i < frames; i++)
        {
            Frame();
        }

        fixture.Input.Post(InputEvent.MouseUp(MouseButton.Left, centre));
        Frame();
        // One frame more than the release needs, to catch an action that is raised again.
        Frame();
        Assert.Equal(raised, seen);
    }

    // The controls count every device as a touch screen: the stick is drawn whatever steers, at full strength while
    // it is fresh, faded once nobody has held it for its delay and fade, and a finger brings it back at once.
    [Fact]
    public void TheStickIsDrawnForEveryDeviceAndFadesWhileNobodyHoldsIt()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kOpenPlayAttack);
        var controls = fixture.Controls;
        var stick = controls.FindJoypad(kJoypad)!.GetComponent<GroupAlpha>()!;
        fixture.Tap(Key.Up);
        fixture.Frames();
        Assert.Equal(controls.NormalAlpha, stick.Alpha);

        // Turns the delay and fade from seconds into frames at 60 a second, with 10 to spare so
        // the fade has surely finished.
        fixture.Frames((int)((controls.FadeOutDelay + controls.FadeOutDuration) * 60f) + 10);
        Assert.Equal(controls.FadedOutAlpha, stick.Alpha, 3);

        fixture.Input.Post(InputEvent.TouchDown(0, new Vector2(250f, 250f)));
        fixture.Frames();
        // One frame is enough: the stick returns to full strength without a fade in.
        Assert.Equal(controls.NormalAlpha, stick.Alpha);
    }

    [Fact]
    public void TheStickFollowsAFingerAndSprintsBeyondTwiceTheKnobTravel()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kOpenPlayAttack);
        fixture.Frames();
        var joypad = fixture.Controls.FindJoypad(kJoypad)!;
        fixture.Input.Post(InputEvent.TouchDown(0, new Vector2(250f, 250f)));

        // The knob travels 54 units (half the ring less half the knob), so 60 is full deflection.
        fixture.Input.Post(InputEvent.TouchMove(0, new Vector2(250f, 310f)));
        fixture.Frames();
        Assert.Equal(JoypadPanel.State.Pressed, joypad.CurrentState);
        var value = fixture.Controls.ReadJoypad(kJoypad);
        Assert.Equal(0f, value.X, 3);
        Assert.Equal(1f, value.Y, 3);
        // Sprint needs more than twice the travel, 108 units, so a finger 60 up gives full
        // deflection but no sprint.
        Assert.Equal(0f, fixture.Controls.ReadJoypadSprint(kJoypad));

        // Now 150 up, past the 108 units at which sprinting starts.
        fixture.Input.Post(InputEvent.TouchMove(0, new Vector2(250f, 400f)));
        fixture.Frames();
        Assert.Equal(1f, fixture.Controls.ReadJoypadSprint(kJoypad));

        fixture.Input.Post(InputEvent.TouchUp(0, new Vector2(250f, 400f)));
        fixture.Frames();
        // Lifting the finger must centre the stick at once, or the player would run on with nobody
        // steering.
        Assert.Equal(Vector2.Zero, fixture.Controls.ReadJoypad(kJoypad));
    }
}
