/*
 * Plays four kinds of tournament from set-up to their end through the IChampionship interface.
 * Definition builds the data for a kind, PlayOut drives the mode round by round, and Describe
 * turns its whole state into text. The main test plays a kind twice from one seed, once without a
 * break and once reloading after each round, and compares the two texts. The remaining tests look
 * at rules that belong to a single mode: bonus points, the draw and the final.
 */
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;

namespace SixthTackle.Competitions.Tests;

/// <summary>Every tournament mode played from set-up to its end, as winner and as loser, with and without a restart after each round.</summary>
public sealed class ModeTests
{
    /// <summary>
    /// Each kind comes once with a winning and once with a losing user, eight cases in all. The
    /// names must match those in Definition, where an unknown name falls through to the world cup.
    /// </summary>
    public static TheoryData<string, bool> Modes()
    {
        var cases = new TheoryData<string, bool>();
        foreach (string mode in new[] { "series", "six", "four", "world" })
        {
            cases.Add(mode, true);
            cases.Add(mode, false);
        }

        return cases;
    }

    /// <summary>
    /// A new save name is asked for on each call, so two plays of the same kind do not read each
    /// other's save. Code that wants to reload a mode must therefore keep the definition and not
    /// call this again.
    /// </summary>
    private static RuderChampionshipData Definition(string mode)
    {
        string save = CompetitionRun.NewSaveName(mode);
        // Twenty teams are needed because the losing user plays as team 20.
        var teams = CompetitionRun.Teams(20);
        return mode switch
        {
            "series" => new MatchSeriesDefinition { Name = mode, SaveFileName = save, EligibleTeams = teams, NumberOfTeams = 4, TimesToPlay = 2, NumberOfRounds = 4 },
            "six" => new SixNationsDefinition { Name = mode, SaveFileName = save, EligibleTeams = teams },
            "four" => new FourNationsDefinition { Name = mode, SaveFileName = save, EligibleTeams = teams },
            _ => new WorldCupDefinition { Name = mode, SaveFileName = save, EligibleTeams = teams },
        };
    }

    /// <summary>Plays the mode out and describes every table and fixture it went through.</summary>
    private static (IChampionship Mode, string Story) PlayOut(CompetitionRun run, RuderChampionshipData definition, bool userWins, bool restartEveryRound)
    {
        // The variable is replaced on every restart, so callers must use the mode that is returned
        // and not one they kept from before.
        var mode = definition.CreateChampionship();
        run.Manager.ActiveChampionship = mode;
        Assert.True(definition.Validate());
        // Looking for the save is also what allows Save to write further down.
        Assert.False(mode.FileExists());
        mode.SetDefaults();
        mode.SetChampMode(true);
        mode.SetYourTeamId(userWins ? 1 : 20);
        mode.SetupChampionship();
        mode.MatchPrepare();
        Assert.True(mode.Save());
        var story = new List<string>();
        for (int guard = 0; !mode.HasChampionshipEnded(); guard++)
        {
            // This bounds the loop, so a mode that never reports its end fails at the twentieth
            // round instead of hanging.
            Assert.True(guard < 20);
            var mine = mode.GetMyFixture()!;
            Assert.True(mine.IsTeamPlaying(mode.GetYourTeamId()));
            // The user's match is decided by three tries to none, so it cannot end level, even in
            // a knockout round.
            var result = new MatchYourResult();
            (userWins ? ref result.Your : ref result.Other).Tries = 3;
            Assert.True(mine.SetYourMatchResult(result));
            run.Manager.AdvanceTournament();
            if (restartEveryRound)
            {
                // A restart is a new mode from the same definition. It looks for the save, loads
                // it and prepares the match before it becomes the active championship, and the
                // round just advanced must already be in the save.
                mode = definition.CreateChampionship();
                Assert.True(mode.FileExists() && mode.Load());
                mode.MatchPrepare();
                run.Manager.ActiveChampionship = mode;
            }

            // The state is described after the restart, so a value lost in the save shows up as a
            // difference in the text.
            story.Add(Describe(mode));
        }

        return (mode, string.Join("\n", story));
    }

    /// <summary>
    /// Takes in the stage, each group's table and the fixtures of all rounds, including those still
    /// to be played. A difference in the later schedule is therefore noticed at once, not only when
    /// that round is reached.
    /// </summary>
    private static string Describe(IChampionship mode)
    {
        var parts = new List<string> { $"status {mode.GetChampStage()}" };
        for (int group = 0; group < mode.GetNumberOfGroups(); group++)
        {
            var table = mode.GetLeague(group)!;
            parts.Add(string.Join(",", Enumerable.Range(0, table.GetNumberOfRows()).Select(table.GetRow).Select(r => $"{r!.TeamId}:{r.TablePoints}:{r.PointsDifference}")));
        }

        for (int round = 0; round < mode.GetNumberOfRounds(); round++)
        {
            for (int row = 0; row < mode.GetNumberOfFixturesForRound(round); row++)
            {
                var f = mode.GetFixture(round, row)!;
                parts.Add($"{f.HomeTeamId}-{f.AwayTeamId} {f.HomeTeam.Score}-{f.AwayTeam.Score} {f.Status}");
            }
        }

        return string.Join(" ", parts);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_mode_ends_with_the_right_winner_and_tables_that_add_up_and_a_restart_each_round_changes_nothing(string kind, bool userWins)
    {
        using var run = new CompetitionRun(seed: 11);
        var definition = Definition(kind);
        var (mode, unbroken) = PlayOut(run, definition, userWins, restartEveryRound: false);
        // The same seed with a separate definition gives equal results but a separate save. The
        // tables checked below come from the first, unbroken play.
        using var again = new CompetitionRun(seed: 11);
        var (_, resumed) = PlayOut(again, Definition(kind), userWins, restartEveryRound: true);
        Assert.Equal(unbroken, resumed);

        for (int group = 0; group < mode.GetNumberOfGroups(); group++)
        {
            var table = mode.GetLeague(group)!;
            var rows = Enumerable.Range(0, table.GetNumberOfRows()).Select(row => table.GetRow(row)!).ToList();
            // Each win is another team's defeat and each point scored is one conceded, so the sums
            // agree within a group even when draws occur.
            Assert.Equal(rows.Sum(r => r.Wins), rows.Sum(r => r.Loss));
            Assert.Equal(rows.Sum(r => r.PointsFor), rows.Sum(r => r.PointsAgainst));
            Assert.Equal(rows.Count, rows.Select(r => r.TeamId).Distinct().Count());
        }

        // A series has no winner to declare: DidWin stays false even when the user has won all its
        // matches.
        bool canWin = kind != "series";
        Assert.Equal(canWin && userWins, mode.DidWin());
        var rb = (RuderChampionshipBase)mode;
        // A series just ends, while the six and four nations end as won or lost. In the world cup
        // a winning user wins the final and a losing one already goes out in the group.
        var expectedEnd = kind switch
        {
            "series" => RuderChampionshipBase.RoundType.ChampionshipEnded,
            "world" => userWins ? RuderChampionshipBase.RoundType.WonFinal : RuderChampionshipBase.RoundType.KnockedOutGroup,
            _ => userWins ? RuderChampionshipBase.RoundType.ChampionshipWon : RuderChampionshipBase.RoundType.ChampionshipLost,
        };
        Assert.Equal(expectedEnd, rb.GetCurrentRoundType());
        // Positions count from zero. A losing user comes last, so a series of 4 teams gives 3,
        // except in the world cup, where going out in the group gives 4.
        Assert.Equal(userWins ? 0 : kind == "world" ? 4 : mode.GetNumberOfTeams() - 1, kind == "series" && userWins ? mode.GetFinalPosition() : mode.GetFinalPosition());
    }

    [Fact]
    public void Six_nations_won_outright_earns_the_grand_slam_on_the_table_but_not_on_the_fixture()
    {
        using var run = new CompetitionRun();
        var (mode, _) = PlayOut(run, Definition("six"), userWins: true, restartEveryRound: false);
        var row = mode.GetLeague(0)!.FindTeamById(1)!;
        // The 23 table points are 20 for five wins and the 3 bonus points of the grand slam.
        Assert.Equal((5, 23, 3), (row.Wins, row.TablePoints, row.BonusPoints));
        // Single makes sure that the user has exactly one of the three fixtures in each of the
        // five rounds. The bonus on the user's side stays 0, so the three extra points show on the
        // table row alone.
        Assert.All(Enumerable.Range(0, 5).Select(round => Enumerable.Range(0, 3).Select(i => mode.GetFixture(round, i)!).Single(f => f.IsTeamPlaying(1))),
            f => Assert.Equal(0, f.HomeTeamId == 1 ? f.HomeTeam.Bonus : f.AwayTeam.Bonus));
    }

    [Fact]
    public void The_world_cup_draw_seeds_one_of_each_band_into_every_group_and_puts_the_user_first()
    {
        using var run = new CompetitionRun(seed: 3);
        var cup = (WorldCup)Definition("world").CreateChampionship();
        run.Manager.ActiveChampionship = cup;
        cup.SetDefaults();
        cup.SetChampMode(true);
        cup.SetYourTeamId(7);
        cup.SetupChampionship();
        // The user's team goes to place 0 of group 0, although its id 7 is not among the first
        // four.
        Assert.Equal((7, 0), (cup.GetTeamId(0), cup.GetMyGroup()));
        // The places form one flat list with four to a group, so place 1 of group 2 is number 9.
        var groups = Enumerable.Range(0, 4).Select(g => Enumerable.Range(0, 4).Select(k => cup.GetTeamId((4 * g) + k)).ToList()).ToList();
        Assert.Equal(16, groups.SelectMany(g => g).Distinct().Count());
        Assert.All(groups, group =>
        {
            // Teams 1 to 4 and teams 5 to 8 are the two bands checked. Team 7 fills the second
            // band's place in its group, so no other team from 5 to 8 may join it there.
            Assert.Single(group, team => team <= 4);
            Assert.Single(group, team => team is > 4 and <= 8);
        });
        // Four groups play two matches each in the first three rounds, then the knockout halves
        // from 4 to 2 to 1.
        Assert.Equal([8, 8, 8, 4, 2, 1], Enumerable.Range(0, 6).Select(cup.GetNumberOfFixturesForRound));

        var tooMany = (WorldCupDefinition)Definition("world");
        tooMany.NumberOfSeeds = 20;
        Assert.False(tooMany.Validate());
        // The seeds go back to 8 so that the next refusal can only come from having 15 teams for
        // 16 places.
        tooMany.NumberOfSeeds = 8;
        tooMany.EligibleTeams = CompetitionRun.Teams(15);
        Assert.False(tooMany.Validate());
    }

    [Fact]
    public void Four_nations_plays_the_final_after_three_rounds_with_the_leader_at_home()
    {
        using var run = new CompetitionRun();
        var four = (FourNations)Definition("four").CreateChampionship();
        run.Manager.ActiveChampionship = four;
        four.SetDefaults();
        four.SetChampMode(true);
        four.SetYourTeamId(1);
        four.SetupChampionship();
        four.MatchPrepare();
        Assert.Equal([2, 2, 2, 1], Enumerable.Range(0, 4).Select(four.GetNumberOfFixturesForRound));
        var win = new MatchYourResult();
        win.Your.Tries = 3;
        // Three wins put the user at the top of the table, which is what earns the home side in
        // the final.
        for (int round = 0; round < 3; round++)
        {
            four.GetMyFixture()!.SetYourMatchResult(win);
            run.Manager.AdvanceTournament();
        }

        var final = four.GetMyFixture()!;
        // Three rounds played give stage 4. The final needs a result, so it may not end level.
        Assert.Equal((4, 1, true), (four.GetChampStage(), final.HomeTeamId, final.ResultRequired));
        Assert.True(four.IsKnockoutRound(four.GetRound()));
    }
}
