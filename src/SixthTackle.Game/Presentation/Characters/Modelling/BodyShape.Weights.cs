/*
 * Shares a total weight of one among arm, leg and trunk, then splits each share among the bones of
 * that region. Weigh works on the point folded to the +x side, and the sign of the unfolded x
 * picks the left or right bones. The three helpers write into one scratch span, from which the
 * strongest weights are kept.
 */
using System.Numerics;
using static SixthTackle.Game.Presentation.Characters.Modelling.Sdf;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// Which bones move each point. A limb takes over from the trunk across the difference of their distances
/// (arm 50 mm, leg 70 mm either side); along a limb, across the joint. Skin and garments share this.
/// </summary>
public sealed partial class BodyShape
{
    public SkinBinding Weigh(Vector3 position)
    {
        var p = Fold(position);
        var a = Skeleton.ArmLocal(p);
        var l = Skeleton.LegLocal(p);
        float trunk = MathF.Min(MathF.Min(Trunk(p), Hips(p)), Neck(p));
        // Points well out along the arm belong to it outright. Elsewhere equal distances to trunk
        // and arm give one half, before the fade at the shoulder.
        float arm = a.Y > 0.3f && p.Y > 0.8f && p.X > 0.35f ? 1f : SmoothStep(-0.05f, 0.05f, trunk - MathF.Min(UpperArm(a), Forearm(a))) * SmoothStep(-0.07f, 0.04f, a.Y);
        // The leg takes its part of what the arm left, so the trunk's rest cannot go negative: arm
        // 0.25 and a leg factor of 0.4 give leg 0.3 and trunk 0.45.
        float leg = (1 - arm) * SmoothStep(-0.07f, 0.07f, trunk - MathF.Min(Thigh(l), Shin(l))) * SmoothStep(-0.08f, 0.08f, l.Y);
        Span<float> w = stackalloc float[Skeleton.Count];
        int side = position.X < 0 ? Skeleton.LeftOffset : 0;
        WeighArm(w, side, arm, a);
        WeighLeg(w, side, leg, l, p);
        WeighTrunk(w, side, 1 - arm - leg, p);
        return SkinBinding.Strongest(w);
    }

    private static void WeighArm(Span<float> w, int side, float arm, Vector3 a)
    {
        float elbow = SmoothStep(0.265f, 0.335f, a.Y), wrist = SmoothStep(0.545f, 0.59f, a.Y);
        w[Skeleton.UpperArm + side] = arm * (1 - elbow);
        w[Skeleton.Forearm + side] = arm * elbow * (1 - wrist);
        w[Skeleton.Hand + side] = arm * elbow * wrist;
    }

    private static void WeighLeg(Span<float> w, int side, float leg, Vector3 l, Vector3 p)
    {
        float knee = SmoothStep(0.385f, 0.485f, l.Y), ankle = SmoothStep(0.135f, 0.075f, p.Y), toe = SmoothStep(0.1f, 0.16f, p.Z);

        // Near the middle the seat follows both thighs, so the cleft does not tear open in a stride.
        float own = SmoothStep(-0.025f, 0.025f, p.X);
        // At x = 0 own is 0.5, so both thighs pull equally and the change of side there makes no
        // jump.
        int other = side == 0 ? Skeleton.LeftOffset : -Skeleton.LeftOffset;
        w[Skeleton.Thigh + side] = leg * (1 - knee) * own;
        w[Skeleton.Thigh + side + other] += leg * (1 - knee) * (1 - own);
        w[Skeleton.Shin + side] = leg * knee * (1 - ankle);
        w[Skeleton.Foot + side] = leg * knee * ankle * (1 - toe);
        w[Skeleton.Toe + side] = leg * knee * ankle * toe;
    }

    private static void WeighTrunk(Span<float> w, int side, float trunk, Vector3 p)
    {
        // Each band ends before the next begins (spine 1.17, chest 1.18 to 1.36, neck from 1.53);
        // if they overlapped, the weights would no longer add up to the trunk's share.
        float spine = SmoothStep(1.02f, 1.17f, p.Y), chest = SmoothStep(1.18f, 1.36f, p.Y);
        float neck = SmoothStep(1.53f, 1.62f, p.Y) * SmoothStep(0.13f, 0.07f, p.X);
        // Points further forward join the head lower down: at z = 0.1 a height of 1.59 counts as
        // 1.66, which is wholly head.
        float head = SmoothStep(1.6f, 1.66f, p.Y + (0.7f * MathF.Max(p.Z, -0.03f))) * SmoothStep(1.55f, 1.59f, p.Y);
        float clavicle = SmoothStep(0.07f, 0.19f, p.X) * SmoothStep(1.33f, 1.48f, p.Y);
        w[Skeleton.Head] = trunk * head;
        trunk *= 1 - head;
        w[Skeleton.Pelvis] = trunk * (1 - spine);
        w[Skeleton.Spine] = trunk * spine * (1 - chest);
        w[Skeleton.Chest] = trunk * chest * (1 - neck) * (1 - clavicle);
        w[Skeleton.Clavicle + side] = trunk * chest * (1 - neck) * clavicle;
        w[Skeleton.Neck] = trunk * neck;
    }
}
