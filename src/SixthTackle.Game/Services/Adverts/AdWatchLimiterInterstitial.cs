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

        if (!enabled)
        {
            Debug("No Interstitials: Not enabled for platform via Economy values");
            return false;
        }

        if (progressMeasure < MinProgressBeforeEnabling)
        {
            Debug($"No Interstitials: User not make enough progress. Progress={progressMeasure.ToString(CultureInfo.InvariantCulture)}");
            return false;
        }

        // Without the usage record there is nothing to pace by, and the advert is allowed.
        if (ClientSideMetricsController.instance is not { } usage)
        {
            Debug("No Interstitials: Client side metrics instance is NULL");
            Log.Info("ERROR: Client Side Metrics are not initialised!", Object);
            return true;
        }

        int rewardedToday = usage.RewardedAdWatchesInLast24Hours;
        int interstitialsToday = usage.InterstitialAdWatchesInLast24Hours;
        int loopsSinceInterstitial = usage.CoreLoopsTotal() - usage.InterstitialAdCoreLoopsLastWatched;
        Debug($"Rewarded Watched last 24 hours: {rewardedToday}");
        Debug($"Interstitials Watched last 24 hours: {interstitialsToday}");
        Debug($"Core Loops since at Last Interstitial Watch: {loopsSinceInterstitial}");

        if (ApplyMinCoreLoopsBetweenInterstitials && loopsSinceInterstitial < MinCoreLoopsBetweenInterstitials)
        {
            Debug("No Interstitials: Not enough Core Loops between interstitials");
            return false;
        }

        if (usage.GameUsageTime - usage.InterstitialAdGameTimeLastWatched <= MinMinutesBetweenInterstitials * kSecondsPerMinute)
        {
            Debug("No Interstitials: Not enought time between interstitials");
            return false;
        }

        if (usage.GameUsageTime - usage.RewardedAdGameTimeLastWatched <= MinMinutesBetweenRewardedAndInterstitial * kSecondsPerMinute)
        {
            Debug("No Interstitials: Not enought time between rewarded and interstitials");
            return false;
        }

        if (rewardedToday * RelativeValueOfRewarded + interstitialsToday < TargetImpressionsPerDay)
        {
            return true;
        }

        Debug($"No Interstitials: Watched sufficient ads in last 24 hours. Rewarded Impressions={rewardedToday} Interstitial Impression={interstitialsToday}");
        return false;
    }

    private void Debug(string message)
    {
        if (DebugOutputEnabled)
        {
            Log.Info(message, Object);
        }
    }
}
