namespace SixthTackle.Engine.Animation;

/// <summary>What an animator's recorder is doing.</summary>
public enum AnimatorRecorderMode
{
    Offline,
    Record,
    Playback,
}
