namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>A help text the content tools show with a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class HelpTextAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}
