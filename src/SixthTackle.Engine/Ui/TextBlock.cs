namespace SixthTackle.Engine.Ui;

/// <summary>Text laid out for a box: the size it ended at, its lines, and whether it had to be cut short.</summary>
public sealed record TextBlock(float Size, IReadOnlyList<string> Lines, float Width, float Height, float LineHeight, bool Truncated);
