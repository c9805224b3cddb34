using System.Collections;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A player's hold on the ball: taking it, letting it go, and how far he has carried it.</summary>
public sealed class PlayerPossession : Component
{
    /// <summary>The collision layer of a player handling the ball, which the ball passes through.</summary>
    public const int kHandlerLayer = 29;

    public const int kPlayerLayer = 31;

    /// <summary>Scaled seconds after a release before the ball can touch its last handler again.</summary>
    private const float kReleaseLayerDelay = 1f;

    private Routine? _restoreLayer;

    public Player? Player { get; set; }

    /// <summary>The ball while he holds it.</summary>
    public Ball? Ball { get; private set; }

    /// <summary>Metres moved since he took the ball.</summary>
    public float PossessionDistance { get; set; }

    public float PossessionTime { get; set; }

    public bool HasBall => Ball is not null;

    /// <summary>His team-mates rated as receivers of a pass or offload from him.</summary>
    public PassCalculation PassCalculation => _passCalculation ??= new PassCalculation(Player);

    private PassCalculation? _passCalculation;

    /// <summary>Whether and how he could ground the ball from where he is running.</summary>
    public TouchdownCalculation TouchdownCalculation => _touchdownCalculation ??= new TouchdownCalculation(Player);

    private TouchdownCalculation? _touchdownCalculation;

    public void PossessBall(Ball ball)
    {
        if (Player is null || Ball == ball)
        {
            return;
        }

        ball.PossessionPlayer?.Possession.DepossessBall();
        Ball = ball;
        StopRoutine(_restoreLayer);
        Object.Layer = kHandlerLayer;
        PassCalculation.Lock = false;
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
        if (Object.ActiveInHierarchy)
        {
            _restoreLayer = StartRoutine(RestorePlayerLayer());
        }
    }

    private IEnumerator RestorePlayerLayer()
    {
        yield return Wait.Seconds(kReleaseLayerDelay);
        if (Ball is null)
        {
            Object.Layer = kPlayerLayer;
        }
    }
}
