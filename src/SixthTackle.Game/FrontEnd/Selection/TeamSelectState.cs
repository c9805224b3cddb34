using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// The two-team series' team selection: both sides side by side, each a button that makes it the user's,
/// with their ratings, shirts and players in 3D in the kits that do not clash.
/// </summary>
public sealed class TeamSelectState : TwoTeamSelectScreen
{
    private int _selectedTeamId = -1;
    private bool _advancing;

    public TournamentRunner? TournamentRunner { get; set; }

    /// <summary>The series' two teams, home first.</summary>
    public TeamList? TeamList { get; set; }

    public UiText? HomeTeamName { get; set; }

    public UiText? AwayTeamName { get; set; }

    public Button? HomeTeamButton { get; set; }

    public Button? AwayTeamButton { get; set; }

    public EngineObject? HomeSelectedIcon { get; set; }

    public EngineObject? AwaySelectedIcon { get; set; }

    public Button? ConfirmButton { get; set; }

    public int SelectedTeamId => _selectedTeamId;

    /// <summary>The bodies and kits show from the start; an enabling does not hide the heads shown before.</summary>
    protected override PreviewSetUp PreviewVariant => PreviewSetUp.ShowBodyAndKit;

    public static TeamSelectState Build(TournamentRunner runner, TeamList? teams)
    {
        var screen = new TeamSelectState { TournamentRunner = runner, TeamList = teams };
        var sides = Row(
            screen.SideButton(away: false),
            Column(Versus().Centred(), Space()).Grow(),
            screen.SideButton(away: true));
        sides.Align = StackAlign.Stretch;
        var canvas = Overlay("TeamSelectState", Column(
            TopBar(Heading().Term("Tournaments/StateSeries"), back: () => MenuNavigation.Instance?.NavigateBack()),
            sides.Grow(),
            (screen.ConfirmButton = PrimaryButton("Confirm", screen.AdvancePressed).Termed("TeamSelect/Confirm")).Centred(),
            FrontEndWords.MenuHints()));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>The away team becomes the user's when <paramref name="away"/>, else the home team.</summary>
    public void SelectTeam(bool away)
    {
        var team = away ? _awayTeamData : _homeTeamData;
        if (team is not null)
        {
            _selectedTeamId = team.TeamId;
        }

        ShowSelection();
    }

    /// <summary>The series is set up for the team chosen; a second press while it goes does nothing.</summary>
    public void AdvancePressed()
    {
        if (_advancing || TournamentRunner is null || _selectedTeamId < 0)
        {
            return;
        }

        _advancing = true;
        TournamentRunner.SetTeamSelected(_selectedTeamId, -1);
    }

    protected override void OnEnable()
    {
        _advancing = false;
        Previews?.RestorePose();
        ShowTeams();
        if (ConfirmButton is not null)
        {
            UiSystem.Current.Focus(ConfirmButton);
        }
    }

    /// <summary>Both teams with their ratings, shirts and kits; a list of fewer than two teams leaves the screen as it was.</summary>
    private void ShowTeams()
    {
        if (TeamList is null || TeamList.Teams.Count < 2 || TeamList.Teams[0] is not { } home || TeamList.Teams[1] is not { } away)
        {
            Log.Info("Teams not set up.");
            return;
        }

        (_homeTeamData, _awayTeamData) = (home, away);
        if (_selectedTeamId < 0)
        {
            _selectedTeamId = home.TeamId;
        }

        ShowPlayers();
        HomeTeamName?.Text = home.GetFullTeamName();
        AwayTeamName?.Text = away.GetFullTeamName();
        Home.Ratings.Show(home);
        Away.Ratings.Show(away);
        Home.ShowKits(home);
        Away.ShowKits(away);
        SetUpKits();
        ShowSelection();
    }

    private void ShowSelection()
    {
        bool awayChosen = _awayTeamData is not null && _selectedTeamId == _awayTeamData.TeamId;
        HomeSelectedIcon?.SetActive(!awayChosen);
        AwaySelectedIcon?.SetActive(awayChosen);
    }

    /// <summary>A side's card, pressed to play as that side.</summary>
    private Button SideButton(bool away)
    {
        var mark = Row(Chip("", Theme.Action).Sized(12f, 12f), Eyebrow().Term("Kit/YourTeam"));
        var name = Label(bold: true, size: TextSize.Heading);
        name.Align = TextAlign.Middle;
        var side = away ? Away : Home;
        var content = Column(Row(mark).Height(20f), name, side.Ratings.Build(), Space(), side.Shirts());
        var button = CardButton(content, () => SelectTeam(away));
        if (away)
        {
            (AwayTeamName, AwayTeamButton, AwaySelectedIcon) = (name, button, mark.Object);
        }
        else
        {
            (HomeTeamName, HomeTeamButton, HomeSelectedIcon) = (name, button, mark.Object);
        }

        return button.Width(MatchPreviewSide.kCardWidth);
    }
}
