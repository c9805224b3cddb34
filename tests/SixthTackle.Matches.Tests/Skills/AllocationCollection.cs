namespace SixthTackle.Matches.Tests.Skills;

/// <summary>
/// The tests that count a frame's allocations on their thread run alone: tests running beside them fill shared,
/// lazily grown tables in the middle of a counted frame.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation";
}
