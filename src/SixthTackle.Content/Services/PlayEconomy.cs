using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Services.Adverts;
using SixthTackle.Game.Services.Economy;
using SixthTackle.Game.Services.Metrics;
using SixthTackle.Game.Services.Prompts;
using Norvale.Core;

namespace SixthTackle.Content.Services;

/// <summary>The play economy's lasting controllers and the widgets the menus show of it.</summary>
public static class PlayEconomy
{
    public const string kEnergyPlacement = "Energy";
    public const string kTicketsPlacement = "Tickets";

    /// <summary>What the daily offer's advert pays.</summary>
    public const int kDailyOfferTickets = 25;

    /// <summary>Made once with the base scene; they last for the run.</summary>
    public static void BuildControllers()
    {
        BuildAdverts();
        var obj = new EngineObject("PlayEconomy", active: false);
        obj.AddComponent(new EnergyController { AdPlacementName = kEnergyPlacement });
        obj.AddComponent(new TicketController { AdPlacementName = kTicketsPlacement });
        obj.AddComponent(new FreeTicketController());
        obj.AddComponent(new ClientSideMetricsController());

        // No store page ships, so the prompt stays off, and offers only "not now" when forced, until one is set.
        obj.AddComponent(new RateAndShareManager { Version = FrameworkEnvironment.Current?.Version ?? "1.0" });
        obj.SetActive(true);
    }

    /// <summary>
    /// The house adverts and their placements. Nobody pays for this game, so an advert is a short card and
    /// the limits only keep it from coming back too often: a refill of energy or the daily tickets every half minute,
    /// ten a day, and one more every ten minutes after that.
    /// </summary>
    private static void BuildAdverts()
    {
        var consent = new EngineObject("Consent", active: false);
        consent.AddComponent(new GDPRConsentController { PopupTemplate = GDPRConsentPopup.Build });
        consent.SetActive(true);
        var obj = new EngineObject("Adverts", active: false);
        var service = obj.AddComponent(new HouseAdverts());
        obj.AddComponent(new AdProviderMediation { Service = service });
        Rewarded(obj, kEnergyPlacement, EnergyController.kCurrencyId, EnergyController.kBottleCount * EnergyController.kBottleCapacity);
        Rewarded(obj, kTicketsPlacement, TicketController.kCurrencyId, kDailyOfferTickets);

        // The house card after a match of the energy modes grants nothing and can be closed at once; it waits
        // for the player's fourteenth match and then comes a few times a day of play at most.
        var interstitialLimiter = obj.AddComponent(new AdWatchLimiterInterstitial { Identifier = TournamentRunner.kInterstitialPlacement });
        obj.AddComponent(new AdvertisementPlacement
        {
            PlacementName = TournamentRunner.kInterstitialPlacement,
            IsRewarded = false,
            InterstitialAdWatchLimiter = interstitialLimiter,
        });
        obj.AddComponent(new AdvertisementController());
        obj.SetActive(true);
    }

    private static void Rewarded(EngineObject obj, string name, string currency, int amount)
    {
        var limiter = obj.AddComponent(new AdWatchLimiterRewarded
        {
            Identifier = name,
            MinSecondsBetweenWatches = 30f,
            DailyWatchLimit = 10,
            ReallowAfterSeconds = 600,
        });
        obj.AddComponent(new AdvertisementPlacement
        {
            PlacementName = name,
            IsRewarded = true,
            RewardType = AdvertisementPlacement.AdRewardType.EconomyCurrency,
            RewardIdentifier = currency,
            RewardAmount = amount,
            RewardedAdWatchLimiter = limiter,
        });
    }

    /// <summary>The runner pays for matches with the lasting controllers.</summary>
    public static void PayWith(TournamentRunner runner)
    {
        runner.Energy = EnergyController.Instance;
        runner.Tickets = TicketController.Instance;
    }

    /// <summary>The energy display and ticket count for a top bar, the shop popup the energy opens, and the daily offer.</summary>
    public static (UiRect Energy, UiRect Tickets, PopupLayer Shop, PopupLayer FreeTickets) BuildWidgets()
    {
        var shop = EnergyShopPopup.Build();
        var energy = EnergyDisplay.Build(shop.Object, BottleContents());
        var tickets = TicketDisplay.Build();
        return (Rect(energy), Rect(tickets), shop, FreeTicketPopup.Build());
    }

    /// <summary>A bottle holding 0, 1, 2 and 3 units: the glass in the secondary paint, filled from the bottom in the primary.</summary>
    public static IReadOnlyList<Sprite> BottleContents() =>
        [.. Enumerable.Range(0, EnergyController.kBottleCapacity + 1).Select(units => new Sprite($"Bottle{units}", Bottle(units)))];

    private static VectorDrawing Bottle(int units)
    {
        const float kInside = 12f;
        var drawing = new VectorDrawing(12f, 20f)
            .Box(3.5f, 0f, 5f, 6f, 1f, DrawingPaint.Secondary)
            .Box(0f, 4f, 12f, 16f, 3f, DrawingPaint.Secondary);
        float filled = kInside * units / EnergyController.kBottleCapacity;
        return units == 0 ? drawing : drawing.Box(2f, 6f + kInside - filled, 8f, filled, 1.5f, DrawingPaint.Primary);
    }

    private static UiRect Rect(Component widget) =>
        widget.GetComponent<UiRect>() ?? throw new InvalidOperationException($"{widget.Name} has no layout box.");
}
