namespace SixthTackle.Engine.Graphics;

/// <summary>Turns PNG bytes into RGBA pixels and back; the platform supplies it.</summary>
public interface IImageCodec
{
    /// <summary>Pixels as RGBA bytes, rows from the top; throws on bytes that are not an image.</summary>
    (int Width, int Height, byte[] Rgba) DecodePng(ReadOnlySpan<byte> png);

    byte[] EncodePng(int width, int height, ReadOnlySpan<byte> rgba);
}
