using System.Numerics;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>Keeps the triangles of a surface where a cut function is positive, splitting those it crosses.</summary>
internal sealed class SurfaceClipper(
    List<Vector3> points, List<float> keep, List<int> triangles, Func<Vector3, float> field, float cell, float lip, VertexDresser dress)
{
    private readonly PartMesh _mesh = new();
    private readonly int[] _used = new int[points.Count];
    private readonly Dictionary<long, int> _cuts = [];

    public PartMesh Clip()
    {
        for (int t = 0; t < triangles.Count; t += 3)
        {
            ClipTriangle(triangles[t], triangles[t + 1], triangles[t + 2]);
        }

        return _mesh;
    }

    private void ClipTriangle(int a, int b, int c)
    {
        int kept = (keep[a] > 0 ? 1 : 0) + (keep[b] > 0 ? 1 : 0) + (keep[c] > 0 ? 1 : 0);
        if (kept == 0)
        {
            return;
        }

        if (kept == 3)
        {
            _mesh.Indices.AddRange([Use(a), Use(b), Use(c)]);
            return;
        }

        // Turn the triangle so that a is the odd one out: the only kept corner, or the only cut one.
        while (keep[a] > 0 != (kept == 1))
        {
            (a, b, c) = (b, c, a);
        }

        if (kept == 1)
        {
            int u = Cut(a, b), w = Cut(a, c);
            _mesh.Indices.AddRange([Use(a), u, w]);
            Lip(u, w);
        }
        else
        {
            int u = Cut(b, a), w = Cut(c, a);
            _mesh.Indices.AddRange([u, Use(b), Use(c), u, Use(c), w]);
            Lip(w, u);
        }
    }

    private int Emit(Vector3 p) => dress(_mesh, p, Sdf.Gradient(field, p, cell * 0.3f));

    private int Use(int i)
    {
        if (_used[i] == 0)
        {
            _used[i] = Emit(points[i]) + 1;
        }

        return _used[i] - 1;
    }

    private int Cut(int a, int b)
    {
        long key = ((long)a << 32) | (uint)b;
        if (_cuts.TryGetValue(key, out int r))
        {
            return r;
        }

        r = Emit(Vector3.Lerp(points[a], points[b], keep[a] / (keep[a] - keep[b])));
        _cuts[key] = r;
        if (lip > 0)
        {
            // The lip's inner edge sits right after its outer one, darker since it faces into the garment.
            var surface = _mesh.Surface[r];
            _mesh.AddVertex(_mesh.Positions[r] - (_mesh.Normals[r] * lip), _mesh.Normals[r], surface with { Y = surface.Y * 0.3f }, _mesh.Skin[r], _mesh.Palette[r]);
        }

        return r;
    }

    private void Lip(int a, int b)
    {
        if (lip > 0)
        {
            _mesh.Indices.AddRange([b, a, a + 1, b, a + 1, b + 1]);
        }
    }
}
