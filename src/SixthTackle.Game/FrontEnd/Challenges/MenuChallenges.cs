using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Trees;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.MatchUi;
using SixthTackle.Game.Services.Economy;
using SixthTackle.Game.Services.Metrics;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Challenges;

/// <summary>
/// The challenges screen: the groups of both maps, each completed, open or locked, and the start of a challenge
/// match. Groups open one after another as each is completed once.
/// </summary>
public sealed class MenuChallenges : Component
{
    /// <summary>Seconds between offers of the day's free tickets.</summary>
    private const float kRefreshSeconds = 1f;

    private static readonly string[] s_modeTerms = ["Challenges/Map/Northern", "Challenges/Map/Southern"];

    private bool _showingPopup;

    /// <summary>The small maps on the group buttons, by map type; a type past the end shows none.</summary>
    public Sprite?[] MapImages { get; set; } = [];

    public (Colour Land, Colour Coast) MapColours { get; set; } = (Theme.Raised, Theme.QuietText);

    /// <summary>The director's tree for every challenge match, in place of the director's own: a challenge is joined part-way.</summary>
    public TreeAsset? ChallengeDirectorBehavior { get; set; }

    public TournamentRunner? TournamentRunner { get; set; }

    public MenuNavigation? MenuNavigation { get; set; }

    /// <summary>The day's free tickets, offered while the screen is up.</summary>
    public FreeTicketPopup? FreeTicketPopup { get; set; }

    /// <summary>Shown by a challenge's button when there is not the energy to play it.</summary>
    public EngineObject? EnergyShopPopup { get; set; }

    /// <summary>The map of one group.</summary>
    public MenuChallengeSelect? ChallengeSelectionMenu { get; set; }

    private readonly List<GroupData> _challengeRows = [];

    /// <summary>One list of group buttons a map, in the order of the maps.</summary>
    public List<Stack> ButtonParentContainer { get; } = [];

    /// <summary>The group buttons made for each map, in the order of the containers.</summary>
    public IReadOnlyList<List<ChallengeGroupButton>> Buttons => [.. _challengeRows.Select(row => row.Buttons)];

    /// <summary>The first match of a new player; its sides are set from the favourite team and its rival.</summary>
    public ChallengeData? IntroChallengeData { get; set; }

    private ChallengeMode? Challenges => TournamentRunner?.GetChallengeMode();

    public ChallengeStructure? ChallengesList => Challenges?.GetChallengeStructure();

    public static MenuChallenges Build(TournamentRunner runner)
    {
        var menu = new MenuChallenges { TournamentRunner = runner };
        var maps = Row();
        maps.Align = StackAlign.Stretch;
        foreach (var term in s_modeTerms)
        {
            var groups = ListColumn();
            menu.ButtonParentContainer.Add(groups);
            menu._challengeRows.Add(new GroupData());
            UiBuild.Adopt(UiBuild.RectOf(maps), Card(Column(Heading().Term(term), groups, Space())).Grow());
        }

        var canvas = Screen("Challenges", Column(
            TopBar(Heading().Term("Challenges/Title"), back: () => MenuNavigation.Instance?.NavigateBack()),
            maps.Grow(),
            FrontEndWords.MenuHints()));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(menu);
        return menu;
    }

    /// <summary>Starts challenge <paramref name="challengeDataIndex"/> of the first map, counted across its groups of four, at the easiest difficulty.</summary>
    public void GoIntoGame(int challengeDataIndex) => GoIntoGame(new ChallengeId(0, challengeDataIndex / 4, challengeDataIndex % 4, 0));

    /// <summary>Starts a challenge; the callers have checked the energy.</summary>
    public void GoIntoGame(ChallengeId challengeId)
    {
        if (Challenges is not { } challenges || ChampionshipManager.Instance is not { } manager
            || TournamentRunner?.MatchLauncher is not { } launcher || ChallengesList?.GetChallengeData(challengeId) is not { } challenge)
        {
            return;
        }

        manager.SetActiveChampionship(challenges);
        challenges.SetCurrentChallengeId(challengeId);
        var setUp = SetupChallengeGame(challenge, challengeId.Difficulty);
        Metrics.StartGameChallenge(challenges.GetSettings()?.GetDisplayName() ?? "", challengeId.GetPackedId());
        launcher.OnGoPressed(setUp, null);
        EnergyController.Instance?.PlayGame();
    }

    /// <summary>
    /// The first match of a new player, right after the favourite team is chosen: the favourite against its rival,
    /// at the easiest difficulty, for no energy, with the welcome shown once it has loaded.
    /// </summary>
    public void GoIntoStarterChallenge()
    {
        if (Challenges is not { } challenges || ChampionshipManager.Instance is not { } manager
            || TournamentRunner is not { MatchLauncher: { } launcher } runner || IntroChallengeData is not { } intro)
        {
            return;
        }

        manager.SetActiveChampionship(challenges);
        challenges.SetCurrentChallengeId(null);
        challenges.SetIntroStage();
        (intro.HomeTeam, intro.AwayTeam) = FirstMatchTeams(runner, intro, SettingsData.Instance.FavouriteTeamId);
        var setUp = SetupChallengeGame(intro, difficulty: 0);
        Metrics.StartGameChallenge("IntroChallenge", 0);
        launcher.OnGoPressed(setUp, GameWelcomeTo.ShowMe);
    }

    /// <summary>
    /// The sides of the first match: the favourite on the authored user side against its listed rival. With no listed
    /// rival it meets the authored opponent, or the authored user side when the opponent is the favourite itself.
    /// </summary>
    public static (TeamData? Home, TeamData? Away) FirstMatchTeams(TournamentRunner runner, ChallengeData intro, int favourite)
    {
        bool userHome = intro.UserTeam == UserTeamSelection.Home;
        var (authoredMine, authoredTheirs) = userHome ? (intro.HomeTeam, intro.AwayTeam) : (intro.AwayTeam, intro.HomeTeam);
        if (runner.MasterTeamList?.FindTeamById(favourite) is not { } mine)
        {
            return (intro.HomeTeam, intro.AwayTeam);
        }

        var rival = runner.InternationalRivalsList.Find(pair => pair.TeamID == favourite);
        var theirs = (rival is null ? null : runner.MasterTeamList.FindTeamById(rival.RivalTeamID))
            ?? (authoredTheirs?.TeamId == favourite ? authoredMine : authoredTheirs);
        return userHome ? (mine, theirs) : (theirs, mine);
    }

    /// <summary>The match set-up of a challenge at a difficulty, made through the runner's match launcher, which both callers have.</summary>
    public DirectorData SetupChallengeGame(ChallengeData challengeData, int difficulty) =>
        ChallengeSetUp.Build(
            TournamentRunner?.MatchLauncher ?? throw new InvalidOperationException("A challenge is set up with no match launcher."),
            challengeData, difficulty, Challenges?.GetSettings()?.GetDisplayName() ?? "", ChallengeDirectorBehavior);

    /// <summary>Opens a group's map at the first difficulty the group has not been completed at.</summary>
    public void OpenGroup(int mode, int group)
    {
        if (ChallengeSelectionMenu is not { } map || TournamentRunner is not { } runner || Challenges is not { } challenges)
        {
            return;
        }

        map.SetChallengeGroup(runner, mode, group, Math.Min(challenges.GetCurrentDifficultyForGroup(mode, group), 2));
        MenuNavigation.Instance?.NavigateForward(map.Object);
    }

    protected override void OnEnable()
    {
        PopulateChallenges();
        _showingPopup = false;
        Navigator?.OnPopupHideAll.Add(OnPopupHideAll);
        Navigator?.OnPopupShow.Add(OnPopupShow);
        // The day's free tickets are offered as the screen comes up, then looked at again every second.
        StartRoutine(Refresh());
        var first = Buttons.SelectMany(list => list).FirstOrDefault(b => b.GroupState == ChallengeGroupButton.State.Unlocked);
        UiSystem.Current.Focus(first?.Button);
    }

    protected override void OnDisable()
    {
        Navigator?.OnPopupHideAll.Remove(OnPopupHideAll);
        Navigator?.OnPopupShow.Remove(OnPopupShow);
    }

    public void OnPopupShow() => _showingPopup = true;

    public void OnPopupHideAll() => _showingPopup = false;

    private MenuNavigation? Navigator => MenuNavigation ?? MenuNavigation.Instance;

    private System.Collections.IEnumerator Refresh()
    {
        while (true)
        {
            if (!_showingPopup)
            {
                CheckForDailyFreeTicketPopup();
            }

            yield return Wait.RealSeconds(kRefreshSeconds);
        }
    }

    private void CheckForDailyFreeTicketPopup()
    {
        if ((FreeTicketPopup ?? FreeTicketPopup.Shown) is { } offer && FreeTicketPopup.ShouldShow)
        {
            Navigator?.PopupShow(offer.Object);
        }
    }

    /// <summary>Rebuilds every group button from the saved progress; a map without a list, or a list without a map, gets none.</summary>
    private void PopulateChallenges()
    {
        for (int mode = 0; mode < ButtonParentContainer.Count; mode++)
        {
            if (mode >= _challengeRows.Count)
            {
                continue;
            }

            foreach (var button in _challengeRows[mode].Buttons)
            {
                EngineObject.Destroy(button.Object);
            }

            _challengeRows[mode].Buttons.Clear();
            var groups = ChallengesList?.GetModeData(mode)?.Groups ?? [];
            for (int group = 0; group < groups.Count; group++)
            {
                AddGroupButton(groups[group], mode, group);
            }
        }
    }

    /// <summary>Groups before the one to play next are completed; those after it are locked.</summary>
    private void AddGroupButton(ChallengeStructure.ChallengeGroupData challengeGroupData, int modeIndex, int groupIndex)
    {
        int unlocked = Challenges?.GetUnlockedModeStage(modeIndex) ?? 0;
        var state = groupIndex < unlocked ? ChallengeGroupButton.State.Completed
            : groupIndex == unlocked ? ChallengeGroupButton.State.Unlocked
            : ChallengeGroupButton.State.Locked;
        var button = ChallengeGroupButton.Build(this);
        button.PopulateData(challengeGroupData, modeIndex, groupIndex, state);
        if (button.Button is { } control)
        {
            UiBuild.Adopt(UiBuild.RectOf(ButtonParentContainer[modeIndex]), control);
            control.Object.SetActive(true);
        }

        _challengeRows[modeIndex].Buttons.Add(button);
    }

    /// <summary>The group buttons made for one map; the screen destroys them before it makes them again.</summary>
    public sealed class GroupData
    {
        public List<ChallengeGroupButton> Buttons { get; } = [];
    }
}
