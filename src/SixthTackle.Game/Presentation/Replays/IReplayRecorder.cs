namespace SixthTackle.Game.Presentation.Replays;

/// <summary>Something that records frames of play and plays them back.</summary>
public interface IReplayRecorder
{
    RecorderManager.Mode Mode { get; set; }

    int BufferFrameCount { get; set; }

    /// <summary>Seconds recorded.</summary>
    float Duration { get; }

    float PlaybackTime { get; set; }

    void ResetRecording();
}
