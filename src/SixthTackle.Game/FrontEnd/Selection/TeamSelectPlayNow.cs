using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// The quick match's team selection: the code, then the user's team and the opponent, each stepped through the
/// code's sides, then play.
/// </summary>
public sealed class TeamSelectPlayNow : Component
{
    private static readonly string[] s_codeTerms = ["TeamSelect/League", "TeamSelect/Union"];

    private readonly List<TeamData> _teams = [];
    private readonly List<TeamData> _leagueTeams = [];
    private readonly List<TeamData> _unionTeams = [];
    private bool _starting;

    public TournamentRunner? Runner { get; set; }

    public TeamPlate? Home { get; set; }

    public TeamPlate? Away { get; set; }

    public Dropdown? HomeChoice { get; set; }

    public Dropdown? AwayChoice { get; set; }

    /// <summary>Thirteen or fifteen a side; shown only when there are fifteen-a-side squads to play.</summary>
    public Dropdown? CodeChoice { get; set; }

    public bool IsUnion => CodeChoice?.Value == 1 && _unionTeams.Count >= 2;

    public Button? PlayButton { get; set; }

    public TeamRatings HomeRatings { get; } = new();

    public TeamRatings AwayRatings { get; } = new();

    /// <summary>A player of each team in 3D between the cards, in the kits that will not clash.</summary>
    public TeamPreviewModels? Previews { get; set; }

    public TeamData? HomeTeam => Pick(HomeChoice);

    public TeamData? AwayTeam => Pick(AwayChoice);

    public static TeamSelectPlayNow Build(TeamList teams, TournamentRunner runner, TeamList? unionTeams = null)
    {
        var screen = new TeamSelectPlayNow { Runner = runner };
        screen._leagueTeams.AddRange(teams.Teams.OfType<TeamData>());
        screen._unionTeams.AddRange(unionTeams?.Teams.OfType<TeamData>() ?? []);
        screen._teams.AddRange(screen._leagueTeams);
        string[] names = [.. screen._teams.Select(t => t.GetFullTeamName())];
        var sides = Row(
            Card(Column(
                Eyebrow().Term("TeamSelect/YourTeam"),
                screen.Home = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield),
                screen.HomeRatings.Build(),
                Space(),
                screen.HomeChoice = Stepper(names, 0, _ => screen.ShowTeams())).Grow()).Width(MatchPreviewSide.kCardWidth),
            Column(Versus().Centred(), Space(), (screen.CodeChoice = Stepper([.. s_codeTerms.Select(TermLabel.Shown)], 0, _ => screen.OnCodeChanged())).Width(200f).Centred()).Grow(),
            Card(Column(
                Eyebrow().Term("TeamSelect/Opponent"),
                screen.Away = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield),
                screen.AwayRatings.Build(),
                Space(),
                screen.AwayChoice = Stepper(names, 0, _ => screen.ShowTeams())).Grow()).Width(MatchPreviewSide.kCardWidth));
        sides.Align = StackAlign.Stretch;
        var canvas = Overlay("TeamSelectPlayNow", Column(
            TopBar(Heading().Term("TeamSelect/QuickMatch"), back: () => MenuNavigation.Instance?.NavigateBack()),
            sides.Grow(),
            (screen.PlayButton = PrimaryButton("Play", screen.OnPlayPressed).Termed("TeamSelect/Play")).Centred(),
            KeyHints(new KeyHint("Hints/Select", "Enter", "A", ActionIsTerm: true), new KeyHint("Hints/Back", "Esc", "B", ActionIsTerm: true), new KeyHint("Hints/Change", "← →", "D-pad", ActionIsTerm: true))));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>Sets the quick match up for the two teams shown and starts it; a second press while it starts does nothing.</summary>
    public void OnPlayPressed()
    {
        if (_starting || Runner is null || ChampionshipManager.Instance?.ActiveChampionship is not PlayNow playNow
            || HomeTeam is not { } home || AwayTeam is not { } away)
        {
            return;
        }

        _starting = true;

        // The menu's quick match offers league sides, so a union pick is not kept for it.
        if (!IsUnion)
        {
            var settings = SettingsData.Instance;
            settings.PlayNowSelectedId = home.TeamId;
            settings.PlayNowOpponentId = away.TeamId;
            SettingsData.Save();
        }

        playNow.SetYourTeamId(home.TeamId);
        playNow.SetPlayNowOpponentTeamId(away.TeamId);
        playNow.SetupChampionship();
        playNow.MatchPrepare();
        Runner.OnTournamentPlayClicked();
    }

    protected override void OnEnable()
    {
        _starting = false;
        CodeChoice?.Object.SetActive(_unionTeams.Count >= 2);
        CodeChoice?.SetOptions(s_codeTerms.Select(TermLabel.Shown));
        if (MenuNavigation.LastOperation is NavigationType.Forwards or NavigationType.Direct)
        {
            CodeChoice?.Value = 0;
            ShowCode();
            var settings = SettingsData.Instance;
            HomeChoice?.Value = IndexOf(settings.PlayNowSelectedId, fallback: 0);
            AwayChoice?.Value = IndexOf(settings.PlayNowOpponentId, fallback: Math.Min(1, _teams.Count - 1));
        }

        ShowTeams();
        if (PlayButton is not null)
        {
            UiSystem.Current.Focus(PlayButton);
        }
    }

    /// <summary>The other code's sides are offered, the first two facing each other.</summary>
    private void OnCodeChanged()
    {
        ShowCode();
        HomeChoice?.Value = 0;
        AwayChoice?.Value = Math.Min(1, _teams.Count - 1);
        ShowTeams();
    }

    private void ShowCode()
    {
        _teams.Clear();
        _teams.AddRange(IsUnion ? _unionTeams : _leagueTeams);
        string[] names = [.. _teams.Select(t => t.GetFullTeamName())];
        HomeChoice?.SetOptions(names);
        AwayChoice?.SetOptions(names);
    }

    private int IndexOf(int teamId, int fallback)
    {
        int index = _teams.FindIndex(t => t.TeamId == teamId);
        return index >= 0 ? index : Math.Max(0, fallback);
    }

    private TeamData? Pick(Dropdown? choice) =>
        choice is not null && choice.Value >= 0 && choice.Value < _teams.Count ? _teams[choice.Value] : null;

    private void ShowTeams()
    {
        if (HomeTeam is { } home)
        {
            Home?.ShowTeam(home);
            HomeRatings.Show(home);
        }

        if (AwayTeam is { } away)
        {
            Away?.ShowTeam(away);
            AwayRatings.Show(away);
        }

        if (HomeTeam is { } shownHome && AwayTeam is { } shownAway)
        {
            var (homeKit, awayKit) = MatchPreview.KitsWithoutClash(shownHome, shownAway);
            Previews?.ShowTeams(shownHome, homeKit, shownAway, awayKit);
        }
    }
}
