using Silk.NET.OpenGL;

namespace SixthTackle.Desktop.Rendering;

/// <summary>
/// GPU objects waiting to be deleted. Owners may be destroyed at any point of a frame, so deletion waits
/// for the start of the next draw, when the context is known to be current.
/// </summary>
internal sealed class GlResourceQueue
{
    private readonly List<(uint Name, GlObjectKind Kind)> _pending = [];

    public int LiveCount { get; private set; }

    public void Created() => LiveCount++;

    public void Delete(uint name, GlObjectKind kind)
    {
        if (name != 0)
        {
            _pending.Add((name, kind));
        }
    }

    public void Flush(GL gl)
    {
        foreach (var (name, kind) in _pending)
        {
            switch (kind)
            {
                case GlObjectKind.Buffer: gl.DeleteBuffer(name); break;
                case GlObjectKind.VertexArray: gl.DeleteVertexArray(name); LiveCount--; break;
                case GlObjectKind.Texture: gl.DeleteTexture(name); LiveCount--; break;
                case GlObjectKind.Framebuffer: gl.DeleteFramebuffer(name); break;
                case GlObjectKind.Renderbuffer: gl.DeleteRenderbuffer(name); break;
            }
        }

        _pending.Clear();
    }
}
