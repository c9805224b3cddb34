using System.Numerics;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// The speed at which an action's clip carries the player, measured frame by frame and smoothed, and handed to his
/// motion so that the rest of the game sees him moving as the clip moves him. The actions keep the last position
/// and the estimate themselves.
/// </summary>
public static class RootMotionVelocity
{
    public static void Begin(Player? player, out Vector2 lastPosition, out Vector2 velocity)
    {
        lastPosition = player?.PitchPosition ?? Vector2.Zero;
        velocity = Vector2.Zero;
    }

    /// <summary>Each frame's movement, averaged with the previous estimate, becomes his desired and current velocity.</summary>
    public static void Update(Player? player, ref Vector2 lastPosition, ref Vector2 velocity)
    {
        float delta = Time.DeltaTime;
        if (delta <= 0f || player is null)
        {
            return;
        }

        var position = player.PitchPosition;
        velocity = (velocity + ((position - lastPosition) / delta)) * 0.5f;
        lastPosition = position;
        if (player.PlayerMotion is { } motion)
        {
            motion.DesiredPitchVelocity = velocity;
            motion.CurrentPitchVelocity = velocity;
        }
    }
}
