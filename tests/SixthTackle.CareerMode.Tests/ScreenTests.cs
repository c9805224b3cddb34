/*
 * Builds the career's cards, popups and screens in code, drives them through their own methods or
 * a navigator, and checks what they show and what they do to the career. Most tests follow one
 * path: CareerRun makes a career, AcceptContract and OnRoundComplete carry it into a season, and a
 * status may then be set by hand to reach a rare state. The widgets find the running career for
 * themselves, so the run has to exist before they are filled or shown. Where a popup works over
 * time, RunFrames has to pass before its result can be read.
 */
using SixthTackle.Content.CareerMode;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Game.CareerMode.Model.Career;
using Region = SixthTackle.Game.Competitions.Framework.LeagueConstants.Region;

namespace SixthTackle.CareerMode.Tests;

/// <summary>The career's screens and popups, driven without a window.</summary>
public sealed class ScreenTests
{
    /// <summary>A navigator for popups to be shown and hidden through.</summary>
    private static MenuNavigation Navigator()
    {
        // Made inactive and switched on only after the component is attached, so that the
        // navigator comes to life with its start menu already set.
        var obj = new EngineObject("MenuNavigation", active: false);
        var navigator = obj.AddComponent(new MenuNavigation { StartMenu = new EngineObject("Start", active: false) });
        obj.SetActive(true);
        return navigator;
    }

    /// <summary>A new career whose player has just won a match, with the development popup shown for it.</summary>
    private static (Career Career, MenuNavigation Navigator, CareerPlayerDevelopment Development, Engine.Ui.PopupLayer Layer) DevelopmentPopupAfterAWin(CareerRun run)
    {
        var career = run.NewCareer();
        // A win on 30 points is worth 26 XP, which stays unclaimed until the popup hands it over.
        career.GetCareerPlayer().SetMatchRatingPoints(30, CareerProgression.FixtureResult.Won);
        var navigator = Navigator();
        var development = CareerPlayerDevelopment.Build(navigator, null);
        development.Object.Tag = navigator.PopupTag;
        navigator.PopupShow(development.Object);
        return (career, navigator, development, development.Object.GetComponent<Engine.Ui.PopupLayer>()!);
    }

    /// <summary>The career card on a screen of its own, reading its career from a runner that holds none.</summary>
    private static MainMenuCareer CareerCard(out Engine.Ui.UiText buttonLabel)
    {
        // The label is made out here because the card writes the call-up button's wording on it
        // without owning it. Both go into one column, so that showing the screen activates them
        // together.
        var runner = new EngineObject("Runner").AddComponent(new Game.Competitions.Runner.TournamentRunner());
        buttonLabel = Engine.Ui.Widgets.Widgets.Label();
        var card = MainMenuCareer.Build(runner, buttonLabel);
        Engine.Ui.Widgets.Widgets.Screen("Card", Engine.Ui.Widgets.Widgets.Column(buttonLabel, Engine.Ui.Widgets.UiBuild.RectOf(card))).Object.SetActive(true);
        return card;
    }

    [Fact]
    public void The_main_menu_card_shows_the_club_season_with_its_record_and_the_next_match_only_in_a_match_round()
    {
        using var run = new CareerRun();
        var career = run.NewCareer(position: 5);
        var card = CareerCard(out _);
        Assert.True(card.NotStartedCanvas!.ActiveSelf && !card.InProgressCanvas!.ActiveSelf && !card.InternationalCanvas!.ActiveSelf);

        career.AcceptContract(career.GetContractOffersDirect()[0]);
        // Signing alone does not start the season; completing this round does, and only then is
        // there a league row and a fixture to show.
        career.OnRoundComplete();
        int club = career.GetYourTeamId();
        // Three different counts, so a card that mixed up losses and draws would be caught.
        var row = career.GetLeague(0)!.FindTeamById(club)!;
        (row.Wins, row.Loss, row.Draws) = (3, 2, 1);
        card.SetSeasonInfo(career, career.GetTeamData(club)!);
        Assert.True(card.InProgressCanvas.ActiveSelf && !card.InternationalCanvas.ActiveSelf);
        Assert.Equal(("3", "2", "1"), (card.GamesWon!.Text, card.GamesLost!.Text, card.GamesDrawn!.Text));
        Assert.Equal(career.GetCurrentLeagueDefinition()!.GetDisplayName(), card.LeagueName!.Text);
        Assert.Equal(career.GetTeamData(club)!.GetFullTeamName(), card.UserTeamName!.Text);
        // The rating is cut to a whole number and not rounded.
        Assert.Equal(((int)career.GetTeamData(club)!.GetOverallRating()).ToString(System.Globalization.CultureInfo.InvariantCulture), card.UserTeamRating!.Text);

        // The opponent is the other side of the user's fixture, whichever side the user is.
        var fixture = career.GetMyFixture()!;
        int other = fixture.AwayTeamId == club ? fixture.HomeTeamId : fixture.AwayTeamId;
        Assert.Equal(career.GetTeamData(other)!.GetFullTeamName(), card.NextTeamName!.Text);
        Assert.True(card.NextMatchPanel!.ActiveSelf);

        // Choosing a contract is not a match round. The card does not watch the status, so it is
        // filled again to pick up the change.
        career.SaveData.Status = CareerStatus.ChooseContract;
        card.SetSeasonInfo(career, career.GetTeamData(club)!);
        Assert.False(card.NextMatchPanel.ActiveSelf);
    }

    /// <summary>
    /// A state of -1 means that the player has none, which makes the call-up a national one; state
    /// 51 leads to the representative wording.
    /// </summary>
    [Theory]
    [InlineData(Region.England, -1, "MainMenu/Career_International_MainMessage", "MainMenu/Career_InternationalMessage")]
    [InlineData(Region.Australia, 51, "MainMenu/Career_Representative_MainMessage", "MainMenu/Career_RepresentativeMessage")]
    public void A_called_up_career_shows_its_international_side_and_names_the_button_by_the_kind_of_call_up(Region nation, int state, string description, string button)
    {
        using var run = new CareerRun();
        var career = run.NewCareer(0, nation, state);
        career.AcceptContract(career.GetContractOffersDirect()[0]);
        career.OnRoundComplete();
        // One season played and full skills make the player good enough to be called up, which the
        // check below asserts before the card is tested.
        career.SaveData.SeasonsPlayed = 1;
        var data = career.GetCareerPlayer().CustomData;
        data.TackleSkill = data.Speed = data.Stamina = data.Technique = data.Kicking = data.Power = data.Mental = 100;
        // The national call-up is looked for before a season begins and the state one in the
        // middle of it, so the status has to agree with the midseason argument.
        career.SaveData.Status = state < 0 ? CareerStatus.SeasonReady : CareerStatus.SeasonInProgress;
        Assert.True(career.CheckForInternationalCallUp(midseason: state >= 0));
        career.ConfirmCallUp();
        var card = CareerCard(out var label);

        var side = career.GetTeamData(career.GetYourInternationalTeamId())!;
        card.SetInternationalInfo(career, side);
        Assert.True(card.InternationalCanvas!.ActiveSelf && !card.InProgressCanvas!.ActiveSelf);
        Assert.Equal(side.GetFullTeamName(), card.InternationalUserTeamName!.Text);
        Assert.Equal(career.GetCurrentChampionshipDefinition()!.GetDisplayName(), card.InternationalTournamentName!.Text);
        // Compares the term keys and not the shown text, so a change of wording or language does
        // not break the test.
        Assert.Equal(description, card.InternationalDescription!.GetComponent<Engine.Ui.TermLabel>()!.Term);
        Assert.Equal(button, label.GetComponent<Engine.Ui.TermLabel>()!.Term);
        Assert.True(card.InternationalNextMatchPanel!.ActiveSelf);
        Assert.NotEqual(side.GetFullTeamName(), card.InternationalNextTeamName!.Text);
    }

    [Fact]
    public void Offers_appear_row_by_row_and_a_second_signing_press_while_the_popup_closes_does_nothing()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        // With no stored offers, showing the table has to start a search, and the busy indicator
        // is on before any frame has run.
        career.SaveData.AvailableOffers = null;
        var navigator = Navigator();
        var table = ContractOfferTable.Build(navigator, ContractWarningPopup.Build(navigator));
        table.Object.Tag = navigator.PopupTag;
        navigator.PopupShow(table.Object);
        Assert.True(table.BusyIndicator!.ActiveSelf);
        run.Host.RunFrames(90);
        Assert.Equal(4, table.Rows.Count);
        Assert.False(table.IsWaiting);
        Assert.False(table.BusyIndicator.ActiveSelf);

        // Called directly, as if the player had already confirmed, so the warning popup takes no
        // part.
        table.Rows[1].OnAcceptConfirmed();
        var signed = career.SaveData.CurrentContract.TeamId;
        Assert.Equal(ChampionshipManager.GetTeamName(signed), table.Rows[1].CheckStats(career));
        Assert.Equal((CareerStatus.SeasonReady, table.Rows[1].RowData!.TeamId), (career.SaveData.Status, signed));
        int round = career.GetRound();
        // Presses the signed row and then another one. A second acceptance would sign a different
        // club or move the round on, so status, club and round are compared with the values from
        // the first.
        table.Rows[1].OnAcceptConfirmed();
        table.Rows[2].OnAcceptConfirmed();
        Assert.Equal((CareerStatus.SeasonReady, signed, round), (career.SaveData.Status, career.SaveData.CurrentContract.TeamId, career.GetRound()));
    }

    [Fact]
    public void Hiding_the_offers_mid_search_drops_the_partial_list_and_a_search_that_finds_too_few_keeps_waiting()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        career.SaveData.AvailableOffers = null;
        var navigator = Navigator();
        var table = ContractOfferTable.Build(navigator, ContractWarningPopup.Build(navigator));
        table.Object.Tag = navigator.PopupTag;
        navigator.PopupShow(table.Object);
        // Stops partway: 90 frames are enough to finish the search in the test above, while 62
        // leave it with a partial list.
        run.Host.RunFrames(62);
        table.Object.SetActive(false);
        // A partial list left behind would pass for a finished search the next time the table
        // opened, so hiding must clear it.
        Assert.Null(career.SaveData.AvailableOffers);
        Assert.False(career.IsSearchingForOffers);

        // Only two clubs in the world can be offered: the search ends short.
        var clubs = career.SaveData.Database.Teams.Where(team => team.LeagueCountry != Region.International)
            .OrderByDescending(team => career.GetTeamData(team.TeamId)!.Rank).ToList();
        // The two clubs of highest rank keep their country, and the rest are marked International,
        // which the search passes over.
        foreach (var team in clubs.Skip(2))
        {
            team.LeagueCountry = Region.International;
        }

        // Showing the table again starts a new search from nothing, which is why the rows count 2
        // and do not include any found before.
        table.Object.SetActive(true);
        run.Host.RunFrames(90);
        Assert.Equal(2, table.Rows.Count);
        Assert.False(career.IsSearchingForOffers);
        // The search itself has ended, but the table goes on waiting for a full list, while the
        // two rows it has can already be accepted.
        Assert.True(table.IsWaiting);
        Assert.True(table.BusyIndicator!.ActiveSelf);
        Assert.True(table.Rows[0].AcceptButton!.Interactable);
    }

    // The warning opens on signing, its main action, though Back stands first in its row.
    [Fact]
    public void The_home_league_warning_opens_on_signing()
    {
        using var run = new CareerRun();
        run.NewCareer();
        var navigator = Navigator();
        var warning = ContractWarningPopup.Build(navigator);
        warning.Object.Tag = navigator.PopupTag;
        navigator.PopupShow(warning.Object);
        // Gives the popup two frames to come up and take the focus before the focus is read.
        run.Host.RunFrames(2);
        var focused = Engine.Ui.UiSystem.Current.Focused;
        Assert.NotNull(focused);
        Assert.Equal("Career/SignAnyway", focused.GetComponentInChildren<Engine.Ui.TermLabel>()?.Term);
    }

    [Fact]
    public void The_back_key_on_the_development_popup_claims_the_XP_as_continue_does()
    {
        using var run = new CareerRun();
        var (career, navigator, development, layer) = DevelopmentPopupAfterAWin(run);
        Assert.Contains(development.Object, navigator.CustomBackMenus);
        // The first press finishes the XP display, the second claims the XP and moves on to
        // training, and the third closes the popup, which takes some frames to go.
        layer.BackPressed.Invoke();
        Assert.True(development.IsFinished);
        layer.BackPressed.Invoke();
        // The 26 XP have moved from unclaimed to the total exactly once; claiming twice would show
        // 52.
        Assert.Equal((0, 26), (career.GetCareerPlayer().UnclaimedXP, career.GetCareerPlayer().ExperiencePointsTotal));
        Assert.Equal(CareerPlayerDevelopment.MenuStage.TrainingPoints, development.Stage);
        layer.BackPressed.Invoke();
        run.Host.RunFrames(30);
        Assert.False(development.Object.ActiveSelf);
    }

    [Fact]
    public void The_development_popup_holds_no_more_than_each_stage_shows_and_grows_for_the_training()
    {
        using var run = new CareerRun();
        var (career, _, development, layer) = DevelopmentPopupAfterAWin(run);
        var card = FrontEndWords.CardOf(layer)!;
        // Returns the larger of the two gaps between the card's edges and its content, above and
        // below. For a card from 0 to 100 with content from 10 to 88 the gaps are 10 and 12, so it
        // gives 12. The card itself and parts without height are left out, as the card would
        // always make the gap zero.
        float EmptyEdge()
        {
            run.Host.RunFrames(2);
            Engine.Ui.UiSystem.Current.LayOut();
            var box = card.ScreenBounds();
            var shown = card.Object.GetComponentsInChildren<Engine.Ui.UiRect>().Where(r => r != card && r.Size.Y > 0f).Select(r => r.ScreenBounds()).ToList();
            return MathF.Max(box.Max.Y - shown.Max(b => b.Max.Y), shown.Min(b => b.Min.Y) - box.Min.Y);
        }

        // The card's padding is all that lies between its content and its edge, at each stage.
        Assert.InRange(EmptyEdge(), 0f, Engine.Ui.Widgets.Theme.CardPadding + 1f);
        // Read only after EmptyEdge has run, because that call lays the popup out; before it the
        // height could be out of date.
        float performance = card.Size.Y;
        // Two presses, one to finish the performance display and one to claim, bring the popup to
        // the training stage.
        layer.BackPressed.Invoke();
        layer.BackPressed.Invoke();
        Assert.Equal(CareerPlayerDevelopment.MenuStage.TrainingPoints, development.Stage);
        Assert.InRange(EmptyEdge(), 0f, Engine.Ui.Widgets.Theme.CardPadding + 1f);
        Assert.True(card.Size.Y > performance, $"the training stage ({card.Size.Y}) is no taller than the performance ({performance})");
    }

    /// <summary>
    /// With 3 XP to the level, 10 a second is held to 2 × 3 = 6 and 0.3 is raised to 0.2 × 3 = 0.6,
    /// while 2 lies between them and stays.
    /// </summary>
    [Theory]
    [InlineData(10f, 6f)]
    [InlineData(0.3f, 0.6f)]
    [InlineData(2f, 2f)]
    public void The_XP_bar_runs_within_its_limits_of_levels_a_second(float xpPerSecond, float xpPerSecondUsed)
    {
        using var run = new CareerRun();
        run.NewCareer().GetCareerPlayer().UnclaimedXP = 10;
        var development = CareerPlayerDevelopment.Build(Navigator(), null);
        // Set before the popup is shown, because the rate is read straight after that with no
        // frame run in between.
        development.XPPerSecond = xpPerSecond;
        development.Object.SetActive(true);
        // The first level spans 3 XP, and the bar keeps between 0.2 and 2 levels a second.
        Assert.Equal(xpPerSecondUsed, development.AdjustedFillRate, 3);
    }

    [Fact]
    public void The_hub_opens_development_before_offers_and_a_won_call_up_opens_no_season_end()
    {
        using var run = new CareerRun();
        var career = run.NewCareer(nation: Region.Australia, state: 51);
        // The popups are bare objects, since PopupToShow only has to return the right one and the
        // test compares references.
        var hub = new HubSummary
        {
            PlayerDevelopmentPopup = new EngineObject("Development", active: false),
            ContractOffersPopup = new EngineObject("Offers", active: false),
            InternationalCallUpPopup = new EngineObject("CallUp", active: false),
            EndOfSeasonPopup = new EngineObject("SeasonEnd", active: false),
        };
        // Both popups are due here, as the new career also has a contract to choose; unclaimed XP
        // comes first, and the offers follow once it is gone.
        career.GetCareerPlayer().UnclaimedXP = 5;
        Assert.Same(hub.PlayerDevelopmentPopup, hub.PopupToShow(career));
        career.GetCareerPlayer().UnclaimedXP = 0;
        Assert.Same(hub.ContractOffersPopup, hub.PopupToShow(career));

        career.AcceptContract(career.GetContractOffersDirect()[0]);
        career.OnRoundComplete();
        career.SaveData.SeasonsPlayed = 1;
        career.SaveData.Status = CareerStatus.SeasonInProgress;
        var data = career.GetCareerPlayer().CustomData;
        data.TackleSkill = data.Speed = data.Stamina = data.Technique = data.Kicking = data.Power = data.Mental = 100;
        Assert.True(career.CheckForInternationalCallUp(midseason: true));
        Assert.Same(hub.InternationalCallUpPopup, hub.PopupToShow(career));
        career.ConfirmCallUp();
        var won = new MatchYourResult();
        won.Your.Tries = 20;
        // Some rounds hold no fixture for the player, hence the null check; completing the round
        // moves the career on either way until the series ends.
        while (career.SaveData.Status != CareerStatus.InternationalEnded)
        {
            career.GetMyFixture()?.SetYourMatchResult(won);
            career.OnRoundComplete();
        }

        // The won series has its own round type, so the hub shows nothing although it has a season
        // end popup. Places count from zero, so 0 is first.
        Assert.Equal(RuderChampionshipBase.RoundType.ChampionshipWon, career.GetCurrentRoundType());
        Assert.Null(hub.PopupToShow(career));
        Assert.Equal(0, HubSummary.FinalPosition(career));
    }

    [Fact]
    public void The_season_end_comes_up_once_for_each_hub_however_often_the_hub_is_filled()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        career.AcceptContract(career.GetContractOffersDirect()[0]);
        career.OnRoundComplete();
        var lost = new MatchYourResult();
        lost.Other.Tries = 3;
        // Loses the matches of the season by three tries to none, so that it ends by being played
        // out and not by setting the status.
        while (career.SaveData.Status != CareerStatus.SeasonEnded)
        {
            career.GetMyFixture()?.SetYourMatchResult(lost);
            career.OnRoundComplete();
        }

        // Makes a hub with its own popup on each call, as rebuilt menus would. What has been shown
        // is remembered by the hub and not by the career, so a second hub starts afresh.
        HubSummary Hub(MenuNavigation navigator) => new()
        {
            HomeTeamName = Engine.Ui.Widgets.Widgets.Label(),
            AwayTeamName = Engine.Ui.Widgets.Widgets.Label(),
            MenuNavigator = navigator,
            EndOfSeasonPopup = new EngineObject("SeasonEnd", active: false),
        };
        var navigator = Navigator();
        var hub = Hub(navigator);
        Assert.Equal(RuderChampionshipBase.RoundType.SeasonEnded, career.GetCurrentRoundType());
        hub.PopulateSummary();
        Assert.True(hub.EndOfSeasonPopup!.ActiveSelf);
        // Closes the popup as the player would; the next two fills must leave it closed.
        hub.EndOfSeasonPopup.SetActive(false);
        hub.PopulateSummary();
        hub.PopulateSummary();
        Assert.False(hub.EndOfSeasonPopup.ActiveSelf);
        // The menus are made afresh after a match, and their new hub shows it again.
        var next = Hub(navigator);
        next.PopulateSummary();
        Assert.True(next.EndOfSeasonPopup!.ActiveSelf);
    }

    /// <summary>
    /// Places count from zero. No promoted clubs marks the highest league and no relegated clubs
    /// the lowest. Place 1 goes up when two are promoted, but is mid-table when only one is. With
    /// ten rows and two relegated, places 8 and 9 go down, and the last has a panel of its own.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 0, "HighestChampions")]
    [InlineData(1, 10, 0, 0, "HighestRunnersUp")]
    [InlineData(0, 10, 2, 0, "PromotedChampions")]
    [InlineData(1, 10, 2, 0, "Promoted")]
    [InlineData(1, 10, 1, 2, "MidTable")]
    [InlineData(9, 10, 1, 0, "LowestBottom")]
    [InlineData(9, 10, 1, 2, "RelegatedBottom")]
    [InlineData(8, 10, 1, 2, "Relegated")]
    public void The_season_end_shows_the_panel_that_the_place_and_the_leagues_counts_call_for(int position, int rows, int promoted, int relegated, string panel)
    {
        using var run = new CareerRun();
        var popup = SeasonEndPopup.Build(Navigator());
        var league = new CareerLeagueDefinition { PromotedClubs = promoted, RelegatedClubs = relegated };
        // The panels exist only once the popup is built, so the rows name them by text. A mistyped
        // name would fall through to RelegatedPanel.
        var expected = panel switch
        {
            "HighestChampions" => popup.HighestChampionsPanel,
            "HighestRunnersUp" => popup.HighestRunnersUpPanel,
            "PromotedChampions" => popup.PromotedChampionsPanel,
            "Promoted" => popup.PromotedPanel,
            "MidTable" => popup.MidTablePanel,
            "LowestBottom" => popup.LowestBottomPanel,
            "RelegatedBottom" => popup.RelegatedBottomPanel,
            _ => popup.RelegatedPanel,
        };
        Assert.Same(expected, popup.PanelFor(position, rows, league));
    }

    [Fact]
    public void Season_shares_are_truncated_apart_and_an_empty_season_shows_dashes()
    {
        using var run = new CareerRun();
        var popup = SeasonEndPopup.Build(Navigator());
        // The arguments are played, won, lost and drawn. The lost ring is filled to won and lost
        // together, 0.7 + 0.1 = 0.8, so it shows beyond the won ring by the lost share.
        popup.PopulateStats(10, 7, 1, 2);
        Assert.Equal(("70%", "10%", "20%", 0.7f, 0.8f), (popup.WonPercent!.Text, popup.LostPercent!.Text, popup.DrawnPercent!.Text, popup.WonRadial!.Value, popup.LostRadial!.Value));
        // A third is 33.3 per cent and is cut to 33, so three equal shares would add up to 99 and
        // not 100.
        popup.PopulateStats(3, 1, 1, 1);
        Assert.Equal("33%", popup.WonPercent.Text);
        // With no match played there is nothing to divide by. The rings are also reset, won to
        // full and lost to empty, so that nothing stays from the season before.
        popup.PopulateStats(0, 0, 0, 0);
        Assert.Equal(("-", "-", "-", 1f, 0f), (popup.WonPercent.Text, popup.LostPercent.Text, popup.DrawnPercent.Text, popup.WonRadial.Value, popup.LostRadial.Value));
    }

    [Fact]
    public void Choosing_another_nation_after_an_Australian_state_leaves_no_state()
    {
        using var run = new CareerRun();
        var career = run.NewCareer(nation: Region.Australia, state: 52);
        var screen = new EngineObject("Nationality", active: false).AddComponent(new CareerSelectNationality());
        // The screen is never handed this copy, yet the edits below appear in it, so it reaches
        // the same object through the running career.
        var copy = career.GetEditPlayer(reset: true);
        // Choosing the nation he already has keeps his state; only a different one clears it.
        screen.SetSelectedNationality(Region.Australia);
        Assert.Equal(52, copy.StateTeamId);
        screen.SetSelectedNationality(Region.NewZealand);
        Assert.Equal((Region.NewZealand, -1), (copy.Nationality, copy.StateTeamId));
        // There is no nation behind index 99, so the click must change nothing.
        screen.OnButtonClick(99);
        Assert.Equal(Region.NewZealand, copy.Nationality);
    }

    [Fact]
    public void A_swap_puts_the_bench_player_in_the_starters_place_and_a_tab_change_clears_the_choices()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        career.AcceptContract(career.GetContractOffersDirect()[0]);
        career.OnRoundComplete();
        var squad = new EngineObject("Squad", active: false).AddComponent(new TeamManagement());
        squad.Object.SetActive(true);
        run.Host.RunFrames(2);
        var team = career.GetChampionshipTeamById(career.GetYourTeamId())!;
        // Place 3 is among the starters and place 14 on the bench. Both players are noted before
        // the swap, because the lineup itself is changed.
        var (starter, sub) = (team.Lineup[3], team.Lineup[14]);
        squad.SelectPlayer(3);
        squad.SelectPlayer(14);
        squad.SwapPlayers();
        Assert.Equal((sub, starter, -1, -1), (team.Lineup[3], team.Lineup[14], squad.SelectedStarter, squad.SelectedSub));

        squad.SelectPlayer(2);
        // Choosing the same starter a second time takes the choice back.
        squad.SelectPlayer(2);
        Assert.Equal(-1, squad.SelectedStarter);
        squad.SelectPlayer(2);
        // The starter chosen just before is dropped by the tab change, so only the bench choice
        // made after it remains.
        squad.ForwardsBackTabPressed(backs: false);
        squad.SelectPlayer(15);
        Assert.Equal((-1, 15), (squad.SelectedStarter, squad.SelectedSub));
    }

    [Fact]
    public void The_squad_opened_without_a_competition_shows_no_player_chosen_and_swaps_nothing()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        career.AcceptContract(career.GetContractOffersDirect()[0]);
        career.OnRoundComplete();
        var (unselected, selected) = (new EngineObject("UnselectedBench"), new EngineObject("SelectedBench"));
        var squad = new EngineObject("Squad", active: false).AddComponent(new TeamManagement { UnselectedBench = unselected, SelectedBench = selected });
        squad.Object.SetActive(true);
        run.Host.RunFrames(2);
        // Leaves a bench player marked as chosen, so that the second opening has something old to
        // clear away.
        squad.SelectPlayer(14);
        Assert.True(selected.ActiveSelf);

        squad.Object.SetActive(false);
        // The career object lives on in the local variable, but the manager that the screen asks
        // now has no active competition.
        ChampionshipManager.Instance!.ActiveChampionship = null;
        squad.Object.SetActive(true);
        run.Host.RunFrames(2);
        Assert.Equal((true, false), (unselected.ActiveSelf, selected.ActiveSelf));
        // Copied to an array, since the live lineup compared with itself would pass even after a
        // swap.
        var lineup = career.GetChampionshipTeamById(career.GetYourTeamId())!.Lineup.ToArray();
        squad.SelectPlayer(3);
        squad.SelectPlayer(14);
        squad.SwapPlayers();
        Assert.Equal(lineup, career.GetChampionshipTeamById(career.GetYourTeamId())!.Lineup);
    }

    [Fact]
    public void The_editors_looks_follow_the_face_group_and_headgear_rules()
    {
        using var run = new CareerRun();
        var career = run.NewCareer();
        var tab = new EngineObject("Looks", active: false).AddComponent(new EditPlayerAppearanceTab());
        // Three heads, one after the other: one of each face group, then the first group again
        // with a scrum cap.
        tab.HeadVarieties.AddRange([
            new EditPlayerAppearanceTab.HeadVariety { HeadType = Game.Matches.Core.PlayerData.ModelGroup.WhiteOrAsian },
            new EditPlayerAppearanceTab.HeadVariety { HeadType = Game.Matches.Core.PlayerData.ModelGroup.BlackOrPacific },
            new EditPlayerAppearanceTab.HeadVariety { HeadType = Game.Matches.Core.PlayerData.ModelGroup.WhiteOrAsian, Accessory = Game.Matches.Core.PlayerData.Accessory.ScrumCap },
        ]);
        tab.HairNameKeys.AddRange(["a", "b", "c", "d"]);
        var copy = career.GetEditPlayer(reset: true);
        tab.SetEditPlayer(copy);
        tab.Populate();
        // Set back to 0 before each step, so that the colour seen afterwards comes from the change
        // of face group: going to the second group gives 1, and returning to the first gives 3.
        copy.CustomData.HairColour = 0;
        tab.CycleHeads(1);
        Assert.Equal(1, copy.CustomData.HairColour);
        copy.CustomData.HairColour = 0;
        tab.CycleHeads(-1);
        Assert.Equal(3, copy.CustomData.HairColour);
        copy.CustomData.HairStyle = 3;
        // Two steps on from the first head is the one with the scrum cap, which puts the cap on
        // and sets the hair style from 3 to 0.
        tab.CycleHeads(2);
        Assert.Equal((0, Game.Matches.Core.PlayerData.Accessory.ScrumCap), (copy.CustomData.HairStyle, copy.CustomData.Accessories));
        // Stepping back from 0 through four styles would wrap to 3. Under the scrum cap it lands
        // on 2, so the last style is passed over.
        tab.CycleHairStyles(-1);
        Assert.Equal(2, copy.CustomData.HairStyle);
    }
}
