using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;

namespace SixthTackle.Game.Presentation.Replays;

/// <summary>
/// The part the object recorders share: the switch between recording and playback, the physics frozen for the
/// playback and given back after it, and the authored behaviours paused meanwhile.
/// </summary>
public abstract class ReplayRecorder : Component, IReplayRecorder
{
    private RecorderManager.Mode _recordMode = RecorderManager.Mode.Record;
    private Rigidbody? _rigidbody;
    private bool? _wasKinematic;

    /// <summary>Switched off for the whole of a playback.</summary>
    public Component[] AdditionalBehaviours { get; set; } = [];

    /// <summary>Switching to the mode it is in does nothing: nothing is saved, restored or reset.</summary>
    public RecorderManager.Mode Mode
    {
        get => _recordMode;
        set
        {
            if (value == _recordMode || !CanChangeMode)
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

    public abstract int BufferFrameCount { get; set; }

    public abstract float Duration { get; }

    public abstract float PlaybackTime { get; set; }

    protected virtual bool CanChangeMode => true;

    public abstract void ResetRecording();

    protected override void OnCreate() => _rigidbody = GetComponent<Rigidbody>();

    protected abstract void StartPlaying();

    protected abstract void StartRecording();

    /// <summary>The behaviours paused and the body made kinematic, its own flag kept for afterwards.</summary>
    protected void Freeze()
    {
        SetBehavioursEnabled(false);
        if (_rigidbody is not null)
        {
            _wasKinematic = _rigidbody.IsKinematic;
            _rigidbody.IsKinematic = true;
        }
    }

    protected void GiveBackPhysics()
    {
        if (_wasKinematic is { } wasKinematic && _rigidbody is not null)
        {
            _rigidbody.IsKinematic = wasKinematic;
            _wasKinematic = null;
        }
    }

    protected void ResumeBehaviours() => SetBehavioursEnabled(true);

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
