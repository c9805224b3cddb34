using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Engine.Graphics;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Controls.Debugging;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// A screen that offers one team of a list at a time, stepped both ways and round: its card, and its players in
/// 3D beside it, roster place 5 in its home kit and place 9 in its away kit; then on to the competition.
/// </summary>
public abstract class SingleTeamSelectScreen : PreviewScreen, ISwipeableButton
{
    protected TeamList _teamList = new();
    protected int _teamIndex;
    protected TeamData? _homeTeamData;
    private bool _advancing;
    public TournamentRunner? TournamentRunner { get; set; }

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


    public Button? ConfirmButton { get; set; }

    public TeamData? ChosenTeam => _homeTeamData;

    public IReadOnlyList<TeamData?> Teams => _teamList.Teams;

    /// <summary>The list a competition's team is chosen from: a club league's clubs, else its eligible teams.</summary>
    public static TeamList TeamListOf(RuderChampionshipData? settings) =>
        (settings is CareerLeagueDefinition league ? league.StartingTeams : settings?.EligibleTeams) ?? new TeamList();

    /// <summary>The teams browsed become the competition's: a club league's clubs, else its eligible teams.</summary>
    public virtual void SetTeamList(RuderChampionshipData? settings) => _teamList = TeamListOf(settings);

    public void SwipeObjectLeft(EngineObject? button) => Step(button, down: true);

    public void SwipeObjectRight(EngineObject? button) => Step(button, down: false);

    /// <summary>The previous or next team of the list, round at both ends.</summary>
    public void ChangeIndex(bool down)
    {
        if (_teamList.Teams.Count == 0)
        {
            return;
        }

        _teamIndex = TeamSelectSteps.Wrap(_teamIndex + (down ? -1 : 1), _teamList.Teams.Count);
        UpdateTeamInfo();
    }

    /// <summary>
    /// The team at the browsing position on both characters, roster place 5 in its home kit on the left and place 9
    /// in its away kit on the right (its one kit twice when it has one), and on the card; both kit materials go
    /// when the coming match ends.
    /// </summary>
    public virtual void UpdateTeamInfo()
    {
        ResetSkinnedMeshes();
        _homeTeamData = TeamAtIndex();
        if (_homeTeamData is not { } team)
        {
            return;
        }

        DressInKits(team);
        Previews?.ShowRosterPlayer(away: false, team, TeamPreviewModels.kSingleTeamPlace);
        Previews?.ShowRosterPlayer(away: true, team, TeamPreviewModels.kAwayPlace);
        ShowLeague();
        HomeTeamBar?.Text?.Text = team.GetFullTeamName();
        UpdateHomeStats();
        if (Badge is not null)
        {
            team.SetBadgeImage(Badge);
        }

        Previews?.RegisterKitMaterialsForMatch();
    }

    /// <summary>The shown team's ratings and its pack's weight.</summary>
    public void UpdateHomeStats()
    {
        if (_homeTeamData is { } team)
        {
            Panel.Ratings.Show(team);
        }
    }

    /// <summary>The left character in the team's home kit, the right one in its away kit (its one kit twice when it has one).</summary>
    protected virtual void DressInKits(TeamData team)
    {
        Previews?.DressInKit(away: false, team.HomeKit);
        Previews?.DressInKit(away: true, team.AwayKit);
    }

    public void ResetSkinnedMeshes() => Previews?.ResetSkinnedMeshes();

    /// <summary>The renderer's material takes the colourised kit shader with the kit's two colours.</summary>
    public void SetKitShaderColours(SkinnedMeshRenderer renderer, KitData kit) => Previews?.SetKitShaderColours(renderer, kit);

    /// <summary>The team at the browsing position; none in an empty list.</summary>
    protected TeamData? TeamAtIndex() => _teamList.Teams.Count > 0 ? _teamList.Teams[Math.Clamp(_teamIndex, 0, _teamList.Teams.Count - 1)] : null;

    /// <summary>The competition is set up for the team shown; a second press while it goes does nothing.</summary>
    public void AdvanceButton()
    {
        if (!_advancing && TournamentRunner is { } runner && _homeTeamData is { } team && Advance(runner, team))
        {
            _advancing = true;
        }
    }

    /// <summary>Hands the team shown to the competition flow; false when there was nothing to hand over.</summary>
    protected abstract bool Advance(TournamentRunner runner, TeamData team);

    /// <summary>The league bar's text, on a screen that has one; shown before the team's.</summary>
    protected virtual void ShowLeague()
    {
    }

    /// <summary>What the screen sets before it shows its first team; the browsing position is back at the start.</summary>
    protected virtual void OnEnabling()
    {
    }

    protected override void OnEnable()
    {
        _advancing = false;
        _teamIndex = 0;
        OnEnabling();
        Previews?.RestorePose();
        UpdateTeamInfo();
        if (ConfirmButton is not null)
        {
            UiSystem.Current.Focus(ConfirmButton);
        }
    }

    /// <summary>A bar of this screen stepped; the team bar steps the team.</summary>
    protected virtual void Step(EngineObject? button, bool down)
    {
        if (button is not null && button == HomeTeamBar?.Object)
        {
            ChangeIndex(down);
        }
    }

    /// <summary>The screen: its heading, the card with the space beside it left to the players in 3D, and confirm.</summary>
    protected static void BuildScreen(SingleTeamSelectScreen screen, string name, UiText heading, bool withLeagueBar)
    {
        var body = Row(screen.Panel.Build(screen, withLeagueBar), Space());
        body.Align = StackAlign.Stretch;
        var canvas = Overlay(name, Column(
            TopBar(heading, back: () => MenuNavigation.Instance?.NavigateBack()),
            body.Grow(),
            (screen.ConfirmButton = PrimaryButton("Confirm", screen.AdvanceButton).Termed("TeamSelect/Confirm")).Centred(),
            KeyHints(new KeyHint("Hints/Select", "Enter", "A", ActionIsTerm: true), new KeyHint("Hints/Back", "Esc", "B", ActionIsTerm: true), new KeyHint("Hints/Change", "← →", "D-pad", ActionIsTerm: true))));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
    }
}
