using System.Globalization;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Services.Metrics;
using FrameworkKeyValues = Norvale.Modules.Economy.KeyValues;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>
/// Decides whether an interstitial may follow a match: not before the player has made some progress, spaced
/// from the last interstitial and the last rewarded advert by play time, and only while the day's adverts stay
/// under a target. It keeps no record of its own: the usage record counts the watches and outlives a restart.
/// </summary>
public sealed class AdWatchLimiterInterstitial : Component
{
    public const int kSecondsPerMinute = 60;

    public string Identifier { get; set; } = "";

    /// <summary>When set, the operators can switch interstitials off with a key value.</summary>
    public bool RemoteSettingsDisableInterstitials { get; set; } = true;

    public float MinProgressBeforeEnabling { get; set; } = 14f;

    public int MinMinutesBetweenInterstitials { get; set; } = 3;

    public int MinMinutesBetweenRewardedAndInterstitial { get; set; } = 5;

    public bool ApplyMinCoreLoopsBetweenInterstitials { get; set; }

    public int MinCoreLoopsBetweenInterstitials { get; set; }

    /// <summary>How many interstitials one rewarded advert in the last day stands for.</summary>
    public float RelativeValueOfRewarded { get; set; } = 1.5f;

    public int TargetImpressionsPerDay { get; set; } = 3;

    public bool DebugOutputEnabled { get; set; }

    public bool ShouldShowAd(float progressMeasure)
    {
        Debug($"Evaluating Whether to show Interstitial (GT:{ClientSideMetricsController.instance?.GameUsageTime.ToString(CultureInfo.InvariantCulture)})");
        bool show = EvaluateInterstitialConditions(progressMeasure);
        if (show)
        {
            Debug("Should show interstitial");
        }

        return show;
    }

    public bool EvaluateAvailability(float progressMeasure) => ShouldShowAd(progressMeasure);

    /// <summary>Interstitials have no cap of their own to reach; the day's target is part of the conditions.</summary>
    public bool HasReachedWatchLimit() => false;

    /// <summary>The usage record counts the watch; nothing is kept here.</summary>
    public void AdWatched()
    {
    }

    public bool EvaluateInterstitialConditions(float progressMeasure)
    {
        bool enabled = !RemoteSettingsDisableInterstitials || FrameworkKeyValues.GetKeyValue("showInterstitialAdsGoogle", 1) == 1;

        // The remote values are in seconds; they are kept as whole minutes.
        MinMinutesBetweenInterstitials = FrameworkKeyValues.GetKeyValue("minSecsInterstitals", MinMinutesBetweenInterstitials * kSecondsPerMinute) / kSecondsPerMinute;
        MinMinutesBetweenRewardedAndInterstitial =
            FrameworkKeyValues.GetKeyValue("minSecsRewardNInterstitals", MinMinutesBetweenRewardedAndInterstitial * kSecondsPerMinute) / kSecondsPerMinute;
        var usage = ClientSideMetricsController.instance;
        if (DebugOutputEnabled)
        {
            // Every reason that holds is told, not only the first that refuses.
            LogReasons(enabled, progressMeasure, usage);
        }

        if (!enabled || progressMeasure < MinProgressBeforeEnabling)
        {
            return false;
        }

        // Without the usage record there is nothing to pace by, and the advert is allowed.
        if (usage is null)
        {
            Log.Info("ERROR: Client Side Metrics are not initialised!", Object);
            return true;
        }

        return !TooFewCoreLoops(usage) && !TooSoonAfterInterstitial(usage) && !TooSoonAfterRewarded(usage) && !EnoughWatchedToday(usage);
    }

    private bool TooFewCoreLoops(ClientSideMetricsController usage) =>
        ApplyMinCoreLoopsBetweenInterstitials && usage.CoreLoopsTotal() - usage.InterstitialAdCoreLoopsLastWatched < MinCoreLoopsBetweenInterstitials;

    private bool TooSoonAfterInterstitial(ClientSideMetricsController usage) =>
        usage.GameUsageTime - usage.InterstitialAdGameTimeLastWatched <= MinMinutesBetweenInterstitials * kSecondsPerMinute;

    private bool TooSoonAfterRewarded(ClientSideMetricsController usage) =>
        usage.GameUsageTime - usage.RewardedAdGameTimeLastWatched <= MinMinutesBetweenRewardedAndInterstitial * kSecondsPerMinute;

    /// <summary>A rewarded advert counts for more than one interstitial toward the day's target.</summary>
    private bool EnoughWatchedToday(ClientSideMetricsController usage) =>
        usage.RewardedAdWatchesInLast24Hours * RelativeValueOfRewarded + usage.InterstitialAdWatchesInLast24Hours >= TargetImpressionsPerDay;

    private void LogReasons(bool enabled, float progressMeasure, ClientSideMetricsController? usage)
    {
        if (!enabled)
        {
            Debug("No Interstitials: Not enabled for platform via Economy values");
        }

        if (progressMeasure < MinProgressBeforeEnabling)
        {
            Debug($"No Interstitials: User not make enough progress. Progress={progressMeasure.ToString(CultureInfo.InvariantCulture)}");
        }

        if (usage is null)
        {
            Debug("No Interstitials: Client side metrics instance is NULL");
            return;
        }

        int rewarded = usage.RewardedAdWatchesInLast24Hours;
        int interstitials = usage.InterstitialAdWatchesInLast24Hours;
        Debug($"Rewarded Watched last 24 hours: {rewarded}");
        Debug($"Interstitials Watched last 24 hours: {interstitials}");
        Debug($"Core Loops since at Last Interstitial Watch: {usage.CoreLoopsTotal() - usage.InterstitialAdCoreLoopsLastWatched}");
        if (TooFewCoreLoops(usage))
        {
            Debug("No Interstitials: Not enough Core Loops between interstitials");
        }

        if (TooSoonAfterInterstitial(usage))
        {
            Debug("No Interstitials: Not enought time between interstitials");
        }

        if (TooSoonAfterRewarded(usage))
        {
            Debug("No Interstitials: Not enought time between rewarded and interstitials");
        }

        if (EnoughWatchedToday(usage))
        {
            Debug($"No Interstitials: Watched sufficient ads in last 24 hours. Rewarded Impressions={rewarded} Interstitial Impression={interstitials}");
        }
    }

    private void Debug(string message)
    {
        if (DebugOutputEnabled)
        {
            Log.Info(message, Object);
        }
    }
}
