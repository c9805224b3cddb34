using System.Numerics;

namespace SixthTackle.Engine.Graphics;

/// <summary>
/// Triangles with per-vertex position, normal, texture coordinate and colour, and for skinned meshes up to
/// four bones per vertex with their bind poses. A dynamic mesh is rewritten often and uploaded each time.
/// Front faces are clockwise seen from outside.
/// </summary>
public sealed class Mesh : GpuResource
{
    public Vector3[] Positions { get; private set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    public Vector2[] Uvs { get; private set; } = [];

    /// <summary>Linear colours; empty means white.</summary>
    public Vector4[] Colours { get; private set; } = [];

    public int[] Indices { get; private set; } = [];

    /// <summary>Four bone indices per vertex, as floats so they go to the shader unconverted.</summary>
    public Vector4[] BoneIndices { get; private set; } = [];

    public Vector4[] BoneWeights { get; private set; } = [];

    /// <summary>For each bone, from mesh space into the bone's space as it was when the mesh was bound.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public bool IsDynamic { get; set; }

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    public bool IsSkinned => BoneWeights.Length == Positions.Length && BoneWeights.Length > 0 && BindPoses.Length > 0;

    /// <summary>
    /// Replaces the geometry; normals are worked out when none are given. Geometry that the shader moves, such
    /// as quads that face the eye, passes the bounds it can reach.
    /// </summary>
    public void SetGeometry(Vector3[] positions, int[] indices, Vector3[]? normals = null, Vector2[]? uvs = null, Vector4[]? colours = null, Bounds? bounds = null)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("Indices must come in threes.", nameof(indices));
        }

        foreach (int index in indices)
        {
            if ((uint)index >= (uint)positions.Length)
            {
                throw new ArgumentOutOfRangeException(nameof(indices), $"Index {index} is outside the {positions.Length} vertices.");
            }
        }

        Positions = positions;
        Indices = indices;
        Uvs = Matching(uvs, positions.Length, nameof(uvs));
        Colours = Matching(colours, positions.Length, nameof(colours));
        Normals = normals is null ? ComputeNormals(positions, indices) : Matching(normals, positions.Length, nameof(normals));
        Bounds = bounds ?? Bounds.FromPoints(positions);
        MarkChanged();
    }

    /// <summary>Binds the vertices to bones; the weights of each vertex should add up to one.</summary>
    public void SetSkin(Vector4[] boneIndices, Vector4[] boneWeights, Matrix4x4[] bindPoses)
    {
        BoneIndices = Matching(boneIndices, Positions.Length, nameof(boneIndices));
        BoneWeights = Matching(boneWeights, Positions.Length, nameof(boneWeights));
        BindPoses = bindPoses;
        MarkChanged();
    }

    private static T[] Matching<T>(T[]? values, int count, string name)
    {
        if (values is null || values.Length == 0)
        {
            return [];
        }

        return values.Length == count ? values : throw new ArgumentException($"{values.Length} values for {count} vertices.", name);
    }

    // Clockwise front faces in a left-handed frame: (b - a) x (c - a) points outwards.
    private static Vector3[] ComputeNormals(Vector3[] positions, int[] indices)
    {
        var normals = new Vector3[positions.Length];
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = positions[indices[i]];
            var face = Vector3.Cross(positions[indices[i + 1]] - a, positions[indices[i + 2]] - a);
            normals[indices[i]] += face;
            normals[indices[i + 1]] += face;
            normals[indices[i + 2]] += face;
        }

        for (int i = 0; i < normals.Length; i++)
        {
            normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        }

        return normals;
    }
}
