using System.Numerics;
using static SixthTackle.Game.Presentation.Characters.Modelling.Sdf;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// A head as a distance field in its own frame (origin 0, 1.738, 0.014, scaled 1.09), folded about x = 0,
/// joined smoothly onto the body's neck. A beard thickens the jaw; hair is meshed as a shell of its own.
/// </summary>
public sealed class HeadShape(BodyShape body, FaceShape face, float beard)
{
    public static readonly Vector3 Origin = new(0, 1.738f, 0.014f);

    public const float Scale = 1.09f;

    private const float Deg = 180f / MathF.PI;

    public BodyShape Body { get; } = body;

    public static Vector3 Local(Vector3 p)
    {
        p = (p - Origin) / Scale;
        p.X = MathF.Sqrt((p.X * p.X) + 4e-6f);
        return p;
    }

    /// <summary>Angle round the head from the nose, in degrees.</summary>
    public static float Around(Vector3 local) => MathF.Atan2(local.X, local.Z) * Deg;

    /// <summary>Positive inside the hairline; longer styles reach lower at the back.</summary>
    public static float HairMask(Vector3 local, int style)
    {
        float back = style == 4 ? -0.1f : -0.055f, nape = style == 4 ? -0.11f : -0.062f;
        return local.Y - Curve(Around(local), [0, .064f, 28, .066f, 42, .066f, 52, .04f, 66, .018f, 70, -.018f, 81, -.018f, 85, .02f, 105, .022f, 122, -.025f, 145, back, 180, nape]);
    }

    /// <summary>Positive inside the beard line, with the lips left bare.</summary>
    public static float BeardMask(Vector3 local)
    {
        float m = Curve(Around(local), [0, -.049f, 12, -.05f, 24, -.056f, 40, -.05f, 60, -.034f, 72, -.01f, 82, -.01f, 87, -.05f, 100, -.075f, 112, -.2f]) - local.Y;
        m = MathF.Min(m, local.Y + 0.092f + (0.62f * MathF.Min(local.Z, 0.07f)));
        return local.Z > 0.04f ? MathF.Min(m, (new Vector2(local.X / 0.026f, (local.Y + 0.071f) / 0.0105f).Length() - 1) * 0.011f) : m;
    }

    /// <summary>The bare face in the head's frame.</summary>
    public float Face(Vector3 p)
    {
        float w = 0.001f * face.Jaw;
        float d = SmoothMin(Ellipsoid(p, new(0, 0.022f, -0.008f), new(0.075f, 0.088f, 0.097f)), Ellipsoid(p, new(0, -0.042f, 0.024f), new(0.062f + w, 0.068f, 0.064f)), 0.02f);
        if (d > 0.05f)
        {
            return d - 0.012f;
        }

        d = SmoothMin(d, Cone(p, new(0.046f + w, -0.066f, 0.002f), new(0.014f + (w * 0.6f), -0.103f, 0.064f + face.Chin), 0.016f, 0.016f), 0.02f);
        d = SmoothMin(d, Ellipsoid(p, new(0, -0.1f, 0.066f + face.Chin), new(0.024f, 0.019f, 0.018f)), 0.008f);
        d = SmoothMin(d, Ellipsoid(p, new(0.042f + face.Cheek, -0.024f, 0.05f), new(0.02f, 0.019f, 0.023f)), 0.018f);
        return p.Z > 0.02f ? Features(p, d) : d;
    }

    private float Features(Vector3 p, float d)
    {
        float n = face.Nose, brow = face.Brow;
        d = SmoothMin(d, Cone(p, new(0.01f, 0.019f, 0.08f + brow), new(0.046f, 0.023f, 0.064f + brow), 0.011f, 0.01f), 0.014f);
        d = SmoothMax(d, -Ellipsoid(p, new(0.032f, 0.001f, 0.091f), new(0.022f, 0.011f, 0.016f)), 0.012f);
        d = SmoothMin(d, Ellipsoid(p, new(0.031f, 0, 0.064f), new(0.018f, 0.013f, 0.0145f)), 0.004f);
        d = SmoothMin(d, Ellipsoid(p, new(0, -0.066f, 0.066f), new(0.03f, 0.024f, 0.025f)), 0.012f);
        float nose = SmoothMin(Cone(p, new(0, 0.008f, 0.083f), new(0, -0.032f, 0.103f - (n * 0.5f)), 0.0065f, 0.01f + n), Ellipsoid(p, new(0.012f + (n * 0.8f), -0.037f, 0.09f), new(0.009f, 0.008f, 0.01f)), 0.006f);
        d = SmoothMin(d, nose, 0.008f);
        float lips = MathF.Min(Ellipsoid(p, new(0, -0.0635f, 0.086f), new(0.022f, 0.0055f + face.Lips, 0.009f)), Ellipsoid(p, new(0, -0.0735f, 0.084f), new(0.019f, 0.006f + face.Lips, 0.009f)));
        return SmoothMin(d, lips, 0.004f);
    }

    private float Ear(Vector3 p, float d)
    {
        var e = p - new Vector3(0.077f + face.Ears, -0.011f, -0.008f);
        e.X += (e.Z * 0.4f) - (e.Y * 0.12f);
        e.Z += e.Y * 0.2f;
        float ear = SmoothMax(Ellipsoid(e, default, new(0.008f, 0.028f, 0.017f)), -Ellipsoid(e, new(0.008f, 0, 0.002f), new(0.007f, 0.018f, 0.01f)), 0.004f);
        return SmoothMin(d, ear, 0.005f);
    }

    /// <summary>The head in bind space, with its beard, merged into the neck.</summary>
    public float Field(Vector3 world)
    {
        var p = Local(world);
        float d = Face(p);
        if (d < 0.05f)
        {
            if (beard > 0 && p.Y < 0)
            {
                d -= beard * SmoothStep(0, 0.014f, BeardMask(p)) * (0.5f + (0.7f * SmoothStep(-0.06f, -0.11f, p.Y)) + (0.3f * Noise(world * new Vector3(150, 60, 150))));
            }

            if (p.X > 0.05f)
            {
                d = Ear(p, d);
            }
        }

        // Only the trunk and neck reach into the head's box, so the rest of the body is not asked.
        return SmoothMin(d * Scale, world.Y < 1.68f ? Body.UpperTrunk(world) : Body.Neck(world), 0.012f);
    }

    /// <summary>Hair thickness in metres for a style: cropped, quiff, curls, or long and tied back.</summary>
    public static float HairDepth(Vector3 world, Vector3 local, int style)
    {
        float top = SmoothStep(0.035f, 0.09f, local.Y);
        return style switch
        {
            1 => 0.0025f,
            2 => 0.003f + (top * (0.011f + (0.013f * SmoothStep(-0.02f, 0.07f, local.Z)) + (0.007f * Noise(new(world.X * 110, local.Y * 30, local.Z * 28))))),
            3 => 0.005f + (SmoothStep(-0.02f, 0.07f, local.Y) * (0.016f + (0.011f * Noise(world * 75)))),
            _ => 0.003f + ((top + (SmoothStep(-0.03f, -0.07f, local.Z) * 1.1f * (1 - top))) * (0.01f + (0.007f * Noise(new(world.X * 100, local.Y * 22, local.Z * 25))))),
        };
    }
}
