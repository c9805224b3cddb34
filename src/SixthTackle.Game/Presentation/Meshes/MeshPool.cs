using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Meshes;

/// <summary>
/// Every mesh made by code for the current scenes, so that unloading them frees all of those meshes at once.
/// </summary>
public static class MeshPool
{
    private static readonly PerRun<List<Mesh>> s_pooledMeshes = new();

    public static int Count => s_pooledMeshes.Value?.Count ?? 0;

    public static Mesh CreatePooledMesh()
    {
        var mesh = new Mesh();
        Pooled().Add(mesh);
        return mesh;
    }

    public static void DestroyPooledMeshes()
    {
        var meshes = Pooled();
        foreach (var mesh in meshes)
        {
            mesh.Dispose();
        }

        meshes.Clear();
    }

    private static List<Mesh> Pooled() => s_pooledMeshes.Value ??= [];
}
