/*
 * Runs a ball carrier up the pitch into a TouchdownTask and checks the grounding, the refusal when
 * he is too far out, and the braking sum by itself. RunIn prepares the carrier and starts the
 * task; each test then advances the match and reads the task's last status.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Touchdowns;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class TouchdownTaskTests
{
    /// <summary>
    /// The carrier must hold the ball and already be moving up the pitch at 7, with motion and
    /// controller enabled, before the task starts. One frame is run first, so the task begins on a
    /// man in motion.
    /// </summary>
    private static (Player Carrier, TouchdownTask Task) RunIn(SkillFixture f, float y)
    {
        var carrier = f.HomePlayer(0);
        SkillFixture.Place(carrier, 0f, y);
        f.Hold(carrier);
        var motion = carrier.PlayerMotion!;
        motion.Enabled = true;
        carrier.GetComponent<PlayerMovementController>()!.Enabled = true;
        motion.CurrentFacing = motion.DesiredFacing = new Vector2(0f, 1f);
        motion.CurrentPitchVelocity = motion.DesiredPitchVelocity = new Vector2(0f, 7f);
        f.Match.Run(1);
        var task = new TouchdownTask { MovementController = new SharedPlayerMovementController { Value = carrier.GetComponent<PlayerMovementController>() } };
        return (carrier, f.Run(carrier, task));
    }

    [Fact]
    public void ATryIsGroundedInTheInGoalAndTheDiverStops()
    {
        using var f = new SkillFixture();
        var (carrier, task) = RunIn(f, 49.5f);
        f.RunUntilDone(task);

        Assert.Equal(NodeStatus.Success, task.LastStatus);
        Assert.Null(f.Ball.PossessionPlayer);
        Assert.True(carrier.PitchPosition.Y > f.Match.Pitch.TryLineOffset, $"grounded at {carrier.PitchPosition}");
        Assert.True(carrier.PlayerMotion!.CurrentPitchVelocity.Length() < 1f);
    }

    /// <summary>
    /// From Y = 10 the task must fail without starting an action, so the carrier is neither acting
    /// nor parted from the ball.
    /// </summary>
    [Fact]
    public void WithNowhereToGroundItNothingIsBegunAndTheCarrierKeepsTheBall()
    {
        using var f = new SkillFixture();
        var (carrier, task) = RunIn(f, 10f);
        f.Match.Run(2);

        Assert.Equal(NodeStatus.Failure, task.LastStatus);
        Assert.False(carrier.PlayerStateManager!.IsActing);
        Assert.Same(carrier, f.Ball.PossessionPlayer);
    }

    // One frame of braking at 60 frames per second; a long frame stops him rather than throwing him back.
    [Theory]
    [InlineData(TouchdownAction.Type.TryDive, 1 / 60f, 0.6f)]
    [InlineData(TouchdownAction.Type.TryTouchdown, 1 / 60f, 0.99f)]
    [InlineData(TouchdownAction.Type.TryDive, 1 / 10f, 0f)]
    public void BrakingKeepsAShareOfTheRunThatNeverFallsBelowNothing(TouchdownAction.Type type, float frame, float kept)
    {
        // A dive loses 0.4 of the speed in a sixtieth of a second, so 10 becomes 6. A tenth of a
        // second is six times as long and would take 2.4 times the speed, hence the floor at zero.
        var after = TouchdownTask.Brake(new Vector2(0f, 10f), type, frame);
        Assert.Equal(10f * kept, after.Y, 3);
    }
}
