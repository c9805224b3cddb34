using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>The game's one door to adverts: it holds the provider and the placements on its object and answers by placement name.</summary>
public sealed class AdvertisementController : Component
{
    private static readonly PerRun<AdvertisementController> s_instance = new();

    private readonly Dictionary<string, AdvertisementPlacement> _adPlacementList = [];
    private AdProvider? _adProvider;

    public static AdvertisementController? Instance => s_instance.Value.OrNull();

    public AdProvider? Provider => _adProvider;

    public bool IsAdShowing() => _adProvider?.IsAdShowing() ?? false;

    public bool IsPerformingInitialFetch() => _adProvider?.IsPerformingInitialFetch() ?? false;

    public bool IsFetchingRewardedAd() => _adProvider?.IsRewardedAdBeingFetched() ?? false;

    public bool IsFetchingInterstitialAd() => _adProvider?.IsInterstitialAdBeingFetched() ?? false;

    public bool WatchingInterstitialAd() => _adProvider?.IsInterstitialAdShowing() ?? false;

    public void OverrideRewardIdentifierNextWatch(string placementName, string newRewardIdentifier) =>
        Placement(placementName)?.OverrideRewardIdentifierNextWatch(newRewardIdentifier);

    public void OverrideRewardAmountNextWatch(string placementName, int newRewardAmount) =>
        Placement(placementName)?.OverrideRewardAmountNextWatch(newRewardAmount);

    public void EvaluateAdAvailable(string placementName, float progressMeasure) => Placement(placementName)?.EvaluateAdAvailability(progressMeasure);

    public bool HasReachedAdWatchLimit(string placementName) => Placement(placementName)?.HasReachedAdWatchLimit() ?? false;

    /// <summary>While consent is still to be asked, an advert counts as on offer: asking comes first.</summary>
    public bool ShouldShowAd(string placementName, float progressMeasure, bool gdprPromptAllowed) =>
        Placement(placementName) is { } placement && _adProvider is { } provider
        && ((gdprPromptAllowed && ConsentFirst(provider)) || placement.ShouldShowAd(provider, progressMeasure));

    /// <summary>True when an advert started, or the consent popup opened with the advert to follow it.</summary>
    public bool ShowAd(string placementName, string location, bool gdprPromptAllowed)
    {
        if (Placement(placementName) is not { } placement || _adProvider is not { } provider)
        {
            return false;
        }

        return gdprPromptAllowed && ConsentFirst(provider) && GDPRConsentController.instance is { } consent
            ? consent.ShowPromptForConsentThenWatchAd(provider, placement, location)
            : placement.ShowAdvert(provider, location);
    }

    /// <summary>The wait before a rewarded placement's advert may come again; 0 for any other.</summary>
    public float SecondsUntilAdCanBeShown(string placementName) =>
        Placement(placementName) is { IsRewarded: true, RewardedAdWatchLimiter: { } limiter } ? limiter.SecondsUntilAdCanBeShown() : 0f;

    public AdvertisementPlacement? Placement(string placementName) => _adPlacementList.GetValueOrDefault(placementName);

    private static bool ConsentFirst(AdProvider provider) =>
        provider.IsWaitingForGDPRConsent && (GDPRConsentController.instance?.NeedToPromptForConsent() ?? false);

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        _adProvider = GetComponent<AdProvider>();
        var placements = new List<AdvertisementPlacement>();
        Object.GetComponents(placements);
        foreach (var placement in placements)
        {
            if (!_adPlacementList.TryAdd(placement.PlacementName, placement))
            {
                Log.Error($"Two advert placements are named {placement.PlacementName}; the first is kept.", Object);
            }
        }

        s_instance.Value = this;
        EngineObject.DontDestroyOnLoad(Object);
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }
}
