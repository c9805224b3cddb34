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

    public TournamentRunner? Runner { get; set; }

    public UiText? CompetitionName { get; set; }

    public UiText? NextFixture { get; set; }

    public Button? PlayButton { get; set; }

    public Button? StandingsButton { get; set; }

    public Button? FixturesButton { get; set; }

    public Button? KnockoutButton { get; set; }

    public EngineObject? Standings { get; set; }

    public EngineObject? Fixtures { get; set; }

    public EngineObject? Knockout { get; set; }

    public StandingsTableSelector? Summary { get; set; }

    public static CompetitionHub Build(TournamentRunner runner, EngineObject standings, EngineObject fixtures, EngineObject knockout)
    {
        var hub = new CompetitionHub { Runner = runner, Standings = standings, Fixtures = fixtures, Knockout = knockout };
        var table = StandingsTable.Build(kSummaryRows, full: false);
        var summary = new StandingsTableSelector();
        summary.StandingsTables.Add(table);
        hub.Summary = summary;
        var cards = Row(
            Card(Column(
                Eyebrow().Term("Hub/NextFixture"),
                hub.NextFixture = Heading(),
                Space(),
                (hub.PlayButton = PrimaryButton("Play", runner.OnTournamentPlayClicked).Termed("Hub/Play")).Centred()).Grow()).Grow(),
            table.Grow());
        cards.Align = StackAlign.Stretch;
        var canvas = Screen("CompetitionHub", Column(
            TopBar(hub.CompetitionName = Heading(), back: () => MenuNavigation.Instance?.NavigateBack()),
            cards.Grow(),
            Row(
                hub.StandingsButton = SecondaryButton("Table", () => hub.Open(hub.Standings)).Termed("Hub/Standings"),
                hub.FixturesButton = SecondaryButton("Fixtures", () => hub.Open(hub.Fixtures)).Termed("Hub/Fixtures"),
                hub.KnockoutButton = SecondaryButton("Knockout", () => hub.Open(hub.Knockout)).Termed("Hub/Knockout")).Centred(),
            FrontEndWords.MenuHints()));
        table.Object.AddComponent(summary);
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(hub);
        return hub;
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
        if (championship.GetMyFixture() is { } fixture && !championship.HasChampionshipEnded())
        {
            NextFixture?.Text = $"{TeamName(fixture.HomeTeamId)} v {TeamName(fixture.AwayTeamId)}";
            PlayButton?.Interactable = true;
        }
        else
        {
            NextFixture?.Term(championship.HasChampionshipEnded() ? "Competition/Ended" : "Hub/NoFixture");
            PlayButton?.Interactable = false;
        }

        Summary?.SelectTable();
    }

    private string TeamName(int teamId) => Runner?.GetTeamName(teamId) ?? ChampionshipManager.GetTeamName(teamId);

    private void Open(EngineObject? screen)
    {
        if (screen is not null)
        {
            MenuNavigation.Instance?.NavigateForward(screen);
        }
    }
}
