/*
 * Drives a cup through the menu screens with clicks and key presses: begun at the main menu,
 * played from the kit screen, left, resumed from its save and restarted. A test opens a
 * FrontEndRun, reaches its screens through Current<T>, and checks both the fields shown and the
 * championship held by ChampionshipManager.Instance. Cup and BeginCup bring a run to the starting
 * points the tests share. The manager, the settings and the saves are reached through static
 * instances, so a test that spans two runs takes a turn first and disposes the first run before it
 * opens the second.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.FrontEnd.Tests.Hub;

public sealed class CompetitionRoadTests
{
    /// <summary>
    /// The first run plays round 0 and ends; the second opens with emptyStore: false, so the cup
    /// can come back from its save alone. The team's id is the one fact carried across by the test
    /// itself.
    /// </summary>
    [Fact]
    public void ACupsFirstRoundIsPlayedFromTheMenuAndFoundAgainAfterAStartAgain()
    {
        // Declared before both runs, so it is disposed after them and also covers the gap between
        // the two, when the cup exists just as a save.
        using var turn = FrontEndRun.TakeTurn();
        int teamId;
        using (var run = new FrontEndRun())
        {
            run.ReadyInMenus();
            var panel = Cup(run);
            Assert.Equal(MainMenuTournament.PanelState.NotStarted, panel.State);
            Assert.False(panel.RestartButton!.Object.ActiveSelf);

            run.Click(panel.PlayButton!);
            run.WaitForMenus();
            var selection = Current<TeamSelectTournament>(run);
            // Two clicks must do the work of one: the checks that follow expect the hub of a cup
            // still at round 0.
            run.Click(selection.ConfirmButton!, times: 2);
            run.WaitForMenus();
            teamId = selection.ChosenTeam!.TeamId;
            var hub = Current<HubSummary>(run);
            var championship = ChampionshipManager.Instance!.ActiveChampionship!;
            Assert.Equal(0, championship.GetRound());
            // The draw may put the user's team on either side, so both names are searched.
            Assert.Contains(selection.ChosenTeam.GetFullTeamName(), new[] { hub.HomeTeamName!.Text, hub.AwayTeamName!.Text });

            // MatchTime is an index into GameConstants.kMatchLengths, not a duration. It is set
            // before the hub's play button is clicked because the kit screen takes the length as
            // it opens.
            SettingsData.Instance.MatchTime = 0;
            run.Click(hub.PlayButton!);
            run.WaitForMenus();
            // Read before the play button is clicked twice. The later check expects one CostToPlay
            // off this balance, so a second click that charged again would fail: from 10 tickets
            // at a cost of 1, 9 must be left, not 8.
            int tickets = TicketController.Instance!.CurrentBalance;
            run.Click(Current<KitSelectTournament>(run).PlayButton!, times: 2);
            // RunUntil gives false when its limit runs out, which turns a match that hangs while
            // loading into a failure with a message.
            Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
            Assert.Equal(tickets - TicketController.Instance.CostToPlay, TicketController.Instance.CurrentBalance);

            // The kit screen gave the user's side the user's limits of the difficulty and the other side the computer's.
            var played = RootGenerator.Instance!.CurrentDirector!.Match!;
            // Put in the order user, computer by team id, as the fixture decides who is at home
            // and the limits go by who plays the side.
            var (user, computer) = played.HomeTeam!.TeamData!.TeamId == teamId ? (played.HomeTeam, played.AwayTeam!) : (played.AwayTeam!, played.HomeTeam);
            var loader = SceneLoader.Instance()!;
            // Same compares references: the side must hold the loader's own limits object for this
            // difficulty, and an equal copy would fail.
            Assert.Same(loader.UserPlayerLimits[SettingsData.Instance.Difficulty], user.TeamData!.PlayerLimits);
            Assert.Same(loader.AIPlayerLimits[SettingsData.Instance.Difficulty], computer.TeamData!.PlayerLimits);
            Assert.All(user.ActivePlayerList, p => Assert.Same(user.TeamData.PlayerLimits, p.PlayerLimits));
            RootGenerator.Instance!.CurrentDirector!.EndDirector(Director.EndCondition.MatchFinish);

            // Back on the hub of the same cup, its first round played and the next one ready; the hub follows the main menu once the cover has gone.
            Assert.True(run.Host.RunUntil(() => run.InMenus && run.Navigation.CurrentMenu?.GetComponent<HubSummary>() is not null, 60 * 10), "the hub never came back");
            // Rounds count from zero: round 0 is the first, so GetRound giving 1 means the second
            // is next, which the tile of the later run shows as "2".
            Assert.True(ChampionshipManager.Instance!.ActiveChampionship!.HasRoundBeenPlayed(0));
            Assert.Equal(1, ChampionshipManager.Instance.ActiveChampionship.GetRound());
        }

        using (var again = new FrontEndRun(emptyStore: false))
        {
            again.ReadyInMenus();
            var panel = Cup(again);
            Assert.Equal(MainMenuTournament.PanelState.Running, panel.State);
            // The tile tells the round under way, counted from one, the user's team and who comes next, by full name and rating.
            Assert.True(panel.InProgressCanvas!.ActiveSelf && !panel.NotStartedCanvas!.ActiveSelf && !panel.EndedCanvas!.ActiveSelf);
            Assert.Equal("2", panel.Round!.ShownText);
            var cup = panel.Saved()!;
            var (mine, next) = (cup.GetTeamData(teamId)!, MainMenuTournament.Opponent(cup)!);
            Assert.Equal((mine.GetFullTeamName(), next.GetFullTeamName()), (panel.UserTeamName!.Text, panel.NextTeamName!.Text));
            // The cast drops the fraction and does not round, so a rating of 83.7 is expected as
            // "83", while the radial below keeps it, at 0.837 of a full turn.
            Assert.Equal(((int)next.GetOverallRating()).ToString(System.Globalization.CultureInfo.InvariantCulture), panel.NextTeamRating!.Text);
            Assert.Equal(next.GetOverallRating() / 100f, panel.NextTeamRadial!.FillAmount, 3);
            again.Click(panel.PlayButton!);
            again.WaitForMenus();
            Current<HubSummary>(again);
            var championship = ChampionshipManager.Instance!.ActiveChampionship!;
            // A running cup goes from its tile straight to the hub. No team was chosen in this
            // run, so the id can have come from the save alone.
            Assert.Equal(teamId, championship.GetYourTeamId());
            Assert.True(championship.HasRoundBeenPlayed(0));
            Assert.Equal(1, championship.GetRound());
        }
    }

    // The saves live as long as the test process; a cup left begun by one test would send another's tile to its hub.
    [Fact]
    public void ACupBegunInOneRunIsGoneWhenTheNextStartsOnAnEmptiedStore()
    {
        using var turn = FrontEndRun.TakeTurn();
        using (var run = new FrontEndRun())
        {
            BeginCup(run);
            Assert.True(ChampionshipManager.Instance!.ActiveChampionship!.HasChampionshipStarted());
        }

        using var again = new FrontEndRun();
        again.ReadyInMenus();
        // The tiles of the other competitions are checked too, since a save left by one of them
        // would show here in the same way.
        Assert.All(again.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Competitions, panel => Assert.Equal(MainMenuTournament.PanelState.NotStarted, panel.State));
    }

    [Fact]
    public void ARestartAsksFirstAndOnlyAConfirmedOneThrowsTheCupAway()
    {
        using var run = new FrontEndRun();
        // The panel is fetched once and read again after the screens have changed, since its state
        // can be checked while another menu is current.
        var (panel, hub) = BeginCup(run);
        // The cup is played in league rounds alone: its standings are the league table.
        foreach (var (table, screen) in new[] { (hub.StandingsButton!, "Standings"), (hub.FixturesButton!, "FixtureTable") })
        {
            // Each table screen is left by its own back button, by mouse alone.
            run.Click(table);
            run.WaitForMenus();
            Assert.Equal(screen, run.Navigation.CurrentMenu!.Name);
            // The first Button among the screen's children is taken for the back button, so one
            // placed ahead of it in the hierarchy would be clicked instead.
            run.Click(run.Navigation.CurrentMenu!.GetComponentsInChildren<Button>().First());
            run.WaitForMenus();
            Current<HubSummary>(run);
        }

        run.Click(hub.PlayButton!);
        run.WaitForMenus();
        Current<KitSelectTournament>(run);
        // Escape goes back one screen at a time: from the kits to the hub, then from the hub to
        // the main menu. The wait between them lets the first change finish before the second key
        // arrives.
        run.Tap(Engine.Input.Key.Escape);
        run.WaitForMenus();
        run.Tap(Engine.Input.Key.Escape);
        run.WaitForMenus();
        Assert.NotNull(run.Navigation.CurrentMenu!.GetComponent<MainMenu>());
        Assert.Equal(MainMenuTournament.PanelState.Running, panel.State);

        // Loading the modes shows each on its panel at once, with no need for the menu to be shown again.
        var active = ChampionshipManager.Instance!.ActiveChampionship!;
        // Delete takes away the save while this variable keeps the cup in memory, which lets Save
        // put the same cup back for the second load.
        active.Delete();
        panel.Runner!.LoadTournaments();
        Assert.Equal(MainMenuTournament.PanelState.NotStarted, panel.State);
        active.Save();
        panel.Runner.LoadTournaments();
        Assert.Equal(MainMenuTournament.PanelState.Running, panel.State);

        run.Click(panel.RestartButton!);
        // Time is run so that the confirmation is up before a button on it is clicked.
        run.Host.RunSeconds(0.5f);
        run.Click(panel.Confirmation!.KeepButton!);
        run.Host.RunSeconds(0.5f);
        Assert.Equal(MainMenuTournament.PanelState.Running, panel.State);
        Assert.True(ChampionshipManager.Instance!.ActiveChampionship!.FileExists());

        run.Click(panel.RestartButton!);
        run.Host.RunSeconds(0.5f);
        run.Click(panel.Confirmation.RestartButton!);
        Assert.Equal(MainMenuTournament.PanelState.NotStarted, panel.State);
        // The runner must have let go of its own copy as well; the tile's state alone would not
        // show that.
        Assert.Null(panel.Runner!.Cached(panel.Mode!));
    }

    [Fact]
    public void The_kit_screen_starts_from_kits_that_do_not_clash_and_the_match_is_played_in_the_kits_chosen()
    {
        using var run = new FrontEndRun();
        run.Click(BeginCup(run).Hub.PlayButton!);
        run.WaitForMenus();

        var kits = Current<KitSelectTournament>(run);
        var fixture = ((RuderChampionshipBase)ChampionshipManager.Instance!.ActiveChampionship!).GetMyFixture()!;
        bool userAway = fixture.YourTeam == ChampConstants.YourTeamInMatch.Second;
        // The icon marks one side: for a user playing away the pair expected is (false, true).
        Assert.Equal((!userAway, userAway), (kits.Home.UserTeamIcon!.ActiveSelf, kits.Away.UserTeamIcon!.ActiveSelf));
        var championship = (RuderChampionshipBase)ChampionshipManager.Instance.ActiveChampionship!;
        var (home, away) = (championship.GetTeamData(fixture.HomeTeamId)!, championship.GetTeamData(fixture.AwayTeamId)!);
        // Checked before a shirt toggle is touched, so it judges the kits the screen opened with.
        Assert.False(KitClash.Clashes(home.ActiveKit!.ClashGroup, away.ActiveKit!.ClashGroup));
        Assert.Equal((home.GetFullTeamName(), away.GetFullTeamName()), (kits.Home.Plate!.TeamName!.Text, kits.Away.Plate!.TeamName!.Text));

        // The screen set the match up as it opened: the fixture's sides, the user's side, the length chosen and a
        // sudden death that never runs out.
        var setUp = kits.GameSetup!;
        var timekeeping = setUp.Match!.Timekeeping!;
        int seconds = Game.Matches.Core.Services.GameConstants.kMatchLengths[SettingsData.Instance.MatchTime];
        Assert.Equal((home, away), (setUp.Match.HomeTeam, setUp.Match.AwayTeam));
        Assert.Equal(userAway ? UserTeamSelection.Away : UserTeamSelection.Home, setUp.Match.UserTeam);
        // Extra time is a quarter of the normal length by whole-number division: 600 seconds give
        // 150, and 250 would give 62.
        Assert.Equal((seconds, seconds / 4, int.MaxValue), (timekeeping.NormalRealtimeDurationSeconds, timekeeping.ExtraTimeRealtimeDurationSeconds, timekeeping.SuddenDeathRealtimeDurationSeconds));
        Assert.Equal(championship.GetSettings()!.GetDisplayName(), setUp.Match.TournamentName);

        // Whatever was resolved, the user's side changes kit by a click, and the match dresses it so.
        var side = userAway ? kits.Away : kits.Home;
        // These flags tell whether a side wears its away kit. The toggle of the kit not worn is
        // then clicked, so that a change is certain: a side in its away kit gets the home shirt,
        // and its flag must turn false.
        bool wasSecond = userAway ? kits.AwayKitAway : kits.HomeKitAway;
        run.Click(wasSecond ? side.HomeShirtToggle! : side.AwayShirtToggle!);
        Assert.Equal(!wasSecond, userAway ? kits.AwayKitAway : kits.HomeKitAway);
        var userTeam = userAway ? away : home;
        Assert.Same(kits.Previews!.KitMaterial(userAway), userTeam.ActiveKitMaterial);

        SettingsData.Instance.MatchTime = 0;
        run.Click(kits.PlayButton!);
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
        // The match is the one the screen set up as it opened, its sides in the material they were shown in.
        Assert.Same(kits.GameSetup, RootGenerator.Instance!.CurrentDirector!.DirectorData);
        var match = RootGenerator.Instance!.CurrentDirector!.Match!;
        var userData = match.UserTeam!.TeamData!;
        Assert.Same(userTeam, userData);
        // The click turned the choice round, so a side that began in its away kit must take the
        // field in its home kit.
        Assert.Same(wasSecond ? userData.HomeKit : userData.AwayKit, userData.ActiveKit);
        RootGenerator.Instance.CurrentDirector.EndDirector(Director.EndCondition.ManualExit);
        run.WaitForMenus();
    }

    [Fact]
    public void A_tile_names_a_knockout_round_and_numbers_a_league_round_after_the_word_for_one()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<Game.Competitions.Runner.TournamentRunner>()!;
        var panel = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Competitions.Single(tile => tile.Mode == runner.WorldCupMode);
        runner.OnStartWorldClicked();
        run.WaitForMenus();
        var cup = (RuderChampionshipBase)ChampionshipManager.Instance!.ActiveChampionship!;
        // OfType passes over null entries in the team list, so First gives a real team.
        runner.SetTeamSelected(((RuderChampionshipData)cup.GetSettings()!).EligibleTeams!.Teams.OfType<TeamData>().First().TeamId, -1);
        run.WaitForMenus();
        // Inactive labels are included because the tile's menu is not the current one here, and
        // because the word itself is hidden in a knockout round.
        var word = panel.Object.GetComponentsInChildren<TermLabel>(includeInactive: true).Single(label => label.Term == "Competition/Round");
        // Called by hand, since the main menu is not being shown and the tile has to take in the
        // cup's present round.
        panel.UpdateInfo();
        Assert.Equal(("1", true), (panel.Round!.ShownText, word.Object.ActiveSelf));

        // The second condition stops the loop for a cup that ends without a knockout round; the
        // assertion after it then tells that case from success.
        while (!cup.IsKnockoutRound(cup.GetRound()) && !cup.HasChampionshipEnded())
        {
            runner.OnWinClicked();
        }

        Assert.True(cup.IsKnockoutRound(cup.GetRound()), "the cup has no knockout round");
        panel.UpdateInfo();
        string term = MainMenuTournament.KnockoutTerm(cup, cup.GetRound());
        Assert.StartsWith("Tournaments/Round_", term, StringComparison.Ordinal);
        Assert.Equal((TermLabel.Shown(term), false), (panel.Round!.ShownText, word.Object.ActiveSelf));
    }

    /// <summary>The cup begun afresh from the main menu with the team offered first: its panel and its hub.</summary>
    private static (MainMenuTournament Panel, HubSummary Hub) BeginCup(FrontEndRun run)
    {
        // Needs a store without a saved Pacific cup: with one running, the play button would lead
        // to the hub and the team selection would not be found.
        run.ReadyInMenus();
        var panel = Cup(run);
        run.Click(panel.PlayButton!);
        run.WaitForMenus();
        run.Click(Current<TeamSelectTournament>(run).ConfirmButton!);
        run.WaitForMenus();
        return (panel, Current<HubSummary>(run));
    }

    /// <summary>
    /// Works while the main menu is current. The tile is matched by the runner's mode object, and
    /// Single fails if no tile or more than one carries it.
    /// </summary>
    private static MainMenuTournament Cup(FrontEndRun run)
    {
        var runner = run.Host.World.FindObjectOfType<Game.Competitions.Runner.TournamentRunner>()!;
        return run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Competitions.Single(panel => panel.Mode == runner.PacificCupMode);
    }

    /// <summary>
    /// Throws with the name of the menu that is up, so a wrong turn in the flow is reported as such
    /// and not as a null reference further on.
    /// </summary>
    private static T Current<T>(FrontEndRun run)
        where T : Component =>
        run.Navigation.CurrentMenu!.GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"{run.Navigation.CurrentMenuName} is shown, not {typeof(T).Name}");
}
