using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Input;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.MatchUi.Tests.MatchUi;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>In defence the user's chaser goes where the keys take him, stands when they are let go, and tackles when told.</summary>
public sealed class DefenderControlTests
{
    // The user plays the visitors, who kick off, so the first open play has him defending.
    [Fact]
    public void TheChaserFollowsTheArrowsAndStandsWhenTheyAreLetGo()
    {
        using var run = new MatchUiRun(UserTeamSelection.Away);
        run.PlayUntilInPlay();
        var match = run.Director.Match!;
        var user = match.AwayTeam!;
        var camera = run.Host.World.Service<RenderScene>();
        bool measured = false;
        for (int attempt = 0; attempt < 60 && !measured; attempt++)
        {
            Assert.True(run.Host.RunUntil(() => Defending(match, user) is not null, 60 * 240), $"the user's side never defended; {match.State}");
            var chaser = Defending(match, user)!;
            // The run he was on carries him a little way before he turns, so his way is taken once he has turned.
            InputSystem.Current.Post(InputEvent.KeyDown(Key.Left));
            bool steered = StaysTheChaser(run, match, user, chaser, 20);
            var start = chaser.Transform.Position;
            steered = steered && StaysTheChaser(run, match, user, chaser, 20);
            InputSystem.Current.Post(InputEvent.KeyUp(Key.Left));
            var end = chaser.Transform.Position;

            // A tackle elsewhere ends the play, and the chaser runs on the computer's orders until the user has him
            // again: only a chase the user held all through is measured.
            if (!steered || !StaysTheChaser(run, match, user, chaser, 40))
            {
                continue;
            }

            var right = Vector3.Normalize(camera.ActiveCamera!.Transform.Right with { Y = 0f });
            var way = Vector3.Normalize((end - start) with { Y = 0f });
            Assert.True(Vector3.Dot(way, right) < -0.7f, $"left took the chaser {Vector3.Dot(way, right):0.00} to the screen's right");
            Assert.True(chaser.PlayerMotion!.CurrentPitchVelocity.Length() < 1f, $"with the keys let go the chaser still runs at {chaser.PlayerMotion.CurrentPitchVelocity.Length():0.0} m/s");
            measured = true;
        }

        Assert.True(measured, "play never stayed open long enough to steer the chaser");
    }

    [Fact]
    public void HoldingTheDiveKeyWhileClosingInSendsTheChaserIntoTheTackle()
    {
        using var run = new MatchUiRun(UserTeamSelection.Away);
        run.PlayUntilInPlay();
        var match = run.Director.Match!;
        var user = match.AwayTeam!;
        Assert.True(run.Host.RunUntil(() => Defending(match, user) is not null, 60 * 240), $"the user's side never defended; {match.State}");

        // The chaser is run at the carrier by the arrows, with the dive key held all the way: he goes in once the dive
        // would be a good one.
        InputSystem.Current.Post(InputEvent.KeyDown(Key.S));
        var held = new HashSet<Key>();
        bool tackled = run.Host.RunUntil(
            () =>
            {
                if (Defending(match, user) is not { } chaser || match.Ball?.PossessionPlayer is not { } carrier)
                {
                    return false;
                }

                SteerAt(held, chaser, carrier, run.Host.World.Service<RenderScene>().ActiveCamera!);
                return chaser.PlayerAI!.GetCurrentEvent() is "StandingTackle" or "DiveTackle";
            },
            60 * 30);
        Assert.True(tackled, $"no tackle went in; state {match.State}");
    }

    // Runs the frames one at a time while he stays the user's defender in the same open play.
    private static bool StaysTheChaser(MatchUiRun run, Match match, Team user, Player chaser, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            run.Host.RunFrames(1);
            if (Defending(match, user) != chaser)
            {
                return false;
            }
        }

        return true;
    }

    // The user's controlled player in open play while the other side holds the ball.
    private static Player? Defending(Match match, Team user) =>
        match.State == Match.MatchState.OpenPlay && match.Ball?.PossessionPlayer is { } carrier && carrier.Team != user
            ? user.TeamAI.PlayerControl.ControlledPlayer?.Player
            : null;

    // Presses the arrows that point from the chaser to the carrier as the screen shows them.
    private static void SteerAt(HashSet<Key> held, Player chaser, Player carrier, Camera camera)
    {
        var to = (carrier.Transform.Position - chaser.Transform.Position) with { Y = 0f };
        var right = Vector3.Normalize(camera.Transform.Right with { Y = 0f });
        var forward = Vector3.Normalize(camera.Transform.Forward with { Y = 0f });
        float across = Vector3.Dot(to, right);
        float along = Vector3.Dot(to, forward);
        Hold(held, Key.Right, across > 0.3f);
        Hold(held, Key.Left, across < -0.3f);
        Hold(held, Key.Up, along > 0.3f);
        Hold(held, Key.Down, along < -0.3f);
    }

    private static void Hold(HashSet<Key> held, Key key, bool down)
    {
        if (down && held.Add(key))
        {
            InputSystem.Current.Post(InputEvent.KeyDown(key));
        }
        else if (!down && held.Remove(key))
        {
            InputSystem.Current.Post(InputEvent.KeyUp(key));
        }
    }
}
