using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;

namespace SixthTackle.Game.Presentation.Replays;

/// <summary>
/// Records a player's animator for the replays and plays it back, through the animator's own recorder. Every
/// player carries one.
/// </summary>
public sealed class AnimatorRecorder : Component, IUpdatable, IReplayRecorder
{
    private Animator? _animator;
    private Rigidbody? _rigidbody;
    private RecorderManager.Mode _recordMode = RecorderManager.Mode.Record;
    private int _bufferFrameCount;
    private bool? _wasKinematic;
    private bool? _wasRootMotion;

    /// <summary>Switched off for the whole of a playback.</summary>
    public Component[] AdditionalBehaviours { get; set; } = [];

    /// <summary>An inactive player keeps his mode, so a bench player is never switched to playback.</summary>
    public RecorderManager.Mode Mode
    {
        get => _recordMode;
        set
        {
            if (value == _recordMode || !Object.ActiveInHierarchy)
            {
                return;
            }

            _recordMode = value;
            if (value == RecorderManager.Mode.Play)
            {
                StartPlaying();
            }
            else
            {
                StartRecording();
            }
        }
    }

    public int BufferFrameCount
    {
        get => _bufferFrameCount;
        set
        {
            _bufferFrameCount = Math.Max(0, value);
            ResetRecording();
        }
    }

    public float Duration => _animator is null ? 0f : _animator.Recorder.StopTime - _animator.Recorder.StartTime;

    public float PlaybackTime
    {
        get => _recordMode == RecorderManager.Mode.Play && _animator is not null
            ? _animator.Recorder.PlaybackTime - _animator.Recorder.StartTime
            : 0f;
        set
        {
            if (_recordMode == RecorderManager.Mode.Play && _animator is not null)
            {
                var recorder = _animator.Recorder;
                recorder.PlaybackTime = Math.Clamp(recorder.StartTime + value, recorder.StartTime, recorder.StopTime);
            }
        }
    }

    public void ResetRecording()
    {
        if (_recordMode != RecorderManager.Mode.Record || !Object.ActiveInHierarchy || _bufferFrameCount == 0 || _animator is null)
        {
            return;
        }

        _animator.Recorder.StopRecording();
        _animator.Recorder.StartRecording(_bufferFrameCount);
    }

    // The character's animator may be added after this component, so it is looked for until found.
    public void OnUpdate()
    {
        if (_animator is null && GetComponent<Animator>() is { } animator)
        {
            _animator = animator;
            ResetRecording();
        }
    }

    protected override void OnCreate() => _rigidbody = GetComponent<Rigidbody>();

    protected override void OnEnable() => ResetRecording();

    protected override void OnDisable() => LeaveRecorderIdle();

    protected override void OnDestroy() => LeaveRecorderIdle();

    private void LeaveRecorderIdle()
    {
        if (_animator is null)
        {
            return;
        }

        _animator.Recorder.StopRecording();
        _animator.Recorder.StartPlayback();
        _animator.Recorder.StopPlayback();
    }

    private void StartPlaying()
    {
        SetBehavioursEnabled(false);
        if (_rigidbody is not null)
        {
            _wasKinematic = _rigidbody.IsKinematic;
            _rigidbody.IsKinematic = true;
        }

        if (_animator is not null)
        {
            _wasRootMotion = _animator.ApplyRootMotion;
            _animator.ApplyRootMotion = true;
            _animator.Recorder.StopRecording();
            _animator.Recorder.StartPlayback();
        }

        PlaybackTime = 0f;
    }

    private void StartRecording()
    {
        if (_wasKinematic is { } wasKinematic && _rigidbody is not null)
        {
            _rigidbody.IsKinematic = wasKinematic;
            _wasKinematic = null;
        }

        if (_animator is not null)
        {
            if (_wasRootMotion is { } wasRootMotion)
            {
                _animator.ApplyRootMotion = wasRootMotion;
                _wasRootMotion = null;
            }

            _animator.Recorder.StopPlayback();
        }

        ResetRecording();
        SetBehavioursEnabled(true);
    }

    private void SetBehavioursEnabled(bool enabled)
    {
        foreach (var behaviour in AdditionalBehaviours)
        {
            if (behaviour.IsAlive())
            {
                behaviour.Enabled = enabled;
            }
        }
    }
}
