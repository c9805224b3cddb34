using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>
/// The career world as it stands: which clubs are in each league, who is in each roster and every player's
/// current values. The authored world is never changed; its records are copied with these values laid over.
/// </summary>
public class DynamicDatabase
{
    public List<DynamicLeague> Leagues = [];
    public List<DynamicTeam> Teams = [];
    public List<DynamicPlayer> Players = [];

    public DynamicDatabase()
    {
    }

    /// <summary>Every league of the pyramid, every club of each and every rostered player, in pyramid order.</summary>
    public DynamicDatabase(CareerLeagueStructureData? masterData)
    {
        foreach (var group in masterData?.Countries ?? [])
        {
            foreach (var league in group.Leagues)
            {
                Leagues.Add(new DynamicLeague(this, league));
                foreach (var team in (league.StartingTeams?.Teams ?? []).OfType<TeamData>())
                {
                    AddTeamAndRoster(team, league);
                }
            }
        }
    }

    public DynamicTeam? GetTeamById(int teamId) => Teams.Find(team => team.Matches(teamId));

    public DynamicPlayer? GetPlayerById(int playerId) => Players.Find(player => player.Matches(playerId));

    public DynamicLeague? FindLeague(LeagueConstants.Region country, int tier) => Leagues.Find(league => league.Matches(country, tier));

    public PlayerData? GetModifiedPlayer(int playerId)
    {
        if (GetPlayerById(playerId) is not { } player)
        {
            Log.Info($"Player ID not found: {playerId}");
            return null;
        }

        return player.GetModifiedPlayer();
    }

    /// <summary>A player of no authored team; one already held takes the given values.</summary>
    public void AddPlayer(PlayerData player)
    {
        if (GetPlayerById(player.PlayerId) is { } existing)
        {
            Log.Info($"Database already contains player id: {player.PlayerId}");
            existing.ResetData(player);
            return;
        }

        Players.Add(new DynamicPlayer(player));
    }

    /// <summary>A side of no league, with its roster; nothing when the team is already held.</summary>
    public void AddInternationalTeam(TeamData? team)
    {
        if (team is null)
        {
            return;
        }

        if (GetTeamById(team.TeamId) is not null)
        {
            Log.Info($"Database already contains team id: {team.TeamId}");
            return;
        }

        AddTeamAndRoster(team, null);
    }

    /// <summary>Binds the records to the authored world again after a load.</summary>
    public void OnLoaded(CareerDefinition definition)
    {
        foreach (var league in Leagues)
        {
            league.OnLoaded(definition.LeagueStructure, this);
        }

        foreach (var team in Teams)
        {
            team.SetDatabase(this);
        }

        foreach (var player in Players)
        {
            player.OnLoaded(definition);
        }
    }

    private void AddTeamAndRoster(TeamData team, CareerLeagueDefinition? league)
    {
        Teams.Add(new DynamicTeam(this, team, league));
        for (int index = 0; index < (team.Roster?.Length ?? 0); index++)
        {
            Players.Add(new DynamicPlayer(team, index));
        }
    }
}
