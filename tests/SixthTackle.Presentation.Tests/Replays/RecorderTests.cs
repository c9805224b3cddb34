/*
 * Checks the recording chain at three levels: the ring that drops its oldest element, the recorder
 * that stores an object's pose each frame and plays it back, and the manager with no recorders.
 * Scenes are stepped frame by frame on a headless host, because a pose is recorded only as frames
 * run. Switching RecordMode to Play hands the object over to the recording, and switching back to
 * Record returns it to play and starts a new recording.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Presentation.Replays;

namespace SixthTackle.Presentation.Tests.Replays;

/// <summary>The ring buffer, the object recorder and the manager, on small scenes of their own.</summary>
public sealed class RecorderTests
{
    [Fact]
    public void The_ring_buffer_keeps_the_newest_elements_oldest_first_and_starts_afresh_when_cleared()
    {
        var ring = new CyclicalArray<int>(3);
        foreach (int e in (int[])[1, 2, 3, 4])
        {
            ring.Add(e);
        }

        // The fourth element pushes out the 1, which leaves 2, 3, 4 with the oldest at index 0.
        Assert.Equal((3, 2, 4, 2, 3), (ring.Count, ring.First, ring.Last, ring[0], ring[1]));
        ring.Clear();
        ring.Add(5);
        Assert.Equal((1, 5, 5), (ring.Count, ring.First, ring.Last));
    }

    [Fact]
    public void Playback_poses_the_object_between_the_recorded_frames_and_clamps_to_the_recording()
    {
        using var host = new HeadlessHost();
        // Room for 600 frames keeps the start from being overwritten: the first frame at 0 m and
        // the sixty that follow must all remain.
        var (obj, recorder) = Recorded(host, frames: 600);
        for (int i = 1; i <= 60; i++)
        {
            obj.Transform.Position = new Vector3(i, 0f, 0f);
            host.RunFrame();
        }

        // One metre a frame, so a quarter of a second before the end is 15 m short of it.
        float duration = recorder.Duration;
        Assert.True(duration >= 1f);
        // A playback time set while recording is ignored, so it still reads 0.
        recorder.PlaybackTime = 0.5f;
        Assert.Equal(0f, recorder.PlaybackTime);

        recorder.RecordMode = IRecorder.Mode.Play;
        Assert.Equal(0f, obj.Transform.Position.X, 0.001f);
        // Half a frame earlier than the 45 m pose gives 44.5 m, which only blending between two
        // frames can produce. Times past either end hold the last or the first pose.
        foreach (var (time, x) in (ReadOnlySpan<(float, float)>)[(duration - 0.25f, 45f), (duration - 0.25f - (0.5f / 60f), 44.5f), (duration + 1f, 60f), (-1f, 0f)])
        {
            recorder.PlaybackTime = time;
            Assert.Equal(x, obj.Transform.Position.X, 0.01f);
        }

        // Recording resumes from where the playback left the object, with one frame.
        recorder.RecordMode = IRecorder.Mode.Record;
        Assert.Equal(0f, recorder.Duration);
    }

    [Fact]
    public void A_held_object_is_freed_for_the_playback_and_given_back_to_its_holder_with_its_physics_and_behaviours()
    {
        using var host = new HeadlessHost();
        var holder = new EngineObject("Holder");
        holder.Transform.Position = new Vector3(5f, 0f, 5f);
        var (obj, recorder) = Recorded(host);
        var body = obj.GetComponent<Rigidbody>()!;
        var paused = obj.AddComponent(new PausedBehaviour());
        recorder.AdditionalBehaviours = [paused];
        obj.Transform.SetParent(holder.Transform, keepWorldPose: false);
        obj.Transform.LocalPosition = new Vector3(0.3f, 1f, 0.2f);
        host.RunFrames(10);

        recorder.RecordMode = IRecorder.Mode.Play;
        Assert.Null(obj.Transform.Parent);
        Assert.True(body.IsHeld);
        // Being held is separate from being enabled: the behaviour is stopped for the playback
        // while its own Enabled stays true, so there is no setting to restore wrongly afterwards.
        Assert.True(paused.IsHeld);
        Assert.True(paused.Enabled);

        // Asking for Play a second time must change nothing. The object has no parent by now, so
        // taking its state again would lose the holder it has to go back to.
        recorder.RecordMode = IRecorder.Mode.Play;
        recorder.RecordMode = IRecorder.Mode.Record;
        Assert.Same(holder.Transform, obj.Transform.Parent);
        Assert.True(Vector3.Distance(new Vector3(0.3f, 1f, 0.2f), obj.Transform.LocalPosition) < 0.0001f);
        Assert.False(body.IsHeld);
        Assert.False(body.IsKinematic);
        Assert.False(paused.IsHeld);
    }

    [Fact]
    public void A_frame_count_of_zero_keeps_the_recording_and_an_empty_manager_reports_nothing_recorded()
    {
        using var host = new HeadlessHost();
        var (_, recorder) = Recorded(host);
        host.RunFrames(5);
        float recorded = recorder.Duration;
        recorder.BufferFrameCount = 0;
        // The zero is refused, so neither the size of 60 nor the recorded time changes.
        Assert.Equal((60, recorded), (recorder.BufferFrameCount, recorder.Duration));
        Assert.True(recorded > 0f);

        var manager = new EngineObject("Manager").AddComponent(new RecorderManager());
        // With no recorder to ask, Duration is negative infinity, not zero, so a caller can't take
        // it for a length.
        Assert.Equal((IRecorder.Mode.Record, 0f, float.NegativeInfinity), (manager.RecordMode, manager.PlaybackTime, manager.Duration));
    }

    /// <summary>
    /// Adds the components while the object is inactive, so that the body is already there when the
    /// recorder wakes. The frame run at the end records the object at the origin, and without
    /// gravity it stays where a test puts it.
    /// </summary>
    private static (EngineObject Object, TransformRecorder Recorder) Recorded(HeadlessHost host, int frames = 60)
    {
        var obj = new EngineObject("Recorded", active: false);
        obj.AddComponent(new Rigidbody { UseGravity = false });
        var recorder = obj.AddComponent(new TransformRecorder());
        obj.SetActive(true);
        recorder.BufferFrameCount = frames;
        host.RunFrame();
        return (obj, recorder);
    }

    /// <summary>A component that does nothing but can be switched off.</summary>
    private sealed class PausedBehaviour : Component;
}
