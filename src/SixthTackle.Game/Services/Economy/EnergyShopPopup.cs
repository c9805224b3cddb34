using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Services.Economy;

/// <summary>The energy shop: how long until the next match can be afforded, and an advert that refills the energy.</summary>
public sealed class EnergyShopPopup : RefreshedEverySecond
{
    public const string kAdLocation = "EnergyShopPopup";

    /// <summary>How a video button that cannot be pressed is dimmed.</summary>
    private const float kDimmedAlpha = 0.4f;

    /// <summary>The navigation the popup closes through; the front end's own when not set.</summary>
    public MenuNavigation? MenuNavigation { get; set; }

    public Button? VideoButton { get; set; }

    public GroupAlpha? VideoCanvasGroup { get; set; }

    public UiRect? TimerPanel { get; set; }

    public UiText? RefillsInTimerText { get; set; }

    /// <summary>Says "out of energy" only when there is not the energy for a match; the pill opens the shop at any time.</summary>
    public TermLabel? Heading { get; set; }

    public static PopupLayer Build()
    {
        var popup = new EnergyShopPopup { RefillsInTimerText = Number(bold: true) };
        var line = Label(TermLabel.Shown("Energy/ShopLine")).Term("Energy/ShopLine");
        line.Wrap = true;
        var timer = Row(Quiet().Term("Energy/RefillsIn"), popup.RefillsInTimerText);
        popup.TimerPanel = timer.Object.GetComponent<UiRect>();
        popup.VideoButton = PrimaryButton("Watch", popup.OnVideoPressed).Termed("Energy/WatchToRefill");
        popup.VideoCanvasGroup = popup.VideoButton.Object.AddComponent(new GroupAlpha());
        var layer = FrontEndWords.TermedPopup("EnergyShopPopup", "Energy/ShopHeading", Column(line, timer),
            popup.VideoButton,
            SecondaryButton("Close", popup.Close).Termed("Energy/Close"));
        layer.BackPressed.Add(popup.Close);
        popup.Heading = layer.Object.GetComponentsInChildren<TermLabel>(includeInactive: true).FirstOrDefault(t => t.Term == "Energy/ShopHeading");
        layer.Object.AddComponent(popup);
        return layer;
    }

    public override void Refresh()
    {
        if (EnergyController.Instance is not { } energy)
        {
            return;
        }

        if (RefillsInTimerText is not null)
        {
            energy.RefreshTimerDisplay(RefillsInTimerText);
        }

        TimerPanel?.Object.SetActive(!energy.CanPlayGame());
        Heading?.Term = energy.CanPlayGame() ? "Energy/Label" : "Energy/ShopHeading";
        bool canWatch = energy.CurrentBalance < energy.RegenerationMaximum && energy.IsAdAvailable;
        VideoButton?.Interactable = canWatch;
        VideoCanvasGroup?.Alpha = canWatch ? 1f : kDimmedAlpha;
    }

    public void Close() => (MenuNavigation ?? FrontEnd.Flow.MenuNavigation.Instance)?.PopupHideAll();

    /// <summary>The advert is asked for again at the press, as it may have gone since the last refresh.</summary>
    public void OnVideoPressed()
    {
        if (EnergyController.Instance is { IsAdAvailable: true } energy)
        {
            energy.ShowRewardedAd(kAdLocation);
        }
    }
}
