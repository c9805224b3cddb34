/*
 * Plays kick set-ups frame by frame in a SetPieceScene and checks where the ball, the tee and the
 * kicker end up. Tests of a conversion call AwardConversion first, because the set-up takes its
 * spot from the restart held by the match. SetupEvent builds the kick given to the set-up, and
 * ReadyMark works out the kicker's expected place through the same geometry helpers. Skipping is
 * tested both by setting the task's Skipped variable and by raising the skip action on the panel,
 * which the watch leaves turn into that variable.
 */
using System.Numerics;
using SixthTackle.Content.Controls;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Kicking;
using SixthTackle.Game.Matches.Skills.SetPieces;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class KickSetupTests
{
    /// <summary>
    /// In pitch coordinates. The restart row of the spot theory repeats these numbers as literals,
    /// so change both together.
    /// </summary>
    private static readonly Vector2 kConversionSpot = new(8f, 30f);

    /// <summary>
    /// Goes through the whole sequence: the set-up must finish with the ball frozen on the tee
    /// before the kick task is run from there.
    /// </summary>
    [Fact]
    public void AConversionIsSetUpOnTheTeeAndKickedBetweenThePosts()
    {
        using var s = new SetPieceScene();
        var kicker = s.Skill.HomePlayer(0);
        AwardConversion(s);
        int triggers = 0;
        var setup = s.Skill.Run(kicker, new KickSetupTask(), SetupEvent(s.Ball, KickEvent.KickType.Placed));
        s.Match.Run(1);
        Assert.Same(kicker, s.Ball.PossessionPlayer);
        // The cap of 300 frames, five seconds at 60 a second, stops a set-up that never ends from
        // hanging the test; the status check then fails.
        for (int frame = 0; frame < 300 && setup.IsRunning; frame++)
        {
            // The flag is read before each frame is run, and every frame that shows it counts, so
            // a trigger left up for two frames would count twice and break the total of 2.
            triggers += kicker.LogicBehaviorTree!.GetVariable<SharedBool>("AnimationTrigger")!.Value ? 1 : 0;
            s.Match.Run(1);
        }

        Assert.Equal(NodeStatus.Success, setup.LastStatus);
        Assert.Equal(2, triggers);
        Assert.Equal(Ball.Mode.Frozen, s.Ball.BallMode);
        Assert.InRange(Vector2.Distance(s.Ball.PitchPosition, kConversionSpot), 0f, 0.01f);
        Assert.InRange(Vector2.Distance(s.Ball.KickingTeePosition, kConversionSpot), 0f, 0.01f);

        // The angle is taken after the set-up, from where the kicker now stands in the match.
        var kick = SkillFixture.KickEvent(s.Ball, KickEvent.KickType.Placed, Kick.GetAngleToGoal(s.Game, kicker), velocity: 24f);
        s.Skill.Run(kicker, new KickTask(), kick);
        bool scored = false;
        for (int frame = 0; frame < 300 && !scored; frame++)
        {
            s.Match.Run(1);
            // The location is a set of flags, so it is masked rather than compared. It is looked
            // at after every frame because the ball flies on and one look at the end could miss
            // the scoring area.
            scored = (s.Ball.PitchAreaTriggers!.CurrentLocation & PitchLocation.GoalScore) != 0;
        }

        Assert.True(scored, $"the ball went to {s.Ball.PitchPosition}");
    }

    // The kicker's branch: the full set-up with its skip watch at a conversion, a tap that cuts it short, and the
    // word that he is ready.
    [Fact]
    public void AConversionSetUpCutShortByATapLeavesTheKickerReadyWithTheBallOnTheTee()
    {
        using var s = new SetPieceScene();
        var kicker = s.Skill.HomePlayer(0);
        AwardConversion(s);
        s.Serve(
            kicker,
            (SetPieceBranches.kKickSetup, SetPieceBranches.KickSetup),
            (SetPieceBranches.kKickReady, SetPieceBranches.KickReady));
        var fired = SetupEvent(s.Ball, KickEvent.KickType.Placed);
        // 7 lies outside the 0 to 2 that the watch draws from, so the range check below fails if
        // the fired variant is merely carried over.
        fired.Variant = 7;
        kicker.PlayerAI!.FireEvent(fired);
        s.Match.Run(30);

        // The set-up is given again as a placed kick of the pose its watch drew, which the set-up plays.
        var setUp = Assert.IsType<KickEvent>(kicker.PlayerAI.GetCurrentEventData());
        // A new event must replace the fired one, rather than the fired one being altered in
        // place.
        Assert.NotSame(fired, setUp);
        Assert.Equal((SetPieceBranches.kKickSetup, KickEvent.KickType.Placed, s.Ball), (setUp.EventName, setUp.Type, setUp.ReferenceBall));
        Assert.InRange(setUp.Variant, 0, 2);
        Assert.Equal(setUp.Variant, kicker.PlayerStateManager!.GetAction<KickSetupAction>(KickSetupTask.kActionName)!.KickVariant);
        var controls = s.Game.Director!.GameControls!;
        var panel = controls.FindPanel(KickSetupTask.kSkipPanel)!;
        Assert.True(panel.Enabled);
        Assert.Same(kicker, s.Ball.PossessionPlayer);

        // Thirty frames, half a second, have passed by now, well beyond the first tenth of a
        // second in which the watch ignores a tap.
        controls.RaiseAction(panel, ControlNames.kSkip);
        Assert.InRange(s.RunUntil(() => kicker.PlayerAI.IsEventActive(SetPieceBranches.kKickReady), 10), 1, 10);
        Assert.False(panel.Enabled);
        Assert.Equal(Ball.Mode.Frozen, s.Ball.BallMode);
        Assert.InRange(Vector2.Distance(s.Ball.PitchPosition, kConversionSpot), 0f, 0.01f);
        // Half a second more shows that the ready event holds and is not just passed through.
        s.Match.Run(30);
        Assert.True(kicker.PlayerAI.IsEventActive(SetPieceBranches.kKickReady));
    }

    // Skipped before the ball is down, the set-up still puts it on the tee and the kicker on his mark.
    [Fact]
    public void ASkippedSetUpHasTheBallOnTheTeeAndTheKickerAtHisMarkAtOnce()
    {
        using var s = new SetPieceScene();
        var kicker = s.Skill.HomePlayer(0);
        AwardConversion(s);
        var setup = s.Skill.Run(kicker, new KickSetupTask(), SetupEvent(s.Ball, KickEvent.KickType.Placed));
        // Five frames start the set-up but leave it unfinished, so the single frame after the skip
        // has to do all the remaining placing.
        s.Match.Run(5);
        setup.Skipped.Value = true;
        s.Match.Run(1);

        Assert.Equal(NodeStatus.Success, setup.LastStatus);
        Assert.Equal(Ball.Mode.Frozen, s.Ball.BallMode);
        Assert.InRange(Vector2.Distance(s.Ball.PitchPosition, kConversionSpot), 0f, 0.01f);
        Assert.InRange(Vector2.Distance(kicker.PitchPosition, ReadyMark(s, kicker, SetupEvent(s.Ball, KickEvent.KickType.Placed))), 0f, 0.05f);
        // The task reports success at once, while its action is given three more frames to close
        // down.
        s.Match.Run(3);
        Assert.False(setup.Action!.IsActionActive());
    }

    /// <summary>
    /// Unlike a placed kick, a tap ends its set-up with the ball still in the kicker's possession,
    /// not frozen on the tee.
    /// </summary>
    [Fact]
    public void AKickFromTheHandsIsSetUpOnceHeHasTheBall()
    {
        using var s = new SetPieceScene();
        var kicker = s.Skill.HomePlayer(0);
        AwardConversion(s);
        var setup = s.Skill.Run(kicker, new KickSetupTask(), SetupEvent(s.Ball, KickEvent.KickType.Tap));
        int frames = s.Skill.RunUntilDone(setup);

        Assert.Equal(NodeStatus.Success, setup.LastStatus);
        Assert.Same(kicker, s.Ball.PossessionPlayer);
        // At 60 frames a second the range is 24 to 39 frames.
        Assert.InRange(frames / 60f, 0.4f, 0.65f);
    }

    // The event's spot first; at a restart, the spot play restarts from, wherever the ball is; else the carrier, or the ball.
    [Theory]
    [InlineData(true, false, false, 1f, 2f)]
    [InlineData(false, true, false, 8f, 30f)]
    [InlineData(false, false, true, -5f, 12f)]
    [InlineData(false, false, false, 20f, -3f)]
    public void TheKickIsSetUpFromTheFirstSpotThatApplies(bool eventSpot, bool restart, bool kickerHolds, float x, float y)
    {
        using var s = new SetPieceScene();
        var kicker = s.Skill.HomePlayer(0);
        SkillFixture.Place(kicker, -5f, 12f);
        if (restart)
        {
            AwardConversion(s);
        }
        else
        {
            s.Game.TransitionToState(Match.MatchState.OpenPlay);
        }

        // Placed after the restart is awarded, so the ball lies away from the conversion spot. The
        // vector's Z is the pitch's y, which makes this (20, -3), and the four candidate spots all
        // differ, so the answer tells which one was used.
        s.Ball.FreezeBall(new Vector3(20f, 0.1f, -3f), Quaternion.Identity, resetForces: true);
        // Done after the freeze, so that the ball is in his hands when the spot is looked up.
        if (kickerHolds)
        {
            s.Skill.Hold(kicker);
        }

        var kick = SetupEvent(s.Ball, KickEvent.KickType.Placed);
        kick.InitialPosition = eventSpot ? new Vector2(1f, 2f) : null;
        var root = KickSetupGeometry.FindBallRootPosition(s.Game, kicker, kick);

        Assert.InRange(Vector2.Distance(root, new Vector2(x, y)), 0f, 0.01f);
        // The vector runs from the ball's spot to the goal, not from the kicker, and is compared
        // exactly because it should be the same subtraction.
        Assert.Equal(Kick.GetGoalPosition(s.Game, kicker) - root, KickSetupGeometry.GetVectorToGoal(s.Game, kicker, root));
    }

    /// <summary>
    /// Uses a restart kick with the kicker starting six units behind the tee, from y -8 to y -2, so
    /// he has ground to cover.
    /// </summary>
    [Fact]
    public void TheShortSetUpWalksTheKickerToHisMarkKeepingItAsHisSkipPosition()
    {
        using var s = new SetPieceScene();
        var kicker = s.Skill.HomePlayer(0);
        SkillFixture.Place(kicker, 0f, -8f);
        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.RestartKick, new Vector2(0f, -2f), s.Match.Home);
        var kick = SetupEvent(s.Ball, KickEvent.KickType.Tap);
        var v = s.Serve(kicker);
        var setup = s.RunLeaf(kicker, new KickQuickSetup { Player = v.Player, MovementController = v.MovementController, Event = v.PlayerEvent, Match = v.Match });
        kicker.PlayerAI!.FireEvent(kick);
        s.Match.Run(2);

        // He has the ball and the tee is placed within two frames, before the walk is over.
        Assert.Same(kicker, s.Ball.PossessionPlayer);
        Assert.Equal(new Vector2(0f, -2f), s.Ball.KickingTeePosition);
        Assert.True(s.Match.Home.CanSkipPositions);
        int frames = s.RunUntil(() => !setup.IsRunning, 600);

        Assert.InRange(frames, 1, 600);
        Assert.Equal(NodeStatus.Success, setup.LastStatus);
        // He gets here on foot, so 0.1 is allowed where the skipped set-up is held to 0.05.
        Assert.InRange(Vector2.Distance(kicker.PitchPosition, ReadyMark(s, kicker, kick)), 0f, 0.1f);
    }

    /// <summary>
    /// The first tap comes one frame in, about 0.02 seconds, and is ignored. The second comes after
    /// eight frames, about 0.13 seconds, and counts.
    /// </summary>
    [Fact]
    public void ATapWithinTheFirstTenthOfASecondIsNotASkip()
    {
        using var s = new SetPieceScene();
        var controls = s.Game.Director!.GameControls!;
        var watch = s.RunLeaf(s.Skill.HomePlayer(0), new ConversionKickEventHandler { Match = new SharedMatch { Value = s.Game }, SkipActionName = ControlNames.kSkip });
        s.Match.Run(1);
        var panel = controls.FindPanel(KickSetupTask.kSkipPanel)!;
        Assert.True(panel.Enabled);
        // The pose drawn by the watch, in the same 0 to 2 range that the set-up's variant is
        // checked against.
        Assert.InRange(watch.ActionInt.Value, 0, 2);

        controls.RaiseAction(panel, ControlNames.kSkip);
        s.Match.Run(1);
        Assert.False(watch.Skipped.Value);

        s.Match.Run(6);
        controls.RaiseAction(panel, ControlNames.kSkip);
        s.Match.Run(1);
        Assert.True(watch.Skipped.Value);
        Assert.False(panel.Enabled);
    }

    // The watch over a penalty goal leaves the set-up's panel alone, and a watch that has been ended hears nothing.
    [Fact]
    public void APenaltyGoalWatchLeavesThePanelsAndAnEndedWatchHearsNoTap()
    {
        using var s = new SetPieceScene();
        var controls = s.Game.Director!.GameControls!;
        // The test opens the panel itself, so that finding it still enabled after the skip shows
        // that this watch did not close it, as the conversion watch does.
        controls.EnableButtonPanel(KickSetupTask.kSkipPanel);
        var panel = controls.FindPanel(KickSetupTask.kSkipPanel)!;
        var kicker = s.Skill.HomePlayer(0);
        var watch = s.RunLeaf(kicker, new KickToGoalEventHandler { Match = new SharedMatch { Value = s.Game }, SkipActionName = ControlNames.kSkip });
        s.Match.Run(10);
        controls.RaiseAction(panel, ControlNames.kSkip);
        s.Match.Run(1);
        Assert.True(watch.Skipped.Value);
        Assert.True(panel.Enabled);

        var ended = s.RunLeaf(kicker, new KickToGoalEventHandler { Match = new SharedMatch { Value = s.Game }, SkipActionName = ControlNames.kSkip });
        // Ten frames, about 0.17 seconds, so the later tap cannot be missed merely for coming too
        // early.
        s.Match.Run(10);
        kicker.LogicBehaviorTree!.DisableBehaviour();
        // Cleared after the tree is disabled, so that only the tap below could set it again.
        ended.Skipped.Value = false;
        controls.RaiseAction(panel, ControlNames.kSkip);
        s.Match.Run(1);
        Assert.False(ended.Skipped.Value);
    }

    /// <summary>
    /// Stops play, then sets up the conversion for the home side at the shared spot. Call it before
    /// running a set-up, which reads the restart from the match.
    /// </summary>
    private static void AwardConversion(SetPieceScene s)
    {
        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.Conversion, kConversionSpot, s.Match.Home);
    }

    // Where the kicker of this kick stands when he is ready, worked out afresh from the match as it is now.
    private static Vector2 ReadyMark(SetPieceScene s, Player kicker, KickEvent kick)
    {
        // At a conversion this is the restart spot wherever the ball is, so the mark can be worked
        // out after the set-up has moved the ball.
        var root = KickSetupGeometry.FindBallRootPosition(s.Game, kicker, kick);
        var toGoal = KickSetupGeometry.GetVectorToGoal(s.Game, kicker, root);
        KickSetupGeometry.GetPlayerReadyPosition(KickSetupGeometry.GetPositioning(kick.Type, kick.Variant), root, toGoal, out var mark, out _);
        return mark;
    }

    /// <summary>
    /// Gives a new event on each call, so a test can change its Variant or InitialPosition without
    /// touching the event used elsewhere.
    /// </summary>
    private static KickEvent SetupEvent(Ball ball, KickEvent.KickType type) => new()
    {
        EventName = "KickSetup",
        ReferenceBall = ball,
        Type = type,
    };
}
