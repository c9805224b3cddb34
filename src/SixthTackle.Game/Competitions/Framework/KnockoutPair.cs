/*
 * Runs a tie between two teams over a fixed array of legs, where one round is one leg.
 * SetStartingTeams puts the teams on the legs, Begin opens the first, and OnRoundComplete
 * simulates the current leg if it is still unplayed, steps _currentRound and asks EvaluateWinner
 * for a result. That comes from SeriesResult for a best-of tie and from AggregateResult otherwise.
 * The winner and loser are derived from the legs and not saved, so OnLoaded must run after a load
 * to restore them along with the fixtures' end callbacks.
 */
using SixthTackle.Engine.Platform;

namespace SixthTackle.Game.Competitions.Framework;

/// <summary>One tie over one or more legs, decided on aggregate or as a best-of series.</summary>
public class KnockoutPair : IStage
{
    private bool _isBestOf;
    private int _numberOfRounds;

    /// <summary>-1 before the pair begins.</summary>
    private int _currentRound = -1;

    [SixthTackle.Engine.Storage.NotSaved]
    private int _winningTeamId = -1;

    [SixthTackle.Engine.Storage.NotSaved]
    private int _losingTeamId = -1;
    private Fixture[] _fixtures = [];

    public KnockoutPair()
        : this(1, false)
    {
    }

    public KnockoutPair(int legs, bool bestOf)
    {
        _numberOfRounds = legs;
        _isBestOf = bestOf;
        _fixtures = [.. Enumerable.Range(0, legs).Select(_ => new Fixture())];
    }

    /// <summary>
    /// True when a leg has to produce a winner on its own, which rules out only the multi-leg
    /// aggregate tie.
    /// </summary>
    private bool SingleDecider => _numberOfRounds == 1 || _isBestOf;

    public void Begin() => _currentRound = 0;

    public int GetNumberOfRounds() => _numberOfRounds;

    public int GetFixturesForRound(int round) => 1;

    public bool HasStarted() => _currentRound >= 0;

    /// <summary>
    /// False before Begin, since -1 is below the leg count; KnockoutStage and LeagueStage report
    /// ended in that state.
    /// </summary>
    public bool HasEnded() => _currentRound >= _numberOfRounds;

    public Fixture? GetFixture(int round, int index) => round >= 0 && round < _numberOfRounds && index == 0 ? _fixtures[round] : null;

    /// <summary>With force and nothing decided, the first leg's home team.</summary>
    public int GetWinner(bool force) => _winningTeamId != -1 || !force ? _winningTeamId : _fixtures[0].HomeTeamId;

    /// <summary>With force and nothing decided, the first leg's away team.</summary>
    public int GetLoser(bool force) => _losingTeamId != -1 || !force ? _losingTeamId : _fixtures[0].AwayTeamId;

    public int GetNumberOfPreEmptedMatches() => _fixtures.Count(fixture => !fixture.IsPlayed);

    /// <summary>Legs alternate grounds; a single leg or a series needs a winner in every leg.</summary>
    public void SetStartingTeams(int[] teamIds)
    {
        for (int leg = 0; leg < _numberOfRounds; leg++)
        {
            var fixture = _fixtures[leg];
            (fixture.HomeTeamId, fixture.AwayTeamId) = leg % 2 == 0 ? (teamIds[0], teamIds[1]) : (teamIds[1], teamIds[0]);
            // A level leg is allowed in an aggregate tie, so there the callback judges the total
            // instead of the fixture demanding its own winner.
            fixture.ResultRequired = SingleDecider;
            fixture.CanFixtureEndCallback = SingleDecider ? null : CanFixtureEnd;
        }
    }

    public void OnFixturePlayed(int round, int index)
    {
        if (GetFixture(round, index) is { IsUnplayed: true } fixture)
        {
            fixture.Simulate();
        }
    }

    public void OnRoundComplete()
    {
        if (_currentRound < 0 || _currentRound >= _numberOfRounds)
        {
            return;
        }

        OnFixturePlayed(_currentRound, 0);
        _currentRound++;
        if (EvaluateWinner() && _isBestOf)
        {
            // The round has already been stepped, so for a best of three won 2-0 _currentRound is
            // 2 here: leg 2 is pre-empted, and the jump to 3 makes HasEnded true.
            for (int leg = _currentRound; leg < _numberOfRounds; leg++)
            {
                _fixtures[leg].SetPreEmpted();
            }

            _currentRound = _numberOfRounds;
        }
    }

    /// <summary>Whether a winner is known from the legs so far.</summary>
    public bool EvaluateWinner()
    {
        _winningTeamId = _losingTeamId = -1;
        var (winner, loser) = _isBestOf ? SeriesResult() : AggregateResult();
        (_winningTeamId, _losingTeamId) = (winner, loser);
        return winner != -1;
    }

    /// <summary>Before the last leg anything goes; the last leg may not leave the aggregate level.</summary>
    public bool CanFixtureEnd(Fixture fixture)
    {
        if (SingleDecider)
        {
            return !fixture.IsDraw;
        }

        if (Array.IndexOf(_fixtures, fixture) < _numberOfRounds - 1)
        {
            return true;
        }

        // AggregateResult gives no answer until _currentRound reaches the last leg, so the field
        // is moved there for the check and put back afterwards; leaving it changed would move the
        // whole tie on.
        int current = _currentRound;
        _currentRound = _numberOfRounds - 1;
        bool decided = AggregateResult().Winner != -1;
        _currentRound = current;
        if (!decided)
        {
            Log.Info("Fixture callback prevented match from ending.");
        }

        return decided;
    }

    public bool IsTeamStillIn(int teamId)
    {
        if (!HasStarted())
        {
            return true;
        }

        return HasEnded() ? GetWinner(true) == teamId : _fixtures[0].IsTeamPlaying(teamId);
    }

    public int[] GetFinishingTeams() => [GetWinner(true)];

    /// <summary>-1 is the current leg.</summary>
    public bool IsTeamInRound(int teamId, int round)
    {
        round = round == -1 ? _currentRound : round;
        return GetFixture(round, 0)?.IsTeamPlaying(teamId) == true;
    }

    public void Reset()
    {
        _currentRound = -1;
        _winningTeamId = _losingTeamId = -1;
        foreach (var fixture in _fixtures)
        {
            fixture.Reset();
        }
    }

    /// <summary>The end callbacks are not saved, and a finished tie decides its winner again from its legs.</summary>
    public void OnLoaded()
    {
        _winningTeamId = _losingTeamId = -1;
        foreach (var fixture in _fixtures)
        {
            fixture.CanFixtureEndCallback = SingleDecider ? null : CanFixtureEnd;
        }

        // The cleared winner is worked out again only for a finished tie; a running one gets its
        // result at the next OnRoundComplete.
        if (HasEnded())
        {
            EvaluateWinner();
        }
    }

    /// <summary>The first to win (legs + 1) / 2; a leg's home win counts for its home team.</summary>
    private (int Winner, int Loser) SeriesResult()
    {
        int needed = (_numberOfRounds + 1) / 2;
        int first = _fixtures[0].HomeTeamId;
        int second = _fixtures[0].AwayTeamId;
        // With too few legs reached nobody can have the wins needed; a best of five needs 3, so
        // nothing is counted while _currentRound is below 2.
        if (_currentRound < needed - 1)
        {
            return (-1, -1);
        }

        int firstWins = 0;
        int secondWins = 0;
        // The current leg is included but counts only once played; the cap keeps the index in
        // range when _currentRound equals the leg count.
        for (int leg = 0; leg <= Math.Min(_currentRound, _numberOfRounds - 1); leg++)
        {
            var fixture = _fixtures[leg];
            if (!fixture.IsDraw && fixture.IsPlayed)
            {
                bool homeWon = fixture.IsHomeWin;
                // The first team is away in odd legs, so its win there is a home defeat: winning
                // leg 0 at home and leg 1 away gives firstWins 2, enough in a best of three.
                bool firstWon = leg % 2 == 0 ? homeWon : !homeWon;
                (firstWon ? ref firstWins : ref secondWins)++;
            }
        }

        return firstWins >= needed ? (first, second) : secondWins >= needed ? (second, first) : (-1, -1);
    }

    private (int Winner, int Loser) AggregateResult()
    {
        if (_currentRound < _numberOfRounds - 1)
        {
            return (-1, -1);
        }

        var first = new AggregateTeam { TeamId = _fixtures[0].HomeTeamId };
        var second = new AggregateTeam { TeamId = _fixtures[0].AwayTeamId };
        for (int leg = 0; leg <= Math.Min(_currentRound, _numberOfRounds - 1); leg++)
        {
            first.ApplyFixtureResult(_fixtures[leg]);
            second.ApplyFixtureResult(_fixtures[leg]);
        }

        // When neither side is above the other the total is level, reported as -1 for both, and
        // that is what makes CanFixtureEnd refuse.
        return first.IsAboveTeam(second) ? (first.TeamId, second.TeamId) : second.IsAboveTeam(first) ? (second.TeamId, first.TeamId) : (-1, -1);
    }
}
