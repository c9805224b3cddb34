using System.Numerics;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// Meshes a distance field on a grid: one vertex per cell the surface crosses, stepped once onto the surface
/// so coarse grids keep a limb's volume. The result is then clipped where a cut function is negative, so hems
/// stay straight whatever the grid.
/// </summary>
public sealed class SurfaceNets
{
    private readonly Func<Vector3, float> _field;
    private readonly Func<Vector3, float> _keep;
    private readonly float _cell;
    private readonly Vector3 _origin;
    private readonly int _nx, _ny, _nz;
    private readonly float[] _grid;
    private readonly int[] _cellVertex;
    private readonly List<Vector3> _points = [];
    private readonly List<float> _keepAt = [];
    private readonly List<int> _quads = [];

    private SurfaceNets(Func<Vector3, float> field, Func<Vector3, float> keep, Vector3 low, Vector3 high, float cell)
    {
        _field = field;
        _keep = keep;
        _cell = cell;
        low -= new Vector3(cell);
        low.X = MathF.Floor(low.X / cell) * cell;
        _origin = low;
        _nx = (int)((high.X - low.X) / cell) + 3;
        _ny = (int)((high.Y - low.Y) / cell) + 3;
        _nz = (int)((high.Z - low.Z) / cell) + 3;
        _grid = new float[_nx * _ny * _nz];
        _cellVertex = new int[_grid.Length];
    }

    /// <summary>
    /// The surface of the field inside the box, cut where keep is below zero; dress makes each kept vertex.
    /// A lip, when positive, folds cut edges inward by that many metres so a hem shows thickness.
    /// </summary>
    public static PartMesh Mesh(
        Func<Vector3, float> field, Vector3 low, Vector3 high, float cell, Func<Vector3, float> keep, float lip, VertexDresser dress)
    {
        var nets = new SurfaceNets(field, keep, low, high, cell);
        var live = nets.Sample();
        nets.Connect(live);
        return new SurfaceClipper(nets._points, nets._keepAt, nets._quads, field, cell, lip, dress).Clip();
    }

    private Vector3 At(int x, int y, int z) => _origin + (new Vector3(x, y, z) * _cell);

    private int Index(int x, int y, int z) => x + (y * _nx) + (z * _nx * _ny);

    // Blocks of 3x3x3 points far from the surface, or cut away whole, take their centre's value unsampled.
    private List<(int X, int Y, int Z)> Sample()
    {
        var live = new List<(int, int, int)>();
        float h = _cell;
        for (int z = 0; z < _nz; z += 3)
        {
            for (int y = 0; y < _ny; y += 3)
            {
                for (int x = 0; x < _nx; x += 3)
                {
                    var centre = At(x + 1, y + 1, z + 1);
                    bool gone = _keep(centre) < -6 * h;
                    float d = gone ? 1f : _field(centre);
                    bool far = gone || MathF.Abs(d) > 3 * h;
                    bool near = !gone && MathF.Abs(d) < 4.5f * h;
                    SampleBlock(x, y, z, far ? d : float.NaN, near, live);
                }
            }
        }

        return live;
    }

    private void SampleBlock(int x0, int y0, int z0, float fill, bool near, List<(int, int, int)> live)
    {
        for (int z = z0; z < Math.Min(z0 + 3, _nz); z++)
        {
            for (int y = y0; y < Math.Min(y0 + 3, _ny); y++)
            {
                for (int x = x0; x < Math.Min(x0 + 3, _nx); x++)
                {
                    _grid[Index(x, y, z)] = float.IsNaN(fill) ? _field(At(x, y, z)) : fill;
                    if (near && x > 0 && y > 0 && z > 0 && x < _nx - 1 && y < _ny - 1 && z < _nz - 1)
                    {
                        live.Add((x, y, z));
                    }
                }
            }
        }
    }

    private void Connect(List<(int X, int Y, int Z)> live)
    {
        int sy = _nx, sz = _nx * _ny;
        foreach (var (x, y, z) in live)
        {
            int o = Index(x, y, z);
            bool inside = _grid[o] < 0;
            if (inside != _grid[o + 1] < 0)
            {
                Quad(CellVertex(x, y - 1, z - 1), CellVertex(x, y, z - 1), CellVertex(x, y, z), CellVertex(x, y - 1, z), !inside);
            }

            if (inside != _grid[o + sy] < 0)
            {
                Quad(CellVertex(x - 1, y, z - 1), CellVertex(x - 1, y, z), CellVertex(x, y, z), CellVertex(x, y, z - 1), !inside);
            }

            if (inside != _grid[o + sz] < 0)
            {
                Quad(CellVertex(x - 1, y - 1, z), CellVertex(x, y - 1, z), CellVertex(x, y, z), CellVertex(x - 1, y, z), !inside);
            }
        }
    }

    private void Quad(int a, int b, int c, int d, bool flip)
    {
        if (flip)
        {
            (b, d) = (d, b);
        }

        // The shorter diagonal splits the quad, which keeps slivers off curved surfaces.
        if ((_points[a] - _points[c]).LengthSquared() < (_points[b] - _points[d]).LengthSquared())
        {
            _quads.AddRange([a, b, c, a, c, d]);
        }
        else
        {
            _quads.AddRange([a, b, d, b, c, d]);
        }
    }

    private int CellVertex(int x, int y, int z)
    {
        int o = Index(x, y, z);
        if (_cellVertex[o] > 0)
        {
            return _cellVertex[o] - 1;
        }

        var p = At(x, y, z) + (CrossingCentre(o) * _cell);
        float h = _cell;
        if (_keep(p) > -2 * h)
        {
            p -= Sdf.Gradient(_field, p, h * 0.15f) * Math.Clamp(_field(p) - (h * h * 0.6f), -h * 0.5f, h * 0.5f);
        }

        _points.Add(p);
        _keepAt.Add(_keep(p));
        _cellVertex[o] = _points.Count;
        return _points.Count - 1;
    }

    // The mean of the points where the cell's twelve edges cross zero, in cell units.
    private Vector3 CrossingCentre(int o)
    {
        int sy = _nx, sz = _nx * _ny;
        Vector3 sum = default;
        int n = 0;
        for (int a = 0; a < 8; a++)
        {
            for (int bit = 1; bit < 8; bit *= 2)
            {
                if ((a & bit) != 0)
                {
                    continue;
                }

                int c = a | bit;
                float u = _grid[o + (a & 1) + ((a >> 1 & 1) * sy) + ((a >> 2) * sz)];
                float w = _grid[o + (c & 1) + ((c >> 1 & 1) * sy) + ((c >> 2) * sz)];
                if (u < 0 != w < 0)
                {
                    sum += Vector3.Lerp(Corner(a), Corner(c), u / (u - w));
                    n++;
                }
            }
        }

        return n > 0 ? sum / n : new Vector3(0.5f);
    }

    private static Vector3 Corner(int a) => new(a & 1, a >> 1 & 1, a >> 2);
}
