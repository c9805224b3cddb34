namespace SixthTackle.Game.Competitions.Framework;

/// <summary>What a screen reads of a league table.</summary>
public abstract class LeagueBase
{
    public abstract int GetNumberOfRows();

    /// <summary>The row at a table position, or null outside the table.</summary>
    public abstract LeagueTeam? GetRow(int row);

    public abstract void Reset();

    public abstract LeagueTeam? FindTeamById(int teamId);
}
