/*
 * Checks that the animator's recorder can show past frames without disturbing the live animator.
 * The first test follows the object's position and the callbacks, the second what a pose evaluator
 * is given. Both record some running, begin a pass, start playback and then stop it, expecting the
 * live state to come back. ClipNamePose stands in as the evaluator and keeps the clip name and
 * speed of its last call.
 */
using System.Numerics;
using SixthTackle.Engine.Animation;

namespace SixthTackle.Engine.Tests.Animation;

public sealed class RecorderTests
{
    [Fact]
    public void PlaybackSeeksTheRecordedRootRaisesNothingAndGivesBackTheLiveState()
    {
        using var actor = new ActorFixture();
        var animator = actor.Animator;
        animator.ApplyRootMotion = true;
        actor.Host.RunFrame();
        animator.Recorder.StartRecording(30);

        // 40 frames at 6 m/s, with a paused frame that must not be kept; the buffer keeps the last 30.
        actor.Host.RunFrames(20);
        actor.Host.World.Clock.TimeScale = 0f;
        actor.Host.RunFrame();
        actor.Host.World.Clock.TimeScale = 1f;
        actor.Begin(ActorFixture.kPass);
        // The 30 frames kept are the last 10 of the run and these 20 of the pass.
        actor.Host.RunFrames(20);
        Assert.Equal(30, animator.Recorder.FrameCount);
        // Thirty frames have 29 gaps between them.
        Assert.Equal(29f / 60f, animator.Recorder.StopTime - animator.Recorder.StartTime, 4);

        var live = actor.Actor.Transform.Position;
        var liveState = animator.CurrentState(0);
        actor.Log.Clear();
        animator.Recorder.StopRecording();
        animator.Recorder.StartPlayback();
        var oldest = actor.Actor.Transform.Position;
        // Halfway between two recorded frames, still within the run, so the position must be
        // blended: 2.5 frames at 0.1 m each.
        animator.Recorder.PlaybackTime = animator.Recorder.StartTime + (2.5f / 60f);
        Assert.Equal(oldest.Z + (2.5f * 0.1f), actor.Actor.Transform.Position.Z, 3);
        // A time past the end is held at the last recorded frame, which is where the live object
        // stood.
        animator.Recorder.PlaybackTime = 1000f;
        Assert.Equal(live, actor.Actor.Transform.Position);

        // While it plays back, the frames pass without the live animator moving or calling anyone.
        animator.Recorder.PlaybackTime = animator.Recorder.StartTime;
        // Live, the pass would have reached its event at 0.4 s and its end within this second, so
        // an empty log means the animator really stood still.
        actor.Host.RunFrames(60);
        Assert.Empty(actor.Log);

        animator.Recorder.StopPlayback();
        Assert.Equal(live, actor.Actor.Transform.Position);
        Assert.Equal(liveState.NormalizedTime, animator.CurrentState(0).NormalizedTime);
        Assert.True(animator.IsInState("PassRelease"));
        // Outside playback the time reads 0.
        Assert.Equal(0f, animator.Recorder.PlaybackTime);
    }

    [Fact]
    public void PlaybackShowsTheRecordedLayersAndParametersToThePose()
    {
        using var actor = new ActorFixture();
        var pose = new ClipNamePose();
        actor.Animator.PoseEvaluator = pose;
        actor.Host.RunFrame();
        actor.Animator.SetFloat("Speed", 7f);
        actor.Animator.Recorder.StartRecording(10);
        actor.Host.RunFrames(3);
        actor.Animator.SetFloat("Speed", 0f);
        actor.Begin(ActorFixture.kPass);
        // Six frames in a buffer of ten, so the first running frame is still there when playback
        // starts from the oldest.
        actor.Host.RunFrames(3);

        actor.Animator.EvaluatePose();
        Assert.Equal(("Pass", 0f), pose.Seen);
        actor.Animator.Recorder.StartPlayback();
        actor.Animator.EvaluatePose();
        Assert.Equal(("Run", 7f), pose.Seen);
        actor.Animator.Recorder.StopPlayback();
        actor.Animator.EvaluatePose();
        Assert.Equal(("Pass", 0f), pose.Seen);
    }

    private sealed class ClipNamePose : IPoseEvaluator
    {
        public (string? Clip, float Speed) Seen { get; private set; }

        public int BoneCount => 1;

        public int FindBone(string name) => 0;

        /// <summary>
        /// Runs when the test calls EvaluatePose; the input holds recorded values during playback
        /// and live ones otherwise.
        /// </summary>
        public void Evaluate(in PoseInput input, Span<Matrix4x4> bonesFromRoot)
        {
            Seen = (input.Layers[0].Clip?.Name, input.GetFloat("Speed"));
            bonesFromRoot[0] = Matrix4x4.Identity;
        }
    }
}
