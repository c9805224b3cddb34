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
}
