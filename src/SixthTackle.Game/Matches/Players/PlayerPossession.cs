using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A player's hold on the ball: taking it, letting it go, and how far he has carried it.</summary>
public sealed class PlayerPossession : Component
{
    public Player? Player { get; set; }

    /// <summary>The ball while he holds it.</summary>
    public Ball? Ball { get; private set; }

    /// <summary>Metres moved since he took the ball.</summary>
    public float PossessionDistance { get; set; }

    public float PossessionTime { get; set; }

    public bool HasBall => Ball is not null;

    public void PossessBall(Ball ball)
    {
        if (Player is null || Ball == ball)
        {
            return;
        }

        ball.PossessionPlayer?.Possession.DepossessBall();
        Ball = ball;
        ball.OnBallPossessed.Invoke(Player);
        PossessionDistance = 0f;
        PossessionTime = 0f;
    }

    public void DepossessBall()
    {
        var ball = Ball;
        if (ball is null || Player is null)
        {
            return;
        }

        Ball = null;
        ball.OnBallDepossessed.Invoke(Player);
    }
}
