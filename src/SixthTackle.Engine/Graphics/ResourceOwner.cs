using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Graphics;

/// <summary>Frees the meshes and textures made for its object when the object is destroyed.</summary>
public sealed class ResourceOwner : Component
{
    private readonly List<GpuResource> _owned = [];

    public IReadOnlyList<GpuResource> Owned => _owned;

    /// <summary>Takes the resource into this object's keeping and hands it back, for use in initialisers.</summary>
    public T Own<T>(T resource)
        where T : GpuResource
    {
        if (!_owned.Contains(resource))
        {
            _owned.Add(resource);
        }

        return resource;
    }

    /// <summary>Frees one resource now, such as a material's texture that was replaced.</summary>
    public void Free(GpuResource resource)
    {
        if (_owned.Remove(resource))
        {
            resource.Dispose();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var resource in _owned)
        {
            resource.Dispose();
        }

        _owned.Clear();
    }
}
