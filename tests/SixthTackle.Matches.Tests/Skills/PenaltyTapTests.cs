/*
 * Plays a tap penalty from the pick-up at the mark until the taker is free again, and checks the
 * pick-up's waiting handler by itself. The first test serves the taker his set-piece branches and
 * moves him on by firing events: the pick-up, the kick set-up and the tap, with the ready event
 * between the last two left for the branches to raise. The second runs the handler as a lone leaf
 * and checks it on either side of its wait.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Skills.Kicking;
using SixthTackle.Game.Matches.Skills.SetPieces;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class PenaltyTapTests
{
    private static readonly Vector2 kMark = new(12f, 8f);

    [Fact]
    public void APenaltyIsPickedUpAtTheMarkAndTappedAndGone()
    {
        using var s = new SetPieceScene();
        var taker = s.Skill.HomePlayer(3);
        // He starts about 7.8 from the mark (6 across, 5 back), well outside the 1.2 that counts
        // as arriving, so he has to run there.
        SkillFixture.Place(taker, kMark.X - 6f, kMark.Y - 5f);
        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.Penalty, kMark, s.Match.Home);
        s.Game.RequestPenaltyOption(s.Match.Home, Match.PenaltyOption.TapAndGo);
        s.Serve(
            taker,
            ("Kick", v => new KickTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger }),
            (SetPieceBranches.kKickSetup, SetPieceBranches.KickSetup),
            (SetPieceBranches.kKickReady, SetPieceBranches.KickReady),
            (SetPieceBranches.kPenaltyPickup, SetPieceBranches.PenaltyPickup));

        SetPieceScene.Fire(taker, SetPieceBranches.kPenaltyPickup, ball: s.Ball);
        int atTheMark = s.RunUntil(() => Vector2.Distance(taker.PitchPosition, kMark) < 1.2f, 400);
        Assert.InRange(atTheMark, 1, 400);
        Assert.True(s.Match.Home.CanSkipPositions);

        taker.PlayerAI!.FireEvent(new KickEvent { EventName = SetPieceBranches.kKickSetup, ReferenceBall = s.Ball, Type = KickEvent.KickType.Tap, InitialPosition = kMark });
        // The test never fires the ready event itself; it has to follow from the set-up.
        int ready = s.RunUntil(() => taker.PlayerAI.IsEventActive(SetPieceBranches.kKickReady), 300);
        Assert.InRange(ready, 1, 300);
        Assert.Same(taker, s.Ball.PossessionPlayer);
        // Coming within 1.2 was enough for the pick-up, but the set-up has to bring him to within
        // 0.1 of the mark.
        Assert.InRange(Vector2.Distance(taker.PitchPosition, kMark), 0f, 0.1f);

        // His control takes the tap: a short kick to himself, and he plays on.
        taker.PlayerAI.FireEvent(SkillFixture.KickEvent(s.Ball, KickEvent.KickType.Tap, velocity: 4f));
        Assert.InRange(s.RunUntil(() => s.Match.Messages.Contains("Kick"), 120), 1, 120);
        s.Match.Run(60);
        Assert.Null(taker.PlayerAI.GetCurrentEvent());
    }

    // He waits at the ball while his event is still the pick-up, then lingers a moment once it has changed.
    [Fact]
    public void ThePenaltyPickupStaysWithTheBallUntilHisEventChangesThenLingers()
    {
        using var s = new SetPieceScene();
        var taker = s.Skill.HomePlayer(3);
        SkillFixture.Place(taker, kMark.X, kMark.Y - 0.5f);
        s.Ball.FreezeBall(kMark.GetLocalPosition(0.1f), Quaternion.Identity, resetForces: true);
        var v = s.Serve(taker);
        var handler = s.RunLeaf(taker, new PenaltyPickupEventHandler { Event = v.PlayerEvent, Player = v.Player, MovementController = v.MovementController, WaitTime = 0.5f });
        SetPieceScene.Fire(taker, SetPieceBranches.kPenaltyPickup, ball: s.Ball);
        s.Match.Run(60);
        Assert.True(handler.IsRunning);

        var ball = s.Ball;
        taker.PlayerAI!.FireEvent(new BaseEvent { EventName = SetPieceBranches.kKickSetup, ReferenceBall = ball });
        // At 60 frames a second the 0.5 second wait is about 30 frames: after 20 he still lingers,
        // and after 40 he is done.
        s.Match.Run(20);
        Assert.True(handler.IsRunning);
        s.Match.Run(20);
        Assert.Equal(NodeStatus.Success, handler.LastStatus);
    }
}
