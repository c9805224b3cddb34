using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Catching;
using SixthTackle.Game.Matches.Skills.Kicking;
using SixthTackle.Game.Matches.Skills.Passing;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class CatchTaskTests
{
    private const float kLateralSpeed = 12f;

    [Fact]
    public void APassIsCaughtOnTheRunAndTheReceiverSetsOffUpfield()
    {
        using var f = new SkillFixture();
        var (receiver, motion, pass) = PassOnTheRun(f);
        var task = f.Run(receiver, new CatchPassTask(), pass);
        f.RunUntilDone(task);

        Assert.Same(receiver, f.Ball.PossessionPlayer);
        Assert.Contains("SuccessfulCatch", f.Match.Messages);
        Assert.Contains("SuccessfulPass", f.Match.Messages);
        Assert.True(receiver.PitchPosition.Y > 0f, "he caught it on the run");
        Assert.False(motion.MaintainCurrentVelocity);
        Assert.True(motion.CurrentFacing.Y > 0.9f);
    }

    // A man who let the ball go a moment ago and is passed it straight back must not be dropped off the
    // handler's layer by his own release while his hands are up for the catch.
    [Fact]
    public void ACatchBegunJustAfterHisOwnReleaseKeepsTheHandlersLayerUntilTheBallIsHis()
    {
        using var f = new SkillFixture();
        var passer = f.HomePlayer(0);
        var receiver = f.HomePlayer(1);
        SkillFixture.Place(passer, 0f, 0f);
        SkillFixture.Place(receiver, 4f, -4f);
        Running(receiver, Vector2.Zero);
        f.Hold(receiver);
        f.Hold(passer);

        // He let it go a moment before the pass, so that his release's return to the players' layer falls
        // while the catch plays.
        var (_, flight) = ThrowAim.Aim(receiver.PitchPosition, Vector2.Zero, f.Ball.PitchPosition, kLateralSpeed);
        f.Match.Run((int)((1.1f - flight) * 60f));

        var pass = Throw(f, passer, receiver, Vector2.Zero);
        var task = f.Run(receiver, new CatchPassTask(), pass);
        bool begun = false;
        for (int frame = 0; frame < 400 && f.Ball.PossessionPlayer != receiver && task.LastStatus != NodeStatus.Success; frame++)
        {
            begun |= receiver.PlayerStateManager!.IsActingSpecific(CatchPassTask.kActionName);
            Assert.False(begun && receiver.Object.Layer != PlayerPossession.kHandlerLayer, $"off the handler's layer at frame {frame}");
            f.Match.Run(1);
        }

        Assert.True(begun);
        Assert.Same(receiver, f.Ball.PossessionPlayer);
    }

    [Fact]
    public void AFumbledCatchLoosensTheBallAndLeavesTheHandlersLayerAfterAMoment()
    {
        using var f = new SkillFixture();
        var (receiver, _, pass) = PassOnTheRun(f, r => r.PlayerLimits.Catching.FumbleChance = new MinMaxRangeFloat(1f, 1f));
        pass.PassQuality = -10f;
        var task = f.Run(receiver, new CatchPassTask(), pass);
        f.RunUntilDone(task);

        Assert.True(task.WillFumble);
        Assert.Null(f.Ball.PossessionPlayer);
        Assert.Contains("FumbleBall", f.Match.Messages);
        Assert.Equal(PlayerPossession.kHandlerLayer, receiver.Object.Layer);
        f.Match.Run(70);
        Assert.Equal(PlayerPossession.kPlayerLayer, receiver.Object.Layer);
    }

    // A catch cut short before the ball arrives (his tree moves on to something else) puts him back on the
    // players' layer at once, not a moment later and not never.
    [Fact]
    public void ACatchCutShortLeavesTheHandlersLayerAtOnce()
    {
        using var f = new SkillFixture();
        var (receiver, _, pass) = PassOnTheRun(f);
        var task = f.Run(receiver, new CatchPassTask(), pass);
        for (int frame = 0; frame < 200 && !receiver.PlayerStateManager!.IsActingSpecific(CatchPassTask.kActionName); frame++)
        {
            f.Match.Run(1);
        }

        Assert.Equal(PlayerPossession.kHandlerLayer, receiver.Object.Layer);
        receiver.LogicBehaviorTree!.DisableBehaviour();

        Assert.False(task.IsRunning);
        Assert.Equal(PlayerPossession.kPlayerLayer, receiver.Object.Layer);
    }

    // A pass knocked off its line near him, forward or back, is given up: the loose ball is play on, not his
    // knock-on, and he is back on the players' layer.
    [Theory]
    [InlineData(14f)]
    [InlineData(-14f)]
    public void APassKnockedOffItsLineIsGivenUpWithoutAKnockOn(float upfieldSpeed)
    {
        using var f = new SkillFixture();
        var (receiver, _, pass) = PassOnTheRun(f);
        var task = f.Run(receiver, new CatchPassTask(), pass);
        for (int frame = 0; frame < 200 && Vector2.Distance(f.Ball.PitchPosition, receiver.PitchPosition) > 2.5f; frame++)
        {
            f.Match.Run(1);
        }

        // The fixture puts every player in a side.
        var heading = receiver.Team!.TeamHeading;
        f.Ball.FumbleBall(new Vector3(heading.X * upfieldSpeed, 2f, heading.Y * upfieldSpeed));
        f.RunUntilDone(task);

        Assert.Equal(NodeStatus.Success, task.LastStatus);
        Assert.Null(f.Ball.PossessionPlayer);
        Assert.DoesNotContain("KnockOn", f.Match.Messages);
        Assert.DoesNotContain("SuccessfulCatch", f.Match.Messages);
        Assert.Equal(PlayerPossession.kPlayerLayer, receiver.Object.Layer);
    }

    // The receiver's own limits split the arc round him into the forward catch, the side catches and none.
    [Theory]
    [InlineData(0f, CatchPassAction.Direction.Forward)]
    [InlineData(-44.9f, CatchPassAction.Direction.Forward)]
    [InlineData(45f, CatchPassAction.Direction.Right)]
    [InlineData(-45f, CatchPassAction.Direction.Left)]
    [InlineData(119.9f, CatchPassAction.Direction.Right)]
    [InlineData(120f, null)]
    [InlineData(-175f, null)]
    public void TheCatchDirectionFollowsTheReceiversAngles(float signedAngle, CatchPassAction.Direction? expected)
    {
        using var f = new SkillFixture();
        var receiver = f.HomePlayer(1);
        receiver.PlayerLimits = new PlayerLimits();
        receiver.PlayerLimits.Catching.MaximumForwardAngle = 45f;
        receiver.PlayerLimits.Passing.MaximumAngle = 120f;
        var task = new CatchPassTask { Player = new SharedPlayer { Value = receiver } };

        Assert.Equal(expected, task.GetPlayerDirectionFromSignedAngle(signedAngle));
    }

    // Quality at the low mark catches without a draw; nothing at all never does while a low pass can fail.
    [Theory]
    [InlineData(0.3f, 0f, true, false)]
    [InlineData(0f, 1f, false, true)]
    [InlineData(0f, 0f, false, false)]
    public void TheCatchDecisionFollowsThePassQuality(float quality, float fumbleChance, bool catches, bool fumbles)
    {
        var limits = new PassLimits();
        var random = new RandomSource(7);
        for (int i = 0; i < 20; i++)
        {
            Assert.Equal((catches, fumbles), CatchPassTask.Decision(quality, limits, fumbleChance, random));
        }
    }

    [Fact]
    public void AKickIsChasedAndCaughtOutOfTheAir()
    {
        using var f = new SkillFixture();
        var kicker = f.HomePlayer(0);
        var catcher = f.HomePlayer(1);
        SkillFixture.Place(kicker, 0f, -20f);
        f.Hold(kicker);
        var kick = f.Run(kicker, new KickTask(), SkillFixture.KickEvent(f.Ball, KickEvent.KickType.RunningHeld, velocity: 22f));
        int frames = 0;
        while (f.Ball.BallMode != Ball.Mode.Kicked && frames++ < 60)
        {
            f.Match.Run(1);
        }

        // The ball comes down about 34 m from the kicker; the catcher starts some 8 m away from there.
        SkillFixture.Place(catcher, 3f, 21f);
        var controller = catcher.GetComponent<PlayerMovementController>()!;
        Running(catcher, Vector2.Zero);
        f.Run(catcher, new CatchKickTask(), new BaseEvent { EventName = "ChaseBall", ReferenceBall = f.Ball });
        for (int i = 0; i < 300 && f.Ball.PossessionPlayer is null; i++)
        {
            // He runs to where the ball will drop through jumping height, as the chase does.
            var drop = f.Ball.GetFutureProjectilePosition(f.Ball.TimeToProjectileJumpingCatchHeight);
            controller.GoToTargetRough(new Vector2(drop.X, drop.Z), 0f, 1f, stopAtTarget: true, slowFactor: 2f);
            f.Match.Run(1);
        }

        Assert.Same(catcher, f.Ball.PossessionPlayer);
        Assert.Contains("SuccessfulCatchKick", f.Match.Messages);
        Assert.Equal(NodeStatus.Success, kick.LastStatus);
    }

    [Fact]
    public void AKickCaughtByAnotherPlayerEndsTheChase()
    {
        using var f = new SkillFixture();
        var catcher = f.AwayPlayer(0);
        f.Ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(0f, 15f, 15f));
        var task = f.Run(catcher, new CatchKickTask(), new BaseEvent { EventName = "ChaseBall", ReferenceBall = f.Ball });
        f.Match.Run(3);
        Assert.True(task.IsRunning);

        f.Hold(f.AwayPlayer(1));
        f.Match.Run(2);
        Assert.Equal(NodeStatus.Success, task.LastStatus);
    }

    // The passer at the origin throws to a receiver running upfield 8 m out and 12 m back, led to where he will be.
    private static (Player Receiver, PlayerMotion Motion, CatchPassEvent Pass) PassOnTheRun(SkillFixture f, Action<Player>? prepare = null)
    {
        var passer = f.HomePlayer(0);
        var receiver = f.HomePlayer(1);
        SkillFixture.Place(passer, 0f, 0f);
        SkillFixture.Place(receiver, 8f, -12f);
        var motion = Running(receiver, new Vector2(0f, 5f));
        prepare?.Invoke(receiver);
        f.Hold(passer);
        var pace = RunOn(f, receiver);
        return (receiver, motion, Throw(f, passer, receiver, pace));
    }

    private static PlayerMotion Running(Player player, Vector2 velocity)
    {
        var motion = player.PlayerMotion!;
        motion.Enabled = true;
        player.GetComponent<PlayerMovementController>()!.Enabled = true;
        motion.CurrentFacing = motion.DesiredFacing = new Vector2(0f, 1f);
        motion.CurrentPitchVelocity = motion.DesiredPitchVelocity = velocity;
        return motion;
    }

    /// <summary>Half a second of steady running upfield before the pass.</summary>
    private static Vector2 RunOn(SkillFixture f, Player player)
    {
        var controller = player.GetComponent<PlayerMovementController>()!;
        var before = player.PitchPosition;
        for (int i = 0; i < 90; i++)
        {
            if (i == 80)
            {
                before = player.PitchPosition;
            }

            controller.GoToTargetRough(player.PitchPosition + new Vector2(0f, 20f), 0f, 0.6f, stopAtTarget: false, slowFactor: 1f);
            f.Match.Run(1);
        }

        // The pace he really covers the ground at, which the passer leads him by.
        return (player.PitchPosition - before) * 6f;
    }

    /// <summary>The passer lets the ball go at where the receiver will be, and tells the receiver, as a pass does.</summary>
    private static CatchPassEvent Throw(SkillFixture f, Player passer, Player receiver, Vector2 pace)
    {
        var (point, _) = ThrowAim.Aim(receiver.PitchPosition, pace, f.Ball.PitchPosition, kLateralSpeed);
        passer.PlayerPossession.DepossessBall();
        float time = f.Ball.ThrowBallToTarget(ThrowAim.Target(point), kLateralSpeed, 30f, targeted: true);
        return new CatchPassEvent
        {
            EventName = "CatchPass",
            ReferenceBall = f.Ball,
            ReferencePlayer = passer,
            ReferencePosition = point,
            ReferenceTime = time,
            PassQuality = 1f,
        };
    }
}
