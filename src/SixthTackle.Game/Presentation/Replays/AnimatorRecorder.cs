/*
 * Drives the recorder inside an animator through the record and play switch of ReplayRecorder,
 * whose RecordMode setter stores the new mode before calling StartPlaying or StartRecording.
 * OnUpdate looks for the animator, and until it is found recording and playback touch only the
 * held body and behaviours. ResetRecording is the one place a recording starts, so every path back
 * to recording ends there.
 */
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Replays;

/// <summary>
/// Records a player's animator for the replays and plays it back, through the animator's own recorder. Every
/// player carries one.
/// </summary>
public sealed class AnimatorRecorder : ReplayRecorder, IUpdatable
{
    private Animator? _animator;
    private int _bufferFrameCount;
    private bool? _wasRootMotion;

    public override int BufferFrameCount
    {
        get => _bufferFrameCount;
        set
        {
            // A negative count becomes 0, and with 0 ResetRecording leaves the recorder alone.
            _bufferFrameCount = Math.Max(0, value);
            ResetRecording();
        }
    }

    public override float Duration => _animator is null ? 0f : _animator.Recorder.StopTime - _animator.Recorder.StartTime;

    public override float PlaybackTime
    {
        get => RecordMode == IRecorder.Mode.Play && _animator is not null
            ? _animator.Recorder.PlaybackTime - _animator.Recorder.StartTime
            : 0f;
        set
        {
            if (RecordMode == IRecorder.Mode.Play && _animator is not null)
            {
                var recorder = _animator.Recorder;
                // The caller counts from 0 but the recorder from StartTime: with a recording from
                // 12 to 20, a value of 3 gives 15 and a value of 10 stops at 20.
                recorder.PlaybackTime = Math.Clamp(recorder.StartTime + value, recorder.StartTime, recorder.StopTime);
            }
        }
    }

    /// <summary>An inactive player keeps his mode, so a bench player is never switched to playback.</summary>
    protected override bool CanChangeMode => Object.ActiveInHierarchy;

    public override void ResetRecording()
    {
        if (RecordMode != IRecorder.Mode.Record || !Object.ActiveInHierarchy || _bufferFrameCount == 0 || _animator is null)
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
            // A frame count set before the animator was found takes effect only here.
            ResetRecording();
        }
    }

    protected override void OnEnable() => ResetRecording();

    protected override void OnDisable() => LeaveRecorderIdle();

    protected override void OnDestroy() => LeaveRecorderIdle();

    protected override void StartPlaying()
    {
        Freeze();
        if (_animator is not null)
        {
            // Kept so that StartRecording can put the animator's own setting back.
            _wasRootMotion = _animator.ApplyRootMotion;
            _animator.ApplyRootMotion = true;
            _animator.Recorder.StopRecording();
            _animator.Recorder.StartPlayback();
        }

        PlaybackTime = 0f;
    }

    protected override void StartRecording()
    {
        GiveBackPhysics();
        if (_animator is not null)
        {
            // Null when playback began without an animator; one found meanwhile then keeps its
            // setting.
            if (_wasRootMotion is { } wasRootMotion)
            {
                _animator.ApplyRootMotion = wasRootMotion;
                _wasRootMotion = null;
            }

            _animator.Recorder.StopPlayback();
        }

        // The mode is already Record here, so the reset passes its guard and starts a new
        // recording.
        ResetRecording();
        ResumeBehaviours();
    }

    /// <summary>
    /// RecordMode is left as it is, so a player disabled while recording starts afresh in OnEnable.
    /// </summary>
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
}
