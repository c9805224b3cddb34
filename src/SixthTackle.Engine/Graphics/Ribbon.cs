using System.Numerics;

namespace SixthTackle.Engine.Graphics;

/// <summary>
/// The strip of a line or trail through points: two vertices a point, each with the line's direction there and
/// a signed half width, which the line shader turns into a strip across the direction.
/// </summary>
internal sealed class Ribbon
{
    private Vector3[] _positions = [];
    private Vector3[] _directions = [];
    private Vector2[] _uvs = [];
    private Vector4[] _colours = [];
    private int[] _indices = [];

    public Mesh Mesh { get; } = new() { IsDynamic = true, Name = "Ribbon" };

    /// <summary>Rebuilds the strip through the first <paramref name="count"/> points; fewer than two draw nothing.</summary>
    public void Build(ReadOnlySpan<Vector3> points, int count, Func<float, float> widthAt, Func<float, Vector4> colourAt, float textureMetres)
    {
        Reserve(Math.Max(count, 2));
        int used = count >= 2 ? count : 0;
        float length = 0f;
        for (int i = 1; i < used; i++)
        {
            length += Vector3.Distance(points[i - 1], points[i]);
        }

        var bounds = Bounds.Empty;
        float along = 0f;
        var lastDirection = Vector3.UnitZ;
        for (int i = 0; i < used; i++)
        {
            if (i > 0)
            {
                along += Vector3.Distance(points[i - 1], points[i]);
            }

            var direction = Direction(points, used, i);
            direction = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : lastDirection;
            lastDirection = direction;
            float t = length > 0f ? along / length : 0f;
            float half = widthAt(t) * 0.5f;
            var colour = colourAt(t);
            float v = textureMetres > 0f ? along / textureMetres : t;
            for (int s = 0; s < 2; s++)
            {
                int at = (i * 2) + s;
                _positions[at] = points[i];
                _directions[at] = direction;
                _uvs[at] = new Vector2(s == 0 ? -half : half, v);
                _colours[at] = colour;
            }

            bounds = bounds.Encapsulate(points[i] - new Vector3(half)).Encapsulate(points[i] + new Vector3(half));
        }

        int quads = Math.Max(used - 1, 0);
        for (int q = 0; q < _indices.Length / 6; q++)
        {
            int k = q * 6, a = q * 2;
            bool live = q < quads;
            _indices[k] = live ? a : 0;
            _indices[k + 1] = live ? a + 2 : 0;
            _indices[k + 2] = live ? a + 3 : 0;
            _indices[k + 3] = live ? a : 0;
            _indices[k + 4] = live ? a + 3 : 0;
            _indices[k + 5] = live ? a + 1 : 0;
        }

        Mesh.SetGeometry(_positions, _indices, _directions, _uvs, _colours, used > 0 ? bounds : Bounds.Empty);
    }

    // The direction at a point is the average of the segments on either side, so joints bend without gaps.
    private static Vector3 Direction(ReadOnlySpan<Vector3> points, int count, int i)
    {
        var before = i > 0 ? points[i] - points[i - 1] : Vector3.Zero;
        var after = i < count - 1 ? points[i + 1] - points[i] : Vector3.Zero;
        if (before.LengthSquared() > 1e-12f)
        {
            before = Vector3.Normalize(before);
        }

        if (after.LengthSquared() > 1e-12f)
        {
            after = Vector3.Normalize(after);
        }

        return before + after;
    }

    // Buffers only grow, so a line that changes length each frame does not allocate.
    private void Reserve(int points)
    {
        if (_positions.Length >= points * 2)
        {
            return;
        }

        int capacity = Math.Max(points, _positions.Length);
        _positions = new Vector3[capacity * 2];
        _directions = new Vector3[capacity * 2];
        _uvs = new Vector2[capacity * 2];
        _colours = new Vector4[capacity * 2];
        _indices = new int[(capacity - 1) * 6];
    }
}
