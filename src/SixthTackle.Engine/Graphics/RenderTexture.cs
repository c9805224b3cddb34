namespace SixthTackle.Engine.Graphics;

/// <summary>
/// An image that a camera draws into. It can be read back as pixels; with no window it reads as
/// transparent, since nothing was drawn.
/// </summary>
public sealed class RenderTexture : GpuResource
{
    public RenderTexture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA rows from the top, as the device last drew them.</summary>
    public byte[] ReadPixels(RenderScene scene) => scene.Device?.ReadPixels(this) ?? new byte[Width * Height * 4];

    /// <summary>A texture holding a copy of the pixels, to keep or save as PNG.</summary>
    public Texture2D ToTexture(RenderScene scene) => new(Width, Height, ReadPixels(scene)) { Name = Name };
}
