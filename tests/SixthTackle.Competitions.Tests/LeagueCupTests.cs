/*
 * Plays a league cup with no user interface and checks its tables, its end and its save. Start
 * takes a cup from its definition through set-up to its first save, and PlayRound then gives the
 * user's fixture a result and advances the tournament. The two meet in
 * run.Manager.ActiveChampionship, which has to hold the cup being played before a round is
 * advanced. Each test owns a CompetitionRun and disposes it at its end.
 */
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;

namespace SixthTackle.Competitions.Tests;

/// <summary>A league cup from set-up to its end, and its save.</summary>
public sealed class LeagueCupTests
{
    /// <summary>
    /// The order matters. FileExists has to be asked before Save, because a cup that has not looked
    /// for its save refuses to write one. Mode and team are chosen before SetupChampionship, and
    /// MatchPrepare comes after it.
    /// </summary>
    private static LeagueCup Start(CompetitionRun run, LeagueCupDefinition definition, int userTeam)
    {
        var cup = (LeagueCup)definition.CreateChampionship();
        run.Manager.ActiveChampionship = cup;
        Assert.False(cup.FileExists());
        cup.SetDefaults();
        cup.SetChampMode(true);
        cup.SetYourTeamId(userTeam);
        cup.SetupChampionship();
        cup.MatchPrepare();
        Assert.True(cup.Save());
        return cup;
    }

    private static void PlayRound(CompetitionRun run, IChampionship cup, bool userWins)
    {
        // The conditional ref picks the side inside result itself, so the three tries land there
        // and not in a copy. The other side keeps zero, which makes the match a clear win or
        // defeat.
        var result = new MatchYourResult();
        (userWins ? ref result.Your : ref result.Other).Tries = 3;
        // In a round without a fixture for the user there is no result to set, and the tournament
        // just advances.
        cup.GetMyFixture()?.SetYourMatchResult(result);
        run.Manager.AdvanceTournament();
    }

    [Theory]
    [InlineData(4, 2, true)]
    [InlineData(4, 2, false)]
    [InlineData(5, 1, true)]
    [InlineData(5, 2, false)]
    public void A_cup_plays_to_its_end_with_tables_that_add_up(int teams, int cycles, bool userWins)
    {
        using var run = new CompetitionRun();
        var cup = Start(run, CompetitionRun.LeagueCup(teams, cycles), userTeam: userWins ? 6 : 1);
        int userMatches = 0;
        while (!cup.HasChampionshipEnded())
        {
            // With 5 teams and one cycle the loop makes 4 passes, although one team sits out in
            // each round. A fixture is expected on every pass, so a round without the user must
            // already have been passed over by the advance.
            var mine = cup.GetMyFixture()!;
            Assert.True(mine.IsTeamPlaying(cup.GetYourTeamId()));
            PlayRound(run, cup, userWins);
            userMatches++;
        }

        var table = cup.GetLeague(0);
        var rows = Enumerable.Range(0, teams).Select(row => table.GetRow(row)!).ToList();
        Assert.Equal((teams - 1) * cycles, userMatches);
        Assert.Equal(userMatches, cup.HistoryStats.Played);
        Assert.All(rows, row => Assert.Equal((teams - 1) * cycles, row.Played));
        Assert.Equal(rows.Sum(r => r.Wins), rows.Sum(r => r.Loss));
        Assert.Equal(rows.Sum(r => r.PointsFor), rows.Sum(r => r.PointsAgainst));
        // A match shares out two table points whether it is won or drawn. With 4 teams and 2
        // cycles there are 12 matches, so the rows hold 4 * 3 * 2 = 24 points.
        Assert.Equal(teams * (teams - 1) * cycles, rows.Sum(r => r.TablePoints));
        Assert.Equal(teams, rows.Select(r => r.TeamId).Distinct().Count());
        Assert.Equal(userWins, cup.DidWin());
        // Positions count from zero, so a user who loses every match of a 4-team cup ends at 3.
        Assert.Equal(userWins ? 0 : teams - 1, cup.GetFinalPosition());
        Assert.Equal(userWins ? RuderChampionshipBase.RoundType.ChampionshipWon : RuderChampionshipBase.RoundType.ChampionshipLost, cup.GetCurrentRoundType());
    }

    [Fact]
    public void Saving_and_loading_after_every_round_gives_the_same_cup_as_never_stopping()
    {
        // Both plays use the same seed, so a difference between the strings can only come from
        // saving and loading.
        string unbroken = Play(stopEveryRound: false);
        string resumed = Play(stopEveryRound: true);
        Assert.Equal(unbroken, resumed);
    }

    private static string Play(bool stopEveryRound)
    {
        using var run = new CompetitionRun(seed: 99);
        var definition = CompetitionRun.LeagueCup(5, 2);
        IChampionship cup = Start(run, definition, userTeam: 3);
        var table = new List<string>();
        while (!cup.HasChampionshipEnded())
        {
            PlayRound(run, cup, userWins: cup.GetRound() % 2 == 0);
            if (stopEveryRound)
            {
                // The new cup finds the old one's save through the shared definition. Nothing is
                // saved here by hand, so the tables only match if advancing the round has already
                // written it.
                cup = definition.CreateChampionship();
                Assert.True(cup.FileExists() && cup.Load());
                cup.MatchPrepare();
                run.Manager.ActiveChampionship = cup;
            }

            var league = cup.GetLeague(0)!;
            // The table is read after any reload, so the text describes the loaded rows and not
            // those left in memory.
            table.Add(string.Join(",", Enumerable.Range(0, 5).Select(row => league.GetRow(row)!).Select(r => $"{r.TeamId}:{r.TablePoints}:{r.PointsDifference}")));
        }

        return string.Join("|", table);
    }

    [Fact]
    public void An_unreadable_save_starts_that_cup_afresh_and_leaves_the_others_alone()
    {
        using var run = new CompetitionRun();
        var damaged = CompetitionRun.LeagueCup(4, 2);
        var other = CompetitionRun.LeagueCup(4, 2);
        var kept = Start(run, other, userTeam: 2);
        PlayRound(run, kept, userWins: true);
        var broken = Start(run, damaged, userTeam: 1);
        PlayRound(run, broken, userWins: true);
        // Delete leaves an entry that FileExists still finds but Load cannot read, and that serves
        // as the damaged save below.
        Assert.True(broken.Delete());

        var reread = damaged.CreateChampionship();
        Assert.True(reread.FileExists());
        Assert.False(reread.Load());
        Assert.Contains(run.Log, line => line.StartsWith($"Failed to deserialize save: {damaged.SaveFileName}", StringComparison.Ordinal));
        Assert.Equal(0, reread.GetChampStage());
        // A failed load does not block saving, because the save has been looked for by then.
        Assert.True(reread.Save());

        var otherAgain = other.CreateChampionship();
        Assert.True(otherAgain.FileExists() && otherAgain.Load());
        // One round played puts the other cup at stage 2, and its user's team is also 2.
        Assert.Equal((2, 2), (otherAgain.GetChampStage(), otherAgain.GetYourTeamId()));
    }

    [Fact]
    public void Nothing_is_written_before_the_save_is_looked_for_and_a_cup_short_of_teams_is_refused()
    {
        using var run = new CompetitionRun();
        var definition = CompetitionRun.LeagueCup(4, 2);
        var fresh = definition.CreateChampionship();
        Assert.False(fresh.Save());
        Assert.Contains(run.Log, line => line.StartsWith("Cloud Save disabled", StringComparison.Ordinal));
        // A second cup from the same definition finds nothing, which shows that the refused Save
        // left no entry behind.
        Assert.False(definition.CreateChampionship().FileExists());

        // Eight places with only five eligible teams fail validation.
        var short_ = CompetitionRun.LeagueCup(8, 1);
        short_.EligibleTeams = CompetitionRun.Teams(5);
        Assert.False(short_.Validate());
        Assert.True(definition.Validate());
    }
}
