using System.Numerics;
using static SixthTackle.Game.Presentation.Characters.Modelling.Sdf;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>Meshes a head with its neck, a hair shell of a style, and the head-worn accessories.</summary>
public sealed class HeadParts(BodyShape body)
{
    private static readonly Vector3 s_low = new(-0.13f, 1.46f, -0.15f), s_high = new(0.13f, 1.92f, 0.15f);

    /// <summary>The head of a face with a beard of the given depth (0 to 15 mm); beard paint comes from the palette.</summary>
    public PartMesh Head(FaceShape face, float beard, int level)
    {
        var head = new HeadShape(body, face, beard);
        float lip = level == 0 ? 0.012f : 0.02f;
        return SurfaceNets.Mesh(head.Field, s_low, s_high, DetailGrid.Head(level), p => MathF.Max(lip - body.Collar(p), p.Y + (0.3f * p.Z) - 1.6f), 0, (mesh, p, n) =>
        {
            var l = HeadShape.Local(p);

            // Under the jaw and chin the neck falls into shade.
            float shade = 1 - (0.4f * SmoothStep(-0.075f, -0.11f, l.Y + (0.5f * l.Z) - 0.025f) * SmoothStep(-0.2f, -0.12f, l.Y) * SmoothStep(0.075f, 0.05f, l.Z));
            var surface = new Vector4((float)SurfaceKind.Head, BodyShape.Occlusion(head.Field, p, n, 0.03f) * shade, HeadShape.HairMask(l, 1), HeadShape.BeardMask(l));
            return mesh.AddVertex(p, n, surface, body.Weigh(p));
        });
    }

    /// <summary>A shell of hair over the scalp, thinning to nothing at the hairline; empty for style 0.</summary>
    public PartMesh Hair(FaceShape face, int style, int level)
    {
        if (style <= 0)
        {
            return new PartMesh();
        }

        var head = new HeadShape(body, face, 0);
        float Field(Vector3 p)
        {
            var l = HeadShape.Local(p);
            float mask = HeadShape.HairMask(l, style);
            return head.Field(p) - (HeadShape.HairDepth(p, l, style) * SmoothStep(-0.004f, style == 3 ? 0.018f : 0.012f, mask)) - 0.0012f;
        }

        float Keep(Vector3 p) => HeadShape.HairMask(HeadShape.Local(p), style) + 0.003f;
        return SurfaceNets.Mesh(Field, s_low + new Vector3(0, 0.12f, -0.02f), s_high + new Vector3(0, 0.03f, 0.02f), DetailGrid.Head(level), Keep, 0, (mesh, p, n) =>
        {
            var l = HeadShape.Local(p);
            var surface = new Vector4((float)SurfaceKind.Hair, BodyShape.Occlusion(Field, p, n, 0.03f), HeadShape.HairMask(l, style), 0);
            return mesh.AddVertex(p, n, surface, SkinBinding.Rigid(Skeleton.Head));
        });
    }

    /// <summary>A padded scrum cap over the skull with a strap under the chin.</summary>
    public PartMesh ScrumCap(int level)
    {
        var head = new HeadShape(body, FaceShape.Of(0, 0), 0);
        float Field(Vector3 p)
        {
            var l = HeadShape.Local(p);
            float pads = 0.004f * (0.5f + (0.5f * MathF.Cos(Around(l) * 0.14f)));
            return head.Field(p) - 0.014f - pads;
        }

        float Keep(Vector3 p)
        {
            var l = HeadShape.Local(p);
            // Lower at the back and over the ears than across the brow.
            return l.Y - 0.012f + (0.06f * SmoothStep(0.4f, -0.6f, l.Z / 0.1f));
        }

        return Worn(Field, Keep, level, 0.01f);
    }

    /// <summary>A band of cloth round the forehead.</summary>
    public PartMesh Headband(int level)
    {
        var head = new HeadShape(body, FaceShape.Of(0, 0), 0);
        float Field(Vector3 p) => head.Field(p) - 0.006f;
        float Keep(Vector3 p)
        {
            var l = HeadShape.Local(p);
            float y = l.Y - (l.Z * 0.22f);
            return MathF.Min(y - 0.018f, 0.046f - y);
        }

        return Worn(Field, Keep, level, 0);
    }

    private PartMesh Worn(Func<Vector3, float> field, Func<Vector3, float> keep, int level, float lip) =>
        SurfaceNets.Mesh(field, s_low + new Vector3(0, 0.1f, -0.03f), s_high + new Vector3(0, 0.06f, 0.03f), DetailGrid.Head(Math.Max(level, 1)), keep, level == 0 ? lip : 0, (mesh, p, n) =>
            mesh.AddVertex(p, n, new Vector4((float)SurfaceKind.Accessory, BodyShape.Occlusion(field, p, n, 0.03f), 0, 0), SkinBinding.Rigid(Skeleton.Head)));

    private static float Around(Vector3 local) => HeadShape.Around(local);
}
