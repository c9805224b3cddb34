/*
 * Tracks the advert on screen and the fetches in flight on behalf of a derived provider. The
 * derived class calls the protected Trigger methods when a fetch starts or an outcome arrives, the
 * show methods record what is on screen, and callers poll the resulting flags. OnUpdate must run
 * regularly, since it clears a state whose outcome never came. When an advert ends, its placement
 * is told first, then the static events are raised, and only then does the provider count as idle.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>
/// The base of advert providers: what is showing and what is being fetched, with time-outs on both, and the
/// static events the rest of the game hears when an advert's sound starts or stops and when it ends.
/// </summary>
public abstract class AdProvider : Component, IUpdatable
{
    /// <summary>Real seconds after which an advert whose end never came frees the provider, with no reward.</summary>
    public const float kAdvertShowStateTimeout = 60f;

    /// <summary>Real seconds after which an unanswered fetch is given up.</summary>
    public const float kAdvertFetchStateTimeout = 10f;

    /// <summary>
    /// Set when a show starts and not cleared when it ends or times out, so between adverts it
    /// still holds the last placement shown.
    /// </summary>
    private AdvertisementPlacement? _placementBeingWatched;
    private AdShowingState _currentShowingState;
    private float _timeSetAdShowing;
    /// <summary>
    /// Stays true until a fetch of either kind completes or the fetch time-out passes, whichever
    /// comes first.
    /// </summary>
    private bool _isPerformingInitialFetch;
    private float _timeInitialFetchStarted;
    private bool _isFetchingRewardedAd;
    private float _timeFetchRewardedStarted;
    private bool _isFetchingInterstitialAd;
    private float _timeFetchInterstitialStarted;

    public enum AdShowingState
    {
        kNoAdShowing = 0,
        kRewardedAdShowing = 1,
        kInterstitialAdShowing = 2,
    }

    public enum AdInitialiseState
    {
        kNotInitialised = 0,
        kWaitingForGDPRConsent = 1,
        kFullyInitialised = 2,
    }

    /// <summary>
    /// The events are static, so a subscriber stays referenced until it unsubscribes, even after
    /// the provider that raised them is gone.
    /// </summary>
    public static event Action? AdAudioStarting;

    public static event Action? AdAudioFinishing;

    public static event Action<bool>? RewardedAdShowCompleted;

    public static event Action<bool>? InterstitialAdShowCompleted;

    /// <summary>
    /// Raised straight after the event of the advert's own kind and with the same flag, so a
    /// listener to both hears one advert twice.
    /// </summary>
    public static event Action<bool>? AdShowCompleted;

    public AdvertisementPlacement? PlacementBeingWatched => _placementBeingWatched;

    public bool IsWaitingForGDPRConsent => InitialiseState == AdInitialiseState.kWaitingForGDPRConsent;

    protected AdInitialiseState InitialiseState { get; set; }

    /// <summary>Real seconds since start, unscaled.</summary>
    protected static float Now => (float)Time.RealtimeSinceStartup;

    public bool IsAdShowing() => _currentShowingState != AdShowingState.kNoAdShowing;

    public bool IsRewardedAdShowing() => _currentShowingState == AdShowingState.kRewardedAdShowing;

    public bool IsInterstitialAdShowing() => _currentShowingState == AdShowingState.kInterstitialAdShowing;

    public bool IsPerformingInitialFetch() => _isPerformingInitialFetch;

    public bool IsRewardedAdBeingFetched() => _isFetchingRewardedAd;

    public bool IsInterstitialAdBeingFetched() => _isFetchingInterstitialAd;

    public virtual bool IsRewardedAdAvailable() => false;

    public virtual bool IsInterstitialAdAvailable() => false;

    public virtual void FetchRewardedAdvert(bool forceFetch)
    {
    }

    public virtual void FetchInterstitialAdvert(bool forceFetch)
    {
    }

    /// <summary>
    /// Only records the state and the placement; an override calls this and then has the real
    /// advert put on screen.
    /// </summary>
    public virtual void ShowRewardedAd(AdvertisementPlacement placement) => SetShowing(AdShowingState.kRewardedAdShowing, placement);

    public virtual void ShowInterstitialAd(AdvertisementPlacement placement) => SetShowing(AdShowingState.kInterstitialAdShowing, placement);

    public void OnUpdate()
    {
        float now = Now;
        // A time-out raises no event and tells the placement nothing. A show begun at 100 s is
        // dropped by the first update at or after 160 s.
        if (IsAdShowing() && now - _timeSetAdShowing >= kAdvertShowStateTimeout)
        {
            _currentShowingState = AdShowingState.kNoAdShowing;
        }

        // These lines can clear a flag but not set one, so an old start time does no harm while
        // its flag is down. A fetch marked at 5 s is still pending at 14.9 s and is given up at 15
        // s.
        _isPerformingInitialFetch &= now - _timeInitialFetchStarted < kAdvertFetchStateTimeout;
        _isFetchingRewardedAd &= now - _timeFetchRewardedStarted < kAdvertFetchStateTimeout;
        _isFetchingInterstitialAd &= now - _timeFetchInterstitialStarted < kAdvertFetchStateTimeout;
    }

    protected void TriggerInitialFetchStarted() => Mark(ref _isPerformingInitialFetch, ref _timeInitialFetchStarted);

    protected void TriggerRewardedFetchStarted() => Mark(ref _isFetchingRewardedAd, ref _timeFetchRewardedStarted);

    protected void TriggerInterstitialFetchStarted() => Mark(ref _isFetchingInterstitialAd, ref _timeFetchInterstitialStarted);

    /// <summary>A fetch that ends, well or not, also ends the first fetch.</summary>
    protected void TriggerRewardedFetchCompleted(bool success) => _isFetchingRewardedAd = _isPerformingInitialFetch = false;

    protected void TriggerInterstitialFetchCompleted(bool success) => _isFetchingInterstitialAd = _isPerformingInitialFetch = false;

    protected static void TriggerAdAudioStarting() => AdAudioStarting?.Invoke();

    protected static void TriggerAdAudioFinishing() => AdAudioFinishing?.Invoke();

    /// <summary>The placement grants its reward first, so listeners of the events see it paid.</summary>
    protected void TriggerRewardedAdShownCompleted(AdvertisementPlacement? placement, bool success)
    {
        placement?.AdShowCompleted(success);
        RewardedAdShowCompleted?.Invoke(success);
        AdShowCompleted?.Invoke(success);
        // Cleared last, so the placement and the listeners still find the advert showing while
        // they run; a follow-up that needs an idle provider has to wait until this returns.
        _currentShowingState = AdShowingState.kNoAdShowing;
    }

    protected void TriggerIntersitialAdShownCompleted(AdvertisementPlacement? placement, bool success)
    {
        placement?.AdShowCompleted(success);
        InterstitialAdShowCompleted?.Invoke(success);
        AdShowCompleted?.Invoke(success);
        _currentShowingState = AdShowingState.kNoAdShowing;
    }

    /// <summary>
    /// Takes the time only when the flag is down, so a repeated start during a fetch keeps the
    /// first time and cannot push the time-out back.
    /// </summary>
    private static void Mark(ref bool flag, ref float started)
    {
        if (!flag)
        {
            flag = true;
            started = Now;
        }
    }

    /// <summary>
    /// Replaces the recorded show without a check; a caller that must not interrupt a running
    /// advert tests IsAdShowing first.
    /// </summary>
    private void SetShowing(AdShowingState state, AdvertisementPlacement placement)
    {
        _currentShowingState = state;
        _timeSetAdShowing = Now;
        _placementBeingWatched = placement;
    }
}
