namespace Norvalink.Objects;

/// <summary>An RGBA picture: one int per pixel, in an int array the image keeps.</summary>
internal sealed class NativeImage(HandleTable handles, int width, int height, nint pixels) : NativeObject
{
    public override ClassType Type => ClassType.Image;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The pixel array's handle; the image holds one reference to it.</summary>
    public nint Pixels { get; } = pixels;

    public override void Free() => handles.Release(Pixels);
}
