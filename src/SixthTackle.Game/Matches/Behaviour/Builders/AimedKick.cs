using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Builders;

/// <summary>
/// The settings of a computer player's aimed kick, and how they become a kick event: the launch that carries
/// the ball to the target, with the kicker's error and a correction for drag and wind when asked.
/// </summary>
public sealed class AimedKick
{
    /// <summary>What the kick is for: aimed at a spot, or at the posts with the kicker's full speed.</summary>
    public enum KickType
    {
        AimedKick = 0,
        ConversionKick = 1,
    }

    public SharedBall Ball { get; set; } = new();

    public SharedKickType Type { get; set; } = new();

    public SharedVariable<int> Variant { get; set; } = new SharedInt();

    /// <summary>Degrees above the ground.</summary>
    public SharedVariable<float> ProjectileAngle { get; set; } = new SharedFloat { Value = 45f };

    /// <summary>Metres added to the distance to the target.</summary>
    public SharedVariable<float> AdditionalRange { get; set; } = new SharedFloat();

    public SharedVariable<bool> Inaccurate { get; set; } = new SharedBool();

    public SharedVariable<bool> CorrectForWind { get; set; } = new SharedBool { Value = true };

    public KickType KickToExecute { get; init; }

    /// <summary>Writes the kick at <paramref name="target"/> into the event record.</summary>
    public void Fill(KickEvent kick, Player kicker, Vector2 target)
    {
        if (Ball.Value is not { } ball)
        {
            return;
        }

        var from = ball.PitchPosition;
        Logging.LogFormatTimestamp("Ball Kick Target = {0}", target);
        float maximumSpeed = Kick.MaximumKickSpeed(kicker);
        var toTarget = target - from;
        var vector = toTarget == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(toTarget) * (toTarget.Length() + AdditionalRange.Value);
        if (Inaccurate.Value && kicker.PlayerStats is { } kickerStats)
        {
            vector = kicker.PlayerLimits.Kicking.GetAdjustedInaccurateKickVector(kickerStats, vector);
        }

        float elevation = ProjectileAngle.Value;
        float speed = vector == Vector2.Zero ? 0f : ProjectileHelpers.GetInitialProjectileSpeed(vector.Length(), elevation);
        float pitchAngle = vector == Vector2.Zero ? 0f : vector.AngleFromVector2();
        if (CorrectForWind.Value && vector != Vector2.Zero)
        {
            var launch = ProjectileHelpers.GetProjectileDirection(pitchAngle, elevation) * speed;
            ball.FluidForce?.ApplyCrudeVelocityCorrection(ref launch);
            vector = new Vector2(launch.X, launch.Z);
            elevation = MathF.Atan2(launch.Y, vector.Length()) * MathsX.kRadiansToDegrees;
            pitchAngle = vector.AngleFromVector2();
            speed = MathF.Min(launch.Length(), maximumSpeed);
        }

        if (KickToExecute == KickType.ConversionKick)
        {
            elevation = ProjectileAngle.Value;
            speed = maximumSpeed;
        }

        var direction = vector == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(vector);
        kick.ReferenceBall = ball;
        kick.ReferencePosition = from + direction;
        kick.ReferenceDirection = direction;
        kick.PitchAngle = new SharedFloat { Value = pitchAngle };
        kick.ProjectileAngle = new SharedFloat { Value = elevation };
        kick.Velocity = new SharedFloat { Value = speed };
        kick.Type = Type.Value;
        kick.Variant = Variant.Value;
    }

    /// <summary>The middle of the try line the kicker attacks.</summary>
    public static Vector2 Posts(Player kicker) =>
        new(0f, (kicker.Team?.Match?.Director?.Pitch?.TryLineOffset ?? 0f) * (kicker.Team?.TeamHeading.Y ?? 1f));

    /// <summary>
    /// Near the corner of the try line attacked on the kicker's side, or across on the far side: the offsets are
    /// metres in from the touch line and short of the try line, drawn between their least and most.
    /// </summary>
    public static Vector2 Corner(Player kicker, Vector2 minimumOffset, Vector2 maximumOffset, bool crossCorner)
    {
        var pitch = kicker.Team?.Match?.Director?.Pitch;
        float side = kicker.PitchPosition.X >= 0f ? 1f : -1f;
        float x = ((pitch?.TouchLineOffset ?? 0f) - GameRandom.Range(minimumOffset.X, maximumOffset.X)) * side;
        float y = (kicker.Team?.TeamHeading.Y ?? 1f) * ((pitch?.TryLineOffset ?? 0f) - GameRandom.Range(minimumOffset.Y, maximumOffset.Y));
        return new Vector2(crossCorner ? -x : x, y);
    }

    /// <summary>Beyond the nearer touch line by the factor, level with the kicker or ahead of him, on the pitch.</summary>
    public static Vector2 Touch(Player kicker, float beyondTouchFactor, float yFromPlayer)
    {
        var pitch = kicker.Team?.Match?.Director?.Pitch;
        float touchLine = pitch?.TouchLineOffset ?? 0f;
        float tryLine = pitch?.TryLineOffset ?? 0f;
        var position = kicker.PitchPosition;
        float side = position.X >= 0f ? 1f : -1f;
        float y = Math.Clamp(position.Y + (yFromPlayer * (kicker.Team?.TeamHeading.Y ?? 1f)), -tryLine, tryLine);
        return new Vector2(touchLine * side * beyondTouchFactor, y);
    }
}
