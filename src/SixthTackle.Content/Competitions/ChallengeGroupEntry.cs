using SixthTackle.Game.Competitions.Modes.Challenges;

namespace SixthTackle.Content.Competitions;

/// <summary>A group of challenges as the data file writes it.</summary>
public sealed class ChallengeGroupEntry
{
    /// <summary>A term.</summary>
    public required string Title { get; init; }

    public required ChallengeStructure.SmallMapType ButtonMap { get; init; }

    public required ChallengeStructure.LargeMapType SelectionMap { get; init; }

    public required ChallengeEntry[] Challenges { get; init; }

    public ChallengeStructure.OffsetDirection[] MarkerHints { get; init; } = [];
}
