/*
 * Connects the game's advert requests to the advert service, with one instance kept across scene
 * loads. Initialse runs once, on a consent answer or at start when waiting is turned off; it
 * starts the service, registers the listeners and asks for the first adverts. From then on the
 * service's reports drive everything: they end fetches and shows through the base class, set the
 * wait before the next unforced fetch, and lead to a new fetch after an advert closes.
 * Availability checks also ask for a missing advert, so callers that poll them keep the retries
 * going.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>The provider over the advert service: it starts the service once consent is known, fetches with a paced retry, and shows.</summary>
public sealed class AdProviderMediation : AdProvider
{
    private static readonly PerRun<AdProviderMediation> s_instance = new();

    /// <summary>
    /// Stamped by forced and unforced requests alike, though only unforced ones are held back by
    /// it.
    /// </summary>
    private float _timeLastRewardedFetchRequested;
    private float _timeLastInterstitialFetchRequested;
    /// <summary>
    /// Seconds that must pass after the last request before an unforced fetch. It is the minimum at
    /// first and after a success; after a failure, with the default 2 and 15, it is min(4, 15) = 4.
    /// </summary>
    private float _currentSecondsBetweenRewardedFetches;
    private float _currentSecondsBetweenInterstitialFetches;

    public required IAdvertService Service { get; init; }

    /// <summary>The advert account; a setting, empty for the house adverts.</summary>
    public string PublisherID { get; set; } = "";

    public int MinSecondsBetweenFetches { get; set; } = 2;

    public int MaxSecondsBetweenFetches { get; set; } = 15;

    public bool WaitForGdprBeforeInitialising { get; set; } = true;

    public bool showDebugMenu { get; set; }

    public bool OutputDebugLogs { get; set; }

    public static AdProviderMediation? Instance => s_instance.Value.OrNull();

    /// <summary>Any consent answer, whatever it is, lets the service start.</summary>
    public void OnConsentChanged() => Initialse();

    /// <summary>
    /// Not a pure query: when the service has no advert ready, asking may start a fetch.
    /// </summary>
    public override bool IsRewardedAdAvailable() => IsAvailable(AdvertKind.Rewarded);

    public override bool IsInterstitialAdAvailable() => IsAvailable(AdvertKind.Interstitial);

    public override void FetchRewardedAdvert(bool forceFetch)
    {
        if (MayFetch(forceFetch, _timeLastRewardedFetchRequested, _currentSecondsBetweenRewardedFetches, IsRewardedAdBeingFetched()))
        {
            _timeLastRewardedFetchRequested = Now;
            TriggerRewardedFetchStarted();
            Service.Fetch(AdvertKind.Rewarded);
        }
    }

    public override void FetchInterstitialAdvert(bool forceFetch)
    {
        if (MayFetch(forceFetch, _timeLastInterstitialFetchRequested, _currentSecondsBetweenInterstitialFetches, IsInterstitialAdBeingFetched()))
        {
            _timeLastInterstitialFetchRequested = Now;
            TriggerInterstitialFetchStarted();
            Service.Fetch(AdvertKind.Interstitial);
        }
    }

    public override void ShowRewardedAd(AdvertisementPlacement placement)
    {
        // A refused request is dropped without a sign to the caller: nothing is queued, no event
        // is raised and the placement hears nothing.
        if (InitialiseState == AdInitialiseState.kFullyInitialised && !IsAdShowing())
        {
            // The placement is recorded before the service is asked, because the service's later
            // reports carry only a state and the result goes to the recorded placement.
            base.ShowRewardedAd(placement);
            Service.Show(AdvertKind.Rewarded);
        }
    }

    public override void ShowInterstitialAd(AdvertisementPlacement placement)
    {
        // The test covers both kinds, so an interstitial is also refused while a rewarded advert
        // counts as showing.
        if (InitialiseState == AdInitialiseState.kFullyInitialised && !IsAdShowing())
        {
            base.ShowInterstitialAd(placement);
            Service.Show(AdvertKind.Interstitial);
        }
    }

    protected override void OnCreate()
    {
        // A second instance destroys its own object and leaves before subscribing to consent, so
        // the first one stays in charge.
        if (Instance is not null && Instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        s_instance.Value = this;
        EngineObject.DontDestroyOnLoad(Object);
        // Read once here; a minimum changed later takes effect with the next Available or
        // FetchFailed report.
        _currentSecondsBetweenRewardedFetches = _currentSecondsBetweenInterstitialFetches = MinSecondsBetweenFetches;
        InitialiseState = AdInitialiseState.kWaitingForGDPRConsent;
        GDPRConsentController.ConsentChangedEvent += OnConsentStatus;
    }

    protected override void OnStart()
    {
        // Starting here does not clash with a later consent answer, since Initialse does nothing
        // the second time.
        if (!WaitForGdprBeforeInitialising)
        {
            Initialse();
        }
    }

    protected override void OnDestroy()
    {
        GDPRConsentController.ConsentChangedEvent -= OnConsentStatus;
        // A duplicate being destroyed also comes through here, and must not clear the reference to
        // the instance that stays.
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }

    /// <summary>The event is static, so only the running instance answers it.</summary>
    private void OnConsentStatus(GDPRConsentController.ConsentStatus status)
    {
        if (Instance == this)
        {
            Initialse();
        }
    }

    /// <summary>
    /// Reached from start-up and from each consent change; the state check makes the service start
    /// and the listeners register only once.
    /// </summary>
    private void Initialse()
    {
        if (InitialiseState == AdInitialiseState.kFullyInitialised)
        {
            return;
        }

        Service.Start(PublisherID);
        if (OutputDebugLogs)
        {
            Service.EnableDebugLogs();
        }

        // Must come before the fetches below, because MayFetch refuses everything, forced or not,
        // until this state is set.
        InitialiseState = AdInitialiseState.kFullyInitialised;
        if (showDebugMenu)
        {
            // The test screen fetches for itself; the game's adverts stay off meanwhile.
            Service.ShowDebugScreen();
            return;
        }

        Service.SetListener(AdvertKind.Rewarded, OnRewardedState);
        Service.SetListener(AdvertKind.Interstitial, OnInterstitialState);
        // Video adverts share the interstitial handler, so a video that closes or fails is treated
        // as an interstitial.
        Service.SetListener(AdvertKind.Video, OnInterstitialState);
        TriggerInitialFetchStarted();
        // Forced because the spacing counts from a last request time of 0, which could hold back a
        // fetch made in the first seconds after start.
        FetchRewardedAdvert(forceFetch: true);
        FetchInterstitialAdvert(forceFetch: true);
    }

    /// <summary>Ready only when idle and the service has one; when it has none an unforced fetch is asked for.</summary>
    private bool IsAvailable(AdvertKind kind)
    {
        if (InitialiseState != AdInitialiseState.kFullyInitialised || IsAdShowing())
        {
            return false;
        }

        if (Service.IsAvailable(kind))
        {
            return true;
        }

        // Unforced, so a caller may ask every frame: the spacing and the fetch already in flight
        // limit how often the service is really asked.
        if (kind == AdvertKind.Rewarded)
        {
            FetchRewardedAdvert(forceFetch: false);
        }
        else
        {
            FetchInterstitialAdvert(forceFetch: false);
        }

        return false;
    }

    /// <summary>
    /// Forcing skips the spacing and nothing else. With a spacing of 4 and a last request at 100 s,
    /// an unforced fetch passes only after 104 s, while a forced one passes at once if the service
    /// is started, no advert is showing and none of that kind is being fetched.
    /// </summary>
    private bool MayFetch(bool forced, float lastRequested, float spacing, bool fetching) =>
        InitialiseState == AdInitialiseState.kFullyInitialised
        && (forced || Now - lastRequested > spacing)
        && !IsAdShowing()
        && !fetching;

    /// <summary>A failure waits twice the minimum, not twice the current spacing, so failures never pile up the wait.</summary>
    private float SpacingAfterFailure() => Math.Min(2 * MinSecondsBetweenFetches, MaxSecondsBetweenFetches);

    private void OnRewardedState(AdDisplayState state)
    {
        switch (state)
        {
            case AdDisplayState.Completed or AdDisplayState.NotCompleted:
                // Has to run before the fetch below: it marks the provider idle, and MayFetch
                // refuses while an advert is showing. Only Completed counts as success;
                // NotCompleted still ends the show and raises the events with false.
                TriggerRewardedAdShownCompleted(PlacementBeingWatched, state == AdDisplayState.Completed);
                FetchRewardedAdvert(forceFetch: true);
                break;
            case AdDisplayState.Available:
                _currentSecondsBetweenRewardedFetches = MinSecondsBetweenFetches;
                TriggerRewardedFetchCompleted(true);
                break;
            case AdDisplayState.FetchFailed:
                _currentSecondsBetweenRewardedFetches = SpacingAfterFailure();
                TriggerRewardedFetchCompleted(false);
                break;
            // Hidden also lands here for a rewarded advert; it only logs a warning, as the show is
            // ended by Completed or NotCompleted.
            default:
                OnAudio(state);
                break;
        }
    }

    private void OnInterstitialState(AdDisplayState state)
    {
        switch (state)
        {
            case AdDisplayState.Hidden:
                // Closing always counts as success, since an interstitial has no report for being
                // closed early. As with rewarded adverts, the show is ended first so that the next
                // fetch is let through.
                TriggerIntersitialAdShownCompleted(PlacementBeingWatched, true);
                FetchInterstitialAdvert(forceFetch: true);
                break;
            case AdDisplayState.Available:
                _currentSecondsBetweenInterstitialFetches = MinSecondsBetweenFetches;
                TriggerInterstitialFetchCompleted(true);
                break;
            case AdDisplayState.FetchFailed:
                _currentSecondsBetweenInterstitialFetches = SpacingAfterFailure();
                TriggerInterstitialFetchCompleted(false);

                // The last placement shown hears that it ended without success, whatever is showing: no reward is
                // paid for it here and its overrides go. A rewarded advert still on screen pays when it completes.
                TriggerIntersitialAdShownCompleted(PlacementBeingWatched, false);
                break;
            default:
                OnAudio(state);
                break;
        }
    }

    /// <summary>
    /// Takes the states a handler did not treat itself; whatever is not about sound is logged and
    /// changes nothing.
    /// </summary>
    private void OnAudio(AdDisplayState state)
    {
        if (state == AdDisplayState.AudioStarting)
        {
            TriggerAdAudioStarting();
        }
        else if (state == AdDisplayState.AudioFinished)
        {
            TriggerAdAudioFinishing();
        }
        else
        {
            Log.Warning($"The advert service reported {state}, which this kind of advert does not have.");
        }
    }
}
