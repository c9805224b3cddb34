/*
 * Tests passes from the hand and from the play-the-ball, from the request through the release to
 * the catch. Most tests place the players, give them behaviour trees, fire a pass event and step
 * the match, while some run a pass task directly to look at its choices. RunWhileSteering steps
 * the frames and keeps a receiver running until his catch event takes over. PlayTheBallScene sets
 * up the tackled player, dummy-half and runner, and decides whether the roll the pass waits for
 * happens by itself. The assertions read the ball's mode and possessor, the messages sent and the
 * catch event given to the receiver.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Builders;
using SixthTackle.Game.Matches.Behaviour.Utility;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Breakdowns;
using SixthTackle.Game.Matches.Skills.Passing;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class PassTaskTests
{
    [Fact]
    public void APassIsThrownAtTheReleaseAndCaughtOnTheRun()
    {
        using var f = new SkillFixture();
        var (passer, runner) = (f.HomePlayer(0), f.HomePlayer(1));
        var heading = f.Match.Home.TeamHeading;
        SkillFixture.Place(passer, 0f, 0f);
        // Seven metres across and five behind the passer. Multiplying by the heading keeps him
        // behind in either direction: with a heading of -1, -5 * -1 = 5.
        SkillFixture.Place(runner, 7f, -5f * heading.Y);
        PassingTree.Running(passer, Vector2.Zero);
        var run = heading * 5f;
        PassingTree.Running(runner, run);
        f.Hold(passer);
        PassingTree.Give(passer);
        PassingTree.Give(runner);
        // Given to the runner here because the test asserts the catch itself. Tests that stop at
        // the release leave it out.
        PassingTree.SureHands(runner);

        passer.PlayerAI!.FireEvent(new BaseEvent { EventName = PassingBranches.kPassToPlayerEvent, ReferencePlayer = runner, ReferenceBall = f.Ball });
        int frames = RunWhileSteering(f, runner, run, () => f.Ball.BallMode == Ball.Mode.Thrown);

        // The clip lets go of the ball at its release, a fifth of a second in.
        Assert.InRange(frames, 10, 15);
        Assert.Contains("Pass", f.Match.Messages);
        float startY = runner.RelativePitchPosition.Y;
        // The flight gets up to three seconds instead of the default one, and the run ends on any
        // possessor, so an interception would show up in the next assertion.
        RunWhileSteering(f, runner, run, () => f.Ball.PossessionPlayer is not null, limit: 180);

        Assert.Same(runner, f.Ball.PossessionPlayer);
        Assert.Contains("SuccessfulPass", f.Match.Messages);
        Assert.True(runner.RelativePitchPosition.Y > startY + 1f, "he took it on the run");
        // Half a second more lets the passer finish his clip and the receiver finish his catch,
        // after which neither may be left with an event.
        f.Match.Run(30);
        Assert.Null(passer.PlayerAI.GetCurrentEvent());
        Assert.Null(runner.PlayerAI!.GetCurrentEvent());
    }

    // A pass at a named man, however long and square, is thrown true: whether it sticks is for his hands to decide.
    [Fact]
    public void APassToANamedReceiverCarriesFullQuality()
    {
        using var f = new SkillFixture();
        var (passer, runner) = (f.HomePlayer(0), f.HomePlayer(1));
        var heading = f.Match.Home.TeamHeading;
        SkillFixture.Place(passer, 0f, 0f);
        // Fourteen metres across and only one behind makes a long and almost square pass, the
        // hardest shape for a quality that depended on distance or angle.
        SkillFixture.Place(runner, 14f, -1f * heading.Y);
        PassingTree.Running(passer, Vector2.Zero);
        PassingTree.Running(runner, Vector2.Zero);
        f.Hold(passer);
        PassingTree.Give(passer);
        PassingTree.Give(runner);

        passer.PlayerAI!.FireEvent(new BaseEvent { EventName = PassingBranches.kPassToPlayerEvent, ReferencePlayer = runner, ReferenceBall = f.Ball });
        // Stops at the release, while the catch event is still the receiver's current one; after
        // the catch it would be gone and its quality could not be read.
        RunWhileSteering(f, runner, Vector2.Zero, () => f.Ball.BallMode == Ball.Mode.Thrown);
        var catching = Assert.IsType<CatchPassEvent>(runner.PlayerAI!.GetCurrentEventData());
        Assert.Equal(PassToPlayerTask.kNamedPassQuality, catching.PassQuality);
    }

    // The computer's passer lets the ball go to the man he named, whoever stands across its line: what becomes of
    // it on the way is for the flight and the catch to settle, not a second thought at the release.
    [Fact]
    public void TheComputersPassIsReleasedToItsReceiverThroughACrowdedLine()
    {
        using var f = new SkillFixture();
        var (passer, runner) = (f.HomePlayer(0), f.HomePlayer(1));
        var heading = f.Match.Home.TeamHeading;
        SkillFixture.Place(passer, 0f, 0f);
        SkillFixture.Place(runner, 8f, -4f * heading.Y);
        // The opponent stands exactly halfway along the straight line from the passer at the
        // origin to the runner, so the lane is blocked at the moment of release.
        SkillFixture.Place(f.AwayPlayer(0), 4f, -2f * heading.Y);
        PassingTree.Running(passer, Vector2.Zero);
        PassingTree.Running(runner, Vector2.Zero);
        f.Hold(passer);
        PassingTree.Give(passer);
        PassingTree.Give(runner);
        // Guards the premise of the test: the passer must be under the computer's control, or a
        // user's pass would be examined instead.
        Assert.False(passer.PlayerAI!.IsUserControl);

        passer.PlayerAI.FireEvent(new BaseEvent { EventName = PassingBranches.kPassToPlayerEvent, ReferencePlayer = runner, ReferenceBall = f.Ball });
        RunWhileSteering(f, runner, Vector2.Zero, () => f.Ball.BallMode == Ball.Mode.Thrown, limit: 60);

        Assert.Equal(Ball.Mode.Thrown, f.Ball.BallMode);
        // The ball has left his hands as well as changed mode, so the pass was not held back at
        // the release.
        Assert.Null(passer.PlayerPossession.PossessionBall);
        Assert.Contains("Pass", f.Match.Messages);
        Assert.IsType<CatchPassEvent>(runner.PlayerAI!.GetCurrentEventData());
    }

    // A carrier passes in stride: stopped dead for the clip, he would stand where the defence, reading his running,
    // no longer looks for him.
    [Fact]
    public void APasserRunsOnThroughThePass()
    {
        using var f = new SkillFixture();
        var (passer, runner) = (f.HomePlayer(0), f.HomePlayer(1));
        var heading = f.Match.Home.TeamHeading;
        SkillFixture.Place(passer, 0f, 0f);
        SkillFixture.Place(runner, 7f, -3f * heading.Y);
        var run = heading * 6f;
        PassingTree.Running(passer, run);
        // The runner moves at the same velocity as the passer, so he stays behind him and the pass
        // remains possible throughout the clip.
        PassingTree.Running(runner, run);
        passer.GetComponent<PlayerMovementController>()!.GoInDirection(heading, 0.6f);
        f.Hold(passer);
        PassingTree.Give(passer);
        PassingTree.Give(runner);
        float startY = passer.RelativePitchPosition.Y;

        passer.PlayerAI!.FireEvent(new BaseEvent { EventName = PassingBranches.kPassToPlayerEvent, ReferencePlayer = runner, ReferenceBall = f.Ball });
        f.Match.Run(2);
        // The clip must be seen running first. Without this check the wait below could end at once
        // on a pass that had never started.
        Assert.True(passer.PlayerStateManager!.IsActingSpecific("Pass"));
        RunWhileSteering(f, runner, run, () => !passer.PlayerStateManager.IsActingSpecific("Pass"));

        Assert.Contains("Pass", f.Match.Messages);
        // At 6 m/s, 3 to 4.5 m is between half and three quarters of a second of running. A passer
        // halted by the clip would have covered far less.
        Assert.InRange(passer.RelativePitchPosition.Y - startY, 3f, 4.5f);
    }

    [Fact]
    public void TheDummyHalfPassesOnceTheBallIsRolledBackAndTheRunnerTakesIt()
    {
        using var f = new SkillFixture();
        var (marker, dummyHalf, runner) = PlayTheBallScene(f, withHolder: true);
        marker.PlayerAI!.FireEvent(new BaseEvent { EventName = PlayTheBallPrepareTask.kPlayTheBallEvent });
        // The marker is on his own for a third of a second. The dummy-half has had no pass event
        // yet, so he must still be waiting.
        f.Match.Run(20);
        Assert.False(dummyHalf.PlayerStateManager!.IsActingSpecific("Ruck Pass"), "no pass before the roll is asked for");

        var run = f.Match.Home.TeamHeading * 4f;
        PassingTree.Running(runner, run);
        dummyHalf.PlayerAI!.FireEvent(new BaseEvent { EventName = PassingBranches.kPassToPlayerEvent, ReferencePlayer = runner, ReferenceBall = f.Ball });
        // The condition never holds, so this steps exactly three frames, enough for the request to
        // start both the roll and the dummy-half's clip.
        RunWhileSteering(f, runner, run, () => false, limit: 3);
        Assert.True(marker.PlayerStateManager!.IsActingSpecific(PlayTheBallRollTask.kRollAction));
        Assert.True(dummyHalf.PlayerStateManager.IsActingSpecific("Ruck Pass"));

        float startY = runner.RelativePitchPosition.Y;
        // The dummy-half first has to pick the ball up and then throw it, so the limit is two and
        // a half seconds rather than the default one.
        RunWhileSteering(f, runner, run, () => f.Ball.PossessionPlayer == runner, limit: 150);
        Assert.Same(runner, f.Ball.PossessionPlayer);
        Assert.True(runner.RelativePitchPosition.Y > startY + 2f, "he took it on the run");
        Assert.Contains("SuccessfulPass", f.Match.Messages);
    }

    // A release trigger left over from before the roll must not take or throw the ball: the clip's own triggers do.
    [Fact]
    public void ATriggerLeftFromTheWaitDoesNotStartTheDummyHalfsPass()
    {
        using var f = new SkillFixture();
        // With the roll branch left out the marker never rolls by himself, which lets the test
        // choose the moment the roll begins.
        var (marker, dummyHalf, runner) = PlayTheBallScene(f, withHolder: true, rolls: false);
        // This is the shared variable through which the clip's release reaches the dummy-half's
        // tree. Holding on to it lets the test plant a stale trigger.
        var trigger = dummyHalf.LogicBehaviorTree!.Variables.Get<SharedBool>("AnimationTrigger")!;
        marker.PlayerAI!.FireEvent(new BaseEvent { EventName = PlayTheBallPrepareTask.kPlayTheBallEvent });
        dummyHalf.PlayerAI!.FireEvent(new BaseEvent { EventName = PassingBranches.kPassToPlayerEvent, ReferencePlayer = runner, ReferenceBall = f.Ball });
        f.Match.Run(5);
        Assert.False(dummyHalf.PlayerStateManager!.IsActingSpecific("Ruck Pass"), "waiting for the roll");
        // Raised while he is still waiting for the roll. The pass has to discard it when it
        // begins, or it would count as the clip's own.
        trigger.Value = true;

        // The roll has put the ball on the ground behind the marker, where the dummy-half's clip will pick it up.
        marker.PlayerPossession.DepossessBall();
        f.Ball.FreezeBall(new Vector3(0f, 0.1f, -f.Match.Home.TeamHeading.Y), Quaternion.Identity, resetForces: true);
        // Begins the roll action directly, which is what the dummy-half's wait looks for; the ball
        // was put on the ground just before, where a real roll would leave it.
        marker.PlayerStateManager!.GetAction<PlayerAction>(PlayTheBallRollTask.kRollAction)!.BeginAction();
        // Three frames are enough for his clip to start but come before its own triggers, so a
        // pick-up or throw seen now could only come from the stale one.
        f.Match.Run(3);

        Assert.True(dummyHalf.PlayerStateManager.IsActingSpecific("Ruck Pass"));
        Assert.NotSame(dummyHalf, f.Ball.PossessionPlayer);
        Assert.DoesNotContain("Pass", f.Match.Messages);
    }

    // With nobody on the ball there is nobody to wait for: the pass begins at once instead of hanging.
    [Fact]
    public void APlayTheBallPassWithNobodyOnTheBallBeginsAtOnce()
    {
        using var f = new SkillFixture();
        // The marker is present but has been stripped of the ball, which lies on the ground at the
        // dummy-half's feet.
        var (_, dummyHalf, runner) = PlayTheBallScene(f, withHolder: false);
        dummyHalf.PlayerAI!.FireEvent(new BaseEvent { EventName = PassingBranches.kPassToPlayerEvent, ReferencePlayer = runner, ReferenceBall = f.Ball });
        f.Match.Run(2);
        Assert.True(dummyHalf.PlayerStateManager!.IsActingSpecific("Ruck Pass"));

        // Goes on to the catch, to show that a pass begun without a holder also picks the ball up
        // and delivers it.
        f.Match.Run(150);
        Assert.Same(runner, f.Ball.PossessionPlayer);
    }

    // An aborted pass must not be begun later by its wait, once the roll finally comes.
    [Fact]
    public void AnAbortedPlayTheBallPassIsNotBegunByTheLateRoll()
    {
        using var f = new SkillFixture();
        var (marker, dummyHalf, runner) = PlayTheBallScene(f, withHolder: true, rolls: false);
        marker.PlayerAI!.FireEvent(new BaseEvent { EventName = PlayTheBallPrepareTask.kPlayTheBallEvent });
        dummyHalf.PlayerAI!.FireEvent(new BaseEvent { EventName = PassingBranches.kPassToPlayerEvent, ReferencePlayer = runner, ReferenceBall = f.Ball });
        f.Match.Run(5);
        // The marker has been asked to roll, so the dummy-half's pass really is waiting at this
        // point and there is something to abort.
        Assert.Equal(PlayTheBallRollTask.kRollEvent, marker.PlayerAI.GetCurrentEvent());

        // The tree is disabled before the roll begins. A wait left running after this would see
        // the roll and start the pass.
        dummyHalf.LogicBehaviorTree!.DisableBehaviour();
        marker.PlayerStateManager!.GetAction<PlayerAction>(PlayTheBallRollTask.kRollAction)!.BeginAction();
        // A full second, far longer than the few frames in which a live wait starts the clip, so a
        // late start would be caught.
        f.Match.Run(60);

        Assert.False(dummyHalf.PlayerStateManager!.IsActingSpecific("Ruck Pass"));
        Assert.DoesNotContain("Pass", f.Match.Messages);
    }

    // A receiver running away faster than the ball would leave the throw no meeting point; it goes to where he is.
    [Fact]
    public void AReceiverWhoOutrunsThePassIsAimedAtWhereHeStands()
    {
        using var f = new SkillFixture();
        var (passer, receiver) = (f.HomePlayer(0), f.HomePlayer(1));
        SkillFixture.Place(passer, 0f, 0f);
        SkillFixture.Place(receiver, 6f, 0f);
        // He stands six metres to the side and moves farther that way at 40 m/s, so no flight time
        // lets the ball catch up with him.
        receiver.PlayerMotion!.CurrentPitchVelocity = new Vector2(40f, 0f);
        f.Hold(passer);
        // The receiver gets event slots but no tree, so the catch event stays on him to be read
        // and he does not act on it.
        MatchPlayersWithSlots(receiver);
        var pass = f.Run(passer, new PassToPlayerTask(), new BaseEvent { ReferencePlayer = receiver, ReferenceBall = f.Ball });
        f.RunUntilDone(pass);

        var told = Assert.IsType<CatchPassEvent>(receiver.PlayerAI!.GetCurrentEventData());
        // Exact equality rules out any lead: at 40 m/s, aiming even 0.3 s ahead would put the spot
        // 12 m beyond him.
        Assert.Equal(receiver.PitchPosition, told.ReferencePosition);
        // The pattern also fails on null and on NaN, so it checks that a time was worked out and
        // not only that it is short.
        Assert.True(told.ReferenceTime is > 0f and < 2f, $"flight {told.ReferenceTime}");
        var ball = f.Ball.Position;
        Assert.True(float.IsFinite(ball.X) && float.IsFinite(ball.Y) && float.IsFinite(ball.Z), $"ball at {ball}");
    }

    // Facing his own line, his body's right is the team's left: the ball must still go to the side he asked for.
    [Theory]
    [InlineData(PassAction.Direction.Right, PassAction.Direction.Left)]
    [InlineData(PassAction.Direction.Left, PassAction.Direction.Right)]
    public void APassIntoSpaceGoesToTheAskedSideWhicheverWayHeFaces(PassAction.Direction asked, PassAction.Direction clip)
    {
        using var f = new SkillFixture();
        var carrier = f.HomePlayer(0);
        var heading = f.Match.Home.TeamHeading;
        SkillFixture.Place(carrier, 0f, 0f);
        // Turns him to face his own line while the team's heading stays as it was, which is what
        // sets his body's sides against the team's.
        PassingTree.Running(carrier, Vector2.Zero, facing: -heading);
        f.Hold(carrier);
        var pass = f.Run(carrier, new PassToDirectionTask(), new PassToDirectionEvent { Direction = asked, Length = PassAction.PassLength.Long, ReferenceBall = f.Ball });
        f.Match.Run(2);
        // The clip has to be the mirror of the side asked for, since an arm reaching to his left
        // now sends the ball to the team's right.
        Assert.Equal(clip, pass.Action!.ThrowDirection);
        f.RunUntilDone(pass);

        // The expected side is measured from the team's heading and not from his facing, so the
        // same sum serves whichever way he is turned.
        var side = ThrowAim.Turned(heading, asked == PassAction.Direction.Right ? 90f : -90f);
        var flight = Vector2.Normalize(f.Ball.EffectivePitchVelocity);
        // A dot product above 0.75 allows about 41 degrees away from square, leaving room for the
        // ball to travel backward as well as sideways.
        Assert.True(Vector2.Dot(flight, side) > 0.75f, $"thrown along {flight}, asked for {side}");
        Assert.True(Vector2.Dot(flight, heading) < 0.2f, "never forward");
        Assert.Contains("Pass", f.Match.Messages);
    }

    // The computer's pass: the scorer finds the receiver, the builder names him in the pass it fires on the carrier.
    [Fact]
    public void TheComputersPassGoesToTheReceiverItsScorerFound()
    {
        using var f = new SkillFixture();
        var (carrier, receiver) = (f.HomePlayer(0), f.HomePlayer(1));
        var heading = f.Match.Home.TeamHeading;
        SkillFixture.Place(carrier, 0f, 0f);
        // At 120 degrees and six metres the receiver is about 5.2 m to the right and 3 m behind,
        // an open target for a legal pass.
        var spot = ThrowAim.Turned(heading, 120f) * 6f;
        SkillFixture.Place(receiver, spot.X, spot.Y);
        PassingTree.Running(carrier, Vector2.Zero);
        f.Hold(carrier);
        f.Match.GivePossession(f.Match.Home);
        // Possession and open play are set before the trees are given and the frames are run, so
        // the scorer looks at a live attack.
        f.Match.Game.TransitionToState(Match.MatchState.OpenPlay);
        PassingTree.Give(carrier);
        PassingTree.Give(receiver);
        f.Match.Run(2);

        var scorer = new PassUtility { Player = carrier, ThreatValue = 1f, ThreatMultiplier = 1f };
        // A positive score means the scorer has settled on a receiver. The builder below is given
        // no player in its event values, so the name can only come from the scorer.
        Assert.True(scorer.GetUtility() > 0f);
        var builder = new FireAIPassToPlayerEventOnPlayer
        {
            Match = f.Match.Game,
            PassUtility = scorer,
            TargetPlayer = carrier,
            EventValues = new BaseEvent { EventName = PassingBranches.kPassToPlayerEvent },
        };
        // One tick of the builder fires the pass on the carrier; from there on it runs as any
        // other pass event would.
        Behaviour.MatchPlayers.Tick(f.Match.Match, builder);

        f.Match.Run(150);
        Assert.Same(receiver, f.Ball.PossessionPlayer);
        Assert.Contains("SuccessfulPass", f.Match.Messages);
    }

    [Fact]
    public void ALongPassWithOnlyAShortReceiverGoesShortToHim()
    {
        using var f = new SkillFixture();
        var (passer, receiver) = (f.HomePlayer(0), f.HomePlayer(1));
        var heading = f.Match.Home.TeamHeading;
        SkillFixture.Place(passer, 0f, 0f);
        // At 115 degrees and three metres he is about 2.7 m to the right and 1.3 m behind, the
        // only team-mate placed for the pass and well short of a long one.
        var spot = ThrowAim.Turned(heading, 115f) * 3f;
        SkillFixture.Place(receiver, spot.X, spot.Y);
        PassingTree.Running(passer, Vector2.Zero);
        f.Hold(passer);
        MatchPlayersWithSlots(receiver);
        f.Match.Run(1);
        var pass = f.Run(passer, new PassToDirectionTask(), new PassToDirectionEvent { Direction = PassAction.Direction.Right, Length = PassAction.PassLength.Long, ReferenceBall = f.Ball });
        f.Match.Run(1);
        // The target and length are read from the action one frame in, before the throw, to show
        // that the choice is made at the start of the pass.
        Assert.Same(receiver, pass.Action!.TargetPlayer);
        // Long was asked for, but the length follows the receiver who was found, so that the throw
        // suits the man it goes to.
        Assert.Equal(PassAction.PassLength.Short, pass.Action.ThrowPassLength);

        f.RunUntilDone(pass);
        Assert.Equal("CatchPass", receiver.PlayerAI!.GetCurrentEvent());
    }

    private static void MatchPlayersWithSlots(Player player) => Behaviour.MatchPlayers.WithEventSlots(player);

    /// <summary>Runs frames, keeping the runner on his line, until the condition holds; returns the frames run.</summary>
    private static int RunWhileSteering(SkillFixture f, Player runner, Vector2 run, Func<bool> until, int limit = 60)
    {
        var controller = runner.GetComponent<PlayerMovementController>()!;
        int frames = 0;
        // The condition is tested before the first frame, so one that already holds returns 0. At
        // the limit the counter ends one higher than the frames run: a limit of 60 returns 61,
        // which a caller can tell from success.
        while (!until() && frames++ < limit)
        {
            // Steers him only while he has no event. Once the catch event arrives, its own
            // movement must take him to the ball, and a fresh target on each frame would pull him
            // away from it.
            if (runner.PlayerAI!.GetCurrentEvent() is null)
            {
                // The target is renewed each frame at four seconds' run ahead, 20 m at 5 m/s, so
                // he never reaches it and slows. With a zero run it is his own position and he
                // stays put.
                controller.GoToTargetRough(runner.PitchPosition + (run * 4f), 0f, 0.5f, stopAtTarget: false, slowFactor: 1f);
            }

            f.Match.Run(1);
        }

        return frames;
    }

    /// <summary>
    /// A play-the-ball on halfway: the tackled player on the ball, a dummy-half a metre behind him and a runner
    /// coming onto the pass from deep. The tackled player rolls the ball back when asked, as the game's roll does,
    /// unless told not to.
    /// </summary>
    private static (Player Marker, Player DummyHalf, Player Runner) PlayTheBallScene(SkillFixture f, bool withHolder, bool rolls = true)
    {
        var (marker, dummyHalf, runner) = (f.HomePlayer(0), f.HomePlayer(2), f.HomePlayer(1));
        // The direction toward his own side as a sign, so that one metre behind is y = back and
        // eight metres deep is y = 8 * back.
        float back = -f.Match.Home.TeamHeading.Y;
        SkillFixture.Place(marker, 0f, 0f);
        SkillFixture.Place(dummyHalf, 0f, back);
        SkillFixture.Place(runner, 5f, 8f * back);
        PassingTree.Running(dummyHalf, Vector2.Zero);
        f.Match.GivePossession(f.Match.Home);
        // The marker gets the ball before the state changes, so that the play-the-ball begins with
        // a holder even in the case that takes it from him later.
        f.Hold(marker);
        f.Match.Game.TransitionToState(Match.MatchState.OpenPlay);
        f.Match.Game.TransitionToState(Match.MatchState.PlayTheBall);
        // The ball is taken away only after the play-the-ball has begun, and is laid still on the
        // dummy-half's spot one metre back, as if already rolled.
        if (!withHolder)
        {
            marker.PlayerPossession.DepossessBall();
            f.Ball.FreezeBall(new Vector3(0f, 0.1f, back), Quaternion.Identity, resetForces: true);
        }

        var v = new PlayerTreeVariables(marker.LogicBehaviorTree!.Variables);
        // Without the roll branch the marker still receives the request to roll, but nothing
        // answers it, so the dummy-half's pass waits until the test acts.
        PassingTree.Give(marker, rolls ? [PassingTree.Serve(v, SetPieceBranches.kPlayTheBallRoll, SetPieceBranches.PlayTheBallRoll(v))] : []);
        PassingTree.Give(dummyHalf);
        PassingTree.Give(runner);
        // Two of the tests using this scene end on the runner's catch, and they are about the
        // timing of the pass and not about his handling.
        PassingTree.SureHands(runner);
        return (marker, dummyHalf, runner);
    }
}
