using System.Numerics;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Content.Presentation.Stadium;

/// <summary>Gathers quads and boxes into one mesh, so that a whole stand is one draw.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Vector4> _colours = [];
    private readonly List<int> _indices = [];

    /// <summary>A quad from its corners in order round its face; it faces the side from which they run clockwise.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector4 colour, Vector2 uvMin = default, Vector2 uvMax = default)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, d - a));
        int start = _positions.Count;
        _positions.AddRange([a, b, c, d]);
        _normals.AddRange([normal, normal, normal, normal]);
        _uvs.AddRange([uvMin, new(uvMax.X, uvMin.Y), uvMax, new(uvMin.X, uvMax.Y)]);
        _colours.AddRange([colour, colour, colour, colour]);
        _indices.AddRange([start, start + 3, start + 2, start, start + 2, start + 1]);
    }

    /// <summary>A quad as <see cref="Quad(Vector3, Vector3, Vector3, Vector3, Vector4, Vector2, Vector2)"/>, with a uv and a colour at each corner.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Vector4> colours)
    {
        int start = _positions.Count;
        Quad(a, b, c, d, Vector4.Zero);
        for (int k = 0; k < 4; k++)
        {
            _uvs[start + k] = uvs[k];
            _colours[start + k] = colours[k];
        }
    }

    /// <summary>An axis-aligned box between two corners.</summary>
    public void Box(Vector3 min, Vector3 max, Vector4 colour)
    {
        Vector3 P(float x, float y, float z) => new(x == 0 ? min.X : max.X, y == 0 ? min.Y : max.Y, z == 0 ? min.Z : max.Z);
        Quad(P(0, 1, 0), P(1, 1, 0), P(1, 1, 1), P(0, 1, 1), colour);
        Quad(P(0, 0, 1), P(1, 0, 1), P(1, 0, 0), P(0, 0, 0), colour);
        Quad(P(0, 0, 0), P(1, 0, 0), P(1, 1, 0), P(0, 1, 0), colour);
        Quad(P(1, 0, 1), P(0, 0, 1), P(0, 1, 1), P(1, 1, 1), colour);
        Quad(P(0, 0, 1), P(0, 0, 0), P(0, 1, 0), P(0, 1, 1), colour);
        Quad(P(1, 0, 0), P(1, 0, 1), P(1, 1, 1), P(1, 1, 0), colour);
    }

    /// <summary>An upright cylinder of <paramref name="sides"/> faces.</summary>
    public void Post(Vector3 foot, float radius, float height, Vector4 colour, int sides = 10)
    {
        for (int i = 0; i < sides; i++)
        {
            float a0 = MathF.Tau * i / sides, a1 = MathF.Tau * (i + 1) / sides;
            var p0 = foot + new Vector3(MathF.Cos(a0) * radius, 0, MathF.Sin(a0) * radius);
            var p1 = foot + new Vector3(MathF.Cos(a1) * radius, 0, MathF.Sin(a1) * radius);
            Quad(p1, p0, p0 + (Vector3.UnitY * height), p1 + (Vector3.UnitY * height), colour);
        }
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh { Name = name };
        mesh.SetGeometry([.. _positions], [.. _indices], [.. _normals], [.. _uvs], [.. _colours]);
        return mesh;
    }
}
