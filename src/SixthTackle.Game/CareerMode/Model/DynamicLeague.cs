using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>A league of the career world and the clubs in it this season.</summary>
public class DynamicLeague
{
    [NotSaved]
    public CareerLeagueDefinition? OriginalLeague;

    public LeagueConstants.Region Country;

    /// <summary>A smaller number is a higher tier.</summary>
    public int Tier;
    public List<int> CurrentTeamIds = [];

    [NotSaved]
    private DynamicDatabase? _database;

    public DynamicLeague()
    {
    }

    public DynamicLeague(DynamicDatabase database, CareerLeagueDefinition definition)
    {
        _database = database;
        OriginalLeague = definition;
        (Country, Tier) = (definition.Country, definition.Tier);
        CurrentTeamIds = [.. (definition.StartingTeams?.Teams ?? []).Take(definition.NumberOfTeams).Select(team => team?.TeamId ?? -1)];
    }

    public bool Matches(CareerLeagueDefinition? definition) => definition is not null && Matches(definition.Country, definition.Tier);

    public bool Matches(LeagueConstants.Region country, int tier) => Country == country && Tier == tier;

    /// <summary>A copy of the authored league whose clubs are this season's members.</summary>
    public CareerLeagueDefinition? GetModifiedLeague()
    {
        if (OriginalLeague is null)
        {
            Log.Info("Original League not defined.");
            return null;
        }

        var teams = new TeamList { Name = OriginalLeague.StartingTeams?.Name ?? "" };
        foreach (int id in CurrentTeamIds)
        {
            teams.Teams.Add(OriginalLeague.EligibleTeams?.FindTeamById(id));
        }

        return OriginalLeague.CopyWithStartingTeams(teams);
    }

    /// <summary>The new membership; the league keeps its size, and every member moves into it.</summary>
    public void SetNewTeamIds(int[] teamIds)
    {
        if (teamIds.Length != CurrentTeamIds.Count)
        {
            Log.Info($"Wrong number of teams supplied to league {OriginalLeague?.DisplayName}");
        }

        for (int i = 0; i < Math.Min(teamIds.Length, CurrentTeamIds.Count); i++)
        {
            CurrentTeamIds[i] = teamIds[i];
            if (_database?.GetTeamById(teamIds[i]) is { } team)
            {
                (team.LeagueCountry, team.LeagueTier) = (Country, Tier);
            }
        }
    }

    /// <summary>A stage of this season's members, its fixture list built, for a league the user does not play in.</summary>
    public LeagueStage<TwoPointLeagueTeam> CreateLeagueStage()
    {
        var stage = new LeagueStage<TwoPointLeagueTeam>(OriginalLeague?.NumberOfTeams ?? CurrentTeamIds.Count, OriginalLeague?.TimesToPlay ?? 2);
        stage.SetStartingTeams([.. CurrentTeamIds]);
        stage.BuildFixtureList();
        return stage;
    }

    public void OnLoaded(CareerLeagueStructureData? structure, DynamicDatabase database)
    {
        OriginalLeague = structure?.FindLeague(Country, Tier);
        if (OriginalLeague is null)
        {
            Log.Info($"Can't find league for {Country} {Tier}");
        }

        _database = database;
    }
}
