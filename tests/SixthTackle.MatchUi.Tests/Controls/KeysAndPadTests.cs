/*
 * Checks how keys, pad buttons and sticks become the named actions, holds and stick readings of
 * the match controls. Each test shows a panel, posts input events and steps frames on
 * ControlsFixture. FramesListing steps the frames itself and counts them from 1 at each call, so a
 * result of [1] means the action was listed in the first frame and in none of the others watched,
 * six unless told otherwise. A key stays down until its KeyUp is posted, so the order of steps
 * within a test matters.
 */
using System.Numerics;
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Input;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.MatchUi.Tests.Controls;

public sealed class KeysAndPadTests
{
    /// <summary>
    /// Each row gives the panel shown, the key pressed and the action expected. The panel decides
    /// what a key means: Space starts a long kick in open play but skips on the skip panel.
    /// </summary>
    public static TheoryData<string, Key, string> KeyActions => new()
    {
        { kOpenPlayAttack, Key.A, kPassLeftShort },
        { kOpenPlayAttack, Key.E, kPassRightLong },
        { kOpenPlayAttack, Key.Z, kDodgeLeft },
        { kOpenPlayAttack, Key.C, kDodgeRight },
        { kOpenPlayAttack, Key.S, kKickGrubber },
        { kOpenPlayAttack, Key.Space, kKickLongStart },
        { kRuckMaulWithPassing, Key.C, kPickAndGoRight },
        { kGenericTapScreenToSkip, Key.Space, kSkip },
        { kTacticsOptions, Key.W, kToggleBoxKick },
    };

    /// <summary>
    /// The check is stricter than the name: the action must be listed in frame 1 and be gone from
    /// frames 2 to 6, although the key is never let go.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeyActions))]
    public void AKeyStartsItsActionWithinThreeFramesAndForOneFrameOnly(string panel, Key key, string action)
    {
        using var fixture = new ControlsFixture();
        fixture.Show(panel);
        fixture.Frames();
        fixture.Input.Post(InputEvent.KeyDown(key));
        Assert.Equal([1], fixture.FramesListing(action));
    }

    [Fact]
    public void PadButtonsAndTheRightStickRaiseTheSameActions()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kOpenPlayAttack);
        fixture.Input.Post(InputEvent.PadAdded(1, "Pad"));
        fixture.Frames();
        fixture.Input.Post(InputEvent.PadDown(1, PadButton.LeftShoulder));
        Assert.Equal([1], fixture.FramesListing(kPassLeftShort));

        // The stick is left at -0.9 and the dodge is still listed once, so a push to the side acts
        // like one press and does not repeat.
        fixture.Input.Post(InputEvent.PadAxisMoved(1, PadAxis.RightX, -0.9f));
        Assert.Equal([1], fixture.FramesListing(kDodgeLeft));
    }

    [Fact]
    public void TheLongKickBeginsOnThePressAndEndsOnTheRelease()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kRestartKickPossession);
        fixture.Frames();
        fixture.Input.Post(InputEvent.KeyDown(Key.Space));
        // Twenty frames of holding list the start only once. The count begins again at the next
        // call, so the 1 expected for the end is the first frame after the release.
        Assert.Equal([1], fixture.FramesListing(kKickLongStart, frames: 20));
        fixture.Input.Post(InputEvent.KeyUp(Key.Space));
        Assert.Equal([1], fixture.FramesListing(kKickLongEnd));
    }

    [Fact]
    public void ATackleIsHeldWhileTheKeyIsAndSurvivesAPanelChange()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kOpenPlayDefense);
        fixture.Frames();
        fixture.Input.Post(InputEvent.KeyDown(Key.Space));
        fixture.Frames();
        Assert.True(fixture.Controls.IsHoldActionActive(kTackleHeld));
        Assert.False(fixture.Controls.IsHoldActionActive(kTackleDiveHeld));

        // Any panel change clears the holds; the key still down begins the hold again in the next frame.
        fixture.Controls.EnableButtonPanel(kOpenPlayAttack);
        fixture.Controls.EnableButtonPanel(kOpenPlayDefense);
        // Read before another frame runs, which shows that the panel calls themselves clear the
        // hold.
        Assert.False(fixture.Controls.IsHoldActionActive(kTackleHeld));
        fixture.Frames(2);
        Assert.True(fixture.Controls.IsHoldActionActive(kTackleHeld));

        fixture.Input.Post(InputEvent.KeyUp(Key.Space));
        fixture.Frames();
        Assert.False(fixture.Controls.IsHoldActionActive(kTackleHeld));
    }

    /// <summary>
    /// Presses and holds differ across a panel change: a pass needs its key pressed afresh, while a
    /// tackle hold resumes from a key still down.
    /// </summary>
    [Fact]
    public void AKeyHeldIntoTheNextPanelIsNoNewPressAndAPanelLeftWithTheKickKeyDownReleasesTheKick()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kOpenPlayAttack);
        fixture.Frames();
        fixture.Input.Post(InputEvent.KeyDown(Key.A));
        Assert.Equal([1], fixture.FramesListing(kPassLeftShort));

        // The pass key still down when the breakdown's panel comes up passes again only once pressed again.
        fixture.Controls.EnableButtonPanel(kRuckMaulWithPassing);
        Assert.Empty(fixture.FramesListing(kPassLeftShort));
        fixture.Input.Post(InputEvent.KeyUp(Key.A));
        // This frame lets the controls see the key up; the next KeyDown then counts as a new
        // press.
        fixture.Frames();
        fixture.Input.Post(InputEvent.KeyDown(Key.A));
        Assert.Equal([1], fixture.FramesListing(kPassLeftShort));

        // A kick begun on one panel is ended by that panel's leaving, in the next frame, with the key still down.
        fixture.Controls.EnableButtonPanel(kRestartKickPossession);
        fixture.Frames();
        fixture.Input.Post(InputEvent.KeyDown(Key.Space));
        Assert.Equal([1], fixture.FramesListing(kKickLongStart));
        fixture.Controls.EnableButtonPanel(kRuckMaulNoPassing);
        Assert.Equal([1], fixture.FramesListing(kKickLongEnd));
    }

    /// <summary>
    /// The stick's y grows up the screen, so Up reads (0, 1) and Down (0, -1), both at full
    /// deflection.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, -1f, 0f)]
    [InlineData(Key.Right, 1f, 0f)]
    [InlineData(Key.Up, 0f, 1f)]
    [InlineData(Key.Down, 0f, -1f)]
    public void TheArrowsDriveTheStickInScreenDirections(Key key, float x, float y)
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kOpenPlayAttack);
        fixture.Input.Post(InputEvent.KeyDown(key));
        fixture.Frames();
        Assert.Equal(new Vector2(x, y), fixture.Controls.ReadJoypad(kJoypad));
        Assert.Equal(0f, fixture.Controls.ReadJoypadSprint(kJoypad));

        fixture.Input.Post(InputEvent.KeyDown(Key.LeftShift));
        fixture.Frames();
        Assert.Equal(1f, fixture.Controls.ReadJoypadSprint(kJoypad));
        // An unknown joypad reads as zero even while an arrow is held.
        Assert.Equal(Vector2.Zero, fixture.Controls.ReadJoypad("NoSuchJoypad"));
    }

    [Fact]
    public void EnablingAPanelDisablesItsGroupOnlyAndPausedControlsListNothing()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kOpenPlayAttack);
        fixture.Controls.EnableButtonPanel(kTacticsOptions);
        fixture.Controls.EnableButtonPanel(kOpenPlayDefense);
        // The attack and defence panels share a group, so the later one displaces the earlier; the
        // tactics panel is in another and stays. The available actions follow the enabled panels.
        Assert.False(fixture.Controls.FindPanel(kOpenPlayAttack)!.Enabled);
        Assert.True(fixture.Controls.FindPanel(kTacticsOptions)!.Enabled);
        Assert.True(fixture.Controls.IsActionAvailable(kTackleBegin));
        Assert.False(fixture.Controls.IsActionAvailable(kPassLeftShort));

        // The tactics panel is still enabled, and W on it normally raises this action, so the
        // empty list comes from the pause.
        fixture.Controls.Pause();
        fixture.Input.Post(InputEvent.KeyDown(Key.W));
        Assert.Empty(fixture.FramesListing(kToggleBoxKick));
    }
}
