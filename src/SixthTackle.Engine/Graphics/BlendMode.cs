namespace SixthTackle.Engine.Graphics;

/// <summary>How a material's colour meets what is already drawn.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Drawn after everything opaque, furthest first, without writing depth.</summary>
    Transparent,

    Additive,
}
