using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using NativeImage = Norvale.Native.Types.KRImage;

namespace Norvale.Core.Types;

/// <summary>A native RGBA image.</summary>
internal sealed unsafe class KRImage(nint ptr, bool releaseOnFinalize) : KRObject(ptr, releaseOnFinalize)
{
    /// <summary>A picture of the whole image, its pixels in the order the library gives them; null when it has none.</summary>
    public Sprite? CreateSprite()
    {
        int width = 0;
        int height = 0;
        var pixels = new KRIntArray(NativeImage.krImage_getData(Ptr, &width, &height), false);
        if (pixels.Ptr == 0)
        {
            return null;
        }

        int count = 0;
        var buffer = pixels.GetUnsafeBuffer(ref count);
        if (buffer == 0 || count != width * height || count == 0)
        {
            Log.Warning($"The image {this} has {count} pixels for {width}x{height}; no picture is made.");
            return null;
        }

        // One int a pixel, red, green, blue and alpha bytes in memory order: the sprite's own layout.
        var rgba = new ReadOnlySpan<byte>((void*)buffer, count * 4).ToArray();
        GC.KeepAlive(this);
        return new Sprite(ToString(), width, height, rgba);
    }
}
