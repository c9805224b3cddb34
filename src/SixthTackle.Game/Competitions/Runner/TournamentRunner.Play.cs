using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Game.Competitions.Runner;

/// <summary>The hub's play button: the currency gate, and the quick match's set-up.</summary>
public sealed partial class TournamentRunner
{
    /// <summary>Energy pays for matches outside a competition.</summary>
    public IPlayCurrency? Energy;

    public IPlayCurrency? Tickets;

    public IMatchLauncher? MatchLauncher;

    /// <summary>No competition, the career and the challenges cost energy; everything else a ticket.</summary>
    public static bool IsEnergyConsumingGameMode() =>
        ChampionshipManager.Instance?.ActiveChampionship is not { } active || active is IConsumesEnergy;

    public static bool IsTicketConsumingGameMode() => !IsEnergyConsumingGameMode();

    /// <summary>A missing currency, or no controller to ask, locks the match.</summary>
    public bool IsLocked() => !(Currency()?.CanPlayGame() ?? false);

    /// <summary>Energy has a shop; a missing ticket just starts no match.</summary>
    public void ShowRelevantLockedShopPopup()
    {
        if (IsEnergyConsumingGameMode() && EnergyShopPopup is not null)
        {
            FrontEndNavigation?.PopupShow(EnergyShopPopup);
        }
    }

    public void OnTournamentPlayClicked()
    {
        if (Manager.ActiveChampionship is not { } championship)
        {
            return;
        }

        if (championship is not PlayNow && championship.IsNonMatchStage())
        {
            AdvanceTournament();
            FrontEndNavigation?.RefreshCurrentMenu();
        }
        else if (IsLocked())
        {
            ShowRelevantLockedShopPopup();
        }
        else if (championship is PlayNow)
        {
            GoIntoGame();
        }
        else if (KitSelectMenu is not null)
        {
            FrontEndNavigation?.NavigateForward(KitSelectMenu);
        }
    }

    /// <summary>Builds the set-up of the active competition's next match, starts it and spends the currency.</summary>
    public void GoIntoGame()
    {
        // A second press of play while the match loads would pay for it twice.
        if (Manager.ActiveChampionship is not RuderChampionshipBase championship || MatchLauncher is not { } launcher || launcher.IsGoingIntoMatch)
        {
            return;
        }

        var settings = SettingsData.Instance;
        var setUp = launcher.CreateInstanceForGame<DirectorData>();
        var match = launcher.CreateInstanceForGame<MatchLeagueData>();
        setUp.Match = match;
        match.Timekeeping = launcher.CreateInstanceForGame<MatchTimekeepingData>();
        bool winnerRequired = false;
        if (championship is PlayNow playNow)
        {
            SetPlayNowTeams(match, playNow);
        }
        else if (!SetFixtureTeams(match, championship, out winnerRequired))
        {
            return;
        }

        MatchSetUp.GiveLimits(match, launcher, settings.Difficulty);
        var rules = championship.GetSettings() as RuderChampionshipData;
        match.TournamentName = championship.GetDisplayName();
        match.ZeroTackleOnRestartKick = rules?.ZeroTackleOnRestartKick ?? false;
        if (match.HomeTeam is not { } home)
        {
            return;
        }

        home.GenerateInGameBadgeSprite();
        match.AwayTeam?.GenerateInGameBadgeSprite();
        // A quick match's weather is the home ground's; a competition's is its own.
        var chances = championship is PlayNow || rules is null ? MatchSetUp.WeatherChances.Of(home) : MatchSetUp.WeatherChances.Of(rules);
        setUp.WeatherProfile = MatchSetUp.PickWeather(chances, launcher.WeatherProfiles, settings.Difficulty);
        MatchSetUp.ApplySettings(setUp, settings, home);
        match.Progression = MatchSetUp.Progression(winnerRequired, championship is not PlayNow && rules is { GoldenPoint: true });
        ApplyCareerMatchLength(championship, match);

        // The report carries the settings' own name, not its translation.
        Metrics.StartGame(championship.GetSettings()?.DisplayName ?? "", settings.Difficulty);
        launcher.GameTransition(setUp, null);
        Currency()?.PlayGame();
    }

    private IPlayCurrency? Currency() => IsEnergyConsumingGameMode() ? Energy : Tickets;

    private void SetPlayNowTeams(MatchLeagueData match, PlayNow playNow)
    {
        var (first, second) = (playNow.SaveData.Teams[0], playNow.SaveData.Teams[1]);
        match.UserTeam = UserTeamSelection.Home;
        match.HomeTeam = MasterTeamList?.FindTeamById(first.TeamId) ?? UnionTeamList?.FindTeamById(first.TeamId);
        match.AwayTeam = MasterTeamList?.FindTeamById(second.TeamId) ?? UnionTeamList?.FindTeamById(second.TeamId);
        // The kits chosen on the quick match's screen are worn as chosen.
        if (match.HomeTeam is { } home && ReferenceEquals(home, match.AwayTeam))
        {
            // One team on both sides: the away side gets a copy of its own, so that each wears its own kit and
            // takes its own limits. The one record held a single choice of kit, so the pair that does not clash is worn.
            home.ActiveKitMaterial = null;
            home.ActiveKit = null;
            match.AwayTeam = home.CopyForOtherSide();
        }

        match.AwayTeam?.ApplyChampionshipLineup(second);
        match.HomeTeam?.ApplyChampionshipLineup(first);
    }

    private static bool SetFixtureTeams(MatchLeagueData match, RuderChampionshipBase championship, out bool winnerRequired)
    {
        winnerRequired = false;
        if (championship.GetMyFixture() is not { } fixture)
        {
            return false;
        }

        match.UserTeam = fixture.YourTeam == ChampConstants.YourTeamInMatch.Second ? UserTeamSelection.Away : UserTeamSelection.Home;
        match.HomeTeam = CompetitionTeam(championship, fixture.HomeTeamId);
        match.AwayTeam = CompetitionTeam(championship, fixture.AwayTeamId);
        winnerRequired = fixture.IsWinnerRequired();
        return true;
    }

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
