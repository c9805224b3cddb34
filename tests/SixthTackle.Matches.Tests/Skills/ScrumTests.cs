/*
 * Plays scrums from the award to the break-up and checks the put-in, the pick-up and how each
 * half-back's waiting ends. AwardScrum creates the scrum with the home side putting in, and
 * HalfBack places, allocates and starts a half-back. The scrum moves on when teams signal phases
 * to it, and the tests send those signals themselves, so they decide when the ball may be fed and
 * when the scrum stands or collapses. The first test plays the whole sequence through branches;
 * the rest run one task or leaf alone.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.SetPieces;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class ScrumTests
{
    private const string kPickAndGo = "PickAndGo";
    /// <summary>
    /// Also the index of the half-back on each side: players 0 to 5 are the forwards and player 6
    /// follows them.
    /// </summary>
    private const int kForwards = 6;
    private static readonly Vector2 kMark = new(-10f, 5f);

    /// <summary>
    /// Both half-backs are served the same branches, so whether one feeds the ball or shadows the
    /// scrum is settled inside the ScrumHalf branch.
    /// </summary>
    private static readonly (string, Func<PlayerTreeVariables, Node>)[] HalfBackBranches =
    [
        (kPickAndGo, SetPieceBranches.PickAndGoFromScrum),
        (SetPieceBranches.kScrumHalf, SetPieceBranches.ScrumHalf),
    ];

    [Fact]
    public void TheScrumIsFormedFedAndCollected()
    {
        using var s = new SetPieceScene();
        var scrum = AwardScrum(s);
        for (int i = 0; i < kForwards; i++)
        {
            foreach (var forward in new[] { s.Skill.HomePlayer(i), s.Skill.AwayPlayer(i) })
            {
                // The forwards stand a metre apart from x -13 to -8, the home side at y 1 and the
                // away side at y 9, four metres either side of the mark.
                SkillFixture.Place(forward, kMark.X + (i - 3), kMark.Y + (forward.Team == s.Match.Home ? -4f : 4f));
                Assert.True(scrum.AllocatePlayerToBreakdown(forward));
                s.Serve(forward, (SetPieceBranches.kEnterScrum, SetPieceBranches.EnterScrum));
                SetPieceScene.Fire(forward, SetPieceBranches.kEnterScrum);
            }
        }

        // The home half-back feeds because AwardScrum gave his side the put-in. He must already
        // hold the ball when both calls are done.
        var feeder = HalfBack(s, scrum, s.Skill.HomePlayer(kForwards));
        var tracker = HalfBack(s, scrum, s.Skill.AwayPlayer(kForwards));
        Assert.Same(feeder, s.Ball.PossessionPlayer);

        int bound = s.RunUntil(() => scrum.IsFullyNear(s.Match.Home) && scrum.IsFullyNear(s.Match.Away), 400);
        Assert.InRange(bound, 1, 400);
        int binding = s.RunUntil(() => s.Skill.HomePlayer(0).PlayerStateManager!.IsActingSpecific(SetPieceBranches.kScrumBindAction), 400);
        // Above 0 shows that the forward was not yet binding when the packs came near, and below
        // 30 that he starts within half a second of it.
        Assert.True(binding is > 0 and < 30, $"bound after {bound}, binding after {binding} more");
        // At the mark with the ball, the half-back waits for the packs to be set.
        s.Match.Run(60);
        Assert.Equal(0, s.PlayerMessagesSent(ScrumPutInTask.kPutInMessage));
        Assert.Same(feeder, s.Ball.PossessionPlayer);
        // Both sides must signal Bind and then Set before the ball is fed. The second spent
        // waiting above shows that being near is not enough.
        foreach (var phase in new[] { Scrum.Phase.Bind, Scrum.Phase.Set })
        {
            scrum.SignalTeamReady(s.Match.Home, phase);
            scrum.SignalTeamReady(s.Match.Away, phase);
        }

        // The put-in message marks the frame on which the ball leaves him, so nobody has
        // possession straight after it.
        int fed = s.RunUntil(() => s.PlayerMessagesSent(ScrumPutInTask.kPutInMessage) > 0, 400);
        Assert.InRange(fed, 0, 400);
        Assert.Null(s.Ball.PossessionPlayer);

        // Ready at the back, he has the pass offered; his control picks up instead.
        Assert.True(s.RunUntil(() => feeder.IsActionAvailable(Player.InputActions.Pass), 120) >= 0);
        SetPieceScene.Fire(feeder, kPickAndGo, ball: s.Ball);
        Assert.InRange(s.RunUntil(() => s.Ball.PossessionPlayer == feeder, 120), 1, 120);
        s.Match.Run(30);
        // Thirty frames after the pick-up the message has still gone out just once. The other
        // half-back is still on his scrum event, so the ball being collected does not release him.
        Assert.Equal(1, s.PlayerMessagesSent(ScrumPickupBallTask.kCollectMessage));
        Assert.Equal(SetPieceBranches.kScrumHalf, tracker.PlayerAI!.GetCurrentEvent());

        // The scrum stands up: the other half-back stops shadowing it.
        scrum.SignalTeamReady(s.Match.Home, Scrum.Phase.Stand);
        // The home side's signal alone is enough to release the away half-back.
        s.Match.Run(2);
        Assert.Null(tracker.PlayerAI.GetCurrentEvent());
    }

    // For a side attacking toward -y the put-in is mirrored.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePutInRollsTheBallAcrossTheTunnelFromHisSide(bool home)
    {
        using var s = new SetPieceScene();
        var half = home ? s.Skill.HomePlayer(0) : s.Skill.AwayPlayer(0);
        s.Skill.Hold(half);
        // The velocity is relative to the player, with 2 along x, so its direction on the pitch
        // depends on which way his side attacks.
        var putIn = s.Skill.Run(half, new ScrumPutInTask { PutInRelativeVelocity = new Vector3(2f, 0f, 0f) }, new BaseEvent { EventName = SetPieceBranches.kScrumHalf });
        s.RunUntil(() => s.Ball.PossessionPlayer is null, 60);
        s.Match.Run(2);

        // Multiplying by the heading makes both cases positive: 2 times 1 for one side, -2 times
        // -1 for the other. Asking for more than 1 leaves room for the ball to slow.
        Assert.True(s.Ball.EffectivePitchVelocity.X * half.Team!.TeamHeading.Y > 1f, $"rolled along {s.Ball.EffectivePitchVelocity}");
        s.Skill.RunUntilDone(putIn, 120);
        Assert.Equal(NodeStatus.Success, putIn.LastStatus);
        Assert.Equal(PlayerMotion.RootMotionMode.ForceFake, half.PlayerMotion!.RootMotion);
    }

    // The ball taken from him before the put-in: his first trigger finds no ball and has him ready at once.
    [Fact]
    public void APutInWithoutTheBallGoesStraightToReadyAtTheBack()
    {
        using var s = new SetPieceScene();
        var half = s.Skill.HomePlayer(0);
        var putIn = s.Skill.Run(half, new ScrumPutInTask(), new BaseEvent { EventName = SetPieceBranches.kScrumHalf });
        // The expected time is read from the action's own first trigger, so the test keeps up if
        // that timing is changed.
        float putInTime = PlayerActions.Find(ScrumPutInTask.kActionName)!.States[0].Triggers[0];
        int frames = s.Skill.RunUntilDone(putIn, 120);

        Assert.Equal(NodeStatus.Success, putIn.LastStatus);
        // Frames become seconds at 60 a second. The window runs from three frames before the
        // trigger to six after it.
        Assert.InRange(frames / 60f, putInTime - 0.05f, putInTime + 0.1f);
        Assert.Equal(0, s.PlayerMessagesSent(ScrumPutInTask.kPutInMessage));
    }

    /// <summary>
    /// Each way of breaking up must fail the wait and play its own closing action, which is why the
    /// action name is passed in with the phase.
    /// </summary>
    [Theory]
    [InlineData(Scrum.Phase.Stand, "Scrum Stand")]
    [InlineData(Scrum.Phase.Collapse, "Scrum Collapse")]
    public void TheHalfBackAtTheBackEndsWhenTheScrumBreaksUpPlayingItsEnding(Scrum.Phase ending, string action)
    {
        using var s = new SetPieceScene();
        var scrum = AwardScrum(s);
        var half = s.Skill.HomePlayer(kForwards);
        scrum.AllocateHalfBack(half);
        var v = s.Serve(half);
        // The leaf shares the variables made by Serve, which is how it sees the event fired next.
        var wait = s.RunLeaf(half, new ScrumCollectEventHandler { BaseEvent = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController });
        SetPieceScene.Fire(half, SetPieceBranches.kScrumHalf, scrum.GetPlayerPosition(half));
        s.Match.Run(10);
        Assert.True(wait.IsRunning);
        Assert.True(half.IsActionAvailable(Player.InputActions.Pass));

        scrum.SignalTeamReady(s.Match.Home, ending);
        s.Match.Run(1);
        Assert.Equal(NodeStatus.Failure, wait.LastStatus);
        // The leaf fails on the first frame after the signal, and the closing action is looked for
        // one frame later.
        s.Match.Run(1);
        Assert.True(half.PlayerStateManager!.IsActingSpecific(action));
    }

    // A half-back shadowing the scrum gives up when it collapses, even if his side had won it.
    [Fact]
    public void AShadowingHalfBackFailsWhenTheScrumCollapsesEvenAfterWinningIt()
    {
        using var s = new SetPieceScene();
        var scrum = AwardScrum(s);
        var half = s.Skill.HomePlayer(kForwards);
        var v = s.Serve(half);
        var track = s.RunLeaf(half, new TrackScrumEventHandler { BaseEvent = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController });
        SetPieceScene.Fire(half, SetPieceBranches.kScrumHalf, kMark);
        // The event and the collapse both come before any frame is run, so the leaf meets a scrum
        // that has already collapsed.
        scrum.SignalTeamReady(s.Match.Home, Scrum.Phase.Collapse);
        s.Match.Run(2);

        // The win is checked first, to show that the failure comes in spite of it.
        Assert.Same(s.Match.Home, scrum.WinningTeam);
        Assert.Equal(NodeStatus.Failure, track.LastStatus);
    }

    /// <summary>
    /// Play is stopped before the restart is set up. Setting it up is what makes the scrum the
    /// current breakdown, so the cast depends on that call.
    /// </summary>
    private static Scrum AwardScrum(SetPieceScene s)
    {
        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.Scrum, kMark, s.Match.Home);
        return (Scrum)s.Game.CurrentBreakdown!;
    }

    /// <summary>
    /// Allocation comes before the event, which carries the position the scrum gives him. One frame
    /// is then run for the whole match, so forwards already sent in move too.
    /// </summary>
    private static Player HalfBack(SetPieceScene s, Scrum scrum, Player half)
    {
        SkillFixture.Place(half, kMark.X - 4f, kMark.Y + (half.Team == s.Match.Home ? -3f : 3f));
        Assert.True(scrum.AllocateHalfBack(half));
        s.Serve(half, HalfBackBranches);
        SetPieceScene.Fire(half, SetPieceBranches.kScrumHalf, scrum.GetPlayerPosition(half));
        s.Match.Run(1);
        return half;
    }
}
