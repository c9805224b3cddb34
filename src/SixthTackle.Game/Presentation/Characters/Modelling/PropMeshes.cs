/*
 * Builds each prop by sweeping rings of points round an axis, z for the ball and y for the tee,
 * and handing them to the caller's mesh, which is returned. Both builders store rings one after
 * another with sides + 1 vertices each, the layout Grid relies on to join neighbouring rings.
 * Changing either loop means changing Grid too.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>The ball (290 x 178 mm, long axis along z) and the kicking tee, as meshes made by code.</summary>
public static class PropMeshes
{
    public const float BallLength = 0.29f;
    public const float BallWidth = 0.178f;

    public static Mesh Ball(Mesh mesh, int rings = 18, int sides = 24)
    {
        var radii = new Vector3(BallWidth / 2, BallWidth / 2, BallLength / 2);
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        for (int r = 0; r <= rings; r++)
        {
            float a = MathF.PI * r / rings;
            for (int s = 0; s <= sides; s++)
            {
                float b = MathF.Tau * s / sides;
                var unit = new Vector3(MathF.Sin(a) * MathF.Cos(b), MathF.Sin(a) * MathF.Sin(b), MathF.Cos(a));
                positions.Add(unit * radii);
                // Dividing by the radii gives an ellipsoid's true normal: unit (0.71, 0, 0.71)
                // becomes about (0.85, 0, 0.52), leaning towards the flatter side.
                normals.Add(Vector3.Normalize(unit / radii));
            }
        }

        mesh.SetGeometry([.. positions], Grid(rings, sides, flip: true), [.. normals]);
        return mesh;
    }

    /// <summary>A squat cone with a cupped top that holds the ball's point, 70 mm tall.</summary>
    public static Mesh KickingTee(Mesh mesh, int sides = 20)
    {
        (float Radius, float Height)[] profile = [(0.0f, 0.0f), (0.075f, 0.0f), (0.08f, 0.012f), (0.04f, 0.05f), (0.03f, 0.07f), (0.018f, 0.062f), (0.0f, 0.058f)];
        // Runs from the base's centre out, up to the 70 mm rim, then down 12 mm into the cup;
        // order matters, as consecutive entries are joined.
        var positions = new List<Vector3>();
        for (int r = 0; r < profile.Length; r++)
        {
            for (int s = 0; s <= sides; s++)
            {
                float b = MathF.Tau * s / sides;
                positions.Add(new Vector3(MathF.Cos(b) * profile[r].Radius, profile[r].Height, MathF.Sin(b) * profile[r].Radius));
            }
        }

        mesh.SetGeometry([.. positions], Grid(profile.Length - 1, sides, flip: false));
        return mesh;
    }

    // Quads between consecutive rings of (sides + 1) vertices, wound clockwise seen from outside.
    private static int[] Grid(int rings, int sides, bool flip)
    {
        var indices = new List<int>();
        int row = sides + 1;
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < sides; s++)
            {
                // With 20 sides, r = 1 and s = 2 give 23, 24, 44, 45; b stays in its ring because
                // the last column repeats the first.
                int a = (r * row) + s, b = a + 1, c = a + row, d = c + 1;
                if (flip)
                {
                    indices.AddRange([a, b, d, a, d, c]);
                }
                else
                {
                    indices.AddRange([a, d, b, a, c, d]);
                }
            }
        }

        return [.. indices];
    }
}
