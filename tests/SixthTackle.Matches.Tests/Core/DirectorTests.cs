/*
 * Checks the match Director's end signal, state changes, replays and reset routine. The tests
 * start a match through MatchFixture, most add a FixedRecorder to the director's recorder manager,
 * and then they step host frames and read what the director wrote to it. Resets run as routines
 * over several frames, so the tests run the host until the routine has finished before they check
 * anything. A replay holds the match and pauses the players' trees, and play returns two frames
 * after EndReplay.
 */
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Presentation.Replays;

namespace SixthTackle.Matches.Tests.Core;

public sealed class DirectorTests
{
    /// <summary>A recorder with a fixed recorded length.</summary>
    private sealed class FixedRecorder(float duration) : IRecorder
    {
        public IRecorder.Mode RecordMode { get; set; }

        public int BufferFrameCount { get; set; }

        public float Duration => duration;

        /// <summary>
        /// Holds whatever was last written and never advances by itself, so any movement seen in a
        /// test comes from the director.
        /// </summary>
        public float PlaybackTime { get; set; }

        /// <summary>
        /// Counts the calls rather than clearing anything, which lets a test tie the number of
        /// resets to the number of state writes.
        /// </summary>
        public int Resets { get; private set; }

        public void ResetRecording() => Resets++;
    }

    [Fact]
    public void TheEndIsSignalledOncePerReset()
    {
        using var fixture = new MatchFixture();
        var director = fixture.StartMatch(MatchFixture.MakeSetup());
        var ends = new List<Director.EndCondition>();
        director.OnDirectorEnded.Add(ends.Add);
        // Time is stopped by the pause beforehand, so the scale of 1 expected below shows that
        // ending the director lifts it.
        TimescaleStack.SetTimescale("GameMatchPause", 0f);

        director.EndDirector(Director.EndCondition.MatchFinish);
        director.EndDirector(Director.EndCondition.ManualExit);
        // The second ending, with a different condition, is swallowed: the first one stands until
        // a reset.
        Assert.Equal([Director.EndCondition.MatchFinish], ends);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(director.GameControls!.Paused);

        var reset = fixture.Host.World.Routines.Start(director.DirectorReset());
        // The reset is spread over frames, so an ending sent before it has finished would not test
        // the state that the reset leaves.
        fixture.Host.RunUntil(() => !reset.IsRunning);
        director.EndDirector(Director.EndCondition.ManualExit);
        Assert.Equal([Director.EndCondition.MatchFinish, Director.EndCondition.ManualExit], ends);
    }

    [Fact]
    public void WritingTheSameStateTwiceRaisesTwiceAndKeepsThePreviousState()
    {
        using var fixture = new MatchFixture();
        var director = fixture.StartMatch(MatchFixture.MakeSetup());
        var recorder = new FixedRecorder(2f);
        director.RecorderManager!.Recorders.Add(recorder);
        int raised = 0;
        director.OnDirectorStateChanged.Add(_ => raised++);

        director.HighLevelState = DirectorState.HighLevelState.PreMatchIntro;
        director.HighLevelState = DirectorState.HighLevelState.MatchInPlay;
        director.HighLevelState = DirectorState.HighLevelState.MatchInPlay;

        // The repeated write counts like the others, for the event and for the recorder alike.
        Assert.Equal(3, raised);
        Assert.Equal(3, recorder.Resets);
        // The repeated write must not push MatchInPlay into the previous state, or the state
        // before it would be lost.
        Assert.Equal(DirectorState.HighLevelState.PreMatchIntro, director.PreviousHighLevelState);
    }

    [Fact]
    public void AReplayLoopsOverTheRecordingAndASecondStartCannotLoseIt()
    {
        using var fixture = new MatchFixture();
        var director = fixture.StartMatch(MatchFixture.MakeSetup());
        var recorder = new FixedRecorder(2f);
        director.RecorderManager!.Recorders.Add(recorder);
        // This is the state that EndReplay has to restore at the end of the test.
        director.HighLevelState = DirectorState.HighLevelState.MatchInPlay;

        director.StartReplay();
        Assert.Equal(DirectorState.HighLevelState.Replay, director.HighLevelState);
        Assert.True(director.Match!.IsHeld);
        // Started again while already replaying. If this stored Replay as the state to go back to,
        // the return to MatchInPlay checked below would fail.
        director.StartReplay();
        // Set just short of the two-second length, so two frames carry it past the end and it has
        // to wrap round to near 0.
        recorder.PlaybackTime = 1.99f;
        fixture.Host.RunFrames(2);
        Assert.True(recorder.PlaybackTime < 0.1f);

        // The end shows the newest frame, the moment the replay began, for two frames before play goes on.
        director.EndReplay();
        Assert.Equal(2f, recorder.PlaybackTime);
        fixture.Host.RunFrames(1);
        Assert.Equal(IRecorder.Mode.Play, recorder.RecordMode);
        Assert.Equal(DirectorState.HighLevelState.Replay, director.HighLevelState);
        Assert.Equal(2f, recorder.PlaybackTime);
        fixture.Host.RunFrames(1);
        Assert.Equal(DirectorState.HighLevelState.MatchInPlay, director.HighLevelState);
        Assert.Equal(IRecorder.Mode.Record, recorder.RecordMode);
        Assert.False(director.Match.IsHeld);
        // With play resumed the director must leave the playback time alone, so three more frames
        // should not move it.
        float held = recorder.PlaybackTime;
        fixture.Host.RunFrames(3);
        Assert.Equal(held, recorder.PlaybackTime);
    }

    [Fact]
    public void AReplayWithNothingRecordedHoldsAtTheStart()
    {
        using var fixture = new MatchFixture();
        var director = fixture.StartMatch(MatchFixture.MakeSetup());
        // A recording of zero length gives the loop nothing to wrap over; the time must stay at
        // exactly 0, neither running on nor becoming NaN.
        var recorder = new FixedRecorder(0f);
        director.RecorderManager!.Recorders.Add(recorder);

        director.StartReplay();
        fixture.Host.RunFrames(10);
        Assert.Equal(0f, recorder.PlaybackTime);

        director.EndReplay();
        fixture.Host.RunFrames(3);
        // This test sets no state before the replay, so it checks only that Replay has been left.
        Assert.NotEqual(DirectorState.HighLevelState.Replay, director.HighLevelState);
    }

    [Fact]
    public void TheResetSizesTheReplayBufferAndTheFirstFrameFindsTunnelAndAnthem()
    {
        using var fixture = new MatchFixture();
        var director = fixture.StartMatch(MatchFixture.MakeSetup());
        var recorder = new FixedRecorder(1f);
        // Added before the reset starts, because the reset is what writes the buffer size to the
        // recorders.
        director.RecorderManager!.Recorders.Add(recorder);
        var reset = fixture.Host.World.Routines.Start(director.DirectorReset());
        fixture.Host.RunUntil(() => !reset.IsRunning);

        Assert.Equal(420, recorder.BufferFrameCount);
        Assert.NotNull(director.TunnelController);
        Assert.Equal(new System.Numerics.Vector3(21f, 0f, 0f), director.AnthemController!.Transform.LocalPosition);
        Assert.False(director.GameControls!.Paused);
    }

    [Fact]
    public void AReplayStopsEveryActivePlayersThinkingOnBothSidesAndBenchTreesStayOff()
    {
        using var fixture = new MatchFixture();
        // Loads the match directly instead of through StartMatch, so that the trees can be given
        // their roots before the reset runs.
        fixture.Root.LoadMatch(MatchFixture.MakeSetup());
        fixture.Host.RunUntil(() => fixture.Root.CurrentDirector is not null);
        var director = fixture.Root.CurrentDirector!;
        var match = director.Match!;
        foreach (var player in match.HomeTeam!.Players.Concat(match.AwayTeam!.Players))
        {
            // A wait that repeats without end keeps a tree inside a task, so there is something to
            // pause. The bench gets one too, so that its trees stay off although they have a root.
            player!.LogicBehaviorTree!.SetRoot(Engine.Trees.Nodes.Repeat(Engine.Trees.Nodes.Wait(1f)));
        }

        var reset = fixture.Host.World.Routines.Start(director.DirectorReset());
        fixture.Host.RunUntil(() => !reset.IsRunning);
        var active = match.HomeTeam.ActivePlayerList.Concat(match.AwayTeam.ActivePlayerList).ToList();
        Assert.All(active, p => Assert.True(p.LogicBehaviorTree!.IsBehaviourEnabled));
        Assert.All(match.HomeTeam.SubPlayers, p => Assert.False(p.LogicBehaviorTree!.IsBehaviourEnabled));

        // The director's own script is stopped, so that only the replay touches the players' trees.
        director.BehaviorTree!.DisableBehaviour();
        director.RecorderManager!.Recorders.Add(new FixedRecorder(1f));
        director.StartReplay();
        Assert.All(active, p => Assert.False(p.LogicBehaviorTree!.IsTicking));

        // Paused, not stopped: afterwards each carries on with the task it was in, not from the top.
        director.EndReplay();
        // Ending the replay does not wake the players at once; the two frames that follow still
        // belong to it.
        Assert.All(active, p => Assert.False(p.LogicBehaviorTree!.IsTicking));
        fixture.Host.RunFrames(2);
        Assert.All(active, p => Assert.True(p.LogicBehaviorTree!.IsTicking));
        Assert.All(active, p =>
        {
            var log = p.LogicBehaviorTree!.Transitions;
            // The last two entries must be a pause followed by a resume. A tree stopped and
            // started afresh would not end its log with this pair.
            Assert.Equal(Engine.Trees.TransitionKind.TreeResumed, log[log.Count - 1].Kind);
            Assert.Equal(Engine.Trees.TransitionKind.TreePaused, log[log.Count - 2].Kind);
        });
    }
}
