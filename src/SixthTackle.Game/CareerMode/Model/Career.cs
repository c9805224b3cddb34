/*
 * Presents the whole career as one championship by handing questions to the competition in play.
 * CurrentChampionship picks that child from the saved status: the tournament during a call-up,
 * otherwise the club season. Where there is no child, each member gives its own fallback, such as
 * the contract's club, a dummy fixture, null or a fixed number. The children themselves are not
 * saved; OnLoaded rebuilds them from SaveData, which a load replaces as a whole, so references to
 * the old record go stale.
 */
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Records;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>
/// Career mode: the user's player signs for clubs, plays their seasons and is called up to national sides.
/// It has no fixtures of its own; it passes most operations on to the club season or tournament in play.
/// </summary>
public sealed partial class Career : RuderChampionshipBase, IConsumesEnergy
{
    /// <summary>
    /// Null until a contract is accepted. It stays set after the season ends, so during
    /// ChooseContract it can still be the season just finished.
    /// </summary>
    private RuderChampionshipBase? _activeLeague;
    /// <summary>
    /// CompleteTournamentRound leaves this set when the tournament ends, so GetHistory can still
    /// read it; a load in a club status clears it.
    /// </summary>
    private RuderChampionshipBase? _activeTournament;
    /// <summary>
    /// A clone of the saved player, null when no edit is pending. It is not part of SaveData, so a
    /// save does not include it until ApplyPlayerChanges.
    /// </summary>
    private CareerPlayer? _editablePlayer;

    /// <summary>The user's fixture while no child competition is in play.</summary>
    private readonly Fixture _dummyFixture = new();

    public Career(CareerDefinition definition)
        : base(definition)
    {
        SaveData = new CareerProgressData(definition.LeagueStructure);
        // The settings are passed as a function, so they are read when the save needs them and not
        // here.
        _save = new ChampionshipSave<CareerProgressData>(CareerSaveTypes.Serialiser, () => ChampionshipSettings);
        SaveData.Player.Nationality = definition.GetNationalityForInternationalTeamId(SettingsData.Instance.FavouriteTeamId);
        SaveData.Status = CareerStatus.None;
    }

    /// <summary>Where the career stands; saved as its number.</summary>
    public enum CareerStatus
    {
        /// <summary>
        /// The order matters as well as the numbers: loading, CurrentChampionship and
        /// HasChampionshipStarted compare statuses by size. A new status in the wrong place would
        /// rebuild or pick the wrong child, and renumbering would change the meaning of existing
        /// saves.
        /// </summary>
        None = 0,
        Created = 1,
        ChooseContract = 2,
        AcceptedContract = 3,
        SeasonReady = 4,
        SeasonInProgress = 5,
        SeasonEnded = 6,
        InternationalNotification = 7,
        InternationalReady = 8,
        InternationalInProgress = 9,
        InternationalEnded = 10,
    }

    /// <summary>The whole career in one saved record.</summary>
    public CareerProgressData SaveData { get; private set; }

    public CareerDefinition Definition => (CareerDefinition)ChampionshipSettings!; // a career is made only by its definition

    /// <summary>The tournament during a call-up, else the club season; either may be missing.</summary>
    public RuderChampionshipBase? CurrentChampionship =>
        SaveData.Status is >= CareerStatus.InternationalNotification and <= CareerStatus.InternationalEnded ? _activeTournament : _activeLeague;

    /// <summary>
    /// The club season even during a call-up, when CurrentChampionship gives the tournament.
    /// </summary>
    public RuderChampionshipBase? ActiveLeague => _activeLeague;

    public RuderChampionshipBase? ActiveTournament => _activeTournament;

    public override void MatchPrepare()
    {
        if (CurrentChampionship is { } current)
        {
            current.MatchPrepare();
            return;
        }

        // With no child both sides get the user's own club, so GetMyFixture still returns a
        // fixture that names it.
        _dummyFixture.SetMatchFirstTeamId(SaveData.CurrentContract.TeamId);
        _dummyFixture.SetMatchSecondTeamId(SaveData.CurrentContract.TeamId);
    }

    public override void ForceEnd()
    {
    }

    /// <summary>
    /// The dummy stands in only when there is no child; a child without a fixture for the user can
    /// still give null.
    /// </summary>
    public override Fixture? GetMyFixture() => CurrentChampionship is { } current ? current.GetMyFixture() : _dummyFixture;

    public override Fixture? GetFixture(int index) => CurrentChampionship?.GetFixture(index);

    public override LeagueBase? GetLeague(int group) => CurrentChampionship?.GetLeague(group);

    /// <summary>
    /// The random id is ignored so that it cannot wipe out the signed club. Only the contract
    /// changes: a season already running keeps its team, and BuildNewSeason passes the new one on.
    /// </summary>
    public override void SetYourTeamId(int team)
    {
        if (team != ChampConstants.kTeamIdRandom)
        {
            SaveData.CurrentContract.TeamId = team;
        }
    }

    /// <summary>
    /// The tournament's side during a call-up; GetYourClubTeamId gives the club whatever the
    /// status.
    /// </summary>
    public override int GetYourTeamId() => GetTeamId(0);

    public override int GetNumberOfTeams() => 1;

    /// <summary>
    /// Without a child only index 0 has a team, and every other index gives -1.
    /// </summary>
    public override int GetTeamId(int index) =>
        CurrentChampionship is { } current ? current.GetTeamId(index) : index == 0 ? SaveData.CurrentContract.TeamId : -1;

    public override ChampionshipTeam? GetChampionshipTeamById(int teamId) => CurrentChampionship?.GetChampionshipTeamById(teamId);

    public override int GetNumberOfGroups() => CurrentChampionship?.GetNumberOfGroups() ?? 1;

    public override int GetNumberOfRounds() => CurrentChampionship?.GetNumberOfRounds() ?? 1;

    public override Fixture? GetFixture(int round, int row) => CurrentChampionship?.GetFixture(round, row);

    public override bool IsKnockoutRound(int round) => CurrentChampionship?.IsKnockoutRound(round) ?? false;

    public override bool HasRoundBeenPlayed(int round) => CurrentChampionship?.HasRoundBeenPlayed(round) ?? false;

    /// <summary>A career never ends.</summary>
    public override bool HasChampionshipEnded() => false;

    /// <summary>
    /// True from ChooseContract on, which SetupChampionship has reached by the time it returns.
    /// </summary>
    public override bool HasChampionshipStarted() => SaveData.Status > CareerStatus.Created;

    public override bool DidWin() => CurrentChampionship?.DidWin() ?? false;

    /// <summary>
    /// Does nothing here; BuildNewSeason sets the mode on the season itself.
    /// </summary>
    public override void SetChampMode(bool IsNewGame)
    {
    }

    /// <summary>A full reset clears both children; the saved record is untouched.</summary>
    public override void Reset(bool partial)
    {
        if (partial)
        {
            return;
        }

        // Both children are reset, not only the one in play.
        _activeLeague?.Reset(false);
        _activeTournament?.Reset(false);
    }

    public override int GetNumberOfFixturesForRound(int round) => CurrentChampionship?.GetNumberOfFixturesForRound(round) ?? 0;

    public override int GetChampStage() => 0;

    /// <summary>
    /// Counts the tournament's rounds during a call-up, which is why CompleteSeasonRound asks the
    /// league directly.
    /// </summary>
    public override int GetRound() => CurrentChampionship?.GetRound() ?? 0;

    /// <summary>
    /// The listed statuses wait for a choice or a closing step, so they are answered without asking
    /// the child, which may still hold a finished competition. In the others a missing child also
    /// means there is no match to play.
    /// </summary>
    public override bool IsNonMatchStage() => SaveData.Status switch
    {
        CareerStatus.None or CareerStatus.Created or CareerStatus.ChooseContract or CareerStatus.SeasonEnded
            or CareerStatus.InternationalNotification or CareerStatus.InternationalEnded => true,
        _ => CurrentChampionship?.IsNonMatchStage() ?? true,
    };

    public override string GetLeagueName(int group) => CurrentChampionship?.GetLeagueName(group) ?? GetDisplayName();

    public override RoundType GetCurrentRoundType() => SaveData.Status switch
    {
        CareerStatus.ChooseContract => RoundType.CareerContractOffers,
        CareerStatus.InternationalNotification => RoundType.CareerInternationalCallup,
        _ => CurrentChampionship?.GetCurrentRoundType() ?? RoundType.Match,
    };

    public override StandingsType GetStandingsType() => CurrentChampionship?.GetStandingsType() ?? StandingsType.None;

    /// <summary>A team of the career world as it stands now; any other from the settings.</summary>
    public override TeamData? GetTeamData(int teamId) =>
        SaveData.Database.GetTeamById(teamId) is { } team ? team.GetModifiedTeam(Definition.EligibleTeams) : base.GetTeamData(teamId);

    public int GetYourClubTeamId() => SaveData.CurrentContract.TeamId;

    public int GetYourInternationalTeamId() => SaveData.InternationalTeamId;

    /// <summary>
    /// Falls back to the career's own settings without a child, and gives null if the settings
    /// found are of another type.
    /// </summary>
    public RuderChampionshipData? GetCurrentChampionshipDefinition() =>
        (CurrentChampionship?.GetSettings() ?? GetSettings()) as RuderChampionshipData;

    /// <summary>
    /// Follows the contract, which promotion or relegation changes at the end of a season, so it
    /// can differ from the league of the season just finished.
    /// </summary>
    public CareerLeagueDefinition? GetCurrentLeagueDefinition() =>
        GetLeagueDefinition(SaveData.CurrentContract.Country, SaveData.CurrentContract.Tier);

    /// <summary>
    /// Gives the original definition, not the modified league that GetSeason builds from; null when
    /// the world has no such league.
    /// </summary>
    public CareerLeagueDefinition? GetLeagueDefinition(LeagueConstants.Region region, int tier) =>
        SaveData.Database.FindLeague(region, tier)?.OriginalLeague;

    /// <summary>The match history of the last tournament, whatever the status.</summary>
    public History? GetHistory() => _activeTournament switch
    {
        MatchSeries series => series.HistoryStats,
        LeagueCup cup => cup.GetHistory(),
        _ => null,
    };

    public bool ShouldShowPlayerDevelopment() => SaveData.Player.UnclaimedXP > 0;

    /// <summary>
    /// With 12 points earned and 10 spent the screen is due; at 12 spent it is not.
    /// </summary>
    public bool ShouldShowTrainingScreen() => SaveData.Player.TrainingPointsSpent.Total < SaveData.Player.TrainingPointsEarned;

    /// <summary>
    /// Gives the same id as GetYourTeamId: the child's first team, or the contract's club without a
    /// child.
    /// </summary>
    public int GetHumanTeamId() => CurrentChampionship?.GetTeamId(0) ?? SaveData.CurrentContract.TeamId;
}
