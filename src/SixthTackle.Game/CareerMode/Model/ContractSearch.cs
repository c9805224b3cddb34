using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>
/// One row per club that plays in a league, with the values offers are chosen by; a chain of filters narrows
/// the rows and one is drawn. Built once per set of offers.
/// </summary>
public sealed class ContractSearch
{
    private readonly int _rosterIndex;
    private readonly List<SearchRow> _searchResults;
    private List<SearchRow>? _filteredResults;

    public ContractSearch(DynamicDatabase dataSource, Career teamSource, CareerLeagueStructureData? leagueSource, CareerPlayer careerPlayer)
    {
        _rosterIndex = PlayerDataExtensions.GetRosterIndex(careerPlayer.CustomData.PreferredPosition, careerPlayer.CustomData.PreferredSide);
        var eligible = teamSource.Definition.EligibleTeams;
        _searchResults = new List<SearchRow>(dataSource.Teams.Count);
        CareerLeagueDefinition? lastLeague = null;
        for (int i = 0; i < dataSource.Teams.Count; i++)
        {
            var record = dataSource.Teams[i];
            if (record.GetModifiedTeam(eligible) is not { } team)
            {
                Log.Warning($"Team {i} not found");
                continue;
            }

            // National sides sign nobody: they are left out as a matter of course.
            if (record.LeagueCountry == LeagueConstants.Region.International)
            {
                continue;
            }

            if (lastLeague is null || lastLeague.Country != record.LeagueCountry || lastLeague.Tier != record.LeagueTier)
            {
                lastLeague = leagueSource?.FindLeague(record.LeagueCountry, record.LeagueTier);
            }

            _searchResults.Add(RowFor(record, team, lastLeague));
        }

    }

    /// <summary>What an offer is chosen by, for one club.</summary>
    public sealed class SearchRow
    {
        public LeagueConstants.Region LeagueRegion;
        public int LeagueTier;

        /// <summary>The nations the club's league also counts as its own.</summary>
        public LeagueConstants.Region[] LeagueOtherNationalities = [];
        public int TeamId;
        public float TeamOverall;
        public string TeamCountryCode = "";
        public int TeamRank;

        /// <summary>The club's player in the custom player's slot, rated for that slot.</summary>
        public float PlayerOverall;

        public bool Represents(LeagueConstants.Region nationality) => LeagueRegion == nationality || LeagueOtherNationalities.Contains(nationality);
    }

    public void ClearFilters()
    {
        _filteredResults?.Clear();
        _filteredResults = null;
    }

    public void ClearAll()
    {
        ClearFilters();
        _searchResults.Clear();
    }

    /// <summary>Starts the filtered rows from all rows when no filter has run since the last clear.</summary>
    public int Filter() => Filtered().Count;

    public int FilterByTeamNationality(LeagueConstants.Region region, bool include) =>
        Keep(row => (row.TeamCountryCode == LeagueConstants.GetCountryCode(region)) == include);

    public int FilterByTier(int tier) => Keep(row => row.LeagueTier == tier);

    /// <summary>Ranks at or above <paramref name="max"/> (the strongest allowed) pass.</summary>
    public int FilterByMaxTeamRank(int max) => Keep(row => row.TeamRank >= max);

    /// <summary>Ranks at or below <paramref name="min"/> (the weakest allowed) pass.</summary>
    public int FilterByMinTeamRank(int min) => Keep(row => row.TeamRank <= min);

    public int FilterByLeagueNationalities(LeagueConstants.Region region, bool include) => Keep(row => row.Represents(region) == include);

    public int FilterByLeagueSystem(LeagueConstants.Region region, bool include) => Keep(row => (row.LeagueRegion == region) == include);

    public int FilterByPlayerAbilityRange(float min, float max) => Keep(row => row.PlayerOverall >= min && row.PlayerOverall <= max);

    public int FilterByTeamOverallRange(float min, float max) => Keep(row => row.TeamOverall >= min && row.TeamOverall <= max);

    public int FilterByMaxPlayerAbility(float max) => Keep(row => row.PlayerOverall <= max);

    public int ExcludeExistingOffers(List<Career.ClubContract> offers, int count) =>
        ExcludeTeams([.. offers.Take(count).Select(offer => offer.TeamId)]);

    /// <summary>Removes the first filtered row of each id, in place.</summary>
    public int ExcludeTeams(int[] teamIds)
    {
        var rows = Filtered();
        foreach (int id in teamIds)
        {
            int index = rows.FindIndex(row => row.TeamId == id);
            if (index >= 0)
            {
                rows.RemoveAt(index);
            }
        }

        return rows.Count;
    }

    /// <summary>Called only while a filtered row exists.</summary>
    public SearchRow GetRandomResult()
    {
        var rows = Filtered();
        return rows[GameRandom.Range(0, rows.Count)];
    }

    public int GetNumberOfResults() => _filteredResults?.Count ?? 0;

    /// <summary>The highest tier among the filtered rows, from 10; -1 before any filter.</summary>
    public int GetHighestTier() => _filteredResults is null ? -1 : _filteredResults.Select(row => row.LeagueTier).Append(10).Min();

    private int Keep(Predicate<SearchRow> passes)
    {
        _filteredResults = Filtered().FindAll(passes);
        return _filteredResults.Count;
    }

    private List<SearchRow> Filtered() => _filteredResults ??= [.. _searchResults];

    /// <summary>A club whose roster lacks the custom player's slot rates 0 there.</summary>
    private SearchRow RowFor(DynamicTeam record, TeamData team, CareerLeagueDefinition? league) => new()
    {
        LeagueRegion = record.LeagueCountry,
        LeagueTier = record.LeagueTier,
        LeagueOtherNationalities = league?.AdditionalCountries ?? [],
        TeamId = record.TeamId,
        TeamOverall = team.GetOverallRating(),
        TeamCountryCode = team.CountryCode,
        TeamRank = team.Rank,
        PlayerOverall = _rosterIndex >= 0 && team.Roster is { } roster && _rosterIndex < roster.Length && roster[_rosterIndex] is { } player
            ? player.RosterIndexRating(_rosterIndex)
            : 0f,
    };
}
