/*
 * Checks what the hub shows at each moment of a competition: the next match or how it ended, the
 * standings, the form markers, the restart and what a career adds. Start or StartCareerSignedAs
 * brings a run to its hub; rounds are then played by calling the runner's win and lose handlers,
 * without a match being loaded. After that a test refreshes the current menu and runs a little
 * time before it reads the hub, as no return from a match has opened it anew. Stages and
 * StandingsPanels pair the hub's objects with Panel names, and Shown reduces them to those that
 * are active.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services;

namespace SixthTackle.FrontEnd.Tests.Hub;

/// <summary>The one hub of every competition, after its matches, as the front end shows it.</summary>
public sealed class HubSummaryTests
{
    /// <summary>The panels a hub may show: the next match or how the stage ended, and the standings.</summary>
    public enum Panel
    {
        PlayNext,
        WonCup,
        LostFinal,
        LostSemiFinal,
        LostQuarterFinal,
        KnockedOutGroupStage,
        WonTournament,
        LostTournament,
        /// <summary>
        /// From here the names belong to the standings, which are checked apart from the stages
        /// above. A new name must also be entered in StandingsPanels or Stages, or Shown could not
        /// report it.
        /// </summary>
        League,
        Knockout,
        History,
        StateSeries,
    }

    /// <summary>
    /// The marker count follows the matches played and stops at six. World reaches its knockout
    /// rounds with 3 markers, so its fourth match is the quarter-final and "WWWL" expects 4 markers
    /// with LostQuarterFinal. Four ends after 4 wins but after 3 losses, so its two endings expect
    /// different counts. A league played to its end still expects 6.
    /// </summary>
    public static TheoryData<string, string, int, Panel, Panel> Moments => new()
    {
        // Mode, the results played (W, L, * for wins until the mode's knockout rounds, + or - for wins or losses to the end),
        // then the markers, stage and standings expected.
        { "World", "W", 1, Panel.PlayNext, Panel.League },
        { "World", "*", 3, Panel.PlayNext, Panel.Knockout },
        { "World", "LLL", 3, Panel.KnockedOutGroupStage, Panel.Knockout },
        { "World", "WWWL", 4, Panel.LostQuarterFinal, Panel.Knockout },
        { "World", "WWWWL", 5, Panel.LostSemiFinal, Panel.Knockout },
        { "World", "WWWWWL", 6, Panel.LostFinal, Panel.Knockout },
        { "World", "WWWWWW", 6, Panel.WonCup, Panel.Knockout },
        { "Four", "W", 1, Panel.PlayNext, Panel.League },
        { "Four", "WWWW", 4, Panel.WonTournament, Panel.League },
        { "Four", "-", 3, Panel.LostTournament, Panel.League },
        { "Pacific", "WL", 2, Panel.PlayNext, Panel.League },
        { "Pacific", "WWWWWW", 6, Panel.WonTournament, Panel.League },
        { "State", "W", 1, Panel.PlayNext, Panel.StateSeries },
        { "State", "WWW", 3, Panel.WonTournament, Panel.StateSeries },
        { "State", "-", 3, Panel.LostTournament, Panel.StateSeries },
        { "European", "W", 1, Panel.PlayNext, Panel.League },
        { "European", "+", 6, Panel.WonTournament, Panel.League },
        { "Australian", "L", 1, Panel.PlayNext, Panel.League },
        { "Australian", "-", 6, Panel.LostTournament, Panel.League },
        { "League", "W", 1, Panel.PlayNext, Panel.League },
        { "League", "-", 6, Panel.LostTournament, Panel.League },
    };

    [Theory]
    [InlineData("Single")]
    [InlineData("Pacific")]
    public void The_hubs_restart_asks_then_throws_the_competition_away_and_its_tile_offers_it_afresh(string mode)
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        // "Single" has no case of its own in Start and falls to the default there, the choice of
        // leagues, which Start settles by taking the first.
        Start(run, runner, mode);
        runner.OnWinClicked();
        run.Navigation.RefreshCurrentMenu();
        run.Host.RunSeconds(0.5f);
        var hub = run.Navigation.CurrentMenu!.GetComponent<HubSummary>()!;
        run.Click(hub.ButtonRestart!.GetComponent<Button>()!);
        run.Host.RunSeconds(0.5f);

        // The single league's tile stands for its choice of leagues, not for the league picked, which had no restart.
        var popup = run.Navigation.Popups.Single(p => p.Name == "RestartPopup");
        Assert.True(popup.ActiveInHierarchy, "the restart asked nothing");
        run.Click(popup.GetComponent<RestartConfirmation>()!.RestartButton!);
        run.Host.RunSeconds(1f);
        Assert.Null(ChampionshipManager.Instance!.ActiveChampionship);
        // Looked up on the home menu and not on the current one, so the check does not depend on
        // which screen the restart leads to.
        var tile = run.Navigation.HomeMenu!.GetComponent<MainMenu>()!.Competitions.Single(panel => panel.Mode == (mode == "Single" ? runner.SingleLeagueMode : runner.PacificCupMode));
        Assert.Equal(MainMenuTournament.PanelState.NotStarted, tile.State);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void After_each_match_the_hub_shows_the_panels_of_that_moment(string mode, string results, int markers, Panel stage, Panel standings)
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        Start(run, runner, mode);
        // Read after Start has finished, since Start may still select a league after the mode is
        // begun.
        var championship = ChampionshipManager.Instance!.ActiveChampionship!;
        // Letters are played one at a time, while the signs run until the championship itself
        // reports the moment, so the table need not state how many rounds a mode has. A W or L
        // left over once the championship has ended is passed over.
        foreach (char result in results)
        {
            if (result == '*')
            {
                // Ends when a knockout round comes up, so * may stand only in rows whose mode has
                // such rounds, as World does.
                while (!championship.IsKnockoutRound(championship.GetRound()))
                {
                    runner.OnWinClicked();
                }
            }
            else if (result is '+' or '-')
            {
                while (!championship.HasChampionshipEnded())
                {
                    (result == '+' ? (Action)runner.OnWinClicked : runner.OnLoseClicked)();
                }
            }
            else if (!championship.HasChampionshipEnded())
            {
                (result == 'W' ? (Action)runner.OnWinClicked : runner.OnLoseClicked)();
            }
        }

        run.Navigation.RefreshCurrentMenu();
        run.Host.RunSeconds(0.5f);
        var hub = run.Navigation.CurrentMenu!.GetComponent<HubSummary>()!;
        // The list must hold this one name: a second stage panel left on from an earlier moment
        // fails here just as a missing one does.
        Assert.Equal([stage], Shown(hub, Stages(hub)));
        Assert.True(hub.ScrollArea is { Horizontal: true, Vertical: false, Content: { } page } && hub.PlayNext!.Transform.IsChildOf(page.Transform), "the page does not scroll sideways");
        Assert.Equal([standings], Shown(hub, StandingsPanels(hub)));
        // The markers are counted as children of the group, so anything else placed under it would
        // count as a result.
        Assert.Equal(markers, hub.FormGroup!.Transform.Children.Count);
        // The knockout panel says the rounds are under way only while they are.
        if (standings == Panel.Knockout)
        {
            // After "*" in World the next match is still to come and the note must be on; after
            // "LLL" the knockout panel is shown as well, but the user is out and the note must be
            // off.
            Assert.Equal(stage == Panel.PlayNext, hub.KnockoutPanel!.GetComponent<Game.Competitions.Screens.KnockoutStageNote>()!.UnderWay!.ActiveSelf);
        }

        Assert.True(hub.FormLastGamePanel!.ActiveSelf);
        Assert.True(hub.ButtonRestart!.ActiveSelf);
        // The stars belong to a career's hub, and the modes played here are not careers.
        Assert.All(hub.StarRating, stars => Assert.False(stars.ActiveSelf));
        // A tournament won outside a career completes its achievement; a club league has none.
        string? achievement = mode switch
        {
            "World" => SocialInterface.kAchievementWinWorldCup,
            "Four" => SocialInterface.kAchievementWinFourNations,
            "State" => SocialInterface.kAchievementWinStateSeries,
            "Pacific" => SocialInterface.kAchievementWinPacificCup,
            _ => null,
        };
        if (stage is Panel.WonCup or Panel.WonTournament && achievement is not null)
        {
            Assert.True(Norvale.Modules.Social.SocialServices.PrimaryScoresService!.GetAchievement(achievement).IsComplete);
        }

        var mine = (RuderChampionshipBase)championship;
        var team = mine.GetTeamData(mine.GetYourTeamId())!;
        // Lineup holds places in the roster, not players: if its first entry is 4, the first name
        // on the hub is that of Roster[4].
        Assert.Equal(team.Roster![mine.GetChampionshipTeamById(team.TeamId)!.Lineup[0]]!.FullName, hub.PlayerName[0].Text);
    }

    [Fact]
    public void The_form_shows_the_last_six_results_oldest_first_and_a_line_up_place_off_the_roster_shows_the_first_player()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        Start(run, runner, "European");
        var league = (RuderChampionshipBase)ChampionshipManager.Instance!.ActiveChampionship!;
        // Nine results are played below, and one more round must remain so that the league has not
        // ended when the hub is read.
        Assert.True(league.GetNumberOfRounds() > 9, "the league is too short for nine results and a match to come");
        foreach (char result in "WWWLLLWWL")
        {
            (result == 'W' ? (Action)runner.OnWinClicked : runner.OnLoseClicked)();
        }

        var side = league.GetTeamData(league.GetYourTeamId())!;
        // Edited in place, and the hub works on the same list. Place 3 gets the roster's length,
        // one past its last index, and place 4 gets -1, so both ends of the valid range are
        // overstepped.
        var lineup = league.GetChampionshipTeamById(side.TeamId)!.Lineup;
        (lineup[3], lineup[4]) = (side.Roster!.Length, -1);
        run.Navigation.RefreshCurrentMenu();
        run.Host.RunSeconds(0.5f);
        var hub = run.Navigation.CurrentMenu!.GetComponent<HubSummary>()!;
        // The markers are read by their label's term and not by the text shown, so the language
        // does not matter. A term other than the two named counts as D, which would spoil the
        // expected string.
        string form = string.Concat(hub.FormGroup!.Transform.Children.Select(marker => marker.Object.GetComponentInChildren<TermLabel>(includeInactive: true)!.Term switch
        {
            "Standings/Won" => 'W',
            "Standings/Lost" => 'L',
            _ => 'D',
        }));
        // WWWLLLWWL cut to its last six gives LLLWWL. Newest first would read LWWLLL, and the
        // first six would read WWWLLL, so order and cut are both proved.
        Assert.Equal("LLLWWL", form);
        // The bad places are put right in the line-up itself, not just covered up on the screen:
        // both now hold 0, the first player of the roster.
        Assert.Equal((0, 0), (lineup[3], lineup[4]));
        Assert.Equal((side.Roster[0]!.FullName, side.Roster[0]!.FullName), (hub.PlayerName[3].Text, hub.PlayerName[4].Text));
    }

    [Fact]
    public void A_quick_match_hub_has_no_restart_and_a_marker_for_each_match_of_its_round()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        runner.OnPlayNowClicked();
        run.WaitForMenus();
        Assert.NotNull(run.Navigation.CurrentMenu!.GetComponent<TeamSelectPlayNow>());
        var team = runner.MasterTeamList!.Teams.OfType<TeamData>().First();
        runner.SetTeamSelected(team.TeamId, -1);
        run.WaitForMenus();
        var hub = run.Navigation.CurrentMenu!.GetComponent<HubSummary>()!;
        // Checked before a match and again after one, since a win must not bring the restart up
        // either.
        Assert.False(hub.ButtonRestart!.ActiveSelf);
        Assert.Contains(team.GetFullTeamName(), new[] { hub.HomeTeamName!.Text, hub.AwayTeamName!.Text });

        runner.OnWinClicked();
        run.Navigation.RefreshCurrentMenu();
        run.Host.RunSeconds(0.5f);
        Assert.False(hub.ButtonRestart.ActiveSelf);
        Assert.Equal([Panel.PlayNext], Shown(hub, Stages(hub)));
        Assert.Equal([Panel.History], Shown(hub, StandingsPanels(hub)));
        Assert.True(hub.FormLastGamePanel!.ActiveSelf);
        // Here the markers follow the fixtures of the round now current, not the matches played: a
        // round of four fixtures shows four markers even though the user has played once.
        Assert.Equal(((RuderChampionshipBase)ChampionshipManager.Instance!.ActiveChampionship!).GetNumberOfFixturesForRound(ChampionshipManager.Instance.ActiveChampionship.GetRound()), hub.FormGroup!.Transform.Children.Count);
    }

    [Fact]
    public void The_hubs_play_button_lies_inside_the_match_card_once_a_match_is_played()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        runner.OnPlayNowClicked();
        run.WaitForMenus();
        runner.SetTeamSelected(runner.MasterTeamList!.Teams.OfType<TeamData>().First().TeamId, -1);
        run.WaitForMenus();
        var hub = run.Navigation.CurrentMenu!.GetComponent<HubSummary>()!;
        runner.OnWinClicked();
        run.Navigation.RefreshCurrentMenu();
        run.Host.RunSeconds(0.5f);

        // With the form and the last score shown, the card is at its fullest; the button once ran past its foot.
        run.Host.World.Service<UiSystem>().LayOut();
        // The card is two rects above the one PlayNext carries, so a rect added or taken out
        // between them makes this measure something else.
        var card = hub.PlayNext!.GetComponent<UiRect>()!.ParentRect!.ParentRect!.ScreenBounds();
        var button = hub.PlayButton!.GetComponent<UiRect>()!.ScreenBounds();
        // One unit of overrun is let pass at Max.Y and none at Min.Y: on a card from 100 to 400, a
        // button ending at 401 passes and one ending at 402 fails.
        Assert.True(button.Min.Y >= card.Min.Y && button.Max.Y <= card.Max.Y + 1f, $"the play button at {button} leaves the card at {card}");
    }

    [Theory]
    [InlineData(PlayerPosition.Position.Prop, PlayerPosition.Side.Right, false)]
    [InlineData(PlayerPosition.Position.LooseForward, PlayerPosition.Side.Middle, false)]
    [InlineData(PlayerPosition.Position.Centre, PlayerPosition.Side.Left, true)]
    public void A_career_hub_shows_its_stars_and_opens_the_squad_on_the_career_players_tab(PlayerPosition.Position position, PlayerPosition.Side side, bool backs)
    {
        using var run = new FrontEndRun();
        // The position goes in while the player is being made, before he is signed, so the hub
        // knows it when it first opens and can choose the tab by it.
        var career = StartCareerSignedAs(run, copy => (copy.CustomData.PreferredPosition, copy.CustomData.PreferredSide) = (position, side));

        var hub = run.Navigation.CurrentMenu!.GetComponent<HubSummary>()!;
        // The two toggles must be opposites: a Centre expects (true, false), while a Prop or a
        // LooseForward expects (false, true).
        Assert.Equal((backs, !backs), (hub.BacksToggle!.IsOn, hub.ForwardsToggle!.IsOn));
        Assert.All(hub.StarRating, stars => Assert.True(stars.ActiveSelf));
        var team = career.GetTeamData(career.GetYourTeamId())!;
        var first = team.Roster![career.GetChampionshipTeamById(team.TeamId)!.Lineup[0]]!;
        // The fill is the rating as a share of five: 3.5 stars fill 0.7. The rating is asked for
        // the current championship, so the definition has to be the one the hub is showing.
        Assert.Equal(first.GetStarRating(career.GetCurrentChampionshipDefinition()) / 5f, hub.Stars[0].FillAmount, 3);

        run.Click(hub.SquadButton!);
        run.WaitForMenus();
        var squad = run.Navigation.CurrentMenu!.GetComponent<TeamManagement>()!;
        // The squad screen must agree in three places: the tab it says is chosen, the group shown
        // and the group hidden.
        Assert.Equal((backs, backs, !backs), (squad.BacksSelected, squad.Backs!.ActiveSelf, squad.Forwards!.ActiveSelf));
        Assert.Equal((backs, !backs), (squad.BacksToggle!.IsOn, squad.ForwardsToggle!.IsOn));

        // The rows of a set are one choice: a second row pressed takes over, and a swap moves the one shown chosen.
        var rows = (backs ? squad.BacksGroup : squad.ForwardsGroup)!.Group!.Toggles;
        // Rows count from zero within their own set, while SelectedStarter and the line-up count
        // over the whole team. The third row of the backs is therefore place 2, and that of the
        // forwards kFirstForward + 2.
        int offset = backs ? 0 : TeamManagement.kFirstForward;
        run.Click(rows[1]);
        run.Click(rows[2]);
        Assert.Equal([false, false, true], rows.Take(3).Select(row => row.IsOn));
        Assert.Equal(offset + 2, squad.SelectedStarter);
        // The swap needs both a starter and a substitute chosen, so its button is looked for after
        // this click.
        run.Click(squad.SubsGroup!.Toggles[0]);
        Assert.True(squad.SwapButton!.Object.ActiveSelf);
        // Both players compared keep their six bars inside their cards, clear of the swap; they once ran out under it.
        run.Host.World.Service<UiSystem>().LayOut();
        var swap = UiBuild.RectOf(squad.SwapButton).ScreenBounds();
        foreach (var (selected, bars) in new[] { (squad.SelectedStats!, squad.Stats), (squad.SelectedBench!, squad.StatsBench) })
        {
            var card = selected.GetComponent<UiRect>()!.ParentRect!.ParentRect!.ScreenBounds();
            var last = UiBuild.RectOf(bars[^1]).ScreenBounds();
            // Two boxes are apart if one ends before the other begins, along X or along Y, so one
            // of the four comparisons is enough to keep the swap clear of the card. If none holds,
            // the two overlap.
            Assert.True(last.Min.Y >= card.Min.Y && last.Max.Y <= card.Max.Y && (swap.Min.X >= card.Max.X || swap.Max.X <= card.Min.X || swap.Min.Y >= card.Max.Y || swap.Max.Y <= card.Min.Y), $"a bar at {last} leaves its card at {card}, or the swap at {swap} lies on it");
        }

        // Both places are read before the click, because the swap changes the line-up they come
        // from.
        var (starter, sub) = (career.GetChampionshipTeamById(team.TeamId)!.Lineup[offset + 2], career.GetChampionshipTeamById(team.TeamId)!.Lineup[TeamManagement.kFirstSub]);
        run.Click(squad.SwapButton);
        var lineup = career.GetChampionshipTeamById(team.TeamId)!.Lineup;
        Assert.Equal((sub, starter), (lineup[offset + 2], lineup[TeamManagement.kFirstSub]));
        // The swap also ends the choice: no row stays pressed in either set, and with nothing
        // chosen the button hides again.
        Assert.All(rows.Concat(squad.SubsGroup.Toggles), row => Assert.False(row.IsOn));
        Assert.False(squad.SwapButton.Object.ActiveSelf);
    }

    /// <summary>
    /// The rows differ in the standings the call-up brings and in how the series is then played:
    /// WonTournament has it won match by match, LostTournament lost.
    /// </summary>
    [Theory]
    [InlineData(LeagueConstants.Region.Australia, 51, Panel.StateSeries, Panel.WonTournament)]
    [InlineData(LeagueConstants.Region.England, -1, Panel.History, Panel.LostTournament)]
    public void A_career_hub_shows_its_call_up_and_the_series_standings_then_how_the_series_ended(LeagueConstants.Region nation, int state, Panel standings, Panel ended)
    {
        using var run = new FrontEndRun();
        // Nationality and state are set before signing, as they decide which side can call the
        // player up.
        var career = StartCareerSignedAs(run, copy => (copy.Nationality, copy.StateTeamId) = (nation, state));
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;

        // A player good enough for his side, in his second season.
        career.SaveData.SeasonsPlayed = 1;
        var data = career.GetCareerPlayer().CustomData;
        data.TackleSkill = data.Speed = data.Stamina = data.Technique = data.Kicking = data.Power = data.Mental = 100;
        // The check is called directly and must succeed, since everything after it rests on the
        // call-up having been made.
        Assert.True(career.CheckForInternationalCallUp(midseason: true));
        // Popups already up are hidden before the refresh, so that the call-up popup looked for
        // below is raised by the hub itself.
        run.Navigation.PopupHideAll();
        run.Navigation.RefreshCurrentMenu();
        run.Host.RunSeconds(1f);
        var hub = run.Navigation.CurrentMenu!.GetComponent<HubSummary>()!;
        Assert.Equal([Panel.PlayNext], Shown(hub, Stages(hub)));
        Assert.Equal([standings], Shown(hub, StandingsPanels(hub)));
        Assert.True(hub.InternationalCallUpPopup!.ActiveSelf);
        Assert.Contains(career.GetTeamData(career.GetYourInternationalTeamId())!.GetFullTeamName(), new[] { hub.HomeTeamName!.Text, hub.AwayTeamName!.Text });

        // Accepts the call-up through the popup's own handler, without a click; the matches that
        // follow then belong to the series.
        hub.InternationalCallUpPopup.GetComponent<CareerInternationalPopup>()!.OnConfirm();
        run.Host.RunSeconds(1f);
        // Runs on the career's status and not on a count, so both series are played out whatever
        // their length.
        while (career.SaveData.Status != Career.CareerStatus.InternationalEnded)
        {
            (ended == Panel.WonTournament ? (Action)runner.OnWinClicked : runner.OnLoseClicked)();
        }

        run.Navigation.PopupHideAll();
        run.Navigation.RefreshCurrentMenu();
        run.Host.RunSeconds(1f);
        Assert.Equal([ended], Shown(hub, Stages(hub)));
        // The standings panel must outlast the series: its end changes the stage panel and leaves
        // this one in place.
        Assert.Equal([standings], Shown(hub, StandingsPanels(hub)));
        Assert.True(hub.FormLastGamePanel!.ActiveSelf);
        Assert.All(hub.StarRating, stars => Assert.True(stars.ActiveSelf));
        // A series of friendlies has no winner: its panel says the internationals are over.
        if (ended == Panel.LostTournament)
        {
            Assert.Equal(TermLabel.Shown(HubSummary.kTournamentEndSeriesTitle), hub.EndTournamentTitleText!.Text);
        }

        // The career's own message stands on the panel, even where its body says the same.
        Assert.Equal(TermLabel.Shown("HUB/TournamentEndCareer_Message"), (ended == Panel.WonTournament ? hub.WonTournamentMessage : hub.LostTournamentMessage)!.Text);
    }

    // A new career whose player is made as the caller edits him, signed to the first club that offers, in its hub.
    private static Career StartCareerSignedAs(FrontEndRun run, Action<CareerPlayer> edit)
    {
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        runner.OnStartCareerClicked();
        run.WaitForMenus();
        var career = (Career)ChampionshipManager.Instance!.ActiveChampionship!;
        // The caller's changes must be in before EditPlayerConfirm below, which takes the player
        // as he then stands. Passing reset: false asks for him without a reset.
        edit(career.GetEditPlayer(reset: false));
        runner.EditPlayerConfirm();
        // The offers come up as a popup and not as a menu, so time is run here before it is looked
        // up by name.
        run.Host.RunSeconds(3f);
        // Takes the first row of the table, so at least one club must have made an offer. The
        // handler is called directly, without a click.
        run.Navigation.Popups.Single(p => p.Name == "CareerContractOffersPopup").GetComponent<ContractOfferTable>()!.Rows[0].OnAcceptConfirmed();
        run.Host.RunSeconds(1f);
        run.WaitForMenus();
        return career;
    }

    /// <summary>
    /// Leaves the run in the hub of a freshly begun competition, with a mode and a side chosen. A
    /// mode that is not named in the switch starts the choice of leagues, so a misspelt name would
    /// play a league and not fail here.
    /// </summary>
    private static void Start(FrontEndRun run, TournamentRunner runner, string mode)
    {
        Action start = mode switch
        {
            "World" => runner.OnStartWorldClicked,
            "Four" => runner.OnStartFourClicked,
            "Pacific" => runner.OnStartPacificClicked,
            "State" => runner.OnStartStateClicked,
            "European" => runner.OnStartEuropeanLeagueClicked,
            "Australian" => runner.OnStartAustralianLeagueClicked,
            _ => runner.OnStartLeagueClicked,
        };
        start();
        run.WaitForMenus();
        // What each mode's team selection confirms: the first league, for the choice of leagues, and the first side it offers.
        if (ChampionshipManager.Instance!.ActiveChampionship!.GetSettings() is Game.Competitions.Modes.PassThroughDefinition leagues)
        {
            // Without this the side would be picked while the active settings are still the choice
            // of leagues and not a league with teams of its own.
            runner.SetTournamentSelected(leagues.Championships[0]);
        }

        // The active championship is read afresh, not kept from above, so that the sides offered
        // are those of the league just selected. OfType passes over null entries.
        var offered = ((RuderChampionshipData)ChampionshipManager.Instance!.ActiveChampionship!.GetSettings()!).EligibleTeams!.Teams.OfType<TeamData>().First();
        runner.SetTeamSelected(offered.TeamId, -1);
        run.WaitForMenus();
        // Callers read HubSummary from the current menu straight after this, so a start that
        // stopped on another screen is caught here.
        Assert.NotNull(run.Navigation.CurrentMenu!.GetComponent<HubSummary>());
    }

    /// <summary>
    /// The objects may be null; Shown then treats them as not shown.
    /// </summary>
    private static (Panel, EngineObject?)[] Stages(HubSummary hub) =>
    [
        (Panel.PlayNext, hub.PlayNext), (Panel.WonCup, hub.WonCup), (Panel.LostFinal, hub.LostFinal),
        (Panel.KnockedOutGroupStage, hub.KnockedOutGroupStage), (Panel.WonTournament, hub.WonTournament),
        (Panel.LostTournament, hub.LostTournament), (Panel.LostSemiFinal, hub.LostSemiFinal), (Panel.LostQuarterFinal, hub.LostQuarterFinal),
    ];

    private static (Panel, EngineObject?)[] StandingsPanels(HubSummary hub) =>
        [(Panel.League, hub.LeaguePanel), (Panel.Knockout, hub.KnockoutPanel), (Panel.History, hub.HistoryPanel), (Panel.StateSeries, hub.StateSeriesPanel)];

    /// <summary>
    /// Keeps the order of the pairs passed in and leaves out panels that are null or inactive. With
    /// none up the result is empty, and with two up it holds both names, so comparing it with a
    /// single name fails in either case.
    /// </summary>
    private static Panel[] Shown(HubSummary hub, (Panel Name, EngineObject? Panel)[] panels) =>
        [.. panels.Where(p => p.Panel is { ActiveSelf: true }).Select(p => p.Name)];
}
