using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>The last screen before a competition match: the two sides of the user's fixture, and the kick-off.</summary>
public sealed class MatchPreview : Component
{
    private bool _starting;

    public TournamentRunner? Runner { get; set; }

    public TeamPlate? Home { get; set; }

    public TeamPlate? Away { get; set; }

    public Button? PlayButton { get; set; }

    public static MatchPreview Build(TournamentRunner runner)
    {
        var screen = new MatchPreview { Runner = runner };
        var sides = Row(
            Card(Column(screen.Home = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield)).Grow()).Grow(),
            Versus(),
            Card(Column(screen.Away = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield)).Grow()).Grow());
        sides.Align = StackAlign.Stretch;
        var canvas = Screen("MatchPreview", Column(
            TopBar(Heading().Term("Hub/NextFixture"), back: () => MenuNavigation.Instance?.NavigateBack()),
            sides.Grow(),
            (screen.PlayButton = PrimaryButton("Play", screen.OnPlayPressed).Termed("TeamSelect/Play")).Centred(),
            KeyHints(new KeyHint("Select", "Enter", "A"), new KeyHint("Back", "Esc", "B"))));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>Starts the fixture; a second press while it starts does nothing.</summary>
    public void OnPlayPressed()
    {
        if (_starting || Runner is null)
        {
            return;
        }

        _starting = true;
        Runner.GoIntoGame();
    }

    protected override void OnEnable()
    {
        _starting = false;
        if (ChampionshipManager.Instance?.ActiveChampionship is RuderChampionshipBase championship && championship.GetMyFixture() is { } fixture)
        {
            ShowSide(Home, championship, fixture.HomeTeamId);
            ShowSide(Away, championship, fixture.AwayTeamId);
        }

        if (PlayButton is not null)
        {
            UiSystem.Current.Focus(PlayButton);
        }
    }

    private static void ShowSide(TeamPlate? plate, RuderChampionshipBase championship, int teamId)
    {
        if (plate is not null && championship.GetTeamData(teamId) is { } team)
        {
            plate.ShowTeam(team);
        }
    }
}
