namespace SixthTackle.Engine.Graphics;

/// <summary>Values one renderer puts over its shared material's, without copying the material.</summary>
public sealed class PropertyBlock : MaterialProperties
{
}
