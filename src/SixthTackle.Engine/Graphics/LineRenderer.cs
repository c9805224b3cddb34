using System.Numerics;

namespace SixthTackle.Engine.Graphics;

/// <summary>
/// A line of some width through points in its object's space, drawn as a strip that faces the eye or, when
/// <see cref="Flat"/>, lies on its object's ground plane.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private readonly Ribbon _ribbon = new();
    private readonly List<Vector3> _points = [];
    private readonly Func<float, float> _width;
    private readonly Func<float, Vector4> _colour;
    private readonly PropertyBlock _block = new();
    private bool _dirty = true;
    private bool _flat;

    public LineRenderer()
    {
        _width = t => StartWidth + ((EndWidth - StartWidth) * t);
        _colour = t => Vector4.Lerp(StartColour, EndColour, t);
        SharedMaterial = new Material(BuiltInShaders.Line);
        PropertyBlock = _block;
    }

    /// <summary>Metres at the first point.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Metres at the last point.</summary>
    public float EndWidth { get; set; } = 0.1f;

    public Vector4 StartColour { get; set; } = Vector4.One;

    public Vector4 EndColour { get; set; } = Vector4.One;

    /// <summary>Metres of line over which the texture repeats once; 0 stretches it over the whole line.</summary>
    public float TextureMetres { get; set; }

    public bool Flat
    {
        get => _flat;
        set
        {
            _flat = value;
            _block.SetFloat("_Flat", value ? 1f : 0f);
        }
    }

    public int PointCount => _points.Count;

    public override Mesh? DrawMesh
    {
        get
        {
            if (_dirty)
            {
                Rebuild();
            }

            return _points.Count >= 2 ? _ribbon.Mesh : null;
        }
    }

    public Vector3 GetPoint(int index) => _points[index];

    /// <summary>Replaces the points; the line is rebuilt when next drawn.</summary>
    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        foreach (var p in points)
        {
            _points.Add(p);
        }

        MarkChanged();
    }

    public void SetPoint(int index, Vector3 point)
    {
        _points[index] = point;
        MarkChanged();
    }

    public void AddPoint(Vector3 point)
    {
        _points.Add(point);
        MarkChanged();
    }

    public void ClearPoints()
    {
        _points.Clear();
        MarkChanged();
    }

    /// <summary>Widths and colours take effect when the points are next set, or now through this.</summary>
    public void MarkChanged() => _dirty = true;

    protected override void OnDestroy() => _ribbon.Mesh.Dispose();

    private void Rebuild()
    {
        _dirty = false;
        _ribbon.Build(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_points), _points.Count, _width, _colour, TextureMetres);
    }
}
