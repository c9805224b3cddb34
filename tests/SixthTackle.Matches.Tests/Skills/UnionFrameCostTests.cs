/*
 * Measures the bytes allocated while the behaviour leaves of rucks, mauls and lineouts are
 * ticking, and requires none. Each test brings a SetPieceScene into the right match state, gives
 * players their places in the breakdown, and then starts one leaf per player through Leaf.
 * AssertNoAllocation warms the match up, measures it and confirms that the leaves were still
 * running. The places must be given before the leaves start.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Lineouts;
using SixthTackle.Game.Matches.Skills.Mauls;
using SixthTackle.Game.Matches.Skills.Rucks;

namespace SixthTackle.Matches.Tests.Skills;

[Collection(AllocationCollection.Name)]
public sealed class UnionFrameCostTests
{
    // Each of these ticks every frame for as long as its breakdown lasts.
    [Fact]
    public void RuckLeavesBindingAndWaitingAllocateNothing()
    {
        using var s = new SetPieceScene(union: true);
        s.Match.GivePossession(s.Match.Home);
        // The ball is laid still before the change of state, so the ruck forms round a ball at
        // rest.
        s.Ball.FreezeBall(new Vector3(0f, 0.1f, 10f), Quaternion.Identity, resetForces: true);
        s.Game.TransitionToState(Match.MatchState.Ruck);
        // Read only after the transition, which is what provides the current breakdown.
        var ruck = s.Game.CurrentBreakdown!;
        var home = s.Match.Home.ActivePlayerList;
        // One man binds and another is half back. The third leaf's player is given no place and is
        // sent to a spot away from the ball instead, so waiting outside the ruck is measured too.
        ruck.AllocatePlayerToBreakdown(home[1]);
        ruck.AllocateHalfBack(home[2]);
        var leaves = new List<Node>
        {
            Leaf(s, home[1], v => new RuckEngageTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Match = v.Match }),
            Leaf(s, home[2], v => new RuckHalfBackPassEventHandler { Match = v.Match, Player = v.Player }),
            Leaf(s, home[3], v => new EnterRuckEventHandler { Event = v.PlayerEvent, Player = v.Player, MovementController = v.MovementController, ExitRuckEventName = UnionBranches.kExitBreakdown }, new Vector2(20f, 10f)),
        };

        AssertNoAllocation(s, leaves);
    }

    /// <summary>
    /// Measures a man pushing in the maul and the tackler holding in it, with the ball carrier as
    /// the tackler's reference player.
    /// </summary>
    [Fact]
    public void MaulLeavesPushingAndHoldingAllocateNothing()
    {
        using var s = new SetPieceScene(union: true);
        var home = s.Match.Home.ActivePlayerList;
        var tackler = s.Match.Away.ActivePlayerList[0];
        SkillFixture.Place(home[0], 0f, 0f);
        SkillFixture.Place(tackler, 0f, 0.8f);
        s.Match.GivePossession(s.Match.Home);
        s.Skill.Hold(home[0]);
        // The carrier's standing tackle, followed by one frame, yields the potential breakdown
        // read below. Both men are allocated to it before the match moves to the maul.
        home[0].PlayerAI!.FireEvent(new BaseEvent { EventName = MaulEngageTask.kStandingTackledEvent });
        s.Match.Run(1);
        var maul = s.Game.PotentialFutureBreakdown!;
        maul.AllocatePlayerToBreakdown(home[1]);
        maul.AllocatePlayerToBreakdown(tackler);
        s.Game.TransitionToState(Match.MatchState.Maul);
        var leaves = new List<Node>
        {
            Leaf(s, home[1], v => new MaulEngageTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Match = v.Match }),
            Leaf(s, tackler, v => new MaulFromTackleEventHandler { Event = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController, ExitMaulEventName = UnionBranches.kExitBreakdown }, referencePlayer: home[0]),
        };

        AssertNoAllocation(s, leaves);
    }

    /// <summary>
    /// Play is stopped before the lineout is set up. One leaf runs with Prepare set and the other
    /// without, so both ways of waiting are covered.
    /// </summary>
    [Fact]
    public void LineoutLeavesReadyAndWaitingAllocateNothing()
    {
        using var s = new SetPieceScene(union: true);
        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.Lineout, new Vector2(-35f, 0f), s.Match.Home);
        var lineout = (Lineout)s.Game.CurrentBreakdown!;
        var home = s.Match.Home.ActivePlayerList;
        foreach (var player in home.Take(3))
        {
            // Each of the three is first allocated and then made an engaging player. The third
            // man's entry point then gets a long delay, which keeps his leaf waiting through the
            // 80 frames that follow.
            lineout.AllocatePlayerToBreakdown(player);
            lineout.EnsureEngagingPlayer(player);
        }

        ((LineoutEntryPoint)lineout.GetEntryPoint(home[2])!).DelayBeforeAction = 10f;
        var leaves = new List<Node>
        {
            Leaf(s, home[1], v => new LineoutTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Match = v.Match, Prepare = true }),
            Leaf(s, home[2], v => new LineoutTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Match = v.Match }),
        };

        AssertNoAllocation(s, leaves);
    }

    private static void AssertNoAllocation(SetPieceScene s, List<Node> leaves)
    {
        // The first 20 frames absorb one-off costs of starting up, so the 60 measured ones show
        // only what recurs.
        s.Match.Run(20);
        long allocated = AllocationCollection.AllocatedWhile(() => s.Match.Run(60));

        Assert.Equal(0, allocated);
        // A leaf that had finished would allocate nothing and pass for the wrong reason, so each
        // must still be running. Its type name identifies the one that stopped.
        Assert.All(leaves, leaf => Assert.True(leaf.IsRunning, leaf.GetType().Name));
    }

    /// <summary>
    /// Serves the player his tree variables, builds the leaf from them and starts it, and only then
    /// fires the Breakdown event. The leaf reads its spot and reference player from that event, so
    /// a test passes them here and not to the leaf.
    /// </summary>
    private static Node Leaf(SetPieceScene s, Player player, Func<PlayerTreeVariables, Node> leaf, Vector2? spot = null, Player? referencePlayer = null)
    {
        var v = s.Serve(player);
        var node = s.RunLeaf(player, leaf(v));
        player.PlayerAI!.FireEvent(new BaseEvent { EventName = "Breakdown", ReferencePosition = spot, ReferencePlayer = referencePlayer, ReferenceBall = s.Ball });
        return node;
    }
}
