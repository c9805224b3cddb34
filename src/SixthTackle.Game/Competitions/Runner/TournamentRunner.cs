using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Matches.Core;
using CareerLeague = SixthTackle.Game.CareerMode.Model.CareerLeague;

namespace SixthTackle.Game.Competitions.Runner;

/// <summary>
/// The front end's one controller of the competition modes: it makes a mode's competition from its
/// settings, loads its save, makes it active and sends the user to team selection or to its hub.
/// </summary>
public sealed partial class TournamentRunner : Component
{
    public IMenuNavigation? FrontEndNavigation;
    public EngineObject? ChampionshipHub;
    public EngineObject? DefaultTeamSelectionMenu;
    public EngineObject? KitSelectMenu;
    public EngineObject? EnergyShopPopup;

    /// <summary>The career player's profile on the main menu; optional.</summary>
    public global::SixthTackle.Game.CareerMode.Screens.EditPlayerButton? EditProfileButton;

    /// <summary>Carries an <see cref="IChallengeMap"/>.</summary>
    public EngineObject? ChallengeMapMenu;
    public TeamList? MasterTeamList;

    /// <summary>The fifteen-a-side squads a quick match may also be played between.</summary>
    public TeamList? UnionTeamList;
    public List<TeamRivals> InternationalRivalsList = [];

    public ButtonSettings FourNationsMode = new();
    public ButtonSettings PacificCupMode = new();
    public ButtonSettings WorldCupMode = new();
    public ButtonSettings CareerMode = new();
    public ButtonSettings PlayNowMode = new();
    public ButtonSettings ChallengeMode = new();
    public ButtonSettings EuropeanLeagueMode = new();
    public ButtonSettings AustralianLeagueMode = new();
    public ButtonSettings StateOfOriginMode = new();
    public ButtonSettings SingleLeagueMode = new();

    /// <summary>The loaded competition of each mode that has a save; play now is never kept.</summary>
    private readonly Dictionary<ButtonSettings, IChampionship?> _cached = [];

    private static ChampionshipManager Manager => ChampionshipManager.Ensure();

    /// <summary>The modes kept loaded for the menus, in the order they are loaded.</summary>
    private IEnumerable<ButtonSettings> CachedModes =>
        [CareerMode, FourNationsMode, WorldCupMode, EuropeanLeagueMode, AustralianLeagueMode, SingleLeagueMode, PacificCupMode, StateOfOriginMode, ChallengeMode];

    public LeagueCup? GetPacificCup() => Cached(PacificCupMode) as LeagueCup;

    public LeagueCup? GetStateOfOrigin() => Cached(StateOfOriginMode) as LeagueCup;

    /// <summary>Never null once the modes are loaded.</summary>
    public ChallengeMode? GetChallengeMode() => Cached(ChallengeMode) as ChallengeMode;

    public FourNations? GetFourNations() => Cached(FourNationsMode) as FourNations;

    public WorldCup? GetWorldCup() => Cached(WorldCupMode) as WorldCup;

    public PassThrough? GetSingleLeague() => Cached(SingleLeagueMode) as PassThrough;

    public CareerLeague? GetEuropeanLeague() => Cached(EuropeanLeagueMode) as CareerLeague;

    public CareerLeague? GetAustralianLeague() => Cached(AustralianLeagueMode) as CareerLeague;

    /// <summary>The loaded competition of a mode, null when it has no save.</summary>
    public IChampionship? Cached(ButtonSettings mode) => _cached.GetValueOrDefault(mode);

    public void OnStartPacificClicked() => StartMode("Pacific Cup mode", PacificCupMode);

    public void OnStartStateClicked() => StartMode("State of Origin mode", StateOfOriginMode);

    public void OnStartFourClicked() => StartMode("Four Nations mode", FourNationsMode);

    public void OnStartWorldClicked() => StartMode("World Cup mode", WorldCupMode);

    /// <summary>The career is also remembered as the competition its player editor returns to.</summary>
    public void OnStartCareerClicked()
    {
        StartMode("Career mode", CareerMode);
        _savedActiveChampionship = GetCareer();
    }

    public void OnStartEuropeanLeagueClicked() => StartMode("European league mode", EuropeanLeagueMode);

    public void OnStartAustralianLeagueClicked() => StartMode("Australian league mode", AustralianLeagueMode);

    public void OnPlayNowClicked()
    {
        Log.Info("Play Now mode");
        OnModeClicked(PlayNowMode);
    }

    public void OnNoChampionshipClicked()
    {
        _savedActiveChampionship = null;
        Manager.ActiveChampionship = null;
        Log.Info("Single Match mode");
    }

    /// <summary>Makes every mode's competition afresh and loads its save, showing each on its main-menu panel.</summary>
    public void LoadTournaments()
    {
        foreach (var mode in CachedModes)
        {
            _cached[mode] = mode.TournamentData is { } data && data.Validate() ? LoadCached(mode, data) : null;
            RefreshPanel(mode);
        }
    }

    /// <summary>The mode's main-menu panel shows what was just loaded; the career's also sets the player's profile.</summary>
    private void RefreshPanel(ButtonSettings mode)
    {
        if (mode != CareerMode)
        {
            mode.MainMenuPanel?.GetComponent<FrontEnd.Hub.MainMenuTournament>()?.Refresh();
            return;
        }

        mode.MainMenuPanel?.GetComponentInChildren<FrontEnd.Hub.MainMenuCareer>(includeInactive: true)?.UpdateInfo();
        var career = GetCareer();
        EditProfileButton?.SetPlayer(career?.GetCareerPlayer(), career is null, career?.GetCurrentChampionshipDefinition());
    }

    public void OnModeClicked(ButtonSettings? mode)
    {
        if (mode?.TournamentData is not { } data || !data.Validate())
        {
            Log.Error("Definition not found");
            return;
        }

        _savedActiveChampionship = null;
        var championship = Manager.SetActiveChampionship(data.CreateChampionship())!; // just made
        if (!championship.FileExists() || !championship.Load() || mode == PlayNowMode)
        {
            InitializeChampionship(championship);
            GoToTeamSelect(mode.TeamSelectionMenu, data);
        }
        else if (championship.HasChampionshipStarted())
        {
            Log.Info($"Loaded. Your team: {GetTeamName(championship.GetYourTeamId())}");
            championship.MatchPrepare();
            GoToHub(mode.HubMenu, false);
        }
        else
        {
            GoToTeamSelect(mode.TeamSelectionMenu, data);
        }
    }

    /// <summary>A new game with the team still to be chosen.</summary>
    public static void InitializeChampionship(IChampionship championship)
    {
        championship.SetDefaults();
        championship.SetChampMode(true);
        championship.SetYourTeamId(ChampConstants.kTeamIdRandom);
    }

    /// <summary>The team-selection screens' confirm; an opponent of -1 leaves the quick match's opponent as it is.</summary>
    public void SetTeamSelected(int teamId, int playNowOpponentTeamId)
    {
        if (Manager.ActiveChampionship is not { } championship)
        {
            return;
        }

        championship.SetYourTeamId(teamId);
        if (playNowOpponentTeamId != -1)
        {
            championship.SetPlayNowOpponentTeamId(playNowOpponentTeamId);
        }

        SetUpAndGoToHub();
    }

    public void SetUpAndGoToHub()
    {
        if (Manager.ActiveChampionship is { } championship)
        {
            championship.SetupChampionship();
            championship.MatchPrepare();
            championship.Save();
        }

        GoToHub(null, true);
    }

    public void GoToHub(EngineObject? hub, bool fromTeamSelection)
    {
        hub ??= ChampionshipHub;
        if (hub is null || FrontEndNavigation is null)
        {
            Log.Error("Either the hub menu is null or the navigation script could not be found.");
            return;
        }

        if (fromTeamSelection)
        {
            FrontEndNavigation.NavigateSideways(hub, true);
        }
        else
        {
            FrontEndNavigation.NavigateForward(hub);
        }
    }

    public void GoToTeamSelect(EngineObject? screen, ChampionshipData? settings)
    {
        screen ??= DefaultTeamSelectionMenu;
        if (screen is null || FrontEndNavigation is null)
        {
            Log.Error("Either the team select menu is null or the navigation script could not be found.");
            return;
        }

        FrontEndNavigation.NavigateForward(screen);
        foreach (var component in screen.Components)
        {
            (component as ITeamSelectTournament)?.SetTeamList(settings as RuderChampionshipData);
        }
    }

    /// <summary>Abandons the active competition: its save is deleted and every mode loaded again.</summary>
    public void OnQuitClick()
    {
        if (Manager.ActiveChampionship is not { } championship || !championship.FileExists())
        {
            return;
        }

        championship.Delete();
        Manager.ActiveChampionship = null;
        LoadTournaments();
    }

    public string GetTeamName(int teamId) =>
        MasterTeamList?.FindTeamById(teamId) is { } team ? team.GetFullTeamName() : ChampionshipManager.GetTeamName(teamId);

    protected override void OnEnable() => LoadTournaments();

    private void StartMode(string logLine, ButtonSettings mode)
    {
        Log.Info(logLine);
        OnModeClicked(mode);
        _cached[mode] = Manager.ActiveChampionship is { } active && IsSameCompetition(active, mode) ? active : null;
    }

    /// <summary>The active competition stands for the mode when it has the mode's class and settings.</summary>
    private static bool IsSameCompetition(IChampionship championship, ButtonSettings mode) =>
        mode.TournamentData is { } data && championship.GetSettings() == data;

    private IChampionship? LoadCached(ButtonSettings mode, ChampionshipData data)
    {
        var loaded = data.CreateChampionship();
        if (loaded is PassThrough passThrough)
        {
            return loaded.FileExists() && loaded.Load() ? ResumeSingleLeague(passThrough) : null;
        }

        if (loaded is ChallengeMode challenges)
        {
            challenges.Tickets = Tickets;
            // Challenges are always kept: both calls allow saving, and fresh progress serves without a save.
            if (loaded.FileExists())
            {
                loaded.Load();
            }

            return loaded;
        }

        if (!loaded.FileExists() || !loaded.Load())
        {
            return null;
        }

        if (Manager.ActiveChampionship is { } active && active.GetType() == loaded.GetType() && IsSameCompetition(active, mode))
        {
            return active;
        }

        loaded.MatchPrepare();
        return loaded;
    }

    /// <summary>The league picked before is the active one, or is loaded from its own save.</summary>
    private PassThrough ResumeSingleLeague(PassThrough passThrough)
    {
        if (passThrough.GetSelectedTournamentDefintion() is not { } league)
        {
            return passThrough;
        }

        if (Manager.ActiveChampionship is RuderChampionshipBase active && active.GetSettings() == league)
        {
            passThrough.SetSelectedTournament(active);
            return passThrough;
        }

        if (league.CreateChampionship() is RuderChampionshipBase picked && picked.FileExists() && picked.Load())
        {
            passThrough.SetSelectedTournament(picked);
        }

        passThrough.MatchPrepare();
        return passThrough;
    }
}
