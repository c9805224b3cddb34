using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Services.Economy;
using SixthTackle.Game.Services.Metrics;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// The last screen before a competition match, the kit screen: it sets the user's next fixture up as it opens,
/// shows the two sides with their ratings and their players in 3D in the kits they will wear (chosen so that
/// they do not clash, and open to change), and kicks off.
/// </summary>
public sealed class KitSelectTournament : KitToggleScreen
{
    /// <summary>The career's matches are always of the middle length.</summary>
    private const int kCareerMatchTime = 1;

    private DirectorData? _gameSetup;

    public TournamentRunner? Runner { get; set; }

    public UiText? HomeTeamName => Home.Plate?.TeamName;

    public UiText? AwayTeamName => Away.Plate?.TeamName;

    public EngineObject? UserHomeTeamIcon => Home.UserTeamIcon;

    public EngineObject? UserAwayTeamIcon => Away.UserTeamIcon;

    public Button? PlayButton { get; set; }

    /// <summary>The match set up by the last opening of the screen, handed over by play.</summary>
    public DirectorData? GameSetup => _gameSetup;

    public static KitSelectTournament Build(TournamentRunner runner)
    {
        var screen = new KitSelectTournament { Runner = runner };
        var sides = Row(
            screen.Home.Build(away => screen.SetHomeKit(away ? 1 : 0)).Width(MatchPreviewSide.kCardWidth),
            Column(Versus().Centred(), Space()).Grow(),
            screen.Away.Build(away => screen.SetAwayKit(away ? 1 : 0)).Width(MatchPreviewSide.kCardWidth));
        sides.Align = StackAlign.Stretch;
        var canvas = Overlay("KitSelectTournament", Column(
            TopBar(Heading().Term("Hub/NextFixture"), back: () => MenuNavigation.Instance?.NavigateBack()),
            sides.Grow(),
            (screen.PlayButton = PrimaryButton("Play", screen.AdvancePressed).Termed("TeamSelect/Play")).Centred(),
            FrontEndWords.MenuHints()));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>
    /// Reports the match's start, hands the set-up to the scene flow and spends its cost: a ticket where the mode
    /// costs tickets, else energy. A second press while the match loads does nothing.
    /// </summary>
    public void AdvancePressed()
    {
        if (_gameSetup is not { } setUp || SceneLoader.Instance() is not { } loader || loader.IsGoingIntoMatch
            || ChampionshipManager.Instance?.ActiveChampionship?.GetSettings() is not { } settings)
        {
            return;
        }

        // The report carries the settings' own name, not its translation.
        Metrics.StartGame(settings.DisplayName, SettingsData.Instance.Difficulty);
        loader.OnGoPressed(setUp, null);
        if (TournamentRunner.IsTicketConsumingGameMode())
        {
            TicketController.Instance?.PlayGame();
        }
        else
        {
            EnergyController.Instance?.PlayGame();
        }
    }

    /// <summary>A forward of the home team, the first among the starters and the bench.</summary>
    protected override int HomePlace => TeamPreviewModels.FirstPlaceOf(_homeTeamData, PlayerData.PlayerBuild.Forward);

    /// <summary>A back of the away team, likewise.</summary>
    protected override int AwayPlace => TeamPreviewModels.FirstPlaceOf(_awayTeamData, PlayerData.PlayerBuild.Back);

    /// <summary>The characters stay hidden until each enabling shows their bodies and kits.</summary>
    protected override PreviewSetUp PreviewVariant => PreviewSetUp.HideAgain;

    /// <summary>Hides every part of both characters but their bodies and kits.</summary>
    public void ResetSkinnedMeshes() => Previews?.ResetSkinnedMeshes();

    protected override void OnEnable()
    {
        ResetSkinnedMeshes();
        Previews?.RestorePose();
        (_gameSetup, _homeTeamData, _awayTeamData) = (null, null, null);
        if (ChampionshipManager.Instance?.ActiveChampionship is RuderChampionshipBase championship && championship.GetMyFixture() is { } fixture)
        {
            _gameSetup = SetUpMatch(Runner?.MatchLauncher, championship, fixture);
            bool userAway = fixture.YourTeam == ChampConstants.YourTeamInMatch.Second;
            ShowPlayers();
            Home.Show(_homeTeamData, user: !userAway);
            Away.Show(_awayTeamData, user: userAway);
            SetUpKits();
        }

        if (PlayButton is not null)
        {
            UiSystem.Current.Focus(PlayButton);
        }
    }

    /// <summary>The whole set-up of the user's next fixture; its records live as long as the coming match.</summary>
    private DirectorData SetUpMatch(IMatchLauncher? loader, RuderChampionshipBase championship, Fixture fixture)
    {
        var setUp = Create<DirectorData>(loader);
        var match = Create<MatchLeagueData>(loader);
        setUp.Match = match;
        match.Timekeeping = Create<MatchTimekeepingData>(loader);
        var rules = championship.GetSettings() as RuderChampionshipData;
        var settings = SettingsData.Instance;
        match.UserTeam = fixture.YourTeam == ChampConstants.YourTeamInMatch.Second ? UserTeamSelection.Away : UserTeamSelection.Home;
        match.HomeTeam = _homeTeamData = CompetitionTeam(championship, fixture.HomeTeamId);
        match.AwayTeam = _awayTeamData = CompetitionTeam(championship, fixture.AwayTeamId);
        bool winnerRequired = fixture.IsWinnerRequired();
        if (loader is not null)
        {
            MatchSetUp.GiveLimits(match, loader, settings.Difficulty);
        }

        match.TournamentName = championship.GetSettings()?.GetDisplayName() ?? "";
        if (rules is not null)
        {
            setUp.WeatherProfile = MatchSetUp.PickWeather(MatchSetUp.WeatherChances.Of(rules), loader?.WeatherProfiles ?? [], settings.Difficulty);
            match.ZeroTackleOnRestartKick = rules.ZeroTackleOnRestartKick;
        }

        _homeTeamData?.GenerateInGameBadgeSprite();
        _awayTeamData?.GenerateInGameBadgeSprite();
        if (_homeTeamData is { } home)
        {
            MatchSetUp.ApplySettings(setUp, settings, home);
        }

        MatchSetUp.SetTimekeeping(match, championship is Career ? kCareerMatchTime : settings.MatchTime);
        var progression = Create<MatchProgressionData>(loader);
        var rulesOfPlay = MatchSetUp.Progression(winnerRequired, rules is { GoldenPoint: true });
        (progression.CanTieEndOfNormalTime, progression.CanTieEndOfExtraTime, progression.ExtraTimeGoldenPoint) =
            (rulesOfPlay.CanTieEndOfNormalTime, rulesOfPlay.CanTieEndOfExtraTime, rulesOfPlay.ExtraTimeGoldenPoint);
        match.Progression = progression;
        return setUp;
    }

    /// <summary>A record that lives as long as the coming match; a plain one where there is no scene flow, as in pictures of the screen.</summary>
    private static T Create<T>(IMatchLauncher? loader)
        where T : class, new() => loader?.CreateInstanceForGame<T>() ?? new T();

    /// <summary>The competition's own record of a team, its kit forgotten and its line-up the competition's.</summary>
    private static TeamData? CompetitionTeam(RuderChampionshipBase championship, int teamId)
    {
        var team = championship.GetTeamData(teamId);
        if (team is not null)
        {
            team.ActiveKitMaterial = null;
            team.ApplyChampionshipLineup(championship.GetChampionshipTeamById(teamId));
        }

        return team;
    }
}
