using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>The tilt and turn, in degrees, of a camera held by hand, from smooth noise over game time.</summary>
public static class HandheldSway
{
    /// <summary>
    /// (tilt about the horizontal axis, turn about the vertical axis). The tilt takes its sign and its size from
    /// the same noise sample, which keeps it small and mostly downward.
    /// </summary>
    public static (float Tilt, float Turn) At(float gameTime, float speed, float verticalAmount, float horizontalAmount)
    {
        float s = gameTime * speed;
        float a = PerlinNoise.At(0f, s);
        float b = PerlinNoise.At(0f, s + 50f);
        float c = PerlinNoise.At(0f, s + 100f);
        return ((a - 0.5f) * a * verticalAmount, (c - 0.5f) * b * horizontalAmount);
    }
}
