using System.Numerics;
using static SixthTackle.Game.Presentation.Characters.Modelling.Sdf;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>The jersey, shorts, hands and boots, each a field of its own meshed apart from the skin.</summary>
public sealed partial class BodyShape
{
    /// <summary>Trunk, neck and upper arms inflated by 6 mm, with a loose waist and cloth folds.</summary>
    public float Jersey(Vector3 p)
    {
        var q = Fold(p, 3e-4f);
        float d = SmoothMin(Trunk(q), Ellipsoid(Skeleton.Thin(q), new(0, 1.02f, -0.008f), new(0.162f, 0.14f, 0.122f)), 0.05f);
        d = SmoothMin(d, Neck(q), 0.02f);
        d = SmoothMin(d, UpperArm(Skeleton.ArmLocal(q)), 0.025f) - 0.006f;
        if (p.Y > 1.44f)
        {
            d -= 0.004f * SmoothStep(0.028f, 0.016f, Collar(p));
        }

        float folds = SmoothStep(1.3f, 1.14f, p.Y) * SmoothStep(1f, 1.08f, p.Y);
        if (folds > 0 && MathF.Abs(d) < 0.03f)
        {
            d += 0.008f * folds * (Noise(new(p.X * 9, (p.Y * 36) + (q.X * 22), p.Z * 9)) - 0.5f);
        }

        return d;
    }

    /// <summary>Where the jersey is kept: below the collar plug, inside the sleeves, above the hem.</summary>
    public float JerseyKeep(Vector3 p) => MathF.Min(MathF.Min(Collar(p), Cuff(p)), p.Y - 1.02f);

    /// <summary>Distance outside a neck-shaped plug with a V at the front: a clean collar on any grid.</summary>
    public float Collar(Vector3 p)
    {
        float r = 0.088f + (0.013f * M);
        float plug = Cone(p, new(0, 1.592f, -0.008f), new(0, 1.9f, 0), r, r + 0.03f);
        float vee = Cone(p, new(0, 1.56f, 0.04f), new(0, 1.492f, 0.09f + (0.012f * M)), 0.05f, 0.008f);
        return SmoothMin(plug, vee, 0.02f) + (MathF.Max(1.6f - p.Y, 0) * SmoothStep(-0.02f, -0.08f, p.Z) * 0.6f);
    }

    public float Cuff(Vector3 p)
    {
        var a = Skeleton.ArmLocal(Fold(p));
        return MathF.Max(0.15f - a.Y, -a.X - (0.085f * G));
    }

    /// <summary>Hips and thighs inflated, legs flared, the top rolled slightly over the waist.</summary>
    public float Shorts(Vector3 p)
    {
        var q = Fold(p);
        var l = Skeleton.LegLocal(q);
        float leg = SmoothMin(Thigh(l) - 0.006f, Cone(Skeleton.Thin(l), new(0, 0.06f, -0.008f), new(0.005f, 0.25f, 0), 0.09f, 0.096f), 0.015f);
        float d = SmoothMin(Hips(Fold(p, 2e-3f)) - 0.006f, leg, 0.04f);
        if (MathF.Abs(d) < 0.03f)
        {
            d += 0.009f * (Noise(new(p.X * 16, (p.Y * 26) - (q.X * 22), p.Z * 12)) - 0.5f);
        }

        return d + (0.02f * SmoothStep(1f, 1.07f, p.Y));
    }

    public float ShortsKeep(Vector3 p) => MathF.Min(1.045f - p.Y, ShortsLegLength - Skeleton.LegLocal(Fold(p)).Y);

    public const float ShortsLegLength = 0.235f;

    /// <summary>An open hand: palm, four curled fingers and a thumb; fat thickens it for coarse grids.</summary>
    public float Hand(Vector3 p, float fat)
    {
        var a = Skeleton.ArmLocal(p) - new Vector3(0, 0.565f, 0);
        float d = SmoothMin(Cone(a, new(0, -0.05f, 0), new(0, 0.01f, 0), 0.031f, 0.027f), Ellipsoid(a, new(0, 0.058f, 0), new(0.021f, 0.056f, 0.045f)), 0.018f);
        float fingers = 1f;
        for (int i = 0; i < 4; i++)
        {
            float z = 0.033f - (i * 0.0215f), s = i == 3 ? 0.85f : 1f, c = i * 0.004f;
            Vector3 knuckle = new(0, 0.096f - (MathF.Abs(i - 1) * 0.004f), z);
            var middle = knuckle + (new Vector3(-0.026f - c, 0.036f - c, 0) * s);
            var tip = middle + (new Vector3(-0.034f, -0.002f - (c * 2), 0) * s);
            fingers = MathF.Min(fingers, MathF.Min(Cone(a, knuckle, middle, 0.0125f, 0.011f), Cone(a, middle, tip, 0.011f, 0.009f)));
        }

        d = SmoothMin(d, fingers, 0.008f);
        float thumb = MathF.Min(
            Cone(a, new(-0.008f, 0.025f, 0.025f), new(-0.026f, 0.062f, 0.054f), 0.019f, 0.013f),
            Cone(a, new(-0.026f, 0.062f, 0.054f), new(-0.042f, 0.095f, 0.052f), 0.013f, 0.0105f));
        return SmoothMin(d, thumb, 0.01f) - fat;
    }

    /// <summary>Heel, toe and instep, cut flat at the sole.</summary>
    public float Boot(Vector3 p)
    {
        p.X -= Skeleton.Joints[Skeleton.Foot].X;
        float d = SmoothMin(Ellipsoid(p, new(0, 0.045f, -0.018f), new(0.04f, 0.058f, 0.052f)), Ellipsoid(p, new(0, 0.022f, 0.125f), new(0.049f, 0.034f, 0.095f)), 0.03f);
        d = SmoothMin(d, Cone(p, new(0, 0.085f, 0), new(0, 0.03f, 0.11f), 0.04f, 0.031f), 0.02f);
        return SmoothMax(d, 0.004f - p.Y, 0.008f);
    }
}
