using System.Numerics;

namespace SixthTackle.Game.Presentation.Meshes;

/// <summary>Box-projected texture coordinates for a list of unindexed triangles, in texture repeats per scale metres.</summary>
public static class UvCalculator
{
    public enum Facing
    {
        Up = 0,
        Forward = 1,
        Right = 2,
    }

    public static Vector2[] CalculateUVs(Vector3[] vertices, float scale)
    {
        var uvs = new Vector2[vertices.Length];
        CalculateUVs(vertices, scale, uvs);
        return uvs;
    }

    /// <summary>The same into a buffer of the vertices' length, for a mesh rebuilt every frame.</summary>
    public static void CalculateUVs(ReadOnlySpan<Vector3> vertices, float scale, Span<Vector2> uvs)
    {
        for (int i = 0; i + 2 < vertices.Length; i += 3)
        {
            Vector3 a = vertices[i], b = vertices[i + 1], c = vertices[i + 2];
            var facing = FacingOf(Vector3.Cross(b - a, c - a));
            uvs[i] = Project(a, facing) / scale;
            uvs[i + 1] = Project(b, facing) / scale;
            uvs[i + 2] = Project(c, facing) / scale;
        }
    }

    // The first of the six directions with the greatest dot product wins ties.
    private static Facing FacingOf(Vector3 normal)
    {
        (Vector3 Axis, Facing Facing)[] directions =
        [
            (Vector3.UnitX, Facing.Right), (-Vector3.UnitX, Facing.Right), (Vector3.UnitZ, Facing.Forward),
            (-Vector3.UnitZ, Facing.Forward), (Vector3.UnitY, Facing.Up), (-Vector3.UnitY, Facing.Up),
        ];
        float best = float.NegativeInfinity;
        var result = Facing.Up;
        foreach (var (axis, facing) in directions)
        {
            float dot = Vector3.Dot(normal, axis);
            if (dot > best)
            {
                best = dot;
                result = facing;
            }
        }

        return result;
    }

    private static Vector2 Project(Vector3 p, Facing facing) => facing switch
    {
        Facing.Up => new Vector2(p.X, p.Z),
        Facing.Forward => new Vector2(p.X, p.Y),
        _ => new Vector2(p.Z, p.Y),
    };
}
