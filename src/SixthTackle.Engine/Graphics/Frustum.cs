using System.Numerics;

namespace SixthTackle.Engine.Graphics;

/// <summary>The six planes of a camera's view, for skipping what cannot be seen.</summary>
public readonly struct Frustum
{
    private readonly Vector4[] _planes;

    /// <summary>Planes taken from a row-vector view-projection matrix whose depth runs 0 to 1.</summary>
    public Frustum(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _planes = [c4 + c1, c4 - c1, c4 + c2, c4 - c2, c3, c4 - c3];
    }

    public bool Intersects(Bounds bounds)
    {
        if (bounds.IsEmpty)
        {
            return false;
        }

        foreach (var plane in _planes)
        {
            // The corner furthest along the plane's normal decides whether the whole box is outside.
            var far = new Vector3(
                plane.X >= 0 ? bounds.Max.X : bounds.Min.X,
                plane.Y >= 0 ? bounds.Max.Y : bounds.Min.Y,
                plane.Z >= 0 ? bounds.Max.Z : bounds.Min.Z);
            if ((plane.X * far.X) + (plane.Y * far.Y) + (plane.Z * far.Z) + plane.W < 0)
            {
                return false;
            }
        }

        return true;
    }
}
