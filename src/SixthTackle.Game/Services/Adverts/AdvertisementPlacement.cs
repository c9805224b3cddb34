using Norvale.Modules.Analytics;
using Norvale.Modules.Economy;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>One named advert the game asks for: rewarded or interstitial, what a rewarded one grants, and the limiter that paces it.</summary>
public sealed class AdvertisementPlacement : Component
{
    private string? _lastShownAdLocation;
    private string? _overriddenRewardIdentifier;
    private int? _overriddenRewardAmount;

    public enum AdRewardType
    {
        EconomyCurrency = 0,
        EconomyItem = 1,

        /// <summary>The game grants it itself, on the reward event.</summary>
        GameCustom = 2,
    }

    public static event Action<AdvertisementPlacement, string, bool>? AttemptedStartAdvertEvent;

    public static event Action<AdvertisementPlacement, AdRewardType, string, int>? RewardGivenEvent;

    public string PlacementName { get; set; } = "";

    /// <summary>Authored with the placement; the adverts do not read it, so switching a placement off takes its callers.</summary>
    public bool PlacementEnabled { get; set; } = true;

    public bool IsRewarded { get; set; }

    public AdRewardType RewardType { get; set; }

    public string RewardIdentifier { get; set; } = "";

    public int RewardAmount { get; set; }

    public AdWatchLimiterInterstitial? InterstitialAdWatchLimiter { get; set; }

    public AdWatchLimiterRewarded? RewardedAdWatchLimiter { get; set; }

    public string? LastShownAdLocation => _lastShownAdLocation;

    public string CurrentRewardIdentifier => _overriddenRewardIdentifier ?? RewardIdentifier;

    public int CurrentRewardAmount => _overriddenRewardAmount ?? RewardAmount;

    public AdWatchLimiterRewarded? RewardedAdWatchLimier => RewardedAdWatchLimiter;

    public bool IsRewardedAd() => IsRewarded;

    public bool IsInterstitialAd() => !IsRewarded;

    /// <summary>The override lasts until this placement's next advert ends, well or not.</summary>
    public void OverrideRewardIdentifierNextWatch(string identifier) => _overriddenRewardIdentifier = identifier;

    public void OverrideRewardAmountNextWatch(int amount) => _overriddenRewardAmount = amount;

    /// <summary>The currency a rewarded currency placement pays in; null otherwise or when the economy has no such currency.</summary>
    public Currency? GetCurrencyGiven() =>
        IsRewarded && RewardType == AdRewardType.EconomyCurrency ? Lookup(() => CurrencyCollection.GetCurrency(CurrentRewardIdentifier)) : null;

    public VirtualItemInfo? GetItemGiven() =>
        IsRewarded && RewardType == AdRewardType.EconomyItem ? Lookup(() => VirtualItemInfoCollection.GetVirtualItemInfo(CurrentRewardIdentifier)) : null;

    /// <summary>Runs the limiter's evaluation ahead of the question; its answer is not kept here.</summary>
    public void EvaluateAdAvailability(float progressMeasure)
    {
        if (IsRewarded)
        {
            RewardedAdWatchLimiter?.EvaluateAvailability();
        }
        else
        {
            InterstitialAdWatchLimiter?.ShouldShowAd(progressMeasure);
        }
    }

    /// <summary>The provider's availability comes first, and asks for a paced fetch when nothing is ready.</summary>
    public bool ShouldShowAd(AdProvider provider, float progressMeasure) =>
        IsRewarded
            ? provider.IsRewardedAdAvailable() && (RewardedAdWatchLimiter?.ShouldShowAd() ?? true)
            : provider.IsInterstitialAdAvailable() && (InterstitialAdWatchLimiter?.ShouldShowAd(progressMeasure) ?? true);

    public bool HasReachedAdWatchLimit() => IsRewarded && (RewardedAdWatchLimiter?.HasReachedWatchLimit() ?? false);

    /// <summary>A watch counts when the advert starts, not when it ends; true when one started.</summary>
    public bool ShowAdvert(AdProvider provider, string? location)
    {
        location ??= "unknown";
        _lastShownAdLocation = location;
        var type = IsRewarded ? Tellwatch.AdvertType.Rewarded : Tellwatch.AdvertType.Interstitial;
        if (IsRewarded ? provider.IsRewardedAdAvailable() : provider.IsInterstitialAdAvailable())
        {
            Start(provider);
            Tellwatch.LogMonetisationAdvertViewed(type, location, GetCurrencyGiven());
            TriggerAttemptedShowAdvert(location, started: true);
            return true;
        }

        Tellwatch.LogMonetisationAdvertUnavailable(type, location, GetCurrencyGiven());
        TriggerAttemptedShowAdvert(location, started: false);
        if (IsRewarded)
        {
            provider.FetchRewardedAdvert(forceFetch: false);
        }
        else
        {
            provider.FetchInterstitialAdvert(forceFetch: false);
        }

        return false;
    }

    /// <summary>Called by the provider when the advert ends; only a rewarded one watched to its end pays.</summary>
    public void AdShowCompleted(bool success)
    {
        if (success && IsRewarded)
        {
            GrantReward();
            RewardGivenEvent?.Invoke(this, RewardType, CurrentRewardIdentifier, CurrentRewardAmount);
        }

        _overriddenRewardIdentifier = null;
        _overriddenRewardAmount = null;
    }

    public void TriggerAttemptedShowAdvert(string location, bool started) => AttemptedStartAdvertEvent?.Invoke(this, location, started);

    private static T? Lookup<T>(Func<T> find)
        where T : class
    {
        try
        {
            return find();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private void Start(AdProvider provider)
    {
        if (IsRewarded)
        {
            provider.ShowRewardedAd(this);
            RewardedAdWatchLimiter?.AdWatched();
        }
        else
        {
            provider.ShowInterstitialAd(this);
        }

        // Pacing reads the usage record; an advert shown without it is still shown, and the gap is told.
        if (ClientSideMetricsController.instance is not { } usage)
        {
            Log.Info("ERROR: Client Side Metrics are not initialised!", Object);
        }
        else if (IsRewarded)
        {
            usage.RewardedAdWatched();
        }
        else
        {
            usage.InterstitialAdWatched();
        }
    }

    private void GrantReward()
    {
        switch (RewardType)
        {
            case AdRewardType.EconomyCurrency:
                GetCurrencyGiven()?.AwardCurrency(CurrentRewardAmount, applyMultiplier: false);
                break;
            case AdRewardType.EconomyItem when GetItemGiven() is { } item && InventoryCollection.Root is { } root:
                int gifts = item.IsMultipleOwnershipAllowed ? CurrentRewardAmount : Math.Min(1, CurrentRewardAmount);
                for (int i = 0; i < gifts; i++)
                {
                    item.Gift(root, overwrite: true, autoEquip: true, overrideDependency: false);
                }

                break;
        }
    }
}
