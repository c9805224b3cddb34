using System.Numerics;

namespace SixthTackle.Engine.Maths;

/// <summary>Rotation helpers in the engine's left-handed convention (facing +z, +x is on the right).</summary>
public static partial class MathsX
{
    /// <summary>
    /// The rotation that faces <paramref name="forward"/> with its up as near <paramref name="up"/> as possible.
    /// Looking straight along up (a camera looking down at kick-off) picks a stable right-hand side instead.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        var f = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, f);
        if (right.LengthSquared() < 1e-10f)
        {
            right = Vector3.Cross(MathF.Abs(f.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX, f);
            if (Vector3.Dot(right, Vector3.UnitX) < 0f && MathF.Abs(f.Z) < 0.9f)
            {
                right = -right;
            }
        }

        right = Vector3.Normalize(right);
        var trueUp = Vector3.Cross(f, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
