using System.Collections;
using Norvale.Modules.Analytics;
using Norvale.Core.Cloud;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Services.Cloud;
using static SixthTackle.Game.Services.Adverts.GDPRData;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>Finds out whether the user must be asked before adverts are served, asks, remembers, and tells the advert provider.</summary>
public sealed class GDPRConsentController : Component, IUpdatable
{
    public const string kPersistentFileName = "GDPRSave";

    /// <summary>Real seconds between the popup closing and the advert that waited for it.</summary>
    public const float kAdvertDelayAfterConsent = 2f;

    private static readonly PerRun<GDPRConsentController> s_instance = new();

    private GDPRData? _persistentData;
    private bool _promptActive;
    private EngineObject? _popup;
    private float _timeLastEURefresh;
    private float _timeLastEUAttempt;
    private bool _euRefreshInProgress;
    private bool _gdprPromptAllowed;
    private GDPRConsentStatus _previousConsentStatus;
    private bool _postConsentAdWatchRequired;
    private AdProvider? _postConsentAdWatchProvider;
    private AdvertisementPlacement? _postConsentAdWatchPlacement;
    private string _postConsentAdWatchLocation = "";

    public enum ConsentStatus
    {
        kNotRequired = 0,
        kGiven = 1,
        kNotGiven = 2,
    }

    public enum InEUStatus
    {
        kUnknown = 0,
        kInEU = 1,
        kNotInEU = 2,
    }

    /// <summary>Where a tester may pretend the user is.</summary>
    public enum DebugLocation
    {
        ActualLocation = 0,
        InEurope = 1,
        NotInEurope = 2,
    }

    public static event Action<ConsentStatus>? ConsentChangedEvent;

    public static GDPRConsentController? instance => s_instance.Value.OrNull();

    public int SecondsBetweenEuRefresh { get; set; } = 86400;

    public int SecondsBetweenEuAttempts { get; set; } = 3600;

    /// <summary>Forgets the stored answer and location at start, so the question is asked afresh.</summary>
    public bool DebugForceReevaluation { get; set; }

    /// <summary>With a value other than the actual location, that location is taken and never queried.</summary>
    public bool DebugForceLocation { get; set; }

    public DebugLocation DebugForceLocationValue { get; set; }

    /// <summary>Opens the consent popup; the content builds it.</summary>
    public Func<GDPRConsentController, EngineObject>? PopupTemplate { get; set; }

    public GDPRData? Data => _persistentData;

    public bool IsPromptActive => _promptActive;

    private static float Now => (float)Time.RealtimeSinceStartup;

    public void SetGDPRPromptAllowed(bool allowed) => _gdprPromptAllowed = allowed;

    public InEUStatus InEU() => _persistentData?.LastInEU switch
    {
        GDPRInEUStatus.kInEU => InEUStatus.kInEU,
        GDPRInEUStatus.kNotInEU => InEUStatus.kNotInEU,
        _ => InEUStatus.kUnknown,
    };

    public bool NeedToPromptForConsent() =>
        _persistentData is { LastInEU: GDPRInEUStatus.kInEU, ConsentStatus: GDPRConsentStatus.kConsentUnknown or GDPRConsentStatus.kConsentNotRequired };

    public void ShowPromptForConsent()
    {
        if (!_promptActive)
        {
            ForgetWaitingAdvert();
            OpenPopup();
        }
    }

    /// <summary>False when a popup is already open; otherwise the advert is shown after the answer.</summary>
    public bool ShowPromptForConsentThenWatchAd(AdProvider provider, AdvertisementPlacement placement, string location)
    {
        if (_promptActive)
        {
            return false;
        }

        (_postConsentAdWatchRequired, _postConsentAdWatchProvider, _postConsentAdWatchPlacement, _postConsentAdWatchLocation) = (true, provider, placement, location);
        OpenPopup();
        return true;
    }

    /// <summary>Either answer switches analytics on; a waiting advert follows a moment later.</summary>
    public void HidePromptForConsent(bool consentGiven)
    {
        if (_promptActive)
        {
            if (_persistentData is { } data)
            {
                data.ConsentStatus = consentGiven ? GDPRConsentStatus.kConsentGiven : GDPRConsentStatus.kConsentNotGiven;
                Tellwatch.Enabled = true;
                SaveData();
            }

            if (_popup is { } popup)
            {
                EngineObject.Destroy(popup);
            }

            _popup = null;
            CommunicateChange();
            if (_postConsentAdWatchRequired && _postConsentAdWatchProvider.IsAlive() && _postConsentAdWatchPlacement.IsAlive())
            {
                StartRoutine(ShowAfterConsent(_postConsentAdWatchProvider, _postConsentAdWatchPlacement, _postConsentAdWatchLocation));
            }

            ForgetWaitingAdvert();
        }

        _promptActive = false;
    }

    public void OnUpdate()
    {
        if (Now - _timeLastEURefresh >= SecondsBetweenEuRefresh && Now - _timeLastEUAttempt >= SecondsBetweenEuAttempts && !_euRefreshInProgress
            && !IsLocationForced)
        {
            _timeLastEUAttempt = Now;
            _euRefreshInProgress = true;
            StartRoutine(QueryLocation());
        }

        ProcessStatus();
        CommunicateChange();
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

        // A query is due at once.
        _timeLastEURefresh = Now - SecondsBetweenEuRefresh;
        _timeLastEUAttempt = Now - SecondsBetweenEuAttempts;
        _persistentData = LoadData() ?? new GDPRData();
        ApplyDebugValues(_persistentData);
        _previousConsentStatus = GDPRConsentStatus.kConsentUnknown;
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

    private bool IsLocationForced => DebugForceLocation && DebugForceLocationValue != DebugLocation.ActualLocation;

    /// <summary>A forced location is not saved, so the real one comes back once the forcing is switched off.</summary>
    private void ApplyDebugValues(GDPRData data)
    {
        if (DebugForceReevaluation)
        {
            data.SetDefaultValues();
            SaveData();
        }

        if (DebugForceLocation)
        {
            if (DebugForceLocationValue == DebugLocation.NotInEurope)
            {
                data.SetNotInEU();
            }
            else if (DebugForceLocationValue == DebugLocation.InEurope)
            {
                data.SetInEU();
            }
        }
    }

    /// <summary>Another device's record came down from the cloud; an unreadable one leaves a fresh record, unsaved.</summary>
    private void CloudDataUpdated() => _persistentData = LoadData() ?? new GDPRData();

    /// <summary>Marked open even with no template to build it from, so nothing asks twice.</summary>
    private void OpenPopup()
    {
        _popup = PopupTemplate?.Invoke(this);
        _promptActive = true;
    }

    private void ForgetWaitingAdvert() =>
        (_postConsentAdWatchRequired, _postConsentAdWatchProvider, _postConsentAdWatchPlacement, _postConsentAdWatchLocation) = (false, null, null, "");

    private IEnumerator ShowAfterConsent(AdProvider provider, AdvertisementPlacement placement, string location)
    {
        yield return Wait.RealSeconds(kAdvertDelayAfterConsent);
        placement.ShowAdvert(provider, location);
    }

    /// <summary>A failed or unreadable reply leaves the refresh time alone, so the next attempt comes an attempt's interval later.</summary>
    private IEnumerator QueryLocation()
    {
        var query = LocationQuery.Start(ServiceHosts.LocationHost, ServiceHosts.LocationAccessKey);
        while (!query.IsDone)
        {
            yield return null;
        }

        if (query.InEU is { } inEU)
        {
            if (_persistentData is { } data)
            {
                if (inEU)
                {
                    data.SetInEU();
                }
                else
                {
                    data.SetNotInEU();
                }

                SaveData();
            }

            _timeLastEURefresh = Now;
            Log.Info(inEU ? "The user is in the EU: consent is asked before adverts." : "The user is outside the EU: adverts need no consent.", Object);
        }

        _euRefreshInProgress = false;
    }

    private void ProcessStatus()
    {
        if (_persistentData is not { ConsentStatus: not (GDPRConsentStatus.kConsentGiven or GDPRConsentStatus.kConsentNotGiven) } data)
        {
            return;
        }

        if (data.LastInEU == GDPRInEUStatus.kNotInEU)
        {
            if (data.ConsentStatus != GDPRConsentStatus.kConsentNotRequired)
            {
                data.ConsentStatus = GDPRConsentStatus.kConsentNotRequired;
                SaveData();
            }
        }
        else if (data.LastInEU == GDPRInEUStatus.kInEU && _gdprPromptAllowed && !_promptActive)
        {
            ShowPromptForConsent();
        }
    }

    /// <summary>The stored answer is announced once per run, in the first frame, and on every change after.</summary>
    private void CommunicateChange()
    {
        if (_persistentData is not { } data || data.ConsentStatus == GDPRConsentStatus.kConsentUnknown || data.ConsentStatus == _previousConsentStatus)
        {
            return;
        }

        ConsentChangedEvent?.Invoke(data.ConsentStatus switch
        {
            GDPRConsentStatus.kConsentGiven => ConsentStatus.kGiven,
            GDPRConsentStatus.kConsentNotGiven => ConsentStatus.kNotGiven,
            _ => ConsentStatus.kNotRequired,
        });
        _previousConsentStatus = data.ConsentStatus;
    }

    private GDPRData? LoadData()
    {
        return GameStateRecord.Load<GDPRData>(kPersistentFileName, "The consent record could not be read; it starts afresh.", Object);
    }

    private void SaveData()
    {
        if (_persistentData is null)
        {
            return;
        }

        GameStateRecord.Save(kPersistentFileName, _persistentData);
    }

}
