using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.MatchUi;
using SixthTackle.MatchUi.Tests.MatchUi;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>A whole match played by random presses of every device, with pauses and a pad pulled out.</summary>
public sealed class RandomMatchInputTests
{
    private static readonly Key[] s_keys = [Key.A, Key.D, Key.Q, Key.E, Key.Z, Key.C, Key.S, Key.W, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down, Key.LeftShift];
    private static readonly PadButton[] s_pad = [PadButton.South, PadButton.North, PadButton.West, PadButton.LeftShoulder, PadButton.RightShoulder, PadButton.DPadUp, PadButton.DPadDown];

    // The match may take three times its length in frames: the pauses, the stoppages and the cards between periods.
    private const int kFrameAllowance = 3 * 180 * 60;

    [Fact]
    public void RandomPressesThroughAWholeMatchNeverFaultStickOrLeaveItSlowed()
    {
        using var run = new MatchUiRun();
        run.PlayUntilInPlay();
        var random = new RandomSource(11);
        var input = InputSystem.Current;
        Director.EndCondition? ended = null;
        run.Director.OnDirectorEnded.Add(end => ended = end);
        int pausedFor = 0;
        int slowedFrames = 0;
        int frame = 0;
        for (; frame < kFrameAllowance && ended is null; frame++)
        {
            if (!run.PauseShown)
            {
                // Out of the pause the match runs at its own pace: never frozen, and slowed only for a moment.
                Assert.False(TimescaleStack.IsHeld(OverlayKeys.kPauseTimescale), $"frame {frame}: the pause's freeze outlived the pause");
                slowedFrames = Time.TimeScale < 1f ? slowedFrames + 1 : 0;
                Assert.True(slowedFrames < 10 * 60, $"frame {frame}: the match has run at {Time.TimeScale} for ten seconds");
                pausedFor = 0;
                Press(input, random);
                if (random.Chance(0.002f))
                {
                    input.Post(InputEvent.KeyDown(Key.Escape));
                    input.Post(InputEvent.KeyUp(Key.Escape));
                }
            }
            else if (++pausedFor > 90)
            {
                // Nothing is pressed at random on the pause, where a press could quit; it is left as a person
                // leaves it to play on, by Escape or the pad's B, a page at a time.
                input.Post(random.Chance(0.5f) ? InputEvent.KeyDown(Key.Escape) : InputEvent.PadDown(1, PadButton.East));
                input.Post(InputEvent.KeyUp(Key.Escape));
                input.Post(InputEvent.PadUp(1, PadButton.East));
            }

            run.Host.RunFrame();
        }

        Assert.True(ended == Director.EndCondition.MatchFinish, $"after {frame} frames the match is still in {run.Director.Match?.State}, {run.Director.Match?.Clock?.CurrentPeriod} at {run.Director.Match?.Clock?.CurrentOfficialTimeRaw:0} s");

        // Over the full-time screen there is nothing left to pause.
        for (int i = 0; i < 60; i++)
        {
            run.Press(i % 2 == 0 ? Key.Escape : Key.Space);
            Assert.False(run.PauseShown, $"the pause opened {i} frames after full time, with the director in {run.Director.HighLevelState}");
        }

        run.Hud.OnPauseButtonClick();
        run.Host.RunFrame();
        Assert.False(run.PauseShown, "the head-up display's button paused a finished match");
    }

    private static void Press(InputSystem input, RandomSource random)
    {
        switch (random.Range(0, 10))
        {
            case 0 or 1 or 2:
                var key = s_keys[random.Range(0, s_keys.Length)];
                input.Post(random.Chance(0.5f) ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
                break;
            case 3:
                var button = s_pad[random.Range(0, s_pad.Length)];
                input.Post(random.Chance(0.5f) ? InputEvent.PadDown(1, button) : InputEvent.PadUp(1, button));
                break;
            case 4:
                input.Post(random.Chance(0.98f) ? InputEvent.PadAxisMoved(1, PadAxis.LeftX, random.Range(-1f, 1f)) : InputEvent.PadRemoved(1));
                break;
            case 5:
                var point = new Vector2(random.Range(0f, 1280f), random.Range(0f, 720f));
                input.Post(random.Range(0, 3) switch
                {
                    0 => InputEvent.MouseDown(MouseButton.Left, point),
                    1 => InputEvent.MouseMove(point),
                    _ => InputEvent.MouseUp(MouseButton.Left, point),
                });
                break;
        }
    }
}
