using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Replays;

/// <summary>
/// The replay recorders of a match. Switching to play holds the additional behaviours (the match, its clock,
/// the rules and team components) so nothing acts while the replay shows, and play goes on afterwards as it was.
/// </summary>
public sealed class RecorderManager : Component, IRecorder
{
    public List<IRecorder> Recorders { get; } = [];

    public List<Component> AdditionalBehaviours { get; } = [];

    public IRecorder.Mode RecordMode
    {
        get => Recorders.Count > 0 ? Recorders[0].RecordMode : IRecorder.Mode.Record;
        set
        {
            foreach (var recorder in Recorders)
            {
                recorder.RecordMode = value;
            }

            foreach (var behaviour in AdditionalBehaviours)
            {
                if (behaviour.IsAlive())
                {
                    behaviour.IsHeld = value == IRecorder.Mode.Play;
                }
            }
        }
    }

    public int BufferFrameCount
    {
        set
        {
            foreach (var recorder in Recorders)
            {
                recorder.BufferFrameCount = value;
            }
        }
    }

    /// <summary>The longest recorded duration in seconds; −∞ with no recorders.</summary>
    public float Duration
    {
        get
        {
            float longest = float.NegativeInfinity;
            foreach (var recorder in Recorders)
            {
                longest = Math.Max(longest, recorder.Duration);
            }

            return longest;
        }
    }

    public float PlaybackTime
    {
        get => Recorders.Count > 0 ? Recorders[0].PlaybackTime : 0f;
        set
        {
            foreach (var recorder in Recorders)
            {
                recorder.PlaybackTime = value;
            }
        }
    }

    public void ResetRecording()
    {
        foreach (var recorder in Recorders)
        {
            recorder.ResetRecording();
        }
    }
}
