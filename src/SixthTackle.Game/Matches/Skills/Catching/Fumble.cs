using System.Numerics;

namespace SixthTackle.Game.Matches.Skills.Catching;

/// <summary>How a fumbled catch leaves the hands, and whether it went forward.</summary>
public static class Fumble
{
    /// <summary>The loose ball's speed as a share of the receiver's run.</summary>
    public const float kRunSpeedShare = 1.2f;

    /// <summary>
    /// The loose ball's velocity: between the ball's own line and the way he faces, at a little over his running
    /// speed. Zero for a receiver standing still.
    /// </summary>
    public static Vector3 Velocity(Vector3 ballVelocity, Vector2 facing, Vector2 runVelocity)
    {
        var face = new Vector3(facing.X, 0f, facing.Y);
        var line = ballVelocity == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(ballVelocity);
        var between = line + face;
        return between == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(between) * (runVelocity.Length() * kRunSpeedShare);
    }

    /// <summary>
    /// A knock-on is a ball knocked toward the opponents' line. A ball that leaves the hands without moving forward
    /// or back is none, whichever way the team plays.
    /// </summary>
    public static bool IsKnockOn(Vector3 fumbleVelocity, Vector2 teamHeading) => fumbleVelocity.Z * teamHeading.Y > 0f;
}
