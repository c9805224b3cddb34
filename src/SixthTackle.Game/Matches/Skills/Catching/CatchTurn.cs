using System.Numerics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Catching;

/// <summary>A player who has just caught the ball sets off upfield, turned half way there at once.</summary>
public static class CatchTurn
{
    public static void TurnUpfield(Player player)
    {
        if (player.PlayerMotion is not { } motion)
        {
            return;
        }

        var heading = player.Team?.TeamHeading ?? new Vector2(0f, 1f);
        motion.DesiredFacing = heading;
        motion.DesiredPitchVelocity = heading * motion.MaximumVelocity.Y;
        var facing = Vector2.Lerp(motion.CurrentFacing, motion.DesiredFacing, 0.5f);
        motion.CurrentFacing = facing.LengthSquared() > 0f ? Vector2.Normalize(facing) : heading;
        motion.CurrentPitchVelocity = Vector2.Lerp(motion.CurrentPitchVelocity, motion.DesiredPitchVelocity, 0.5f);
    }
}
