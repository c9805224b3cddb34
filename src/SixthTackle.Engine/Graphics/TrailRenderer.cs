using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Graphics;

/// <summary>
/// A fading ribbon behind its object: it remembers where the object was over the last <see cref="Time"/>
/// seconds and narrows and fades towards the oldest place. The points are in world space.
/// </summary>
public sealed class TrailRenderer : Renderer, ILateUpdatable
{
    private readonly Ribbon _ribbon = new();
    private readonly Func<float, float> _width;
    private readonly Func<float, Vector4> _colour;
    private Vector3[] _points = [];
    private float[] _ages = [];
    private Vector3[] _ordered = [];
    private int _count;
    private int _drawn;

    public TrailRenderer()
    {
        // The ribbon runs from the oldest point (0) to the object (1).
        _width = t => EndWidth + ((StartWidth - EndWidth) * t);
        _colour = t => Vector4.Lerp(EndColour, StartColour, t);
        SharedMaterial = new Material(BuiltInShaders.Line);
    }

    /// <summary>Seconds a point lasts.</summary>
    public float Time { get; set; } = 0.5f;

    /// <summary>Metres the object must move before a new point is laid.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>The most points kept; the oldest go first.</summary>
    public int MaxPoints { get; init; } = 64;

    /// <summary>Metres, at the object.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Metres, at the oldest point.</summary>
    public float EndWidth { get; set; }

    public Vector4 StartColour { get; set; } = Vector4.One;

    public Vector4 EndColour { get; set; } = new(1f, 1f, 1f, 0f);

    /// <summary>Lays no new points while false; the old ones still fade away.</summary>
    public bool Emitting { get; set; } = true;

    public int PointCount => _count;

    public override Matrix4x4 LocalToWorld => Matrix4x4.Identity;

    public override Mesh? DrawMesh => _drawn >= 2 ? _ribbon.Mesh : null;

    /// <summary>Forgets every point, as after the object jumps.</summary>
    public void Clear() => _count = _drawn = 0;

    void ILateUpdatable.OnLateUpdate() => Advance(Object.World.Clock.DeltaTime);

    /// <summary>Ages the points by the seconds, drops the expired and lays one at the object if it has moved.</summary>
    public void Advance(float seconds)
    {
        if (_points.Length != MaxPoints)
        {
            _points = new Vector3[MaxPoints];
            _ages = new float[MaxPoints];
            _ordered = new Vector3[MaxPoints + 1];
            _count = 0;
        }

        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            _ages[i] += seconds;
            if (_ages[i] < Time)
            {
                _points[kept] = _points[i];
                _ages[kept] = _ages[i];
                kept++;
            }
        }

        _count = kept;
        var here = Transform.Position;
        if (Emitting && (_count == 0 || Vector3.Distance(_points[_count - 1], here) >= MinVertexDistance))
        {
            if (_count == _points.Length)
            {
                Array.Copy(_points, 1, _points, 0, _count - 1);
                Array.Copy(_ages, 1, _ages, 0, _count - 1);
                _count--;
            }

            _points[_count] = here;
            _ages[_count] = 0f;
            _count++;
        }

        // The newest end follows the object between laid points.
        Array.Copy(_points, _ordered, _count);
        _drawn = _count;
        if (Emitting && _count > 0 && _points[_count - 1] != here)
        {
            _ordered[_drawn++] = here;
        }

        _ribbon.Build(_ordered, _drawn, _width, _colour, 0f);
    }

    protected override void OnDestroy() => _ribbon.Mesh.Dispose();
}
