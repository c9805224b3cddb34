/*
 * One player's tree runs his frame-by-frame leaves side by side in a real match, and the memory
 * allocated over a stretch of frames must be zero. Setup and a warm-up come first, so that only
 * steady ticking is measured. The leaves share the tree's variables, which are filled before the
 * first frame runs.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Behaviour.UserControl;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Matches.Tests.Core;
using SixthTackle.Matches.Tests.Players;
using SixthTackle.Matches.Tests.Skills;

namespace SixthTackle.Matches.Tests.Behaviour;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which keeps them out of
/// this measure.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class LeafFrameCostTests
{
    [Fact]
    public void TheLeavesThatTickEveryFrameAllocateNothing() =>
        Assert.Equal(0, AllocationCollection.InTheSecondScene(LeavesTicking));

    /// <summary>
    /// Builds its own match on each call and disposes it, so it can be run more than once.
    /// </summary>
    private static long LeavesTicking()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true).Match!;
        var player = match.HomeTeam!.ActivePlayerList[3];

        // The kick-off is held, so no restart sends him another event part-way through the measure.
        match.Director?.BehaviorTree?.DisableBehaviour();
        match.RulesBehavior?.DisableBehaviour();
        // The player is inactive while his logic tree is replaced and its controller variable
        // declared, and is switched on again once both are there.
        player.Object.SetActive(false);
        var tree = player.LogicBehaviorTree = PlayerFixture.LogicTree(player.Object);
        var controller = tree.Variables.Declare<SharedPlayerMovementController>("MovementController");
        player.Object.SetActive(true);
        controller.Value = PlayerFixture.Controller(player);
        var self = tree.Variables.Get<SharedPlayer>("Player")!;
        var slot = tree.Variables.Get<SharedBaseEvent>("PlayerEvent")!;
        // The name must equal the EventAction's below, or that branch is not chosen and its leaf
        // goes unmeasured.
        slot.Value = new MoveViaWaypointsEvent { EventName = "MoveViaWaypoints", ReferencePosition = new Vector2(5f, 5f), WayPoints = [new(0f, 40f), new(5f, 5f)] };
        var aim = new SharedAimlineMode { Value = Aimline.Mode.Angle };

        // The parallel keeps the leaves ticking together; the repeat starts the avoidance leaf
        // again when it finishes.
        tree.SetRoot(Nodes.Parallel(
            new FormationControlLoop { Match = match, Player = self },
            new UserControlAimLine { Player = self, Match = match, AimlineMode = aim },
            new UserControlMovement { Player = self, Match = match, Range = 15f, LookaheadTime = 0.5f },
            Nodes.Repeat(new GetPlayerAvoidanceVector { Player = self, Range = 15f, LookaheadTime = 0.5f, Intensity = 1f }),
            new EventSelector(
                new EventAction(new GoToLocationViaWaypoints { Player = self, MovementController = controller, Event = slot, Urgency = 1f })
                {
                    EventName = "MoveViaWaypoints",
                })
            {
                Event = slot,
            },
            new FollowFormation { Player = self, MovementController = controller, Urgency = 0.5f, Range = 1f }));
        tree.Restart();
        // These 60 frames take the costs of starting up, so they fall outside the 120 that are
        // measured.
        fixture.Host.RunFrames(60);

        long allocated = AllocationCollection.AllocatedWhile(() => fixture.Host.RunFrames(120));

        // If the tree had ended, its leaves would have stopped ticking and a zero would prove
        // nothing.
        Assert.True(tree.Root!.IsRunning);
        return allocated;
    }
}
