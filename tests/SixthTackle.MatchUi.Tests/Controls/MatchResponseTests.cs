/*
 * Plays a match headlessly until the user's carrier has a short pass open on the side under test,
 * then presses that side's key and counts the frames until he starts to pass.
 */
using SixthTackle.Engine.Input;
using SixthTackle.Game.Matches.Behaviour.UserControl;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.MatchUi.Tests.MatchUi;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>A key pressed in a match starts the carrier's action within three frames.</summary>
public sealed class MatchResponseTests
{
    [Theory]
    [InlineData(Key.A, PassAction.Direction.Left)]
    [InlineData(Key.D, PassAction.Direction.Right)]
    public void AShortPassKeyStartsThePassWithinThreeFrames(Key key, PassAction.Direction direction)
    {
        using var run = new MatchUiRun();
        run.PlayUntilInPlay();
        var match = run.Director.Match!;
        var home = match.HomeTeam!;
        Player? carrier = null;
        // The carrier is set inside the condition, so he is the player of the frame that ended the
        // wait. A pass already under way is ruled out, or it would count as the answer to the key.
        Assert.True(run.Host.RunUntil(
            () => match.State == Match.MatchState.OpenPlay
                && home.TeamAI.PlayerControl.ControlledPlayer?.Player is { } p
                && p.PlayerPossession.HasPossession
                && p.IsActionAvailable(Player.InputActions.Pass)
                && UserControlPassing.PassTargetPlayerAvailable(carrier = p, direction, PassAction.PassLength.Short)
                && p.PlayerAI?.IsEventActive("PassDirection") == false,
            60 * 120), "the user's carrier never had a pass to make");

        InputSystem.Current.Post(InputEvent.KeyDown(key));
        int started = -1;
        for (int frame = 1; frame <= 3 && started < 0; frame++)
        {
            run.Host.RunFrame();
            // Losing the ball counts too, since the pass may have left his hands by the time the
            // frame is checked.
            if (carrier!.PlayerAI?.IsEventActive("PassDirection") == true || !carrier.PlayerPossession.HasPossession)
            {
                started = frame;
            }
        }

        InputSystem.Current.Post(InputEvent.KeyUp(key));
        // With no pass begun, started is still -1 and falls outside the range.
        Assert.InRange(started, 1, 3);
    }
}
