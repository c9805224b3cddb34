namespace SixthTackle.Engine.Animation;

/// <summary>A named call at a moment of a clip, in seconds from its start at normal speed, with an optional integer.</summary>
public sealed record ClipEvent(float Time, string FunctionName, int Argument = 0)
{
    public int FunctionHash { get; } = AnimatorHash.Of(FunctionName);
}
