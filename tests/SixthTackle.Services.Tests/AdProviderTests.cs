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
        Assert.False(provider.IsRewardedAdAvailable());
        Assert.Empty(service.Fetches);

        provider.OnConsentChanged();
        Assert.True(service.Started);
        Assert.Equal([AdvertKind.Rewarded, AdvertKind.Interstitial], service.Fetches);
        service.Say(AdvertKind.Rewarded, AdDisplayState.FetchFailed);
        service.Say(AdvertKind.Rewarded, AdDisplayState.FetchFailed);

        // Spaced 4 s: refused at 4 s exactly, sent just after.
        host.RunSeconds(4f - (1f / 60f));
        Assert.False(provider.IsRewardedAdAvailable());
        Assert.Equal(2, service.Fetches.Count);
        host.RunSeconds(0.1f);
        Assert.False(provider.IsRewardedAdAvailable());
        Assert.Equal(3, service.Fetches.Count);
    }

    [Fact]
    public void A_failed_interstitial_fetch_leaves_a_rewarded_advert_on_screen_and_its_reward_alone()
    {
        using var run = new EconomyRun(buildEconomy: false);
        var host = run.Host;
        var (provider, service, placement) = Rig(host);
        provider.OnConsentChanged();
        service.Ready.Add(AdvertKind.Rewarded);
        bool? ended = null;
        void OnEnded(bool success) => ended = success;
        AdProvider.AdShowCompleted += OnEnded;
        try
        {
            placement.OverrideRewardAmountNextWatch(10);
            Assert.True(placement.ShowAdvert(provider, "Test"));
            service.Say(AdvertKind.Interstitial, AdDisplayState.FetchFailed);
            Assert.True(provider.IsRewardedAdShowing());
            Assert.Null(ended);
            Assert.Equal(10, placement.CurrentRewardAmount);

            service.Say(AdvertKind.Rewarded, AdDisplayState.NotCompleted);
            Assert.False(ended);
            Assert.False(provider.IsAdShowing());
            Assert.Equal(placement.RewardAmount, placement.CurrentRewardAmount);
        }
        finally
        {
            AdProvider.AdShowCompleted -= OnEnded;
        }
    }

    private static (AdProviderMediation Provider, ScriptedAdverts Service, AdvertisementPlacement Placement) Rig(HeadlessHost host)
    {
        var service = new ScriptedAdverts();
        var obj = new EngineObject("Adverts", active: false);
        var provider = obj.AddComponent(new AdProviderMediation { Service = service });
        var placement = obj.AddComponent(new AdvertisementPlacement { PlacementName = "Test", IsRewarded = true, RewardType = AdvertisementPlacement.AdRewardType.GameCustom, RewardAmount = 5 });
        obj.SetActive(true);
        host.RunFrame();
        return (provider, service, placement);
    }
}
