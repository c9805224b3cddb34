using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Graphics;

/// <summary>A light; a directional one shines along its object's forward.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;

    /// <summary>Linear colour.</summary>
    public Vector3 Colour { get; set; } = Vector3.One;

    public float Intensity { get; set; } = 1f;

    /// <summary>Metres, for a point light.</summary>
    public float Range { get; set; } = 10f;

    public bool CastsShadows { get; set; } = true;

    /// <summary>The unit direction the light travels in.</summary>
    public Vector3 Direction => Vector3.Normalize(Transform.Forward);

    protected override void OnEnable() => Object.World.Service<RenderScene>().Add(this);

    protected override void OnDisable() => Object.World.Service<RenderScene>().Remove(this);
}
