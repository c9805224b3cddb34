namespace SixthTackle.Desktop.Tests;

/// <summary>Tests that open SDL windows in this process: SDL's video is not for two threads at once.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SdlCollection
{
    public const string Name = "SDL in this process";
}
