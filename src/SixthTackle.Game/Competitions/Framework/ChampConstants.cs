/*
 * Shared numbers and names that the competition code passes around as plain integers, term keys
 * and enumerations. Several of the enumerations name values that other code reaches by casting or
 * arithmetic, so their numbers matter as much as their names. Round numbering comes in two forms:
 * the status integer counts playing rounds from 1, while round indexes count from 0.
 */
namespace SixthTackle.Game.Competitions.Framework;

/// <summary>Scoring values, team ids, round terms and the enumerations that every competition shares.</summary>
public static class ChampConstants
{
    /// <summary>
    /// A converted try is worth 4 + 2 = 6 points.
    /// </summary>
    public const int kPointsForTry = 4;
    public const int kPointsForConversion = 2;
    public const int kPointsForPenalty = 2;
    public const int kPointsForDropGoal = 1;

    public const int FULL_RESET = 0;
    public const int PART_RESET = 1;
    /// <summary>
    /// Shares the value 1 with PART_RESET, so a receiver of the integer cannot tell the two apart.
    /// </summary>
    public const int RESET_STATS_ONLY = 1;

    /// <summary>The user's team is always team index 0 of a mode.</summary>
    public const int kYourTeamIndex = 0;

    /// <summary>A team still to be drawn at random.</summary>
    public const int kTeamIdRandom = ChampionshipTeam.kTeamIdRandom;

    public const string kRoundFormatKey = "FixturesResults/GameRound_Number";
    /// <summary>
    /// GetRoundName in ChampionshipBase looks this term up and puts the one-based round number
    /// after it.
    /// </summary>
    public const string kRoundKey = "FixturesResults/Round";
    public const string kQuarterFinalKey = "FixturesResults/QuarterFinal";
    public const string kSemiFinalKey = "FixturesResults/SemiFinal";
    public const string kFinalKey = "FixturesResults/Final";

    /// <summary>
    /// The values do not follow playing order: RoundOf16 is 3 yet comes before QuarterFinal at 0.
    /// Compare for equality rather than with less-than, and keep the numbers, since
    /// ChampionshipBase casts a knockout round index straight to this type.
    /// </summary>
    public enum KnockoutRoundType
    {
        QuarterFinal = 0,
        SemiFinal = 1,
        Final = 2,
        RoundOf16 = 3,
        PlayOff = 4,
        None = 5,
    }

    /// <summary>Names of the status integer: a round number while playing.</summary>
    public enum ChampionshipStatus
    {
        /// <summary>
        /// Both values below zero lie outside play, and ChampionshipBase counts every round as
        /// played for either of them.
        /// </summary>
        NoneSelected = -2,
        Finished = -1,
        NotStarted = 0,
        PlayRound1 = 1,
        PlayRound2 = 2,
        PlayRound3 = 3,
        PlayRound4 = 4,
        PlayRound5 = 5,
        PlayRound6 = 6,
        PlayRound7 = 7,
        PlayRound8 = 8,
        PlayRound9 = 9,
    }

    public enum YourTeamInMatch
    {
        /// <summary>
        /// Zero, so a new or reset Fixture does not belong to the user until a side is set; First
        /// is the home side.
        /// </summary>
        None = 0,
        First = 1,
        Second = 2,
    }

    public enum MatchSpeed
    {
        MatchSpeed1 = 0,
        MatchSpeed2 = 1,
        MatchSpeed3 = 2,
    }

    /// <summary>A fixture of the current round: its index, the user's, or one of the others in order.</summary>
    public enum CHAMP_MATCH_RESULT
    {
        CHAMP_MATCH_RESULT_OTHER_C = -4,
        CHAMP_MATCH_RESULT_OTHER_B = -3,
        CHAMP_MATCH_RESULT_OTHER_A = -2,
        CHAMP_MATCH_RESULT_LIVE = -1,
        CHAMP_MATCH_RESULT_A = 0,
        CHAMP_MATCH_RESULT_B = 1,
        CHAMP_MATCH_RESULT_C = 2,
        CHAMP_MATCH_RESULT_D = 3,
        CHAMP_MATCH_RESULT_E = 4,
        CHAMP_MATCH_RESULT_F = 5,
        CHAMP_MATCH_RESULT_G = 6,
        CHAMP_MATCH_RESULT_H = 7,
        CHAMP_MATCH_RESULT_COUNT = 8,
    }

    public enum MatchResultTeamIndex
    {
        TeamOne = 0,
        TeamTwo = 1,
        /// <summary>
        /// The size of a two-sided array, not a side.
        /// </summary>
        Count = 2,
    }

    public enum YourResultTeams
    {
        Your = 0,
        Other = 1,
        Count = 2,
    }

    public enum Difficulty
    {
        Amateur = 0,
        SemiPro = 1,
        Pro = 2,
    }

    public enum Champ_Stadiums
    {
        STADIUM_1 = 0,
        STADIUM_2 = 1,
        STADIUM_3 = 2,
        STADIUM_4 = 3,
        STADIUM_5 = 4,
    }

    public enum Champ_Match
    {
        MATCH_1 = 0,
        MATCH_2 = 1,
        MATCH_3 = 2,
        MATCH_4 = 3,
    }

    public enum Champ_Rounds
    {
        /// <summary>
        /// Zero-based, one less than the matching PlayRound status: CHAMP_ROUND_3 is 2 while
        /// PlayRound3 is 3.
        /// </summary>
        CHAMP_ROUND_1 = 0,
        CHAMP_ROUND_2 = 1,
        CHAMP_ROUND_3 = 2,
        CHAMP_ROUND_4 = 3,
        CHAMP_ROUND_5 = 4,
        CHAMP_ROUND_6 = 5,
        CHAMP_ROUND_7 = 6,
        CHAMP_ROUND_8 = 7,
        CHAMP_ROUND_9 = 8,
        /// <summary>
        /// The number of rounds named above, one past the last valid index of 8.
        /// </summary>
        CHAMP_MAXROUND = 9,
        CHAMP_ROUND_NA = 10,
    }
}
