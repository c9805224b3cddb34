/*
 * Feeds made-up events to the input system and checks what a game would read in the frame that
 * takes them in. Post only queues an event and RunFrame applies the queue, so the events posted
 * between two RunFrame calls count as one frame. Down and up flags last for that frame, while held
 * state lasts until a release. The tests also cover spent presses, named bindings shared by keys
 * and pads, the back action and touch samples.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Input;

public sealed class InputTests
{
    [Fact]
    public void AKeyTappedBetweenTwoFramesStillWentDownAndUpInTheNext()
    {
        using var host = new HeadlessHost();
        var input = InputSystem.Current;
        input.Post(InputEvent.KeyDown(Key.Space));
        input.Post(InputEvent.KeyUp(Key.Space));
        input.Post(InputEvent.KeyDown(Key.W));
        host.RunFrame();

        // Down and up are remembered separately from the held state, so a tap shorter than a frame
        // reports both although the key is no longer held.
        Assert.True(input.GetKeyDown(Key.Space));
        Assert.True(input.GetKeyUp(Key.Space));
        Assert.False(input.GetKey(Key.Space));
        Assert.True(input.GetKey(Key.W));

        // A held key repeating is not a new press.
        input.Post(InputEvent.KeyDown(Key.W, repeat: true));
        host.RunFrame();
        Assert.False(input.GetKeyDown(Key.Space));
        Assert.False(input.GetKeyDown(Key.W));
        Assert.True(input.GetKey(Key.W));
    }

    // Some desktops repeat a held key as a release and a press sent together: within one frame that is the same press
    // going on, still spent if it was; a release in one frame and a press in the next is a new press.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKeyLetGoAndPressedAgainInOneFrameIsTheSamePressGoingOn(bool spent)
    {
        using var host = new HeadlessHost();
        var input = InputSystem.Current;
        input.Post(InputEvent.KeyDown(Key.Space));
        host.RunFrame();
        if (spent)
        {
            // Spending a press makes GetKey read false while the key is still down, until a new
            // press begins.
            input.Spend(Key.Space);
        }

        input.Post(InputEvent.KeyUp(Key.Space));
        input.Post(InputEvent.KeyDown(Key.Space));
        host.RunFrame();
        Assert.False(input.GetKeyDown(Key.Space));
        Assert.False(input.GetKeyUp(Key.Space));
        Assert.Equal(spent, input.IsSpent(Key.Space));
        Assert.Equal(!spent, input.GetKey(Key.Space));
        // The second press was posted as an ordinary one; the system marks it as a repeat in the
        // frame's events, so readers of the raw list agree with the flags.
        Assert.True(input.FrameEvents[^1] is { Kind: InputEventKind.KeyDown, Repeat: true });

        input.Post(InputEvent.KeyUp(Key.Space));
        host.RunFrame();
        // Letting go of a spent key gives no up flag either, so the whole press stays silent.
        Assert.Equal(!spent, input.GetKeyUp(Key.Space));
        input.Post(InputEvent.KeyDown(Key.Space));
        host.RunFrame();
        // The release came in an earlier frame, so this is a new press and the spent mark is gone.
        Assert.True(input.GetKeyDown(Key.Space));
        Assert.False(input.IsSpent(Key.Space));
    }

    // Where the platform stamps its key events, a release and a press in one long frame a finger's lift apart are a
    // second tap, fresh even after a spent press; a few milliseconds apart they are still the platform's repeat.
    [Theory]
    [InlineData(0.004, false)]
    [InlineData(0.06, true)]
    public void AReleaseAndPressInOneFrameAreASecondTapOnlyWhenStampedAFingersLiftApart(double gap, bool secondTap)
    {
        using var host = new HeadlessHost();
        var input = InputSystem.Current;
        input.Post(InputEvent.KeyDown(Key.Space, seconds: 10d));
        host.RunFrame();
        input.Spend(Key.Space);

        // The gap is 4 milliseconds in one case and 60 in the other, both inside one frame, so
        // only the stamps can tell a repeat from a second tap.
        input.Post(InputEvent.KeyUp(Key.Space, seconds: 10.1));
        input.Post(InputEvent.KeyDown(Key.Space, seconds: 10.1 + gap));
        host.RunFrame();
        Assert.Equal(secondTap, input.GetKeyDown(Key.Space));
        Assert.Equal(!secondTap, input.IsSpent(Key.Space));
        Assert.Equal(secondTap, input.GetKey(Key.Space));
    }

    [Fact]
    public void NamedButtonsAndAxesReadKeysAndAnyPadPluggedInLater()
    {
        using var host = new HeadlessHost();
        var logged = new List<string>();
        // Collects the world's log lines so the end of the test can count the warnings about an
        // unknown name.
        host.World.Logged.Add((_, line) => logged.Add(line));
        var input = InputSystem.Current;
        input.Map
            .Button("Sprint", [Key.LeftShift], PadButton.RightShoulder)
            .Axis(new AxisBinding("Horizontal", [Key.A, Key.Left], [Key.D, Key.Right], PadAxis.LeftX, DeadZone: 0.2f));

        input.Post(InputEvent.KeyDown(Key.Left));
        host.RunFrame();
        Assert.Equal(-1f, input.GetAxis("Horizontal"));
        input.Post(InputEvent.KeyUp(Key.Left));

        input.Post(InputEvent.PadAdded(3, "Test pad"));
        // 0.1 is inside the dead zone of 0.2, so the axis reads 0 and a drifting stick does not
        // take over as the last device used.
        input.Post(InputEvent.PadAxisMoved(3, PadAxis.LeftX, 0.1f));
        host.RunFrame();
        Assert.Equal(0f, input.GetAxis("Horizontal"));
        Assert.Equal(InputDevice.Keyboard, input.LastDevice);

        input.Post(InputEvent.PadAxisMoved(3, PadAxis.LeftX, 0.75f));
        input.Post(InputEvent.PadDown(3, PadButton.RightShoulder));
        host.RunFrame();
        // Beyond the dead zone the value passes through as it is; rescaling the remaining range
        // would have given 0.6875.
        Assert.Equal(0.75f, input.GetAxis("Horizontal"));
        Assert.True(input.GetButtonDown("Sprint"));
        Assert.True(input.GetButton("Sprint"));
        Assert.Equal(InputDevice.Pad, input.LastDevice);

        // The shoulder button was never released, so removing the pad has to clear its held state.
        input.Post(InputEvent.PadRemoved(3));
        host.RunFrame();
        Assert.Empty(input.Pads);
        Assert.False(input.GetButton("Sprint"));

        Assert.False(input.GetButton("Nothing"));
        Assert.Equal(0f, input.GetAxis("Nothing"));
        // Both lookups of the unbound name give a neutral value, and together they log just one
        // line.
        Assert.Single(logged, line => line.Contains("\"Nothing\"", StringComparison.Ordinal));
    }

    [Fact]
    public void BackIsEscapeOrPadB()
    {
        using var host = new HeadlessHost();
        var input = InputSystem.Current;
        host.RunFrame();
        Assert.False(input.BackPressed);

        input.Post(InputEvent.KeyDown(Key.Escape));
        host.RunFrame();
        // Escape is still held in the next frame, yet BackPressed is true only in the frame of the
        // press, so holding it goes back once.
        Assert.True(input.BackPressed);
        host.RunFrame();
        Assert.False(input.BackPressed);

        // The button arrives from pad 0 with no PadAdded event before it, and must still count.
        input.Post(InputEvent.PadDown(0, PadButton.East));
        host.RunFrame();
        Assert.True(input.BackPressed);
    }

    [Fact]
    public void FingersReportEverySampleInOrderAndStandStillBetweenThem()
    {
        using var host = new HeadlessHost();
        var input = InputSystem.Current;
        var a = new Vector2(10f, 20f);
        var b = new Vector2(30f, 40f);
        input.Post(InputEvent.TouchDown(1, a));
        input.Post(InputEvent.TouchDown(2, b));
        input.Post(InputEvent.TouchMove(1, b));
        host.RunFrame();
        // The list has one entry for each sample, not for each finger, so finger 1 appears twice
        // and in the order the events came.
        Assert.Equal([new Touch(1, TouchPhase.Began, a), new Touch(2, TouchPhase.Began, b), new Touch(1, TouchPhase.Moved, b)], input.Touches);
        Assert.Equal(InputDevice.Touch, input.LastDevice);

        input.Post(InputEvent.TouchCancel(2, b));
        host.RunFrame();
        // A finger that is down but sent nothing this frame is added as stationary at its last
        // position, after the reported samples.
        Assert.Equal([new Touch(2, TouchPhase.Cancelled, b), new Touch(1, TouchPhase.Stationary, b)], input.Touches);

        // With one finger only, a second finger goes unreported from its down to its up.
        input.MultiTouch = false;
        input.Post(InputEvent.TouchDown(5, a));
        input.Post(InputEvent.TouchUp(5, a));
        input.Post(InputEvent.TouchUp(1, a));
        host.RunFrame();
        // Finger 1 was already down when multi-touch was switched off, so it is still followed to
        // its end, while finger 5 leaves no trace.
        Assert.Equal([new Touch(1, TouchPhase.Ended, a)], input.Touches);
    }
}
