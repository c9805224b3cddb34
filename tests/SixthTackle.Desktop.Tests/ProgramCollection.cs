namespace SixthTackle.Desktop.Tests;

/// <summary>
/// Tests that start the real program share one display and read it back: one at a time, so that no other copy's
/// window lies over the one being looked at.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProgramCollection
{
    public const string Name = "The real program on the test display";
}
