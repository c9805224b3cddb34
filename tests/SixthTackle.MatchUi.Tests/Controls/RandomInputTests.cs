/*
 * Feeds the controls 4000 rounds of random key, pad, touch and mouse events, mixed with panel
 * changes, pauses and tutorial triggers, then checks that nothing stays held. Each pass of the
 * loop makes at most one random choice before the fixture runs on, so releases arrive without
 * presses and presses without releases. Afterwards the devices are let go, the controls resumed
 * and given time to settle, and only then are the time scale, hold action, stick and swipes read.
 * A last key press shows that the controls still respond.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Timing;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.MatchUi.Tests.Controls;

public sealed class RandomInputTests
{
    private static readonly Key[] s_keys = [Key.A, Key.D, Key.Q, Key.E, Key.Z, Key.C, Key.S, Key.W, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down, Key.LeftShift, Key.Escape];
    private static readonly PadButton[] s_pad = [PadButton.South, PadButton.North, PadButton.West, PadButton.East, PadButton.LeftShoulder, PadButton.RightShoulder, PadButton.DPadUp, PadButton.Start];
    private static readonly string[] s_panels = [kOpenPlayAttack, kOpenPlayDefense, kRestartKickPossession, kRuckMaulWithPassing, kScrumWithBoxKick, kLineout, kConversionKickSwipe, kGenericTapScreenToSkip, kTacticsOptions];

    [Fact]
    public void MashingEverythingWithPausesAndAPadPulledOutNeitherSticksNorSlowsTheGame()
    {
        using var fixture = new ControlsFixture();
        var random = fixture.Host.World.Random;
        var input = fixture.Input;
        for (int frame = 0; frame < 4000; frame++)
        {
            // The upper bound is exclusive, so 0 to 11 are drawn: keys get three draws in twelve,
            // while 10 and 11 match no case and let a frame pass with no new event.
            switch (random.Range(0, 12))
            {
                case 0 or 1 or 2:
                    var key = s_keys[random.Range(0, s_keys.Length)];
                    // Press or release is drawn without regard to the key's present state, so a
                    // key can go down twice or come up without having been down.
                    input.Post(random.Chance(0.5f) ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
                    break;
                case 3:
                    var button = s_pad[random.Range(0, s_pad.Length)];
                    input.Post(random.Chance(0.5f) ? InputEvent.PadDown(1, button) : InputEvent.PadUp(1, button));
                    break;
                case 4:
                    // About one draw in five pulls the pad out; later draws go on posting events
                    // for pad 1 with no step in between to reconnect it.
                    input.Post(random.Chance(0.8f) ? InputEvent.PadAxisMoved(1, PadAxis.LeftX, random.Range(-1f, 1f)) : InputEvent.PadRemoved(1));
                    break;
                case 5:
                    var at = new Vector2(random.Range(-50f, 1330f), random.Range(-50f, 770f));
                    int finger = random.Range(0, 6);
                    input.Post(random.Range(0, 3) switch
                    {
                        0 => InputEvent.TouchDown(finger, at),
                        1 => InputEvent.TouchMove(finger, at),
                        _ => InputEvent.TouchUp(finger, at),
                    });
                    break;
                case 6:
                    var point = new Vector2(random.Range(0f, 1280f), random.Range(0f, 720f));
                    input.Post(random.Range(0, 3) switch
                    {
                        0 => InputEvent.MouseDown(MouseButton.Left, point),
                        1 => InputEvent.MouseMove(point),
                        _ => InputEvent.MouseUp(MouseButton.Left, point),
                    });
                    break;
                case 7:
                    fixture.Show(s_panels[random.Range(0, s_panels.Length)]);
                    break;
                // A failed guard falls through to nothing, so the pause is toggled in about one
                // frame in 120 (1/12 times 0.1), some 33 times in the run.
                case 8 when random.Chance(0.1f):
                    if (fixture.Controls.Paused)
                    {
                        fixture.Controls.Resume();
                    }
                    else
                    {
                        fixture.Controls.Pause();
                    }

                    break;
                case 9 when random.Chance(0.05f):
                    fixture.Controls.RecieveTutorialTriggerEvent(random.Chance(0.5f) ? kTutorialKick : kTutorialDodge);
                    break;
            }

            fixture.Frames();
        }

        // The loop keeps no record of what is down, so all the keys it can press are released,
        // held or not.
        foreach (var key in s_keys)
        {
            input.Post(InputEvent.KeyUp(key));
        }

        // No button release or centred axis is posted for the pad, so its removal alone must clear
        // both, or the stick would not read zero below.
        input.Post(InputEvent.PadRemoved(1));
        input.Post(InputEvent.MouseUp(MouseButton.Left, Vector2.Zero));
        for (int finger = 0; finger < 6; finger++)
        {
            input.Post(InputEvent.TouchUp(finger, Vector2.Zero));
        }

        // The loop can end paused or running, and the settling time below is meant to pass in
        // play.
        fixture.Controls.Resume();
        fixture.Show(kOpenPlayDefense);
        fixture.Host.RunSeconds(8f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(fixture.Controls.IsHoldActionActive(kTackleHeld));
        Assert.Equal(Vector2.Zero, fixture.Controls.ReadJoypad(kJoypad));
        Assert.DoesNotContain(fixture.Controls.Swipes, s => s.IsInUse());

        // Still answering: a fresh press still starts its action at once.
        input.Post(InputEvent.KeyDown(Key.Space));
        fixture.Frames();
        Assert.True(fixture.Controls.IsHoldActionActive(kTackleHeld));
    }
}
