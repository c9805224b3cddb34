using Norvale.Core.Cloud;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>What a rewarded limiter keeps between runs: the day, the day's used allowance and the last watch.</summary>
public sealed class AdvertisementWatchLimiterData
{
    /// <summary>Framework days since install at the last day change.</summary>
    public int CurrentDayNumber;

    /// <summary>Units of 1/10000 of the day's allowance; 10000 means it is used up.</summary>
    public int WatchAccumulator;

    /// <summary>Real seconds since 2001-01-01 UTC.</summary>
    public double TimeLastAdWatched;
    public int TotalAdWatchCount;
    public int TodaysAdWatchCount;
    public int RetainedDays;

    public static AdvertisementWatchLimiterData Default()
    {
        var data = new AdvertisementWatchLimiterData { CurrentDayNumber = CloudServices.DaysSinceInstall };
        data.SetRetainedDays();
        return data;
    }

    public void SetRetainedDays() => RetainedDays = CloudServices.GetRetainedDayCount(0, 1000);
}
