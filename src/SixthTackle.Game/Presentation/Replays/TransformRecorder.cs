using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Presentation.Replays;

/// <summary>
/// Records an object's world pose at the end of every frame and, in playback, poses it between the two recorded
/// frames around the asked time. The ball carries one.
/// </summary>
public sealed class TransformRecorder : ReplayRecorder, IUpdatable
{
    private Transform? _parentTransform;
    private ReplayTransform _localTransform;
    private CyclicalArray<ReplayTransform>? _replayBuffer;
    private float _playbackTime;

    /// <summary>One recorded frame: world position, world rotation and the game time in seconds.</summary>
    public readonly record struct ReplayTransform(Vector3 Position, Quaternion Rotation, float Time);

    /// <summary>A count of 0 keeps the buffer there is; any other replaces it with an empty one.</summary>
    public override int BufferFrameCount
    {
        get => _replayBuffer?.Capacity ?? 0;
        set
        {
            if (value == 0)
            {
                return;
            }

            _replayBuffer = new CyclicalArray<ReplayTransform>(value);
            ResetRecording();
        }
    }

    public override float Duration => _replayBuffer is { Count: > 0 } buffer ? buffer.Last.Time - buffer.First.Time : 0f;

    public override float PlaybackTime
    {
        get => RecordMode == IRecorder.Mode.Play ? _playbackTime : 0f;
        set
        {
            if (RecordMode != IRecorder.Mode.Play)
            {
                return;
            }

            if (Duration >= float.Epsilon && _replayBuffer is { } buffer)
            {
                Pose(buffer, value);
            }

            _playbackTime = value;
        }
    }

    /// <summary>Starts afresh from the pose of this moment, so a reset recording always holds one frame.</summary>
    public override void ResetRecording()
    {
        if (_replayBuffer is null)
        {
            return;
        }

        _replayBuffer.Clear();
        AddCurrentPose();
    }

    /// <summary>After the late updates, since a carrier's hand places a held ball in its own.</summary>
    public override FrameStage UpdateStage => FrameStage.EndOfFrame;

    public void OnUpdate()
    {
        if (RecordMode == IRecorder.Mode.Record && _replayBuffer is not null)
        {
            AddCurrentPose();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetRecording();
    }

    protected override void OnEnable() => ResetRecording();

    protected override void StartPlaying()
    {
        Freeze();
        _parentTransform = Transform.Parent;
        _localTransform = new ReplayTransform(Transform.LocalPosition, Transform.LocalRotation, 0f);
        Transform.SetParent(null, keepWorldPose: true);
        PlaybackTime = 0f;
    }

    // Without a saved parent the object stays where the playback last put it: the newest frame.
    protected override void StartRecording()
    {
        if (_parentTransform is { } parent)
        {
            Transform.SetParent(parent, keepWorldPose: true);
            _parentTransform = null;
            Transform.LocalPosition = _localTransform.Position;
            Transform.LocalRotation = _localTransform.Rotation;
        }

        GiveBackPhysics();
        ResetRecording();
        ResumeBehaviours();
    }

    private void AddCurrentPose() => _replayBuffer?.Add(new ReplayTransform(Transform.Position, Transform.Rotation, Time.TimeSinceStart));

    // A proportional first guess, then a short walk to the frames either side of the time.
    private void Pose(CyclicalArray<ReplayTransform> buffer, float time)
    {
        int last = buffer.Count - 1;
        int index = (int)MathF.Floor(Math.Clamp(time / Duration, 0f, 1f) * last);
        float target = buffer.First.Time + time;
        while (index > 0 && target < buffer[index].Time)
        {
            index--;
        }

        while (index < last && buffer[index + 1].Time < target)
        {
            index++;
        }

        if (index == last)
        {
            Transform.SetPositionAndRotation(buffer[index].Position, buffer[index].Rotation);
            return;
        }

        var a = buffer[index];
        var b = buffer[index + 1];
        float span = b.Time - a.Time;
        float t = span != 0f ? Math.Clamp((target - a.Time) / span, 0f, 1f) : 0f;
        Transform.SetPositionAndRotation(
            Vector3.Lerp(a.Position, b.Position, t),
            Quaternion.Normalize(Quaternion.Lerp(a.Rotation, b.Rotation, t)));
    }
}
