/*
 * Builds a four-vertex quad between two corners, in a mesh taken from MeshPool, on creation and
 * again at each UpdateMesh call; moving a corner shows nothing until that call.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Meshes;

/// <summary>A flat rectangle between two corners, textured once per metre.</summary>
public sealed class RectangleAreaMesh : Component
{
    private static readonly int[] s_indices = [0, 2, 1, 2, 3, 1];

    private Mesh? _mesh;

    public Vector3 StartPosition { get; set; }

    public Vector3 EndPosition { get; set; }

    public Mesh? Mesh => _mesh;

    public static int GetVertexCount() => 4;

    public static int GetTriangleCount() => 2;

    public static int GetIndexCount() => 6;

    public void UpdateMesh()
    {
        // MeshPool can dispose the mesh while this component still holds it, so a disposed one is
        // replaced like a missing one.
        if (_mesh is null || _mesh.IsDisposed)
        {
            _mesh = MeshPool.CreatePooledMesh();
            _mesh.Name = "RectangleArea";
            Object.GetComponent<MeshRenderer>()?.Mesh = _mesh;
        }

        Vector3 s = StartPosition, e = EndPosition;
        float w = e.X - s.X, d = e.Z - s.Z;
        Vector3[] vertices = [s, new(e.X, s.Y, s.Z), new(s.X, s.Y, e.Z), e];
        // U runs against X: corners (0,0,0) and (4,0,10) give (4,0), (0,0), (4,10) and (0,10).
        Vector2[] uvs = [new(w, 0), new(0, 0), new(w, d), new(0, d)];
        _mesh.SetGeometry(vertices, s_indices, null, uvs);
    }

    protected override void OnCreate() => UpdateMesh();
}
