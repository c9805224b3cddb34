namespace SixthTackle.Engine.Graphics;

/// <summary>An RGBA image with rows from the top, mipmapped on the GPU unless asked otherwise.</summary>
public sealed class Texture2D : GpuResource
{
    public Texture2D(int width, int height, byte[]? rgba = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (rgba is not null && rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"{rgba.Length} bytes for a {width}x{height} image.", nameof(rgba));
        }

        Width = width;
        Height = height;
        Pixels = rgba ?? new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public bool Mipmaps { get; set; } = true;

    /// <summary>Nearest-pixel sampling, for atlases whose cells must not bleed.</summary>
    public bool Point { get; set; }

    public TextureWrap Wrap { get; set; } = TextureWrap.Repeat;

    /// <summary>How much slanted sampling this texture asks for, 1 (none) to 16; the quality settings may change it.</summary>
    public int AnisoLevel { get; set; } = 1;

    public static Texture2D FromPng(ReadOnlySpan<byte> png, string name = "")
    {
        var (width, height, rgba) = ImageCodec.Installed.DecodePng(png);
        return new Texture2D(width, height, rgba) { Name = name };
    }

    public static Texture2D Solid(byte r, byte g, byte b, byte a = 255, string name = "")
    {
        return new Texture2D(1, 1, [r, g, b, a]) { Name = name };
    }

    public byte[] EncodePng() => ImageCodec.Installed.EncodePng(Width, Height, Pixels);

    public void SetPixel(int x, int y, byte r, byte g, byte b, byte a = 255)
    {
        int i = ((y * Width) + x) * 4;
        Pixels[i] = r;
        Pixels[i + 1] = g;
        Pixels[i + 2] = b;
        Pixels[i + 3] = a;
    }
}
