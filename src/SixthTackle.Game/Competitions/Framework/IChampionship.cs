/*
 * Lets calling code drive a competition through one set of calls: choose teams, set it up, read
 * fixtures and tables, complete rounds, and load or save it. It holds no state or logic, so the
 * effect and the required order of the calls are decided by the implementing class. Fixtures,
 * leagues, settings and teams come back as nullable types, so callers have to handle a missing
 * one.
 */
namespace SixthTackle.Game.Competitions.Framework;

/// <summary>What the runner, the screens and the match set-up ask of every competition mode.</summary>
public interface IChampionship
{
    void SetDefaults();

    void SetYourTeamId(int team);

    void SetPlayNowOpponentTeamId(int team);

    int GetYourTeamId();

    int GetNumberOfTeams();

    int GetTeamId(int index);

    void SetupChampionship();

    void MatchPrepare();

    int GetRound();

    Fixture? GetMyFixture();

    /// <summary>By <see cref="ChampConstants.CHAMP_MATCH_RESULT"/> slot.</summary>
    Fixture? GetFixture(int index);

    /// <summary>
    /// Both arguments are plain ints, as in the slot overload above, so the argument count alone
    /// decides which lookup runs.
    /// </summary>
    Fixture? GetFixture(int round, int row);

    LeagueBase? GetLeague(int group);

    void OnRoundComplete();

    bool HasChampionshipEnded();

    bool HasChampionshipStarted();

    bool DidWin();

    int GetFinalPosition();

    void SetChampMode(bool IsNewGame);

    bool HasRoundBeenPlayed(int round);

    bool IsKnockoutRound(int round);

    int GetNumberOfGroups();

    int GetNumberOfRounds();

    int GetNumberOfFixturesForRound(int round);

    bool IsNonMatchStage();

    void Reset(bool partial);

    int GetNumberOfEligibleTeams();

    int GetEligibleTeamId(int index);

    ChampionshipData? GetSettings();

    void OnLoaded();

    string GetDisplayName();

    string GetLeagueName(int group);

    string GetRoundName(int round);

    bool FileExists(string? filename = null);

    bool Load(string? filename = null);

    bool Save(string? filename = null);

    bool Delete(string? filename = null);

    /// <summary>The status integer: 0 not started, n while round n is played, -1 ended.</summary>
    int GetChampStage();

    ChampionshipTeam? GetChampionshipTeamById(int teamId);
}
