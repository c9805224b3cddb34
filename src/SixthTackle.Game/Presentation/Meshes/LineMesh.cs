/*
 * Rebuilds a ribbon's geometry at each call of UpdateMesh, first from OnStart; changed points,
 * counts or widths show only after another call. UpdateMesh copies the ring into line order, Body
 * writes two vertices per point, Caps adds four per end behind them, and Triangles joins them all.
 * The steps share the vertex, UV and colour arrays, which Allocate must size first. Indices depend
 * on MaximumPointCount alone, so they are kept until it or the mesh changes.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Meshes;

/// <summary>
/// A ribbon along a ring of coloured points on the object's XZ plane, with a square cap at each end. Its
/// vertex count is fixed by the ring's size: unused body pairs fold onto the last point. The texture's right
/// half tiles along the body every two widths; its left half holds the first cap above the last.
/// </summary>
public sealed class LineMesh : Component
{
    private Mesh? _mesh;
    private Vector3[] _vertices = [];
    private Vector2[] _uvs = [];
    private Vector4[] _colours = [];
    private int[]? _indices;

    /// <summary>A point of the line: x, y in metres on the XZ plane, and its colour.</summary>
    public readonly record struct PointData(Vector2 Position, Vector4 Color);

    public PointData[] Points { get; set; } = new PointData[128];

    public int MaximumPointCount { get; set; } = 128;

    /// <summary>
    /// Where in Points the line starts. It must not be negative, as % keeps the sign and would give
    /// a negative index.
    /// </summary>
    public int InitialPointIndex { get; set; }

    public int PointCount { get; set; } = 2;

    /// <summary>Width in metres over 0..1 along the line.</summary>
    public KeyedCurve WidthCurve { get; set; } = KeyedCurve.Linear(0, 1, 1, 1);

    public Mesh? Mesh => _mesh;

    public int MaximumVertexCount => GetVertexCount(MaximumPointCount);

    public int MaximumTriangleCount => GetTriangleCount(MaximumPointCount);

    public int MaximumIndexCount => GetIndexCount(MaximumPointCount);

    /// <summary>
    /// Two per point, then four for each cap: 264 for 128 points.
    /// </summary>
    public static int GetVertexCount(int points) => (2 * points) + 8;

    /// <summary>
    /// Two for each of the points - 1 body quads and two for each cap, hence 2 * points + 2.
    /// </summary>
    public static int GetTriangleCount(int points) => (2 * points) + 2;

    public static int GetIndexCount(int points) => (6 * points) + 6;

    public Vector3 GetPoint3D(int pointIndex) => new(Points[pointIndex].Position.X, 0, Points[pointIndex].Position.Y);

    public void UpdateMesh()
    {
        int n = Math.Min(Math.Min(Points.Length, MaximumPointCount), PointCount);
        if (n < 2)
        {
            // A direction takes two points, so with fewer the mesh keeps the geometry it had.
            return;
        }

        if (_mesh is null || _mesh.IsDisposed)
        {
            _mesh = MeshPool.CreatePooledMesh();
            _mesh.Name = "Line";
            _indices = null;
            Object.GetComponent<MeshRenderer>()?.Mesh = _mesh;
        }

        Allocate();
        var points = new PointData[n];
        for (int k = 0; k < n; k++)
        {
            // Unrolls the ring: with 128 slots, a start of 126 and n = 4 this reads 126, 127, 0,
            // 1.
            points[k] = Points[(InitialPointIndex + k) % Points.Length];
        }

        Body(points);
        Caps(points);
        _indices ??= Triangles(MaximumPointCount);
        _mesh.SetGeometry(_vertices, _indices, null, _uvs, _colours);
    }

    protected override void OnStart() => UpdateMesh();

    private void Allocate()
    {
        if (_vertices.Length != MaximumVertexCount)
        {
            _vertices = new Vector3[MaximumVertexCount];
            _uvs = new Vector2[MaximumVertexCount];
            _colours = new Vector4[MaximumVertexCount];
            _indices = null;
        }
    }

    private static Vector3 OnPlane(Vector2 p) => new(p.X, 0, p.Y);

    /// <summary>
    /// A quarter turn of d, scaled to h: for d = (0, 1) it gives (h, 0). d must be of unit length
    /// for h to be half the width.
    /// </summary>
    private static Vector2 Side(Vector2 d, float h) => new(d.Y * h, -d.X * h);

    private void Body(PointData[] points)
    {
        int n = points.Length;
        float v = 0;
        for (int k = 0; k < n; k++)
        {
            // Each point takes the direction of the segment ahead, the last point that of the
            // segment behind. Neighbouring points must differ, since normalising a zero vector
            // gives NaN.
            var d = k < n - 1 ? Vector2.Normalize(points[k + 1].Position - points[k].Position) : Vector2.Normalize(points[n - 1].Position - points[n - 2].Position);
            float t = k == 0 ? 0 : k == n - 1 ? 1 : k / (n - 1f);
            var s = Side(d, WidthCurve.Evaluate(t) / 2);
            if (k == 1)
            {
                // Width is sampled halfway along the first segment, so a line tapering from zero
                // width does not divide by zero here; later segments sample it at their start
                // point. At width 0.5, one metre adds 1 to v.
                v = Vector2.Distance(points[1].Position, points[0].Position) / (2 * WidthCurve.Evaluate(0.5f / (n - 1)));
            }
            else if (k > 1)
            {
                v += Vector2.Distance(points[k].Position, points[k - 1].Position) / (2 * WidthCurve.Evaluate((k - 1) / (n - 1f)));
            }

            SetPair(k, points[k], s, v);
        }

        for (int k = n; k < MaximumPointCount; k++)
        {
            // Copies of the last pair make quads of no area, so the same indices serve any
            // PointCount up to the maximum.
            _vertices[2 * k] = _vertices[(2 * n) - 2];
            _vertices[(2 * k) + 1] = _vertices[(2 * n) - 1];
            _uvs[2 * k] = _uvs[(2 * n) - 2];
            _uvs[(2 * k) + 1] = _uvs[(2 * n) - 1];
            _colours[2 * k] = _colours[(2 * k) + 1] = points[n - 1].Color;
        }
    }

    private void SetPair(int k, PointData point, Vector2 side, float v)
    {
        _vertices[2 * k] = OnPlane(point.Position - side);
        _vertices[(2 * k) + 1] = OnPlane(point.Position + side);
        _uvs[2 * k] = new Vector2(0.5f, v);
        _uvs[(2 * k) + 1] = new Vector2(1f, v);
        _colours[2 * k] = _colours[(2 * k) + 1] = point.Color;
    }

    private void Caps(PointData[] points)
    {
        // Caps start at a fixed place behind all body pairs, used or not, matching the indices in
        // Triangles.
        int n = points.Length, a = 2 * MaximumPointCount;
        var first = Vector2.Normalize(points[1].Position - points[0].Position) * (WidthCurve.Evaluate(0) / 2);
        var last = Vector2.Normalize(points[n - 1].Position - points[n - 2].Position) * (WidthCurve.Evaluate(1) / 2);
        Cap(a, points[0], first, 0f);
        Cap(a + 4, points[n - 1], last, 0.5f);
    }

    private void Cap(int at, PointData point, Vector2 f, float v0)
    {
        // f reaches half a width forward and s half a width sideways, so the square is centred on
        // the end point and overlaps the body by half. At width 1 it runs 0.5 m past the end.
        var s = new Vector2(f.Y, -f.X);
        var p = point.Position;
        // Same order as two body pairs, −s before +s and back before front, so the caps wind the
        // same way as the body.
        Vector2[] corners = [p - s - f, p + s - f, p - s + f, p + s + f];
        Vector2[] uvs = [new(0, v0), new(0.5f, v0), new(0, v0 + 0.5f), new(0.5f, v0 + 0.5f)];
        for (int i = 0; i < 4; i++)
        {
            _vertices[at + i] = OnPlane(corners[i]);
            _uvs[at + i] = uvs[i];
            _colours[at + i] = point.Color;
        }
    }

    private static int[] Triangles(int m)
    {
        var indices = new List<int>(GetIndexCount(m));
        for (int k = 0; k < m - 1; k++)
        {
            // Joins pair k to pair k + 1: for k = 0 the triangles are 0, 2, 3 and 0, 3, 1.
            indices.AddRange([2 * k, (2 * k) + 2, (2 * k) + 3, 2 * k, (2 * k) + 3, (2 * k) + 1]);
        }

        int a = 2 * m;
        indices.AddRange([a, a + 2, a + 3, a, a + 3, a + 1, a + 4, a + 6, a + 7, a + 4, a + 7, a + 5]);
        return [.. indices];
    }
}
