using Norvalink.Objects;

namespace Norvalink.LiveEvents;

/// <summary>One participant's row of a score table, read live from the table.</summary>
internal sealed class ScoreRow(ScoreTable table, int participant) : NativeObject
{
    public override ClassType Type => ClassType.LeaderboardScore;

    public ScoreTable Table { get; } = table;

    public int Participant { get; } = participant;

    public (long Rank, double Score, long Context, string UserID, string UserName, bool IsUser)? Now => Table.Describe(Participant);
}
