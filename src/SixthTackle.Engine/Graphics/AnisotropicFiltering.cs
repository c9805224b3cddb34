namespace SixthTackle.Engine.Graphics;

/// <summary>How textures are filtered at a slant: not at all, as each texture asks, or at least well on all of them.</summary>
public enum AnisotropicFiltering
{
    Disable,
    Enable,
    ForceEnable,
}
