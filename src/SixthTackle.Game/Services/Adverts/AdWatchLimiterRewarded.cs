using Norvale.Core.Cloud;
using Norvale.Core.Device;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Metrics;
using FrameworkKeyValues = Norvale.Modules.Economy.KeyValues;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>
/// Paces a rewarded advert: a spacing between watches, a daily allowance kept as an accumulator, an optional
/// cap per match, an optional random availability, and a slow re-allowance once the day's allowance is used.
/// </summary>
public sealed class AdWatchLimiterRewarded : Component, IUpdatable
{
    /// <summary>The origin of the limiter's real time.</summary>
    public static readonly DateTime Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public const string kPersistentFileNamePrefix = "AdLimiterSave";

    /// <summary>The accumulator's value for a used-up day.</summary>
    public const int kDisallowWatchThreshhold = 10000;

    /// <summary>Real seconds between two readings of the remote values.</summary>
    public const double kRemoteSettingsRefreshInterval = 60.0;

    private string _saveDataFilename = "";
    private AdvertisementWatchLimiterData? _persistentData;
    private EvaluatedAvailability _lastEvaluatedAvailability;
    private double _timeRemoteSettingsRefreshed = double.MinValue;
    private int _actualDailyWatchLimit;
    private int _watchesThisCoreLoop;
    private int _currentCoreLoopCount;

    public enum EvaluatedAvailability
    {
        kNotEvaluated = 0,
        kEvaluatedAvailable = 1,
        kEvaluatedNotAvailable = 2,
    }

    public string Identifier { get; set; } = "";

    public float MinSecondsBetweenWatches { get; set; }

    public int DailyWatchLimit { get; set; } = 4;

    public bool DiminishLimitOverTime { get; set; }

    public float DiminishAmountPerRetainedDay { get; set; }

    public int MinDiminishedLimit { get; set; }

    /// <summary>Caps the watches within one played match as well as within the day.</summary>
    public bool WatchLimitPerCoreLoop { get; set; }

    public int PerCoreLoopWatchLimit { get; set; } = 1;

    public bool RandomAvailability { get; set; }

    public float AvailabilityProbability { get; set; } = 1f;

    /// <summary>Seconds after which one more watch comes back once the day's allowance is used; below 1, none.</summary>
    public int ReallowAfterSeconds { get; set; }

    public bool ReevaluateAfterAdWatch { get; set; }

    /// <summary>The operators' remote values; the local stand-in keeps the authored ones.</summary>
    public IRemoteSettings RemoteSettings { get; set; } = new LocalRemoteSettings();

    public AdvertisementWatchLimiterData? Data => _persistentData;

    public int ActualDailyWatchLimit => _actualDailyWatchLimit;

    /// <summary>Real seconds since <see cref="Epoch"/> by the framework's clock.</summary>
    private static double Now => (Timing.CurrentTime - Epoch).TotalSeconds;

    /// <summary>
    /// What one watch adds, in whole ten-thousandths of the day's allowance: with a limit of 3 each adds 3333, so the
    /// day allows a fourth. A limit below 1 (from a remote cap or the diminished floor) counts as 1, not a division by zero.
    /// </summary>
    private int WatchStep => kDisallowWatchThreshhold / Math.Max(1, _actualDailyWatchLimit);

    public bool ShouldShowAd() => RandomAvailability ? _lastEvaluatedAvailability == EvaluatedAvailability.kEvaluatedAvailable : EvaluateAvailability();

    public bool HasReachedWatchLimit() => _persistentData?.WatchAccumulator > kDisallowWatchThreshhold - 1;

    /// <summary>True unless matches cap their watches and this one has had its share.</summary>
    public bool IsWithinCoreLoopLimit() => !WatchLimitPerCoreLoop || _watchesThisCoreLoop < PerCoreLoopWatchLimit;

    public float SecondsUntilAdCanBeShown() =>
        _persistentData is { } data ? (float)Math.Max(0, MinSecondsBetweenWatches - (Now - data.TimeLastAdWatched)) : 0f;

    public int GetRetainedDaysNotIncludingFirstDay() => Math.Max(0, (_persistentData?.RetainedDays ?? 0) - 1);

    /// <summary>Evaluates now and remembers the answer; with random availability one draw serves until the next evaluation.</summary>
    public bool EvaluateAvailability()
    {
        bool available = _persistentData is not { } data
            || (Now - data.TimeLastAdWatched > MinSecondsBetweenWatches
                && data.WatchAccumulator <= kDisallowWatchThreshhold - 1
                && IsWithinCoreLoopLimit()
                && (!RandomAvailability || GameRandom.Value <= AvailabilityProbability));
        _lastEvaluatedAvailability = available ? EvaluatedAvailability.kEvaluatedAvailable : EvaluatedAvailability.kEvaluatedNotAvailable;
        return available;
    }

    public void AdWatched()
    {
        if (_persistentData is not { } data)
        {
            return;
        }

        _watchesThisCoreLoop++;
        data.WatchAccumulator += WatchStep;
        data.TimeLastAdWatched = Now;
        data.TodaysAdWatchCount++;
        data.TotalAdWatchCount++;
        SaveData(_saveDataFilename);
        _lastEvaluatedAvailability = EvaluatedAvailability.kNotEvaluated;
        if (ReevaluateAfterAdWatch)
        {
            EvaluateAvailability();
        }
    }

    public void ResetWatchLimiterForNewDay(int newDay)
    {
        if (_persistentData is not { } data)
        {
            return;
        }

        data.SetRetainedDays();
        data.CurrentDayNumber = newDay;
        data.WatchAccumulator = 0;
        data.TodaysAdWatchCount = 0;
        SaveData(_saveDataFilename);
    }

    public void OnUpdate()
    {
        CountWatchesThisCoreLoop();
        if (_persistentData is not { } data)
        {
            return;
        }

        if (data.RetainedDays == 0)
        {
            data.SetRetainedDays();
        }

        if (CloudServices.DaysSinceInstall != data.CurrentDayNumber)
        {
            ResetWatchLimiterForNewDay(CloudServices.DaysSinceInstall);
        }

        RefreshRemoteValues();
        _actualDailyWatchLimit = DiminishLimitOverTime
            ? Math.Max(MinDiminishedLimit, (int)Math.Ceiling(DailyWatchLimit - (DiminishAmountPerRetainedDay * GetRetainedDaysNotIncludingFirstDay())))
            : DailyWatchLimit;
        Reallow(data);
    }

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(Identifier))
        {
            Identifier = "unknown";
        }

        _actualDailyWatchLimit = DailyWatchLimit;
        (_watchesThisCoreLoop, _currentCoreLoopCount) = (0, 0);
        _saveDataFilename = $"{kPersistentFileNamePrefix}_{Identifier}";
        if (!LoadData(_saveDataFilename))
        {
            _persistentData = AdvertisementWatchLimiterData.Default();
        }
    }

    /// <summary>A new played match counted by the usage record starts the match's count again; with no record it stays 0.</summary>
    private void CountWatchesThisCoreLoop()
    {
        if (ClientSideMetricsController.instance is not { } usage)
        {
            _watchesThisCoreLoop = 0;
        }
        else if (usage.CoreLoopsTotal() != _currentCoreLoopCount)
        {
            _watchesThisCoreLoop = 0;
            _currentCoreLoopCount = usage.CoreLoopsTotal();
        }
    }

    /// <summary>After the day's allowance is used, one more watch every <see cref="ReallowAfterSeconds"/>.</summary>
    private void Reallow(AdvertisementWatchLimiterData data)
    {
        if (data.WatchAccumulator >= kDisallowWatchThreshhold && ReallowAfterSeconds >= 1 && Now - data.TimeLastAdWatched > ReallowAfterSeconds)
        {
            data.WatchAccumulator -= WatchStep;
            data.TimeLastAdWatched = Now;
            SaveData(_saveDataFilename);
        }
    }

    private void RefreshRemoteValues()
    {
        if (Now - _timeRemoteSettingsRefreshed <= kRemoteSettingsRefreshInterval)
        {
            return;
        }

        _timeRemoteSettingsRefreshed = Now;
        string key = Identifier.ToLowerInvariant();
        int seconds = FrameworkKeyValues.GetKeyValue($"{Identifier}-SecsBtwnWatch", (int)MinSecondsBetweenWatches, out bool found);
        MinSecondsBetweenWatches = found ? seconds : RemoteSettings.GetFloat($"{key}AdSecondsBetweenWatches", MinSecondsBetweenWatches);
        DailyWatchLimit = RemoteSettings.GetInt($"{key}AdDailyWatchCap", DailyWatchLimit);
        ReallowAfterSeconds = RemoteSettings.GetInt($"{key}AdReallowTimeSeconds", ReallowAfterSeconds);
        AvailabilityProbability = RemoteSettings.GetFloat($"{key}AvailProbability", AvailabilityProbability);
    }

    /// <summary>False when the store holds no readable record of that name; the current record then stays.</summary>
    public bool LoadData(string filename)
    {
        if (GameStateRecord.Load<AdvertisementWatchLimiterData>(filename, "Failed to deserialize AdvertisementWatchLimiterData", Object) is not { } loaded)
        {
            return false;
        }

        _persistentData = loaded;
        return true;
    }

    /// <summary>False with no record to save.</summary>
    public bool SaveData(string filename)
    {
        if (_persistentData is null)
        {
            return false;
        }

        GameStateRecord.Save(filename, _persistentData);
        return true;
    }
}
