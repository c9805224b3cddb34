using Norvale.Core.Cloud;

namespace SixthTackle.Game.Services.Metrics;

/// <summary>One moment of the usage log: a new day, an advert watched or a match played.</summary>
public sealed class ClientSideMetricsEventData
{
    public string EventName = "";

    /// <summary>Real seconds since 2001-01-01 UTC.</summary>
    public double RealTime;

    /// <summary>The usage clock, seconds.</summary>
    public double GameTime;
    public int RetainedDay;

    public void Initialise(string eventname, double realtime, double gametime, int retainedday)
    {
        EventName = eventname;
        RealTime = realtime;
        GameTime = gametime;
        RetainedDay = retainedday;
    }
}

/// <summary>Whole minutes of play counted while a save of the record would have held a scene load up.</summary>
public sealed class ClientSideMetricsGameTimeTickData
{
    public double GameUsageTimeTicks;

    public void Reset() => GameUsageTimeTicks = 0;
}

/// <summary>
/// The device's own account of its play: a clock of time spent in the game, the matches played and the adverts
/// watched, each with the real and play time it happened at, so advert pacing can ask how much has been played
/// since the last one.
/// </summary>
public sealed class ClientSideMetricsData
{
    public const string kDayEvent = "Day";
    public const string kRewardedEvent = "Rew";
    public const string kInterstitialEvent = "Int";
    public const string kCoreLoopEvent = "CoreLoop";

    public const double kGameTimeSaveIntervalSeconds = 60.0;
    public const int kSecondsPerDay = 86400;
    public const int kMaxDaysOfWatchData = 7;

    public static readonly DateTime Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public List<ClientSideMetricsEventData> AdWatchEvents = [];
    public List<int> ClientSideOffersShown = [];
    public double GameUsageTime;
    public double LastSavedGameUsageTime;
    public int CurrentDayNumber;
    public int PreviousDayNumber = -1;
    public int RetainedDays;
    public int RewardedAdWatchedToday;
    public int RewardedAdWatchedAlltime;
    public double RewardedAdRealTimeLastWatched;
    public double RewardedAdGameTimeLastWatched;
    public int RewardedAdCoreLoopsLastWatched;
    public int InterstitialAdWatchedToday;
    public int InterstitialAdWatchedAlltime;
    public double InterstitialAdRealTimeLastWatched;
    public double InterstitialAdGameTimeLastWatched;
    public int InterstitialAdCoreLoopsLastWatched;
    public int CoreLoopsPlayedToday;
    public int CoreLoopsPlayedAllTime;
    public double CoreLoopRealTimeLastPlayed;
    public double CoreLoopGameTimeLastPlayed;

    /// <summary>Real seconds from <see cref="Epoch"/> to the framework clock's now.</summary>
    public static double RealTimeNow => (Norvale.Core.Device.Timing.CurrentTime.ToUniversalTime() - Epoch).TotalSeconds;

    public void SetDefaultValues()
    {
        SetCurrentDay();
        SetRetainedDays();
        PreviousDayNumber = -1;
        GameUsageTime = LastSavedGameUsageTime = 0;
        RewardedAdWatchedToday = RewardedAdWatchedAlltime = RewardedAdCoreLoopsLastWatched = 0;
        RewardedAdRealTimeLastWatched = RewardedAdGameTimeLastWatched = 0;
        InterstitialAdWatchedToday = InterstitialAdWatchedAlltime = InterstitialAdCoreLoopsLastWatched = 0;
        InterstitialAdRealTimeLastWatched = InterstitialAdGameTimeLastWatched = 0;
        CoreLoopsPlayedToday = CoreLoopsPlayedAllTime = 0;
        CoreLoopRealTimeLastPlayed = CoreLoopGameTimeLastPlayed = 0;
        AdWatchEvents = [];
        LogEvent(kDayEvent, RealTimeNow);
        ClientSideOffersShown = [];
    }

    public void SetCurrentDay()
    {
        PreviousDayNumber = CurrentDayNumber;
        CurrentDayNumber = CloudServices.DaysSinceInstall;
    }

    public void SetRetainedDays() => RetainedDays = Math.Max(1, CloudServices.TotalRetainedDays);

    /// <summary>True when anything changed: the retained count was unset, or a new day began.</summary>
    public bool CheckForNewDay()
    {
        bool changed = false;
        if (RetainedDays == 0)
        {
            SetRetainedDays();
            changed = true;
        }

        if (CloudServices.DaysSinceInstall == CurrentDayNumber)
        {
            return changed;
        }

        SetCurrentDay();
        SetRetainedDays();
        LogEvent(kDayEvent, RealTimeNow);
        RewardedAdWatchedToday = InterstitialAdWatchedToday = CoreLoopsPlayedToday = 0;
        AdWatchEvents.RemoveAll(e => e.RetainedDay < RetainedDays - kMaxDaysOfWatchData);
        return true;
    }

    public void CoreLoopPlayed(double realTimeNow)
    {
        CoreLoopsPlayedToday++;
        CoreLoopsPlayedAllTime++;
        CoreLoopRealTimeLastPlayed = realTimeNow;
        CoreLoopGameTimeLastPlayed = GameUsageTime;
        LogEvent(kCoreLoopEvent, realTimeNow);
    }

    public void RewardedAdWatched(double realTimeNow)
    {
        RewardedAdWatchedToday++;
        RewardedAdWatchedAlltime++;
        RewardedAdRealTimeLastWatched = realTimeNow;
        RewardedAdGameTimeLastWatched = GameUsageTime;
        RewardedAdCoreLoopsLastWatched = CoreLoopsPlayedAllTime;
        LogEvent(kRewardedEvent, realTimeNow);
    }

    public void InterstitialAdWatched(double realTimeNow)
    {
        InterstitialAdWatchedToday++;
        InterstitialAdWatchedAlltime++;
        InterstitialAdRealTimeLastWatched = realTimeNow;
        InterstitialAdGameTimeLastWatched = GameUsageTime;
        InterstitialAdCoreLoopsLastWatched = CoreLoopsPlayedAllTime;
        LogEvent(kInterstitialEvent, realTimeNow);
    }

    /// <summary>The usage clock at the first "Day" event of a retained day; -1 when the log has none.</summary>
    public double GetGameTimeStartOfRetainedDay(int day) =>
        AdWatchEvents.FirstOrDefault(e => e.EventName == kDayEvent && e.RetainedDay == day)?.GameTime ?? -1;

    public double GetTodaysGameTimeUsageDuration() => GameUsageTime - Math.Max(0, GetGameTimeStartOfRetainedDay(RetainedDays));

    /// <summary>
    /// Events of a kind in the last day of play: the window reaches back into yesterday by as much as today's play
    /// so far leaves of it, and never starts later than the start of today.
    /// </summary>
    public int GetEventsInLast24HoursUsageOfType(string eventName)
    {
        double yesterday = GetGameTimeStartOfRetainedDay(RetainedDays - 1);
        double today = GetGameTimeStartOfRetainedDay(RetainedDays);
        double threshold = yesterday >= 0 && today >= 0 ? Math.Min(yesterday + (GameUsageTime - today), today) : today;
        return threshold < 0 ? 0 : AdWatchEvents.Count(e => e.EventName == eventName && e.GameTime >= threshold);
    }

    /// <summary>Records saved before the retained day was kept count their events as the first day.</summary>
    public void MendUnsetRetainedDays()
    {
        foreach (var e in AdWatchEvents.Where(e => e.RetainedDay == 0))
        {
            e.RetainedDay = 1;
        }
    }

    private void LogEvent(string name, double realTimeNow)
    {
        var e = new ClientSideMetricsEventData();
        e.Initialise(name, realTimeNow, GameUsageTime, RetainedDays);
        AdWatchEvents.Add(e);
    }
}
