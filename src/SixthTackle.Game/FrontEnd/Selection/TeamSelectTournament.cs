using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Controls.Debugging;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// A cup's or tournament's team selection: one team of the competition's list at a time, stepped both ways
/// and round, then on to the competition's hub.
/// </summary>
public sealed class TeamSelectTournament : Component, ITeamSelectTournament, ISwipeableButton
{
    private TeamList _teamList = new();
    private int _teamIndex;
    private TeamData? _homeTeamData;
    private bool _advancing;

    public TournamentRunner? TournamentRunner { get; set; }

    /// <summary>The heading: the competition being started, so the screen says what the team is chosen for.</summary>
    public UiText? CompetitionName { get; set; }

    public SingleTeamPanel Panel { get; } = new();

    public TeamSelectBar? HomeTeamBar => Panel.HomeTeamBar;

    public TeamBadge? Badge => Panel.Badge;

    public UiText? HomePackWeight => Panel.Ratings.PackWeight;

    public UiText? HomeBackStat => Panel.Ratings.BackStat;

    public UiText? HomeForwardStat => Panel.Ratings.ForwardStat;

    public UiText? HomeOverallStat => Panel.Ratings.OverallStat;

    public UiImage? HomeBackRadial => Panel.Ratings.BackRadial;

    public UiImage? HomeForwardRadial => Panel.Ratings.ForwardRadial;

    public UiImage? HomeOverallRadial => Panel.Ratings.OverallRadial;

    /// <summary>The team shown in 3D twice, in its home kit and its away kit.</summary>
    public TeamPreviewModels? Previews { get; set; }

    public CustomPlayer? HomePlayer => Previews?.HomeCharacter;

    public CustomPlayer? AwayPlayer => Previews?.AwayCharacter;

    public Button? ConfirmButton { get; set; }

    public TeamData? ChosenTeam => _homeTeamData;

    public IReadOnlyList<TeamData?> Teams => _teamList.Teams;

    public static TeamSelectTournament Build(TournamentRunner runner)
    {
        var screen = new TeamSelectTournament { TournamentRunner = runner };
        // The right of the screen is left to the team's players in 3D.
        var body = Row(screen.Panel.Build(screen, withLeagueBar: false), Space());
        body.Align = StackAlign.Stretch;
        var canvas = Overlay("TeamSelectTournament", Column(
            TopBar(screen.CompetitionName = Heading().Term("TeamSelect/Competition"), back: () => MenuNavigation.Instance?.NavigateBack()),
            body.Grow(),
            (screen.ConfirmButton = PrimaryButton("Confirm", screen.AdvanceButton).Termed("TeamSelect/Confirm")).Centred(),
            KeyHints(new KeyHint("Hints/Select", "Enter", "A", ActionIsTerm: true), new KeyHint("Hints/Back", "Esc", "B", ActionIsTerm: true), new KeyHint("Hints/Change", "← →", "D-pad", ActionIsTerm: true))));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>A club league offers its own clubs; any other competition its eligible teams.</summary>
    public void SetTeamList(RuderChampionshipData? settings)
    {
        CompetitionName?.Term(settings is { DisplayName.Length: > 0 } ? settings.DisplayName : "TeamSelect/Competition");
        _teamList = TeamListOf(settings);
    }

    /// <summary>The list a competition's team is chosen from: a club league's clubs, else its eligible teams.</summary>
    public static TeamList TeamListOf(RuderChampionshipData? settings) =>
        (settings is CareerLeagueDefinition league ? league.StartingTeams : settings?.EligibleTeams) ?? new TeamList();

    public void SwipeObjectLeft(EngineObject? button) => ChangeIndex(button, down: true);

    public void SwipeObjectRight(EngineObject? button) => ChangeIndex(button, down: false);

    public void UpdateTeamInfo()
    {
        _homeTeamData = _teamList.Teams.Count > 0 ? _teamList.Teams[Math.Clamp(_teamIndex, 0, _teamList.Teams.Count - 1)] : null;
        if (_homeTeamData is { } team)
        {
            Panel.Show(team, Previews);
        }
    }

    public void ResetSkinnedMeshes() => Previews?.ResetSkinnedMeshes();

    /// <summary>The competition is set up for the team shown; a second press while it goes does nothing.</summary>
    public void AdvanceButton()
    {
        if (_advancing || TournamentRunner is null || _homeTeamData is not { } team)
        {
            return;
        }

        _advancing = true;
        TournamentRunner.SetTeamSelected(team.TeamId, -1);
    }

    protected override void OnEnable()
    {
        _advancing = false;
        _teamIndex = 0;
        Previews?.RestorePose();
        UpdateTeamInfo();
        if (ConfirmButton is not null)
        {
            UiSystem.Current.Focus(ConfirmButton);
        }
    }

    private void ChangeIndex(EngineObject? button, bool down)
    {
        if (button is null || button != HomeTeamBar?.Object || _teamList.Teams.Count == 0)
        {
            return;
        }

        _teamIndex = TeamSelectSteps.Wrap(_teamIndex + (down ? -1 : 1), _teamList.Teams.Count);
        UpdateTeamInfo();
    }
}
