using System.Numerics;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>Conversions between pitch-absolute 2D positions and pitch-local 3D ones.</summary>
public static class PitchExtensions
{
    /// <summary>The pitch-local point at a height above the pitch position (x, y).</summary>
    public static Vector3 GetLocalPosition(this Vector2 pitchPosition, float height = 0f) => new(pitchPosition.X, height, pitchPosition.Y);
}
