namespace SixthTackle.Engine.Graphics;

/// <summary>The image codec of this process, installed once by the platform at start-up.</summary>
public static class ImageCodec
{
    private static IImageCodec? s_installed;

    public static IImageCodec Installed =>
        s_installed ?? throw new InvalidOperationException("No image codec is installed: the platform installs one at start-up.");

    public static void Install(IImageCodec codec) => s_installed = codec;
}
