using System.Globalization;
using System.Numerics;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Content.Presentation.Characters;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Competitions.Screens;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.CareerMode;

/// <summary>
/// The career's screens and popups, built once with the front end and handed to its navigator and runner:
/// the hub summary, the squad, the player editor and nationality, and the five career popups.
/// </summary>
public static partial class CareerScreens
{
    private const float kProfileWidth = 340f;

    // The profile's portrait, name and stars need two lines, so the hub's top bar is made as tall as it.
    private const float kProfileHeight = 68f;

    // The line-up's shirts, each with its place's number on the chest.
    private const float kLineupShirtSize = 32f;

    /// <summary>Builds everything, sets the runner's career screens and returns the career's card for the main menu.</summary>
    public static CompetitionPanel Build(MenuNavigation navigator, TournamentRunner runner, RestartConfirmation restart)
    {
        CareerAssets.Register(WorldData.Shipped);
        CareerAssets.ConfigureRunner(runner);
        var profile = EditPlayerButton.Build(runner.OnEditPlayerClick);
        var development = CareerPlayerDevelopment.Build(navigator, profile);
        var warning = ContractWarningPopup.Build(navigator);
        var offers = ContractOfferTable.Build(navigator, warning);
        var callUp = CareerInternationalPopup.Build(navigator);
        var seasonEnd = SeasonEndPopup.Build(navigator);
        var squad = BuildSquad(navigator);
        var nationality = BuildNationality(navigator);
        var (editor, confirm) = BuildEditor(navigator, runner, nationality.Object, profile.PlayerImage);
        var details = MainMenuCareer.Build();
        var panel = CompetitionPanel.BuildCard(runner, runner.CareerMode, "Tournaments/Career", runner.OnStartCareerClicked, restart, UiBuild.RectOf(details));
        details.LeagueName = panel.StateLine;
        panel.Shown = details.ShowCareer;
        var hub = BuildHub(navigator, runner, profile, squad, () => restart.Ask(panel), development.Object, offers.Object, callUp.Object, seasonEnd.Object);
        runner.CareerMode.HubMenu = hub.Object;
        runner.CareerMode.TeamSelectionMenu = editor.Object;
        runner.EditPlayerMenu = editor.Object;
        navigator.Menus.AddRange([hub.Object, squad.Object, editor.Object, nationality.Object]);
        navigator.Popups.AddRange([development.Object, offers.Object, warning.Object, callUp.Object, seasonEnd.Object, confirm.Object]);
        navigator.CustomBackMenus.Add(editor.Object);
        runner.CareerMode.MainMenuPanel = panel.Object;
        runner.CareerPlayerChanged = () => ShowProfile(runner, profile);
        return panel;
    }

    /// <summary>The profile shows the saved career's player, or invites the user to make one.</summary>
    public static void ShowProfile(TournamentRunner runner, EditPlayerButton profile)
    {
        var career = runner.GetCareer() ?? Game.Competitions.Framework.ChampionshipManager.Instance?.ActiveChampionship as Career;
        profile.SetPlayer(career?.GetCareerPlayer(), career is null || !career.HasChampionshipStarted(), career?.GetCurrentChampionshipDefinition());
    }

    private static HubSummary BuildHub(MenuNavigation navigator, TournamentRunner runner, EditPlayerButton profile, TeamManagement squad, Action askRestart, params EngineObject[] popups)
    {
        var restart = SecondaryButton("Restart", askRestart).Termed("Competition/Restart");
        var hub = new HubSummary { MenuNavigation = navigator, MenuNavigator = navigator, TeamManagement = squad, EditProfileButton = profile };
        (hub.PlayerDevelopmentPopup, hub.ContractOffersPopup, hub.InternationalCallUpPopup, hub.EndOfSeasonPopup) = (popups[0], popups[1], popups[2], popups[3]);
        var standings = StandingsTable.Build(6, full: false);
        var selector = new StandingsTableSelector();
        selector.StandingsTables.Add(standings);
        standings.Object.AddComponent(selector);
        var history = HistoryPanel.Build();
        var series = StateSeries();
        hub.LeaguePanel = standings.Object;
        (hub.HistoryPanel, hub.StateSeriesPanel) = (history.Object, series.Object);
        var knockout = Card(Column(Eyebrow().Term("Hub/Knockout"), Label().Term("Career/KnockoutStage")));
        hub.KnockoutPanel = knockout.Object;
        var next = NextFixture(hub, runner);
        var stages = StagePanels(hub);
        var form = Form(hub);
        var matchCard = TeamCard(Theme.Raised, Theme.Card, Column(next, stages, form, Row(Space(), hub.PlayButton = PrimaryButton("Play", runner.OnTournamentPlayClicked).Termed("Hub/Play"))).Grow());
        var energy = Quiet().Term("Career/CostsEnergy");
        var ticket = Quiet().Term("Career/CostsTicket");
        (hub.EnergyCostFooter, hub.TicketCostFooter) = (energy.Object, ticket.Object);
        // One standings panel at a time: the league's until the career's competition says which; all four at once
        // do not fit beside the match card.
        foreach (var panel in new[] { hub.KnockoutPanel, hub.HistoryPanel, hub.StateSeriesPanel })
        {
            panel.SetActive(false);
        }

        var top = Row(matchCard.Grow(1.4f), Column(UiBuild.RectOf(standings), knockout, UiBuild.RectOf(history), UiBuild.RectOf(series)).Grow());
        top.Align = StackAlign.Stretch;
        Action showShared = () => LinkSharedScreens(hub, runner);
        var canvas = Screen("CareerHub", Column(
            // The profile keeps one width whatever the name, so a long one cannot squeeze the title.
            // The settings open on the gameplay tab, with the career's own match length.
            TopBar(hub.GameModeTitle = Heading(), back: () => navigator.NavigateBack(), PillButton("Settings", () => SettingsPopup.Open(2)).Termed("MainMenu/Settings"), UiBuild.RectOf(profile).Sized(kProfileWidth, kProfileHeight)).Height(kProfileHeight),
            top.Grow(),
            Lineup(hub),
            Row(
                SecondaryButton("Fixtures", () => { showShared(); OpenShared(navigator, runner, fixtures: true); }).Termed("Hub/Fixtures"),
                SecondaryButton("Table", () => { showShared(); hub.ShowStandings(); }).Termed("Hub/Standings"),
                SecondaryButton("Squad", () => navigator.NavigateForward(squad.Object)).Termed("Career/ManageSquad"),
                restart,
                Space(), energy, ticket),
            FrontEndWords.MenuHints()));
        hub.ButtonRestart = restart.Object;
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(hub);
        return hub;
    }

    /// <summary>The full table, bracket and history screens are the front end's own, found once the hub is built.</summary>
    private static void LinkSharedScreens(HubSummary hub, TournamentRunner runner)
    {
        if (runner.ChampionshipHub?.GetComponent<CompetitionHub>() is { } shared)
        {
            (hub.LeagueTableMenu, hub.KnockoutTreeMenu, hub.HistoryMenu) = (shared.Standings, shared.Knockout, shared.History ?? shared.Standings);
        }
    }

    /// <summary>The two states of the career's series, each ring in its colour, over the series' games.</summary>
    private static StateSeriesPanel StateSeries()
    {
        var definition = Resources.Load<RuderChampionshipData>("CareerMode/StateSeries") as Game.Competitions.Modes.LeagueCupDefinition;
        var teams = definition?.EligibleTeams?.Teams.OfType<TeamData>().ToList() ?? [];
        int games = definition is null ? 0 : definition.TimesToPlay * Math.Max(1, definition.NumberOfTeams - 1);
        return StateSeriesPanel.Build(teams.ElementAtOrDefault(0), teams.ElementAtOrDefault(1), games);
    }

    private static void OpenShared(MenuNavigation navigator, TournamentRunner runner, bool fixtures)
    {
        if (runner.ChampionshipHub?.GetComponent<CompetitionHub>() is { } shared && (fixtures ? shared.Fixtures : shared.Standings) is { } screen)
        {
            navigator.NavigateForward(screen);
        }
    }

    private static Stack NextFixture(HubSummary hub, TournamentRunner runner)
    {
        var home = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield);
        var away = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield);
        (hub.HomeTeamLogo, hub.HomeTeamName, hub.AwayTeamLogo, hub.AwayTeamName) = (home.Badge, home.TeamName, away.Badge, away.TeamName);
        var panel = Column(
            Eyebrow().Term("Hub/NextFixture"),
            Row(Space(), UiBuild.RectOf(home), hub.HomeTeamRating = Rating(0), Versus(), hub.AwayTeamRating = Rating(0), UiBuild.RectOf(away), Space()));
        hub.PlayNext = panel.Object;
        return panel;
    }

    /// <summary>One panel per way a stage can end, each with its message; the lost one also has a heading and body.</summary>
    private static Stack StagePanels(HubSummary hub)
    {
        var s = hub.Stages;
        Stack Stage(string eyebrow, out UiText message)
        {
            message = Label();
            message.Wrap = true;
            var panel = Column(Eyebrow().Term(eyebrow), message);
            panel.Object.SetActive(false);
            return panel;
        }

        var won = Stage("Career/StageWonCup", out s.WinnerFinalMessage);
        var final = Stage("Career/StageLostFinal", out s.KnockedOutFinalMessage);
        var semi = Stage("Career/StageLostSemiFinal", out s.KnockedOutSemiFinalMessage);
        var quarter = Stage("Career/StageLostQuarterFinal", out s.KnockedOutQuarterFinalMessage);
        var group = Stage("Career/StageKnockedOutGroup", out s.KnockedOutGroupMessage);
        var tournament = Stage("Career/StageWonTournament", out s.WonTournamentMessage);
        s.EndTournamentTitleText = Heading();
        s.EndTournamentBodyText = Label();
        s.EndTournamentBodyText.Wrap = true;
        s.LostTournamentMessage = Quiet();
        s.LostTournamentMessage.Wrap = true;
        var lost = Column(s.EndTournamentTitleText, s.EndTournamentBodyText, s.LostTournamentMessage);
        lost.Object.SetActive(false);
        (s.WonCup, s.LostFinal, s.LostSemiFinal, s.LostQuarterFinal, s.KnockedOutGroupStage, s.WonTournament, s.LostTournament) =
            (won.Object, final.Object, semi.Object, quarter.Object, group.Object, tournament.Object, lost.Object);
        return Column(won, final, semi, quarter, group, tournament, lost);
    }

    private static Stack Form(HubSummary hub)
    {
        var none = Quiet().Term("Career/NoGamesPlayed");
        var markers = UiBuild.Element("Form");
        markers.With(new Stack { Axis = StackAxis.Horizontal, Gap = 6f, Align = StackAlign.Centre });
        var last = Row(
            Eyebrow().Term("Career/Form"), markers,
            Space(),
            hub.LastHomeTeam = Quiet(size: TextSize.Small), hub.LastHomeTeamScore = Number(bold: true),
            hub.LastAwayTeamScore = Number(bold: true), hub.LastAwayTeam = Quiet(size: TextSize.Small));
        (hub.NoGamesPlayedPanel, hub.FormLastGamePanel, hub.FormGroup) = (none.Object, last.Object, markers);
        return Column(none, last);
    }

    /// <summary>The thirteen starters as shirts with their names, and stars in a career.</summary>
    private static Stack Lineup(HubSummary hub)
    {
        var places = new List<Component>();
        for (int place = 0; place < HubSummary.kLineupPlaces; place++)
        {
            var shirt = Shirt(Theme.Raised, kLineupShirtSize, (place + 1).ToString(CultureInfo.InvariantCulture));
            var name = Label("", TextSize.Tiny);
            name.Align = TextAlign.Middle;
            var stars = Bar(0f, Theme.Notice);
            hub.PlayerShirtImage.Add(shirt);
            hub.PlayerName.Add(name);
            hub.Stars.Add(stars);
            var column = Column(shirt.Centred(), name, UiBuild.RectOf(stars));
            column.Gap = 2f;
            places.Add(column.Width(0f).Grow());
        }

        hub.ForwardsBacks = Tabs([TermLabel.Shown("Career/Backs"), TermLabel.Shown("Career/Forwards")], 0, hub.PassThroughForwardsBacksSelected);
        // Thirteen names share the width, so the places stand close and each name has the room.
        var line = Row([.. places]);
        line.Gap = 4f;
        return Card(Column(Row(Eyebrow().Term("Career/Lineup"), Space(), UiBuild.RectOf(hub.ForwardsBacks).Width(260f)), line));
    }

    private static TeamManagement BuildSquad(MenuNavigation navigator)
    {
        var squad = new TeamManagement();
        var backs = Rows(squad, 0, TeamManagement.kFirstForward);
        var forwards = Rows(squad, TeamManagement.kFirstForward, TeamManagement.kFirstSub);
        var subs = Rows(squad, TeamManagement.kFirstSub, TeamManagement.kPlayerCount);
        (squad.Backs, squad.Forwards, squad.Subs) = (backs.Object, forwards.Object, subs.Object);
        squad.Tabs = Tabs([TermLabel.Shown("Career/Backs"), TermLabel.Shown("Career/Forwards")], 0, tab => squad.ForwardsBackTabPressed(tab == 0));
        var starter = Detail(squad.Starter, "Career/PickStarter");
        var bench = Detail(squad.Bench, "Career/PickSub");
        squad.SwapButton = PrimaryButton("Swap", squad.SwapPlayers).Termed("Career/Swap");
        // The columns share the width by a fixed measure, not by their names' lengths.
        var lists = Row(
            Card(Column(UiBuild.RectOf(squad.Tabs), backs, forwards).Grow()).Width(0f).Grow(1.1f),
            Card(Column(Eyebrow().Term("Career/Bench"), subs).Grow()).Width(0f).Grow(1.1f),
            Column(starter.Grow(), bench.Grow(), squad.SwapButton.Centred()).Width(0f).Grow(0.8f));
        lists.Align = StackAlign.Stretch;
        var canvas = Screen("CareerSquad", Column(
            TopBar(squad.GameModeTitle = Heading(), back: () => navigator.NavigateBack(), UiBuild.RectOf(squad.TeamBadge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, Theme.PillHeight))),
            lists.Grow(),
            FrontEndWords.MenuHints()));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(squad);
        return squad;
    }

    /// <summary>Squad rows from one line-up index up to another, each a toggle that chooses its index.</summary>
    private static Stack Rows(TeamManagement squad, int from, int to)
    {
        var rows = new List<Component>();
        for (int index = from; index < to; index++)
        {
            int place = index;
            var toggle = Switch((place + 1).ToString(), on: false, _ => squad.SelectPlayer(place));
            var label = toggle.GetComponentInChildren<UiText>(includeInactive: true);
            var shirt = Shirt(Theme.Raised, kLineupShirtSize, (place + 1).ToString(CultureInfo.InvariantCulture));
            var stars = Stars(0, 5);
            squad.RowToggles.Add(toggle);
            squad.PlayerShirtImage.Add(shirt);
            squad.Stars.Add(stars);
            if (label is not null)
            {
                squad.PlayerName.Add(label);
            }

            // Close together, so that the name between shirt and stars has the room.
            var row = Row(shirt, UiBuild.RectOf(toggle).Grow(), UiBuild.RectOf(stars));
            row.Gap = Theme.EyebrowGap * 2f;
            rows.Add(row);
        }

        return ListColumn([.. rows]);
    }

    private static Stack Detail(TeamManagement.SelectedPlayerPanel panel, string placeholder)
    {
        var unselected = Quiet().Term(placeholder);
        var bars = new List<Component>();
        foreach (string term in new[] { "Career/AttributeTackleSkill", "Career/AttributePower", "Career/AttributeSpeed", "Career/AttributeStamina", "Career/AttributeTechnique", "Career/AttributeKicking" })
        {
            var bar = Bar(0f, Theme.Action);
            panel.Stats.Add(bar);
            bars.Add(Row(Label("", TextSize.Small).Term(term).Width(140f), bar.Grow()));
        }

        var selected = Column([
            Row(panel.Name = Label(bold: true), Space(), panel.Overall = Rating(0, Theme.RingSize * 0.8f)),
            Row(UiBuild.RectOf(panel.Stars = Stars(0, 5)), Space(), Quiet(size: TextSize.Small).Term("Career/Weight"), panel.Weight = Number()),
            .. bars]);
        selected.Object.SetActive(false);
        (panel.Unselected, panel.Selected) = (unselected.Object, selected.Object);
        return Card(Column(unselected, selected));
    }
}
