using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// How good a tackle on a carrier would be now or at the animation's contact moment: the reach, the tackler's
/// heading, and a dodge that throws him off. −∞ for a tackle the laws or the carrier rule out.
/// </summary>
internal static class TackleQuality
{
    public static bool IsInvalid(Player tackler, Player? target, bool checkTeam) =>
        tackler.Offside
        || !tackler.InPlay
        || target is null
        || !target.PlayerInPossession()
        || target.PlayerStateManager is { } manager && (manager.IsActingSpecific("Touchdown") || manager.IsActingSpecific("Breakdown Touchdown"))
        || target.PlayerAI?.IsDowned == true
        || (checkTeam && target.Team == tackler.Team);

    /// <summary>The 3D forward of the tackler, flat on the pitch.</summary>
    public static Vector2 Facing(Player player)
    {
        var forward = player.Transform.Forward;
        return new Vector2(forward.X, forward.Z);
    }

    public static float Quality(Player tackler, Player target, bool calculateImmediate, float perfectRange, float maximumRange, float headingWidth, float collisionTime, float dodgeFactor) =>
        Quality(tackler, target, calculateImmediate, perfectRange, maximumRange, headingWidth, collisionTime, dodgeFactor, out _);

    /// <summary>The quality, with the terms it was made of for the match log.</summary>
    public static float Quality(Player tackler, Player target, bool calculateImmediate, float perfectRange, float maximumRange, float headingWidth, float collisionTime, float dodgeFactor, out QualityTerms terms)
    {
        var facing = Facing(tackler);
        float dodge = DodgeScalar(target, facing, dodgeFactor);
        var delta = target.PitchPosition - tackler.PitchPosition;
        float distance = delta.Length();
        float range;
        float heading;
        float time = float.NaN;
        bool immediate = calculateImmediate || distance < perfectRange;
        if (immediate)
        {
            range = MathsX.InverseLerp(maximumRange, perfectRange, distance);
            float alignment = Vector2.Dot(MathsX.Normalised(delta), MathsX.Normalised(facing));
            heading = range > 0.5f && alignment is >= 0f and <= 1f ? 1f : MathsX.InverseLerp(0f, headingWidth, alignment);
        }
        else
        {
            var targetVelocity = target.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero;
            var tacklerVelocity = tackler.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero;
            float speed = tackler.PlayerMotion?.CurrentVelocity.Length() ?? 0f;
            MathfExtensions.GetMovingIntersectionPoint(target.PitchPosition, targetVelocity, tackler.PitchPosition, speed, out var required, out time);
            float early = time - collisionTime;

            // No meeting, or one before the contact moment of the animation (NaN included), is no tackle.
            if (early >= 0f)
            {
                range = MathsX.InverseLerp(maximumRange, perfectRange, early * (targetVelocity - tacklerVelocity).Length());
                heading = MathsX.InverseLerp(0f, headingWidth, Vector2.Dot(MathsX.Normalised(required), MathsX.Normalised(facing)));
            }
            else
            {
                range = 0f;
                heading = 0f;
            }
        }

        terms = new QualityTerms(immediate, range, heading, dodge, distance, time);
        return dodge * (heading * range);
    }

    // A dodging carrier steps 45 degrees off his facing; a tackler meeting that step head on is thrown most.
    private static float DodgeScalar(Player target, Vector2 tacklerFacing, float dodgeFactor)
    {
        if (target.PlayerStateManager?.GetAction<DodgeAction>("Dodge") is not { } dodge || !target.PlayerStateManager.IsActingSpecific("Dodge") || target.PlayerMotion is not { } motion)
        {
            return 1f;
        }

        var step = motion.CurrentFacing.Rotate(dodge.DodgeDirection == DodgeAction.Direction.Right ? 45f : -45f);
        return 1f - (MathsX.InverseLerp(-1f, 1f, Vector2.Dot(tacklerFacing, -step)) * dodgeFactor);
    }
}

/// <summary>
/// What a tackle quality was made of: whether it was judged as the tackle stands now, the reach and heading terms,
/// the dodge scalar, the distance apart and, when judged at the contact moment, the time to the meeting.
/// </summary>
internal readonly record struct QualityTerms(bool Immediate, float Range, float Heading, float Dodge, float Distance, float IntersectTime);
