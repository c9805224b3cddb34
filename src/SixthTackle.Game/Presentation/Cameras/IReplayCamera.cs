namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>A camera a replay may cut to, the nearest to the ball first.</summary>
public interface IReplayCamera
{
    /// <summary>Metres², from where the camera would stand this frame to the ball.</summary>
    float SquareMagnitudeToTarget { get; }
}
