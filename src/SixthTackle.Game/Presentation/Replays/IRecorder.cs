namespace SixthTackle.Game.Presentation.Replays;

/// <summary>Something that records frames of play and plays them back.</summary>
public interface IRecorder
{
    /// <summary>Whether a recorder writes or plays back.</summary>
    enum Mode
    {
        Record = 0,
        Play = 1,
    }

    Mode RecordMode { get; set; }

    /// <summary>Frames to keep.</summary>
    int BufferFrameCount { set; }

    /// <summary>Seconds recorded.</summary>
    float Duration { get; }

    /// <summary>Seconds from the start of the recording.</summary>
    float PlaybackTime { get; set; }

    void ResetRecording();
}
