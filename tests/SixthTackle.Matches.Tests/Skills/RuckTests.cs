/*
 * Runs union rucks frame by frame in a simulated match and checks who binds, who wins, and when
 * the half-back may pass or pick up. FormRuck puts a tackled player and the ball on one spot and
 * moves the match into its ruck state; Enter then sends a forward to the slot allocated to him.
 * Some tests serve players whole branches and drive them with fired events, while others run one
 * task or leaf alone to pin down its status. Fired events are acted on as the match runs, so
 * frames are run between an event and the check of its effect.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Rucks;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class RuckTests
{
    private const string kPickAndGo = "PickAndGo";
    private static readonly Vector2 kBall = new(5f, 10f);

    /// <summary>
    /// Each pair ties an event name to the factory of the branch it starts. The clear branch has to
    /// be served from the outset, because the defender is driven off later by that event alone.
    /// </summary>
    private static readonly (string, Func<PlayerTreeVariables, Node>)[] ForwardBranches =
    [
        (UnionBranches.kClearFromRuck, UnionBranches.ClearFromRuck),
        (UnionBranches.kEnterRuck, UnionBranches.EnterRuck),
    ];

    /// <summary>
    /// Follows one ruck from the first bind to open play. Each stage starts from the state the last
    /// one left, so the stages cannot be reordered or split without setting that state up again.
    /// </summary>
    [Fact]
    public void ARuckOverATackledPlayerIsContestedWonClearedAndPickedUpByTheHalfBack()
    {
        using var s = new SetPieceScene(union: true);
        var ruck = FormRuck(s);
        var attackers = new[] { s.Skill.HomePlayer(1), s.Skill.HomePlayer(2) };
        var defender = s.Skill.AwayPlayer(1);
        Enter(s, ruck, attackers[0], -3f, -4f);
        Enter(s, ruck, attackers[1], 3f, -4f);
        Enter(s, ruck, defender, 0f, 4f);
        var half = s.Skill.HomePlayer(8);
        // Four metres to the side and five back on his own side: a heading of 1 puts him at (1,
        // 5), a heading of -1 at (1, 15).
        SkillFixture.Place(half, kBall.X - 4f, kBall.Y - (5f * Heading(half)));
        Assert.True(ruck.AllocateHalfBack(half));
        s.Serve(half, (kPickAndGo, UnionBranches.PickAndGoFromRuck), (UnionBranches.kEnterRuck, UnionBranches.EnterRuck));
        SetPieceScene.Fire(half, UnionBranches.kEnterRuck, ruck.GetPlayerPosition(half));

        // Both sides bind: the first attacker over the ball leans in, and the ruck is a contest, not a walk-over.
        int bound = s.RunUntil(() => attackers.Append(defender).All(p => Acting(p, RuckEngageTask.kActionName)), 400);
        // The lower bound of 1 rules out players who were engaged before any frame ran. Where a
        // condition may already hold, the checks below accept 0.
        Assert.InRange(bound, 1, 400);
        Assert.False(ruck.ImmediateWin);
        Assert.InRange(s.RunUntil(() => half.IsActionAvailable(Player.InputActions.Pass), 300), 0, 300);
        var first = ruck.FirstFrontCenterEngaged!;
        // RuckAction gives ActionY 1 to the first man onto the front-centre slot and 0 to a later
        // one there, so this shows that he was recognised as the first.
        Assert.Equal(1f, first.PlayerStateManager!.GetAction<RuckAction>(RuckEngageTask.kActionName)!.ActionY);

        // Two home forwards are bound against one away defender. The limit of 900 frames is
        // fifteen seconds at 60 frames a second.
        Assert.InRange(s.RunUntil(() => ruck.WinningTeam is not null, 900), 0, 900);
        Assert.Same(s.Match.Home, ruck.WinningTeam);

        // The loser is driven off; the half-back lifts the ball to his right.
        SetPieceScene.Fire(defender, UnionBranches.kClearFromRuck);
        s.Match.Run(2);
        Assert.True(Acting(defender, RuckClearedTask.kActionName));
        half.PlayerAI!.FireEvent(new DodgeToDirectionEvent { EventName = kPickAndGo, ReferenceBall = s.Ball, Direction = DodgeAction.Direction.Right });
        Assert.InRange(s.RunUntil(() => s.Ball.PossessionPlayer == half, 120), 1, 120);
        // The pose follows the direction carried by the event: Right gives an ActionX of 1.
        Assert.Equal(1f, half.PlayerStateManager!.GetAction<RuckPickupBallAction>(RuckPickupBallTask.kActionName)!.ActionX);

        // Play goes on: the binders step out and their branches end.
        s.Game.TransitionToState(Match.MatchState.OpenPlay);
        s.Match.Run(2);
        Assert.All(attackers, p => Assert.True(Acting(p, RuckDisengageTask.kActionName)));
        // Stepping out takes time: the disengage action is seen after two frames, but the branch
        // is only required to have ended, leaving no current event, a second later.
        s.Match.Run(60);
        Assert.All(attackers, p => Assert.Null(p.PlayerAI!.GetCurrentEvent()));
    }

    // A side that wins the ruck outright gives its half-back nothing to throw until the ball is his.
    [Fact]
    public void AHalfBackAtARuckHisSideWonOutrightHasThePassWithdrawn()
    {
        using var s = new SetPieceScene(union: true);
        var ruck = FormRuck(s);
        var half = s.Skill.HomePlayer(8);
        Assert.True(ruck.AllocateHalfBack(half));
        // Both actions are offered first, so that finding them gone below proves the leaf withdrew
        // them.
        half.SetActionAvailable(Player.InputActions.Pass | Player.InputActions.BoxKick);
        // The win is set by hand, with no forwards allocated, and before the leaf starts, so the
        // leaf meets a ruck that is already decided.
        ruck.WinningTeam = s.Match.Home;
        ruck.ImmediateWin = true;
        var v = s.Serve(half);
        var wait = s.RunLeaf(half, new RuckHalfBackPassEventHandler { Match = v.Match, Player = v.Player });
        s.Match.Run(3);

        Assert.True(wait.IsRunning);
        Assert.False(half.IsActionAvailable(Player.InputActions.Pass));
        Assert.False(half.IsActionAvailable(Player.InputActions.BoxKick));
        Assert.Equal(1f, half.PlayerMotion!.DesiredIdleIntensity);
        // Serving him again with no branches takes the waiting leaf away. The raised idle
        // intensity must not outlive it, hence the check for 0 one frame later.
        s.Serve(half);
        s.Match.Run(1);
        Assert.Equal(0f, half.PlayerMotion.DesiredIdleIntensity);
    }

    // An opponent standing with the ball ends the pick-up at once: the half-back never takes it off him.
    [Fact]
    public void APickupEndsWithoutTheBallWhenAStandingOpponentHasIt()
    {
        using var s = new SetPieceScene(union: true);
        FormRuck(s);
        var half = s.Skill.HomePlayer(8);
        var thief = s.Skill.AwayPlayer(1);
        var pickup = s.Skill.Run(half, new RuckPickupBallTask(), new DodgeToDirectionEvent { EventName = kPickAndGo, ReferenceBall = s.Ball });
        // The pick-up gets two frames under way before the ball changes hands, so it is ended by
        // the opponent's possession and not refused at the start.
        s.Match.Run(2);
        s.Skill.Hold(thief);
        s.Match.Run(2);

        Assert.Equal(NodeStatus.Success, pickup.LastStatus);
        // Success here means only that the task is over. Another second is run to show that
        // nothing left over from the pick-up takes the ball late.
        s.Match.Run(60);
        Assert.Same(thief, s.Ball.PossessionPlayer);
    }

    /// <summary>
    /// Covers both ways the run can end: Failure when he is told to leave, Success when he arrives.
    /// </summary>
    [Fact]
    public void ARunnerToTheRuckStopsWhenToldToLeaveOrOnArrivingWithinRange()
    {
        using var s = new SetPieceScene(union: true);
        var player = s.Skill.HomePlayer(1);
        var v = s.Serve(player);
        var spot = new Vector2(0f, 0f);
        // His spot is a metre on his own side of the reference position.
        SkillFixture.Place(player, 0f, -Heading(player) * 1.5f);
        var enter = s.RunLeaf(player, new EnterRuckEventHandler { Event = v.PlayerEvent, Player = v.Player, MovementController = v.MovementController, ExitRuckEventName = UnionBranches.kExitBreakdown, ClearFromRuckEventName = UnionBranches.kClearFromRuck });
        SetPieceScene.Fire(player, UnionBranches.kEnterRuck, spot);
        s.Match.Run(2);
        Assert.True(enter.IsRunning);
        SetPieceScene.Fire(player, UnionBranches.kClearFromRuck, spot);
        s.Match.Run(1);
        Assert.Equal(NodeStatus.Failure, enter.LastStatus);

        // With his spot one metre back, 1.25 leaves him 0.25 metres short and counts as arrived,
        // while the 1.5 used above left 0.5 and kept him running.
        SkillFixture.Place(player, 0f, -Heading(player) * 1.25f);
        // A new leaf is needed because the first has finished. It is given no exit or clear event
        // names, as this case ends by arrival alone.
        enter = s.RunLeaf(player, new EnterRuckEventHandler { Event = v.PlayerEvent, Player = v.Player, MovementController = v.MovementController });
        SetPieceScene.Fire(player, UnionBranches.kEnterRuck, spot);
        s.Match.Run(2);
        Assert.Equal(NodeStatus.Success, enter.LastStatus);
    }

    /// <summary>
    /// No ruck is formed here, so the task has nothing to bind to. It must end with Success,
    /// letting the player move on, without ever starting the engage action.
    /// </summary>
    [Fact]
    public void EngagingWhenTheRuckHasGoneBindsNothing()
    {
        using var s = new SetPieceScene(union: true);
        var player = s.Skill.HomePlayer(1);
        var engage = s.Skill.Run(player, new RuckEngageTask(), new BaseEvent { EventName = UnionBranches.kEnterRuck });
        s.Match.Run(2);

        Assert.Equal(NodeStatus.Success, engage.LastStatus);
        Assert.False(Acting(player, RuckEngageTask.kActionName));
    }

    /// <summary>
    /// The change of state comes last, so that the ruck begins with the tackled player down, the
    /// home side in possession and the ball already at rest on the spot.
    /// </summary>
    private static Ruck FormRuck(SetPieceScene s)
    {
        var tackled = s.Skill.HomePlayer(0);
        SkillFixture.Place(tackled, kBall.X, kBall.Y);
        tackled.PlayerAI!.IsDowned = true;
        s.Match.GivePossession(s.Match.Home);
        // Pitch y is world z, so (5, 10) on the pitch becomes (5, 0.1, 10), with the ball just off
        // the ground.
        s.Ball.FreezeBall(new Vector3(kBall.X, 0.1f, kBall.Y), Quaternion.Identity, resetForces: true);
        s.Game.TransitionToState(Match.MatchState.Ruck);
        return (Ruck)s.Game.CurrentBreakdown!;
    }

    // Metres across and back from the ball, on his own side.
    private static void Enter(SetPieceScene s, Ruck ruck, Player player, float across, float back)
    {
        // The sign of back is dropped and the heading decides the side: 4 and -4 both give y 6 for
        // a heading of 1 and y 14 for a heading of -1.
        SkillFixture.Place(player, kBall.X + across, kBall.Y + (Math.Abs(back) * -Heading(player)));
        // He needs his place before the event is fired, since the event carries the position the
        // ruck gives for him.
        Assert.True(ruck.AllocatePlayerToBreakdown(player));
        s.Serve(player, ForwardBranches);
        SetPieceScene.Fire(player, UnionBranches.kEnterRuck, ruck.GetPlayerPosition(player));
    }

    /// <summary>
    /// The sign tells which way the side attacks along y, so subtracting it from a position moves
    /// toward the player's own side.
    /// </summary>
    private static float Heading(Player player) => player.Team!.TeamHeading.Y;

    private static bool Acting(Player player, string action) => player.PlayerStateManager!.IsActingSpecific(action);
}
