/*
 * Tests movement at the level of single decisions: when a walk to a spot counts as finished, where
 * a chaser aims, what a collision does to two velocities and how tightly a formation follows. The
 * walk runs as a task in the player's tree, whereas the other tests call the helpers directly,
 * with no frame in between, so their results depend only on the positions and velocities set
 * beforehand.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Matches.Tests.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(2f, NodeStatus.Running)]
    [InlineData(0.3f, NodeStatus.Success)]
    public void AStoppingWalkEndsOnlyOnceThePlayerIsSlowerThanTheDistanceLeft(float speed, NodeStatus expected)
    {
        // He starts 0.5 m short of the spot at y 10, so a speed of 2 keeps the walk running and
        // 0.3, being below the distance left, ends it.
        using var fixture = new PlayerTreeFixture(new Vector2(0f, 9.5f));
        var slot = new SharedBaseEvent { Value = new BaseEvent { EventName = "DummyHalf", ReferencePosition = new Vector2(0f, 10f) } };
        var task = fixture.BindMovement(new GoToLocationWithFacing { Event = slot, Heading = new Vector2(0f, 1f), CompleteInRange = true });
        fixture.Player.PlayerMotion!.CurrentPitchVelocity = new Vector2(0f, speed);
        fixture.Run(task);
        fixture.Host.RunFrame();

        Assert.Equal(expected, task.IsRunning ? NodeStatus.Running : task.LastStatus);
    }

    [Fact]
    public void ATargetThatCannotBeMetIsChasedWhereHeStands()
    {
        using var fixture = new PlayerTreeFixture();
        var target = fixture.AddOther(new Vector2(3f, 20f));
        // The target wants to run away at 8, so an aim that led him would lie beyond y 20.
        target.PlayerMotion!.DesiredPitchVelocity = new Vector2(0f, 8f);

        // Standing still, the chaser has no speed to meet anyone with.
        float distance = TaskExtensions.GoToPlayer(fixture.Player, PlayerFixture.Controller(fixture.Player), target, 1f, true);

        Assert.Equal(new Vector2(3f, 20f), PlayerFixture.Controller(fixture.Player).TargetPosition);
        // The returned value is the distance to the point aimed at, here the root of 9 + 400,
        // about 20.22.
        Assert.Equal(Vector2.Distance(Vector2.Zero, new Vector2(3f, 20f)), distance, 4);
    }

    [Fact]
    public void ACollisionLeavesBothPlayersOnOneVelocityWeightedByPower()
    {
        using var fixture = new PlayerTreeFixture();
        var other = fixture.AddOther(new Vector2(0f, 1f));
        fixture.Player.PlayerMotion!.CurrentPitchVelocity = new Vector2(0f, 6f);
        other.PlayerMotion!.CurrentPitchVelocity = new Vector2(0f, -6f);
        float a = fixture.Player.PlayerStats!.CurrentWeightPower, b = other.PlayerStats!.CurrentWeightPower;

        TaskExtensions.CollideWithPlayer(fixture.Player, other, true, true);

        // This is the velocity after a fully inelastic collision, with weight power in place of
        // mass: equal powers stop both players, and a player twice as strong carries both on at 2
        // in his own direction.
        var expected = new Vector2(0f, ((a * 6f) - (b * 6f)) / (a + b));
        Assert.Equal(expected, fixture.Player.PlayerMotion.CurrentPitchVelocity);
        Assert.Equal(expected, other.PlayerMotion.CurrentPitchVelocity);
    }

    /// <summary>
    /// A carrier with no speed along the heading gets the full range of 4, and 5 forward brings it
    /// down to 0.5. Running back at 2 gives 2, so movement either way lowers the factor.
    /// </summary>
    [Theory]
    [InlineData(5f, 4f, 0.5f)]
    [InlineData(-2f, 4f, 2f)]
    [InlineData(0f, 4f, 4f)]
    public void TheFormationClosesInFasterTheFasterTheCarrierRuns(float carrierSpeed, float maximumSlowRange, float expected) =>
        Assert.Equal(expected, FollowFormation.SlowFactorFor(new Vector2(1f, carrierSpeed), new Vector2(0f, 1f), maximumSlowRange));
}
