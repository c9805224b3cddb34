using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// One player's facts about the ball, resampled every frame so his side can compare players cheaply: where the
/// ball is from him, where it next comes down, and what it would cost him to reach it.
/// </summary>
public sealed class PlayerBlackboard
{
    /// <summary>Metres added for getting back behind a ball at halfway or beyond.</summary>
    public const float kDistanceAdditionForBehindPlayerPositioningAtCentre = 3f;

    /// <summary>Metres added for getting back behind a ball 50 m or more toward his own line.</summary>
    public const float kDistanceAdditionForBehindPlayerPositioningAtTryLine = 8f;

    /// <summary>Metres added for moving straight away from the ball.</summary>
    public const float kDistanceAdditionForFacingAwayFromBallDelta = 1f;

    /// <summary>Metres: this close to the ball, no behind-the-ball cost.</summary>
    public const float kWithinTackleDistance = 0.3f;

    private readonly Match? _match;
    private readonly Player _player;

    public PlayerBlackboard(Player player)
    {
        _player = player;
        _match = player.Team?.Match;
    }

    /// <summary>Team-relative metres from him to the ball.</summary>
    public Vector2 DeltaToBall { get; set; }

    /// <summary>Team-relative metres from him to where the ball comes down, or to a targeted pass's target.</summary>
    public Vector2 DeltaToBallBounce { get; set; }

    /// <summary>Metres.</summary>
    public float EstimatedCostToBallIntercept { get; set; }

    public float DistanceToBall => DeltaToBall.Length();

    public float SquareDistanceToBall => DeltaToBall.LengthSquared();

    public float DistanceToBallBounce => DeltaToBallBounce.Length();

    public float SquareDistanceToBallBounce => DeltaToBallBounce.LengthSquared();

    public Vector2 TeamRelativePosition => _player.RelativePitchPosition;

    /// <summary>How far up the pitch he stands in his team's direction of play.</summary>
    public float TeamRelativeY => TeamRelativePosition.Y;

    public void Resample()
    {
        if (_player.Team is not { } team || _match?.Ball is not { } ball)
        {
            return;
        }

        float heading = team.TeamHeading.Y;
        var ballPosition = ball.EffectivePitchPosition * heading;
        var self = TeamRelativePosition;
        DeltaToBall = ballPosition - self;
        var towardBall = MathsX.Normalised(DeltaToBall);
        float behindness = Vector2.Dot(towardBall, new Vector2(0f, 1f));
        float facingShare = Vector2.Dot(DirectionOfMotion() * heading, towardBall);

        bool targetedThrow = ball.BallMode == Ball.Mode.Thrown && ball.Targeted;
        var target = targetedThrow ? ball.ThrownTargetPosition : ball.NextBouncePosition;
        DeltaToBallBounce = (new Vector2(target.X, target.Z) * heading) - self;

        if (ball.BallMode == Ball.Mode.Held || targetedThrow)
        {
            float behindWeight = MathsX.Lerp(
                kDistanceAdditionForBehindPlayerPositioningAtTryLine, kDistanceAdditionForBehindPlayerPositioningAtCentre, (ballPosition.Y + 50f) / 50f);
            float behindCost = SquareDistanceToBall < kWithinTackleDistance * kWithinTackleDistance ? 0f : (1f - behindness) / 2f * behindWeight;
            EstimatedCostToBallIntercept = DistanceToBallBounce + behindCost + ((1f - facingShare) / 2f * kDistanceAdditionForFacingAwayFromBallDelta);
        }
        else
        {
            EstimatedCostToBallIntercept = DistanceToBallBounce;
        }
    }

    private Vector2 DirectionOfMotion()
    {
        var motion = _player.PlayerMotion;
        var velocity = motion?.CurrentPitchVelocity ?? Vector2.Zero;
        return MathsX.Normalised(velocity == Vector2.Zero ? motion?.CurrentFacing ?? new Vector2(0f, 1f) : velocity);
    }
}
