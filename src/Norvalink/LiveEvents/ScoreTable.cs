using Norvalink.Objects;

namespace Norvalink.LiveEvents;

/// <summary>
/// One cloud score table: computer rivals whose scores grow with <see cref="Progress"/> and the user's own
/// row once the user has scored. Ranks are unique and count from 1; ties go to the user. Each row keeps
/// one handle for the run.
/// </summary>
internal sealed class ScoreTable(HandleTable handles, string name, string? subName, IReadOnlyList<Rival> rivals) : NativeObject
{
    /// <summary>Rows from the top that the global list always holds.</summary>
    public const int kTopCount = 10;

    /// <summary>Rows on each side of the user's own that the global list also holds.</summary>
    public const int kAroundCount = 1;

    private const int kUser = -1;

    private readonly Dictionary<int, nint> _rows = [];

    public override ClassType Type => ClassType.Leaderboard;

    public string Name { get; } = name;

    public string? SubName { get; } = subName;

    public bool IsCollection => SubName is not null;

    public IReadOnlyList<Rival> Rivals { get; } = rivals;

    /// <summary>How far the rivals are through their scoring, 0 to 1; tables stop changing at 1.</summary>
    public Func<double> Progress { get; init; } = static () => 1;

    /// <summary>False once the table is frozen: the user's row then stays as it was.</summary>
    public Func<bool> IsOpen { get; init; } = static () => true;

    public Func<(string ID, string Name)> User { get; init; } = static () => ("", "");

    public (double Score, long Context)? UserScore { get; set; }

    /// <summary>The rows in rank order.</summary>
    public List<Row> Ranked()
    {
        double progress = Math.Clamp(Progress(), 0, 1);
        var rows = Rivals
            .Select((rival, i) => new Row(i, Math.Floor(rival.FinalScore * progress), rival.Context))
            .Where(row => row.Score > 0)
            .ToList();
        if (UserScore is { } mine)
        {
            rows.Add(new Row(kUser, mine.Score, mine.Context));
        }

        return [.. rows.OrderByDescending(r => r.Score).ThenBy(r => r.Participant)];
    }

    /// <summary>The top rows, then the user's row with its neighbours when it lies below them.</summary>
    public List<nint> GlobalRows()
    {
        var ranked = Ranked();
        var shown = Enumerable.Range(0, Math.Min(kTopCount, ranked.Count)).ToList();
        int mine = ranked.FindIndex(r => r.Participant == kUser);
        if (mine >= kTopCount)
        {
            shown.AddRange(Enumerable.Range(mine - kAroundCount, (2 * kAroundCount) + 1).Where(i => i >= kTopCount && i < ranked.Count));
        }

        return [.. shown.Select(i => RowHandle(ranked[i].Participant))];
    }

    public int TopCount => Math.Min(kTopCount, Ranked().Count);

    public nint MyRow => UserScore is null ? 0 : RowHandle(kUser);

    /// <summary>The row's place, score and owner, or null when it has no score now.</summary>
    public (long Rank, double Score, long Context, string UserID, string UserName, bool IsUser)? Describe(int participant)
    {
        var ranked = Ranked();
        int index = ranked.FindIndex(r => r.Participant == participant);
        if (index < 0)
        {
            return null;
        }

        var row = ranked[index];
        var (id, name) = participant == kUser ? User() : (Rivals[participant].UserID, Rivals[participant].UserName);
        return (index + 1, row.Score, row.Context, id, name, participant == kUser);
    }

    private nint RowHandle(int participant)
    {
        if (!_rows.TryGetValue(participant, out var handle))
        {
            _rows[participant] = handle = handles.Add(new ScoreRow(this, participant));
        }

        return handle;
    }

    /// <summary>One participant's standing; <see cref="Participant"/> is a rival's index, or -1 for the user.</summary>
    public readonly record struct Row(int Participant, double Score, long Context);
}
