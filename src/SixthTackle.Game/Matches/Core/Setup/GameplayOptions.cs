using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Game.Matches.Core.Setup;

/// <summary>The user's options for one match: autoplay, camera and replay length.</summary>
public sealed class GameplayOptions
{
    /// <summary>What the user side does by itself; flags combined by bitwise or.</summary>
    [Flags]
    public enum AutoMode
    {
        None = 0,
        Sprint = 1,
        Try = 2,
        Ground = 4,
    }

    public AutoMode UserAutoplayOptions = AutoMode.None;

    /// <summary>The pause menu may change it during the match.</summary>
    public CameraHeight CameraHeight = CameraHeight.Medium;

    public CameraType GameplayCameraType = CameraType.GameplayFollowBehind;

    /// <summary>Frames per second assumed when the replay buffer is sized.</summary>
    public int ExpectedFrameRate = 60;

    /// <summary>Seconds of play kept for replays.</summary>
    public int TimeToRecordForReplays = 7;

    /// <summary>
    /// The ceremonies, the breaks and the replays of tries are shown; without them a match goes straight from its
    /// kick-off to its final whistle, as the tools and tests play it. Every match the game itself starts sets it.
    /// </summary>
    public bool ShowBroadcast;
}
