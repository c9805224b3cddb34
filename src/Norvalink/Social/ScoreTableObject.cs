using Norvalink.Objects;

namespace Norvalink.Social;

/// <summary>A page of a platform leaderboard as it stood when it was asked for; the player name is a string object the library keeps.</summary>
internal sealed class ScoreTableObject(IReadOnlyList<ScoreTableObject.Row> rows) : NativeObject
{
    public override ClassType Type => ClassType.ScoreTable;

    public IReadOnlyList<Row> Rows { get; } = rows;

    public readonly record struct Row(int Rank, ulong Score, ulong Context, nint PlayerName);
}
