using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>A club or national side in the career: the league it plays in now and its roster of player ids.</summary>
public class DynamicTeam
{
    public int TeamId;

    /// <summary>International for a side in no league.</summary>
    public LeagueConstants.Region LeagueCountry;
    public int LeagueTier;

    /// <summary>Entry i is the player at roster index i.</summary>
    public List<int> Players = [];

    [NotSaved]
    private DynamicDatabase? _database;

    public DynamicTeam()
    {
    }

    public DynamicTeam(DynamicDatabase database, TeamData definition, CareerLeagueDefinition? leagueDefinition)
    {
        _database = database;
        TeamId = definition.TeamId;
        Players = [.. (definition.Roster ?? []).Select(player => player?.PlayerId ?? -1)];
        if (leagueDefinition is not null)
        {
            (LeagueCountry, LeagueTier) = (leagueDefinition.Country, leagueDefinition.Tier);
        }
    }

    public bool Matches(int teamId) => TeamId == teamId;

    public void SetDatabase(DynamicDatabase database) => _database = database;

    /// <summary>A copy of the authored team whose roster is the career's, each player his current self; null when the lookup lacks the team.</summary>
    public TeamData? GetModifiedTeam(TeamList? lookup)
    {
        if (lookup?.FindTeamById(TeamId) is not { } authored)
        {
            return null;
        }

        var copy = authored.CopyForOtherSide();
        copy.Roster = [.. Players.Select(id => _database?.GetModifiedPlayer(id))];
        return copy;
    }

    /// <summary>Overwrites the roster from the start, as far as both go.</summary>
    public void SetNewLineup(int[] playerIds)
    {
        for (int i = 0; i < Math.Min(Players.Count, playerIds.Length); i++)
        {
            Players[i] = playerIds[i];
        }
    }
}
