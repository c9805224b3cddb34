/*
 * Plays union lineouts from the award to the pass down, and isolates the rules for who takes the
 * ball, when a jumper leaves the ground and where a pass is aimed. AwardLineout stops play and
 * sets up the restart, and the tests then allocate players to the Lineout it returns, since slots
 * and positions are read per allocated player. The first test drives served behaviour branches
 * with fired events and team signals. The others skip the walk-in with EnsureEngagingPlayer and
 * run LineoutTask directly. Acting asks a player's state manager whether a named action is under
 * way.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Catching;
using SixthTackle.Game.Matches.Skills.Lineouts;
using SixthTackle.Matches.Tests.BallPitch;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class LineoutTests
{
    private const string kCatchPass = "CatchPass";

    /// <summary>
    /// Pairs an event name with the builder of the branch that answers it. Serve gives these to a
    /// player before the event is fired on him, so that a branch is there to pick it up.
    /// </summary>
    private static readonly (string, Func<PlayerTreeVariables, Node>)[] Branches =
    [
        (UnionBranches.kEnterLineout, UnionBranches.EnterLineout),
        (UnionBranches.kPrepareLineout, UnionBranches.PrepareLineout),
        (UnionBranches.kBeginLineout, UnionBranches.BeginLineout),
    ];

    /// <summary>
    /// The two marks mirror each other across the pitch, so a sign error in the slot positions or
    /// in the direction of the pass down would fail one case and not the other.
    /// </summary>
    [Theory]
    [InlineData(-35f)]
    [InlineData(35f)]
    public void ALineoutIsThrownJumpedForCaughtAndPassedDown(float touchline)
    {
        using var s = new SetPieceScene(union: true);
        var lineout = AwardLineout(s, new Vector2(touchline, 0f));
        var thrower = s.Skill.HomePlayer(0);
        var home = Enumerable.Range(1, 3).Select(s.Skill.HomePlayer).ToArray();
        var away = Enumerable.Range(0, 4).Select(s.Skill.AwayPlayer).ToArray();
        // The thrower is allocated ahead of his three team-mates, and he is the player later
        // expected to act the throw preparation rather than the stance of the line.
        foreach (var player in home.Prepend(thrower).Concat(away))
        {
            // Starts them inside the touchline and three metres to either side of the mark: with a
            // touchline of -35 they stand at x = -24.5 and y = -3 or 3. They then have to travel
            // to their slots before IsPlayerNear can hold.
            SkillFixture.Place(player, touchline * 0.7f, player.Team == s.Match.Home ? -3f : 3f);
            Assert.True(lineout.AllocatePlayerToBreakdown(player));
            s.Serve(player, Branches);
            // GetPlayerPosition is read only after the player has been allocated, because the
            // position belongs to the slot he was given.
            SetPieceScene.Fire(player, UnionBranches.kEnterLineout, lineout.GetPlayerPosition(player));
        }

        var half = s.Skill.HomePlayer(8);
        Assert.True(lineout.AllocateHalfBack(half));
        BallPitchFixture.StandAtSpot(lineout, half);
        s.Serve(half, (kCatchPass, v => new CatchPassTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger }));
        s.Skill.Hold(thrower);

        // The lower bound of 1 demands that at least one frame was needed, so the test cannot pass
        // on players who were counted as near from the start.
        Assert.InRange(s.RunUntil(() => home.Prepend(thrower).Concat(away).All(lineout.IsPlayerNear), 400), 1, 400);
        // The side whose call matches the actual length wins the throw. Home calls Short, away
        // calls Long and the ball goes Short, so WinningTeam is home.
        lineout.SignalTacticalDecision(s.Match.Home, Lineout.Length.Short);
        lineout.SignalTacticalDecision(s.Match.Away, Lineout.Length.Long);
        lineout.ActualLength = Lineout.Length.Short;
        Assert.Same(s.Match.Home, lineout.WinningTeam);

        // Both sides ready: the thrower readies the throw and the lines take up their stance.
        lineout.SignalTeamReady(s.Match.Home, Lineout.Phase.PrepareThrow);
        // The preparation is signalled for both teams, whereas the throw further down is signalled
        // for home alone, the side throwing in.
        lineout.SignalTeamReady(s.Match.Away, Lineout.Phase.PrepareThrow);
        Assert.InRange(s.RunUntil(() => home.Concat(away).All(p => Acting(p, LineoutTask.kPrepareActionName)), 60), 1, 60);
        Assert.True(Acting(thrower, LineoutPrepareThrowTask.kActionName));

        lineout.SignalTeamReady(s.Match.Home, Lineout.Phase.Throw);
        Assert.InRange(s.RunUntil(() => s.PlayerMessagesSent(LineoutThrowTask.kThrowMessage) > 0, 240), 1, 240);
        // The catcher is taken from the winning group's slot instead of being assumed, because
        // which of the three home players fills it is the lineout's own decision.
        lineout.GetWinningCatcherGroupEntryPoints(out _, out var catcherSlot, out _);
        var catcher = catcherSlot!.Player!;
        Assert.Contains(catcher, home);
        Assert.InRange(s.RunUntil(() => s.Ball.PossessionPlayer == catcher, 240), 1, 240);
        Assert.Equal(1, s.PlayerMessagesSent(LineoutTask.kCatchMessage));
        // One catch and one throw are credited here because the side that threw in also caught.
        // The next test shows the same catch by the other side leaving the throw count at zero.
        Assert.Equal(1, s.PlayerMessagesSent(LineoutTask.kThrowMessage));

        // He catches in front of himself, nearer the touchline, and passes down to his half-back.
        Assert.InRange(s.RunUntil(() => half.PlayerAI!.GetCurrentEvent() == kCatchPass, 120), 1, 120);
        var aimed = (CatchPassEvent)half.PlayerAI!.GetCurrentEventData()!;
        Assert.Same(catcher, aimed.ReferencePlayer);
        Assert.True(Vector2.Distance(aimed.ReferencePosition!.Value, half.PitchPosition) < 0.5f, $"aimed at {aimed.ReferencePosition}, he is at {half.PitchPosition}");
        var towardHim = Vector2.Normalize(half.PitchPosition - s.Ball.PitchPosition);
        // A dot product above 0.9 between unit vectors keeps the flight within about 26 degrees of
        // the straight line to the half-back.
        Assert.True(Vector2.Dot(Vector2.Normalize(s.Ball.EffectivePitchVelocity), towardHim) > 0.9f, $"ball flies {s.Ball.EffectivePitchVelocity}");

        // The pass goes down past the lifters, who are never in its way, into the half-back's hands.
        Assert.InRange(s.RunUntil(() => s.Ball.PossessionPlayer == half || s.Ball.BallMode == Ball.Mode.Loose, 120), 1, 120);
        // The run above also ends when the ball goes loose, so a dropped pass reaches this line
        // early and fails on the possessor rather than using up the frames.
        Assert.Same(half, s.Ball.PossessionPlayer);
    }

    // Every slot jumps or lifts, but only the real catcher of the side thrown to reaches for the ball, and a catch
    // by the side that did not throw credits no throw.
    [Fact]
    public void OnlyTheWinningCatcherTakesTheBallAndTheOtherSidesCatchCreditsNoThrow()
    {
        using var s = new SetPieceScene(union: true);
        var lineout = AwardLineout(s, new Vector2(-35f, 0f));
        Assert.True(lineout.AllocatePlayerToBreakdown(s.Skill.HomePlayer(0)));
        // Marks him as engaged in his slot without an enter event being fired or a walk to the
        // position, which this test does not examine.
        lineout.EnsureEngagingPlayer(s.Skill.HomePlayer(0));
        var line = Enumerable.Range(0, 4).Select(s.Skill.AwayPlayer).ToArray();
        foreach (var player in line)
        {
            Assert.True(lineout.AllocatePlayerToBreakdown(player));
            lineout.EnsureEngagingPlayer(player);
        }

        // The calls are swapped from the first test: away calls Short and the ball goes Short, so
        // the winning group comes from the away line although home throws in.
        lineout.SignalTacticalDecision(s.Match.Home, Lineout.Length.Long);
        lineout.SignalTacticalDecision(s.Match.Away, Lineout.Length.Short);
        lineout.ActualLength = Lineout.Length.Short;
        lineout.GetWinningCatcherGroupEntryPoints(out var lifterSlot, out var catcherSlot, out _);
        var lifter = lifterSlot!.Player!;
        var catcher = catcherSlot!.Player!;
        foreach (var slot in new[] { lifterSlot, catcherSlot })
        {
            // With no delay the tasks can act straight away, which keeps both runs well inside
            // their 200 frames.
            slot.DelayBeforeAction = 0f;
        }

        // The lifter has to run before the catcher. Nobody holds the ball yet, so an empty
        // possession afterwards proves that his own action did not take it; after the catch the
        // same check would say nothing about him.
        var lift = s.Skill.Run(lifter, new LineoutTask(), new BaseEvent { EventName = UnionBranches.kBeginLineout });
        s.Skill.RunUntilDone(lift, 200);
        Assert.Null(s.Ball.PossessionPlayer);

        var jump = s.Skill.Run(catcher, new LineoutTask(), new BaseEvent { EventName = UnionBranches.kBeginLineout });
        s.Skill.RunUntilDone(jump, 200);
        Assert.Same(catcher, s.Ball.PossessionPlayer);
        Assert.Equal(1, s.PlayerMessagesSent(LineoutTask.kCatchMessage));
        // The away side made the catch but home threw in, so the catch message counts one and the
        // throw message stays at zero.
        Assert.Equal(0, s.PlayerMessagesSent(LineoutTask.kThrowMessage));
    }

    /// <summary>
    /// The delay is in seconds and the expected start in frames at 60 a second: 0.5 s gives 0.5 *
    /// 60 = 30. Two further frames are allowed for the task to begin its action.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 30)]
    public void AJumperWaitsOutHisSlotsDelayAndTheReadyPoseIgnoresIt(float delay, int startFrame)
    {
        using var s = new SetPieceScene(union: true);
        var lineout = AwardLineout(s, new Vector2(-35f, 0f));
        var jumper = s.Skill.HomePlayer(1);
        Assert.True(lineout.AllocatePlayerToBreakdown(s.Skill.HomePlayer(0)));
        Assert.True(lineout.AllocatePlayerToBreakdown(jumper));
        lineout.EnsureEngagingPlayer(jumper);
        ((LineoutEntryPoint)lineout.GetEntryPoint(jumper)!).DelayBeforeAction = delay;
        s.Skill.Run(jumper, new LineoutTask(), new BaseEvent { EventName = UnionBranches.kBeginLineout });
        int started = s.RunUntil(() => Acting(jumper, LineoutTask.kJumpActionName), 60);
        Assert.InRange(started, startFrame, startFrame + 2);

        // The slot still carries the same delay, so in the second case a pose that honoured it
        // would need about 30 frames. The bound of 2 shows that Prepare skips the wait.
        s.Skill.Run(jumper, new LineoutTask { Prepare = true }, new BaseEvent { EventName = UnionBranches.kPrepareLineout });
        Assert.InRange(s.RunUntil(() => Acting(jumper, LineoutTask.kPrepareActionName), 60), 0, 2);
    }

    // A half-back running away faster than the pass has no meeting point: the ball goes where he is, never to NaN.
    [Fact]
    public void APassDownToAHalfBackWhoOutrunsItStaysFinite()
    {
        using var s = new SetPieceScene(union: true);
        var lineout = AwardLineout(s, new Vector2(-35f, 0f));
        var catcher = s.Skill.HomePlayer(1);
        Assert.True(lineout.AllocatePlayerToBreakdown(s.Skill.HomePlayer(0)));
        Assert.True(lineout.AllocatePlayerToBreakdown(catcher));
        lineout.EnsureEngagingPlayer(catcher);
        ((LineoutEntryPoint)lineout.GetEntryPoint(catcher)!).Role = Lineout.Role.Catcher | Lineout.Role.Real;
        // The role and the winning side are written directly, so this player counts as the real
        // catcher without any calls or length being signalled.
        lineout.WinningTeam = s.Match.Home;
        var half = s.Skill.HomePlayer(8);
        Assert.True(lineout.AllocateHalfBack(half));
        SkillFixture.Place(half, -20f, -5f);
        // The mark is at x = -35 and the half-back starts at x = -20, so 40 m/s along positive x
        // carries him straight away from the catcher. MaintainCurrentVelocity keeps that speed
        // from being steered away before the pass is aimed.
        half.PlayerMotion!.CurrentPitchVelocity = new Vector2(40f, 0f);
        half.PlayerMotion.MaintainCurrentVelocity = true;
        half.PlayerMotion.Enabled = true;
        s.Skill.Hold(catcher);
        // PassEventNames holds the very event this run starts with, so the catcher's jump is one
        // that ends in a pass.
        s.Skill.Run(catcher, new LineoutTask { PassEventNames = [UnionBranches.kBeginLineout] }, new BaseEvent { EventName = UnionBranches.kBeginLineout });
        // The catcher was handed the ball before the task began, so an empty possession here marks
        // the release of the pass.
        Assert.InRange(s.RunUntil(() => s.Ball.PossessionPlayer is null, 200), 1, 200);
        // A few frames of flight let a bad launch velocity reach the ball's position, where the
        // last assertion would see it.
        s.Match.Run(5);

        var aim = half.PlayerAI!.GetCurrentEventData()!;
        Assert.Equal(kCatchPass, aim.EventName);
        // IsFinite rejects infinity as well as NaN, so both ways a meeting-point sum can break
        // down are covered, for the place and for the time.
        Assert.True(float.IsFinite(aim.ReferencePosition!.Value.X) && float.IsFinite(aim.ReferenceTime!.Value), $"aimed at {aim.ReferencePosition} in {aim.ReferenceTime} s");
        Assert.True(float.IsFinite(s.Ball.Position.X) && float.IsFinite(s.Ball.Position.Y), $"ball at {s.Ball.Position}");
    }

    /// <summary>
    /// Awards the lineout to the home team at the given mark. Play is stopped before the restart is
    /// set up, and the breakdown is read only afterwards, since the setup is what makes the lineout
    /// current. The cast throws if some other kind of breakdown is current.
    /// </summary>
    private static Lineout AwardLineout(SetPieceScene s, Vector2 mark)
    {
        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.Lineout, mark, s.Match.Home);
        return (Lineout)s.Game.CurrentBreakdown!;
    }

    private static bool Acting(Player player, string action) => player.PlayerStateManager!.IsActingSpecific(action);
}
