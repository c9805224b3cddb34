/*
 * Drives a TournamentRunner from menu clicks to the launch of a match and back again. Build wires
 * the runner to small classes that write down menu moves, count tickets and energy, and collect
 * match set-ups. The tests call the runner's click and event methods, then read those records and
 * run.Manager.ActiveChampionship. No match is played: its outcome comes back as an exit token
 * through OnSceneLoadedEvent, or is recorded on the challenge mode beforehand.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Competitions.Tests;

/// <summary>From the menu to a match and back, through the runner, with the front end's side played by small stand-ins.</summary>
public sealed class RunnerTests
{
    /// <summary>
    /// Each move is kept as a short text such as "forward teams", so a test can compare both the
    /// way of moving and the menu. Going back and refreshing are noted without touching
    /// CurrentMenu.
    /// </summary>
    private sealed class Navigation : IMenuNavigation
    {
        public List<string> Moves { get; } = [];

        public EngineObject? HomeMenu { get; set; }

        public EngineObject? CurrentMenu { get; private set; }

        public void NavigateForward(EngineObject menu) => Move("forward", menu);

        public void NavigateForwardNoFade(EngineObject nextMenu, bool doFadeOut, params EngineObject[] extraStackMenus) => Move("nofade", nextMenu);

        public void NavigateSideways(EngineObject menu, bool asNewMenu) => Move("sideways", menu);

        public void NavigateBack() => Moves.Add("back");

        public void PopupShow(EngineObject popup) => Move("popup", popup);

        public void RefreshCurrentMenu() => Moves.Add("refresh");

        private void Move(string how, EngineObject menu)
        {
            CurrentMenu = menu;
            Moves.Add($"{how} {menu.Name}");
        }
    }

    /// <summary>
    /// PlayGame takes one away without looking at the balance, so the runner has to ask CanPlayGame
    /// first.
    /// </summary>
    private sealed class Wallet : IPlayCurrency
    {
        public int Balance { get; set; }

        public bool CanPlayGame() => Balance > 0;

        public void PlayGame() => Balance--;

        public void Award(int amount) => Balance += amount;
    }

    /// <summary>
    /// A transition is only noted and finishAction is never called, so control returns to the test
    /// at once with the set-up ready to inspect.
    /// </summary>
    private sealed class Launcher : IMatchLauncher
    {
        public List<DirectorData> Started { get; } = [];

        /// <summary>
        /// The index is part of the name, so a test can tell which of the nine profiles was picked.
        /// The player limits below work the same way, with one entry for each difficulty from 0 to
        /// 2.
        /// </summary>
        public IReadOnlyList<StadiumWeatherProfile> WeatherProfiles { get; } =
            [.. Enumerable.Range(0, 9).Select(i => new StadiumWeatherProfile { Name = $"weather {i}" })];

        public IReadOnlyList<PlayerLimits> UserPlayerLimits { get; } = [.. Enumerable.Range(0, 3).Select(i => new PlayerLimits { Name = $"user {i}" })];

        public IReadOnlyList<PlayerLimits> AIPlayerLimits { get; } = [.. Enumerable.Range(0, 3).Select(i => new PlayerLimits { Name = $"computer {i}" })];

        public T CreateInstanceForGame<T>()
            where T : class, new() => new();

        public void GameTransition(DirectorData setUp, Action? finishAction) => Started.Add(setUp);
    }

    private sealed record Rig(TournamentRunner Runner, Navigation Navigation, Wallet Tickets, Wallet Energy, Launcher Launcher);

    /// <summary>
    /// There is one ticket and no energy at the start, so a quick match can be played once and a
    /// match that costs energy not at all.
    /// </summary>
    private static Rig Build()
    {
        var navigation = new Navigation();
        var tickets = new Wallet { Balance = 1 };
        var energy = new Wallet();
        var launcher = new Launcher();
        // The component is added to an inactive object, so its menus, wallets and modes are all in
        // place before SetActive(true) further down.
        var runner = new EngineObject("menu", active: false).AddComponent<TournamentRunner>();
        runner.FrontEndNavigation = navigation;
        runner.ChampionshipHub = new EngineObject("hub");
        runner.DefaultTeamSelectionMenu = new EngineObject("teams");
        runner.KitSelectMenu = new EngineObject("kits");
        runner.EnergyShopPopup = new EngineObject("energy shop");
        runner.MasterTeamList = CompetitionRun.Teams(6);
        runner.Tickets = tickets;
        runner.Energy = energy;
        runner.MatchLauncher = launcher;
        runner.PacificCupMode.TournamentData = CompetitionRun.LeagueCup(4, 1);
        runner.PlayNowMode.TournamentData = new PlayNowDefinition
        {
            Name = "Quick match",
            SaveFileName = CompetitionRun.NewSaveName("PlayNow"),
            EligibleTeams = runner.MasterTeamList,
        };
        runner.Object.SetActive(true);
        return new Rig(runner, navigation, tickets, energy, launcher);
    }

    [Fact]
    public void A_cup_goes_from_team_selection_to_the_hub_to_the_kits_and_after_a_token_win_resumes_at_the_hub()
    {
        using var run = new CompetitionRun();
        var rig = Build();
        // The cup does not exist until its mode has been started.
        Assert.Null(rig.Runner.GetPacificCup());
        rig.Runner.OnStartPacificClicked();
        // The opponent is -1 because a cup draws its own fixtures and the user picks only a team.
        rig.Runner.SetTeamSelected(2, -1);
        Assert.Equal(["forward teams", "sideways hub"], rig.Navigation.Moves);
        Assert.False(TournamentRunner.IsEnergyConsumingGameMode());

        // For a cup, the play button leads to the kit selection and not straight into a match.
        rig.Runner.OnTournamentPlayClicked();
        Assert.Equal("forward kits", rig.Navigation.Moves[^1]);
        var cup = (LeagueCup)run.Manager.ActiveChampionship!;
        // The token stands for a won match. The runner must record the win and advance the cup, so
        // one win and stage 2 are expected.
        rig.Runner.OnSceneLoadedEvent(TournamentRunner.kExitTokenWin);
        Assert.Equal("nofade hub", rig.Navigation.Moves[^1]);
        Assert.Equal((1, 2), (cup.HistoryStats.Won, cup.GetChampStage()));

        // While the cup is still the active championship, loading keeps that same object instead
        // of making another from the save.
        rig.Runner.LoadTournaments();
        Assert.Same(cup, rig.Runner.GetPacificCup());
        // With no active championship the click has to read the save. It finds a cup under way, so
        // it goes to the hub and skips the team selection.
        run.Manager.ActiveChampionship = null;
        rig.Runner.OnStartPacificClicked();
        Assert.Equal("forward hub", rig.Navigation.Moves[^1]);
        Assert.Equal((2, 2), (run.Manager.ActiveChampionship!.GetYourTeamId(), run.Manager.ActiveChampionship.GetChampStage()));

        // Quitting drops both the active championship and the runner's own cup.
        rig.Runner.OnQuitClick();
        Assert.Null(run.Manager.ActiveChampionship);
        Assert.Null(rig.Runner.GetPacificCup());
    }

    [Fact]
    public void A_quick_match_is_gated_by_a_ticket_and_builds_its_own_set_up()
    {
        using var run = new CompetitionRun();
        // The settings are one shared instance, so a test sets the values it relies on before the
        // runner reads them.
        SettingsData.Instance.MatchTime = 1;
        SettingsData.Instance.DayNight = 1;
        var rig = Build();
        rig.Runner.OnPlayNowClicked();
        rig.Runner.SetTeamSelected(3, 5);
        // A quick match has no kit step on this path, so the click launches the match directly.
        rig.Runner.OnTournamentPlayClicked();
        var setUp = Assert.Single(rig.Launcher.Started);
        var match = Assert.IsType<MatchLeagueData>(setUp.Match);
        Assert.Equal((3, 5, UserTeamSelection.Home), (match.HomeTeam!.TeamId, match.AwayTeam!.TeamId, match.UserTeam));
        // Match time 1 gives 360 seconds of normal time, and extra time gets a quarter of that.
        Assert.Equal((360, 90), (match.Timekeeping!.NormalRealtimeDurationSeconds, match.Timekeeping.ExtraTimeRealtimeDurationSeconds));
        Assert.True(match.Progression!.CanTieEndOfNormalTime);
        Assert.True(setUp.SceneOptions.IsNight);
        Assert.EndsWith("_night", setUp.SceneOptions.StadiumSceneName, StringComparison.Ordinal);
        Assert.NotNull(setUp.WeatherProfile);
        Assert.Equal(0, rig.Tickets.Balance);

        // The only ticket is spent, so a second click must not start another match.
        rig.Runner.OnTournamentPlayClicked();
        Assert.Single(rig.Launcher.Started);
        int moves = rig.Navigation.Moves.Count;
        // The draw goes into the history, but after a quick match the runner moves to no menu.
        rig.Runner.OnSceneLoadedEvent(TournamentRunner.kExitTokenDraw);
        Assert.Equal(moves, rig.Navigation.Moves.Count);
        Assert.Equal(1, ((PlayNow)run.Manager.ActiveChampionship!).SaveData.History.Drawn);
    }

    [Fact]
    public void A_competition_match_takes_the_competitions_weather_its_golden_point_and_the_difficultys_limits()
    {
        using var run = new CompetitionRun();
        SettingsData.Instance.Difficulty = 2;
        var rig = Build();
        // A snow chance of 1 with the other two at 0 leaves nothing to luck, so the expected
        // profile is fixed at number 8.
        var cup = CompetitionRun.LeagueCup(4, 1);
        (cup.GoldenPoint, cup.DryChance, cup.RainChance, cup.SnowChance) = (true, 0f, 0f, 1f);
        rig.Runner.PacificCupMode.TournamentData = cup;
        rig.Runner.OnStartPacificClicked();
        rig.Runner.SetTeamSelected(2, -1);
        // Going into the game directly passes over the kit selection.
        rig.Runner.GoIntoGame();

        var setUp = Assert.Single(rig.Launcher.Started);
        var progression = setUp.Match!.Progression!;
        // With golden point a match may not end level after normal time. It goes to extra time,
        // where the first score decides, and a tie is allowed only after that.
        Assert.Equal((false, true, true), (progression.CanTieEndOfNormalTime, progression.CanTieEndOfExtraTime, progression.ExtraTimeGoldenPoint));
        Assert.Equal("weather 8", setUp.WeatherProfile!.Name);

        // Each side plays to its one asset of the difficulty: the user's side to the user's, the other to the computer's.
        var match = setUp.Match!;
        // The fixture list decides whether the user is at home, so the sides are told apart by
        // UserTeam.
        var (user, computer) = match.UserTeam == UserTeamSelection.Away ? (match.AwayTeam!, match.HomeTeam!) : (match.HomeTeam!, match.AwayTeam!);
        Assert.Equal(2, user.TeamId);
        Assert.Equal(("user 2", "computer 2"), (user.PlayerLimits?.Name, computer.PlayerLimits?.Name));
    }

    [Fact]
    public void Without_a_competition_a_match_costs_energy_and_a_missing_one_opens_the_shop()
    {
        using var run = new CompetitionRun();
        var rig = Build();
        // A match outside any competition uses energy, and as Build gives none, the mode is locked
        // and the popup shown is the energy shop.
        rig.Runner.OnNoChampionshipClicked();
        Assert.True(TournamentRunner.IsEnergyConsumingGameMode());
        Assert.True(rig.Runner.IsLocked());
        rig.Runner.ShowRelevantLockedShopPopup();
        Assert.Equal("popup energy shop", rig.Navigation.Moves[^1]);
    }

    [Fact]
    public void After_a_challenge_the_map_opens_while_its_group_has_challenges_left_and_the_introduction_goes_home()
    {
        using var run = new CompetitionRun();
        var rig = Build();
        rig.Navigation.HomeMenu = new EngineObject("home");
        rig.Runner.ChallengeMapMenu = new EngineObject("map");
        rig.Runner.ChallengeMode.HubMenu = new EngineObject("challenge hub");
        // One group with two challenges is the smallest structure in which the group is first
        // partly and then fully done.
        var structure = new ChallengeStructure { Modes = [new() { Groups = [new() { Challenges = [new ChallengeData(), new ChallengeData()] }] }] };
        rig.Runner.ChallengeMode.TournamentData = new ChallengeModeDefinition { Name = "Challenges", SaveFileName = CompetitionRun.NewSaveName("Challenges"), Challenges = structure };
        // Loading is what creates the challenge mode from its definition, and the test then makes
        // it the active championship itself.
        rig.Runner.LoadTournaments();
        var challenges = rig.Runner.GetChallengeMode()!;
        run.Manager.ActiveChampionship = challenges;
        Assert.True(TournamentRunner.IsEnergyConsumingGameMode());

        challenges.SetCurrentChallengeId(new ChallengeId(0, 0, 0, 0));
        // The win is recorded before the event, because the runner chooses the next menu from what
        // is already done. One of the two challenges is still open, so the map comes up.
        challenges.RecordWin(challenges.GetCurrentChallengeId()!);
        rig.Runner.OnSceneLoadedEvent(TournamentRunner.kExitMatchEnded);
        Assert.Equal("nofade map", rig.Navigation.Moves[^1]);

        // The third number picks the challenge within the group. With this one won the group is
        // complete, so the runner opens the hub.
        challenges.SetCurrentChallengeId(new ChallengeId(0, 0, 1, 0));
        challenges.RecordWin(challenges.GetCurrentChallengeId()!);
        rig.Runner.OnSceneLoadedEvent(TournamentRunner.kExitMatchEnded);
        Assert.Equal("nofade challenge hub", rig.Navigation.Moves[^1]);
        // The wallet began with one ticket, so one has been awarded along the way.
        Assert.Equal(2, rig.Tickets.Balance);

        // In the introduction the finished group no longer matters, and the runner goes to the
        // home menu.
        challenges.SetIntroStage();
        rig.Runner.OnSceneLoadedEvent(TournamentRunner.kExitMatchEnded);
        Assert.Equal("nofade home", rig.Navigation.Moves[^1]);
    }
}
