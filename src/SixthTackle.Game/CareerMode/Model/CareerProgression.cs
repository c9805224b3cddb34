/*
 * Turns a match into career growth: event counts and forward distances become points, points and
 * the result become XP, and summed level costs give the XP a level needs. No state is kept and the
 * stages don't call each other, so the points from the first have to be handed to the second. The
 * tier thresholds serve both the XP multiplier and the rank lookup, so changing one moves both.
 */
using System.Text;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The rules by which the career player develops: match points from his statistics, XP from points and results, and level targets.</summary>
public static class CareerProgression
{
    public enum FixtureResult
    {
        Won = 0,
        Drew = 1,
        Lost = 2,
    }

    public const int kPointsBreakTackle = 2;
    public const int kPointsPass = 1;
    public const int kPointsOffload = 2;
    public const int kPointsTry = 10;
    public const int kPointsConversion = 2;
    public const int kPointsPenaltyGoal = 2;
    public const int kPointsDropGoal = 2;

    /// <summary>No statistic counts kicks to touch; it is only shown in the log.</summary>
    public const int kPointsKickToTouch = 4;
    public const int kPointsScrumRetain = 2;
    public const int kPointsScrumTurnover = 6;
    public const int kPointsRuckRetain = 1;
    public const int kPointsRuckTurnover = 4;
    public const int kPointsStandTackle = 2;
    public const int kPointsDiveTackle = 4;
    public const int kPointsLineoutThrow = 2;
    public const int kPointsLineoutCatch = 2;

    /// <summary>Per 10 whole units of distance.</summary>
    public const int kPointsMaulDistance = 1;
    public const int kPointsCarryDistance = 1;

    /// <summary>
    /// The tier thresholds are match points and inclusive lower bounds: 9 points is still tier C,
    /// 10 is tier B and 25 is tier A.
    /// </summary>
    public const int kTierCThreshold = 0;
    public const int kTierBThreshold = 10;
    public const int kTierAThreshold = 25;

    // In the order the log line lists them; kicks to touch sit between drop goals and scrums.
    private static readonly (string Label, PlayerStatsEventType Type, int Points)[] s_counted =
    [
        ("Broken tackles", PlayerStatsEventType.TackleBreakaway, kPointsBreakTackle),
        ("Passes", PlayerStatsEventType.SuccessfulPass, kPointsPass),
        ("Offloads", PlayerStatsEventType.SuccessfulOffload, kPointsOffload),
        ("Tries", PlayerStatsEventType.ScoreTry, kPointsTry),
        ("Conversions", PlayerStatsEventType.ScoreConversion, kPointsConversion),
        ("Penalties", PlayerStatsEventType.ScorePenalty, kPointsPenaltyGoal),
        ("Drop Goals", PlayerStatsEventType.ScoreDropGoal, kPointsDropGoal),
        ("Scrums retained", PlayerStatsEventType.ScrumWinPlayer, kPointsScrumRetain),
        ("Scrums turned over", PlayerStatsEventType.ScrumTurnoverPlayer, kPointsScrumTurnover),
        ("Rucks retained", PlayerStatsEventType.RuckWinPlayer, kPointsRuckRetain),
        ("Rucks turned over", PlayerStatsEventType.RuckTurnoverPlayer, kPointsRuckTurnover),
        ("Stand tackles", PlayerStatsEventType.StandingTackleSuccess, kPointsStandTackle),
        ("Dive tackles", PlayerStatsEventType.DiveTackleSuccess, kPointsDiveTackle),
        ("Lineout throws", PlayerStatsEventType.LineoutSuccessfulThrow, kPointsLineoutThrow),
        ("Lineout catches", PlayerStatsEventType.LineoutSuccessfulCatch, kPointsLineoutCatch),
    ];

    /// <summary>
    /// Hands over the event lookup as a delegate, so the scoring itself needs no statistics object.
    /// </summary>
    public static int GetMatchPoints(PlayerStats stats) =>
        GetMatchPoints(stats.GetEventCount, stats.MaulDistanceForward, stats.CarryDistanceForward);

    /// <summary>The points of one match from its event counts and forward distances; each distance is divided on its own.</summary>
    public static int GetMatchPoints(Func<PlayerStatsEventType, int> count, float maulDistance, float carryDistance)
    {
        var log = new StringBuilder();
        int total = 0;
        for (int i = 0; i < s_counted.Length; i++)
        {
            var (label, type, points) = s_counted[i];
            int events = count(type);
            total += events * points;
            log.Append($"\n- {label} {events} x {points} = {events * points}");
            if (type == PlayerStatsEventType.ScoreDropGoal)
            {
                log.Append($"\n- Kicks to Touch 0 x {kPointsKickToTouch} = 0");
            }
        }

        // Both distances lose their fraction before scoring, so the log shows the same whole
        // numbers that the total uses.
        int maul = (int)maulDistance;
        int carry = (int)carryDistance;
        // Integer division drops each remainder separately: 19.9 and 19.0 become 19 and 19 and
        // give 1 + 1 = 2, where the sum of 38 would give 3. Multiplying before dividing keeps
        // precision if a weight is raised.
        total += (kPointsMaulDistance * maul / 10) + (kPointsCarryDistance * carry / 10);
        log.Append($"\n- Maul distance {maul} x {kPointsMaulDistance} = {kPointsMaulDistance * maul / 10}");
        log.Append($"\n- Carry distance {carry} x {kPointsCarryDistance} = {kPointsCarryDistance * carry / 10}\n");
        Log.Info($"Career player match points: {total}{log}");
        return total;
    }

    public static int ConvertMatchPointsToXP(int matchPoints, FixtureResult matchResultType)
    {
        // Any result other than a win or a draw earns the loss rate.
        float baseXp = matchResultType switch
        {
            FixtureResult.Won => 10.4f,
            FixtureResult.Drew => 9.2f,
            _ => 6.4f,
        };
        // The multiplier steps up at a threshold rather than growing with each point, so 10 and 24
        // points earn the same XP.
        float multiplier = matchPoints < kTierBThreshold ? 1f : matchPoints < kTierAThreshold ? 1.75f : 2.5f;
        // The cast drops the fraction: a win with 10 points gives 10.4 x 1.75 = 18.2, so 18 XP.
        return (int)(baseXp * multiplier);
    }

    /// <summary>
    /// The XP one level costs by itself; levels below 1 cost the same as level 1.
    /// </summary>
    public static int GetIncrementalXPForLevel(int level)
    {
        float q = level < 1 ? 0f : (level - 1) * 0.25f;
        // Halves round to the even number, so cost steps don't fall at evenly spaced levels: level
        // 3 gives 0.5 and rounds to 0, while level 7 gives 1.5 and rounds to 2.
        float r = MathF.Round(q, MidpointRounding.ToEven);
        float x = (r + 10f) * 0.3f;
        // Truncation hides small rises: levels 1 to 6 cost 3 each, and level 7 is the first to
        // cost 4 (3.6 to the power 1.1 is about 4.09).
        return (int)MathF.Pow(x, 1.1f);
    }

    /// <summary>The total XP at which a level is complete.</summary>
    public static int GetXPTargetForLevel(int level)
    {
        // Starts with the level's own cost and adds those beneath it, so level 7 needs 4 + 6 x 3 =
        // 22.
        int target = GetIncrementalXPForLevel(level);
        for (int below = level - 1; below >= 1; below--)
        {
            target += GetIncrementalXPForLevel(below);
        }

        return target;
    }

    /// <summary>
    /// Ranks count upwards from tier C at 0; out-of-range ranks clamp to the nearest end.
    /// </summary>
    public static int GetRankThreshold(int rank) => rank <= 0 ? kTierCThreshold : rank == 1 ? kTierBThreshold : kTierAThreshold;
}
