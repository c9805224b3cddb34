using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Services.Economy;

/// <summary>The energy shop: how long until the next match can be afforded, opened from the energy display or a locked play button.</summary>
public sealed class EnergyShopPopup : RefreshedEverySecond
{
    public UiRect? TimerPanel { get; set; }

    public UiText? RefillsInTimerText { get; set; }

    public static PopupLayer Build()
    {
        var popup = new EnergyShopPopup { RefillsInTimerText = Number(bold: true) };
        var line = Label(TermLabel.Shown("Energy/ShopLine")).Term("Energy/ShopLine");
        line.Wrap = true;
        var timer = Row(Quiet().Term("Energy/RefillsIn"), popup.RefillsInTimerText);
        popup.TimerPanel = timer.Object.GetComponent<UiRect>();
        var layer = FrontEndWords.TermedPopup("EnergyShopPopup", "Energy/ShopHeading", Column(line, timer),
            PrimaryButton("Close", () => MenuNavigation.Instance?.PopupHideAll()).Termed("Energy/Close"));
        layer.BackPressed.Add(() => MenuNavigation.Instance?.PopupHideAll());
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
    }
}
