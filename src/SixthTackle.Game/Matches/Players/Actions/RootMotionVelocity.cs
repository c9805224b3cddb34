using System.Numerics;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// The speed at which an action's clip carries the player, measured frame by frame and smoothed, and handed to his
/// motion so that the rest of the game sees him moving as the clip moves him.
/// </summary>
public struct RootMotionVelocity
{
    private Vector2 _lastPosition;
    private Vector2 _velocity;

    public void Begin(Player? player)
    {
        _lastPosition = player?.PitchPosition ?? Vector2.Zero;
        _velocity = Vector2.Zero;
    }

    /// <summary>Each frame's movement, averaged with the previous estimate, becomes his desired and current velocity.</summary>
    public void Update(Player? player)
    {
        float delta = Time.DeltaTime;
        if (delta <= 0f || player is null)
        {
            return;
        }

        var position = player.PitchPosition;
        _velocity = (_velocity + ((position - _lastPosition) / delta)) * 0.5f;
        _lastPosition = position;
        if (player.PlayerMotion is { } motion)
        {
            motion.DesiredPitchVelocity = _velocity;
            motion.CurrentPitchVelocity = _velocity;
        }
    }
}
