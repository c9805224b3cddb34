using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Matches.Core.Setup;

/// <summary>Period lengths in match minutes and how many real seconds each group of periods takes.</summary>
public class MatchTimekeepingData : SettingsAsset
{
    public int NormalPeriodLengthMinutes = 40;

    public int ExtraTimePeriodLengthMinutes = 10;

    public int SuddenDeathPeriodLengthMinutes = 20;

    /// <summary>The match minute play begins at; 0 for a whole match.</summary>
    public int MatchStartTimeMinutes;

    /// <summary>Real seconds for both halves of normal time together.</summary>
    public int NormalRealtimeDurationSeconds = 180;

    public int ExtraTimeRealtimeDurationSeconds = 60;

    public int SuddenDeathRealtimeDurationSeconds = 60;

    /// <summary>
    /// Timekeeping for a match joined part-way through, so that the remaining minutes of normal time take the
    /// requested real time at the pace a whole match would run.
    /// </summary>
    public static MatchTimekeepingData CreateBasedOnMatchTimeRemaining(int matchStartMinute, float realtimeOfRemaingMatchSeconds)
    {
        var data = new MatchTimekeepingData { MatchStartTimeMinutes = matchStartMinute };
        int normalMinutes = 2 * data.NormalPeriodLengthMinutes;
        if (matchStartMinute >= normalMinutes)
        {
            return data;
        }

        float secondsPerMinute = realtimeOfRemaingMatchSeconds / (normalMinutes - matchStartMinute);
        data.NormalRealtimeDurationSeconds = (int)(normalMinutes * secondsPerMinute);
        data.ExtraTimeRealtimeDurationSeconds = (int)(secondsPerMinute * 2 * data.ExtraTimePeriodLengthMinutes);
        data.SuddenDeathRealtimeDurationSeconds = (int)(secondsPerMinute * data.SuddenDeathPeriodLengthMinutes);
        return data;
    }
}
