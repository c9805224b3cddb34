/*
 * Checks league rows, their sorting and the round-robin schedule without playing a cup. The first
 * two tests build fixtures by hand and feed them to rows through ApplyFixtureResult, which takes
 * one team's side of a fixture at a time. The last one has a LeagueStage build its own fixture
 * list, then gathers the meetings of each pair from it and checks them against counts worked out
 * from the number of teams.
 */
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Competitions.Tests;

/// <summary>Table rows, their order, and the round-robin schedule.</summary>
public sealed class LeagueTests
{
    /// <summary>
    /// The status is set to played because a league row passes over a fixture that is not. Tries
    /// and points are given separately, so the two need not agree.
    /// </summary>
    private static Fixture Played(int home, int away, (int Tries, int Points) homeScore, (int Tries, int Points) awayScore)
    {
        var fixture = new Fixture { Status = (int)Fixture.FixtureStatus.Played };
        (fixture.HomeTeamId, fixture.AwayTeamId) = (home, away);
        (fixture.HomeTeam.Tries, fixture.HomeTeam.MatchPoints) = homeScore;
        (fixture.AwayTeam.Tries, fixture.AwayTeam.MatchPoints) = awayScore;
        return fixture;
    }

    [Fact]
    public void A_narrow_defeat_with_four_tries_earns_two_bonus_points_and_a_replay_does_not_count_the_fixture_twice()
    {
        var fixture = Played(1, 2, (4, 20), (4, 24));
        // A defeat by 4 points earns one bonus point and four tries earn another. The defeat
        // itself gives nothing, so the table points are also 2. The bonus is written to the
        // fixture as well as to the row.
        var loser = new BonusPointLeagueTeam { TeamId = 1 };
        loser.ApplyFixtureResult(fixture);
        Assert.Equal((2, 2, 2), (loser.TablePoints, loser.BonusPoints, fixture.HomeTeam.Bonus));

        // The fixture already carries its bonus of 2 here. A second row must set that value again
        // and not add to it, or the fixture would show 4.
        var rebuilt = new BonusPointLeagueTeam { TeamId = 1 };
        rebuilt.ApplyFixtureResult(fixture);
        Assert.Equal((2, 2), (rebuilt.BonusPoints, fixture.HomeTeam.Bonus));
    }

    [Fact]
    public void Rows_are_ordered_by_points_then_difference_then_tries_then_team_order()
    {
        var league = new League<LeagueTeam>(4, 1);
        league.SetTeams([1, 2, 3, 4]);
        // Team 1 gets 3 points from a draw and a win. The others have 1 each: team 4 is last on a
        // difference of -8, and team 3 passes team 2 on tries, 3 against 1, as both have a
        // difference of 0.
        Fixture[] results =
        [
            Played(1, 2, (1, 10), (1, 10)),
            Played(3, 4, (3, 14), (1, 14)),
            Played(4, 1, (0, 0), (2, 8)),
        ];
        foreach (var fixture in results)
        {
            league.FindTeamById(fixture.HomeTeamId)!.ApplyFixtureResult(fixture);
            league.FindTeamById(fixture.AwayTeamId)!.ApplyFixtureResult(fixture);
        }

        // If this goalless, unplayed fixture counted as a draw, team 2 would have 2 points and
        // pass team 3.
        var unplayed = new Fixture { HomeTeamId = 2, AwayTeamId = 3 };
        league.FindTeamById(2)!.ApplyFixtureResult(unplayed);
        league.Sort();
        Assert.Equal([1, 3, 2, 4], Enumerable.Range(0, 4).Select(row => league.GetRow(row)!.TeamId));
        Assert.Equal(0, league.FindTeamById(1)!.Position);
        Assert.Null(league.GetRow(-1));
        Assert.Null(league.GetRow(4));

        // An aggregate row, unlike a league row, does count the unplayed fixture, as a draw worth
        // one point.
        var aggregate = new AggregateTeam { TeamId = 2 };
        aggregate.ApplyFixtureResult(unplayed);
        Assert.Equal((1, 1), (aggregate.Draws, aggregate.TablePoints));
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(2, 3)]
    public void Every_pair_meets_once_a_cycle_and_home_and_away_swap_between_cycles(int teams, int cycles)
    {
        using var run = new CompetitionRun();
        var stage = new LeagueStage<LeagueTeam>(teams, cycles);
        stage.SetStartingTeams([.. Enumerable.Range(1, teams)]);
        stage.BuildFixtureList();
        int rounds = stage.GetNumberOfRounds();
        var meetings = new Dictionary<(int, int), List<(int Round, int Home)>>();
        for (int round = 0; round < rounds; round++)
        {
            var playing = new List<int>();
            for (int index = 0; index < stage.GetFixturesForRound(round); index++)
            {
                var fixture = stage.GetFixture(round, index)!;
                playing.AddRange([fixture.HomeTeamId, fixture.AwayTeamId]);
                // The lower id goes first, so both legs of a pairing fall under one key whoever is
                // at home.
                var pair = (Math.Min(fixture.HomeTeamId, fixture.AwayTeamId), Math.Max(fixture.HomeTeamId, fixture.AwayTeamId));
                meetings.TryAdd(pair, []);
                meetings[pair].Add((round, fixture.HomeTeamId));
            }

            Assert.Equal(playing.Count, playing.Distinct().Count());
            // With an odd number of teams one sits out each round, so 5 teams give 4 playing.
            Assert.Equal(teams - (teams % 2), playing.Count);
            Assert.All(Enumerable.Range(1, teams), team => Assert.Equal(playing.Contains(team), stage.IsTeamInRound(team, round)));
        }

        int cycleRounds = teams % 2 == 0 ? teams - 1 : teams;
        Assert.Equal(teams * (teams - 1) / 2, meetings.Count);
        foreach (var games in meetings.Values)
        {
            Assert.Equal(cycles, games.Count);
            var ordered = games.OrderBy(g => g.Round).ToList();
            for (int i = 1; i < ordered.Count; i++)
            {
                Assert.NotEqual(ordered[i - 1].Home, ordered[i].Home);
            }

            if (cycles == 2)
            {
                // With 4 teams a cycle has 3 rounds and the schedule 6, so a pair that meets in
                // round 1 meets again in round 4.
                Assert.Contains((ordered[1].Round - ordered[0].Round + rounds) % rounds, new[] { cycleRounds, rounds - cycleRounds });
            }
        }
    }
}
