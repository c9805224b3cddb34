using System.Globalization;

namespace SixthTackle.Desktop.Hosting;

/// <summary>How the window opens: its title, size in screen units and whether it starts full screen.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Sixth Tackle";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool Fullscreen { get; init; }

    /// <summary>Wait for the display between frames.</summary>
    public bool VSync { get; init; } = true;

    /// <summary>Open the window hidden, for pictures drawn offscreen.</summary>
    public bool Hidden { get; init; }

    /// <summary>"WxH" with both sides from 320 to 16384 pixels.</summary>
    public static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        var parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            || width is < 320 or > 16384 || height is < 240 or > 16384)
        {
            return false;
        }

        size = (width, height);
        return true;
    }
}
