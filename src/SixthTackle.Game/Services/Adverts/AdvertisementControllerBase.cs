using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>
/// Answers the game's advert questions by placement name, over the provider and the placements on its own object.
/// A name that no placement has does nothing and answers false or 0.
/// </summary>
public class AdvertisementControllerBase : Component
{
    private readonly Dictionary<string, AdvertisementPlacement> _adPlacementList = [];
    private AdProvider? _adProvider;

    public AdProvider? Provider => _adProvider;

    public virtual bool IsAdShowing() => _adProvider?.IsAdShowing() ?? false;

    public virtual bool IsPerformingInitialFetch() => _adProvider?.IsPerformingInitialFetch() ?? false;

    public virtual bool IsFetchingRewardedAd() => _adProvider?.IsRewardedAdBeingFetched() ?? false;

    public virtual bool IsFetchingInterstitialAd() => _adProvider?.IsInterstitialAdBeingFetched() ?? false;

    public virtual bool WatchingInterstitialAd() => _adProvider?.IsInterstitialAdShowing() ?? false;

    public virtual void OverrideRewardIdentifierNextWatch(string placementName, string newRewardIdentifier) =>
        Placement(placementName)?.OverrideRewardIdentifierNextWatch(newRewardIdentifier);

    public virtual void OverrideRewardAmountNextWatch(string placementName, int newRewardAmount) =>
        Placement(placementName)?.OverrideRewardAmountNextWatch(newRewardAmount);

    public virtual void EvaluateAdAvailable(string placementName, float progressMeasure) => Placement(placementName)?.EvaluateAdAvailability(progressMeasure);

    public virtual bool HasReachedAdWatchLimit(string placementName) => Placement(placementName)?.HasReachedAdWatchLimit() ?? false;

    /// <summary>While consent is still to be asked, an advert counts as on offer: asking comes first.</summary>
    public virtual bool ShouldShowAd(string placementName, float progressMeasure, bool gdprPromptAllowed) =>
        Placement(placementName) is { } placement && _adProvider is { } provider
        && ((gdprPromptAllowed && ConsentFirst(provider)) || placement.ShouldShowAd(provider, progressMeasure));

    /// <summary>True when an advert started, or the consent popup opened with the advert to follow it.</summary>
    public virtual bool ShowAd(string placementName, string location, bool gdprPromptAllowed)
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

    /// <summary>Finds the provider and the placements on this object; a name used twice is an authoring error, and the first is kept.</summary>
    protected void FindProviderAndPlacements()
    {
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
    }

    private static bool ConsentFirst(AdProvider provider) =>
        provider.IsWaitingForGDPRConsent && (GDPRConsentController.instance?.NeedToPromptForConsent() ?? false);
}
