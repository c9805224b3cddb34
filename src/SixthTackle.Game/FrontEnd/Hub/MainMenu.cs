using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Adverts;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>The main menu: the quick match with the last two teams picked, how the last match went, and a panel for each competition.</summary>
public sealed class MainMenu : Component
{
    /// <summary>The height of the competitions' tiles, units; a taller window gives its room to the cards above them.</summary>
    private const float kTilesHeight = 160f;

    /// <summary>Units given to the quick match; the career, challenges and live game share the rest.</summary>
    private const float kQuickMatchWidth = 590f;

    private const float kCareerHeight = 172f;

    public TeamPlate? Home { get; set; }

    public TeamPlate? Away { get; set; }

    public RatingRing? HomeRating { get; set; }

    public RatingRing? AwayRating { get; set; }

    public UiText? LastMatchHeading { get; set; }

    public UiText? LastMatchLine { get; set; }

    public Button? PlayButton { get; set; }

    public TeamList? Teams { get; set; }

    /// <summary>The nations a first quick match's opponent is drawn from.</summary>
    public TeamList? InternationalTeams { get; set; }

    /// <summary>Starts the quick match and the competitions.</summary>
    public TournamentRunner? Runner { get; set; }

    /// <summary>Every competition's panel, the career's last: the career has a card of its own beside the quick match.</summary>
    public List<CompetitionPanel> Competitions { get; } = [];

    public MainMenuLiveGame? LiveGame { get; set; }

    /// <summary>The challenges' card, which opens them.</summary>
    public Button? ChallengesButton { get; set; }

    /// <summary>Done out of all, per challenge map, at the easiest difficulty.</summary>
    public List<(Slider Bar, UiText Count)> ChallengeProgress { get; } = [];

    /// <summary>
    /// Builds the screen: the quick match, the career beside the challenges and the live game, and a tile per
    /// competition; the pills open the settings and the about popup and ask to quit, after the play currencies' widgets.
    /// </summary>
    public static MainMenu Build(TeamList teams, TournamentRunner runner, IReadOnlyList<CompetitionPanel> competitions, CompetitionPanel career, MainMenuLiveGame liveGame, Action challenges, Action settings, Action about, Action quit, params UiRect[] currencies)
    {
        var menu = new MainMenu { Teams = teams, Runner = runner, LiveGame = liveGame };
        menu.Competitions.AddRange([.. competitions, career]);
        menu.PlayButton = PrimaryButton("Play", menu.OnQuickMatchClicked, note: "").Termed("MainMenu/Play");
        menu.PlayButton.Object.GetComponentsInChildren<UiText>(includeInactive: true).Skip(1).FirstOrDefault()?.Term("MainMenu/OneTicket");
        var (locked, lockedGroup) = LockedButton.For(menu.PlayButton);
        var lastMatch = Row(Eyebrow().Term("MainMenu/LastMatchEyebrow"), menu.LastMatchHeading = Label(size: TextSize.Small, bold: true), (menu.LastMatchLine = Quiet(size: TextSize.Small)).Width(0f).Grow());
        lastMatch.Gap = Theme.ListGap;
        var quickMatch = TeamCard(Theme.Loss, Theme.Raised, Column(
            Eyebrow().Term("MainMenu/QuickMatchEyebrow"),
            Title().Term("MainMenu/QuickMatch"),
            Row(Space(), (menu.Home = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield)).Width(220f), Versus(), (menu.Away = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield)).Width(220f), Space()).Grow(),
            Row(Space(), (menu.HomeRating = Rating(0)), Space(), Column(menu.PlayButton, lockedGroup), Space(), (menu.AwayRating = Rating(0)), Space()),
            lastMatch).Grow()).Width(kQuickMatchWidth);
        var side = Row(menu.ChallengesCard(challenges).Width(0f).Grow(), UiBuild.RectOf(liveGame).Width(0f).Grow());
        side.Align = StackAlign.Stretch;
        var cards = Row(quickMatch, Column(UiBuild.RectOf(career).Height(kCareerHeight), side.Grow()).Grow());
        cards.Align = StackAlign.Stretch;
        var tiles = Row([.. competitions.Select(panel => (Component)UiBuild.RectOf(panel).Width(0f).Grow())]);
        tiles.Align = StackAlign.Stretch;
        var canvas = Screen("MainMenu", Column(
            TopBar(Title("Sixth Tackle"), back: null, [.. currencies, PillButton("Settings", settings).Termed("MainMenu/Settings"), PillButton("About", about).Termed("MainMenu/About"), PillButton("Quit", quit).Termed("MainMenu/Quit")]),
            cards.Grow(),
            Column(Eyebrow().Term("MainMenu/Competitions"), tiles.Height(kTilesHeight)),
            FrontEndWords.MenuHints()));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(menu);
        canvas.Object.AddComponent(locked);
        return menu;
    }

    /// <summary>The way into the challenges, with how far the player has come on each map.</summary>
    private Button ChallengesCard(Action open)
    {
        var rows = new List<Component> { Eyebrow().Term("MainMenu/ChallengesEyebrow"), Heading().Term("Challenges/Title"), Space() };
        foreach (var map in new[] { "Challenges/Map/Northern", "Challenges/Map/Southern" })
        {
            var count = Number();
            var bar = Bar(0f);
            ChallengeProgress.Add((bar, count));
            var line = Column(Row(Label(size: TextSize.Small).Term(map).Grow(), count), bar);
            line.Gap = 6f;
            rows.Add(line);
        }

        var content = Column([.. rows]);
        content.Gap = Theme.EyebrowGap * 2f;
        return ChallengesButton = CardButton(content.Grow(), open);
    }

    /// <summary>
    /// The home team and the opponent the quick match will offer: the last picked, else the favourite team against
    /// a nation drawn once and then kept for the run. Both are written into the settings in memory only, for the
    /// quick match's screen to start from.
    /// </summary>
    public static (TeamData? Home, TeamData? Away) QuickMatchTeams(TeamList teams, TeamList? nations = null)
    {
        var settings = SettingsData.Instance;
        if (settings.PlayNowSelectedId == -1 && teams.FindTeamById(settings.FavouriteTeamId) is not null)
        {
            settings.PlayNowSelectedId = settings.FavouriteTeamId;
        }

        var home = teams.FindTeamById(settings.PlayNowSelectedId) ?? teams.Teams.Find(t => t is not null);
        if (settings.PlayNowOpponentId == -1 && home is not null && DrawOpponent(nations, home.TeamId) is { } drawn)
        {
            settings.PlayNowOpponentId = drawn.TeamId;
        }

        var away = teams.FindTeamById(settings.PlayNowOpponentId) ?? teams.Teams.Find(t => t is not null && t != home) ?? home;
        return (home, away);
    }

    /// <summary>A nation other than the home team where a second draw allows; the list's last entry is never drawn.</summary>
    private static TeamData? DrawOpponent(TeamList? nations, int homeId)
    {
        var list = nations?.Teams;
        if (list is null || list.Count < 2)
        {
            return null;
        }

        var drawn = list[GameRandom.Range(0, list.Count - 1)];
        if (drawn?.TeamId == homeId)
        {
            drawn = list[GameRandom.Range(0, list.Count - 1)];
        }

        return drawn;
    }

    protected override void OnEnable()
    {
        ShowQuickMatchTeams();
        ShowChallengeProgress();
        ShowLastMatch();
        if (PlayButton is not null && UiSystem.Current.TopPopup is null)
        {
            UiSystem.Current.Focus(PlayButton);
        }

        if (SettingsData.Instance.FavouriteTeamId != -1)
        {
            LocalNotifications.EnableNotificationsCheck();
        }

        // Consent is asked only of someone who has played a match.
        GDPRConsentController.instance?.SetGDPRPromptAllowed(CloudInterface.GetLifetimeStats().AllGamesPlayed > 0);
        FreeTicketPopup.OfferIfDue();
    }

    private void ShowQuickMatchTeams()
    {
        if (Teams is null)
        {
            return;
        }

        var (home, away) = QuickMatchTeams(Teams, InternationalTeams);
        if (home is not null)
        {
            Home?.ShowTeam(home);
            HomeRating?.Value = (int)home.GetOverallRating();
        }

        if (away is not null)
        {
            Away?.ShowTeam(away);
            AwayRating?.Value = (int)away.GetOverallRating();
        }
    }

    private void ShowChallengeProgress()
    {
        var challenges = Runner?.GetChallengeMode();
        var structure = challenges?.GetChallengeStructure();
        for (int mode = 0; mode < ChallengeProgress.Count; mode++)
        {
            int total = 0, done = 0;
            for (int group = 0; group < (structure?.GetModeData(mode)?.Groups.Count ?? 0); group++)
            {
                total += structure!.GetGroupData(mode, group)?.Challenges.Count ?? 0; // looped only with a structure
                done += challenges!.GetNumberCompletedInGroup(mode, group, 0);
            }

            var (bar, count) = ChallengeProgress[mode];
            bar.Value = total > 0 ? (float)done / total : 0f;
            count.Text = $"{done} / {total}";
        }
    }

    private void ShowLastMatch()
    {
        var flow = SceneLoader.Instance();
        if (flow?.LastLoadFailure is { } failure)
        {
            LastMatchHeading?.Term("MainMenu/MatchDidNotStart");
            LastMatchLine?.Text = failure;
        }
        else if (flow?.LastOutcome is { } outcome)
        {
            LastMatchHeading?.Term(outcome.Quit ? "MainMenu/YouLeft" : outcome.Won ? "MainMenu/YouWon" : outcome.Drawn ? "MainMenu/YouDrew" : "MainMenu/YouLost");
            LastMatchLine?.Text = $"{TeamName(outcome.HomeTeamId, outcome.HomeTeam)} {outcome.HomeScore} – {outcome.AwayScore} {TeamName(outcome.AwayTeamId, outcome.AwayTeam)}";
        }
        else
        {
            LastMatchHeading?.Term("MainMenu/NoMatchYet");
            LastMatchLine?.Text = TermLabel.Shown("MainMenu/NoMatchYetLine");
        }
    }

    /// <summary>The team's name in the language shown, or the name kept with the result when the team is not in the list.</summary>
    private string TeamName(int teamId, string kept) =>
        (Teams?.FindTeamById(teamId) ?? Runner?.UnionTeamList?.FindTeamById(teamId))?.GetFullTeamName() ?? kept;

    /// <summary>The quick match's screen opens on the teams this panel shows.</summary>
    private void OnQuickMatchClicked()
    {
        var (home, away) = Teams is null ? (null, null) : QuickMatchTeams(Teams, InternationalTeams);
        Runner?.PlayNowMode.TeamSelectionMenu?.GetComponent<Selection.TeamSelectPlayNow>()?.SetInitialTeams(home?.TeamId ?? -1, away?.TeamId ?? -1);
        Runner?.OnPlayNowClicked();
    }
}
