using System.Numerics;
using static SixthTackle.Game.Presentation.Characters.Modelling.Sdf;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// The body as one distance field, modelled on the right side and folded about x = 0: trunk, hips, arms and
/// legs of muscle blended together, and the garments as inflated copies of it. Lengths in metres.
/// </summary>
public sealed partial class BodyShape(Skeleton skeleton)
{
    public Skeleton Skeleton { get; } = skeleton;

    private float M => Skeleton.Mass;

    private float G => Skeleton.Girth;

    public float Hips(Vector3 p)
    {
        p = Skeleton.Thin(p);
        return SmoothMin(Ellipsoid(p, new(0, 0.99f, 0), new(0.15f, 0.125f, 0.105f)), Ellipsoid(p, new(0.072f, 0.955f, -0.052f), new(0.088f, 0.105f, 0.09f)), 0.03f);
    }

    public float Trunk(Vector3 p)
    {
        p = Skeleton.Thin(p);
        float belly = Ellipsoid(p, new(0, 1.13f, 0.006f + (0.016f * M)), new(0.14f + (0.01f * M), 0.18f, 0.1f + (0.016f * M)));
        float d = SmoothMin(belly, Ellipsoid(p, new(0, 1.345f, 0), new(0.162f, 0.19f, 0.126f)), 0.04f);
        d = SmoothMin(d, Ellipsoid(p, new(0.08f, 1.41f, 0.068f), new(0.094f, 0.07f, 0.06f)), 0.025f);
        d = SmoothMin(d, Cone(p, new(0.06f, 1.2f, -0.035f), new(0.108f, 1.41f, -0.052f), 0.055f, 0.082f), 0.03f);

        // Forwards carry less shoulder bulk than their girth alone would give them.
        float trapezius = 0.048f - (0.004f * M);
        return SmoothMin(d, Cone(p, new(0.015f, 1.572f, -0.04f), new(0.16f, 1.492f, -0.02f), trapezius, 0.05f - (0.004f * M)), 0.035f);
    }

    public float Neck(Vector3 p) =>
        Cone(p, new(0, 1.52f, -0.018f), new(0, 1.7f, -0.008f), 0.067f + (0.012f * M), 0.057f + (0.008f * M));

    /// <summary>Upper arm in the arm's frame: shaft, deltoid, biceps and triceps.</summary>
    public float UpperArm(Vector3 a)
    {
        a = Skeleton.Thin(a);
        float d = Cone(a, new(0, 0.02f, 0), new(0, 0.3f, 0), 0.052f, 0.039f);
        d = SmoothMin(d, Ellipsoid(a, new(0.008f, 0.035f, 0), new(0.063f - (0.004f * M), 0.098f, 0.068f - (0.004f * M))), 0.015f);
        d = SmoothMin(d, Ellipsoid(a, new(0, 0.18f, 0.022f), new(0.045f, 0.085f, 0.047f)), 0.012f);
        return SmoothMin(d, Ellipsoid(a, new(0.004f, 0.15f, -0.024f), new(0.047f, 0.1f, 0.046f)), 0.012f);
    }

    public float Forearm(Vector3 a) =>
        SmoothMin(Cone(a, new(0, 0.3f, 0), new(0, 0.565f, 0), 0.039f * G, 0.027f), Ellipsoid(Skeleton.Thin(a), new(0.002f, 0.375f, 0.004f), new(0.044f, 0.1f, 0.05f)), 0.015f);

    public float Thigh(Vector3 l)
    {
        l = Skeleton.Thin(l);
        float d = Cone(l, new(-0.002f, 0.03f, 0), new(0, 0.435f, 0), 0.083f, 0.052f);
        d = SmoothMin(d, Ellipsoid(l, new(0.01f, 0.2f, 0.024f), new(0.078f, 0.19f, 0.08f)), 0.015f);
        d = SmoothMin(d, Ellipsoid(l, new(-0.004f, 0.19f, -0.028f), new(0.07f, 0.17f, 0.068f)), 0.015f);
        return SmoothMin(d, Ellipsoid(l, new(-0.022f, 0.345f, 0.024f), new(0.04f, 0.065f, 0.044f)), 0.012f);
    }

    public float Shin(Vector3 l)
    {
        float d = Cone(l, new(0, 0.435f, 0), new(0, 0.87f, -0.003f), 0.052f * G, 0.034f);
        l = Skeleton.Thin(l);
        d = SmoothMin(d, Ellipsoid(l, new(0, 0.435f, 0.034f), new(0.028f, 0.034f, 0.024f)), 0.012f);
        return SmoothMin(d, Ellipsoid(l, new(-0.002f, 0.575f, -0.026f), new(0.056f, 0.115f, 0.059f)), 0.02f);
    }

    public float Arm(Vector3 p)
    {
        var a = Skeleton.ArmLocal(p);
        return SmoothMin(UpperArm(a), Forearm(a), 0.01f);
    }

    public float Leg(Vector3 p)
    {
        var l = Skeleton.LegLocal(p);
        return SmoothMin(Thigh(l), Shin(l), 0.01f);
    }

    /// <summary>The trunk with the neck, all of the body that lies round the head.</summary>
    public float UpperTrunk(Vector3 p)
    {
        p = Fold(p);
        return SmoothMin(Trunk(p), Neck(p), 0.02f);
    }

    /// <summary>The whole bare body but hands and feet.</summary>
    public float Skin(Vector3 p)
    {
        p = Fold(p);
        float d = SmoothMin(Trunk(p), Hips(p), 0.03f);
        if (p.Y > 0.9f)
        {
            d = SmoothMin(SmoothMin(d, Neck(p), 0.02f), Arm(p), 0.02f);
        }

        if (p.Y < 1.2f)
        {
            d = SmoothMin(d, Leg(p), 0.02f);
        }

        return d;
    }

    /// <summary>Occlusion from how much the field opens up along the normal, at 0.3 r and r out.</summary>
    public static float Occlusion(Func<Vector3, float> field, Vector3 p, Vector3 n, float r)
    {
        float b = field(p);
        return Saturate(0.15f + (0.45f * Saturate((field(p + (n * r * 0.3f)) - b) / (r * 0.3f))) + (0.45f * Saturate((field(p + (n * r)) - b) / r)));
    }
}
