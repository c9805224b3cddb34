namespace SixthTackle.Content.Competitions;

/// <summary>The challenges data file: the maps in mode order, and the first match of a new player.</summary>
public sealed class ChallengesFile
{
    public required ChallengeMapEntry[] Maps { get; init; }

    public required ChallengeEntry Introduction { get; init; }
}
