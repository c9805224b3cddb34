using System.Globalization;
using SixthTackle.Content.CareerMode;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Competitions.Screens;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Widgets;
using SixthTackle.Game.Services.Economy;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.FrontEnd;

/// <summary>
/// The hub every competition comes back to between matches, the career's included: the next fixture or how the
/// stage ended, the form, the standings that suit the competition, the starting thirteen, and the way to the
/// full tables, the fixtures and the squad.
/// </summary>
public static class HubScreens
{
    // The profile's portrait, name and stars need two lines, so the hub's top bar is made as tall as it.
    private const float kProfileHeight = 68f;
    private const float kProfileWidth = 340f;

    // The line-up's shirts, each with its place's number on the chest.
    private const float kLineupShirtSize = 32f;

    // Two lines of the line-up's small names, with room for the tallest line any font gives them.
    private const float kLineupNameHeight = 34f;

    // The summary's table: the rows around the user's side, as many as fit beside the match card.
    private const int kSummaryRows = 4;

    /// <summary>The full screens the hub leads to.</summary>
    public sealed record Menus(EngineObject Standings, EngineObject Fixtures, EngineObject Knockout, EngineObject History);

    /// <summary>Builds the hub; <paramref name="askRestart"/> asks before the active competition is begun again.</summary>
    public static HubSummary Build(MenuNavigation navigator, TournamentRunner runner, CareerScreens.HubParts career, Menus menus, FreeTicketPopup? freeTickets, Action askRestart)
    {
        var restart = SecondaryButton("Restart", askRestart).Termed("Competition/Restart");
        var hub = new HubSummary
        {
            MenuNavigation = navigator,
            MenuNavigator = navigator,
            FreeTicketPopup = freeTickets,
            TeamManagement = career.Squad,
            EditProfileButton = career.Profile,
            PlayerDevelopmentPopup = career.Development,
            ContractOffersPopup = career.Offers,
            InternationalCallUpPopup = career.CallUp,
            EndOfSeasonPopup = career.SeasonEnd,
            LeagueTableMenu = menus.Standings,
            KnockoutTreeMenu = menus.Knockout,
            HistoryMenu = menus.History,
        };
        // The next fixture and the panels of an ended stage never show together, so the empty one takes no gap.
        var fixtureOrStage = Column(NextFixture(hub), StagePanels(hub));
        fixtureOrStage.Gap = 0f;
        var matchContent = Column(
            fixtureOrStage,
            Form(hub),
            Row(Space(), hub.PlayButton = PrimaryButton("Play", runner.OnTournamentPlayClicked).Termed("Hub/Play")));
        // A taller window gives the card room around the fixture, not a gap under it.
        matchContent.Justify = StackAlign.Centre;
        var matchCard = TeamCard(Theme.Raised, Theme.Card, matchContent.Grow());
        var energy = Quiet().Term("Career/CostsEnergy");
        var ticket = Quiet().Term("Career/CostsTicket");
        (hub.EnergyCostFooter, hub.TicketCostFooter) = (energy.Object, ticket.Object);
        var top = Row(matchCard.Grow(1.4f), StandingsPanels(hub).Grow());
        top.Align = StackAlign.Stretch;
        var canvas = Screen("CompetitionHub", Column(
            // The profile keeps one width whatever the name; a long title beside it and the shared bar takes two lines.
            TopBar(hub.GameModeTitle = WrappedHeading(), back: () => navigator.NavigateBack(), UiBuild.RectOf(career.Profile).Sized(kProfileWidth, kProfileHeight), TopBarSpace.Build()).Height(kProfileHeight),
            Page(hub, Column(top.Grow(), Lineup(hub, navigator))).Grow(),
            Row(
                hub.FixturesButton = SecondaryButton("Fixtures", () => navigator.NavigateForward(menus.Fixtures)).Termed("Hub/Fixtures"),
                hub.StandingsButton = SecondaryButton("Table", hub.ShowStandings).Termed("Hub/Standings"),
                hub.KnockoutButton = SecondaryButton("Knockout", () => navigator.NavigateForward(menus.Knockout)).Termed("Hub/Knockout"),
                restart,
                Space(), energy, ticket),
            FrontEndWords.MenuHints()));
        hub.ButtonRestart = restart.Object;
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(hub);
        return hub;
    }

    private static UiText WrappedHeading()
    {
        var heading = Heading();
        heading.Wrap = true;
        heading.Height(kProfileHeight);
        return heading;
    }

    /// <summary>
    /// The match card, the standings and the line-up scroll sideways as one page, at least as wide as the
    /// reference screen's; the interface is scaled so that every window is at least that wide, so the page moves
    /// only on a canvas narrower than the screens are made for.
    /// </summary>
    private static UiRect Page(HubSummary hub, Stack content)
    {
        var area = UiBuild.Element("Page");
        UiBuild.RectOf(content).Width(Canvas.kReferenceSize.X - (2f * Theme.Margin));
        hub.ScrollArea = area.With(new ScrollView { Content = UiBuild.RectOf(content), Horizontal = true, Vertical = false });
        return UiBuild.Adopt(area, content);
    }

    /// <summary>The overall rating as a ring that fills to it, through the rating control the summary fills.</summary>
    private static (RatingRing Ring, RadialBar Control) RatingControl()
    {
        var ring = Rating(0);
        var control = ring.Object.AddComponent(new RadialBar { NumberText = ring.Label, BarImage = ring.Fill });
        return (ring, control);
    }

    private static Stack NextFixture(HubSummary hub)
    {
        var home = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield);
        var away = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield);
        (hub.HomeTeamLogo, hub.HomeTeamName, hub.AwayTeamLogo, hub.AwayTeamName) = (home.Badge, home.TeamName, away.Badge, away.TeamName);
        var (homeRing, homeRating) = RatingControl();
        var (awayRing, awayRating) = RatingControl();
        (hub.HomeTeamRating, hub.AwayTeamRating) = (homeRating, awayRating);
        var panel = Column(
            Eyebrow().Term("Hub/NextFixture"),
            Row(Space(), UiBuild.RectOf(home), homeRing, Versus(), awayRing, UiBuild.RectOf(away), Space()));
        // The eyebrow sits close over the fixture it names, leaving the card the height for the play button.
        hub.PlayNext = panel.Object;
        return panel;
    }

    /// <summary>One panel per way a stage can end, each with its message; the lost one also has a heading and body.</summary>
    private static Stack StagePanels(HubSummary hub)
    {
        (EngineObject Panel, UiText Message) Stage(string eyebrow)
        {
            var message = Label();
            message.Wrap = true;
            var panel = Column(Eyebrow().Term(eyebrow), YourTeam(hub), message);
            panel.Object.SetActive(false);
            return (panel.Object, message);
        }

        (hub.WonCup, hub.WinnerFinalMessage) = Stage("Career/StageWonCup");
        (hub.LostFinal, hub.KnockedOutFinalMessage) = Stage("Career/StageLostFinal");
        (hub.LostSemiFinal, hub.KnockedOutSemiFinalMessage) = Stage("Career/StageLostSemiFinal");
        (hub.LostQuarterFinal, hub.KnockedOutQuarterFinalMessage) = Stage("Career/StageLostQuarterFinal");
        (hub.KnockedOutGroupStage, hub.KnockedOutGroupMessage) = Stage("Career/StageKnockedOutGroup");
        (hub.WonTournament, hub.WonTournamentMessage) = Stage("Career/StageWonTournament");
        hub.EndTournamentTitleText = Heading();
        hub.EndTournamentBodyText = Label();
        hub.EndTournamentBodyText.Wrap = true;
        hub.LostTournamentMessage = Quiet();
        hub.LostTournamentMessage.Wrap = true;
        var lost = Column(YourTeam(hub), hub.EndTournamentTitleText, hub.EndTournamentBodyText, hub.LostTournamentMessage);
        lost.Object.SetActive(false);
        hub.LostTournament = lost.Object;
        EngineObject[] panels = [hub.WonCup, hub.LostFinal, hub.LostSemiFinal, hub.LostQuarterFinal, hub.KnockedOutGroupStage, hub.WonTournament, hub.LostTournament];
        return Column([.. panels.Select(panel => (Component)panel.GetComponent<UiRect>()!)]);
    }

    /// <summary>The user's side, heading each panel of how its stage ended.</summary>
    private static Stack YourTeam(HubSummary hub)
    {
        var badge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, Theme.PillHeight);
        var name = Label(bold: true);
        hub.YourTeamLogo.Add(badge);
        hub.YourTeamName.Add(name);
        return Row(UiBuild.RectOf(badge), name);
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
        (hub.WonPrefab, hub.LostPrefab, hub.DrawnPrefab) = (FormMarker("Standings/Won", Theme.Win), FormMarker("Standings/Lost", Theme.Loss), FormMarker("Standings/Drawn", Theme.Notice));
        // The play button stands at the far side just under the form, leaving the card the height to hold it.
        var form = Column(none, last);
        form.Item().GapAfter = Theme.EyebrowGap;
        return form;
    }

    /// <summary>A result in the form: the table's letter for it, on its colour.</summary>
    private static Template FormMarker(string letter, Colour colour) => new(letter, parent =>
    {
        var chip = Chip("", colour);
        chip.GetComponentInChildren<UiText>(includeInactive: true)!.Term(letter); // a chip is made with its letter
        chip.Object.SetParent(parent, keepWorldPose: false);
        return chip.Object;
    });

    /// <summary>One standings panel at a time, the one that suits the competition: all four at once do not fit beside the match card.</summary>
    private static Stack StandingsPanels(HubSummary hub)
    {
        var standings = StandingsTable.Build(kSummaryRows, full: false);
        var selector = new StandingsTableSelector();
        selector.StandingsTables.Add(standings);
        standings.Object.AddComponent(selector);
        var history = HistoryPanel.Build();
        var series = StateSeries();
        var underWay = Quiet().Term("Career/KnockoutStage");
        var knockout = Card(Column(Eyebrow().Term("Hub/Knockout"), UiBuild.RectOf(HUBKnockoutMessage.Build()), underWay));
        knockout.Object.AddComponent(new KnockoutStageNote { UnderWay = underWay.Object });
        (hub.LeaguePanel, hub.KnockoutPanel, hub.HistoryPanel, hub.StateSeriesPanel) = (standings.Object, knockout.Object, history.Object, series.Object);
        foreach (var panel in new[] { hub.KnockoutPanel, hub.HistoryPanel, hub.StateSeriesPanel })
        {
            panel.SetActive(false);
        }

        return Column(UiBuild.RectOf(standings), knockout, UiBuild.RectOf(history), UiBuild.RectOf(series));
    }

    /// <summary>The two states, each ring in its colour, over the series' games.</summary>
    private static StateSeriesPanel StateSeries()
    {
        var definition = Resources.Load<RuderChampionshipData>("CareerMode/StateSeries") as Game.Competitions.Modes.LeagueCupDefinition;
        var teams = definition?.EligibleTeams?.Teams.OfType<TeamData>().ToList() ?? [];
        int games = definition is null ? 0 : definition.TimesToPlay * Math.Max(1, definition.NumberOfTeams - 1);
        return StateSeriesPanel.Build(teams.ElementAtOrDefault(0), teams.ElementAtOrDefault(1), games);
    }

    /// <summary>The thirteen starters as shirts with their names, stars in a career, and the squad's tabs.</summary>
    private static Stack Lineup(HubSummary hub, MenuNavigation navigator)
    {
        var places = new List<Component>();
        for (int place = 0; place < HubSummary.kLineupPlaces; place++)
        {
            var shirt = Shirt(Theme.Raised, kLineupShirtSize, (place + 1).ToString(CultureInfo.InvariantCulture));
            // Two lines for every name, so that a long one takes no more room than a short one.
            var name = Label("", TextSize.Tiny).Height(kLineupNameHeight);
            name.Align = TextAlign.Middle;
            name.Wrap = true;
            var (stars, fill) = StarFill.Build(10f);
            hub.PlayerShirtImage.Add(shirt);
            hub.PlayerName.Add(name);
            hub.StarRating.Add(stars.Object);
            hub.Stars.Add(fill);
            var column = Column(shirt.Centred(), name, stars.Centred());
            column.Gap = 2f;
            places.Add(column.Width(0f).Grow());
        }

        var tabs = Tabs([TermLabel.Shown("Career/Backs"), TermLabel.Shown("Career/Forwards")], 0, _ => hub.PassThroughForwardsBacksSelected());
        (hub.BacksToggle, hub.ForwardsToggle) = (tabs.Toggles[0], tabs.Toggles[1]);
        // Thirteen names share the width, so the places stand close and each name has the room.
        var line = Row([.. places]);
        line.Gap = 4f;
        return Card(Column(
            Row(Eyebrow().Term("Career/Lineup"), Space(), UiBuild.RectOf(tabs).Width(260f),
                hub.SquadButton = SecondaryButton("Squad", () => navigator.NavigateForward(hub.TeamManagement!.Object)).Termed("Career/ManageSquad")),
            line));
    }
}
