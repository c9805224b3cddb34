namespace SixthTackle.Tools.Tests;

/// <summary>Tests that swap the console's writers to read a verb's output take turns, since the console is one for the process.</summary>
[CollectionDefinition(kName)]
public sealed class ConsoleCollection
{
    public const string kName = "Console";
}
