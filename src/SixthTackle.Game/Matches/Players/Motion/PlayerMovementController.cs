/*
 * Steers a player toward one stored goal, which a single setter writes and the frame update reads.
 * The GoTo and GoIn methods differ only in the arguments they hand to SetGoal, and a new call
 * replaces the whole goal. Each OnUpdate first re-anchors goals that move with him, then Navigate
 * works out distance, facing offset and braking range and picks one of four cases: arrived,
 * braking, running or within range. Face and SetSpeed write the outcome to PlayerMotion, so
 * nothing here moves the player directly.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// A player's steering goal, set by his tree's tasks every update, turned each frame into his motion's desired
/// velocity and facing: braking before a stop, a curved approach toward the final facing, and the sprint request.
/// </summary>
public sealed class PlayerMovementController : Component, IUpdatable
{
    /// <summary>Metres: inside this the facing blends toward <see cref="TargetFacing"/>.</summary>
    public const float kForceFacingUrgencyRange = 4f;

    /// <summary>Metres: the shortest braking distance.</summary>
    public const float kMinimumSlowRange = 0.75f;

    /// <summary>Metres: closer than this counts as at the target.</summary>
    public const float kAtTargetPositionDistance = 0.1f;

    /// <summary>
    /// Share of Urgency left at the outer edge of the braking range; it falls toward zero from
    /// there.
    /// </summary>
    public const float kMaximumSlowRangeUrgencyFactor = 0.8f;

    /// <summary>Strength of the curved approach.</summary>
    public const float kRotationOffsetFactor = 0.2f;

    /// <summary>
    /// Found once at creation. While it is null OnUpdate still refreshes the goal but steers
    /// nothing.
    /// </summary>
    private PlayerMotion? _playerMotion;

    /// <summary>Pitch-absolute metres.</summary>
    public Vector2 TargetPosition { get; set; }

    /// <summary>Pitch-absolute direction of any length; zero means none.</summary>
    public Vector2 TargetFacing { get; set; }

    /// <summary>When set, the goal is a running direction that moves with him.</summary>
    public Vector2? TargetDirection { get; set; }

    /// <summary>When set, a pitch-absolute point that he keeps facing.</summary>
    public Vector2? TargetLookAt { get; set; }

    /// <summary>Metres within which the target counts as reached.</summary>
    public float TargetRange { get; set; }

    /// <summary>0 to 1: share of his top speed; above 0.55 asks for a sprint.</summary>
    public float Urgency { get; set; }

    /// <summary>0 to 1: share of 180 degrees within which he keeps <see cref="TargetFacing"/> on the way.</summary>
    public float FacingUrgency { get; set; }

    /// <summary>
    /// When false, neither the arrival nor the braking case can run, so he goes through the target
    /// at full Urgency.
    /// </summary>
    public bool StopAtTarget { get; set; }

    /// <summary>Scale of the braking distance.</summary>
    public float SlowFactor { get; set; }

    /// <summary>
    /// Cleared by every new goal and by GoToIdle, so a caller who wants it must set it after those
    /// calls.
    /// </summary>
    public bool MaintainCurrentVelocity { get; set; }

    public bool MaintainCurrentFacing { get; set; }

    public override FrameStage UpdateStage => FrameStage.Movement;

    public PlayerMotion? PlayerMotion => _playerMotion;

    /// <summary>Pitch-absolute.</summary>
    public Vector2 CurrentPosition => new(Transform.LocalPosition.X, Transform.LocalPosition.Z);

    public void GoToTargetRoughWithContinuousFacing(Vector2 position, Vector2 continuousFacing, float range, float urgency, float facingUrgency, bool stopAtTarget, float slowFactor) =>
        SetGoal(position, continuousFacing, null, null, range, urgency, facingUrgency, stopAtTarget, slowFactor);

    public void GoToTargetExactWithContinuousFacing(Vector2 position, Vector2 continuousFacing, float urgency, float facingUrgency, bool stopAtTarget, float slowFactor) =>
        SetGoal(position, continuousFacing, null, null, 0f, urgency, facingUrgency, stopAtTarget, slowFactor);

    public void GoToTargetRoughWithFinalFacing(Vector2 position, Vector2 finalFacing, float range, float urgency, bool stopAtTarget, float slowFactor) =>
        SetGoal(position, finalFacing, null, null, range, urgency, 0f, stopAtTarget, slowFactor);

    public void GoToTargetExactWithFinalFacing(Vector2 position, Vector2 finalFacing, float urgency, bool stopAtTarget, float slowFactor) =>
        SetGoal(position, finalFacing, null, null, 0f, urgency, 0f, stopAtTarget, slowFactor);

    /// <summary>
    /// The facing is the line of the run at the moment of the call; it does not follow him if he
    /// drifts off that line before the next call.
    /// </summary>
    public void GoToTargetRough(Vector2 position, float range, float urgency, bool stopAtTarget, float slowFactor) =>
        SetGoal(position, position - CurrentPosition, null, null, range, urgency, 0f, stopAtTarget, slowFactor);

    public void GoToTargetExact(Vector2 position, float urgency, bool stopAtTarget, float slowFactor) =>
        SetGoal(position, position - CurrentPosition, null, null, 0f, urgency, 0f, stopAtTarget, slowFactor);

    /// <summary>
    /// The facing is measured from the destination, not from where he stands, and is stored as a
    /// fixed direction, so a look-at point that moves needs a fresh call.
    /// </summary>
    public void GoToTargetRoughWithFinalLookAt(Vector2 position, Vector2 finalLookAtPosition, float range, float urgency, bool stopAtTarget, float slowFactor) =>
        SetGoal(position, finalLookAtPosition - position, null, null, range, urgency, 0f, stopAtTarget, slowFactor);

    public void GoToTargetExactWithFinalLookAt(Vector2 position, Vector2 finalLookAtPosition, float urgency, bool stopAtTarget, float slowFactor) =>
        SetGoal(position, finalLookAtPosition - position, null, null, 0f, urgency, 0f, stopAtTarget, slowFactor);

    /// <summary>
    /// The facing passed here only lasts until OnUpdate, which replaces it with the direction from
    /// his current position to the stored point.
    /// </summary>
    public void GoToTargetRoughWithContinuousLookAt(Vector2 position, Vector2 continuousLookAtPosition, float range, float urgency, float lookAtUrgency, bool stopAtTarget, float slowFactor) =>
        SetGoal(position, continuousLookAtPosition - position, null, continuousLookAtPosition, range, urgency, lookAtUrgency, stopAtTarget, slowFactor);

    public void GoToTargetExactWithContinuousLookAt(Vector2 position, Vector2 continuousLookAtPosition, float urgency, float lookAtUrgency, bool stopAtTarget, float slowFactor) =>
        SetGoal(position, continuousLookAtPosition - position, null, continuousLookAtPosition, 0f, urgency, lookAtUrgency, stopAtTarget, slowFactor);

    /// <summary>
    /// The length of direction does not set his speed, but it is the distance Navigate sees each
    /// frame, so below 4 metres the facing blend stays on. With length 1, t is 0.25 and the weight
    /// 0.156, so a facing 120 degrees off that FacingUrgency rejects still gives an offset of about
    /// 101 degrees.
    /// </summary>
    public void GoInDirectionWithContinuousFacing(Vector2 direction, Vector2 continuousFacing, float urgency, float facingUrgency) =>
        SetGoal(CurrentPosition + direction, continuousFacing, direction, null, 0f, urgency, facingUrgency, false, 0f);

    public void GoInDirection(Vector2 direction, float urgency) =>
        SetGoal(CurrentPosition + direction, direction, direction, null, 0f, urgency, 0f, false, 0f);

    public void GoInDirectionWithContinuousLookAt(Vector2 direction, Vector2 continuousLookAtPosition, float urgency, float lookAtUrgency) =>
        SetGoal(CurrentPosition + direction, continuousLookAtPosition - CurrentPosition, direction, continuousLookAtPosition, 0f, urgency, lookAtUrgency, false, 0f);

    /// <summary>Keeps the goal but asks for no speed: he brakes to a stop facing <see cref="TargetFacing"/>.</summary>
    public void GoToIdle()
    {
        Urgency = 0f;
        // A limit of 180 degrees is one no angle exceeds, so ChooseFacingOffset keeps the wanted
        // facing wherever the target lies.
        FacingUrgency = 1f;
        StopAtTarget = true;
        MaintainCurrentVelocity = false;
        MaintainCurrentFacing = true;
    }

    public void MaintainCurrentVelocityAndFacing()
    {
        MaintainCurrentVelocity = true;
        MaintainCurrentFacing = true;
    }

    public void OnUpdate()
    {
        // Both refreshes must come before Navigate, which reads only TargetPosition and
        // TargetFacing and would otherwise steer by last frame's place.
        if (TargetDirection is { } direction)
        {
            TargetPosition = CurrentPosition + direction;
        }

        if (TargetLookAt is { } lookAt)
        {
            TargetFacing = lookAt - CurrentPosition;
        }

        if (_playerMotion is { } motion)
        {
            Navigate(motion);
        }
    }

    protected override void OnCreate() => _playerMotion = GetComponent<PlayerMotion>();

    /// <summary>
    /// Bends the path away from the final facing, so that he swings round into it as he nears. The
    /// bend grows with the angle still to turn: at 90 degrees it is 1.571 * 0.2, about 0.31, so an
    /// offset of (0, 1) with a facing of (1, 0) and no rotation leans to (-0.31, 1) before its
    /// length is restored.
    /// </summary>
    private static Vector2 Curved(Vector2 offset, Vector2 targetFacing, float rotation)
    {
        var rotated = offset.Rotate(rotation);
        float alpha = MathsX.Angle(targetFacing, rotated);
        var bent = MathsX.Normalised(offset) - (MathsX.Normalised(targetFacing) * alpha * MathF.PI / 180f * kRotationOffsetFactor);
        return MathsX.Normalised(bent) * offset.Length();
    }

    /// <summary>
    /// Writes every goal property, nulls included, so no direction, look-at point or maintain flag
    /// outlives the goal it came with. A new goal property should be set here too.
    /// </summary>
    private void SetGoal(
        Vector2 position, Vector2 facing, Vector2? direction, Vector2? lookAt, float range, float urgency, float facingUrgency, bool stopAtTarget, float slowFactor)
    {
        MaintainCurrentVelocity = false;
        MaintainCurrentFacing = false;
        TargetPosition = position;
        TargetFacing = facing;
        TargetDirection = direction;
        TargetLookAt = lookAt;
        TargetRange = range;
        Urgency = urgency;
        FacingUrgency = facingUrgency;
        StopAtTarget = stopAtTarget;
        SlowFactor = slowFactor;
    }

    private void Navigate(PlayerMotion motion)
    {
        // Both maintain flags of the motion must be set to skip steering; with only one, speed and
        // facing are both still written.
        if (motion.SkipNavigationUpdate || (motion.MaintainCurrentVelocity && motion.MaintainCurrentFacing))
        {
            return;
        }

        var offset = TargetPosition - CurrentPosition;
        // Only a zero facing falls back to the current one, which keeps the angle below defined.
        var facing = TargetFacing.LengthSquared() < float.Epsilon ? motion.CurrentFacing : TargetFacing;
        float phi = -MathsX.SignedAngle(facing, offset);
        float distance = offset.Length();
        float chosen = ChooseFacingOffset(phi);
        float rotation = chosen;
        // Smoothstep from the chosen offset at 4 metres to the full offset phi at the target, so
        // the turn has no jump at either end. At 2 metres t is 0.5 and the weight 0.5, halfway
        // between the two.
        if (distance < kForceFacingUrgencyRange)
        {
            float t = distance / kForceFacingUrgencyRange;
            rotation = phi + ((chosen - phi) * t * t * (3f - (2f * t)));
        }

        // The velocity is turned by the opposite of the angle Face adds to the facing. The two
        // cancel, so he keeps to his path while looking aside from it.
        var contribution = new Vector2(0f, 1f).Rotate(-rotation);
        float speed = motion.CurrentVelocity.Length();
        // The deceleration available from his present velocity toward rest, used below in v
        // squared over 2a. At 6 m/s with a braking of 6 and a SlowFactor of 1, the range is 36 /
        // 12, or 3 metres.
        float braking = motion.SpeedProfile.SampleAcceleration(motion.CurrentVelocity, Vector2.Zero).Length();

        // A standing player's quotient is undefined; the larger-of keeps the minimum then.
        float slowRange = MathsX.Max(SlowFactor * speed * speed / (2f * braking), kMinimumSlowRange);
        // Tested first because so short an offset gives no dependable direction; he takes the
        // final facing itself with no rotation.
        if (StopAtTarget && distance < kAtTargetPositionDistance)
        {
            SetSpeed(motion, 0f, Vector2.Zero, normalised: false);
            Face(motion, TargetFacing, 0f);
        }
        else if (StopAtTarget && distance < slowRange)
        {
            // Under steady braking speed varies with the root of the distance left, hence the
            // square root. With Urgency 1 and 0.75 of 3 metres to go, it gives 0.8 * 0.5, or 0.4.
            float urgency = MathsX.Clamp01(Urgency * kMaximumSlowRangeUrgencyFactor * MathF.Sqrt(distance / slowRange));
            SetSpeed(motion, urgency, contribution, normalised: true);
            Face(motion, Curved(offset, TargetFacing, rotation), rotation);
        }
        else if (distance >= TargetRange)
        {
            SetSpeed(motion, Urgency, contribution, normalised: true);
            Face(motion, Curved(offset, TargetFacing, rotation), rotation);
        }
        else
        {
            // Within TargetRange only the facing is written, with no new speed or sprint request.
            // A range of 0 never gets here, since no distance is below it.
            Face(motion, TargetFacing, 0f);
        }
    }

    /// <summary>0 to face his direction of travel, else the offset that keeps the wanted facing.</summary>
    private float ChooseFacingOffset(float phi) => MathF.Abs(phi) > FacingUrgency * 180f ? 0f : phi;

    /// <summary>
    /// Turns the direction of travel by the offset to get the facing; a direction that normalises
    /// to zero keeps the current facing.
    /// </summary>
    private static void Face(PlayerMotion motion, Vector2 direction, float rotation)
    {
        var unit = MathsX.Normalised(direction);
        motion.DesiredFacing = unit == Vector2.Zero ? motion.CurrentFacing : unit.Rotate(rotation);
    }

    private static void SetSpeed(PlayerMotion motion, float urgency, Vector2 contribution, bool normalised)
    {
        var minimum = motion.MinimumVelocity;
        var maximum = motion.MaximumVelocity;
        // One range serves both axes: the lowest minimum and the highest maximum. Math.Clamp below
        // throws if low is above high.
        float low = MathF.Min(minimum.X, minimum.Y);
        float high = MathF.Max(maximum.X, maximum.Y);
        float share = MathsX.Clamp01(urgency);
        if (normalised)
        {
            if (contribution.Length() > 1f)
            {
                // Shortens without turning, so urgency alone decides the share of top speed.
                contribution = Vector2.Normalize(contribution);
            }

            contribution *= share;
            motion.DesiredVelocity = new Vector2(Scale(contribution.X, low, high), Scale(contribution.Y, low, high));
        }
        else
        {
            motion.DesiredVelocity = new Vector2(Math.Clamp(contribution.X, low, high), Math.Clamp(contribution.Y, low, high)) * share;
        }

        motion.SetSprinting(urgency > PlayerMotion.kSprintThreshold);
    }

    /// <summary>
    /// Negative parts scale by the lower limit's size and the rest by the upper. With limits -4 and
    /// 8, (-0.3, 0.4) becomes (-1.2, 3.2).
    /// </summary>
    private static float Scale(float component, float low, float high) => component < 0f ? component * MathF.Abs(low) : component * high;
}
