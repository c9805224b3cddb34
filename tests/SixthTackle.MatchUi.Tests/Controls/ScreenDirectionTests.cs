using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Input;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.MatchUi.Tests.MatchUi;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>The arrows move the user's carrier as the screen shows him, whichever way his side attacks.</summary>
public sealed class ScreenDirectionTests
{
    // The match is joined at the user's play-the-ball and the visitors hand out no chases, so his carrier has the ball
    // from the start and keeps it: a side steered by nobody seldom wins the ball back, and a carrier standing still
    // is tackled before a run can be measured.
    [Fact]
    public void UpRunsAwayFromTheCameraAndLeftIsTheScreensLeftInBothHalves()
    {
        using var run = new MatchUiRun(start: new MatchInitialState { State = Match.MatchState.PlayTheBall, HomeTeamPossession = true });
        run.PlayUntilInPlay();
        var match = run.Director.Match!;
        match.AwayTeam!.TeamAI.BehaviorTree?.DisableBehaviour();
        foreach (string half in new[] { "first half", "second half" })
        {
            if (half == "second half")
            {
                match.ChangeEnds();
            }

            var (away, right) = Moved(run, match, Key.Up);
            Assert.True(away > 0.7f && MathF.Abs(right) < 0.5f, $"{half}: up moved {away:0.00} away and {right:0.00} right");
            (away, right) = Moved(run, match, Key.Left);
            Assert.True(right < -0.7f && MathF.Abs(away) < 0.5f, $"{half}: left moved {away:0.00} away and {right:0.00} right");
        }
    }

    // Where the held key took the controlled player, as shares of the way he went: away from the camera and to its right.
    private static (float Away, float Right) Moved(MatchUiRun run, Match match, Key key)
    {
        var home = match.HomeTeam!;
        for (int attempt = 0; attempt < 40; attempt++)
        {
            Assert.True(run.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && home.TeamAI.PlayerControl.ControlledPlayer is { Player.PlayerPossession.HasPossession: true }, 60 * 240), $"no open play with a controlled player; {match.State}");
            var player = home.TeamAI.PlayerControl.ControlledPlayer!.Player!;

            // The camera settles behind the side before the key goes down, and the player is up to speed before he is measured.
            run.Host.RunSeconds(1f);
            InputSystem.Current.Post(InputEvent.KeyDown(key));
            run.Host.RunFrames(20);
            var start = player.Transform.Position;
            run.Host.RunFrames(30);
            var end = player.Transform.Position;
            InputSystem.Current.Post(InputEvent.KeyUp(key));
            run.Host.RunFrame();
            if (match.State != Match.MatchState.OpenPlay || !player.PlayerPossession.HasPossession)
            {
                continue;
            }

            var camera = run.Host.World.Service<RenderScene>().ActiveCamera!;
            var forward = Vector3.Normalize(camera.Transform.Forward with { Y = 0f });
            var cameraRight = Vector3.Normalize(camera.Transform.Right with { Y = 0f });
            var way = Vector3.Normalize((end - start) with { Y = 0f });
            return (Vector3.Dot(way, forward), Vector3.Dot(way, cameraRight));
        }

        throw new InvalidOperationException("play never stayed open long enough to measure a run");
    }
}
