/*
 * Checks the match clock and its timekeeping data on a headless host, with no match loaded. Each
 * test that needs a clock puts a fresh one on its own engine object, then asks it about periods or
 * drives it by hand: begin a period, resume, advance. Official time counts match seconds from
 * kick-off and runs on through the periods, while period time restarts with each. The formatting
 * and part-way set-up tests call static methods and need no clock.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Matches.Tests.Core;

public sealed class MatchClockTests
{
    private static MatchClock NewClock(HeadlessHost host, MatchTimekeepingData? data)
    {
        var clock = new EngineObject("Clock").AddComponent(new MatchClock());
        clock.TimekeepingData = data;
        return clock;
    }

    /// <summary>
    /// Pace is match seconds per real second. With default data the 80 minutes of normal time take
    /// 180 real seconds, so 4800 / 180 is about 26.67.
    /// </summary>
    [Theory]
    [InlineData(Match.MatchPeriod.FirstHalf, 80f * 60f / 180f)]
    [InlineData(Match.MatchPeriod.ExtraTimeSecondHalf, 20f)]
    [InlineData(Match.MatchPeriod.SuddenDeath, 20f)]
    [InlineData(Match.MatchPeriod.KickingCompetition, 1f)]
    public void EachGroupOfPeriodsHasItsOwnPace(Match.MatchPeriod period, float expected)
    {
        using var host = new HeadlessHost();
        Assert.Equal(expected, NewClock(host, new MatchTimekeepingData()).GetPeriodTimescale(period), 4);
    }

    /// <summary>
    /// A minute on a boundary belongs to the period it opens: 40 is the second half with 0 played.
    /// Minute 95 falls 5 into the period that starts at 90.
    /// </summary>
    [Theory]
    [InlineData(0, Match.MatchPeriod.FirstHalf, 0)]
    [InlineData(40, Match.MatchPeriod.SecondHalf, 0)]
    [InlineData(60, Match.MatchPeriod.SecondHalf, 20)]
    [InlineData(95, Match.MatchPeriod.ExtraTimeSecondHalf, 5)]
    [InlineData(130, Match.MatchPeriod.KickingCompetition, 10)]
    public void FindsThePeriodOfAMinute(int minute, Match.MatchPeriod period, int into)
    {
        using var host = new HeadlessHost();
        var clock = NewClock(host, new MatchTimekeepingData());
        Assert.Equal(period, clock.GetPeriodForMinute(minute, out int minutesInto));
        Assert.Equal(into, minutesInto);
    }

    [Fact]
    public void APeriodBegunPartWayRunsToItsEndAndTellsOnce()
    {
        using var host = new HeadlessHost();
        var clock = NewClock(host, new MatchTimekeepingData());
        int ended = 0;
        float heardAt = 0f;
        clock.OnPeriodTimeEnded.Add((period, _) =>
        {
            ended++;
            heardAt = clock.CurrentOfficialTimeClamped;
        });

        // Twenty minutes into a half that starts at 40 is minute 60, or 3600 s, which leaves 1200
        // s to the end at 4800.
        clock.BeginPeriod(Match.MatchPeriod.SecondHalf, 20);
        Assert.Equal(3600f, clock.CurrentOfficialTimeRaw);
        Assert.Equal(1200f, clock.CurrentPeriodTime);
        Assert.Equal(1200f, clock.RemainingPeriodTime);
        Assert.Equal(1200f, clock.RemainingOfficialTime);

        // A period begins paused, so real time has no effect until ResumeTime.
        clock.AdvanceRealTime(100f);
        Assert.Equal(3600f, clock.CurrentOfficialTimeRaw);

        clock.ResumeTime();
        clock.AdvanceTime(1300f, skip: false);
        // Raw time still runs past the end, from 4900 to 4910, but the listener must not be called
        // again.
        clock.AdvanceTime(10f, skip: false);
        Assert.Equal(1, ended);

        // The end is told before the time is held at it, so the listeners hear the overrun.
        Assert.Equal(4900f, heardAt);
        Assert.True(clock.PeriodTimeEnded);
        Assert.Equal(4800f, clock.CurrentOfficialTimeClamped);
        Assert.Equal(4910f, clock.CurrentOfficialTimeRaw);
    }

    [Fact]
    public void SkipMovesAPausedClockButNothingMovesBeforeAPeriod()
    {
        using var host = new HeadlessHost();
        var clock = NewClock(host, null);
        clock.AdvanceTime(30f, skip: true);
        Assert.Equal(0f, clock.CurrentOfficialTimeRaw);

        clock.BeginPeriod(Match.MatchPeriod.FirstHalf, 0);
        // Beginning a period supplies timekeeping data when none was set.
        Assert.NotNull(clock.TimekeepingData);
        clock.AdvanceTime(30f, skip: true);
        Assert.Equal(30f, clock.CurrentOfficialTimeRaw);
    }

    [Fact]
    public void TheKickingCompetitionHasRunOutAtTheFirstAdvance()
    {
        using var host = new HeadlessHost();
        var clock = NewClock(host, new MatchTimekeepingData());
        clock.BeginPeriod(Match.MatchPeriod.KickingCompetition, 0);
        clock.ResumeTime();
        clock.AdvanceRealTime(0.01f);
        Assert.True(clock.PeriodTimeEnded);
        // At a pace of 1 the advance adds only 0.01 s, so the time remaining was already -60 when
        // the period began.
        Assert.Equal(-60.01f, clock.RemainingPeriodTime, 3);
    }

    /// <summary>
    /// The first form drops part seconds; the second names the minute being played, so 59.9 s is
    /// still minute 1 and 2400 s is already 41.
    /// </summary>
    [Theory]
    [InlineData(61.7f, "01:01", "02'")]
    [InlineData(4800f, "80:00", "81'")]
    [InlineData(0f, "00:00", "01'")]
    [InlineData(59.9f, "00:59", "01'")]
    [InlineData(2400f, "40:00", "41'")]
    public void FormatsTimes(float seconds, string mmss, string minute)
    {
        Assert.Equal(mmss, MatchClock.GetDisplayTimeMMSS(seconds));
        Assert.Equal(minute, MatchClock.GetDisplayTimeMShort(seconds));
        Assert.Equal("", MatchClock.GetDisplayTimeMMSS(null));
    }

    /// <summary>
    /// The real seconds cover what is left of the 80 minutes, and the full length is scaled from
    /// that: 20 minutes in 45 s gives 180 s for 80. Extra time and sudden death take the same pace,
    /// 45 s each. From minute 80 nothing is left to scale by, so the 30 is ignored and the
    /// durations are 180, 60 and 60.
    /// </summary>
    [Theory]
    [InlineData(60, 45f, 180, 45, 45)]
    [InlineData(80, 30f, 180, 60, 60)]
    [InlineData(0, 240f, 240, 60, 60)]
    public void TimekeepingForAMatchJoinedPartWay(int start, float realSeconds, int normal, int extra, int sudden)
    {
        var data = MatchTimekeepingData.CreateBasedOnMatchTimeRemaining(start, realSeconds);
        Assert.Equal(start, data.MatchStartTimeMinutes);
        Assert.Equal((normal, extra, sudden), (data.NormalRealtimeDurationSeconds, data.ExtraTimeRealtimeDurationSeconds, data.SuddenDeathRealtimeDurationSeconds));
    }
}
