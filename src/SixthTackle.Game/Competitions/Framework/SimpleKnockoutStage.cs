/*
 * Holds a bracket as one array of fixtures per round, allocated up front, and moves winners
 * through it by position. SetStartingTeams fills the first round and Begin makes it current; each
 * OnRoundComplete then simulates what is still unplayed, pairs the winners into the next round and
 * advances _currentRound. That field runs from -1 before Begin to _numberOfRounds once the last
 * round is complete. Winners are worked out from the fixture scores on each request and not
 * stored.
 */
namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A single-leg bracket: every fixture needs a winner, who meets the winner of the next fixture.</summary>
public class SimpleKnockoutStage : IStage
{
    public const int kRoundOf16 = 8;
    public const int kQuarterFinals = 4;
    public const int kSemiFinals = 2;
    public const int kThirdPlacePlayoff = 1;
    public const int kFinal = 1;

    private int _numberOfRounds;
    private int _firstRoundMatches;

    /// <summary>-1 before the stage begins.</summary>
    private int _currentRound = -1;
    private Fixture[][] _results = [];

    public SimpleKnockoutStage()
        : this(kQuarterFinals)
    {
    }

    public SimpleKnockoutStage(int numberOfMatchesAtStart)
    {
        _firstRoundMatches = numberOfMatchesAtStart;
        _numberOfRounds = CalculateNumberOfRounds(numberOfMatchesAtStart);
        _results = new Fixture[_numberOfRounds][];
        for (int round = 0; round < _numberOfRounds; round++)
        {
            _results[round] = [.. Enumerable.Range(0, GetFixturesForRound(round)).Select(_ => new Fixture())];
        }
    }

    /// <summary>One round for each halving down to the final.</summary>
    public static int CalculateNumberOfRounds(int matchesInFirstRound)
    {
        int rounds = 1;
        for (int matches = matchesInFirstRound; matches > 1; matches >>= 1)
        {
            rounds++;
        }

        return rounds;
    }

    public int GetNumberOfRounds() => _numberOfRounds;

    /// <summary>
    /// The shift halves the count each round, so 4 gives 4, 2 and 1; the floor of 1 keeps a fixture
    /// in every round.
    /// </summary>
    public int GetFixturesForRound(int round) => Math.Max(1, _firstRoundMatches >> round);

    public void Begin() => _currentRound = 0;

    public bool HasStarted() => _currentRound >= 0;

    /// <summary>
    /// Also true before Begin, which makes OnRoundComplete do nothing on a stage that has not
    /// started.
    /// </summary>
    public bool HasEnded() => _currentRound < 0 || _currentRound >= _numberOfRounds;

    /// <summary>
    /// Neighbours in the array meet: entries 0 and 1 in the first fixture, 2 and 3 in the second. A
    /// short array leaves the remaining fixtures as they were.
    /// </summary>
    public void SetStartingTeams(int[] teamIds)
    {
        var round = _results[0];
        for (int i = 0; i < round.Length && (2 * i) + 1 < teamIds.Length; i++)
        {
            Pair(round[i], teamIds[2 * i], teamIds[(2 * i) + 1]);
        }
    }

    public Fixture? GetFixture(int round, int index) =>
        round >= 0 && round < _numberOfRounds && index >= 0 && index < _results[round].Length ? _results[round][index] : null;

    /// <summary>Per fixture the side with more points, or -1 when level.</summary>
    public int[] GetRoundWinners(int round) =>
        [.. _results[round].Select(f => f.IsHomeWin ? f.HomeTeamId : f.IsAwayWin ? f.AwayTeamId : -1)];

    public void OnFixturePlayed(int round, int index)
    {
        // A fixture that is no longer unplayed keeps its result, and an index outside the bracket
        // is ignored.
        if (GetFixture(round, index) is { IsUnplayed: true } fixture)
        {
            fixture.Simulate();
        }
    }

    public void OnRoundComplete()
    {
        if (HasEnded())
        {
            return;
        }

        // Winners are read from scores, so the whole round must be played before the next one is
        // paired.
        for (int index = 0; index < _results[_currentRound].Length; index++)
        {
            OnFixturePlayed(_currentRound, index);
        }

        if (_currentRound + 1 < _numberOfRounds)
        {
            int[] winners = GetRoundWinners(_currentRound);
            var next = _results[_currentRound + 1];
            for (int i = 0; i < next.Length; i++)
            {
                Pair(next[i], winners[2 * i], winners[(2 * i) + 1]);
            }
        }

        _currentRound++;
    }

    public bool IsTeamStillIn(int teamId)
    {
        if (HasEnded())
        {
            return GetFinishingTeams().Contains(teamId);
        }

        return _results[_currentRound].Any(f => f.IsTeamPlaying(teamId));
    }

    public int[] GetFinishingTeams() => GetRoundWinners(_numberOfRounds - 1);

    /// <summary>-1 is the current round.</summary>
    public bool IsTeamInRound(int teamId, int round)
    {
        // Before Begin the current round is itself -1, so the range check below answers false.
        round = round == -1 ? _currentRound : round;
        return round >= 0 && round < _numberOfRounds && _results[round].Any(f => f.IsTeamPlaying(teamId));
    }

    public void Reset()
    {
        _currentRound = -1;
        foreach (var fixture in _results.SelectMany(round => round))
        {
            fixture.Reset();
        }
    }

    /// <summary>Winners are read from the scores, so nothing needs restoring.</summary>
    public void OnLoaded()
    {
    }

    private static void Pair(Fixture fixture, int home, int away)
    {
        fixture.HomeTeamId = home;
        fixture.AwayTeamId = away;
        fixture.ResultRequired = true;
    }
}
