/*
 * Builds the one serialiser that SavedChampionship hands to the ChampionshipSave it creates, so
 * saving and loading share a single set of permitted types. A mode's save starts from its
 * ProgressData, and the list also names the teams, fixtures, leagues and stages that such records
 * hold. Generic types are listed closed, once per row type.
 */
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Records;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The closed list of records a competition save may hold: nothing else is ever built from saved bytes.</summary>
public static class CompetitionSaveTypes
{
    /// <summary>
    /// A new progress record, or a stage closed over a new row type, needs its own entry:
    /// LeagueStage of TwoPointLeagueTeam and LeagueStage of BonusPointLeagueTeam are distinct
    /// types.
    /// </summary>
    public static readonly SaveSerialiser Serialiser = new(
    [
        typeof(ChampionshipTeam),
        typeof(ChampionshipPlayer),
        typeof(ChampionshipManager.SelectionOneTeam),
        typeof(Fixture),
        typeof(MatchResultTeam),
        typeof(LeagueTeam),
        typeof(TwoPointLeagueTeam),
        typeof(BonusPointLeagueTeam),
        typeof(League<TwoPointLeagueTeam>),
        typeof(LeagueStage<TwoPointLeagueTeam>),
        typeof(History),
        typeof(History.RecordScore),
        typeof(TournamentProgress),
        typeof(LeagueCup.ProgressData),
        typeof(PlayNow.ProgressData),
        typeof(PassThrough.ProgressData),
        typeof(MatchSeries.ProgressData),
        typeof(SixNations.ProgressData),
        typeof(FourNations.ProgressData),
        typeof(SixNationsLeagueTeam),
        typeof(League<BonusPointLeagueTeam>),
        typeof(LeagueStage<BonusPointLeagueTeam>),
        typeof(League<SixNationsLeagueTeam>),
        typeof(LeagueStage<SixNationsLeagueTeam>),
        typeof(SimpleKnockoutStage),
        typeof(WorldCup.ProgressData),
        typeof(GroupStage<TwoPointLeagueTeam>),
        typeof(ChallengeMode.ProgressData),
        typeof(ChallengeMode.ChallengeModeData),
        typeof(ChallengeMode.ChallengeGroupData),
        typeof(CareerMode.Model.CareerLeague.ProgressData),
    ]);
}
