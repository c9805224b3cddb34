namespace SixthTackle.Content.Competitions;

/// <summary>A named list of teams, by id, in the order it is shown or drawn.</summary>
public sealed class TeamListEntry
{
    public required string Name { get; init; }

    public required int[] Teams { get; init; }
}
