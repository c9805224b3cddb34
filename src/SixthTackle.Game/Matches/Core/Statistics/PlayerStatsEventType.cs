/*
 * Keys the tallies in PlayerStats: StatsTracker matches a message to a value by its exact,
 * case-sensitive name, so a renamed value silently stops counting.
 */
namespace SixthTackle.Game.Matches.Core.Statistics;

/// <summary>The player events counted by name; each value name is the message name.</summary>
public enum PlayerStatsEventType
{
    ScoreTry = 0,
    ScorePenalty = 1,
    TakePenaltyKick = 2,
    ScoreConversion = 3,
    TakeConversionKick = 4,
    ScoreDropGoal = 5,
    SuccessfulPass = 6,
    SuccessfulOffload = 7,
    TackleBreakaway = 8,
    StandingTackleSuccess = 9,
    DiveTackleSuccess = 10,
    RuckTurnoverPlayer = 11,
    RuckWinPlayer = 12,
    ScrumTurnoverPlayer = 13,
    ScrumWinPlayer = 14,
    LineoutSuccessfulThrow = 15,
    /// <summary>
    /// Also named in TeamStatsEventType; on TeamStats, this enum's value sums the players' counts,
    /// the other reads the side's own.
    /// </summary>
    LineoutSuccessfulCatch = 16,
    CommitFoul = 17,
    SentOffYellowCard = 18,
    SentOffRedCard = 19,
    Injured = 20,
}
