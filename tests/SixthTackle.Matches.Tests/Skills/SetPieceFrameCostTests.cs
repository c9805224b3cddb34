/*
 * Checks that the leaves players run while a set piece forms allocate nothing once they are under
 * way. One scene sets up a scrum, and each chosen player gets a different leaf through Leaf, which
 * also fires the event he is to act on. The match then runs 20 frames so that starting costs stay
 * out of the count, and only the next 60 are measured.
 */
using System.Numerics;
using SixthTackle.Content.Controls;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Skills.Breakdowns;
using SixthTackle.Game.Matches.Skills.SetPieces;

namespace SixthTackle.Matches.Tests.Skills;

/// <summary>
/// xUnit runs the classes of one collection one after another, so two measuring classes never
/// allocate at the same time.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class SetPieceFrameCostTests
{
    // Every one of these ticks each frame for as long as a set piece takes to form.
    [Fact]
    public void SetPieceLeavesWaitingAndWalkingAllocateNothing()
    {
        using var s = new SetPieceScene();
        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.Scrum, new Vector2(0f, 10f), s.Match.Home);
        var scrum = s.Game.CurrentBreakdown!;
        var home = s.Match.Home.ActivePlayerList;
        var away = s.Match.Away.ActivePlayerList;
        var leaves = new List<Engine.Trees.Node>();
        // The half-back and the bound forward are allocated to the scrum before their own leaf or
        // branch starts.
        scrum.AllocateHalfBack(home[0]);
        scrum.AllocatePlayerToBreakdown(home[3]);

        leaves.Add(Leaf(s, home[0], v => new PutInScrumEventHandler { BaseEvent = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController }, new Vector2(-2f, 10f)));
        leaves.Add(Leaf(s, away[4], v => new TrackScrumEventHandler { BaseEvent = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController }, new Vector2(2f, 10f)));
        leaves.Add(Leaf(s, home[2], v => new ScrumCollectEventHandler { BaseEvent = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController }, new Vector2(0f, 8f)));
        // He runs the whole scrum branch, so its cost is counted, but it is not in leaves and the
        // last check does not cover it.
        s.Serve(home[3], (SetPieceBranches.kEnterScrum, SetPieceBranches.EnterScrum));
        SetPieceScene.Fire(home[3], SetPieceBranches.kEnterScrum);
        leaves.Add(Leaf(s, home[4], v => new KickQuickSetup { Player = v.Player, MovementController = v.MovementController, Event = v.PlayerEvent, Match = v.Match }, null, new KickEvent { EventName = SetPieceBranches.kKickSetup, Type = KickEvent.KickType.Placed, InitialPosition = new Vector2(25f, 45f) }));
        leaves.Add(Leaf(s, home[5], v => new PenaltyPickupEventHandler { Event = v.PlayerEvent, Player = v.Player, MovementController = v.MovementController, FarBallUrgency = 0.2f }, null, new BaseEvent { EventName = SetPieceBranches.kPenaltyPickup, ReferenceBall = s.Ball }));
        away[3].PlayerAI!.FireEvent(new BaseEvent { EventName = "TackleGetUp" });
        s.Match.GivePossession(s.Match.Away);
        s.Skill.Hold(away[3]);
        leaves.Add(Leaf(s, away[0], v => new PlayTheBallPickupBallTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger }, null));
        leaves.Add(Leaf(s, away[1], v => new ConversionKickEventHandler { Match = v.Match, Player = v.Player, SkipActionName = ControlNames.kSkip }, null));
        leaves.Add(Leaf(s, away[2], v => new HookOntoPlayer { Event = v.PlayerEvent, Player = v.Player, PositionHooked = true }, null, new BaseEvent { EventName = "Hook", ReferencePlayer = away[3] }));
        s.Match.Run(20);

        long allocated = AllocationCollection.AllocatedWhile(() => s.Match.Run(60));

        Assert.Equal(0, allocated);
        // A leaf that had already ended would cost nothing, so a zero only counts if each one is
        // still running.
        Assert.All(leaves, leaf => Assert.True(leaf.IsRunning, leaf.GetType().Name));
    }

    /// <summary>
    /// Serve is called without branches just to bind the player's variables; RunLeaf then replaces
    /// that tree with the leaf. The event is fired last, once the leaf's tree is in place. The spot
    /// is ignored when an event is passed, so such an event must carry its own position.
    /// </summary>
    private static Engine.Trees.Node Leaf(SetPieceScene s, Game.Matches.Players.Player player, Func<PlayerTreeVariables, Engine.Trees.Node> leaf, Vector2? spot, BaseEvent? playerEvent = null)
    {
        var v = s.Serve(player);
        var node = s.RunLeaf(player, leaf(v));
        player.PlayerAI!.FireEvent(playerEvent ?? new BaseEvent { EventName = "SetPiece", ReferencePosition = spot, ReferenceBall = s.Ball });
        return node;
    }
}
