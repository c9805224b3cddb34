/*
 * Drives the front end's menus through a simulated run and checks what the player would see: the
 * quick match card, the competition tiles, the career card, the live game card and several popups.
 * Each test builds its own FrontEndRun, brings it to the menus, then clicks, taps keys or lets
 * simulated time pass before reading components back. The waits matter, since much of the menu
 * updates on a refresh or after a transition rather than inside the click. Settings, tickets,
 * cloud statistics and the scores service are reached through static members, so tests that alter
 * them sometimes put them back.
 */
using Norvale.Core.Cloud;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.FrontEnd.Tests.Hub;

public sealed class MainMenuTests
{
    /// <summary>
    /// Follows the quick match card from no favourite, through choosing one, to repeated draws of
    /// an opponent. The state under test is a pair of ids in the settings, where -1 stands for
    /// none: PlayNowSelectedId for the home side and PlayNowOpponentId for the away side.
    /// </summary>
    [Fact]
    public void TheQuickMatchShowsNoTeamsBeforeAFavouriteAndNeverOffersASideAgainstItself()
    {
        using var run = new FrontEndRun();
        run.WaitForMenus();
        // The favourite popup has to be still open after this step, because the first assertions
        // read the card before any team has been chosen.
        run.PassTheFirstMatch();
        var menu = run.Navigation.HomeMenu!.GetComponent<MainMenu>()!;
        var playNow = menu.PlayNow!;
        var (teams, nations) = (playNow.MasterTeamList!, playNow.InternationalTeamList!);
        var settings = SettingsData.Instance;
        // The ids live in the settings reached through a static Instance, so the finally block
        // returns both to -1 even when an assertion throws.
        try
        {
            // The first run asks for a favourite; until one is chosen the card shows no teams and draws no opponent.
            run.Host.RunSeconds(1.5f);
            Assert.True(run.Navigation.InitialPopupMenu!.ActiveInHierarchy);
            Assert.False(playNow.TeamsFrame!.ActiveSelf);
            Assert.Equal((-1, -1), (settings.PlayNowSelectedId, settings.PlayNowOpponentId));

            // An opponent kept from before, chosen as the favourite, is drawn again rather than met by itself.
            var chosen = nations.Teams[1]!;
            // Stored before the favourite is picked, so the moment of choosing finds the same team
            // on both sides. A card that simply kept a stored opponent would fail the two NotEqual
            // checks below.
            settings.PlayNowOpponentId = chosen.TeamId;
            var popup = run.Navigation.InitialPopupMenu.GetComponent<FavouriteTeam>()!;
            popup.SelectTeam(chosen.TeamId);
            run.Host.RunSeconds(1.5f);
            Assert.True(playNow.TeamsFrame.ActiveSelf);
            Assert.Equal(chosen.GetFullTeamName(), playNow.HomeTeamName!.Text);
            Assert.NotEqual(chosen.GetFullTeamName(), playNow.AwayTeamName!.Text);
            Assert.NotEqual(chosen.TeamId, playNow.AwayTeamId);
            // The cast cuts the fraction off instead of rounding, so a rating of 87.9 is expected
            // as 87. The invariant culture keeps the expected text the same whatever the machine's
            // locale.
            Assert.Equal(((int)chosen.GetOverallRating()).ToString(System.Globalization.CultureInfo.InvariantCulture), playNow.HomeTeamOverall!.Text);

            // However the draws fall: never the home side, never the nations' last entry, and kept once drawn.
            var last = nations.Teams[^1]!;
            settings.FavouriteTeamId = nations.Teams[0]!.TeamId;
            // A draw is random, so one pass proves little. If ten teams were equally likely, a
            // forbidden one would escape 200 draws with a chance of 0.9 to the power 200, below
            // one in a billion. Both ids go back to -1 on every pass, as a stored opponent would
            // otherwise be kept and nothing drawn.
            for (int draw = 0; draw < 200; draw++)
            {
                (settings.PlayNowSelectedId, settings.PlayNowOpponentId) = (-1, -1);
                // Called directly so that 200 refreshes need no simulated time.
                playNow.UpdateInfo();
                Assert.Equal(settings.FavouriteTeamId, settings.PlayNowSelectedId);
                Assert.NotEqual(settings.FavouriteTeamId, playNow.AwayTeamId);
                Assert.NotEqual(last.TeamId, playNow.AwayTeamId);
                // The drawn id must be written to the settings as well as shown, since that is
                // what lets a later refresh keep the same opponent.
                Assert.Equal(playNow.AwayTeamId, settings.PlayNowOpponentId);
            }

            (settings.PlayNowSelectedId, settings.PlayNowOpponentId) = (nations.Teams[1]!.TeamId, last.TeamId);
            // The last nation is barred from the draw only. Stored as the opponent beforehand, it
            // must survive the refresh, which separates the rule for drawing from the rule for
            // keeping.
            playNow.UpdateInfo();
            Assert.Equal(last.TeamId, playNow.AwayTeamId);
        }
        finally
        {
            (settings.PlayNowSelectedId, settings.PlayNowOpponentId) = (-1, -1);
        }
    }

    /// <summary>
    /// Makes the free ticket offer due twice: once during a match, to see it open over the hub, and
    /// once on the hub, to see it open over the main menu. FreeTicketPopup.ShouldShow tells whether
    /// the offer is still waiting, and OfferOpen whether it is on screen.
    /// </summary>
    [Fact]
    public void TheDaysFreeTicketsAreOfferedOnTheMenuInFrontAndNotWhileItIsRebuiltBehindAMatch()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var offers = FreeTicketController.Instance!;
        // The front end is built anew after a match, the offer's popup with it.
        static bool OfferOpen() => FreeTicketPopup.Shown is { Object.ActiveInHierarchy: true };
        // Needed before each expected offer, because showing one uses it up: ShouldShow is
        // asserted false after both openings.
        void MakeDue()
        {
            // Takes the larger of 5 and the offer's own minimum, so the count of matches still
            // suffices if that minimum is raised above 5.
            CloudInterface.GetLifetimeStats().AllGamesPlayed = Math.Max(5, FreeTicketController.OfferMinimumMatchesPlayed);
            // Puts the last showing one day back by the install-day count: on day 3 it stores 2,
            // so today's offer has not yet been given.
            offers.SaveData.DaysSinceInstallWhenLastShown = CloudServices.DaysSinceInstall - 1;
        }

        // A cup begun and its first match played: the hub follows the menu, which was rebuilt under the cover.
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        var cup = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Competitions.Single(panel => panel.Mode == runner.PacificCupMode);
        cup.Reset();
        run.Click(cup.PlayButton!);
        run.WaitForMenus();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<Game.FrontEnd.Selection.TeamSelectTournament>()!.ConfirmButton!);
        run.WaitForMenus();
        SettingsData.Instance.MatchTime = 0;
        run.Click(run.Navigation.CurrentMenu!.GetComponent<SixthTackle.Game.CareerMode.Screens.HubSummary>()!.PlayButton!);
        run.WaitForMenus();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<Game.FrontEnd.Selection.KitSelectTournament>()!.PlayButton!);
        // The pattern also copes with a generator or director that does not exist yet, counting
        // either as not loaded. The limit of 1200 turns a match that never loads into a failure
        // with a message instead of an endless wait.
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
        // Made due only once the match is loaded, so none of the menus passed on the way here
        // could have used the offer up.
        MakeDue();
        Assert.True(FreeTicketPopup.ShouldShow, "the offer was not due");
        // Ends the match as finished without playing it out, which is enough to send the run back
        // to the hub.
        RootGenerator.Instance!.CurrentDirector!.EndDirector(Director.EndCondition.MatchFinish);
        // Both conditions are needed: being in the menus does not yet mean that the hub is the
        // menu in front.
        Assert.True(run.Host.RunUntil(() => run.InMenus && run.Navigation.CurrentMenu?.GetComponent<SixthTackle.Game.CareerMode.Screens.HubSummary>() is not null, 60 * 10), "the hub never came back");
        // The hub in front offers it at its refresh, where it is seen, rather than the menu rebuilt behind.
        run.Host.RunSeconds(2f);
        Assert.True(OfferOpen(), "the offer was not put before the hub");
        Assert.False(FreeTicketPopup.ShouldShow);
        // Clears the offer just seen, so that OfferOpen can later report only a new one and Escape
        // acts on the hub rather than on a popup.
        run.Navigation.PopupHideAll();

        // Back on the menu it waits for the first refresh after the one at enabling, then opens in front.
        MakeDue();
        run.Tap(Engine.Input.Key.Escape);
        run.WaitForMenus();
        Assert.NotNull(run.Navigation.CurrentMenu!.GetComponent<MainMenu>());
        Assert.False(OfferOpen(), "the offer opened as the menu came back, before a refresh");
        // Long enough to reach the next timed refresh; the check just before it shows that coming
        // back to the menu does not open the offer by itself.
        run.Host.RunSeconds(1.5f);
        Assert.True(OfferOpen(), "the offer never opened on the menu");
        Assert.False(FreeTicketPopup.ShouldShow);
        run.Navigation.PopupHideAll();
    }

    /// <summary>
    /// Opens team selection from the league's tile and compares it with the league definition's own
    /// starting teams.
    /// </summary>
    [Fact]
    public void AClubLeaguesTeamSelectionOffersItsOwnClubsOnly()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        var league = (Game.CareerMode.Model.CareerLeagueDefinition)runner.EuropeanLeagueMode.TournamentData!;
        var tile = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Competitions.Single(panel => panel.Mode == runner.EuropeanLeagueMode);
        tile.Reset();
        run.Click(tile.PlayButton!);
        run.WaitForMenus();
        var selection = run.Navigation.CurrentMenu!.GetComponent<Game.FrontEnd.Selection.TeamSelectTournament>()!;
        var clubs = league.StartingTeams!.Teams.Select(team => team!.GetFullTeamName()).ToList();
        // Compares two sequences, so a missing, extra or reordered club fails as well as a foreign
        // one.
        Assert.Equal(clubs, selection.Teams.Select(team => team!.GetFullTeamName()));
    }

    /// <summary>
    /// Checks the starting team and the wrap-around of the selection bar, using both the pointer
    /// and the keyboard, and then that leaving and reopening forgets the last choice.
    /// </summary>
    [Fact]
    public void ACompetitionsTeamBarOpensOnItsFirstTeamAndStepsRoundBothWays()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        var cup = (Game.Competitions.Framework.RuderChampionshipData)runner.WorldCupMode.TournamentData!;
        var eligible = cup.EligibleTeams!.Teams;
        // The favourite team is no reason to open elsewhere: every opening starts from the list's first.
        SettingsData.Instance.FavouriteTeamId = eligible[^1]!.TeamId;
        var tile = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Competitions.Single(panel => panel.Mode == runner.WorldCupMode);
        tile.Reset();
        run.Click(tile.PlayButton!);
        run.WaitForMenus();
        var selection = run.Navigation.CurrentMenu!.GetComponent<Game.FrontEnd.Selection.TeamSelectTournament>()!;
        Assert.Equal(eligible[0]!.TeamId, selection.ChosenTeam!.TeamId);
        // The label is compared by its term, the key it looks up, not by the text shown, so the
        // check does not depend on the language.
        Assert.Equal(cup.DisplayName, selection.CompetitionName!.GetComponent<Engine.Ui.TermLabel>()!.Term);

        // Back from the first is the last, on from the last the first: by the bar's left arrow, then by keys.
        run.Click(selection.HomeTeamBar!.PreviousArrow!);
        Assert.Equal(eligible[^1]!.TeamId, selection.ChosenTeam!.TeamId);
        Assert.Equal(eligible[^1]!.GetFullTeamName(), selection.HomeTeamBar.Text!.Text);
        // The arrow key goes to whatever has focus, so the bar must hold it before the tap.
        Engine.Ui.UiSystem.Current.Focus(selection.HomeTeamBar);
        run.Tap(Engine.Input.Key.Right);
        Assert.Equal(eligible[0]!.TeamId, selection.ChosenTeam!.TeamId);

        // Opened again, it starts from the first once more.
        run.Tap(Engine.Input.Key.Right);
        // The tap above has moved the choice on to the second team. Leaving from there means that
        // finding the first team on reopening shows a real reset and not an untouched choice.
        run.Tap(Engine.Input.Key.Escape);
        run.WaitForMenus();
        run.Click(tile.PlayButton!);
        run.WaitForMenus();
        Assert.Equal(eligible[0]!.TeamId, selection.ChosenTeam!.TeamId);
    }

    /// <summary>
    /// Walks the information popup from its buttons to the about panel and back, then closes it,
    /// checking at each stage which of the parts is active.
    /// </summary>
    [Fact]
    public void TheAboutPillOpensTheInformationButtonsWhoseAboutPanelShowsTheVersionAndThePlayersId()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var menu = run.Navigation.CurrentMenu!;
        run.Click(run.Find<Engine.Ui.Button>(menu, "MainMenu/About"));
        run.Host.RunSeconds(0.5f);
        var about = run.Navigation.Popups.Single(p => p.Name == "InformationPopup");
        Assert.True(about.ActiveInHierarchy, "the about pill opened nothing");
        var popup = about.GetComponentInChildren<InformationPopup>()!;
        Assert.True(popup.InfoButtons!.ActiveSelf && !popup.AboutWindow!.ActiveSelf && !popup.AboutBackButton!.ActiveSelf);

        // The scores service signs the player in at start: the sign-out button shows, and signing out hides it.
        var scores = Norvale.Modules.Social.SocialServices.PrimaryScoresService!;
        Assert.Equal(scores.IsAuthenticated, popup.GooglePlayButton!.ActiveSelf);
        // The sign-out steps run only when the service reports the player signed in; otherwise the
        // button is already expected to be hidden and there is nothing to click.
        if (scores.IsAuthenticated)
        {
            run.Click(run.Find<Engine.Ui.Button>(about, "Information/SignOut"));
            run.Host.RunSeconds(0.2f);
            Assert.False(scores.IsAuthenticated);
            Assert.False(popup.GooglePlayButton.ActiveSelf);
        }

        run.Click(run.Find<Engine.Ui.Button>(about, "Information/ShowAbout"));
        Assert.True(!popup.InfoButtons.ActiveSelf && popup.AboutWindow.ActiveSelf && popup.AboutBackButton.ActiveSelf);
        var text = popup.AboutText!.Text;
        Assert.Contains(Norvale.Core.FrameworkEnvironment.Current!.Version, text, StringComparison.Ordinal);
        Assert.Contains(Norvale.Core.Cloud.CloudServices.DisplayUID!, text, StringComparison.Ordinal);
        // A brace left in the text would mean that a format placeholder such as {0} was never
        // filled in.
        Assert.DoesNotContain("{", text, StringComparison.Ordinal);

        // The card is as tall as its lines and its buttons, not the usual popup's size with an empty half.
        run.Host.RunSeconds(0.2f);
        var card = FrontEndWords.CardOf(about.GetComponent<Engine.Ui.PopupLayer>()!)!.ScreenBounds();
        var close = Engine.Ui.Widgets.UiBuild.RectOf(run.Find<Engine.Ui.Button>(about, "Information/Close")).ScreenBounds();
        // Converts design units to screen units by comparing the card's width on screen with the
        // usual popup width. With a usual width of 800 and a card 1200 wide the scale is 1.5, and
        // a padding of 20 allows a gap of at most 2 x 20 x 1.5 = 60 below. This relies on the card
        // keeping the usual width and changing only in height.
        var scale = card.Size.X / Engine.Ui.Widgets.Widgets.kPopupSize.X;
        Assert.True(close.Min.Y >= card.Min.Y && close.Max.Y <= card.Max.Y, $"the close button {close} lies outside the card {card}");
        Assert.InRange(close.Min.Y - card.Min.Y, 0f, 2f * Engine.Ui.Widgets.Theme.CardPadding * scale);
        Assert.True(card.Size.Y < Engine.Ui.Widgets.Widgets.kPopupSize.Y * scale, $"the card {card} kept the usual height");

        run.Click(run.Find<Engine.Ui.Button>(about, "Information/Back"));
        Assert.True(popup.InfoButtons.ActiveSelf && !popup.AboutWindow.ActiveSelf);
        run.Tap(Engine.Input.Key.Escape);
        run.Host.RunSeconds(0.5f);
        Assert.False(about.ActiveInHierarchy, "back left the about popup open");
        // Signs the player in again after the sign-out above, since the service is reached through
        // a static member and not through this run.
        scores.Authenticate(userInitiated: false);
    }

    /// <summary>
    /// Each row names a setter, the header and message terms it should show, and whether OK is
    /// available. The last value also decides whether Escape closes the popup.
    /// </summary>
    [Theory]
    [InlineData(nameof(GoogleGenericPopup.SetNoConnection), "Google/UnableToConnect_Header", "Google/UnableToConnect_Message", true)]
    [InlineData(nameof(GoogleGenericPopup.SetPleaseWait), "", "Google/PleaseWait_Message", false)]
    [InlineData(nameof(GoogleGenericPopup.SetNoInternet), "Google/NoInternet_Header", "Google/NoInternet_Message", true)]
    [InlineData(nameof(GoogleGenericPopup.SetNoVideos), "Google/NoVideos_Header", "Google/NoVideos_Message", true)]
    public void AMessageShowsItsTermsAndOnlyAnOkThatShowsClosesIt(string operation, string header, string message, bool ok)
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var layer = run.Navigation.Popups.Single(p => p.Name == "GoogleGenericPopup");
        var popup = layer.GetComponent<GoogleGenericPopup>()!;
        // Fills the popup with another message first, so the operation under test must replace
        // what it finds. For the waiting message that means changing the header and hiding an OK
        // button that was showing.
        popup.SetNoVideos();
        // Attribute arguments cannot hold a method, so the rows carry its name and it is looked up
        // here. It must stay public and take no parameters; nameof keeps the rows in step with a
        // rename.
        typeof(GoogleGenericPopup).GetMethod(operation)!.Invoke(popup, null);
        run.Navigation.PopupShow(layer);
        run.Host.RunSeconds(0.5f);
        Assert.Equal(TermLabel.Shown(header), popup.HeaderText!.Text);
        Assert.Equal(TermLabel.Shown(message), popup.MessageText!.Text);
        Assert.Equal(ok, popup.OkButton!.ActiveInHierarchy);

        // Back answers as OK does: a wait cannot be dismissed.
        run.Tap(Engine.Input.Key.Escape);
        run.Host.RunSeconds(0.5f);
        // With OK available the layer must have closed, so false is expected; for the waiting
        // message, where ok is false, it must still be open.
        Assert.Equal(!ok, layer.ActiveInHierarchy);
    }

    /// <summary>
    /// Starts a career by accepting the first contract offer, goes home to see the card change,
    /// then restarts from the hub. The same card component is held throughout, so it must follow
    /// the career both ways.
    /// </summary>
    [Fact]
    public void TheCareerCardContinuesACareerUnderWayAndTheHubsRestartLeavesItOfferingANewOne()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var card = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Career!;
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        run.Click(run.Find<Button>(card.NotStartedCanvas!, "Competition/Start"));
        run.Host.RunSeconds(1f);
        var editor = run.Navigation.CurrentMenu!;
        run.Click(run.Find<Button>(editor, "Career/Confirm"));
        run.Host.RunSeconds(0.5f);
        run.Click(run.Find<Button>(run.Navigation.Popups.Single(p => p.Name == "CareerEditConfirmPopup"), "Career/Confirm"));
        // The offers are read from their popup right after this, so the wait must last until the
        // table has its rows.
        run.Host.RunSeconds(3f);
        var offers = run.Navigation.Popups.Single(p => p.Name == "CareerContractOffersPopup").GetComponent<Game.CareerMode.Screens.ContractOfferTable>()!;
        run.Click(offers.Rows[0].AcceptButton!);
        run.Host.RunSeconds(1f);
        run.Navigation.NavigateHome();
        run.WaitForMenus();

        // The season's view carries its own way on; a career is begun again from its hub.
        Assert.True(card.InProgressCanvas!.ActiveSelf && !card.NotStartedCanvas!.ActiveSelf && !card.InternationalCanvas!.ActiveSelf);
        run.Click(run.Find<Button>(card.InProgressCanvas, "Competition/Continue"));
        run.Host.RunSeconds(1f);
        var hub = run.Navigation.CurrentMenu!.GetComponent<Game.CareerMode.Screens.HubSummary>()!;
        run.Click(hub.ButtonRestart!.GetComponent<Button>()!);
        run.Host.RunSeconds(0.5f);
        run.Click(run.Navigation.Popups.Single(p => p.Name == "RestartPopup").GetComponent<RestartConfirmation>()!.RestartButton!);
        run.Host.RunSeconds(0.5f);
        // Checks the runner's own record as well as the card, so a card that merely looked reset
        // would not pass.
        Assert.Null(runner.GetCareer());
        Assert.True(card.NotStartedCanvas.ActiveSelf && !card.InProgressCanvas.ActiveSelf);
    }

    // The confirmation opens on its main action: one Enter keeps the player and brings the clubs' offers.
    [Fact]
    public void TheCareerPlayersConfirmationOpensOnConfirmSoEnterKeepsHim()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var card = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Career!;
        run.Click(run.Find<Button>(card.NotStartedCanvas!, "Competition/Start"));
        run.Host.RunSeconds(1f);
        run.Click(run.Find<Button>(run.Navigation.CurrentMenu!, "Career/Confirm"));
        run.Host.RunSeconds(0.5f);
        var confirmation = run.Navigation.Popups.Single(p => p.Name == "CareerEditConfirmPopup");
        // Compares by reference: the very button must hold focus, since the Enter tap below names
        // no target of its own.
        Assert.Same(run.Find<Button>(confirmation, "Career/Confirm"), UiSystem.Current.Focused);

        run.Tap(Engine.Input.Key.Enter);
        run.Host.RunSeconds(3f);
        Assert.False(confirmation.ActiveInHierarchy);
        Assert.True(run.Navigation.Popups.Single(p => p.Name == "CareerContractOffersPopup").ActiveInHierarchy);
    }

    /// <summary>
    /// Compares the tiles with the runner's competitions in order, then checks the career card
    /// before any career exists, and last a tile whose settings match no competition.
    /// </summary>
    [Fact]
    public void TheMenuOffersEveryCompetitionAndTheCareerCardInvitesUntilACareerRuns()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var menu = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!;
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        ButtonSettings[] offered = [runner.WorldCupMode, runner.EuropeanLeagueMode, runner.AustralianLeagueMode, runner.SingleLeagueMode, runner.FourNationsMode, runner.PacificCupMode, runner.StateOfOriginMode];
        Assert.Equal(offered, menu.Competitions.Select(panel => panel.Mode));
        // A tile without any label yields null here and fails just as one with an empty term does.
        Assert.All(menu.Competitions, panel => Assert.False(string.IsNullOrEmpty(panel.GetComponentInChildren<Engine.Ui.TermLabel>()?.Term)));

        // The career has a card of its own, which no competition's tile stands for.
        var career = menu.Career!;
        Assert.Same(runner.CareerMode.MainMenuPanel, career.Card!.Object);
        Assert.Empty(career.Card.Object.GetComponentsInChildren<MainMenuTournament>(includeInactive: true));
        Assert.True(career.NotStartedCanvas!.ActiveSelf);
        Assert.False(career.InProgressCanvas!.ActiveSelf || career.InternationalCanvas!.ActiveSelf);
        run.Find<Button>(career.NotStartedCanvas, "Competition/Start");

        // A tile given settings that are none of the competitions' (the career's) finds nothing and is left as it was.
        var tile = menu.Competitions[0];
        // The cast gives null when the career's data is of another type, so the tile may be left
        // with no data at all.
        tile.ChampionShipData = runner.CareerMode.TournamentData as Game.Competitions.Framework.RuderChampionshipData;
        // Sets the two views by hand to the opposite of a fresh tile. An update that acted on the
        // tile would show, while one that finds nothing leaves this arrangement in place.
        tile.NotStartedCanvas!.SetActive(false);
        tile.InProgressCanvas!.SetActive(true);
        tile.UpdateInfo();
        Assert.True(tile.InProgressCanvas.ActiveSelf && !tile.NotStartedCanvas.ActiveSelf);
    }

    /// <summary>
    /// Reads the expected sides from the same cloud event and team list that the card uses, so no
    /// team names are fixed here. It needs an event to be running, which is asserted first.
    /// </summary>
    [Fact]
    public void TheLiveGameCardShowsTheRunningGamesSidesInTheirColoursRoundTheRingWithItsCountdown()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var card = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.LiveGame!;
        run.Host.RunSeconds(0.5f);
        var running = CloudInterface.GetLiveEvent(CloudInterface.LiveGameEventType.Current);
        Assert.NotNull(running);
        Assert.True(card.CurrentLiveGameCanvas!.ActiveSelf && !card.FutureLiveGameCanvas!.ActiveSelf && !card.NoLiveGameCanvas!.ActiveSelf);
        var home = CloudInterface.GetTeamDataForEvent(card.TeamList, home: true, CloudInterface.LiveGameEventType.Current)!;
        var away = CloudInterface.GetTeamDataForEvent(card.TeamList, home: false, CloudInterface.LiveGameEventType.Current)!;
        Assert.Equal((home.GetShortTeamName(), away.GetShortTeamName()), (card.CurrentHomeTeamName!.Text, card.CurrentAwayTeamName!.Text));
        Assert.Equal((home.HomeColour, away.HomeColour), (card.CurrentGameRadialHome!.Colour, card.CurrentGameRadialAway!.Colour));
        // The two arcs share one full ring, so 0.6 for one side leaves 0.4 for the other.
        // Comparing to four decimals absorbs floating-point error.
        Assert.Equal(1f, card.CurrentGameRadialHome.FillAmount + card.CurrentGameRadialAway.FillAmount, 4);
        // Requires four two-digit groups and nothing around them: 01:05:09:30 passes, while
        // 1:05:09:30 fails for want of the leading zero.
        Assert.Matches(@"^\d{2}:\d{2}:\d{2}:\d{2}$", card.CurrentTimeRemaining!.Text);
    }
}
