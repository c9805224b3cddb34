using System.Numerics;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// The stand-in a player's ground shadow is cast from: six-sided tubes along the bones, thick at the ankles,
/// since a coarse field mesh casts a lumpy shadow. Each tube follows one bone.
/// </summary>
public static class ShadowProxy
{
    private const int kSides = 6;

    public static PartMesh Build(Skeleton s)
    {
        var limbs = new PartMesh();
        var j = s.Joints;
        Tube(limbs, s, Skeleton.UpperArm, s.Shoulder, j[Skeleton.Forearm], 1f, 0.075f, 0.05f);
        Tube(limbs, s, Skeleton.Forearm, j[Skeleton.Forearm], j[Skeleton.Hand] + (Skeleton.ArmDown * 0.08f), 1f, 0.055f, 0.036f);
        Tube(limbs, s, Skeleton.Thigh, s.Hip, j[Skeleton.Shin], 1f, 0.11f, 0.095f, 0.058f);
        Tube(limbs, s, Skeleton.Shin, j[Skeleton.Shin], j[Skeleton.Foot], 1f, 0.062f, 0.066f, 0.052f, 0.05f);
        Tube(limbs, s, Skeleton.Foot, j[Skeleton.Foot] - new Vector3(0, 0.045f, 0.03f), j[Skeleton.Toe] + new Vector3(0, 0, 0.05f), 1f, 0.06f, 0.05f);
        limbs.WithMirror();
        Tube(limbs, s, Skeleton.Pelvis, new(0, 0.96f, -0.01f), new(0, 1.15f, 0), 0.8f, 0.18f, 0.16f);
        Tube(limbs, s, Skeleton.Chest, new(0, 1.2f, 0), new(0, 1.47f, 0), 0.7f, 0.16f, 0.21f);
        Tube(limbs, s, Skeleton.Head, new(0, 1.62f, 0), new(0, 1.8f, 0.01f), 1.15f, 0.07f, 0.088f, 0.085f);
        return limbs;
    }

    // Rings of radii r from a to b, with a capping ring at each end pulled in to a point.
    private static void Tube(PartMesh m, Skeleton s, int bone, Vector3 a, Vector3 b, float flat, params float[] r)
    {
        var d = Vector3.Normalize(b - a);
        var u = Vector3.Normalize(Vector3.Cross(d, MathF.Abs(d.Z) > 0.8f ? Vector3.UnitY : Vector3.UnitZ));
        var w = Vector3.Cross(d, u);
        int first = m.VertexCount, n = r.Length;
        for (int ring = 0; ring < n + 2; ring++)
        {
            int k = Math.Clamp(ring - 1, 0, n - 1);
            float end = ring == 0 ? -1 : ring > n ? 1 : 0;
            for (int i = 0; i < kSides; i++)
            {
                var round = (u * MathF.Cos(i * MathF.Tau / kSides)) + (w * flat * MathF.Sin(i * MathF.Tau / kSides));
                var p = Vector3.Lerp(a, b, k / (n - 1f)) + (d * end * r[k] * 0.7f) + (round * r[k] * s.Girth * (end == 0 ? 1 : 0.3f));
                m.AddVertex(p, Vector3.Normalize(round), Vector4.Zero, SkinBinding.Rigid(bone));
                if (ring <= n)
                {
                    int p0 = first + (ring * kSides) + i, q0 = first + (ring * kSides) + ((i + 1) % kSides);
                    m.Indices.AddRange([p0, q0, q0 + kSides, p0, q0 + kSides, p0 + kSides]);
                }
            }
        }
    }
}
