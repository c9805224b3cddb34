using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Graphics;

/// <summary>Draws a mesh bent by bones on the GPU; bone i of the mesh follows <see cref="Bones"/>[i].</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Transform[] Bones { get; set; } = [];

    /// <summary>Metres added round the bones for culling, since the skin lies outside them.</summary>
    public float BoundsMargin { get; set; } = 0.35f;

    public override Mesh? DrawMesh => Mesh;

    /// <summary>Bones carry the world place themselves, so the object's own matrix is not applied.</summary>
    public override Matrix4x4 LocalToWorld => Matrix4x4.Identity;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var bone in Bones)
            {
                bounds = bounds.Encapsulate(bone.Position);
            }

            return bounds.IsEmpty ? base.WorldBounds : bounds.Expand(BoundsMargin);
        }
    }

    /// <summary>For each bone, mesh space to world: the bind pose, then the bone as it is now.</summary>
    public int WriteSkinMatrices(Span<Matrix4x4> matrices)
    {
        var mesh = Mesh;
        if (mesh is null)
        {
            return 0;
        }

        int count = Math.Min(Math.Min(Bones.Length, mesh.BindPoses.Length), matrices.Length);
        for (int i = 0; i < count; i++)
        {
            matrices[i] = mesh.BindPoses[i] * Bones[i].LocalToWorld;
        }

        return count;
    }
}
