using Norvale.Core.Cloud;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Services.Cloud;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Services.Economy;

/// <summary>The daily offer: free tickets for watching an advert, once a day after the user has played enough.</summary>
public sealed class FreeTicketPopup : Component, IUpdatable
{
    public const string kAdLocation = "FreeTicketPopup";

    private static readonly PerRun<FreeTicketPopup> s_shown = new();

    /// <summary>The navigation the popup closes through; the front end's own when not set.</summary>
    public MenuNavigation? MenuNavigation { get; set; }

    public Button? WatchAdButton { get; set; }

    public UiText? WatchAdButtonText { get; set; }

    /// <summary>Enough matches played, not yet offered today, and an advert ready.</summary>
    public static bool ShouldShow =>
        CloudInterface.GetLifetimeStats().AllGamesPlayed >= FreeTicketController.OfferMinimumMatchesPlayed
        && FreeTicketController.Instance is { } offers
        && offers.SaveData.DaysSinceInstallWhenLastShown < CloudServices.DaysSinceInstall
        && (TicketController.Instance?.IsAdAvailable ?? false);

    /// <summary>The menus' popup, built with them.</summary>
    public static FreeTicketPopup? Shown => s_shown.Value.OrNull();

    public static PopupLayer Build()
    {
        var popup = new FreeTicketPopup();
        var line = Label(TermLabel.Shown("Tickets/OfferLine")).Term("Tickets/OfferLine");
        line.Wrap = true;
        popup.WatchAdButton = PrimaryButton("Watch", popup.OnWatchAdPressed);
        popup.WatchAdButtonText = popup.WatchAdButton.GetComponentInChildren<UiText>(includeInactive: true);
        var layer = FrontEndWords.TermedPopup("FreeTicketPopup", "Tickets/OfferHeading", line,
            popup.WatchAdButton,
            SecondaryButton("Not now", popup.HideAll).Termed("Tickets/NotNow"));
        layer.BackPressed.Add(popup.HideAll);
        layer.Object.AddComponent(popup);
        s_shown.Value = popup;
        return layer;
    }

    /// <summary>Opens the offer when it is due and nothing else is open; the menus call it as they open.</summary>
    public static void OfferIfDue()
    {
        if (Shown is { } popup && UiSystem.Current.TopPopup is null && ShouldShow)
        {
            FrontEnd.Flow.MenuNavigation.Instance?.PopupShow(popup.Object);
        }
    }

    public void OnUpdate()
    {
        bool ready = TicketController.Instance?.IsAdAvailable ?? false;
        WatchAdButtonText?.Term(ready ? "Tickets/WatchAdToCollect" : "Tickets/FetchingAd");
        WatchAdButton?.Interactable = ready;
    }

    /// <summary>The popups close whether or not an advert could start.</summary>
    public void OnWatchAdPressed()
    {
        if (TicketController.Instance is { IsAdAvailable: true } tickets)
        {
            tickets.ShowRewardedAd(kAdLocation);
        }

        HideAll();
    }

    private void HideAll() => (MenuNavigation ?? FrontEnd.Flow.MenuNavigation.Instance)?.PopupHideAll();

    /// <summary>Opening counts as today's offer at once, watched or not.</summary>
    protected override void OnEnable()
    {
        if (FreeTicketController.Instance is { } offers)
        {
            offers.SaveData.DaysSinceInstallWhenLastShown = CloudServices.DaysSinceInstall;
            offers.Save();
        }
    }
}
