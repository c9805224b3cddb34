namespace SixthTackle.Engine.Graphics;

/// <summary>What the renderer keeps of a resource on the GPU; releasing it frees the GPU memory.</summary>
public interface IGpuHandle
{
    void Release();
}
