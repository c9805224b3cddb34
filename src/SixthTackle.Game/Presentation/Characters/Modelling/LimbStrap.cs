/*
 * Builds a strap as an open tube of two 12-point rings, without end caps, rather than meshing it
 * from a distance field. The wrist and thigh entries only choose bone, centre, axis and size; the
 * shared builder places the rings, joins them, turns the triangles outward and, for the left,
 * keeps just the mirrored copy. Every vertex is bound rigidly to one bone, and no detail level is
 * taken.
 */
using System.Numerics;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>Strapping round a wrist or a thigh: a short band built round the limb's bone, on one side.</summary>
public static class LimbStrap
{
    private const int kSides = 12;

    public static PartMesh Wrist(Skeleton s, bool left) =>
        Band(s, Skeleton.Forearm, s.Shoulder + (Skeleton.ArmDown * 0.51f), Skeleton.ArmDown, 0.034f * s.Girth, 0.05f, left);

    public static PartMesh Thigh(Skeleton s, bool left) =>
        Band(s, Skeleton.Thigh, s.Hip + (Skeleton.LegDown * 0.3f), Skeleton.LegDown, 0.078f * s.Girth, 0.06f, left);

    private static PartMesh Band(Skeleton s, int bone, Vector3 centre, Vector3 along, float radius, float width, bool left)
    {
        var mesh = new PartMesh();
        // The axis must not run parallel to Z, or this cross product is zero and cannot be
        // normalised.
        var u = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitZ));
        var w = Vector3.Cross(along, u);
        for (int ring = 0; ring < 2; ring++)
        {
            for (int i = 0; i < kSides; i++)
            {
                float a = i * MathF.Tau / kSides;
                var n = (u * MathF.Cos(a)) + (w * MathF.Sin(a));
                // Ring 0 lies half a width before the centre and ring 1 half a width beyond, so
                // 0.05 reaches 25 mm each way.
                var p = centre + (along * (ring - 0.5f) * width) + (n * radius);
                mesh.AddVertex(p, n, new Vector4((float)SurfaceKind.Accessory, 1f, 0, 0), SkinBinding.Rigid(bone));
            }
        }

        for (int i = 0; i < kSides; i++)
        {
            // The modulo closes the tube: side 11 joins back to point 0.
            int a = i, b = (i + 1) % kSides;
            mesh.Indices.AddRange([a, a + kSides, b, b, a + kSides, b + kSides]);
        }

        // Must come before mirroring, which reverses each triangle's order to keep it facing out.
        FaceOutwards(mesh);
        if (left)
        {
            // Append copies into a new mesh, so the counts of the untouched one still mark where
            // the mirrored half begins.
            var mirrored = new PartMesh().Append(mesh).WithMirror();
            var only = new PartMesh();
            int half = mesh.VertexCount;
            for (int i = half; i < mirrored.VertexCount; i++)
            {
                only.AddVertex(mirrored.Positions[i], mirrored.Normals[i], mirrored.Surface[i], mirrored.Skin[i]);
            }

            for (int i = mesh.Indices.Count; i < mirrored.Indices.Count; i++)
            {
                // Mirrored indices run from 24 to 47; taking off 24 makes them start at 0 again.
                only.Indices.Add(mirrored.Indices[i] - half);
            }

            return only;
        }

        return mesh;
    }

    // Clockwise seen from outside: flip any triangle whose winding points its face normal inwards.
    private static void FaceOutwards(PartMesh mesh)
    {
        for (int t = 0; t < mesh.Indices.Count; t += 3)
        {
            int a = mesh.Indices[t], b = mesh.Indices[t + 1], c = mesh.Indices[t + 2];
            var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            if (Vector3.Dot(face, mesh.Normals[a]) < 0)
            {
                mesh.Indices[t + 1] = c;
                mesh.Indices[t + 2] = b;
            }
        }
    }
}
