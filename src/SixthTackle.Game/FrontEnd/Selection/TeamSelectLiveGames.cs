using Norvale.Modules.Cloud.LiveEvents;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;
using SixthTackle.Game.Services.Metrics;
using static SixthTackle.Engine.Ui.Widgets.Widgets;
using EventKind = SixthTackle.Game.Services.Cloud.CloudInterface.LiveGameEventType;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// The running live game's two teams, the side the user will play for and the kits, then the match on the
/// event's own terms: its difficulty, weather, length, ground and time of day. No competition is active while
/// it is played, so its result goes to the live game.
/// </summary>
public sealed class TeamSelectLiveGames : KitToggleScreen
{
    public const string kModeName = "LiveGame";

    /// <summary>The event's settings with the value each takes when the event has none, or one out of range.</summary>
    public const int kDefaultMatchLength = 3;

    private const int kDifficulties = 3;
    private const int kWeathers = 3;
    private const int kNight = 1;

    private bool _starting;

    public MenuNavigation? MenuNavigation { get; set; }

    public EngineObject? EnergyShopPopup { get; set; }

    public TeamList TeamList { get; set; } = new();

    public UiText? HomeTeamName => Home.Plate?.TeamName;

    public UiText? AwayTeamName => Away.Plate?.TeamName;

    public Toggle? PlayHomeToggle { get; set; }

    public Toggle? PlayAwayToggle { get; set; }

    public Button? PlayButton { get; set; }

    public bool AwayTeamSelected { get; private set; }

    public TeamData? HomeTeamData => _homeTeamData;

    public TeamData? AwayTeamData => _awayTeamData;

    /// <summary>The bodies and kits show from the start; an enabling does not hide the heads shown before.</summary>
    protected override PreviewSetUp PreviewVariant => PreviewSetUp.ShowBodyAndKit;

    public static TeamSelectLiveGames Build(TeamList teams, MenuNavigation navigation, EngineObject? energyShop)
    {
        var screen = new TeamSelectLiveGames { TeamList = teams, MenuNavigation = navigation, EnergyShopPopup = energyShop };
        var sides = Row(
            screen.Home.Build(away => screen.SetHomeKit(away ? 1 : 0)).Width(MatchPreviewSide.kCardWidth),
            Column(Versus().Centred(), Space()).Grow(),
            screen.Away.Build(away => screen.SetAwayKit(away ? 1 : 0)).Width(MatchPreviewSide.kCardWidth));
        sides.Align = StackAlign.Stretch;
        var choice = Row(
            Eyebrow().Term("LiveGames/PlayFor"),
            (screen.PlayHomeToggle = ToggleRow(null, Label(bold: true).Term("LiveGames/HomeSide"))).Width(200f),
            (screen.PlayAwayToggle = ToggleRow(null, Label(bold: true).Term("LiveGames/AwaySide"))).Width(200f));
        var group = choice.Object.AddComponent(new ToggleGroup { AllowAllOff = false });
        screen.PlayHomeToggle.Group = screen.PlayAwayToggle.Group = group;
        screen.PlayHomeToggle.Changed.Add(on => screen.SelectTeamIf(on, away: false));
        screen.PlayAwayToggle.Changed.Add(on => screen.SelectTeamIf(on, away: true));
        var canvas = Overlay("TeamSelectLiveGames", Column(
            TopBar(Heading().Term("MainMenu/LiveGame"), back: () => MenuNavigation.Instance?.NavigateBack()),
            sides.Grow(),
            choice.Centred(),
            (screen.PlayButton = PrimaryButton("Play", screen.AdvancePressed, note: "").Termed("TeamSelect/Play")).Centred(),
            FrontEndWords.MenuHints()));
        // A live game is paid for with energy; the note beside play says so.
        screen.PlayButton.Object.GetComponentsInChildren<UiText>(includeInactive: true).LastOrDefault()?.Term("Hub/CostEnergy");
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>The side the user plays for: the away team when <paramref name="away"/>, else the home team.</summary>
    public void SelectTeam(bool away)
    {
        AwayTeamSelected = away;
        Home.Show(_homeTeamData, user: !away);
        Away.Show(_awayTeamData, user: away);
        Home.ChooseKit(_homeKitAway);
        Away.ChooseKit(_awayKitAway);
    }

    /// <summary>
    /// Builds the match from the running live game and starts it, then spends the energy. Without energy the
    /// shop opens; a game that has ended, or whose teams are unknown, starts nothing and costs nothing.
    /// </summary>
    public void AdvancePressed()
    {
        if (_starting || RunningGame() is not var (liveEvent, home, away))
        {
            return;
        }

        if (EnergyController.Instance is not { } energy || !energy.CanPlayGame())
        {
            if (EnergyShopPopup is not null)
            {
                MenuNavigation?.PopupShow(EnergyShopPopup);
            }

            return;
        }

        if (SceneLoader.Instance() is not { } launcher)
        {
            return;
        }

        _starting = true;
        CloudInterface.RefreshGamerName();
        ChampionshipManager.Instance?.SetActiveChampionship(null);
        var setUp = BuildSetUp(launcher, liveEvent, home, away);
        int stadium = Setting(liveEvent, "Stadium", 0, Math.Max(1, launcher.DayStadiums.Length));
        bool night = liveEvent.GetConfigAttribute("TimeOfDay", 0) == kNight;
        Metrics.StartGame(kModeName, Setting(liveEvent, "Difficulty", 0, kDifficulties));
        launcher.OnGoPressed(stadium, night, setUp);
        energy.PlayGame();
    }

    /// <summary>The match set-up the live game's settings describe, the user on the side chosen.</summary>
    public DirectorData BuildSetUp(SceneLoader launcher, LiveEvent liveEvent, TeamData home, TeamData away)
    {
        var setUp = launcher.CreateInstanceForGame<DirectorData>();
        var match = launcher.CreateInstanceForGame<MatchLeagueData>();
        setUp.Match = match;
        match.Timekeeping = launcher.CreateInstanceForGame<MatchTimekeepingData>();
        match.UserTeam = AwayTeamSelected ? UserTeamSelection.Away : UserTeamSelection.Home;
        Previews?.RegisterKitMaterialsForMatch();
        // Each team wears the kit material of its side's player in 3D, as the toggles dressed it.
        (match.HomeTeam, home.ActiveKitMaterial) = (home, Previews?.KitMaterial(away: false) ?? home.ActiveKitMaterial);
        (match.AwayTeam, away.ActiveKitMaterial) = (away, Previews?.KitMaterial(away: true) ?? away.ActiveKitMaterial);
        foreach (var team in new[] { home, away })
        {
            team.InitialLineup = null;
            team.ResetShirtNumbers();
        }

        home.GenerateInGameBadgeSprite();
        away.GenerateInGameBadgeSprite();

        match.TournamentName = TermLabel.Shown("MainMenu/LiveGame");
        int difficulty = Setting(liveEvent, "Difficulty", 0, kDifficulties);
        int weather = Setting(liveEvent, "Weather", 0, kWeathers);
        int profile = (difficulty * kWeathers) + weather;
        setUp.WeatherProfile = profile < launcher.WeatherProfiles.Count ? launcher.WeatherProfiles[profile] : null;
        // The event's own difficulty, not the settings', gives both sides their limits.
        MatchSetUp.GiveLimits(match, launcher, difficulty);
        var settings = SettingsData.Instance;
        MatchSetUp.ApplyGameplayOptions(setUp.GameplayOptions, settings);
        match.Progression = launcher.CreateInstanceForGame<MatchProgressionData>();
        match.Progression.CanTieEndOfNormalTime = true;
        int minutes = liveEvent.GetConfigAttribute("MatchLength", kDefaultMatchLength);
        match.Timekeeping.NormalRealtimeDurationSeconds = (minutes > 0 ? minutes : kDefaultMatchLength) * 60;
        match.Timekeeping.ExtraTimeRealtimeDurationSeconds = match.Timekeeping.NormalRealtimeDurationSeconds / 4;
        match.Timekeeping.SuddenDeathRealtimeDurationSeconds = int.MaxValue;
        setUp.DirectorTree = null;
        return setUp;
    }

    protected override void OnEnable()
    {
        _starting = false;
        if (RunningGame() is var (_, home, away))
        {
            Previews?.RestorePose();
            (_homeTeamData, _awayTeamData) = (home, away);
            ShowPlayers();
            SetUpKits();
            SelectTeam(AwayTeamSelected);
            (AwayTeamSelected ? PlayAwayToggle : PlayHomeToggle)?.SetIsOnWithoutNotify(true);
            (AwayTeamSelected ? PlayHomeToggle : PlayAwayToggle)?.SetIsOnWithoutNotify(false);
        }

        PlayButton?.Interactable = _homeTeamData is not null;
        if (PlayButton is not null)
        {
            UiSystem.Current.Focus(PlayButton);
        }
    }

    /// <summary>An integer setting of the event, or its default when the event lacks it or gives one outside 0 to <paramref name="count"/> - 1.</summary>
    private static int Setting(LiveEvent liveEvent, string name, int fallback, int count)
    {
        int value = liveEvent.GetConfigAttribute(name, fallback);
        return value >= 0 && value < count ? value : fallback;
    }

    /// <summary>The running game with both its teams, or null once it has ended or when a team is unknown.</summary>
    private (LiveEvent, TeamData, TeamData)? RunningGame() =>
        CloudInterface.GetLiveEvent(EventKind.Current) is { } liveEvent
        && CloudInterface.GetTeamDataForEvent(TeamList, home: true, EventKind.Current) is { } home
        && CloudInterface.GetTeamDataForEvent(TeamList, home: false, EventKind.Current) is { } away
            ? (liveEvent, home, away)
            : null;

    private void SelectTeamIf(bool on, bool away)
    {
        if (on)
        {
            SelectTeam(away);
        }
    }
}
