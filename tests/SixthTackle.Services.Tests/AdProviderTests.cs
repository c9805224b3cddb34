/*
 * Drives AdProviderMediation through ScriptedAdverts, which records the fetches it is asked for
 * and, through Say, reports display states back as an advert service would. Rig puts the provider
 * and one rewarded placement on the same object and runs a frame. Consent must be announced with
 * OnConsentChanged before the provider starts the service. The completion events are static, so a
 * test that listens to them has to unsubscribe again.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Services.Adverts;

namespace SixthTackle.Services.Tests;

/// <summary>The provider over a scripted service: paced fetches, and an end reported for the advert that is really showing.</summary>
public sealed class AdProviderTests
{
    [Fact]
    public void Nothing_is_fetched_before_consent_and_failed_fetches_wait_twice_the_minimum_not_longer()
    {
        using var run = new EconomyRun(buildEconomy: false);
        var host = run.Host;
        var (provider, service, _) = Rig(host);
        // Asking for availability is also what sends a fetch, so the empty list shows that the
        // missing consent held it back.
        Assert.False(provider.IsRewardedAdAvailable());
        Assert.Empty(service.Fetches);

        provider.OnConsentChanged();
        Assert.True(service.Started);
        Assert.Equal([AdvertKind.Rewarded, AdvertKind.Interstitial], service.Fetches);
        // The failure is reported twice so that a wait growing with each failure would show up:
        // the spacing has to stay at 4 s.
        service.Say(AdvertKind.Rewarded, AdDisplayState.FetchFailed);
        service.Say(AdvertKind.Rewarded, AdDisplayState.FetchFailed);

        // Spaced 4 s: refused at 4 s exactly, sent just after.
        host.RunSeconds(4f - (1f / 60f));
        Assert.False(provider.IsRewardedAdAvailable());
        Assert.Equal(2, service.Fetches.Count);
        host.RunSeconds(0.1f);
        // The answer is still no, because this call only sends the new fetch; the count going from
        // 2 to 3 is the proof.
        Assert.False(provider.IsRewardedAdAvailable());
        Assert.Equal(3, service.Fetches.Count);
    }

    [Fact]
    public void A_failed_interstitial_fetch_ends_whatever_is_showing_without_success_for_the_last_placement_shown()
    {
        using var run = new EconomyRun(buildEconomy: false);
        var host = run.Host;
        var (provider, service, placement) = Rig(host);
        provider.OnConsentChanged();
        service.Ready.Add(AdvertKind.Rewarded);
        var heard = new List<string>();
        // Named local functions give the finally block the same handlers to remove; left
        // subscribed, they would go on hearing adverts from later tests.
        void OnInterstitial(bool success) => heard.Add($"interstitial {success}");
        void OnAny(bool success) => heard.Add($"any {success}");
        AdProvider.InterstitialAdShowCompleted += OnInterstitial;
        AdProvider.AdShowCompleted += OnAny;
        try
        {
            // The override of 10 differs from the placement's own 5, so the last check can tell
            // that it was dropped when the watch ended.
            placement.OverrideRewardAmountNextWatch(10);
            Assert.True(placement.ShowAdvert(provider, "Test"));
            service.Say(AdvertKind.Interstitial, AdDisplayState.FetchFailed);
            // The advert showing is a rewarded one, yet the interstitial event is raised: the kind
            // in the report picks the event.
            Assert.Equal(["interstitial False", "any False"], heard);
            Assert.False(provider.IsAdShowing());
            // The end does not clear the placement, so it can still be read afterwards.
            Assert.Same(placement, provider.PlacementBeingWatched);
            Assert.Equal(placement.RewardAmount, placement.CurrentRewardAmount);
        }
        finally
        {
            AdProvider.InterstitialAdShowCompleted -= OnInterstitial;
            AdProvider.AdShowCompleted -= OnAny;
        }
    }

    private static (AdProviderMediation Provider, ScriptedAdverts Service, AdvertisementPlacement Placement) Rig(HeadlessHost host)
    {
        var service = new ScriptedAdverts();
        // The object stays inactive until both components are on it, so the provider and the
        // placement are both in place when it is switched on.
        var obj = new EngineObject("Adverts", active: false);
        var provider = obj.AddComponent(new AdProviderMediation { Service = service });
        var placement = obj.AddComponent(new AdvertisementPlacement { PlacementName = "Test", IsRewarded = true, RewardType = AdvertisementPlacement.AdRewardType.GameCustom, RewardAmount = 5 });
        obj.SetActive(true);
        host.RunFrame();
        return (provider, service, placement);
    }
}
