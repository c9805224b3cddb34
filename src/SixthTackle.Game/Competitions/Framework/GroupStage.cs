/*
 * Runs several equally sized leagues in step and presents them to the competition as a single
 * stage. Teams are dealt to the groups in consecutive blocks, and a round's fixtures are numbered
 * through group after group. Round completion, loading and reset go to every league, while
 * questions about progress are answered by the first league alone, which holds only while all
 * groups advance together. Call Construct before SetNumberOfQualifiers, because Construct builds
 * new leagues that have not been given the qualifier count.
 */
namespace SixthTackle.Game.Competitions.Framework;

/// <summary>Groups played side by side as leagues, whose top teams go on, with room for the best of the rest.</summary>
public class GroupStage<RowType> : IStage
    where RowType : LeagueTeam, new()
{
    private int _numberOfGroups = 1;
    private int _teamsPerGroup;
    private int _autoQualifiersPerGroup = 1;
    private int _bestLoserQualifiers;
    /// <summary>
    /// The deepest place in a group that can still go on: the automatic places plus the group's
    /// share of best losers, rounded up.
    /// </summary>
    private int _maxQualifiersPerGroup = 1;
    private LeagueStage<RowType>[] _leagues = [];

    public GroupStage()
        : this(1, LeagueStage<RowType>.kDefaultLeagueRows, 1)
    {
    }

    public GroupStage(int numberOfGroups, int rowsPerGroup, int timesToPlay) => Construct(numberOfGroups, rowsPerGroup, timesToPlay);

    public void Construct(int numberOfGroups, int rowsPerGroup, int timesToPlay)
    {
        _numberOfGroups = numberOfGroups;
        _teamsPerGroup = rowsPerGroup;
        _leagues = [.. Enumerable.Range(0, numberOfGroups).Select(_ => new LeagueStage<RowType>(rowsPerGroup, timesToPlay))];
    }

    public int NumberOfGroups => _numberOfGroups;

    /// <summary>
    /// Speaks for all groups, as Construct gives each the same size and number of meetings; null
    /// when there are no groups.
    /// </summary>
    private LeagueStage<RowType>? First => _leagues.Length > 0 ? _leagues[0] : null;

    public void SetNumberOfQualifiers(int numAutoPerGroup, int totalBestLosers)
    {
        _autoQualifiersPerGroup = numAutoPerGroup;
        _bestLoserQualifiers = totalBestLosers;
        // With 4 groups, 2 automatic places and 2 best losers this is 2 + ceiling(2 / 4) = 3. The
        // division is done in double because integer division would drop the half, and Max keeps
        // the divisor from being zero.
        _maxQualifiersPerGroup = numAutoPerGroup + (int)Math.Ceiling(totalBestLosers / (double)Math.Max(1, _numberOfGroups));
        foreach (var league in _leagues)
        {
            league.SetNumberOfQualifiers(_maxQualifiersPerGroup);
        }
    }

    public League<RowType> GetTable(int index) => _leagues[index].LeagueTable;

    public LeagueStage<RowType> GetGroup(int index) => _leagues[index];

    public void SortTables()
    {
        foreach (var league in _leagues)
        {
            league.SortTable();
        }
    }

    public void BuildFixtureList()
    {
        foreach (var league in _leagues)
        {
            league.BuildFixtureList();
        }
    }

    public int GetNumberOfRounds() => First?.GetNumberOfRounds() ?? 0;

    /// <summary>
    /// The total over all groups, matching the index range that GetFixture accepts.
    /// </summary>
    public int GetFixturesForRound(int round) => (First?.GetFixturesForRound(round) ?? 0) * _numberOfGroups;

    public bool HasStarted() => First?.HasStarted() ?? false;

    public bool HasEnded() => First?.HasEnded() ?? false;

    public void SetStartingTeams(int[] teamIds)
    {
        for (int group = 0; group < _numberOfGroups; group++)
        {
            // With 4 teams a group, ids 0 to 3 of the array go to group 0 and 4 to 7 to group 1,
            // so the caller's order decides the draw.
            _leagues[group].SetStartingTeams([.. teamIds.Skip(group * _teamsPerGroup).Take(_teamsPerGroup)]);
        }
    }

    /// <summary>Index i is fixture (i mod per-group) of group (i / per-group).</summary>
    public Fixture? GetFixture(int round, int index)
    {
        int perGroup = First?.GetFixturesForRound(round) ?? 0;
        // With 2 fixtures a group, index 5 is fixture 1 of group 2. The zero test must come first,
        // since the later tests divide by perGroup.
        return perGroup == 0 || index < 0 || index / perGroup >= _numberOfGroups ? null : _leagues[index / perGroup].GetFixture(round, index % perGroup);
    }

    /// <summary>
    /// In a group of even size every team plays each round, so the answer is true without a search;
    /// an odd size leaves a team resting, so the fixtures are searched.
    /// </summary>
    public bool IsTeamInRound(int teamId, int round) =>
        _teamsPerGroup % 2 == 0 || _leagues.Any(league => PlaysIn(league, teamId, round));

    public bool IsTeamStillIn(int teamId) => !HasEnded() || GetFinishingTeams().Contains(teamId);

    /// <summary>
    /// Group by group the automatic qualifiers, then the best of the next-placed teams of every group by
    /// table points, difference and tries.
    /// </summary>
    public int[] GetFinishingTeams()
    {
        // Each league is set to return up to the larger maximum, so its list is cut back to the
        // automatic places here.
        var automatic = _leagues.SelectMany(league => league.GetFinishingTeams().Take(_autoQualifiersPerGroup));
        // Rows count from 0: with 2 automatic places and a maximum of 3, only row 2, the
        // third-placed team, is taken from each group. Missing rows are dropped, and the sort is
        // stable, so teams that neither outrank the other stay in group order.
        var bestLosers = _leagues
            .SelectMany(league => Enumerable.Range(_autoQualifiersPerGroup, Math.Max(0, _maxQualifiersPerGroup - _autoQualifiersPerGroup)).Select(league.GetRow))
            .OfType<LeagueTeam>()
            .OrderBy(row => row, Comparer<LeagueTeam>.Create((a, b) => LeagueTeam.Outranks(a, b) ? -1 : LeagueTeam.Outranks(b, a) ? 1 : 0))
            .Take(_bestLoserQualifiers)
            .Select(row => row.TeamId);
        return [.. automatic, .. bestLosers];
    }

    public void OnRoundComplete()
    {
        foreach (var league in _leagues)
        {
            league.OnRoundComplete();
        }
    }

    public void OnLoaded()
    {
        foreach (var league in _leagues)
        {
            league.OnLoaded();
        }
    }

    public void Reset()
    {
        foreach (var league in _leagues)
        {
            league.Reset();
        }
    }

    /// <summary>
    /// A missing fixture counts as the team not playing.
    /// </summary>
    private static bool PlaysIn(LeagueStage<RowType> league, int teamId, int round) =>
        Enumerable.Range(0, league.GetFixturesForRound(round)).Any(index => league.GetFixture(round, index)?.IsTeamPlaying(teamId) == true);
}
