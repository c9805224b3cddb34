using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>Kick calculations: the default elevation of each kind of kick and where the goal lies.</summary>
public static class Kick
{
    /// <summary>Degrees of elevation: a box kick goes up steeply, every other kind at 45.</summary>
    public static float GetDefaultKickProjectileAngle(KickEvent.KickType kickType) =>
        kickType == KickEvent.KickType.Box ? 65f : 45f;

    /// <summary>The centre of the try line the player's team attacks.</summary>
    public static Vector2 GetGoalPosition(Match match, Player player) =>
        new(0f, (match.Director?.Pitch?.TryLineOffset ?? 0f) * (player.Team?.TeamHeading.Y ?? 1f));

    /// <summary>Pitch angle in degrees (0 along +x) from the ball to the goal.</summary>
    public static float GetAngleToGoal(Match match, Player player)
    {
        var toGoal = GetGoalPosition(match, player) - (match.Ball?.EffectivePitchPosition ?? Vector2.Zero);
        return MathF.Atan2(toGoal.Y, toGoal.X) * (180f / MathF.PI);
    }
}
