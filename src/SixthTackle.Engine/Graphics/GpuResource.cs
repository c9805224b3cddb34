namespace SixthTackle.Engine.Graphics;

/// <summary>
/// A description that the renderer uploads on first use. Its owner disposes it when the owner is destroyed,
/// which hands the GPU copy back; with no window there is no copy and disposing costs nothing.
/// </summary>
public abstract class GpuResource : IDisposable
{
    public string Name { get; set; } = "";

    /// <summary>The renderer's copy, set by the renderer on upload.</summary>
    public IGpuHandle? Handle { get; set; }

    /// <summary>Goes up on every change, so the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public bool IsDisposed { get; private set; }

    public void MarkChanged() => Version++;

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        ReleaseGpuCopy();
        GC.SuppressFinalize(this);
    }

    /// <summary>Frees the GPU copy but keeps the description, which uploads again when next drawn.</summary>
    public void ReleaseGpuCopy()
    {
        Handle?.Release();
        Handle = null;
    }
}
