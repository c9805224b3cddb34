using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The tackler diving at the carrier; its far-future quality ranks the side's tackle chasers.</summary>
public sealed class DiveTackleAction : PlayerAction
{
    public const float kFirstBestOptionWidth = 0.33f;
    public const float kSecondBestOptionWidth = 0.33f;
    public const float kThirdBestOptionWidth = 0.33f;

    private const string kDiveState = "Dive Tackle Pre";

    private float _collisionTime;

    public override void Initialise(Player player, Animator animator)
    {
        base.Initialise(player, animator);
        _collisionTime = GetAnimationTriggerEventTime(kDiveState);
    }

    /// <summary>0 to 1, or −∞ when the dive is ruled out.</summary>
    public float GetTackleQuality(Player? target, bool calculateImmediate, bool displayLogs)
    {
        if (Player is not { } tackler || TackleQuality.IsInvalid(tackler, target, checkTeam: true) || target is null)
        {
            return float.NegativeInfinity;
        }

        var limits = tackler.PlayerLimits.DiveTackling;
        float dodgeFactor = target.PlayerStats is { } stats ? target.PlayerLimits.DiveTackling.GetDodgeDirectionFactor(stats) : 0f;
        return TackleQuality.Quality(tackler, target, calculateImmediate, limits.MaximumPerfectRange, limits.MaximumRange, 0.7f, _collisionTime, dodgeFactor);
    }

    public float GetTackleAbility(Player? target, bool calculateImmediate) =>
        GetTackleQuality(target, calculateImmediate, displayLogs: false) * AbilityFactor();

    /// <summary>Three bands: close by, goal-side and level across the pitch, and the rest by how soon he can intercept.</summary>
    public float GetFarFutureTackleQuality(Player? target, bool displayLogs)
    {
        if (Player is not { } tackler || TackleQuality.IsInvalid(tackler, target, checkTeam: false) || target is null)
        {
            return float.NegativeInfinity;
        }

        var delta = target.PitchPosition - tackler.PitchPosition;
        float goalSide = Vector2.Dot(delta, tackler.Team?.TeamHeading ?? new Vector2(0f, 1f));
        if (delta.Length() < 2.5f)
        {
            return kSecondBestOptionWidth + kThirdBestOptionWidth + (kFirstBestOptionWidth * CalculateFarFutureTackleQualityBasedOnInterceptAndHeading(target));
        }

        if (goalSide >= 0f)
        {
            // Where he will be across the pitch in half a second.
            float lateral = target.PlayerMotion?.CurrentPitchVelocity.X ?? 0f;
            var offset = target.PitchPosition + new Vector2(lateral * 0.5f, 0f) - tackler.PitchPosition;
            if (MathF.Abs(offset.X) < 10f)
            {
                float level = (0.65f * MathsX.Clamp01((10f - MathF.Abs(offset.X)) / 10f)) + (0.35f * MathsX.Clamp01((10f - MathF.Abs(offset.Y)) / 10f));
                return kThirdBestOptionWidth + (kSecondBestOptionWidth * level);
            }
        }

        return kThirdBestOptionWidth * CalculateFarFutureTackleQualityBasedOnInterceptAndHeading(target);
    }

    public float GetFarFutureTackleAbility(Player? target) => GetFarFutureTackleQuality(target, displayLogs: false) * AbilityFactor();

    /// <summary>1 for an immediate intercept, falling to 0 at 4 s; the heading only scales it between 0.8 and 1.</summary>
    public float CalculateFarFutureTackleQualityBasedOnInterceptAndHeading(Player target)
    {
        if (Player is not { } tackler)
        {
            return 0f;
        }

        var facing = TackleQuality.Facing(tackler);
        float speed = 0.9f * (tackler.PlayerMotion?.MaximumVelocity.Y ?? 0f);

        // The carrier keeps his sideways speed and runs at his current speed toward his attacking end.
        var velocity = target.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero;
        var heading = target.Team?.TeamHeading ?? new Vector2(0f, 1f);
        var assumed = MathsX.Normalised(new Vector2(velocity.X, 0f) + heading) * velocity.Length();
        MathfExtensions.GetMovingIntersectionPoint(target.PitchPosition, assumed, tackler.PitchPosition, speed, out var required, out float time);
        if (!(time >= 0f))
        {
            return 0f;
        }

        return MathsX.Clamp01((4f - time) * 0.25f) * MathsX.Lerp(0.8f, 1f, MathsX.InverseLerp(0f, 0.7f, Vector2.Dot(MathsX.Normalised(required), MathsX.Normalised(facing))));
    }

    private float AbilityFactor() => Player?.PlayerStats is { } stats ? Player.PlayerLimits.DiveTackling.GetAbilityFactor(stats) : 1f;
}
