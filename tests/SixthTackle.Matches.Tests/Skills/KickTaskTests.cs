/*
 * Runs kick tasks on players in a fixture and checks when the ball leaves, who has it and how the
 * kicker moves. Strike times are read from the action's clip triggers rather than written into the
 * tests, so retimed clips move the expected frames with them. Kicks from a ruck or maul use two
 * triggers, one to lift the ball and one to strike it, which is why possession is checked between
 * them. The "Kick" message in the match's list is the evidence that a strike did or did not
 * happen.
 */
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Skills.Kicking;
using SixthTackle.Game.Matches.Skills.Passing;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class KickTaskTests
{
    // The kick-off is a placed kick of the ball where it lies; kicks from the hands strike in stride.
    [Theory]
    [InlineData(KickEvent.KickType.Placed, false)]
    [InlineData(KickEvent.KickType.RunningHeld, true)]
    [InlineData(KickEvent.KickType.Tap, true)]
    public void TheBallLeavesAtTheClipsStrikeAlongTheAim(KickEvent.KickType type, bool held)
    {
        using var f = new SkillFixture();
        var kicker = f.HomePlayer(0);
        SkillFixture.Place(kicker, 0f, -1f);
        f.Ball.FreezeBall(new System.Numerics.Vector3(0f, 0.1f, 0f), System.Numerics.Quaternion.Identity, resetForces: true);
        if (held)
        {
            f.Hold(kicker);
        }

        // States lie in blocks of kKickVariants for each kick type, so type times block size gives
        // the type's first variant. With blocks of 3, type 2 would start at state 6. Its first
        // trigger is the strike, in seconds.
        float strike = PlayerActions.Find("Kick")!.States[(int)type * PlayerActions.kKickVariants].Triggers[0];
        var task = f.Run(kicker, new KickTask(), SkillFixture.KickEvent(f.Ball, type));
        int framesToStrike = 0;
        f.Match.Run(1);
        // One frame has already run and is not counted. The cap of 300 ends the loop if the ball
        // is never kicked, and the timing check then fails.
        while (f.Ball.BallMode != Ball.Mode.Kicked && framesToStrike++ < 300)
        {
            f.Match.Run(1);
        }

        // Three frames either side, 0.05 seconds, allow for starting the action and for rounding
        // to whole frames.
        Assert.InRange(framesToStrike / 60f, strike - (3 / 60f), strike + (3 / 60f));
        Assert.Contains("Kick", f.Match.Messages);
        Assert.False(kicker.PlayerPossession.HasPossession);
        var flight = f.Ball.EffectiveVelocity;
        // The aim is straight up the pitch, along Z, so there should be almost no sideways speed.
        Assert.True(flight.Z > 5f && MathF.Abs(flight.X) < 0.5f, $"kicked along {flight}");

        f.RunUntilDone(task);
        Assert.Equal(NodeStatus.Success, task.LastStatus);
    }

    [Fact]
    public void ARunningKickHoldsTheKickersRunUntilTheStrikeAndAPlacedKickLeavesItToTheClip()
    {
        using var f = new SkillFixture();
        var kicker = f.HomePlayer(0);
        f.Hold(kicker);
        var motion = kicker.PlayerMotion!;
        f.Run(kicker, new KickTask(), SkillFixture.KickEvent(f.Ball, KickEvent.KickType.RunningHeld));
        f.Match.Run(3);
        Assert.True(motion.MaintainCurrentVelocity && motion.MaintainCurrentFacing);

        // With the first three this makes 33 frames, 0.55 seconds, by which time the strike is
        // past and the hold on his run must be released.
        f.Match.Run(30);
        Assert.Contains("Kick", f.Match.Messages);
        Assert.False(motion.MaintainCurrentVelocity || motion.MaintainCurrentFacing);

        // A second fixture keeps the first kicker's motion and messages out of the placed-kick
        // check.
        using var g = new SkillFixture();
        var placer = g.HomePlayer(0);
        g.Run(placer, new KickTask(), SkillFixture.KickEvent(g.Ball, KickEvent.KickType.Placed));
        g.Match.Run(3);
        Assert.False(placer.PlayerMotion!.MaintainCurrentVelocity);
    }

    /// <summary>
    /// The kick has begun when the ball changes hands, so possession has to be checked again at the
    /// strike and not only at the start.
    /// </summary>
    [Fact]
    public void AKickerWhoLostTheBallDoesNotKickItOutOfAnotherPlayersHands()
    {
        using var f = new SkillFixture();
        var kicker = f.HomePlayer(0);
        var thief = f.AwayPlayer(0);
        f.Hold(kicker);
        var task = f.Run(kicker, new KickTask(), SkillFixture.KickEvent(f.Ball, KickEvent.KickType.RunningHeld));
        f.Match.Run(3);
        f.Hold(thief);
        // The task must still come to an end although it has no ball to kick.
        f.RunUntilDone(task);

        Assert.Equal(Ball.Mode.Held, f.Ball.BallMode);
        Assert.Same(thief, f.Ball.PossessionPlayer);
        Assert.DoesNotContain("Kick", f.Match.Messages);
    }

    [Fact]
    public void ABoxKickFromARuckTakesTheBallAtOneTriggerAndKicksItAtTheNext()
    {
        using var f = new SkillFixture();
        var kicker = f.HomePlayer(0);
        SkillFixture.Place(kicker, 0f, -0.5f);
        f.Ball.FreezeBall(new System.Numerics.Vector3(0f, 0.1f, 0f), System.Numerics.Quaternion.Identity, resetForces: true);
        var ruckKick = PlayerActions.Find("Ruck Kick")!.States[0];
        var task = f.Run(kicker, new KickFromRuckTask(), SkillFixture.KickEvent(f.Ball, KickEvent.KickType.Box));

        // Runs to midway between the two triggers: half their sum, times 60 frames a second, is
        // their sum times 30. Triggers at 0.4 and 1.0 would give 42 frames, or 0.7 seconds, after
        // the lift and before the strike.
        f.Match.Run((int)((ruckKick.Triggers[0] + ruckKick.Triggers[1]) * 30f));
        Assert.True(kicker.PlayerPossession.HasPossession);

        f.RunUntilDone(task);
        Assert.Equal(Ball.Mode.Kicked, f.Ball.BallMode);
        Assert.Equal(NodeStatus.Success, task.LastStatus);
    }

    // An opponent who gets to the ball at the back of the ruck first keeps it: the half-back's lift, for a box kick or
    // a pass, must not snatch it out of his hands, and nothing is kicked or thrown.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHalfBackLiftingTheBallFromARuckLeavesItWithTheManWhoGotThereFirst(bool kick)
    {
        using var f = new SkillFixture();
        var (halfBack, mate, opponent) = (f.HomePlayer(0), f.HomePlayer(1), f.AwayPlayer(0));
        SkillFixture.Place(halfBack, 0f, -0.5f);
        // Multiplying by the heading's sign puts the receiver four units behind the half-back
        // whichever way the home side plays.
        SkillFixture.Place(mate, 6f, -4f * f.Match.Home.TeamHeading.Y);
        f.Ball.FreezeBall(new System.Numerics.Vector3(0f, 0.1f, 0f), System.Numerics.Quaternion.Identity, resetForces: true);
        Node task = kick
            ? f.Run(halfBack, new KickFromRuckTask(), SkillFixture.KickEvent(f.Ball, KickEvent.KickType.Box))
            : f.Run(halfBack, new PassToPlayerFromRuckTask(), new BaseEvent { EventName = "PassToPlayer", ReferencePlayer = mate, ReferenceBall = f.Ball });
        // Two frames let the half-back's action begin before the opponent takes the ball.
        f.Match.Run(2);
        f.Hold(opponent);
        f.RunUntilDone(task);

        Assert.Same(opponent, f.Ball.PossessionPlayer);
        Assert.Equal(Ball.Mode.Held, f.Ball.BallMode);
        Assert.False(halfBack.PlayerPossession.HasPossession);
        // Each case looks for the message its own action would have sent.
        Assert.DoesNotContain(kick ? "Kick" : "Pass", f.Match.Messages);
    }

    // The player's kick branch plays the clip of the breakdown he kicks from, which lifts the ball before kicking it:
    // the open-play clip strikes once, so a box kick from the ground would be picked up and never kicked.
    [Theory]
    [InlineData(Match.MatchState.Ruck, "Ruck Kick")]
    [InlineData(Match.MatchState.Maul, "Maul Kick")]
    public void TheKickBranchKicksFromTheBackOfABreakdownWithItsOwnClip(Match.MatchState state, string clip)
    {
        using var s = new SetPieceScene(union: true);
        var kicker = s.Skill.HomePlayer(8);
        SkillFixture.Place(kicker, 0f, -0.5f);
        s.Ball.FreezeBall(new System.Numerics.Vector3(0f, 0.1f, 0f), System.Numerics.Quaternion.Identity, resetForces: true);
        // The state is set before the event is fired, because the branch picks its clip by the
        // breakdown in progress.
        s.Game.TransitionToState(state);
        s.Serve(kicker, ("Kick", PlayerLogicTree.Kick));
        kicker.PlayerAI!.FireEvent(SkillFixture.KickEvent(s.Ball, KickEvent.KickType.Box));
        Assert.InRange(s.RunUntil(() => kicker.PlayerStateManager!.IsActingSpecific(clip), 10), 0, 10);

        // Three seconds at most for both the lift and the strike; a clip that only lifted the ball
        // would run out of frames here.
        Assert.InRange(s.RunUntil(() => s.Ball.BallMode == Ball.Mode.Kicked, 180), 1, 180);
        Assert.Contains("Kick", s.Match.Messages);
    }

    [Fact]
    public void AStandingKickerTurnsToHisAimTheShortWayRoundInHalfASecond()
    {
        using var f = new SkillFixture();
        var kicker = f.HomePlayer(0);
        f.Hold(kicker);
        var motion = kicker.PlayerMotion!;
        // Current and desired facing are set together, so that he is not already turning when the
        // kick begins.
        motion.CurrentFacing = motion.DesiredFacing = new(0f, 1f);

        // From 90 degrees to 260 the short way passes through 180, facing -x half way.
        f.Run(kicker, new KickTask(), SkillFixture.KickEvent(f.Ball, KickEvent.KickType.StandingHeld, pitchAngle: 260f));
        // The turn is 170 degrees in 30 frames, so a steady turn has reached about 181 degrees
        // after 16. The long way round would have him facing +x instead.
        f.Match.Run(16);
        Assert.True(motion.CurrentFacing.X < -0.9f, $"half way at {motion.CurrentFacing}");

        f.Match.Run(20);
        float angle = motion.CurrentFacing.AngleFromVector2();
        // DeltaAngle compares round the circle, so 260 and -100 count as the same facing.
        Assert.InRange(MathF.Abs(Engine.Maths.MathsX.DeltaAngle(angle, 260f)), 0f, 1.5f);
    }
}
