using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// The streak behind a flying ball: the last points its object passed through while emitting, for the renderer to
/// draw. It only records; nothing in the match reads it.
/// </summary>
public sealed class BallTrail : Component, ILateUpdatable
{
    private const int kPointCount = 24;

    private readonly Vector3[] _points = new Vector3[kPointCount];
    private int _next;

    public bool Emitting { get; set; }

    /// <summary>Points recorded since the last clear, at most the buffer's length.</summary>
    public int PointCount { get; private set; }

    /// <summary>The i-th point back from the newest, world metres.</summary>
    public Vector3 GetPoint(int indexFromNewest) => _points[(_next - 1 - indexFromNewest + (kPointCount * 2)) % kPointCount];

    public void Clear()
    {
        PointCount = 0;
        _next = 0;
    }

    public void OnLateUpdate()
    {
        if (!Emitting)
        {
            return;
        }

        _points[_next] = Transform.Position;
        _next = (_next + 1) % kPointCount;
        PointCount = Math.Min(PointCount + 1, kPointCount);
    }
}
