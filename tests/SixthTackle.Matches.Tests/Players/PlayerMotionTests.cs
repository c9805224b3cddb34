/*
 * A player's motion carries his current velocity and facing towards the desired ones as the host
 * runs frames, and writes the result to his position and his animator. The tests drive it in two
 * ways: through the controller's GoInDirection, or by setting SkipNavigationUpdate and writing the
 * desires directly, which steering would otherwise overwrite. CurrentVelocity is relative to the
 * body, with Y forward and X sideways, while CurrentPitchVelocity is measured on the pitch. Values
 * set on the motion reach the animator only after a frame has run.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class PlayerMotionTests
{
    /// <summary>
    /// The rows lie on one line, 8 m/s plus 0.04 for each point of Speed: 55 gives 10.2, 25 gives
    /// 9, and 99 gives 11.96, which equals 12 at the one decimal compared. The build does not enter
    /// into it.
    /// </summary>
    [Theory]
    // The squads' fastest back and fastest forward, and a slow prop: one side's limits, so only Speed tells them apart.
    [InlineData(99, PlayerData.PlayerBuild.Back, 12f)]
    [InlineData(55, PlayerData.PlayerBuild.Forward, 10.2f)]
    [InlineData(25, PlayerData.PlayerBuild.Forward, 9f)]
    public void APlayerRunsUpToTheTopSpeedOfHisSpeed(byte speed, PlayerData.PlayerBuild build, float topSpeed)
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data(speed, build));
        PlayerFixture.Controller(player).GoInDirection(new Vector2(0f, 1f), 1f);
        fixture.Host.RunSeconds(1f);
        float early = player.PlayerMotion!.CurrentVelocity.Y;
        fixture.Host.RunSeconds(9f);

        // After one second he must be well under way yet still at least 1 m/s short of his top
        // speed, so a motion that jumps straight to full speed fails.
        Assert.InRange(early, 2f, topSpeed - 1f);
        Assert.Equal(topSpeed, player.PlayerMotion.CurrentVelocity.Y, 1);
        Assert.Equal(0f, player.PlayerMotion.CurrentVelocity.X, 3);

        // He ran along +z the whole way: what the motion integrated is where he stands.
        Assert.InRange(player.PitchPosition.Y, topSpeed * 6f, topSpeed * 10f);
        Assert.Equal(0f, player.PitchPosition.X, 2);
    }

    [Fact]
    public void ACarrierIsSlowedByTheBallAndHisSprintFadesAsTheMeterEmpties()
    {
        using var fixture = new PlayerFixture();
        var carrier = fixture.Add(PlayerFixture.Data(99));
        var ball = new SixthTackle.Engine.Objects.EngineObject("Ball", fixture.Pitch).AddComponent(new Ball());
        carrier.PlayerPossession.PossessBall(ball);
        var controller = PlayerFixture.Controller(carrier);

        // A fresh sprint runs at his full carrying speed, the sprint's boost on it, and the meter empties in five
        // seconds of it.
        controller.GoInDirection(new Vector2(0f, 1f), 1f);
        fixture.Host.RunSeconds(1f);
        // One second out of five uses a fifth of the meter, leaving 0.8, with 0.02 allowed either
        // way.
        Assert.InRange(carrier.PlayerMotion!.BurstMeter, 0.78f, 0.82f);
        // The peak is tracked frame by frame because the boost fades while he is still
        // accelerating; the speed at the end of the run would show only the exhausted sprint.
        float fastest = 0f;
        for (int frame = 0; frame < 400; frame++)
        {
            fixture.Host.RunFrame();
            fastest = MathF.Max(fastest, carrier.PlayerMotion.CurrentVelocity.Y);
        }

        var profile = PlayerLimitsAssets.Default.SpeedProfile;
        float carrying = profile.MaximumForwardSpeed.Lerp(0.99f) * profile.BallCarrierSpeedFactor;
        // The lower bound sits 1.5 m/s under the full boosted speed because part of the boost has
        // gone by the time he gets near it. The upper bound leaves only 0.05 for rounding.
        Assert.InRange(fastest, (carrying * profile.BurstBounds.MaximumValue) - 1.5f, (carrying * profile.BurstBounds.MaximumValue) + 0.05f);

        // An exhausted sprint runs at the low end of the sprint's range.
        Assert.Equal(0f, carrier.PlayerMotion.BurstMeter);
        Assert.Equal(carrying * profile.BurstBounds.MinimumValue, carrier.PlayerMotion.CurrentVelocity.Y, 1);

        // Easing off, the meter recovers from where it stood.
        controller.GoInDirection(new Vector2(0f, 1f), 0.5f);
        // From an empty meter, 2.5 seconds at half pace bring back about 0.5, which is 0.2 a
        // second, the same rate at which the sprint drained it.
        fixture.Host.RunSeconds(2.5f);
        Assert.InRange(carrier.PlayerMotion.BurstMeter, 0.45f, 0.55f);
    }

    [Fact]
    public void AWideChangeOfDirectionTurnsTheBodyFirstAndABackwardStepIsIntegratedByHand()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var motion = player.PlayerMotion!;

        // The motion alone: no steering goal overwrites what is desired.
        motion.SkipNavigationUpdate = true;
        motion.CurrentVelocity = new Vector2(0f, 6f);
        motion.DesiredFacing = new Vector2(1f, 0f);
        motion.DesiredVelocity = new Vector2(6f, 0f);
        fixture.Host.RunFrame();

        // More than a right angle between current and desired: the body turned, and the velocity kept its
        // direction on the pitch while the body turned under it.
        Assert.True(motion.CurrentFacing.X > 0.05f);
        // The velocity is stored relative to the body, so it has to be turned back against the
        // body's rotation to keep its line on the pitch. Of the 6 m/s he started with, at most 0.2
        // may be lost in the frame.
        Assert.True(motion.CurrentPitchVelocity.Y > 5.8f);

        using var backward = new PlayerFixture();
        var stepper = backward.Add(PlayerFixture.Data());
        stepper.PlayerMotion!.SkipNavigationUpdate = true;
        stepper.PlayerMotion.CurrentVelocity = new Vector2(0f, -1f);
        // Current and desired velocity are equal, so there is no acceleration to allow for: 1 m/s
        // backwards for one second should leave him at -1.
        stepper.PlayerMotion.DesiredVelocity = new Vector2(0f, -1f);
        backward.Host.RunSeconds(1f);
        // With root motion off the animation does not carry him, so the distance checked next
        // comes from the motion adding up his velocity.
        Assert.False(PlayerFixture.AnimatorOf(stepper).ApplyRootMotion);
        Assert.Equal(-1f, stepper.PitchPosition.Y, 1);
    }

    [Fact]
    public void TheAnimatorSeesThresholdedSpeedsATurnSignAndTheBallArm()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var motion = player.PlayerMotion!;
        var animator = PlayerFixture.AnimatorOf(player);
        motion.SkipNavigationUpdate = true;
        // The sideways 0.04 is small enough to fall under the threshold and must reach the
        // animator as exactly 0, while the forward 6 passes through.
        motion.CurrentVelocity = new Vector2(0.04f, 6f);
        motion.DesiredVelocity = motion.CurrentVelocity;
        // Holding the body still keeps both turn deltas below measured from the same facing; if he
        // turned after the first, the second would not be its mirror.
        motion.DisableTurn();
        var ball = new SixthTackle.Engine.Objects.EngineObject("Ball", fixture.Pitch).AddComponent(new Ball());
        player.PlayerPossession.PossessBall(ball);
        fixture.Host.RunFrame();

        Assert.Equal(0f, animator.GetFloat("SidestepSpeed"));
        Assert.Equal(6f, animator.GetFloat("Speed"), 3);
        Assert.True(animator.GetBool("Possession"));

        // 45 degrees either side of his facing: the same size, opposite signs.
        float left = TurnDeltaFor(fixture, motion, new Vector2(-1f, 1f));
        float right = TurnDeltaFor(fixture, motion, new Vector2(1f, 1f));
        Assert.Equal(45f, MathF.Abs(left), 2);
        Assert.Equal(-left, right, 2);

        float maximum = PlayerLimitsAssets.Default.SpeedProfile.MaximumForwardSpeed.MaximumValue;
        // The ball arm's target weight is his forward speed as a share of the top of the speed
        // range, times the multiplier, so it grows as he runs faster.
        Assert.Equal(motion.CurrentVelocity.Y / maximum * PlayerMotion.kBallArmSpeedMultiplier, motion.DesiredBallArmLayerTargetWeight, 3);
        motion.DisablePinBall();
        fixture.Host.RunFrame();
        // He still holds the ball and still runs, so disabling the pin is what takes the target to
        // zero, and one frame is enough.
        Assert.Equal(0f, motion.DesiredBallArmLayerTargetWeight);
    }

    [Fact]
    public void StartingATackleDecaysTheSpeedWhateverIsDesiredUntilItEnds()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var motion = player.PlayerMotion!;
        motion.CurrentVelocity = new Vector2(0f, 8f);
        PlayerFixture.Controller(player).GoInDirection(new Vector2(0f, 1f), 1f);
        motion.StartTackle();
        fixture.Host.RunSeconds(0.25f);
        // From 8 m/s, about 3 left after a quarter of a second fits a loss of some 20 m/s each
        // second, which brings him to rest before the half second checked next. The run asked for
        // above does not hold the speed up.
        Assert.InRange(motion.CurrentVelocity.Y, 2.5f, 3.5f);
        fixture.Host.RunSeconds(0.25f);
        // The comparison is exact: the decay must stop at zero and not carry him backwards.
        Assert.Equal(0f, motion.CurrentVelocity.Y);
        motion.EndTackle();
        fixture.Host.RunSeconds(0.5f);
        // No new direction is given after the tackle ends, so the order from before it must still
        // stand and set him running again.
        Assert.True(motion.CurrentVelocity.Y > 1f);
    }

    [Fact]
    public void ResetSettlesDesiresOnWhatIsButKeepsTheNavigationSkip()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var motion = player.PlayerMotion!;
        motion.CurrentVelocity = new Vector2(1f, 3f);
        motion.DesiredVelocity = new Vector2(0f, 9f);
        motion.MaintainCurrentFacing = true;
        motion.SkipNavigationUpdate = true;
        motion.StartTackle();
        motion.Reset();

        // Reset copies the current velocity into the desired one, not the reverse: the desired (0,
        // 9) gives way to (1, 3).
        Assert.Equal(new Vector2(1f, 3f), motion.DesiredVelocity);
        Assert.Equal(motion.CurrentFacing, motion.DesiredFacing);
        Assert.False(motion.MaintainCurrentFacing || motion.IsUnderTackle);
        // The navigation skip outlives a reset, so whoever sets it must also clear it.
        Assert.True(motion.SkipNavigationUpdate);
        Assert.Equal(0f, motion.CurrentBallArmLayerWeight);

        // A player with no data is left exactly as he was.
        player.PlayerData = null;
        motion.MaintainCurrentVelocity = true;
        // Without player data, Reset returns before touching the flags, so the one set just above
        // survives.
        motion.Reset();
        Assert.True(motion.MaintainCurrentVelocity);
    }

    /// <summary>
    /// Sets the wanted facing, runs the one frame in which the motion writes the parameter, and
    /// reads it back in degrees. The caller must already have skipped navigation and disabled
    /// turning, or the facing could change before it is measured.
    /// </summary>
    private static float TurnDeltaFor(PlayerFixture fixture, PlayerMotion motion, Vector2 facing)
    {
        motion.DesiredFacing = facing;
        fixture.Host.RunFrame();
        return PlayerFixture.AnimatorOf(motion.Player!).GetFloat("DesiredTurnDelta");
    }
}
