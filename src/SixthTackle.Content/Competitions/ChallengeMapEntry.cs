namespace SixthTackle.Content.Competitions;

/// <summary>One map of challenge groups as the data file writes it.</summary>
public sealed class ChallengeMapEntry
{
    /// <summary>A term.</summary>
    public required string Name { get; init; }

    public required ChallengeGroupEntry[] Groups { get; init; }
}
