using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Graphics;

/// <summary>
/// Draws geometry with one material per sub-mesh (one here). <see cref="SharedMaterial"/> may be shared
/// with other renderers; <see cref="Material"/> makes this renderer its own copy on first use.
/// </summary>
public abstract class Renderer : Component
{
    private Material? _shared;
    private bool _ownsMaterial;

    public Material? SharedMaterial
    {
        get => _shared;
        set
        {
            _shared = value;
            _ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material: the first read replaces a shared one by a copy of it.</summary>
    public Material? Material
    {
        get
        {
            if (_shared is not null && !_ownsMaterial)
            {
                _shared = _shared.Copy();
                _ownsMaterial = true;
            }

            return _shared;
        }
        set
        {
            _shared = value;
            _ownsMaterial = value is not null;
        }
    }

    /// <summary>Drawn over the material, for a second pass such as an outline; empty for none.</summary>
    public List<Material> ExtraMaterials { get; } = [];

    /// <summary>Values that override the material's for this renderer only.</summary>
    public PropertyBlock? PropertyBlock { get; set; }

    /// <summary>Casts a planar shadow on the ground under the sun.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>The detail level this renderer belongs to, set by its group; -1 when not in one.</summary>
    public int LodLevel { get; internal set; } = -1;

    public LodGroup? LodGroup { get; internal set; }

    /// <summary>The mesh to draw this frame, or none.</summary>
    public abstract Mesh? DrawMesh { get; }

    public virtual Matrix4x4 LocalToWorld => Transform.LocalToWorld;

    public virtual Bounds WorldBounds => DrawMesh is { } mesh ? mesh.Bounds.Transform(LocalToWorld) : Bounds.Empty;

    protected override void OnEnable() => Object.World.Service<RenderScene>().Add(this);

    protected override void OnDisable() => Object.World.Service<RenderScene>().Remove(this);
}
