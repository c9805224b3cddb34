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
/// How the computer's kick builders turn a target into a kick event, and the targets they name: the launch that
/// carries the ball there, with the kicker's error and a correction for drag and wind when asked.
/// </summary>
public static class AIKicks
{
    /// <summary>The settings of one aimed kick, as its builder holds them.</summary>
    public readonly record struct Settings(Ball? Ball, KickEvent.KickType Type, int Variant, float ProjectileAngle, float AdditionalRange, bool Inaccurate, bool CorrectForWind, bool AtFullSpeed);

    /// <summary>A builder's settings as its variables hold them now.</summary>
    public static Settings SettingsOf(SharedBall ball, SharedKickType type, SharedVariable<int> variant, SharedVariable<float> projectileAngle, SharedVariable<float> additionalRange, SharedVariable<bool> inaccurate, SharedVariable<bool> correctForWind, FireAIBaseKickEvent.KickType kickToExecute) =>
        new(ball.Value, type.Value, variant.Value, projectileAngle.Value, additionalRange.Value, inaccurate.Value, correctForWind.Value, kickToExecute == FireAIBaseKickEvent.KickType.ConversionKick);

    /// <summary>The pitch of the builder's match, or of the kicker's when the tree binds none.</summary>
    public static Pitch? PitchOf(SharedMatch match, Player? kicker) => (match.Value ?? kicker?.Team?.Match)?.Director?.Pitch;

    /// <summary>Writes the kick at <paramref name="target"/> into the event record.</summary>
    public static void Fill(KickEvent kick, Player kicker, Vector2 target, Settings settings)
    {
        if (settings.Ball is not { } ball)
        {
            return;
        }

        var from = ball.PitchPosition;
        Logging.LogFormatTimestamp("Ball Kick Target = {0}", target);
        float maximumSpeed = Kick.MaximumKickSpeed(kicker);
        var toTarget = target - from;
        var vector = toTarget == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(toTarget) * (toTarget.Length() + settings.AdditionalRange);
        if (settings.Inaccurate && kicker.PlayerStats is { } kickerStats)
        {
            vector = kicker.PlayerLimits.Kicking.GetAdjustedInaccurateKickVector(kickerStats, vector);
        }

        float elevation = settings.ProjectileAngle;
        float speed = vector == Vector2.Zero ? 0f : ProjectileHelpers.GetInitialProjectileSpeed(vector.Length(), elevation);
        float pitchAngle = vector == Vector2.Zero ? 0f : vector.AngleFromVector2();
        if (settings.CorrectForWind && vector != Vector2.Zero)
        {
            var launch = ProjectileHelpers.GetProjectileDirection(pitchAngle, elevation) * speed;
            ball.FluidForce?.ApplyCrudeVelocityCorrection(ref launch);
            vector = new Vector2(launch.X, launch.Z);
            elevation = MathF.Atan2(launch.Y, vector.Length()) * MathsX.kRadiansToDegrees;
            pitchAngle = vector.AngleFromVector2();
            speed = MathF.Min(launch.Length(), maximumSpeed);
        }

        // A kick at goal keeps its set elevation and goes at the kicker's full speed.
        if (settings.AtFullSpeed)
        {
            elevation = settings.ProjectileAngle;
            speed = maximumSpeed;
        }

        var direction = vector == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(vector);
        kick.ReferenceBall = ball;
        kick.ReferencePosition = from + direction;
        kick.ReferenceDirection = direction;
        kick.PitchAngle = new SharedFloat { Value = pitchAngle };
        kick.ProjectileAngle = new SharedFloat { Value = elevation };
        kick.Velocity = new SharedFloat { Value = speed };
        kick.Type = settings.Type;
        kick.Variant = settings.Variant;
    }

    /// <summary>The middle of the try line the kicker attacks.</summary>
    public static Vector2 Posts(Player kicker, Pitch? pitch) =>
        new(0f, (pitch?.TryLineOffset ?? 0f) * (kicker.Team?.TeamHeading.Y ?? 1f));

    /// <summary>
    /// Near the corner of the try line attacked on the kicker's side, or across on the far side: the offsets are
    /// metres in from the touch line and short of the try line, drawn between their least and most.
    /// </summary>
    public static Vector2 Corner(Player kicker, Pitch? pitch, Vector2 minimumOffset, Vector2 maximumOffset, bool crossCorner)
    {
        float side = kicker.PitchPosition.X >= 0f ? 1f : -1f;
        float x = ((pitch?.TouchLineOffset ?? 0f) - GameRandom.Range(minimumOffset.X, maximumOffset.X)) * side;
        float y = (kicker.Team?.TeamHeading.Y ?? 1f) * ((pitch?.TryLineOffset ?? 0f) - GameRandom.Range(minimumOffset.Y, maximumOffset.Y));
        return new Vector2(crossCorner ? -x : x, y);
    }

    /// <summary>Beyond the nearer touch line by the factor, level with the kicker or ahead of him, on the pitch.</summary>
    public static Vector2 Touch(Player kicker, Pitch? pitch, float beyondTouchFactor, float yFromPlayer)
    {
        float touchLine = pitch?.TouchLineOffset ?? 0f;
        float tryLine = pitch?.TryLineOffset ?? 0f;
        var position = kicker.PitchPosition;
        float side = position.X >= 0f ? 1f : -1f;
        float y = Math.Clamp(position.Y + (yFromPlayer * (kicker.Team?.TeamHeading.Y ?? 1f)), -tryLine, tryLine);
        return new Vector2(touchLine * side * beyondTouchFactor, y);
    }

    /// <summary>
    /// A random spot of a rectangle given for a side attacking +y, each edge a number measured from nothing, the
    /// kicker, or a pitch line, turned for the kicker's side.
    /// </summary>
    public static Vector2 InArea(Player kicker, Pitch? pitch, (float Value, FireAIKickToAreaEvent.OffsetMode Mode) minimumX, (float Value, FireAIKickToAreaEvent.OffsetMode Mode) maximumX, (float Value, FireAIKickToAreaEvent.OffsetMode Mode) minimumY, (float Value, FireAIKickToAreaEvent.OffsetMode Mode) maximumY)
    {
        float touchLine = pitch?.TouchLineOffset ?? 0f;
        float tryLine = pitch?.TryLineOffset ?? 0f;
        var relative = kicker.RelativePitchPosition;
        float x = GameRandom.Range(Edge(minimumX, relative.X, touchLine), Edge(maximumX, relative.X, touchLine));
        float y = GameRandom.Range(Edge(minimumY, relative.Y, tryLine), Edge(maximumY, relative.Y, tryLine));
        return new Vector2(x, y) * (kicker.Team?.TeamHeading.Y ?? 1f);
    }

    private static float Edge((float Value, FireAIKickToAreaEvent.OffsetMode Mode) edge, float kicker, float line) => edge.Mode switch
    {
        FireAIKickToAreaEvent.OffsetMode.PlayerOffset => kicker + edge.Value,
        FireAIKickToAreaEvent.OffsetMode.PitchLineOffset => line + edge.Value,
        FireAIKickToAreaEvent.OffsetMode.NegativePitchLineOffset => edge.Value - line,
        _ => edge.Value,
    };
}
