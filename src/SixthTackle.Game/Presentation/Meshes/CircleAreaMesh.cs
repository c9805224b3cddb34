/*
 * Builds a fan of triangles around a centre vertex and hands it to the object's MeshRenderer, on
 * creation and again at each call of UpdateMesh. A new SubdivisionCount or Radius shows only after
 * that call. Positions and UVs are rewritten every time, while the indices depend on the
 * subdivision count alone and are kept until it or the mesh changes.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Meshes;

/// <summary>A flat disc on the object's XZ plane, its first rim vertex on +Z, textured in metres.</summary>
public sealed class CircleAreaMesh : Component
{
    private Mesh? _mesh;
    private Vector3[] _vertices = [];
    private Vector2[] _uvs = [];
    private int[]? _indices;

    public int SubdivisionCount { get; set; } = 128;

    public float Radius { get; set; } = 1f;

    public Mesh? Mesh => _mesh;

    /// <summary>
    /// The centre plus one vertex per subdivision; the rim's first vertex also ends it.
    /// </summary>
    public static int GetVertexCount(int subdivisions) => subdivisions + 1;

    public static int GetTriangleCount(int subdivisions) => subdivisions;

    public static int GetIndexCount(int subdivisions) => 3 * subdivisions;

    public void UpdateMesh()
    {
        var renderer = Object.GetComponent<MeshRenderer>();
        if (_mesh is null || _mesh.IsDisposed)
        {
            _mesh = MeshPool.CreatePooledMesh();
            _mesh.Name = "CircleArea";
            _indices = null;
            renderer?.Mesh = _mesh;
        }

        int n = SubdivisionCount;
        if (_vertices.Length != GetVertexCount(n))
        {
            _vertices = new Vector3[GetVertexCount(n)];
            _uvs = new Vector2[GetVertexCount(n)];
            _indices = null;
        }

        Generate(n, Radius);
        _indices ??= Triangles(n);
        _mesh.SetGeometry(_vertices, _indices, null, _uvs);
    }

    protected override void OnCreate() => UpdateMesh();

    private void Generate(int n, float r)
    {
        _vertices[0] = Vector3.Zero;
        // The centre sits at (r, r), so the rim's UVs span 0..2r, with v running against z: at r =
        // 1 the first rim vertex gets (1, 0).
        _uvs[0] = new Vector2(r, r);
        for (int k = 1; k <= n; k++)
        {
            float theta = MathF.Tau * (k - 1) / n;
            float s = MathF.Sin(theta), c = MathF.Cos(theta);
            _vertices[k] = new Vector3(r * s, 0, r * c);
            _uvs[k] = new Vector2(r + (r * s), r - (r * c));
        }
    }

    private static int[] Triangles(int n)
    {
        var indices = new int[GetIndexCount(n)];
        for (int k = 1; k <= n; k++)
        {
            indices[(k - 1) * 3] = 0;
            indices[((k - 1) * 3) + 1] = k;
            // The last triangle closes the ring on vertex 1: for n = 4 it is 0, 4, 1.
            indices[((k - 1) * 3) + 2] = k < n ? k + 1 : 1;
        }

        return indices;
    }
}
