using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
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
/// The single-league mode's team selection: a league, then a team of it, each bar stepped both ways and
/// round; the league chosen is made and started for the team shown.
/// </summary>
public sealed class TeamSelectLeague : Component, ISwipeableButton
{
    private TeamList _teamList = new();
    private int _teamIndex;
    private int _leagueIndex;
    private TeamData? _homeTeamData;
    private bool _advancing;

    public TournamentRunner? TournamentRunner { get; set; }

    /// <summary>The leagues offered, in the order the league bar steps through them.</summary>
    public List<RuderChampionshipData> Leagues { get; } = [];

    public SingleTeamPanel Panel { get; } = new();

    public TeamSelectBar? HomeLeagueBar => Panel.HomeLeagueBar;

    public TeamSelectBar? HomeTeamBar => Panel.HomeTeamBar;

    public TeamBadge? Badge => Panel.Badge;

    public UiText? HomePackWeight => Panel.Ratings.PackWeight;

    public UiText? HomeBackStat => Panel.Ratings.BackStat;

    public UiText? HomeForwardStat => Panel.Ratings.ForwardStat;

    public UiText? HomeOverallStat => Panel.Ratings.OverallStat;

    public UiImage? HomeBackRadial => Panel.Ratings.BackRadial;

    public UiImage? HomeForwardRadial => Panel.Ratings.ForwardRadial;

    public UiImage? HomeOverallRadial => Panel.Ratings.OverallRadial;

    public TeamPreviewModels? Previews { get; set; }

    public CustomPlayer? HomePlayer => Previews?.HomeCharacter;

    public CustomPlayer? AwayPlayer => Previews?.AwayCharacter;

    public Button? ConfirmButton { get; set; }

    public TeamData? ChosenTeam => _homeTeamData;

    public int LeagueIndex => _leagueIndex;

    public static TeamSelectLeague Build(TournamentRunner runner, IEnumerable<RuderChampionshipData> leagues)
    {
        var screen = new TeamSelectLeague { TournamentRunner = runner };
        screen.Leagues.AddRange(leagues);
        var body = Row(screen.Panel.Build(screen, withLeagueBar: true), Space());
        body.Align = StackAlign.Stretch;
        var canvas = Overlay("TeamSelectLeague", Column(
            TopBar(Heading().Term("Tournaments/SingleLeague"), back: () => MenuNavigation.Instance?.NavigateBack()),
            body.Grow(),
            (screen.ConfirmButton = PrimaryButton("Confirm", screen.AdvanceButton).Termed("TeamSelect/Confirm")).Centred(),
            KeyHints(new KeyHint("Hints/Select", "Enter", "A", ActionIsTerm: true), new KeyHint("Hints/Back", "Esc", "B", ActionIsTerm: true), new KeyHint("Hints/Change", "← →", "D-pad", ActionIsTerm: true))));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>The teams browsed become the league's: a club league's clubs, else its eligible teams.</summary>
    public void SetTeamList(RuderChampionshipData? settings) => _teamList = TeamSelectTournament.TeamListOf(settings);

    public void SwipeObjectLeft(EngineObject? button) => Step(button, down: true);

    public void SwipeObjectRight(EngineObject? button) => Step(button, down: false);

    public void ChangeIndex(bool down)
    {
        _teamIndex = TeamSelectSteps.Wrap(_teamIndex + (down ? -1 : 1), _teamList.Teams.Count);
        UpdateTeamInfo();
    }

    /// <summary>The next or previous league, round at both ends, shown from its first team.</summary>
    public void ChangeLeagueIndex(bool down)
    {
        _leagueIndex = TeamSelectSteps.Wrap(_leagueIndex + (down ? -1 : 1), Leagues.Count);
        SetTeamList(League());
        _teamIndex = 0;
        UpdateTeamInfo();
    }

    public void UpdateTeamInfo()
    {
        _homeTeamData = _teamList.Teams.Count > 0 ? _teamList.Teams[Math.Clamp(_teamIndex, 0, _teamList.Teams.Count - 1)] : null;
        HomeLeagueBar?.Text?.Text = League()?.GetDisplayName() ?? "";
        if (_homeTeamData is not { } team)
        {
            return;
        }

        Log.Info($"Team: {team.GetFullTeamName()}");
        Log.Info($"Texture name: {team.HomeKit?.KitTextureName}");
        Log.Info($"Texture name: {team.AwayKit?.KitTextureName}");
        Panel.Show(team, Previews);
    }

    public void ResetSkinnedMeshes() => Previews?.ResetSkinnedMeshes();

    /// <summary>The league chosen is made and started, then the team shown becomes the user's; a second press while it goes does nothing.</summary>
    public void AdvanceButton()
    {
        if (_advancing || TournamentRunner is null || League() is not { } league || _homeTeamData is not { } team)
        {
            return;
        }

        _advancing = true;
        TournamentRunner.SetTournamentSelected(league);
        TournamentRunner.SetTeamSelected(team.TeamId, -1);
    }

    protected override void OnEnable()
    {
        _advancing = false;
        (_teamIndex, _leagueIndex) = (0, 0);
        SetTeamList(League());
        Previews?.RestorePose();
        UpdateTeamInfo();
        if (ConfirmButton is not null)
        {
            UiSystem.Current.Focus(ConfirmButton);
        }
    }

    private RuderChampionshipData? League() => _leagueIndex >= 0 && _leagueIndex < Leagues.Count ? Leagues[_leagueIndex] : null;

    private void Step(EngineObject? button, bool down)
    {
        if (button is null)
        {
            return;
        }

        if (button == HomeTeamBar?.Object)
        {
            ChangeIndex(down);
        }
        else if (button == HomeLeagueBar?.Object)
        {
            ChangeLeagueIndex(down);
        }
    }
}
