/*
 * Each method fills vertex and index arrays on the CPU and hands them to Mesh.SetGeometry, which
 * checks them and works out the bounds. Triangles must be wound so that (b - a) x (c - a) points
 * outwards, matching the normals passed beside them. Every call returns a new mesh.
 */
using System.Numerics;

namespace SixthTackle.Engine.Graphics;

/// <summary>Simple meshes made in code: planes, boxes and spheres, centred on the origin.</summary>
public static class MeshShapes
{
    /// <summary>A horizontal plane facing up, with texture coordinates 0 to 1 across it.</summary>
    public static Mesh Plane(float width, float depth, string name = "Plane")
    {
        float x = width / 2, z = depth / 2;
        var mesh = new Mesh { Name = name };
        mesh.SetGeometry(
            [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)],
            [0, 1, 2, 0, 2, 3],
            [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            [new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
        return mesh;
    }

    public static Mesh Box(Vector3 size, string name = "Box")
    {
        var half = size / 2;
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Two axes across the face, ordered so the corners run clockwise seen from outside.
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            // The normal and u are perpendicular unit vectors, so v is one too, and u x v gives
            // back the normal.
            var v = Vector3.Cross(normal, u);
            int start = positions.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (-1f, 1f), (1f, 1f), (1f, -1f) })
            {
                // Multiplies per axis: for size (2, 4, 6) the first +X corner is (1, -1, -1) * (1,
                // 2, 3) = (1, -2, -3).
                positions.Add((normal + (u * a) + (v * b)) * half);
                normals.Add(normal);
                uvs.Add(new((a + 1) / 2, (b + 1) / 2));
            }

            // Corner 2 comes before corner 1 because u x v points outwards; ascending order would
            // turn the face inside out.
            indices.AddRange([start, start + 2, start + 1, start, start + 3, start + 2]);
        }

        var mesh = new Mesh { Name = name };
        mesh.SetGeometry([.. positions], [.. indices], [.. normals], [.. uvs]);
        return mesh;
    }

    public static Mesh Sphere(float radius, int segments = 24, string name = "Sphere")
    {
        // 24 segments give 12 rings; below 8 the minimum of 3 applies.
        int rings = Math.Max(3, segments / 2);
        segments = Math.Max(3, segments);
        var positions = new List<Vector3>();
        var uvs = new List<Vector2>();
        for (int r = 0; r <= rings; r++)
        {
            float polar = MathF.PI * r / rings;
            // Runs one past the last segment: the seam's vertices are doubled so u can be 0 on one
            // side and 1 on the other.
            for (int s = 0; s <= segments; s++)
            {
                float azimuth = 2 * MathF.PI * s / segments;
                positions.Add(new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth)) * radius);
                uvs.Add(new((float)s / segments, 1 - ((float)r / rings)));
            }
        }

        var indices = new List<int>();
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                // Each ring holds segments + 1 vertices, so b lies directly below a.
                int a = (r * (segments + 1)) + s, b = a + segments + 1;
                indices.AddRange([a, a + 1, b, a + 1, b + 1, b]);
            }
        }

        var mesh = new Mesh { Name = name };
        // Centred on the origin, each position also gives its normal's direction, provided the
        // radius is above zero.
        mesh.SetGeometry([.. positions], [.. indices], [.. positions.Select(Vector3.Normalize)], [.. uvs]);
        return mesh;
    }
}
