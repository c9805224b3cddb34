namespace SixthTackle.Engine.Graphics;

/// <summary>The parts of the renderer that game code may ask of directly.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws any cameras that render into the texture, then reads it as RGBA rows from the top.</summary>
    byte[] ReadPixels(RenderTexture texture);
}
