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

/// <summary>The quick match's team selection: the user's team and the opponent, each stepped through the list, then play.</summary>
public sealed class TeamSelectPlayNow : Component
{
    private readonly List<TeamData> _teams = [];
    private bool _starting;

    public TournamentRunner? Runner { get; set; }

    public TeamPlate? Home { get; set; }

    public TeamPlate? Away { get; set; }

    public Dropdown? HomeChoice { get; set; }

    public Dropdown? AwayChoice { get; set; }

    public Button? PlayButton { get; set; }

    public RatingRing? HomeRating { get; set; }

    public RatingRing? AwayRating { get; set; }

    /// <summary>A player of each team in 3D between the cards, in the kits that will not clash.</summary>
    public TeamPreviewModels? Previews { get; set; }

    public TeamData? HomeTeam => Pick(HomeChoice);

    public TeamData? AwayTeam => Pick(AwayChoice);

    public static TeamSelectPlayNow Build(TeamList teams, TournamentRunner runner)
    {
        var screen = new TeamSelectPlayNow { Runner = runner };
        screen._teams.AddRange(teams.Teams.OfType<TeamData>());
        string[] names = [.. screen._teams.Select(t => t.GetFullTeamName())];
        var sides = Row(
            Card(Column(
                Eyebrow().Term("TeamSelect/YourTeam"),
                screen.Home = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield),
                Overall(out var homeRating),
                Space(),
                screen.HomeChoice = Stepper(names, 0, _ => screen.ShowTeams())).Grow()).Width(MatchPreviewSide.kCardWidth),
            Column(Versus().Centred(), Space()).Grow(),
            Card(Column(
                Eyebrow().Term("TeamSelect/Opponent"),
                screen.Away = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield),
                Overall(out var awayRating),
                Space(),
                screen.AwayChoice = Stepper(names, 0, _ => screen.ShowTeams())).Grow()).Width(MatchPreviewSide.kCardWidth));
        sides.Align = StackAlign.Stretch;
        (screen.HomeRating, screen.AwayRating) = (homeRating, awayRating);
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
        var settings = SettingsData.Instance;
        settings.PlayNowSelectedId = home.TeamId;
        settings.PlayNowOpponentId = away.TeamId;
        SettingsData.Save();
        playNow.SetYourTeamId(home.TeamId);
        playNow.SetPlayNowOpponentTeamId(away.TeamId);
        playNow.SetupChampionship();
        playNow.MatchPrepare();
        Runner.OnTournamentPlayClicked();
    }

    protected override void OnEnable()
    {
        _starting = false;
        if (MenuNavigation.LastOperation is NavigationType.Forwards or NavigationType.Direct)
        {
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

    private static Stack Overall(out RatingRing ring)
    {
        ring = Rating(0);
        var name = Quiet(size: TextSize.Small).Term("Kit/Overall");
        name.Align = TextAlign.Middle;
        return Column(ring.Centred(), name);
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
            HomeRating?.Value = (int)home.GetOverallRating();
        }

        if (AwayTeam is { } away)
        {
            Away?.ShowTeam(away);
            AwayRating?.Value = (int)away.GetOverallRating();
        }

        if (HomeTeam is { } shownHome && AwayTeam is { } shownAway)
        {
            var (homeKit, awayKit) = MatchPreview.KitsWithoutClash(shownHome, shownAway);
            Previews?.ShowTeams(shownHome, homeKit, shownAway, awayKit);
        }
    }
}
