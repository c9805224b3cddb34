using System.Globalization;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Game.Matches.Core.Flow;

/// <summary>
/// Match time. Eighty minutes are played in a few real ones, so each group of periods has its own time scale of
/// match seconds per real second. The clock stops counting official time at the period's end and tells its
/// listeners once; ending the period is the rules tree's decision.
/// </summary>
public sealed class MatchClock : Component
{
    public const int kSecondsPerMinute = 60;

    /// <summary>The length of a period that has none.</summary>
    private const int kUnbounded = int.MaxValue;

    private Match.MatchPeriod _currentPeriod = Match.MatchPeriod.FirstHalf;
    private float _officialTimeSeconds;
    private float _clampedTimeSeconds;
    private float _periodTimeSeconds;
    private float _timeScale = 1f;
    private float _periodEndTime;
    private int _periodEndMinutes;
    private bool _periodActive;
    private bool _periodTimeEnded;
    private bool _clockActive;

    public ClockEndedEvent OnPeriodTimeEnded { get; } = new();

    public MatchTimekeepingData? TimekeepingData { get; set; }

    public Match.MatchPeriod CurrentPeriod => _currentPeriod;

    /// <summary>Match seconds per real second.</summary>
    public float Timescale => _timeScale;

    public bool PeriodTimeEnded => _periodTimeEnded;

    public bool IsRunning => _periodActive && _clockActive;

    /// <summary>How many periods have begun, so that time trackers can start afresh at each.</summary>
    public int PeriodsBegun { get; private set; }

    /// <summary>Official time held at the period's end once reached. Writing sets the raw time too.</summary>
    public float CurrentOfficialTimeClamped
    {
        get => _clampedTimeSeconds;
        set => SetOfficialTime(value);
    }

    /// <summary>Official time, running on past the period's end.</summary>
    public float CurrentOfficialTimeRaw
    {
        get => _officialTimeSeconds;
        set => SetOfficialTime(value);
    }

    public float CurrentPeriodTime => _periodTimeSeconds;

    /// <summary>Formed in 32-bit arithmetic like the period's end, so the unbounded kicking competition has −60 s less its time.</summary>
    public float RemainingPeriodTime => unchecked(GetPeriodDurationMinutes(_currentPeriod) * kSecondsPerMinute) - _periodTimeSeconds;

    /// <summary>Counts to the end of normal time only, so it is negative in extra time.</summary>
    public float RemainingOfficialTime => (NormalMatchDurationMinutes * (float)kSecondsPerMinute) - _clampedTimeSeconds;

    public int NormalMatchDurationMinutes =>
        GetPeriodDurationMinutes(Match.MatchPeriod.FirstHalf) + GetPeriodDurationMinutes(Match.MatchPeriod.SecondHalf);

    public int ExtraTimeDurationMinutes =>
        GetPeriodDurationMinutes(Match.MatchPeriod.ExtraTimeFirstHalf) + GetPeriodDurationMinutes(Match.MatchPeriod.ExtraTimeSecondHalf);

    public float MatchDurationSeconds => NormalMatchDurationMinutes * (float)kSecondsPerMinute;

    public float ExtraTimeDurationSeconds => ExtraTimeDurationMinutes * (float)kSecondsPerMinute;

    public float SuddenDeathDurationSeconds => GetPeriodDurationMinutes(Match.MatchPeriod.SuddenDeath) * (float)kSecondsPerMinute;

    public int GetPeriodDurationMinutes(Match.MatchPeriod period)
    {
        var data = TimekeepingData;
        if (data is null)
        {
            return 0;
        }

        return period switch
        {
            Match.MatchPeriod.FirstHalf or Match.MatchPeriod.SecondHalf => data.NormalPeriodLengthMinutes,
            Match.MatchPeriod.ExtraTimeFirstHalf or Match.MatchPeriod.ExtraTimeSecondHalf => data.ExtraTimePeriodLengthMinutes,
            Match.MatchPeriod.SuddenDeath => data.SuddenDeathPeriodLengthMinutes,
            _ => kUnbounded,
        };
    }

    public int GetPeriodStartTimeMinutes(Match.MatchPeriod period)
    {
        if (TimekeepingData is null)
        {
            return 0;
        }

        int start = 0;
        for (var p = Match.MatchPeriod.FirstHalf; p < period; p++)
        {
            start += GetPeriodDurationMinutes(p);
        }

        return start;
    }

    public int GetPeriodEndTimeMinutes(Match.MatchPeriod period) =>
        GetPeriodDurationMinutes(period) == kUnbounded && TimekeepingData is not null
            ? kUnbounded
            : GetPeriodStartTimeMinutes(period) + GetPeriodDurationMinutes(period);

    public float GetPeriodTimescale(Match.MatchPeriod period)
    {
        var data = TimekeepingData;
        if (data is null)
        {
            return 1f;
        }

        (int groupMinutes, int realSeconds) = period switch
        {
            Match.MatchPeriod.FirstHalf or Match.MatchPeriod.SecondHalf =>
                (2 * data.NormalPeriodLengthMinutes, data.NormalRealtimeDurationSeconds),
            Match.MatchPeriod.ExtraTimeFirstHalf or Match.MatchPeriod.ExtraTimeSecondHalf =>
                (2 * data.ExtraTimePeriodLengthMinutes, data.ExtraTimeRealtimeDurationSeconds),
            Match.MatchPeriod.SuddenDeath => (data.SuddenDeathPeriodLengthMinutes, data.SuddenDeathRealtimeDurationSeconds),
            _ => (0, 0),
        };
        if (groupMinutes == 0 && realSeconds == 0)
        {
            return 1f;
        }

        int numerator = groupMinutes * kSecondsPerMinute;
        return numerator / (float)realSeconds;
    }

    /// <summary>The period match minute <paramref name="minutes"/> falls in, and how far into it.</summary>
    public Match.MatchPeriod GetPeriodForMinute(int minutes, out int minutesIntoPeriod)
    {
        long sum = 0;
        var period = Match.MatchPeriod.FirstHalf - 1;
        do
        {
            period++;
            sum += GetPeriodDurationMinutes(period);
        }
        while (minutes >= sum && period < Match.MatchPeriod.KickingCompetition);

        minutesIntoPeriod = (int)(minutes + GetPeriodDurationMinutes(period) - sum);
        return period;
    }

    /// <summary>Starts a period at a minute into it, with the clock paused until it is resumed.</summary>
    public void BeginPeriod(Match.MatchPeriod period, int minutesIntoPeriod)
    {
        TimekeepingData ??= new MatchTimekeepingData();
        float start = (minutesIntoPeriod + GetPeriodStartTimeMinutes(period)) * kSecondsPerMinute;
        _officialTimeSeconds = start;
        _clampedTimeSeconds = start;
        _periodTimeSeconds = minutesIntoPeriod * kSecondsPerMinute;
        _currentPeriod = period;
        _periodEndMinutes = GetPeriodEndTimeMinutes(period);

        // Formed in 32-bit arithmetic on purpose: the unbounded kicking competition ends at -60 s, so its time
        // has run out at the first advance of the running clock.
        _periodEndTime = unchecked(_periodEndMinutes * kSecondsPerMinute);
        _periodActive = true;
        _periodTimeEnded = false;
        _clockActive = false;
        _timeScale = GetPeriodTimescale(period);
        PeriodsBegun++;
    }

    public void AdvanceRealTime(float elapsedSeconds) => AdvanceTime(_timeScale * elapsedSeconds, skip: false);

    /// <summary>Advances match time; <paramref name="skip"/> moves a paused clock too.</summary>
    public void AdvanceTime(float matchSeconds, bool skip)
    {
        if (!_periodActive || (!_clockActive && !skip))
        {
            return;
        }

        _officialTimeSeconds += matchSeconds;
        _periodTimeSeconds += matchSeconds;
        _clampedTimeSeconds = _officialTimeSeconds;
        if (_officialTimeSeconds > _periodEndTime)
        {
            if (!_periodTimeEnded)
            {
                _periodTimeEnded = true;
                OnPeriodTimeEnded.Invoke(_currentPeriod, this);
            }

            _clampedTimeSeconds = _periodEndTime;
        }
    }

    public void PauseTime() => _clockActive = false;

    public void ResumeTime() => _clockActive = true;

    public string GetDisplayTimeString() => GetDisplayTimeMMSS(_clampedTimeSeconds);

    /// <summary>Minutes and seconds: 61.7 s shows as 01:01.</summary>
    public static string GetDisplayTimeMMSS(float? seconds)
    {
        if (seconds is not { } value)
        {
            return "";
        }

        long milliseconds = WholeMilliseconds(value);
        long minutes = milliseconds / 60000;
        long secondsInMinute = milliseconds / 1000 % 60;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, secondsInMinute);
    }

    /// <summary>The minute being played: 0 s shows as 01', 60 s as 02'.</summary>
    public static string GetDisplayTimeMShort(float? seconds)
    {
        if (seconds is not { } value)
        {
            return "";
        }

        long minutes = WholeMilliseconds(value) / 60000;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}'", minutes + 1);
    }

    private static long WholeMilliseconds(float seconds) => (long)Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero);

    private void SetOfficialTime(float value)
    {
        _officialTimeSeconds = value;
        _clampedTimeSeconds = Math.Min(value, _periodEndTime);
    }
}
