/*
 * Keeps one advert controller alive across scene loads and publishes it through a per-run static
 * slot. On creation the first controller gathers the provider and placements from its own object,
 * takes the slot and subscribes to the static advert events; on destruction it undoes both. Advert
 * questions themselves are answered by the base class, from the lookup filled at creation.
 */
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>The game's one door to adverts, lasting for the run.</summary>
public sealed class AdvertisementController : AdvertisementControllerBase
{
    private static readonly PerRun<AdvertisementController> s_instance = new();

    public static AdvertisementController? Instance => s_instance.Value.OrNull();

    /// <summary>As the other form: where it is asked from makes no difference to the advert.</summary>
    public bool ShowAd(string placementName, bool onMapMenu, string location, bool gdprPromptAllowed) =>
        ShowAd(placementName, location, gdprPromptAllowed);

    protected override void OnCreate()
    {
        // A second controller destroys its whole object and returns before it subscribes or
        // touches the slot, so the first one stays in charge.
        if (Instance is not null && Instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        // Filled before the slot is set, so whoever reaches the controller through Instance finds
        // its placements already there.
        FindProviderAndPlacements();
        s_instance.Value = this;
        EngineObject.DontDestroyOnLoad(Object);

        // Heard, for a game that wants to follow adverts from here; this one needs nothing of them.
        AdProvider.AdAudioStarting += OnAdAudioStarting;
        AdProvider.AdAudioFinishing += OnAdAudioFinishing;
        AdProvider.AdShowCompleted += OnAdShowCompleted;
        AdvertisementPlacement.AttemptedStartAdvertEvent += OnAttemptedStartAdvert;
        AdvertisementPlacement.RewardGivenEvent += OnRewardGiven;
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate also ends here; without this check it would clear the slot still
        // held by the live controller.
        if (s_instance.Value != this)
        {
            return;
        }

        // These events are static and would otherwise keep the destroyed controller referenced and
        // called; each subscription in OnCreate needs its match here.
        AdProvider.AdAudioStarting -= OnAdAudioStarting;
        AdProvider.AdAudioFinishing -= OnAdAudioFinishing;
        AdProvider.AdShowCompleted -= OnAdShowCompleted;
        AdvertisementPlacement.AttemptedStartAdvertEvent -= OnAttemptedStartAdvert;
        AdvertisementPlacement.RewardGivenEvent -= OnRewardGiven;
        s_instance.Value = null;
    }

    private void OnAdAudioStarting()
    {
    }

    private void OnAdAudioFinishing()
    {
    }

    private void OnAdShowCompleted(bool success)
    {
    }

    private void OnAttemptedStartAdvert(AdvertisementPlacement placement, string location, bool startedAd)
    {
    }

    private void OnRewardGiven(AdvertisementPlacement placement, AdvertisementPlacement.AdRewardType rewardType, string rewardIdentifier, int rewardAmount)
    {
    }
}
