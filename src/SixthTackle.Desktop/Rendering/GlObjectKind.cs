namespace SixthTackle.Desktop.Rendering;

/// <summary>The kinds of GL object that <see cref="GlResourceQueue"/> deletes.</summary>
internal enum GlObjectKind
{
    Buffer,
    VertexArray,
    Texture,
    Framebuffer,
    Renderbuffer,
}
