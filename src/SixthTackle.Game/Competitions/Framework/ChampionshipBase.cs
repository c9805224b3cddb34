/*
 * Turns one integer, the stage from GetChampStage, into the answers callers need about a
 * competition: which round is current, which are played and whether it has ended. Concrete modes
 * supply the stage, teams, fixtures and storage, and override the defaults here where their format
 * differs. ChampionshipManager drives a mode after a match by calling OnRoundComplete, Save and
 * MatchPrepare in that order. Settings may be null, and the defaults then fall back to no eligible
 * teams and an empty name.
 */
using SixthTackle.Engine.Localisation;

namespace SixthTackle.Game.Competitions.Framework;

/// <summary>The base behaviour of every competition mode, derived from its status integer, and its save.</summary>
public abstract class ChampionshipBase : IChampionship
{
    protected ChampionshipBase(ChampionshipData? settings) => ChampionshipSettings = settings;

    public ChampionshipData? ChampionshipSettings { get; }

    public virtual void SetDefaults()
    {
    }

    public abstract void OnRoundComplete();

    /// <summary>
    /// Called by ChampionshipManager after the save, so what it changes is not in the save just
    /// written.
    /// </summary>
    public abstract void MatchPrepare();

    public abstract void SetupChampionship();

    /// <summary>A test aid: plays the competition out with the user winning.</summary>
    public abstract void ForceEnd();

    public abstract Fixture? GetMyFixture();

    public abstract Fixture? GetFixture(int index);

    public abstract LeagueBase? GetLeague(int group);

    public abstract void SetYourTeamId(int team);

    public virtual void SetPlayNowOpponentTeamId(int team)
    {
    }

    public abstract int GetYourTeamId();

    public abstract int GetNumberOfTeams();

    public abstract int GetTeamId(int index);

    public virtual ChampionshipTeam? GetChampionshipTeamById(int teamId) => null;

    public abstract int GetNumberOfGroups();

    public abstract int GetNumberOfRounds();

    public abstract Fixture? GetFixture(int round, int row);

    public virtual bool IsKnockoutRound(int round) => false;

    public virtual int GetKnockoutRoundIndex(int round) => 0;

    /// <summary>
    /// With the default index of 0 this gives QuarterFinal even for a league round, so check
    /// IsKnockoutRound before relying on it.
    /// </summary>
    public virtual ChampConstants.KnockoutRoundType GetKnockoutRoundType(int round) => (ChampConstants.KnockoutRoundType)GetKnockoutRoundIndex(round);

    /// <summary>
    /// The stage is one-based and round zero-based: at stage 3, rounds 0 and 1 are played and round
    /// 2 is current. A negative stage counts every round as played.
    /// </summary>
    public virtual bool HasRoundBeenPlayed(int round) => GetChampStage() < 0 || round < GetChampStage() - 1;

    public virtual bool HasChampionshipEnded() => GetChampStage() == (int)ChampConstants.ChampionshipStatus.Finished;

    public virtual bool HasChampionshipStarted() => true;

    public abstract bool DidWin();

    /// <summary>
    /// Looks only in group 0, and gives -1 before the end or when there is no such league or no row
    /// for the user's team.
    /// </summary>
    public virtual int GetFinalPosition() =>
        HasChampionshipEnded() ? GetLeague(0)?.FindTeamById(GetYourTeamId())?.Position ?? -1 : -1;

    public abstract void SetChampMode(bool IsNewGame);

    public abstract void Reset(bool partial);

    public abstract int GetNumberOfFixturesForRound(int round);

    public abstract int GetChampStage();

    public virtual int GetRound()
    {
        // Stage 3 gives round 2. Not started, finished and out-of-range stages all give 0, so a
        // result of 0 does not prove that the first round is being played.
        int round = GetChampStage() - 1;
        return round >= 0 && round < GetNumberOfRounds() ? round : 0;
    }

    public virtual bool IsNonMatchStage() => HasChampionshipEnded();

    public virtual int GetNumberOfEligibleTeams() => ChampionshipSettings?.GetNumberOfEligibleTeams() ?? 0;

    /// <summary>
    /// An index outside the eligible teams gives the random-team id, 999, instead of throwing.
    /// </summary>
    public virtual int GetEligibleTeamId(int index) =>
        ChampionshipSettings is { } settings && index >= 0 && index < GetNumberOfEligibleTeams()
            ? settings.GetEligibleTeamId(index)
            : ChampConstants.kTeamIdRandom;

    public virtual ChampionshipData? GetSettings() => ChampionshipSettings;

    public virtual void OnLoaded()
    {
    }

    public virtual string GetDisplayName() => ChampionshipSettings?.GetDisplayName() ?? "";

    /// <summary>
    /// Ignores the group, so a mode with several groups must override this to tell them apart.
    /// </summary>
    public virtual string GetLeagueName(int group) => GetDisplayName();

    /// <summary>
    /// Takes a zero-based round and shows it from 1, so round 0 ends in "1".
    /// </summary>
    public virtual string GetRoundName(int round) => $"{Terms.Current.Get(ChampConstants.kRoundKey)} {round + 1}";

    public abstract bool FileExists(string? filename = null);

    public abstract bool Load(string? filename = null);

    public abstract bool Save(string? filename = null);

    public abstract bool Delete(string? filename = null);
}
