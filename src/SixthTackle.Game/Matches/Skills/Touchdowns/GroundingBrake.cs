using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Skills.Touchdowns;

/// <summary>How hard a player brakes once the ball is down: a dive stops him in a few frames, a touchdown slows him gently.</summary>
public static class GroundingBrake
{
    public const float kSlowPlayerScaleTryDiveFlamboyant = 24f;
    public const float kSlowPlayerScaleTryTouchdown = 0.6f;
    public const float kSlowPlayerScaleTryDive = 24f;
    public const float kSlowPlayerScaleGroundBall = 0.6f;

    /// <summary>The braking rate, per second, of a grounding; 0 for none.</summary>
    public static float GetSlowPlayerScale(TouchdownAction.Type type) => type switch
    {
        TouchdownAction.Type.TryDiveFlamboyant => kSlowPlayerScaleTryDiveFlamboyant,
        TouchdownAction.Type.TryTouchdown => kSlowPlayerScaleTryTouchdown,
        TouchdownAction.Type.TryDive => kSlowPlayerScaleTryDive,
        TouchdownAction.Type.Touchdown => kSlowPlayerScaleGroundBall,
        _ => 0f,
    };

    /// <summary>
    /// His velocity after one frame of braking. The share kept never falls below 0, so a long frame stops him
    /// rather than turning him round or throwing him back ever faster.
    /// </summary>
    public static Vector2 Brake(Vector2 velocity, TouchdownAction.Type type, float frameSeconds) =>
        velocity * MathF.Max(0f, 1f - (GetSlowPlayerScale(type) * frameSeconds));
}
