using System.Numerics;
using SixthTackle.Game.Presentation.Characters.Modelling;
using static SixthTackle.Game.Presentation.Characters.Posing.CharacterPose;

namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>
/// The standing tackle, posed for both players round the carrier's root: the tackler stands 0.36 m to the
/// carrier's right and 0.68 m ahead, turned to face him, and aims his wrists at the carrier's far hip and
/// near thigh. Approach, contact at 0.4, then the drive to ground. From the left it is the mirror image.
/// </summary>
public static class TacklePoses
{
    /// <summary>Where the tackler's root stands in the carrier's frame, and which way he faces (degrees).</summary>
    public static readonly Vector3 TacklerOffset = new(0.36f, 0, 0.68f);

    public const float TacklerYaw = 190f;

    public static CharacterPose Carrier(PosePool pool, float t, bool fromLeft)
    {
        var pose = CarrierAt(pool, t);
        return fromLeft ? PoseMirror.Mirror(pool, pose) : pose;
    }

    /// <summary>The tackler in his own frame; the carrier is taken to have the same build as him.</summary>
    public static CharacterPose Tackler(PosePool pool, float t, bool fromLeft)
    {
        var carrier = CarrierAt(pool, t);
        var shared = TacklerAt(pool, carrier, t);
        var own = ToTacklerFrame(pool, shared);
        return fromLeft ? PoseMirror.Mirror(pool, own) : own;
    }

    private static CharacterPose CarrierAt(PosePool pool, float t)
    {
        var running = Locomotion.Run(pool, 0.1f + (t * 0.8f), 0.9f, 1);
        var contact = CarrierContact(pool, 0);
        var fallen = CarrierContact(pool, 1);
        return t < 0.4f ? PoseBlend.Blend(pool, running, contact, Sdf.SmoothStep(0.15f, 0.4f, t)) : PoseBlend.Blend(pool, contact, fallen, Sdf.SmoothStep(0.5f, 1f, t));
    }

    // Still driving with the ball tucked and the free arm out; sinking to his knees as the drive goes on.
    private static CharacterPose CarrierContact(PosePool pool, float fall)
    {
        var p = pool.Rent();
        p.Trunk(new Vector3(0, float.Lerp(0.93f, 0.5f, fall), float.Lerp(0, -0.1f, fall)), Euler(float.Lerp(19, 30, fall), -6, -3), Euler(31, 12, -8), Euler(14, 24));
        p.Leg(1, new Vector3(0.15f, 0, float.Lerp(-0.62f, -0.5f, fall)), float.Lerp(58, 90, fall), 8);
        p.Leg(-1, new Vector3(-0.15f, float.Lerp(0.27f, 0.09f, fall), float.Lerp(0.1f, -0.35f, fall)), float.Lerp(38, 90, fall), -6, new Vector3(-0.1f, 0.4f - (fall * 0.6f), 1));
        p.Tuck(1, 0.09f);
        return p.Arm(-1, new Vector3(-0.38f, float.Lerp(1.42f, 1.0f, fall), 0.68f), new Vector3(-1, -0.6f, -0.3f), -35, -50);
    }

    // Flat back, shoulder on the hip, head to the side, feet staggered; approaching from a crouch.
    private static CharacterPose TacklerAt(PosePool pool, CharacterPose carrier, float t)
    {
        float drive = Sdf.SmoothStep(0.5f, 1f, t), approach = 1 - Sdf.SmoothStep(0.1f, 0.4f, t);
        var face = Euler(0, TacklerYaw);
        var at = new Vector3(0.36f, float.Lerp(0.72f, 0.48f, drive), float.Lerp(0.68f, 0.62f, drive));
        at += Vector3.Transform(new Vector3(0, 0.12f, 0.35f), face) * approach;
        Vector3 Ground(float x, float z) => new Vector3(TacklerOffset.X, 0, TacklerOffset.Z) + Vector3.Transform(new Vector3(x, 0, z), face);
        var p = pool.Rent();
        float lean = float.Lerp(64, 45, approach);
        p.Trunk(at, Euler(lean, TacklerYaw), Euler(lean + 18, TacklerYaw - 2, -8), Euler(float.Lerp(44, 30, approach), TacklerYaw - 16));
        p.Leg(1, Ground(0.16f, float.Lerp(-0.68f, -0.8f, drive)), float.Lerp(55, 80, drive), TacklerYaw + 6, Vector3.Transform(new Vector3(0.1f, -0.5f, 1), face));
        p.Leg(-1, Ground(-0.22f, float.Lerp(-0.06f, -0.3f, drive) + (approach * 0.25f)), 22, TacklerYaw - 8);
        p.Arm(1, carrier.On(Skeleton.Pelvis, new Vector3(-0.215f, 0.9f, 0)), new Vector3(-0.6f, -0.3f, 0.8f), 35);
        return p.Arm(-1, carrier.On(Skeleton.Thigh, new Vector3(0.2f, 0.76f, -0.08f)), new Vector3(0.7f, -0.9f, 0), 40);
    }

    private static CharacterPose ToTacklerFrame(PosePool pool, CharacterPose shared)
    {
        var turn = Quaternion.Inverse(Euler(0, TacklerYaw));
        var own = pool.Rent();
        for (int i = 0; i < Skeleton.Count; i++)
        {
            own.Positions[i] = Vector3.Transform(shared.Positions[i] - TacklerOffset, turn);
            own.Rotations[i] = turn * shared.Rotations[i];
        }

        return own;
    }
}
