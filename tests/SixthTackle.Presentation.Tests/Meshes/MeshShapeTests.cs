/*
 * Builds line, disc and rectangle meshes and box-projected texture coordinates, and checks their
 * vertices, indices and coordinates against values worked out by hand. The mesh components sit on
 * inactive objects, so each test sets up the shape, calls UpdateMesh itself and then reads Mesh.
 * The line tests share a helper that writes the points into the component's ring.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Presentation.Meshes;

namespace SixthTackle.Presentation.Tests.Meshes;

public sealed class MeshShapeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own host,
    /// released in Dispose.
    /// </summary>
    private readonly HeadlessHost _host = new();

    [Fact]
    public void ALineOfTwoPointsIsAsWideAsItsCurveWithCapsAtItsEnds()
    {
        var line = Line(new Vector2(0, 0), new Vector2(0, 10));
        line.UpdateMesh();

        var mesh = line.Mesh!;
        Assert.Equal(new Vector3(-0.5f, 0, 0), mesh.Positions[0]);
        Assert.Equal(new Vector3(0.5f, 0, 0), mesh.Positions[1]);
        Assert.Equal(5f, mesh.Uvs[2].Y, 4);
        // The body has room for two vertices per possible point, so the first cap begins after the
        // full capacity, not after the two points in use. It reaches half a width to either side
        // of the start at z = 0.
        int cap = 2 * line.MaximumPointCount;
        Assert.Equal(-0.5f, mesh.Positions.Skip(cap).Take(4).Min(p => p.Z), 4);
        Assert.Equal(0.5f, mesh.Positions.Skip(cap).Take(4).Max(p => p.Z), 4);
        Assert.Equal(line.MaximumVertexCount, mesh.VertexCount);
        Assert.Equal(LineMesh.GetIndexCount(line.MaximumPointCount), mesh.Indices.Length);
        // The last eight vertices are the two caps, so ^9 is the body's last, unused vertex. It
        // must lie on vertex 3, the last one in use, so that spare triangles have no area.
        Assert.Equal(mesh.Positions[3], mesh.Positions[^9]);
    }

    [Fact]
    public void PointsAreReadAsARingAndOnePointDrawsNothing()
    {
        var line = Line();
        line.Points[127] = new(new Vector2(0, 0), Vector4.One);
        line.Points[0] = new(new Vector2(0, 1), Vector4.One);
        line.Points[1] = new(new Vector2(0, 2), Vector4.One);
        line.InitialPointIndex = 127;
        line.PointCount = 3;
        line.UpdateMesh();
        // The ring is read 127, 0, 1. Vertex 4 is the first of the third point, so its Z is the 2
        // written into slot 1.
        Assert.Equal(2f, line.Mesh!.Positions[4].Z, 4);

        var single = Line();
        single.PointCount = 1;
        single.UpdateMesh();
        Assert.Null(single.Mesh);
    }

    [Fact]
    public void ADiscStartsOnForwardAndGoesRound()
    {
        var obj = new EngineObject("Disc", active: false);
        var disc = obj.AddComponent(new CircleAreaMesh { SubdivisionCount = 4, Radius = 1 });
        disc.UpdateMesh();

        var mesh = disc.Mesh!;
        Assert.Equal(new Vector3(0, 0, 1), mesh.Positions[1]);
        Assert.Equal(1f, mesh.Positions[2].X, 5);
        Assert.Equal(-1f, mesh.Positions[3].Z, 5);
        // Vertex 0 is the centre and 1 to 4 the rim, a quarter turn apart. The last triangle
        // returns to vertex 1 instead of using a duplicate.
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 1], mesh.Indices);
    }

    [Fact]
    public void ARectangleIsTexturedInMetres()
    {
        var obj = new EngineObject("Area", active: false);
        var area = obj.AddComponent(new RectangleAreaMesh { EndPosition = new Vector3(4, 0, 2) });
        area.UpdateMesh();
        Assert.Equal([new(4, 0), new(0, 0), new(4, 2), new(0, 2)], area.Mesh!.Uvs);
    }

    [Fact]
    public void BoxProjectionFacesTheFirstOfTiedAxesAndSkipsALeftoverVertex()
    {
        // Normal (1, 0, 1) ties +x with +z, and the earlier +x wins; the second triangle faces up, scaled by 2.
        Vector3[] vertices =
        [
            new(0, 0, 0), new(0, 1, 0), new(1, 0, -1),
            new(4, 0, 6), new(4, 0, 7), new(5, 0, 6),
            new(9, 9, 9),
        ];
        var uvs = UvCalculator.CalculateUVs(vertices, 2);

        // Vertex 2 is projected along x, so its z of -1 over the scale of 2 gives -0.5. Vertex 3
        // is projected from above, so (4, 6) gives (2, 3). The seventh vertex completes no
        // triangle and stays at zero.
        Assert.Equal(new Vector2(-0.5f, 0), uvs[2]);
        Assert.Equal(new Vector2(2, 3), uvs[3]);
        Assert.Equal(Vector2.Zero, uvs[6]);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Leaves PointCount as the component has it: a test that needs another number of points sets
    /// it before UpdateMesh.
    /// </summary>
    private static LineMesh Line(params Vector2[] points)
    {
        var obj = new EngineObject("Line", active: false);
        obj.AddComponent(new MeshRenderer());
        var line = obj.AddComponent(new LineMesh());
        for (int i = 0; i < points.Length; i++)
        {
            line.Points[i] = new(points[i], Vector4.One);
        }

        return line;
    }
}
