namespace SixthTackle.Game.Matches.Core.Directing;

/// <summary>A message from the director tree to the match interface.</summary>
public sealed class DirectorBaseMessage(string messageName, string contextString)
{
    public string MessageName { get; } = messageName;

    public string ContextString { get; } = contextString;
}
