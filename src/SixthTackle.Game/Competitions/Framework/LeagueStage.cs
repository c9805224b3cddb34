/*
 * Runs a round robin from a grid of fixtures indexed by round and match, with the standings kept
 * in LeagueTable. Construct sizes everything, SetStartingTeams supplies the ids, and
 * BuildFixtureList turns the schedule's team indexes into those ids and begins the stage, so it
 * must come after the teams. OnRoundComplete then simulates what is unplayed, adds the round to
 * the table, sorts it and steps _currentRound. After the last round the top rows of the sorted
 * table are the finishing teams.
 */
namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A round robin: every pair meets once a cycle, and the table decides who goes on.</summary>
public class LeagueStage<RowType> : IStage
    where RowType : LeagueTeam, new()
{
    public const int kDefaultLeagueRows = 8;

    private int _rowCount;
    private int _timesToPlay;
    private int _qualifyingTeams;

    /// <summary>-1 before the stage begins.</summary>
    private int _currentRound = -1;
    private int _numberOfRounds;
    private int _fixturesPerRound;
    private int[] _teamIds = [];
    private Fixture[,] _fixtures = new Fixture[0, 0];

    public League<RowType> LeagueTable = new();

    public LeagueStage()
        : this(kDefaultLeagueRows, 1)
    {
    }

    public LeagueStage(int rows, int timesToPlay) => Construct(rows, timesToPlay);

    public int CurrentRound => _currentRound;

    public void Construct(int rows, int timesToPlay)
    {
        _rowCount = rows;
        _timesToPlay = timesToPlay;
        _qualifyingTeams = rows;
        LeagueTable = new League<RowType>(rows, 1);
        // Eight teams meeting once make 28 matches at 4 a round, so 7 rounds; five teams make 10
        // at 2 a round, so 5.
        _numberOfRounds = CalculateNumberOfRounds();
        _fixturesPerRound = CalculateFixturesPerRound();
        _teamIds = new int[rows];
        _fixtures = new Fixture[_numberOfRounds, _fixturesPerRound];
        for (int round = 0; round < _numberOfRounds; round++)
        {
            for (int index = 0; index < _fixturesPerRound; index++)
            {
                _fixtures[round, index] = new Fixture();
            }
        }
    }

    /// <summary>
    /// Whole division drops the resting team, so 5 rows give 2 fixtures. At least 2 rows are
    /// needed, because CalculateNumberOfRounds divides by the same figure.
    /// </summary>
    public int CalculateFixturesPerRound() => _rowCount / 2;

    /// <summary>(rows - 1) rounds a cycle for an even count, rows for an odd one, where one team rests each round.</summary>
    public int CalculateNumberOfRounds() => _timesToPlay * (_rowCount * (_rowCount - 1) / 2) / (_rowCount / 2);

    public int GetNumberOfRows() => _rowCount;

    public int GetNumberOfRounds() => _numberOfRounds;

    public int GetFixturesForRound(int round) => _fixturesPerRound;

    /// <summary>The row at a table position.</summary>
    public LeagueTeam? GetRow(int row) => row >= 0 && row < _rowCount ? LeagueTable.GetRow(row) : null;

    public void SetNumberOfQualifiers(int numTeams) => _qualifyingTeams = numTeams;

    public void SetStartingTeams(int[] teamIds)
    {
        // A copy, kept so that the fixtures and a table rebuilt on load get their ids in the same
        // order.
        _teamIds = [.. teamIds];
        LeagueTable.SetTeams(teamIds);
    }

    public void BuildFixtureList()
    {
        var schedule = RoundRobinSchedule.Generate(_rowCount, _timesToPlay, _numberOfRounds);
        for (int round = 0; round < _numberOfRounds; round++)
        {
            for (int index = 0; index < _fixturesPerRound; index++)
            {
                var pairing = schedule[round][index];
                _fixtures[round, index].HomeTeamId = _teamIds[pairing.HomeTeamIndex];
                _fixtures[round, index].AwayTeamId = _teamIds[pairing.AwayTeamIndex];
            }
        }

        Begin();
    }

    public void Begin() => _currentRound = 0;

    public bool HasStarted() => _currentRound >= 0;

    public bool HasEnded() => _currentRound < 0 || _currentRound >= _numberOfRounds;

    public Fixture? GetFixture(int round, int index) =>
        round >= 0 && round < _numberOfRounds && index >= 0 && index < _fixturesPerRound ? _fixtures[round, index] : null;

    public void OnFixturePlayed(int round, int index)
    {
        if (GetFixture(round, index) is { IsUnplayed: true } fixture)
        {
            fixture.Simulate();
        }
    }

    /// <summary>Applies the fixture to both sides' rows.</summary>
    public void UpdateLeagueTeams(Fixture fixture)
    {
        // LeagueTeam adds up results and keeps no record of which fixtures it took, so a second
        // call with the same fixture counts it twice. A side missing from the table is skipped.
        LeagueTable.FindTeamById(fixture.HomeTeamId)?.ApplyFixtureResult(fixture);
        LeagueTable.FindTeamById(fixture.AwayTeamId)?.ApplyFixtureResult(fixture);
    }

    public void SortTable() => LeagueTable.Sort();

    public bool IsTeamStillIn(int teamId) => !HasEnded() || GetFinishingTeams().Contains(teamId);

    /// <summary>Always true for an even count; with an odd one a team rests each round.</summary>
    public bool IsTeamInRound(int teamId, int round)
    {
        if (_rowCount % 2 == 0)
        {
            return true;
        }

        for (int index = 0; index < _fixturesPerRound; index++)
        {
            if (GetFixture(round, index)?.IsTeamPlaying(teamId) == true)
            {
                return true;
            }
        }

        return false;
    }

    public int[] GetFinishingTeams()
    {
        // More qualifiers than rows would run past the table, so the smaller number wins. Places
        // come from the last sort.
        var qualifiers = new int[Math.Min(_qualifyingTeams, _rowCount)];
        for (int place = 0; place < qualifiers.Length; place++)
        {
            qualifiers[place] = LeagueTable.GetRow(place)?.TeamId ?? -1;
        }

        return qualifiers;
    }

    /// <summary>The round stays where it is.</summary>
    public void Reset()
    {
        foreach (var fixture in _fixtures)
        {
            fixture.Reset();
        }

        // LeagueTeam's own Reset clears TeamId too, so SetStartingTeams has to run again before
        // FindTeamById can match results to such rows.
        LeagueTable.Reset();
    }

    public void OnRoundComplete()
    {
        if (!HasStarted() || HasEnded())
        {
            return;
        }

        for (int index = 0; index < _fixturesPerRound; index++)
        {
            OnFixturePlayed(_currentRound, index);
            UpdateLeagueTeams(_fixtures[_currentRound, index]);
        }

        // GetRow and GetFinishingTeams read the sorted order, so it has to be refreshed after the
        // results are in.
        SortTable();
        _currentRound++;
    }

    /// <summary>The table is not trusted from the save: it is rebuilt from the fixtures of the rounds reached.</summary>
    public void OnLoaded()
    {
        if (!HasStarted())
        {
            // No round has been reached, so linking the table order back to the team rows is
            // enough.
            LeagueTable.OnLoaded();
            return;
        }

        // A fresh table starts from zero, so the fixtures are not added on top of saved totals.
        // The ids go in first because results are matched to rows by id.
        LeagueTable = new League<RowType>(_rowCount, 1);
        LeagueTable.SetTeams(_teamIds);
        // After the last round _currentRound equals _numberOfRounds, which would be one past the
        // grid.
        int lastRound = Math.Min(_currentRound, _numberOfRounds - 1);
        for (int round = 0; round <= lastRound; round++)
        {
            for (int index = 0; index < _fixturesPerRound; index++)
            {
                UpdateLeagueTeams(_fixtures[round, index]);
            }
        }

        SortTable();
    }
}
