using Norvale.Core.Cloud;
using Norvale.Core.Device;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Services.Cloud;
using FrameworkKeyValues = Norvale.Modules.Economy.KeyValues;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>
/// Paces a rewarded advert: a spacing between watches, a daily allowance kept as an accumulator, an optional
/// cap per match, an optional random availability, and a slow re-allowance once the day's allowance is used.
/// </summary>
public sealed class AdWatchLimiterRewarded : Component, IUpdatable
{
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

    public bool RandomAvailability { get; set; }

    public float AvailabilityProbability { get; set; } = 1f;

    /// <summary>Seconds after which one more watch comes back once the day's allowance is used; below 1, none.</summary>
    public int ReallowAfterSeconds { get; set; }

    public bool ReevaluateAfterAdWatch { get; set; }

    /// <summary>The operators' remote values; the local stand-in keeps the authored ones.</summary>
    public IRemoteSettings RemoteSettings { get; set; } = new LocalRemoteSettings();

    public AdvertisementWatchLimiterData? Data => _persistentData;

    public int ActualDailyWatchLimit => _actualDailyWatchLimit;

    /// <summary>Real seconds since 2001-01-01 UTC by the framework's clock.</summary>
    private static double Now => Timing.SecondsSince2001Epoch;

    /// <summary>What one watch adds, rounded up so that a limit of 3 allows three watches, not four; a limit below 1 counts as 1.</summary>
    private int WatchStep => (kDisallowWatchThreshhold + Math.Max(1, _actualDailyWatchLimit) - 1) / Math.Max(1, _actualDailyWatchLimit);

    public bool ShouldShowAd() => RandomAvailability ? _lastEvaluatedAvailability == EvaluatedAvailability.kEvaluatedAvailable : EvaluateAvailability();

    public bool HasReachedWatchLimit() => _persistentData?.WatchAccumulator >= kDisallowWatchThreshhold;

    public float SecondsUntilAdCanBeShown() =>
        _persistentData is { } data ? (float)Math.Max(0, MinSecondsBetweenWatches - (Now - data.TimeLastAdWatched)) : 0f;

    public int GetRetainedDaysNotIncludingFirstDay() => Math.Max(0, (_persistentData?.RetainedDays ?? 0) - 1);

    /// <summary>Evaluates now and remembers the answer; with random availability one draw serves until the next evaluation.</summary>
    public bool EvaluateAvailability()
    {
        bool available = _persistentData is not { } data
            || (Now - data.TimeLastAdWatched > MinSecondsBetweenWatches
                && data.WatchAccumulator < kDisallowWatchThreshhold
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

        data.WatchAccumulator += WatchStep;
        data.TimeLastAdWatched = Now;
        data.TodaysAdWatchCount++;
        data.TotalAdWatchCount++;
        Save();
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
        Save();
    }

    public void OnUpdate()
    {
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
        _saveDataFilename = $"{kPersistentFileNamePrefix}_{Identifier}";
        _persistentData = Load() ?? AdvertisementWatchLimiterData.Default();
    }

    /// <summary>After the day's allowance is used, one more watch every <see cref="ReallowAfterSeconds"/>.</summary>
    private void Reallow(AdvertisementWatchLimiterData data)
    {
        if (data.WatchAccumulator >= kDisallowWatchThreshhold && ReallowAfterSeconds >= 1 && Now - data.TimeLastAdWatched > ReallowAfterSeconds)
        {
            data.WatchAccumulator -= WatchStep;
            data.TimeLastAdWatched = Now;
            Save();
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

    private AdvertisementWatchLimiterData? Load()
    {
        return GameStateRecord.Load<AdvertisementWatchLimiterData>(_saveDataFilename, "Failed to deserialize AdvertisementWatchLimiterData", Object);
    }

    private void Save()
    {
        if (_persistentData is null)
        {
            return;
        }

        GameStateRecord.Save(_saveDataFilename, _persistentData);
    }
}
