namespace SixthTackle.Desktop.Hosting;

/// <summary>The machine lacks something the window needs; the message is one plain sentence for the player.</summary>
public sealed class PlatformUnavailableException(string message) : Exception(message)
{
}
