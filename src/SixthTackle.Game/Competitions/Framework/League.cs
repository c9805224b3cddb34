namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A league table of one row kind: rows in team order, and the same rows in table order.</summary>
public class League<RowType> : LeagueBase
    where RowType : LeagueTeam, new()
{
    public const int kDefaultLeagueRows = 8;

    private int _rowCount;
    private int _timesToPlay;

    /// <summary>One row per team in team order, never reordered.</summary>
    public RowType[] TeamList;

    /// <summary>The same rows in table order.</summary>
    public RowType[] LeagueRows;

    public League()
        : this(kDefaultLeagueRows, 1)
    {
    }

    public League(int rows, int timesToPlay)
    {
        _rowCount = rows;
        _timesToPlay = timesToPlay;
        TeamList = new RowType[rows];
        for (int i = 0; i < rows; i++)
        {
            TeamList[i] = new RowType();
        }

        LeagueRows = [.. TeamList];
    }

    public override int GetNumberOfRows() => _rowCount;

    public override LeagueTeam? GetRow(int row) => row >= 0 && row < LeagueRows.Length ? LeagueRows[row] : null;

    public override void Reset()
    {
        for (int i = 0; i < Math.Min(_rowCount, TeamList.Length); i++)
        {
            TeamList[i].Reset();
        }
    }

    public override LeagueTeam? FindTeamById(int teamId) => Array.Find(TeamList, row => row.TeamId == teamId);

    public void SetTeams(int[] teamIds)
    {
        for (int i = 0; i < Math.Min(teamIds.Length, TeamList.Length); i++)
        {
            TeamList[i].TeamId = teamIds[i];
        }
    }

    /// <summary>Only the count changes; the arrays keep their size.</summary>
    public void SetNumberOfRows(int rows) => _rowCount = rows;

    public int GetFixturesForRound(int round) => _rowCount / 2;

    public int GetNumberOfRounds() => _timesToPlay * (_rowCount * (_rowCount - 1) / 2) / (_rowCount / 2);

    /// <summary>Table order is not saved: after a load it is team order until the next sort.</summary>
    public void OnLoaded() => LeagueRows = TeamList.Take(_rowCount).ToArray();

    /// <summary>Table points, then difference, then tries, descending; the earlier team first on a full tie.</summary>
    public virtual void Sort()
    {
        var placed = new bool[TeamList.Length];
        LeagueRows = new RowType[TeamList.Length];
        for (int place = 0; place < TeamList.Length; place++)
        {
            int best = BestUnplaced(placed);
            placed[best] = true;
            LeagueRows[place] = TeamList[best];
            TeamList[best].Position = place;
        }
    }

    private int BestUnplaced(bool[] placed)
    {
        int best = -1;
        for (int i = 0; i < TeamList.Length; i++)
        {
            if (!placed[i] && (best < 0 || LeagueTeam.Outranks(TeamList[i], TeamList[best])))
            {
                best = i;
            }
        }

        return best;
    }
}
