/*
 * Tests offloads made in the tackle, the sidestep, and the rules for when a carrier is offered
 * either. TackleScene sets a held carrier with a supporter behind his right shoulder and fixes the
 * chance that the offload succeeds, so that the result does not hang on luck. Offloads are fired
 * as sub-events on the carrier, dodges as ordinary events, and the match is then stepped frame by
 * frame. Expected directions are built with ThrowAim.Turned, in degrees from the team's heading
 * with positive to the right, which makes them hold for either direction of play.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Builders;
using SixthTackle.Game.Matches.Behaviour.Utility;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Passing;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class OffloadAndDodgeTests
{
    [Fact]
    public void AnOffloadInTheTackleGoesToTheSupporterAtHisShoulder()
    {
        using var f = new SkillFixture();
        var (carrier, supporter) = TackleScene(f, successChance: 1f);
        // The offload goes in as a sub-event, and the slot is expected to be empty again one frame
        // later, once the ball is away.
        carrier.PlayerAI!.FireSubEvent(PassingTree.Offload(f, PassAction.Direction.Right));
        f.Match.Run(1);

        Assert.Equal(Ball.Mode.Thrown, f.Ball.BallMode);
        Assert.Contains("Offload", f.Match.Messages);
        Assert.Null(carrier.PlayerAI.GetCurrentSubEvent());
        Assert.False(carrier.IsActionAvailable(Player.InputActions.Offload), "an offload is spent once made");

        // A second and a half of flight time, ample for a supporter only two metres away.
        f.Match.Run(90);
        Assert.Same(supporter, f.Ball.PossessionPlayer);
        Assert.Contains("SuccessfulOffload", f.Match.Messages);
    }

    // The tackler wrapped round the carrier, between him and his supporter, does not stop a ball he got free;
    // once it is away the tackler's body is in play again.
    [Fact]
    public void AnOffloadGetsPastTheTacklerWrappedRoundTheCarrier()
    {
        using var f = new SkillFixture();
        var (carrier, supporter) = TackleScene(f, successChance: 1f);
        var tackler = f.Match.Away.ActivePlayerList[0];
        // The carrier stands at the origin, so this offset also serves as a pitch position. The
        // supporter is two metres off, which puts the tackler a fifth of the way along the line of
        // the throw.
        var between = Vector2.Normalize(supporter.PitchPosition - carrier.PitchPosition) * 0.4f;
        SkillFixture.Place(tackler, between.X, between.Y);
        f.Match.Run(1);
        carrier.PlayerAI!.FireSubEvent(PassingTree.Offload(f, PassAction.Direction.Right));
        f.Match.Run(90);

        Assert.Same(supporter, f.Ball.PossessionPlayer);
        // The layer is checked after the catch, when the tackler must be back on the ordinary
        // player layer; left off it, he would stay out of the ball's way for good.
        Assert.Equal(PlayerPossession.kPlayerLayer, tackler.Object.Layer);
    }

    // The computer's offload: its scorer finds the supporter, the builder names his side, and it is fired as a sub-event.
    [Fact]
    public void TheComputersOffloadGoesToTheSupporterItsScorerFound()
    {
        using var f = new SkillFixture();
        var (carrier, supporter) = TackleScene(f, successChance: 1f);
        var scorer = new OffloadUtility { Player = carrier };
        // Negative infinity is the scorer's answer when there is nobody to offload to, so this
        // shows that it has found someone before the builder relies on it.
        Assert.False(float.IsNegativeInfinity(scorer.GetUtility()));
        // The event starts out pointing Left although the supporter stands to the right. Reading
        // Right after the tick therefore proves that the builder worked out the side itself.
        var builder = new FireAIOffloadToPlayerEventOnPlayer
        {
            Match = f.Match.Game,
            OffloadUtility = scorer,
            TargetPlayer = carrier,
            SubEvent = true,
            EventValues = new PassToDirectionEvent { EventName = PassingBranches.kOffloadEvent, Direction = PassAction.Direction.Left },
        };
        Behaviour.MatchPlayers.Tick(f.Match.Match, builder);
        Assert.Equal(PassAction.Direction.Right, builder.EventValues.Direction);

        f.Match.Run(90);
        Assert.Same(supporter, f.Ball.PossessionPlayer);
        // The offload has been spent and the ball is with the supporter, so the scorer must refuse
        // the carrier from now on.
        Assert.False(float.IsFinite(scorer.GetUtility()), "nothing left to offload");
    }

    [Fact]
    public void AnOffloadThatDoesNotComeOffIsPoppedIntoSpaceBesideHim()
    {
        using var f = new SkillFixture();
        // A chance of zero forces the failing case, and the side asked for is Left, away from the
        // supporter, so the ball has no receiver to home in on.
        var (carrier, supporter) = TackleScene(f, successChance: 0f);
        var heading = f.Match.Home.TeamHeading;
        carrier.PlayerAI!.FireSubEvent(PassingTree.Offload(f, PassAction.Direction.Left));
        f.Match.Run(1);

        Assert.Equal(Ball.Mode.Thrown, f.Ball.BallMode);
        Assert.Contains("Offload", f.Match.Messages);
        Assert.NotEqual("CatchPass", supporter.PlayerAI!.GetCurrentEvent());
        var flight = Vector2.Normalize(f.Ball.EffectivePitchVelocity);
        // The left arc runs from -80 to -120 degrees, so -100 is its middle. A dot product above
        // 0.9 allows about 26 degrees either way, which covers the 20 on each side.
        Assert.True(Vector2.Dot(flight, ThrowAim.Turned(heading, -100f)) > 0.9f, $"popped along {flight}");
    }

    // The side of an offload into space, in degrees off the team's heading toward the right, with no spread and all of it.
    [Theory]
    [InlineData(PassAction.Direction.Right, 80f, 120f)]
    [InlineData(PassAction.Direction.Left, -80f, -120f)]
    [InlineData(PassAction.Direction.Forward, -160f, -120f)]
    public void AnOffloadIntoSpaceFallsInItsArc(PassAction.Direction side, float closest, float farthest)
    {
        // A fixed heading makes the sums repeatable. From no spread to full spread the direction
        // turns 40 degrees: Right goes from 80 to 120, Left from -80 to -120, and Forward the
        // other way, from -160 to -120.
        var heading = new Vector2(0f, -1f);
        Assert.Equal(ThrowAim.Turned(heading, closest), OffloadTask.UntargetedDirection(heading, side, 0f));
        var wide = OffloadTask.UntargetedDirection(heading, side, OffloadTask.kUntargetedSpread);
        Assert.True(Vector2.Distance(ThrowAim.Turned(heading, farthest), wide) < 1e-4f, $"{side} at full spread: {wide}");
    }

    // A carrier stripped of the ball has nothing to offload: the holder keeps it and nobody is told to catch.
    [Fact]
    public void AnOffloadByAPlayerWithoutTheBallThrowsNothing()
    {
        using var f = new SkillFixture();
        var (carrier, supporter) = TackleScene(f, successChance: 1f);
        // The ball changes hands after the scene has already made the offload available, so the
        // carrier still has the offer but no longer the ball.
        var thief = f.AwayPlayer(0);
        f.Hold(thief);
        f.Match.Run(1);
        carrier.PlayerAI!.FireSubEvent(PassingTree.Offload(f, PassAction.Direction.Right));
        f.Match.Run(3);

        Assert.Same(thief, f.Ball.PossessionPlayer);
        Assert.Equal(Ball.Mode.Held, f.Ball.BallMode);
        Assert.DoesNotContain("Offload", f.Match.Messages);
        Assert.Null(supporter.PlayerAI!.GetCurrentEvent());
    }

    /// <summary>
    /// The sign makes one set of bounds serve both sides: a dodge to the left ends near -1.5 m on
    /// the right-hand axis, and -1.5 * -1 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(DodgeAction.Direction.Right, 1f)]
    [InlineData(DodgeAction.Direction.Left, -1f)]
    public void ADodgeCarriesHimAMetreAndAHalfToTheSideHeAsked(DodgeAction.Direction side, float sign)
    {
        using var f = new SkillFixture();
        var carrier = f.HomePlayer(0);
        SkillFixture.Place(carrier, 0f, 0f);
        var heading = f.Match.Home.TeamHeading;
        PassingTree.Running(carrier, Vector2.Zero);
        f.Hold(carrier);
        PassingTree.Give(carrier);
        carrier.PlayerAI!.FireEvent(new DodgeToDirectionEvent { EventName = PassingBranches.kDodgeDirectionEvent, Direction = side });
        f.Match.Run(3);
        Assert.True(carrier.PlayerStateManager!.IsActingSpecific("Dodge"));

        // Counting starts at 3 because three frames have already run since the event was fired,
        // and they belong to the length of the dodge.
        int frames = 3;
        // The counter moves only while the dodge is still acting. A clip that never ended would
        // leave it at 61, outside the range checked below.
        while (carrier.PlayerStateManager.IsActingSpecific("Dodge") && frames++ < 60)
        {
            f.Match.Run(1);
        }

        // Half a second of clip, a metre and a half across his body, which still faces upfield, and on up-field at
        // a runner's pace.
        Assert.InRange(frames, 28, 34);
        // Measures the distance along the right-hand direction of the team's heading, so that the
        // forward run does not count toward the sidestep.
        float across = Vector2.Dot(carrier.PitchPosition, ThrowAim.Turned(heading, 90f)) * sign;
        Assert.InRange(across, 1.4f, 1.6f);
        // About three metres in half a second is a pace of roughly 6 m/s up the pitch.
        Assert.InRange(Vector2.Dot(carrier.PitchPosition, heading), 2.8f, 3.2f);
        // A dot product above 0.99 keeps his facing within about 8 degrees of straight upfield.
        Assert.True(Vector2.Dot(carrier.PlayerMotion!.CurrentFacing, heading) > 0.99f);
        f.Match.Run(2);
        Assert.Null(carrier.PlayerAI.GetCurrentEvent());
    }

    // The clip moves him, and each frame his running velocity becomes the mean of the last frame's and that frame's
    // step over its time: from a standing start he picks up pace over the first frames of the dodge.
    [Fact]
    public void ADodgesVelocityIsTheMeanOfTheLastFramesAndTheStepOverItsTime()
    {
        using var f = new SkillFixture();
        var carrier = f.HomePlayer(0);
        SkillFixture.Place(carrier, 0f, 0f);
        var motion = PassingTree.Running(carrier, Vector2.Zero);
        f.Hold(carrier);
        PassingTree.Give(carrier);
        carrier.PlayerAI!.FireEvent(new DodgeToDirectionEvent { EventName = PassingBranches.kDodgeDirectionEvent, Direction = DodgeAction.Direction.Right });
        f.Match.Run(2);
        Assert.True(carrier.PlayerStateManager!.IsActingSpecific("Dodge"));

        var speeds = new List<float>();
        for (int frame = 0; frame < 8; frame++)
        {
            // Position and velocity have to be saved before the frame runs, since the rule being
            // checked combines the old velocity with the step that frame makes.
            var (position, velocity) = (carrier.PitchPosition, motion.CurrentPitchVelocity);
            f.Match.Run(1);
            // Turns the metres moved in one frame into metres a second. From rest, a step of 0.1 m
            // is 6 m/s, and the mean with the old velocity of 0 is 3 m/s.
            var step = (carrier.PitchPosition - position) * 60f;
            var expected = (velocity + step) * 0.5f;
            Assert.True(Vector2.Distance(expected, motion.CurrentPitchVelocity) < 0.01f, $"frame {frame}: {motion.CurrentPitchVelocity}, not {expected}");
            // The desired velocity has to follow the current one; if it lagged, the movement code
            // would be given a different speed to work toward.
            Assert.True(Vector2.Distance(motion.CurrentPitchVelocity, motion.DesiredPitchVelocity) < 1e-4f, $"frame {frame}: desired {motion.DesiredPitchVelocity}, current {motion.CurrentPitchVelocity}");
            speeds.Add(motion.CurrentPitchVelocity.Length());
        }

        // Compares only the first and fourth samples, so the speed has to rise over the start of
        // the dodge without having to rise on each frame.
        Assert.True(speeds[3] > speeds[0] && speeds[0] > 0f, string.Join(", ", speeds));
    }

    [Fact]
    public void AnOpenPlayCarrierIsOfferedPassAndDodgeWhileNobodyHoldsHim()
    {
        using var f = new SkillFixture();
        var carrier = f.HomePlayer(0);
        var dummyHalf = f.HomePlayer(2);
        PassingTree.Running(carrier, Vector2.Zero);
        f.Hold(carrier);
        f.Match.GivePossession(f.Match.Home);
        f.Match.Game.TransitionToState(Match.MatchState.OpenPlay);
        PassingTree.Give(carrier);
        PassingTree.Give(dummyHalf);
        // The dummy-half does not have the ball, and his offer is made by hand. It is there to
        // show that withdrawing the carrier's options does not touch another player's.
        dummyHalf.SetActionAvailable(Player.InputActions.Pass);
        f.Match.Run(2);
        Assert.True(carrier.IsActionAvailable(PassingBranches.kCarrierActions));

        // Held, he is offered the offload alone; broken free, his options come back.
        carrier.SetActionAvailable(Player.InputActions.Offload);
        // Frames have to pass after the offload is offered, because the other options are
        // withdrawn while the match runs and not at the moment of the call.
        f.Match.Run(2);
        Assert.False(carrier.IsActionAvailable(Player.InputActions.Pass) || carrier.IsActionAvailable(Player.InputActions.Dodge));
        Assert.True(dummyHalf.IsActionAvailable(Player.InputActions.Pass), "an offer made elsewhere is left alone");

        // Taking the offload away is the test's signal that the hold is over; the carrier's
        // ordinary options are then expected back without being set by hand.
        carrier.SetActionUnavailable(Player.InputActions.Offload);
        f.Match.Run(2);
        Assert.True(carrier.IsActionAvailable(PassingBranches.kCarrierActions), "the breakaway gives him his options back");
    }

    /// <summary>A carrier held in a tackle, with a supporter two metres off his right shoulder, just behind him.</summary>
    private static (Player Carrier, Player Supporter) TackleScene(SkillFixture f, float successChance)
    {
        var (carrier, supporter) = (f.HomePlayer(0), f.HomePlayer(1));
        var heading = f.Match.Home.TeamHeading;
        SkillFixture.Place(carrier, 0f, 0f);
        // At 115 degrees and two metres he stands about 1.8 m to the right and 0.85 m behind. The
        // carrier is at the origin, so the offset is also his position.
        var shoulder = ThrowAim.Turned(heading, 115f) * 2f;
        SkillFixture.Place(supporter, shoulder.X, shoulder.Y);
        PassingTree.Running(carrier, Vector2.Zero);
        carrier.PlayerMotion!.StartTackle();
        f.Hold(carrier);
        // Fixes the outcome of the offload for this carrier: the tests pass 1 for one that reaches
        // the supporter and 0 for one that goes astray.
        PassingTree.OwnOffloadChance(carrier, successChance);
        carrier.SetActionAvailable(Player.InputActions.Offload);
        PassingTree.Give(carrier);
        PassingTree.Give(supporter);
        // One frame lets the trees and the tackle take effect before a test fires its event.
        f.Match.Run(1);
        return (carrier, supporter);
    }
}
