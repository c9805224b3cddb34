using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;

namespace SixthTackle.Game.Presentation.Replays;

/// <summary>
/// The part the object recorders share: the switch between recording and playback, the physics held for the
/// playback and given back after it, and the authored behaviours held meanwhile.
/// </summary>
public abstract class ReplayRecorder : Component, IRecorder
{
    private IRecorder.Mode _recordMode = IRecorder.Mode.Record;
    private Rigidbody? _rigidbody;

    /// <summary>Held for the whole of a playback.</summary>
    public Component[] AdditionalBehaviours { get; set; } = [];

    /// <summary>Switching to the mode it is in does nothing: nothing is saved, restored or reset.</summary>
    public IRecorder.Mode RecordMode
    {
        get => _recordMode;
        set
        {
            if (value == _recordMode || !CanChangeMode)
            {
                return;
            }

            _recordMode = value;
            if (value == IRecorder.Mode.Play)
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

    /// <summary>The behaviours and the body held, with its contacts, velocity and spin, for afterwards.</summary>
    protected void Freeze()
    {
        SetBehavioursHeld(true);
        if (_rigidbody is not null)
        {
            _rigidbody.IsHeld = true;
        }
    }

    protected void GiveBackPhysics()
    {
        if (_rigidbody is not null)
        {
            _rigidbody.IsHeld = false;
        }
    }

    protected void ResumeBehaviours() => SetBehavioursHeld(false);

    private void SetBehavioursHeld(bool held)
    {
        foreach (var behaviour in AdditionalBehaviours)
        {
            if (behaviour.IsAlive())
            {
                behaviour.IsHeld = held;
            }
        }
    }
}
