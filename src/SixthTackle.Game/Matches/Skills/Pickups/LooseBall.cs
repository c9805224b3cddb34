using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Pickups;

/// <summary>The ball a half-back lifts from the back of a breakdown at the first trigger of his pass or kick.</summary>
public static class LooseBall
{
    /// <summary>
    /// He takes the ball off the ground. One that another player has picked up meanwhile stays in that player's
    /// hands: taking it would snatch it from him, an opponent as like as not.
    /// </summary>
    public static void TakeFromGround(Player player, Ball? ball)
    {
        if (ball is not null && (ball.PossessionPlayer is null || ball.BallMode != Ball.Mode.Held))
        {
            player.PlayerPossession.PossessBall(ball);
        }
    }
}
