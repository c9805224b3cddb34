using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Passing;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

/// <summary>
/// The computer's carrier, in a whole match played by the trees, choosing what to do with the ball, and the chase
/// of his kick.
/// </summary>
public sealed class CarrierChoiceTests
{
    // The computer's carriers step off their foot when a tackler squares up on one side and the other is clear: a
    // few minutes' play shows some, each taken at a run.
    [Fact]
    public void ComputerCarriersSidestepInPlay()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Timekeeping!.NormalRealtimeDurationSeconds = 360;
        var match = fixture.StartMatch(setup, playByTrees: true, teamsPlay: true).Match!;
        var speeds = new List<float>();
        bool dodging = false;
        fixture.Host.RunUntil(
            () =>
            {
                var carrier = match.Ball!.PossessionPlayer;
                bool now = carrier?.PlayerStateManager?.IsActingSpecific("Dodge") == true;
                if (now && !dodging)
                {
                    speeds.Add(Vector2.Dot(carrier!.PlayerMotion!.CurrentPitchVelocity, carrier.Team!.TeamHeading));
                }

                dodging = now;
                return speeds.Count >= 3;
            },
            60 * 720);

        Assert.True(speeds.Count >= 3, $"{speeds.Count} dodges");
        Assert.All(speeds, speed => Assert.True(speed > 2f, $"a dodge from {speed} m/s up-field"));
    }

    // Caught from the opponents' kick deep in his own half with their chasers round him and nobody to pass to, he
    // kicks it straight back down-field.
    [Fact]
    public void ACatcherHemmedInByTheChasersKicksItStraightBack()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        var catcher = RunWithTheKickOff(fixture, match);

        var heading = catcher.Team!.TeamHeading;
        var right = ThrowAim.Turned(heading, 90f);
        var opponents = catcher.Team.OpposingTeam!.ActivePlayerList;
        Put(catcher, -heading * 25f);
        foreach (var mate in catcher.Team.ActivePlayerList.Where(p => p != catcher))
        {
            Put(mate, heading * 30f);
        }

        for (int i = 0; i < opponents.Count; i++)
        {
            Put(opponents[i], i < 4 ? catcher.PitchPosition + (heading * 6f) + (right * (i - 1.5f) * 2f) : heading * 35f);
        }

        // The last opponent kicks it up and the catcher takes it on the full.
        var ball = match.Ball!;
        opponents[^1].PlayerPossession.PossessBall(ball);
        opponents[^1].PlayerPossession.DepossessBall();
        ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(0f, 2f, 0f));
        catcher.PlayerPossession.PossessBall(ball);
        Assert.True(ball.IsHeldOnTheFull(), $"{ball.PreviousBallMode} then {ball.BallMode}");

        // He sets about it at his first look, before the chasers, a step or two off, can charge it down. The kick
        // down-field lands anywhere across it, so it is the option his side's control tree took that tells a kick
        // straight back from any other kick; what it took before the catch is forgotten.
        var control = catcher.Team.TeamAI!.PlayerControl.BehaviorTree!;
        control.Transitions.Clear();
        var options = new HashSet<string>();
        var kick = new Func<bool>(() => catcher.PlayerAI!.GetCurrentEvent() == "Kick");
        fixture.Host.RunUntil(
            () =>
            {
                options.UnionWith(StartedLabels(control));
                return kick() || ball.PossessionPlayer != catcher;
            },
            60);

        Assert.True(kick(), $"no kick: {match.State}, ball {ball.BallMode} held by {ball.PossessionPlayer}, his event {catcher.PlayerAI!.GetCurrentEvent()}");
        Assert.Equal(Match.MatchState.OpenPlay, match.State);
        Assert.True(options.Contains("Quick kick"), $"took {string.Join(", ", options)}");
        var direction = ((KickEvent)catcher.PlayerAI.GetCurrentEventData()!).ReferenceDirection ?? Vector2.Zero;
        Assert.True(Vector2.Dot(direction, heading) > 0f, $"kicked toward {direction}");
    }

    // A kick coming down nearer one of the receiving side's centres than their full-back: the centre chases it, and
    // the full-back comes across for it as well rather than keeping his place in the formation; one of them takes
    // it. So it goes for the user's side too when he leaves the stick alone: the chaser is the man handed to him,
    // and chases by himself until steered.
    [Theory]
    [InlineData(UserTeamSelection.Neither)]
    [InlineData(UserTeamSelection.Away)]
    public void TheFullBackComesAcrossForTheOpponentsKickBesideTheChaser(UserTeamSelection user)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(user), playByTrees: true, teamsPlay: true).Match!;
        var kicker = RunWithTheKickOff(fixture, match);
        Assert.True(user == UserTeamSelection.Neither || kicker.Team != match.UserTeam, "the user's side gathered the kick-off");
        var heading = kicker.Team!.TeamHeading;
        var right = ThrowAim.Turned(heading, 90f);
        var landing = heading * 20f;
        var receivers = kicker.Team.OpposingTeam!;
        var fullBack = receivers.ActivePlayerList.First(p => p.PlayerPosition == PlayerPosition.Position.FullBack);
        var centre = receivers.ActivePlayerList.First(p => p.PlayerPosition == PlayerPosition.Position.Centre);
        var everyoneElse = kicker.Team.ActivePlayerList.Concat(receivers.ActivePlayerList).Where(p => p != centre && p != fullBack).ToList();
        for (int i = 0; i < everyoneElse.Count; i++)
        {
            Put(everyoneElse[i], (-heading * 20f) + (right * (i - (everyoneElse.Count / 2f)) * 3f));
        }

        Put(centre, landing - (heading * 4f));
        Put(fullBack, landing + (heading * 14f) + (right * 8f));

        var ball = match.Ball!;
        kicker.PlayerPossession.DepossessBall();
        Put(kicker, landing - (heading * 25f));
        ball.Position = new Vector3(kicker.PitchPosition.X, 1f, kicker.PitchPosition.Y);
        ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(0f, 12f, heading.Y * 10f));
        float before = Vector2.Distance(fullBack.PitchPosition, landing);
        fixture.Host.RunFrames(60);

        Assert.Equal(Ball.Mode.Kicked, ball.BallMode);
        Assert.Equal("ChaseBall", centre.PlayerAI!.GetCurrentEvent());
        Assert.Equal("ChaseBall", fullBack.PlayerAI!.GetCurrentEvent());
        Assert.True(Vector2.Distance(fullBack.PitchPosition, landing) < before - 3f, $"the full-back went from {before} m to {Vector2.Distance(fullBack.PitchPosition, landing)} m of where it comes down");
        if (user != UserTeamSelection.Neither)
        {
            Assert.Same(centre.PlayerAI, receivers.TeamAI.PlayerControl.ControlledPlayer);
        }

        Assert.True(fixture.Host.RunUntil(() => ball.PossessionPlayer is not null, 60 * 4), $"nobody took it: {ball.BallMode}");
        Assert.True(ball.PossessionPlayer == centre || ball.PossessionPlayer == fullBack, $"taken by {ball.PossessionPlayer}");
    }

    // A bomb onto the opponents' twenty: the kicking side's chaser and their full-back each run for where it comes
    // down and go up for it, and one of them takes it on the full.
    [Fact]
    public void ABombIsContestedInTheAirByTheChaserAndTheFullBack()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        var kicker = RunWithTheKickOff(fixture, match);
        var heading = kicker.Team!.TeamHeading;
        var right = ThrowAim.Turned(heading, 90f);
        var landing = heading * 32f;
        var chaser = kicker.Team.ActivePlayerList.First(p => p != kicker);
        var fullBack = kicker.Team.OpposingTeam!.ActivePlayerList.First(p => p.PlayerPosition == PlayerPosition.Position.FullBack);
        var everyoneElse = kicker.Team.ActivePlayerList.Concat(kicker.Team.OpposingTeam.ActivePlayerList).Where(p => p != chaser && p != fullBack).ToList();
        for (int i = 0; i < everyoneElse.Count; i++)
        {
            Put(everyoneElse[i], (-heading * 20f) + (right * (i - (everyoneElse.Count / 2f)) * 3f));
        }

        Put(chaser, landing - (heading * 10f) + (right * 3f));
        Put(fullBack, landing + (heading * 10f) - (right * 3f));

        // Up and under from the kicker's hands, coming down after about three seconds.
        var ball = match.Ball!;
        kicker.PlayerPossession.DepossessBall();
        Put(kicker, landing - (heading * 25f));
        ball.Position = new Vector3(kicker.PitchPosition.X, 1f, kicker.PitchPosition.Y);
        ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(0f, 15f, heading.Y * 8f));
        var wentUp = new HashSet<Player>();
        fixture.Host.RunUntil(
            () =>
            {
                foreach (var contender in new[] { chaser, fullBack })
                {
                    if (contender.PlayerStateManager!.IsActingSpecific("Catch Kick"))
                    {
                        wentUp.Add(contender);
                    }
                }

                return ball.PossessionPlayer is not null || ball.BallMode == Ball.Mode.Loose;
            },
            60 * 5);

        Assert.Equal([chaser, fullBack], wentUp.OrderBy(p => p == fullBack));
        Assert.True(ball.PossessionPlayer == chaser || ball.PossessionPlayer == fullBack, $"ball {ball.BallMode} held by {ball.PossessionPlayer}");
        Assert.True(ball.IsHeldOnTheFull());
    }

    // His side's kick in the air, the kicker's team-mates chase it at full pace in their line, the man in front of the kicker
    // with them: his tree does not read the onside flag, which only the tackles judge by, and he stays offside until the kicker
    // runs past him.
    [Fact]
    public void TheKickersLineChasesAndTheManInFrontStaysOffsideUntilPutOnside()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        var kicker = RunWithTheKickOff(fixture, match);
        var side = kicker.Team!;
        var heading = side.TeamHeading;
        var right = ThrowAim.Turned(heading, 90f);
        var spot = -heading * 20f;
        var ahead = side.ActivePlayerList.First(p => p != kicker && p.PlayerPosition.IsForwardPosition());
        var behind = side.ActivePlayerList.Where(p => p != kicker && p != ahead).ToList();
        for (int i = 0; i < behind.Count; i++)
        {
            Put(behind[i], spot - (heading * 3f) + (right * (i - (behind.Count / 2f)) * 4f));
        }

        var opponents = side.OpposingTeam!.ActivePlayerList;
        for (int i = 0; i < opponents.Count; i++)
        {
            Put(opponents[i], spot + (heading * 45f) + (right * (i - (opponents.Count / 2f)) * 4f));
        }

        Put(kicker, spot);
        // Out wide, so that he is not the one cheapest to the kick and sent to chase it.
        Put(ahead, spot + (heading * 6f) + (right * 30f));
        fixture.Host.RunFrames(3);
        Assert.False(ahead.Onside, "the man in front of the carrier is offside");

        var ball = match.Ball!;
        kicker.PlayerPossession.DepossessBall();
        ball.Position = new Vector3(kicker.PitchPosition.X, 1f, kicker.PitchPosition.Y);
        ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(0f, 15f, heading.Y * 10f));
        fixture.Host.RunSeconds(0.5f);

        Assert.Equal(Ball.Mode.Kicked, ball.BallMode);
        Assert.False(ahead.Onside);
        Assert.Null(ahead.PlayerAI!.GetCurrentEvent());
        Assert.Equal(1f, Players.PlayerFixture.Controller(ahead).Urgency);

        var chasing = behind.Where(p => p.PlayerAI is { InFormation: true } brain && brain.GetCurrentEvent() is null).ToList();
        Assert.True(chasing.Count >= 8, $"{chasing.Count} free to chase");
        Assert.All(chasing, player => Assert.Equal(1f, Players.PlayerFixture.Controller(player).Urgency));

        // Running on in front of the kicker, he is never put onside while the kick is still to be taken.
        fixture.Host.RunSeconds(1f);
        // Still in the air, or loose from its first touch, and nobody has it yet.
        bool stillToBeTaken = ball.BallMode == Ball.Mode.Kicked || (ball.BallMode == Ball.Mode.Loose && ball.PreviousBallMode == Ball.Mode.Kicked);
        Assert.True(stillToBeTaken, $"ball {ball.BallMode} held by {ball.PossessionPlayer}");
        Assert.True(kicker.RelativePitchPosition.Y < ahead.RelativePitchPosition.Y, "the kicker ran past him");
        Assert.False(ahead.Onside);
        Assert.Equal(1f, Players.PlayerFixture.Controller(ahead).Urgency);
    }

    // The kick-off taken, the player who gathers it.
    private static Player GatherTheKickOff(MatchFixture fixture, Match match)
    {
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionPlayer is not null, 60 * 30), $"state {match.State}");
        return match.Ball!.PossessionPlayer!;
    }

    // The kick-off gathered and the gatherer running with it, done with the catch or pick-up.
    private static Player RunWithTheKickOff(MatchFixture fixture, Match match)
    {
        var carrier = GatherTheKickOff(fixture, match);
        Assert.True(fixture.Host.RunUntil(() => carrier.PlayerAI!.GetCurrentEvent() is null && !carrier.PlayerStateManager!.IsActing, 60 * 3));
        Assert.Same(carrier, match.Ball!.PossessionPlayer);
        return carrier;
    }

    // The labels of the named branches the tree has started among the transitions it still keeps.
    private static IEnumerable<string> StartedLabels(BehaviourTree tree)
    {
        var log = tree.Transitions;
        for (int i = 0; i < log.Count; i++)
        {
            if (log[i] is { Kind: TransitionKind.Started, Node.Label: { } label })
            {
                yield return label;
            }
        }
    }

    private static void Put(Player player, Vector2 at) => player.Transform.LocalPosition = new Vector3(at.X, 0f, at.Y);
}
