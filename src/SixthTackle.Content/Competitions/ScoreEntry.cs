namespace SixthTackle.Content.Competitions;

/// <summary>A side's score as counts of each way of scoring.</summary>
public sealed class ScoreEntry
{
    public int Tries { get; init; }

    public int Conversions { get; init; }

    public int PenaltyGoals { get; init; }

    public int DropGoals { get; init; }
}
