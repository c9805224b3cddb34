/*
 * Covers choosing a level of detail by height on screen, freeing GPU resources along with the
 * object that owns them, checking mesh geometry, and building skin matrices. Most tests work on
 * objects inside a headless host; the mesh geometry test needs none. Real GPU handles are replaced
 * by ones that count their releases, so a missed or doubled release shows up as a number.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Graphics;

public sealed class DetailAndResourceTests
{
    private sealed class CountingHandle : IGpuHandle
    {
        public int Releases { get; private set; }

        public void Release() => Releases++;
    }

    // A 1.86 m player seen with a 40 degree lens: the fraction of the screen's height is 1.86 / (2 d tan 20).
    [Theory]
    [InlineData(2f, 0)]
    [InlineData(4.5f, 1)]
    [InlineData(8f, 2)]
    [InlineData(60f, 3)]
    [InlineData(400f, -1)]
    public void DetailLevelFollowsScreenHeight(float distance, int level)
    {
        using var host = new HeadlessHost();
        var cameraObject = new EngineObject("Camera");
        cameraObject.Transform.Position = new Vector3(0, 0.93f, -distance);
        var camera = cameraObject.AddComponent(new Camera { FieldOfView = 40f });

        // The fraction comes to about 2.56 / d: 1.28 at 2 m, 0.57 at 4.5, 0.32 at 8, 0.043 at 60
        // and 0.0064 at 400. The first threshold it reaches gives the level, and below the last
        // one, 0.01, the answer is -1 for nothing drawn.
        var player = new EngineObject("Player");
        var mesh = MeshShapes.Box(new Vector3(0.5f, 1.86f, 0.3f));
        var levels = Enumerable.Range(0, 4).Select(_ => new MeshRenderer { Mesh = mesh, SharedMaterial = new Material(BuiltInShaders.Standard) }).ToArray();
        foreach (var r in levels)
        {
            player.AddComponent(r);
        }

        player.Transform.Position = new Vector3(0, 0.93f, 0);
        var group = player.AddComponent<LodGroup>();
        group.SetLevels([(0.73f, [levels[0]]), (0.45f, [levels[1]]), (0.21f, [levels[2]]), (0.01f, [levels[3]])]);

        Assert.Equal(level, group.SelectLevel(camera));
        // A forced level overrides the distance, even at 400 m where nothing would be chosen.
        group.ForcedLevel = 0;
        Assert.Equal(0, group.SelectLevel(camera));
        // SetLevels also writes each renderer's place in the list onto the renderer. Thresholds
        // must descend, so 0.2 followed by 0.5 is refused.
        Assert.Equal(2, levels[2].LodLevel);
        Assert.Throws<ArgumentException>(() => group.SetLevels([(0.2f, []), (0.5f, [])]));
    }

    [Fact]
    public void OwnedMeshesAndTexturesAreFreedWithTheirObjectOnly()
    {
        using var host = new HeadlessHost();
        var obj = new EngineObject("Badge");
        var owner = obj.AddComponent<ResourceOwner>();
        var mesh = owner.Own(MeshShapes.Sphere(1f));
        var texture = owner.Own(new Texture2D(4, 4));
        var shared = MeshShapes.Plane(1, 1);
        var handles = new[] { new CountingHandle(), new CountingHandle(), new CountingHandle() };
        mesh.Handle = handles[0];
        texture.Handle = handles[1];
        shared.Handle = handles[2];
        // The plane is only used by the renderer and never given to the owner, so it must outlive
        // the object.
        obj.AddComponent(new MeshRenderer { Mesh = shared });

        EngineObject.Destroy(obj);
        // Destroy waits for the frame to run, so nothing has been released yet.
        Assert.Equal(0, handles[0].Releases);
        host.RunFrame();

        Assert.Equal([1, 1, 0], handles.Select(h => h.Releases));
        Assert.True(mesh.IsDisposed && texture.IsDisposed && !shared.IsDisposed);
        // A second Dispose must not release the handle again.
        mesh.Dispose();
        Assert.Equal(1, handles[0].Releases);
    }

    [Fact]
    public void MeshRejectsIndicesOutsideItsVerticesAndWorksOutNormals()
    {
        var mesh = new Mesh();
        // Three vertices allow indices 0 to 2, so 3 is out of range. The next call has valid
        // indices but only two of them, which do not make a triangle.
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.SetGeometry([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => mesh.SetGeometry([Vector3.Zero], [0, 0]));
        int version = mesh.Version;
        mesh.SetGeometry([Vector3.Zero, Vector3.UnitZ, Vector3.UnitX], [0, 1, 2]);
        Assert.Equal(Vector3.UnitY, mesh.Normals[0]); // clockwise seen from above faces up
        Assert.True(mesh.Version > version);
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(1, 0, 1)), mesh.Bounds);
    }

    [Fact]
    public void SkinMatricesCarryTheBindPoseThenTheBone()
    {
        using var host = new HeadlessHost();
        var root = new EngineObject("Root");
        var bone = new EngineObject("Bone", root);
        bone.Transform.LocalPosition = new Vector3(0, 1, 0);
        var mesh = MeshShapes.Box(Vector3.One);
        // Every vertex gives its whole weight to bone 0. The bind matrix moves down by 1 to undo
        // the bone's rest height.
        mesh.SetSkin(new Vector4[mesh.VertexCount], Enumerable.Repeat(Vector4.UnitX, mesh.VertexCount).ToArray(), [Matrix4x4.CreateTranslation(0, -1, 0)]);
        var skin = root.AddComponent(new SkinnedMeshRenderer { Mesh = mesh, Bones = [bone.Transform] });

        root.Transform.Position = new Vector3(5, 0, 0);
        bone.Transform.LocalRotation = MathsX.LookRotation(Vector3.UnitX, Vector3.UnitY);
        var matrices = new Matrix4x4[1];
        // The root and bone were moved after binding. The point (0, 1, 0) goes to the origin
        // through the bind matrix, is unaffected there by the bone's turn, then rises 1 and shifts
        // 5 to (5, 1, 0). Applying the bone first would give another place.
        Assert.Equal(1, skin.WriteSkinMatrices(matrices));

        // A vertex at the bone's bind place follows the bone wherever it goes.
        var moved = Vector3.Transform(new Vector3(0, 1, 0), matrices[0]);
        Assert.True(Vector3.Distance(new Vector3(5, 1, 0), moved) < 1e-4f, moved.ToString());
        // Growing the bounds by the moved point changes nothing, which shows that they already
        // follow the skeleton.
        Assert.True(skin.WorldBounds.Encapsulate(new Vector3(5, 1, 0)) == skin.WorldBounds);
    }
}
