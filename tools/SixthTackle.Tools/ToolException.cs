namespace SixthTackle.Tools;

/// <summary>A fault a tool found, told in one line; the tool exits 1.</summary>
public sealed class ToolException(string message) : Exception(message)
{
}
