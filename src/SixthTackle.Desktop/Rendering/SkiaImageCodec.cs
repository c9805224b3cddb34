/*
 * Converts between PNG bytes and raw four-byte RGBA pixels, with Skia bitmaps as short-lived
 * intermediates; both directions return managed arrays that outlive them.
 */
using SixthTackle.Engine.Graphics;
using SkiaSharp;

namespace SixthTackle.Desktop.Rendering;

/// <summary>PNG through Skia, which needs no window.</summary>
public sealed unsafe class SkiaImageCodec : IImageCodec
{
    public (int Width, int Height, byte[] Rgba) DecodePng(ReadOnlySpan<byte> png)
    {
        using var data = SKData.CreateCopy(png);
        // Decode yields null for bytes it cannot read, which becomes an exception here.
        using var decoded = SKBitmap.Decode(data) ?? throw new InvalidDataException("The bytes are not an image.");
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var rgba = new SKBitmap(info);
        // The decoder picks its own colour type, so the pixels are converted to fix the byte order
        // as R, G, B, A.
        if (!decoded.CopyTo(rgba, SKColorType.Rgba8888))
        {
            throw new InvalidDataException("The image's pixels could not be read.");
        }

        return (info.Width, info.Height, rgba.Bytes);
    }

    public byte[] EncodePng(int width, int height, ReadOnlySpan<byte> rgba)
    {
        // The copy below goes through a raw pointer with the input's length, so that length must
        // match the bitmap: 2x2 needs 16 bytes.
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"{rgba.Length} bytes for a {width}x{height} image.", nameof(rgba));
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        rgba.CopyTo(new Span<byte>((void*)bitmap.GetPixels(), rgba.Length));
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
