using Norvale.Core.Cloud;
using Norvale.Modules.Analytics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Services.Cloud;
using Time = SixthTackle.Engine.Timing.Time;

namespace SixthTackle.Game.Services.Metrics;

/// <summary>
/// Keeps the device's usage record: the clock of time in the game, the log of matches and adverts, and the day.
/// The record goes to the game-state store each minute of play, except in the minute after a scene load asked
/// for quiet, when only the minute is counted in a small local file, folded back in at the next full save or start.
/// </summary>
public sealed class ClientSideMetricsController : Component, IUpdatable
{
    public const int kSecondsPerMinute = 60;
    public const string kPersistentFileName = "ClientSideMetricsSave";
    public const string kGameTimeTicksPersistentFileName = "GameTimeTicks";

    private static readonly PerRun<ClientSideMetricsController> s_instance = new();
    private static readonly SaveSerialiser s_tickSerialiser = new([typeof(ClientSideMetricsGameTimeTickData)]);
    private static readonly Type[] s_heldTypes = [typeof(ClientSideMetricsEventData)];

    private ClientSideMetricsData? _persistentData;
    private ClientSideMetricsGameTimeTickData _persistentGameTickData = new();

    /// <summary>Real seconds since start-up; far enough back that nothing is held off at start.</summary>
    private double _timeLastPreventedHeavyProcessing = -60.0;

    public static ClientSideMetricsController? instance => s_instance.Value.OrNull();

    public ClientSideMetricsData? Data => _persistentData;

    public double GameUsageTime => _persistentData?.GameUsageTime ?? 0;

    public double RewardedAdGameTimeLastWatched => _persistentData?.RewardedAdGameTimeLastWatched ?? 0;

    public double InterstitialAdGameTimeLastWatched => _persistentData?.InterstitialAdGameTimeLastWatched ?? 0;

    public int InterstitialAdCoreLoopsLastWatched => _persistentData?.InterstitialAdCoreLoopsLastWatched ?? 0;

    public int RewardedAdWatchesInLast24Hours => _persistentData?.GetEventsInLast24HoursUsageOfType(ClientSideMetricsData.kRewardedEvent) ?? 0;

    public int InterstitialAdWatchesInLast24Hours => _persistentData?.GetEventsInLast24HoursUsageOfType(ClientSideMetricsData.kInterstitialEvent) ?? 0;

    public int RewardedAdWatchesInTotal => _persistentData?.RewardedAdWatchedAlltime ?? 0;

    public int InterstitialAdWatchesInTotal => _persistentData?.InterstitialAdWatchedAlltime ?? 0;

    private static string TickFilePath => DataFolder.Current.FileNamed(kGameTimeTicksPersistentFileName);

    public int CoreLoopsTotal() => _persistentData?.CoreLoopsPlayedAllTime ?? 0;

    public int CoreLoopsToday() => _persistentData?.CoreLoopsPlayedToday ?? 0;

    public void CoreLoopPlayed() => Record(data => data.CoreLoopPlayed(ClientSideMetricsData.RealTimeNow));

    public void RewardedAdWatched() => Record(data => data.RewardedAdWatched(ClientSideMetricsData.RealTimeNow));

    public void InterstitialAdWatched() => Record(data => data.InterstitialAdWatched(ClientSideMetricsData.RealTimeNow));

    /// <summary>For the next minute a minute boundary writes only the tick file, so a loading scene is not held up by the store.</summary>
    public void PreventHeavyProcessingForNextMinute() => _timeLastPreventedHeavyProcessing = Time.RealtimeSinceStartup;

    public void DebugSetGameUsageTime(int seconds) => Record(data => data.GameUsageTime = seconds);

    public void LogClientSideOfferShown(int offerID, string locationShown)
    {
        if (_persistentData is not { } data || offerID < 1 || data.ClientSideOffersShown.Contains(offerID))
        {
            return;
        }

        data.ClientSideOffersShown.Add(offerID);
        Tellwatch.LogClientSideOfferViewed(offerID, locationShown);
        SaveData();
    }

    public void LogClientSideOfferAccepted(int offerID, string locationShown)
    {
        if (HasSeenOfferID(offerID))
        {
            Tellwatch.LogClientSideOfferAccepted(offerID, locationShown);
        }
    }

    public bool HasSeenOfferID(int offerID) => offerID >= 1 && (_persistentData?.ClientSideOffersShown.Contains(offerID) ?? false);

    public void OnUpdate()
    {
        if (_persistentData is not { } data)
        {
            return;
        }

        if (Time.DeltaTime > 0f)
        {
            data.GameUsageTime += Time.DeltaTime;
        }

        bool saveDue = false;
        if (data.GameUsageTime - data.LastSavedGameUsageTime > ClientSideMetricsData.kGameTimeSaveIntervalSeconds)
        {
            data.LastSavedGameUsageTime = data.GameUsageTime;
            if (Time.RealtimeSinceStartup - _timeLastPreventedHeavyProcessing > kSecondsPerMinute)
            {
                saveDue = true;
            }
            else
            {
                _persistentGameTickData.GameUsageTimeTicks += 1;
                WriteTickFile();
            }
        }

        if (data.CheckForNewDay() || saveDue)
        {
            SaveData();
        }
    }

    /// <summary>The record goes whole to the store; the minutes the tick file held are in it now, so the file is emptied first.</summary>
    public void SaveData()
    {
        if (_persistentData is null)
        {
            return;
        }

        _persistentGameTickData.Reset();
        WriteTickFile();
        GameStateRecord.Save(kPersistentFileName, _persistentData, s_heldTypes);
    }

    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        s_instance.Value = this;
        EngineObject.DontDestroyOnLoad(Object);
        _persistentGameTickData = new ClientSideMetricsGameTimeTickData();
        LoadRecord();
        CloudServices.Events.OnSaveRetrieved += CloudDataUpdated;
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            CloudServices.Events.OnSaveRetrieved -= CloudDataUpdated;
            s_instance.Value = null;
        }
    }

    /// <summary>The store brought another device's record: it replaces ours, with this device's unsaved minutes added.</summary>
    private void CloudDataUpdated() => LoadRecord();

    private void LoadRecord()
    {
        _persistentData = GameStateRecord.Load<ClientSideMetricsData>(kPersistentFileName, "Failed to deserialize Client Side Metrics Data", Object, s_heldTypes);
        if (_persistentData is null)
        {
            _persistentData = new ClientSideMetricsData();
            _persistentData.SetDefaultValues();
        }
        else
        {
            _persistentData.MendUnsetRetainedDays();
        }

        if (ReadTickFile())
        {
            SaveData();
        }
    }

    /// <summary>True when the file held minutes not yet in the record, now added to it.</summary>
    private bool ReadTickFile()
    {
        if (SafeFile.Read(TickFilePath) is not { } bytes)
        {
            return false;
        }

        if (s_tickSerialiser.Read<ClientSideMetricsGameTimeTickData>(bytes).Record is not { } ticks)
        {
            Log.Warning("Failed to deserialize Client Side Metrics Game Time Tick Data", Object);
            return false;
        }

        _persistentGameTickData = ticks;
        if (_persistentData is not { } data || ticks.GameUsageTimeTicks <= 0)
        {
            return false;
        }

        data.GameUsageTime += ticks.GameUsageTimeTicks * kSecondsPerMinute;
        if (data.GameUsageTime - data.LastSavedGameUsageTime > ClientSideMetricsData.kGameTimeSaveIntervalSeconds)
        {
            data.LastSavedGameUsageTime = data.GameUsageTime;
        }

        ticks.Reset();
        WriteTickFile();
        return true;
    }

    /// <summary>On a full disk or a read-only folder the minutes stay counted in memory, for the record's next save.</summary>
    private void WriteTickFile()
    {
        try
        {
            SafeFile.Write(TickFilePath, s_tickSerialiser.Write(_persistentGameTickData));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The game time tick file could not be written: {e.Message}", Object);
        }
    }

    private void Record(Action<ClientSideMetricsData> change)
    {
        if (_persistentData is { } data)
        {
            change(data);
            SaveData();
        }
    }
}
