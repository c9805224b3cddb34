using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Competitions.Screens;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>The hub of the competition being played: its next fixture, play, and the way to its tables, fixtures and bracket.</summary>
public sealed class CompetitionHub : Component
{
    /// <summary>The rows of the standings window beside the fixture, around the user's team.</summary>
    private const int kSummaryRows = 6;

    /// <summary>Shirts in the line-up: the thirteen who start.</summary>
    private const int kLineupShirts = 13;

    public TournamentRunner? Runner { get; set; }

    public UiText? CompetitionName { get; set; }

    public UiText? NextFixture { get; set; }

    public Button? PlayButton { get; set; }

    public Button? StandingsButton { get; set; }

    public Button? FixturesButton { get; set; }

    public Button? KnockoutButton { get; set; }

    /// <summary>Offered only for a competition that keeps the user's record.</summary>
    public Button? HistoryButton { get; set; }

    public EngineObject? Standings { get; set; }

    public EngineObject? Fixtures { get; set; }

    public EngineObject? Knockout { get; set; }

    public EngineObject? History { get; set; }

    public StandingsTableSelector? Summary { get; set; }

    public TeamPlate? Home { get; set; }

    public TeamPlate? Away { get; set; }

    /// <summary>What a match costs, beside the play button's caption.</summary>
    public UiText? Cost { get; set; }

    /// <summary>The user's recent results in the competition, oldest first.</summary>
    public List<(UiImage Chip, UiText Letter)> Form { get; } = [];

    public UiText? NoForm { get; set; }

    /// <summary>The world cup's knockout round reached, or its exit in the groups.</summary>
    public HUBKnockoutMessage? KnockoutMessage { get; set; }

    /// <summary>The user's starting thirteen: a shirt in the team's colour, the number and the name.</summary>
    public List<(UiImage Shirt, UiText Number, UiText Name)> Lineup { get; } = [];

    public static CompetitionHub Build(TournamentRunner runner, EngineObject standings, EngineObject fixtures, EngineObject knockout, EngineObject? history = null)
    {
        var hub = new CompetitionHub { Runner = runner, Standings = standings, Fixtures = fixtures, Knockout = knockout, History = history };
        var table = StandingsTable.Build(kSummaryRows, full: false);
        var summary = new StandingsTableSelector();
        summary.StandingsTables.Add(table);
        hub.Summary = summary;
        hub.PlayButton = PrimaryButton("Play", runner.OnTournamentPlayClicked, note: "").Termed("Hub/Play");
        hub.Cost = hub.PlayButton.Object.GetComponentsInChildren<UiText>(includeInactive: true).LastOrDefault();
        var cards = Row(
            TeamCard(Theme.Raised, Theme.Raised, Column(
                Eyebrow().Term("Hub/NextFixture"),
                hub.NextFixture = Heading(),
                UiBuild.RectOf(hub.KnockoutMessage = HUBKnockoutMessage.Build()),
                Row(Space(), hub.Home = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield), Versus(), hub.Away = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield), Space()).Grow(),
                Row(FormChips(hub), Space(), hub.PlayButton)).Grow()).Width(0f).Grow(),
            // Halves, so that the table's team names have the room they need.
            table.Width(0f).Grow());
        cards.Align = StackAlign.Stretch;
        var canvas = Screen("CompetitionHub", Column(
            // The settings open on the gameplay tab, where what the next match follows is chosen.
            TopBar(hub.CompetitionName = Heading(), back: () => MenuNavigation.Instance?.NavigateBack(), PillButton("Settings", () => SettingsPopup.Open(2)).Termed("MainMenu/Settings")),
            cards.Grow(),
            LineupCard(hub),
            Row(
                hub.StandingsButton = SecondaryButton("Table", () => hub.Open(hub.Standings)).Termed("Hub/Standings"),
                hub.FixturesButton = SecondaryButton("Fixtures", () => hub.Open(hub.Fixtures)).Termed("Hub/Fixtures"),
                hub.KnockoutButton = SecondaryButton("Knockout", () => hub.Open(hub.Knockout)).Termed("Hub/Knockout"),
                hub.HistoryButton = SecondaryButton("Record", () => hub.Open(hub.History)).Termed("History/Title")).Centred(),
            FrontEndWords.MenuHints()));
        table.Object.AddComponent(summary);
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(hub);
        return hub;
    }

    /// <summary>The user's last results as chips, a word in their place before the first.</summary>
    private static Stack FormChips(CompetitionHub hub)
    {
        var row = Row(Eyebrow().Term("Hub/Form"), hub.NoForm = Quiet(size: TextSize.Small).Term("Hub/FormNone"));
        row.Gap = 6f;
        for (int i = 0; i < FormGuide.kShownResults; i++)
        {
            var chip = Chip("", Theme.Win);
            hub.Form.Add((chip, chip.Object.GetComponentInChildren<UiText>(includeInactive: true)!)); // a chip always carries its letter
            UiBuild.Adopt(row, chip);
        }

        return row;
    }

    private void ShowForm(IChampionship championship)
    {
        var form = FormGuide.Of(championship, championship.GetYourTeamId());
        NoForm?.Object.SetActive(form.Count == 0);
        for (int i = 0; i < Form.Count; i++)
        {
            var (chip, letter) = Form[i];
            chip.Object.SetActive(i < form.Count);
            if (i < form.Count)
            {
                chip.Colour = form[i] switch { FormGuide.Result.Won => Theme.Win, FormGuide.Result.Lost => Theme.Loss, _ => Theme.QuietText };
                letter.Term(form[i] switch { FormGuide.Result.Won => "Hub/FormWin", FormGuide.Result.Lost => "Hub/FormLoss", _ => "Hub/FormDraw" });
            }
        }
    }

    private static Stack LineupCard(CompetitionHub hub)
    {
        var shirts = Row();
        shirts.Justify = StackAlign.Centre;
        for (int i = 0; i < kLineupShirts; i++)
        {
            var shirt = Shirt(Theme.Text, Theme.PillHeight);
            var number = Label("", TextSize.Small, bold: true);
            number.Align = TextAlign.Middle;
            var name = Quiet(size: TextSize.Tiny);
            name.Align = TextAlign.Middle;
            hub.Lineup.Add((shirt, number, name));
            UiBuild.Adopt(UiBuild.RectOf(shirts), ListColumn(shirt.Centred(), number, name).Width(0f).Grow());
        }

        return Card(Column(Eyebrow().Term("Hub/Lineup"), shirts));
    }

    protected override void OnEnable()
    {
        ShowCompetition();
        if (PlayButton is not null && UiSystem.Current.TopPopup is null)
        {
            UiSystem.Current.Focus(PlayButton);
        }
    }

    /// <summary>The competition's name and the user's next match, or that it has none left.</summary>
    private void ShowCompetition()
    {
        if (CompetitionScreenTitle.Active is not { } championship)
        {
            return;
        }

        CompetitionName?.Term(championship.GetSettings()?.DisplayName ?? "");
        Cost?.Term(TournamentRunner.IsEnergyConsumingGameMode() ? "Hub/CostEnergy" : "Hub/CostTicket");
        ShowLineup(TeamOf(championship, championship.GetYourTeamId()));
        ShowForm(championship);
        KnockoutMessage?.ShowStage();
        HistoryButton?.Object.SetActive(History is not null && HistoryFullScreen.HasHistory(championship));
        // A competition of league rounds alone has no bracket to show.
        KnockoutButton?.Object.SetActive(Enumerable.Range(0, championship.GetNumberOfRounds()).Any(championship.IsKnockoutRound));
        if (championship.GetMyFixture() is { } fixture && !championship.HasChampionshipEnded())
        {
            NextFixture?.Text = $"{TeamName(fixture.HomeTeamId)} v {TeamName(fixture.AwayTeamId)}";
            ShowSide(Home, TeamOf(championship, fixture.HomeTeamId));
            ShowSide(Away, TeamOf(championship, fixture.AwayTeamId));
            PlayButton?.Interactable = true;
        }
        else
        {
            NextFixture?.Term(championship.HasChampionshipEnded() ? "Competition/Ended" : "Hub/NoFixture");
            PlayButton?.Interactable = false;
        }

        Summary?.SelectTable();
    }

    private static void ShowSide(TeamPlate? plate, Matches.Core.TeamData? team)
    {
        plate?.Object.SetActive(team is not null);
        if (plate is not null && team is not null)
        {
            plate.ShowTeam(team);
        }
    }

    /// <summary>The first thirteen of the squad in the team's first kit; places the squad lacks stay empty.</summary>
    private void ShowLineup(Matches.Core.TeamData? team)
    {
        for (int i = 0; i < Lineup.Count; i++)
        {
            var (shirt, number, name) = Lineup[i];
            var player = team?.Roster is { } roster && i < roster.Length ? roster[i] : null;
            shirt.ShowKit(team?.HomeColour ?? Theme.Raised);
            number.Text = player is null ? "" : MatchUi.HudTexts.Number(player.ShirtNumber);
            name.Text = player?.LastName ?? "";
        }
    }

    private Matches.Core.TeamData? TeamOf(IChampionship championship, int teamId) =>
        (championship as RuderChampionshipBase)?.GetTeamData(teamId) ?? Runner?.MasterTeamList?.FindTeamById(teamId);

    private string TeamName(int teamId) => Runner?.GetTeamName(teamId) ?? ChampionshipManager.GetTeamName(teamId);

    private void Open(EngineObject? screen)
    {
        if (screen is not null)
        {
            MenuNavigation.Instance?.NavigateForward(screen);
        }
    }
}
