/*
 * Builds the fixture, standings, knockout, hub and history screens without a player and reads back
 * the texts, ring fills and active flags they end up with. Every test that needs game state holds
 * a CompetitionRun for its length and makes one competition its manager's ActiveChampionship,
 * which is where the screens find their data. A competition is made active, then takes
 * SetDefaults, SetChampMode, SetYourTeamId and SetupChampionship in that order; each round after
 * that is MatchPrepare, the user's result if the test sets one, and AdvanceTournament. The window,
 * table choice, row text and history figures are computed from plain arguments and checked
 * directly.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Screens;

namespace SixthTackle.Competitions.Tests;

/// <summary>What the fixture, standings and knockout screens show of a competition.</summary>
public sealed class ScreenTests
{
    /// <summary>
    /// Positions and the first row count from zero. With 12 rows, a maximum of 5 and the user at 9,
    /// the window is rows 7 to 11. An even maximum of 6 drops to 5 so that the user can stand in
    /// the middle, position 0 pushes the window against the top, a table of 4 is shown whole, and a
    /// maximum of 0 means no limit.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 9, 7, 5)]
    [InlineData(12, 6, 5, 3, 5)]
    [InlineData(12, 5, 0, 0, 5)]
    [InlineData(4, 5, 3, 0, 4)]
    [InlineData(12, 0, 9, 0, 12)]
    public void A_limited_table_shows_an_odd_window_around_the_user_inside_the_table(int rows, int maximum, int position, int first, int count) =>
        Assert.Equal((first, count), StandingsWindow.Window(rows, maximum, position));

    /// <summary>
    /// The expected value is an index into the list of maximums, not a maximum. Six rows fit the 8
    /// at index 1, fourteen need the 16 at index 2, and twenty fit neither, which leaves the
    /// unlimited 0 at index 0.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(14, 2)]
    [InlineData(20, 0)]
    public void The_smallest_table_that_shows_every_row_is_chosen_and_the_unlimited_one_last(int rows, int expected) =>
        Assert.Equal(expected, StandingsWindow.Choose([0, 8, 16], rows));

    /// <summary>
    /// Twenty rows fit none of the three and no unlimited table is offered, so the 16 at index 1
    /// wins by size, not by being last in the list.
    /// </summary>
    [Fact]
    public void Without_a_table_large_enough_the_largest_is_chosen() => Assert.Equal(1, StandingsWindow.Choose([8, 16, 12], 20));

    [Fact]
    public void Fixture_rows_show_scores_once_played_and_pick_out_the_user()
    {
        using var run = new CompetitionRun();
        var fixture = new Fixture { HomeTeamId = 1, AwayTeamId = 2 };
        // Before the match the row has a V and no score, and the user is found by team id: 2 is
        // the away side.
        Assert.Equal(("V", "", false, true), Pick(FixtureRowText.Of(fixture, 2)));
        (fixture.Status, fixture.YourTeam, fixture.HomeTeam.MatchPoints) = ((int)Fixture.FixtureStatus.Played, ChampConstants.YourTeamInMatch.First, 12);
        // The id passed is still 2, the away team, yet the home side is now highlighted: once the
        // fixture records the side the user played, that decides.
        Assert.Equal(("-", "12", true, false), Pick(FixtureRowText.Of(fixture, 2)));
        fixture.SetPreEmpted();
        var notNeeded = FixtureRowText.Of(fixture, 2);
        // Being pre-empted overrides the played state set above: both names give way to the
        // not-needed text, the 12 points vanish and the separator goes back to V.
        Assert.Equal((FixtureRowText.kNotNeeded, FixtureRowText.kNotNeeded, "", "V"), (notNeeded.Home, notNeeded.Away, notNeeded.HomeScore, notNeeded.Separator));
    }

    private static (string, string, bool, bool) Pick(FixtureRowText text) => (text.Separator, text.HomeScore, text.HomeHighlighted, text.AwayHighlighted);

    [Fact]
    public void The_screens_fill_from_the_active_competition()
    {
        using var run = new CompetitionRun();
        var cup = (LeagueCup)CompetitionRun.LeagueCup(4, 2).CreateChampionship();
        run.Manager.ActiveChampionship = cup;
        cup.SetDefaults();
        cup.SetChampMode(true);
        cup.SetYourTeamId(3);
        cup.SetupChampionship();
        cup.MatchPrepare();
        run.Manager.AdvanceTournament();

        var fixtures = FixtureTable.Build();
        fixtures.Object.SetActive(true);
        fixtures.PopulateTable();
        // Four teams meeting twice make 6 pairs x 2 = 12 fixtures, two to a round, so six rounds.
        // The other six rows are not fixture rows, one for each round.
        Assert.Equal(6 + 12, fixtures.Rows.Count);
        Assert.Equal(12, fixtures.Rows.OfType<FixtureRow>().Count());

        var selector = new EngineObject("standings").AddComponent<StandingsTableSelector>();
        // The first table has no limit and the second holds three rows. Four teams do not fit in
        // three, so the selector must settle on the first.
        selector.StandingsTables.AddRange([StandingsTable.Build(0, true), StandingsTable.Build(3, false)]);
        selector.SelectTable();
        Assert.Same(selector.StandingsTables[0], selector.Chosen);
        Assert.Equal(4, selector.Chosen!.Rows.Count);
        // A plate with zero alpha is invisible, so this counts the marked rows: just one of the
        // four.
        Assert.Equal(1, selector.Chosen.Rows.Count(row => row.Plate!.Colour.A > 0f));
        // One round has been advanced, so each of the four teams has played once.
        Assert.Equal(4, selector.Chosen.Rows.Sum(row => row.RowData!.Played));
    }

    [Fact]
    public void A_bracket_of_fourteen_slots_shows_every_knockout_tie_of_the_world_cup()
    {
        using var run = new CompetitionRun();
        var cup = StartWorldCup(run);
        // The tournament is run to its end without any result set for the user, so that every tie
        // in the bracket has both teams and a score.
        while (!cup.HasChampionshipEnded())
        {
            cup.MatchPrepare();
            run.Manager.AdvanceTournament();
        }

        var tree = KnockoutTree.Build();
        tree.Object.SetActive(true);
        tree.PopulateTree();
        // Fourteen slots are 8 quarter-final, 4 semi-final and 2 final places, filled in that
        // order; the finalists are therefore slots 12 and 13.
        Assert.Equal(KnockoutTree.kSlots, tree.TeamNames.Count);
        Assert.All(tree.TeamNames, name => Assert.NotEqual("", name.Text));
        Assert.All(tree.Scores, score => Assert.NotEqual("", score.Text));
        Assert.Contains(ChampionshipManager.GetTeamName(cup.GetWinner()), new[] { tree.TeamNames[12].Text, tree.TeamNames[13].Text });
    }

    [Fact]
    public void A_bracket_heads_each_column_with_its_round_and_a_final_alone_shows_one_tie()
    {
        using var run = new CompetitionRun();
        var world = StartWorldCup(run);
        var tree = KnockoutTree.Build();
        tree.Object.SetActive(true);
        tree.PopulateTree();
        // Round indices count from zero and the group rounds come first, so the three knockout
        // columns begin at round 3.
        Assert.Equal([world.GetRoundName(3), world.GetRoundName(4), world.GetRoundName(5)], tree.RoundNames.Select(name => name.Text));
        // No match has been played yet, but the slots of all the ties are already shown.
        Assert.All(tree.TeamNames, name => Assert.True(name.Object.ActiveInHierarchy));

        var four = new FourNations(new FourNationsDefinition { Name = "Four", SaveFileName = CompetitionRun.NewSaveName("Four"), EligibleTeams = CompetitionRun.Teams(4) });
        run.Manager.ActiveChampionship = four;
        four.SetDefaults();
        four.SetChampMode(true);
        four.SetYourTeamId(1);
        four.SetupChampionship();
        // The same tree is filled again on purpose: slots and headings left visible by the world
        // cup have to be hidden, not merely left unfilled.
        tree.PopulateTree();
        // The lone final is round 3 of this competition and takes the first column and slots 0 and
        // 1, not the places of the world cup's final.
        Assert.Equal(four.GetRoundName(3), tree.RoundNames[0].Text);
        Assert.Equal([true, true], tree.TeamNames.Take(2).Select(name => name.Object.ActiveInHierarchy));
        Assert.All(tree.TeamNames.Skip(2), name => Assert.False(name.Object.ActiveInHierarchy));
        Assert.False(tree.RoundNames[1].Object.ActiveInHierarchy || tree.RoundNames[2].Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_career_between_series_shows_an_empty_record_on_its_hub_and_on_its_full_history()
    {
        using var run = new CompetitionRun();
        var definition = new CareerDefinition { Name = "Career", DisplayName = "Career", SaveFileName = CompetitionRun.NewSaveName("Career"), EligibleTeams = CompetitionRun.Teams(4), LeagueStructure = new CareerLeagueStructureData() };
        // The career is only created and made active, with none of the setup calls, which leaves
        // it with no club and no matches.
        run.Manager.ActiveChampionship = definition.CreateChampionship();

        var panel = HistoryPanel.Build();
        panel.PopulateInfo();
        // With no games there is nothing to divide by, so the percentage is a dash while the count
        // is a plain 0.
        Assert.Equal(("0", "-"), (panel.Rings!.GamesPlayed!.Text, panel.Rings.WonPercent!.Text));

        var screen = HistoryFullScreen.Build(CompetitionRun.Teams(4));
        screen.Populate();
        Assert.Equal((true, false, false), (screen.AutumnInternationalHistory!.Object.ActiveSelf, screen.PlayNowHistory!.Object.ActiveSelf, screen.StateSeriesHistory!.Object.ActiveSelf));
        // No club signed yet: the career's name once, not twice.
        Assert.Equal("Career", screen.GameModeTitle!.Text);
    }

    /// <summary>
    /// The user scores either the single try of each group match or none of it, so the group is won
    /// outright or lost outright. A null term stands for the exit, where no round is named.
    /// </summary>
    [Theory]
    [InlineData(1, "HUB/WCStage_QuarterFinal", false)]
    [InlineData(0, null, true)]
    public void The_world_cup_hub_names_the_knockout_round_reached_or_the_exit_in_the_groups(int yourTries, string? stageTerm, bool knockedOut)
    {
        using var run = new CompetitionRun();
        var cup = StartWorldCup(run);
        // Shown on its own, the message is enabled, and it looks again at every enabling.
        var message = Game.FrontEnd.Hub.HUBKnockoutMessage.Build();
        message.Object.SetParent(null);
        // Before any group match is decided the hub shows neither message.
        Assert.False(message.InKnockoutStage!.ActiveSelf || message.OutOfKnockoutStage!.ActiveSelf);

        var result = new MatchYourResult();
        (result.Your.Tries, result.Other.Tries) = (yourTries, 1 - yourTries);
        for (int round = 0; round < WorldCup.kGroupRounds; round++)
        {
            cup.MatchPrepare();
            // MatchPrepare must come first, as it readies the round's fixture, and
            // AdvanceTournament last, as it moves past it. The same result object serves every
            // round.
            cup.GetMyFixture()!.SetYourMatchResult(result);
            run.Manager.AdvanceTournament();
        }

        message.Object.SetActive(false);
        message.Object.SetActive(true);
        Assert.Equal((stageTerm is not null, knockedOut), (message.InKnockoutStage!.ActiveSelf, message.OutOfKnockoutStage!.ActiveSelf));
        if (stageTerm is not null)
        {
            Assert.Equal(stageTerm, message.Stage!.Object.GetComponent<Engine.Ui.TermLabel>()?.Term);
        }
    }

    /// <summary>
    /// Fills are shares of all games in the series, and the first ring is the first team's
    /// whichever team the figures belong to. In row one that is (2 + 0.5) / 5 = 0.5, and in row two
    /// team 2's single loss is team 1's win: (1 + 0.5) / 5 = 0.3. The ring behind reaches both
    /// shares together, 4 / 5 = 0.8. The percentage is the given team's wins over games played, 2 /
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 2, 1, 1, 5, 0.5f, 0.8f, "50%")]
    [InlineData(2, 4, 2, 1, 1, 5, 0.3f, 0.8f, "50%")]
    [InlineData(1, 0, 0, 0, 0, 0, 0f, 0f, "-")]
    [InlineData(1, 3, 1, 1, 1, 3, 0.5f, 1f, "33%")]
    public void A_series_rings_show_the_first_teams_share_and_the_seconds_behind_it_a_draw_half_each(int team, int played, int won, int lost, int drawn, int games, float first, float both, string wonPercent)
    {
        using var run = new CompetitionRun();
        var teams = CompetitionRun.Teams(2);
        var panel = Game.FrontEnd.Hub.StateSeriesPanel.Build(teams.Teams[0], teams.Teams[1], games);
        panel.PopulateStats(team, played, won, lost, drawn);
        Assert.Equal(first, panel.Rings!.WonRadial!.FillAmount, 1e-5f);
        Assert.Equal(both, panel.Rings.LostRadial!.FillAmount, 1e-5f);
        Assert.Equal(wonPercent, panel.Rings.WonPercent!.Text);
    }

    /// <summary>
    /// The lost ring lies behind the won one, so its fill is wins and losses together: (3 + 1) / 4
    /// = 1. With one of each result it stops at 2/3 and the remainder is the draw. With nothing
    /// played the won ring is full and the percentages are dashes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1f, 0f, "-", "-")]
    [InlineData(4, 3, 1, 0, 0.75f, 1f, "75%", "0%")]
    [InlineData(3, 1, 1, 1, 1f / 3f, 2f / 3f, "33%", "33%")]
    public void History_figures_fill_the_won_ring_and_the_lost_ring_behind_it(int played, int won, int lost, int drawn, float wonFill, float lostFill, string wonPercent, string drawnPercent)
    {
        var figures = HistoryFigures.Of(played, won, lost, drawn);
        Assert.Equal((wonFill, lostFill, wonPercent, drawnPercent), (figures.WonFill, figures.LostFill, figures.WonPercent, figures.DrawnPercent), new FiguresComparer());
    }

    /// <summary>
    /// Thirds are not exact in floating point, so fills may differ by up to 1e-5 while the texts
    /// must match exactly.
    /// </summary>
    private sealed class FiguresComparer : IEqualityComparer<(float, float, string, string)>
    {
        public bool Equals((float, float, string, string) x, (float, float, string, string) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 1e-5f && MathF.Abs(x.Item2 - y.Item2) < 1e-5f && x.Item3 == y.Item3 && x.Item4 == y.Item4;

        /// <summary>
        /// Values equal within a tolerance must share a hash code, and no rounding guarantees that;
        /// a constant does.
        /// </summary>
        public int GetHashCode((float, float, string, string) obj) => 0;
    }

    [Fact]
    public void The_full_history_shows_the_quick_match_record_with_its_biggest_win_and_no_defeat()
    {
        using var run = new CompetitionRun();
        var playNow = new PlayNow(new PlayNowDefinition { Name = "Quick", SaveFileName = CompetitionRun.NewSaveName("PlayNow"), EligibleTeams = CompetitionRun.Teams(4) });
        run.Manager.ActiveChampionship = playNow;
        playNow.SetDefaults();
        playNow.SetChampMode(true);
        playNow.SetYourTeamId(1);
        playNow.SetupChampionship();
        playNow.MatchPrepare();
        var win = new MatchYourResult();
        // Three tries at 4 points each give the 12 expected below; the other side is left without
        // a score.
        win.Your.Tries = 3;
        playNow.GetMyFixture()!.SetYourMatchResult(win);
        run.Manager.AdvanceTournament();

        var screen = HistoryFullScreen.Build(CompetitionRun.Teams(4));
        // Populate is not called here, unlike in the career test: the panels must be filled by the
        // time the screen is active.
        screen.Object.SetActive(true);
        var panel = screen.PlayNowHistory!;
        Assert.True(panel.Object.ActiveSelf);
        Assert.False(screen.StateSeriesHistory!.Object.ActiveSelf);
        Assert.Equal(("12 - 0", "Team 2", "Team 1"), (panel.BiggestWinScore!.Text, panel.BiggestWinTeamName!.Text, panel.UserTeamName!.Text));
        // Each record has a panel and a substitute for when there is none, and one of the two
        // shows: a biggest win exists, a biggest loss does not.
        Assert.Equal((true, false, false, true), (panel.BiggestWin!.ActiveSelf, panel.NoBiggestWin!.ActiveSelf, panel.BiggestLoss!.ActiveSelf, panel.NoBiggestLoss!.ActiveSelf));
        Assert.Equal("100%", panel.Rings!.WonPercent!.Text);
    }

    // Sixteen teams, the user's the sixteenth, set up and made the active competition.
    private static WorldCup StartWorldCup(CompetitionRun run)
    {
        var cup = new WorldCup(new WorldCupDefinition { Name = "World", SaveFileName = CompetitionRun.NewSaveName("World"), EligibleTeams = CompetitionRun.Teams(16) });
        run.Manager.ActiveChampionship = cup;
        cup.SetDefaults();
        cup.SetChampMode(true);
        cup.SetYourTeamId(16);
        cup.SetupChampionship();
        // No round is prepared yet; callers play on from here or show the bracket as it stands.
        return cup;
    }
}
