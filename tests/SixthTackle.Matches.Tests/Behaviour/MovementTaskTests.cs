/*
 * Runs movement leaves in a player's own tree over simulated frames and checks where he goes,
 * which way he faces and when the leaf ends. A test binds its leaf with BindMovement, hands it to
 * the fixture's tree with Run and then advances the host by frames, by seconds or until a
 * condition holds. Results are read from the leaf's status, the player's motion and his
 * controller's targets. The pace test compares two whole walks, each made by FramesToWalk in a
 * fixture of its own.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Players;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class MovementTaskTests
{
    /// <summary>
    /// Two legs of 6 m joined at a right angle, so both waypoint ranges tried below, 1 and 3, are
    /// shorter than the distance between neighbouring points.
    /// </summary>
    private static readonly Vector2[] s_route = [new(0f, 8f), new(6f, 8f), new(6f, 2f)];

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void AWalkTakesEachWaypointInTurnAndEndsAtTheLastFacingTheFinalDirection(float waypointRange)
    {
        using var fixture = new PlayerTreeFixture();
        var walk = new MoveViaWaypointsEvent
        {
            EventName = "MoveViaWaypoints",
            ReferencePosition = s_route[^1],
            WayPoints = s_route,
            HasFinalFacingDirection = true,
            FinalFacingDirection = new Vector2(-1f, 0f),
            Destination = DirectorPlayerDestination.PreKickOffWarmup,
        };
        var slot = new SharedBaseEvent { Value = walk };

        // A waypoint range wider than the range once carried the walk past its last point, and it never ended.
        var task = fixture.BindMovement(new GoToLocationViaWaypoints { Event = slot, CompleteInRange = true, WaypointRange = waypointRange });
        // The second leaf runs only once the walk has succeeded, so DestinationReached on the
        // player also proves that the walk ended in success and not in failure.
        fixture.Run(Nodes.Sequence(task, new ReachedWaypointsDestination { Player = fixture.Variables.Get<Game.Matches.Core.Variables.SharedPlayer>("Player")!, Event = slot }));

        var taken = new List<int>();
        // The condition doubles as a recorder: at each check it notes the current waypoint if it
        // has changed. A skipped point or a step back would therefore show in the list, which must
        // be exactly 0, 1, 2. The walk is over when the sequence ends and the tree switches itself
        // off.
        bool done = fixture.Host.RunUntil(
            () =>
            {
                if (taken.Count == 0 || taken[^1] != task.CurrentWayPoint)
                {
                    taken.Add(task.CurrentWayPoint);
                }

                return !fixture.Tree.IsBehaviourEnabled;
            },
            60 * 30);

        Assert.True(done);
        Assert.Equal([0, 1, 2], taken);
        // The last point must be reached to within 1 m even when the waypoint range is 3, so the
        // wider range may not end the final leg early.
        Assert.True(Vector2.Distance(fixture.Player.PitchPosition, s_route[^1]) < 1f);
        Assert.Equal(new Vector2(-1f, 0f), PlayerFixture.Controller(fixture.Player).TargetFacing);
        Assert.Equal(DirectorPlayerDestination.PreKickOffWarmup, fixture.Player.DestinationReached);
    }

    [Fact]
    public void AWalkWithoutWaypointsHeadsForTheReferenceAndNeverEndsByItself()
    {
        using var fixture = new PlayerTreeFixture();
        var slot = new SharedBaseEvent { Value = new MoveViaWaypointsEvent { EventName = "MoveViaWaypoints", ReferencePosition = new Vector2(0f, 3f) } };
        var task = fixture.BindMovement(new GoToLocationViaWaypoints { Event = slot, CompleteInRange = true });
        fixture.Run(task);
        // Four seconds is given for a reference only 3 m up the pitch. CompleteInRange is set, yet
        // the leaf must still be running, and the controller must not be told to stop at its
        // target.
        fixture.Host.RunSeconds(4f);

        Assert.True(task.IsRunning);
        Assert.False(PlayerFixture.Controller(fixture.Player).StopAtTarget);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkFailsWithoutAWaypointEventOrAReferencePosition(bool plainEvent)
    {
        using var fixture = new PlayerTreeFixture();
        // Each case lacks one thing: the plain event has a position but is not a waypoint event,
        // and the waypoint event has its route but no ReferencePosition. Either lack alone must
        // fail the leaf on its first frame.
        BaseEvent given = plainEvent
            ? new BaseEvent { EventName = "MoveViaWaypoints", ReferencePosition = Vector2.One }
            : new MoveViaWaypointsEvent { EventName = "MoveViaWaypoints", WayPoints = s_route };
        var task = fixture.BindMovement(new GoToLocationViaWaypoints { Event = new SharedBaseEvent { Value = given } });
        fixture.Run(task);
        fixture.Host.RunFrame();

        Assert.Equal(NodeStatus.Failure, task.LastStatus);
    }

    // Only the walk facing up-field waits for a position to be given; the plain walk has nowhere to go.
    [Theory]
    [InlineData(false, NodeStatus.Failure)]
    [InlineData(true, NodeStatus.Running)]
    public void AWalkWithoutAReferencePositionFailsUnlessItFacesUpfield(bool teamFacing, NodeStatus expected)
    {
        using var fixture = new PlayerTreeFixture();
        var slot = new SharedBaseEvent { Value = new BaseEvent { EventName = "KickSetup" } };
        PlayerMovementTask task = teamFacing
            ? fixture.BindMovement(new GoToLocationWithTeamFacing { Event = slot, CompleteInRange = true })
            : fixture.BindMovement(new GoToLocation { Event = slot, CompleteInRange = true });
        fixture.Run(task);
        fixture.Host.RunFrame();

        // IsRunning is asked first, and LastStatus is used only for a leaf that has already ended.
        Assert.Equal(expected, task.IsRunning ? NodeStatus.Running : task.LastStatus);
    }

    [Fact]
    public void HoldingVelocityAndFacingLastsExactlyAsLongAsTheTaskRuns()
    {
        using var fixture = new PlayerTreeFixture();
        var motion = fixture.Player.PlayerMotion!;
        fixture.Run(fixture.BindMovement(new MaintainCurrentVelocityAndFacing()));
        fixture.Host.RunFrames(3);
        Assert.True(motion.MaintainCurrentVelocity && motion.MaintainCurrentFacing);

        // Switching the tree off stops the leaf from outside, with no end of its own. Both flags
        // must be dropped then too, or the player would go on holding his old velocity and facing.
        fixture.Tree.DisableBehaviour();
        Assert.False(motion.MaintainCurrentVelocity || motion.MaintainCurrentFacing);
    }

    // The stance eases to the asked liveliness at the motion's own pace: 2 a second.
    [Fact]
    public void AnIdleIntensityIsEasedIntoAtTheMotionsPace()
    {
        using var fixture = new PlayerTreeFixture();
        var motion = fixture.Player.PlayerMotion!;
        motion.CurrentIdleIntensity = 0f;
        fixture.Run(fixture.BindMovement(new SetIdleIntensity { Intensity = 1f }));
        // Fifteen frames at 60 a second are 0.25 s, which at 2 a second gives 0.5, the middle of
        // the range allowed below. The desired value is set in full from the start; only the
        // current one eases.
        fixture.Host.RunFrames(15);
        Assert.Equal(1f, motion.DesiredIdleIntensity);
        Assert.InRange(motion.CurrentIdleIntensity, 0.4f, 0.6f);

        // Another second would add 2 if nothing held it, so an exact 1 shows that the easing stops
        // at the desired value without passing it.
        fixture.Host.RunSeconds(1f);
        Assert.Equal(1f, motion.CurrentIdleIntensity);
    }

    [Fact]
    public void GoingToALocationStopsShortByTheOffsetFacingTheAim()
    {
        using var fixture = new PlayerTreeFixture();
        var slot = new SharedBaseEvent { Value = new BaseEvent { EventName = "ResetPlayer", ReferencePosition = new Vector2(0f, 10f) } };
        var task = fixture.BindMovement(new GoToLocation { Event = slot, Offset = 2f, CompleteInRange = true });
        fixture.Run(task);
        fixture.Host.RunFrame();
        var controller = PlayerFixture.Controller(fixture.Player);
        // The aim at y 10 is pulled back by the offset of 2 to a target at y 8. The facing is what
        // remains from target to aim, 10 − 8 = 2, and is not scaled to unit length.
        Assert.Equal(new Vector2(0f, 8f), controller.TargetPosition);
        Assert.Equal(new Vector2(0f, 2f), controller.TargetFacing);

        Assert.True(fixture.Host.RunUntil(() => !task.IsRunning, 60 * 10));
        Assert.Equal(NodeStatus.Success, task.LastStatus);
        Assert.InRange(fixture.Player.PitchPosition.Y, 6.9f, 9f);
    }

    // The easiest computer's level holds his legs to a slower top speed; a walk at a given urgency, a ceremony's
    // jog as much as any, takes that much longer there than at the middling level.
    [Theory]
    [InlineData(PlayerData.PlayerBuild.Back, 80)]
    [InlineData(PlayerData.PlayerBuild.Forward, 40)]
    public void AWalkTakesItsLevelsPace(PlayerData.PlayerBuild build, byte speed)
    {
        var slowed = PlayerLimitsAssets.For(userSide: false, difficulty: 0);
        var middling = PlayerLimitsAssets.For(userSide: false, difficulty: 1);
        // The ratio comes from the limits themselves, so the test follows the assets when their
        // speeds are changed, as long as the easiest level stays at least a tenth slower.
        float pace = slowed.SpeedProfile.MaximumForwardSpeed.MaximumValue / middling.SpeedProfile.MaximumForwardSpeed.MaximumValue;
        Assert.True(pace <= 0.9f, "the easiest level slows the legs");

        // Time grows as speed falls: at a ratio of 0.8, a middling walk of 400 frames should take
        // 500, and 475 to 525 is accepted. At the highest ratio allowed, 0.9, a walk no slower
        // than the middling one would come to 0.9 of the expected time and fall below the band.
        float expected = FramesToWalk(middling, build, speed) / pace;
        Assert.InRange(FramesToWalk(slowed, build, speed), expected * 0.95f, expected * 1.05f);
    }

    // Frames a jog at half his top speed takes him over 30 m from a standstill.
    private static int FramesToWalk(PlayerLimits limits, PlayerData.PlayerBuild build, byte speed)
    {
        // A new fixture for each call means both walks begin at the same place and from rest, with
        // nothing but the limits differing between them.
        using var fixture = new PlayerTreeFixture(data: PlayerFixture.Data(speed, build));
        fixture.Player.PlayerLimits = limits;
        var end = new Vector2(0f, 30f);
        var slot = new SharedBaseEvent { Value = new MoveViaWaypointsEvent { EventName = "MoveViaWaypoints", ReferencePosition = end, WayPoints = [end] } };
        var task = fixture.BindMovement(new GoToLocationViaWaypoints { Event = slot, CompleteInRange = true, Range = 0.5f });
        task.Urgency = 0.5f;
        fixture.Run(task);

        int frames = 0;
        bool arrived = fixture.Host.RunUntil(
            () =>
            {
                // Frames are counted by the checks of the condition. Both walks are counted the
                // same way, so a constant extra check hardly matters to their ratio.
                frames++;
                return task.LastStatus == NodeStatus.Success;
            },
            60 * 30);
        Assert.True(arrived, "the walk never arrived");
        return frames;
    }
}
