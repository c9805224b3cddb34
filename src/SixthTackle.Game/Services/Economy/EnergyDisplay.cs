using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Services.Economy;

/// <summary>The menus' energy: units left out of the most, three bottles, the wait for the next match when none is affordable, and a way into the shop.</summary>
public sealed class EnergyDisplay : RefreshedEverySecond
{
    /// <summary>Width of one bottle, units.</summary>
    private const float kBottleWidth = 14f;

    public EngineObject? EnergyShopPopup { get; set; }

    public List<Slider> BottleImages { get; } = [];

    public UiText? TimerText { get; set; }

    /// <summary>Units left out of the most that can be held, as "9 / 9".</summary>
    public UiText? CountText { get; set; }

    public Button? OpenShopButton { get; set; }

    /// <summary>A pill of count, bottles and timer that opens <paramref name="shopPopup"/>.</summary>
    public static EnergyDisplay Build(EngineObject shopPopup)
    {
        var display = new EnergyDisplay { EnergyShopPopup = shopPopup };
        var bottles = Enumerable.Range(0, EnergyController.kBottleCount)
            .Select(_ => (Component)Bar(1f, Theme.Win).Width(kBottleWidth))
            .ToArray();
        display.BottleImages.AddRange(bottles.Cast<Slider>());
        display.TimerText = Quiet("", TextSize.Small);
        display.CountText = Label(bold: true);
        var bottleRow = Row(bottles);
        bottleRow.Gap = 4f;
        var content = Row(Icon(Icons.Triangle(), Theme.Action), Label(bold: true).Term("Energy/Label"), display.CountText, bottleRow, display.TimerText);
        content.Gap = 8f;
        display.OpenShopButton = CardButton(content, display.OpenShop);
        display.OpenShopButton.Rect.Height(Theme.PillHeight);
        display.OpenShopButton.Background?.CornerRadius = Theme.PillHeight * 0.5f;
        display.OpenShopButton.Object.AddComponent(display);
        return display;
    }

    public override void Refresh()
    {
        if (EnergyController.Instance is not { } energy)
        {
            return;
        }

        energy.RefreshBottleDisplay(BottleImages);
        CountText?.Text = $"{energy.CurrentBalance} / {energy.RegenerationMaximum}";
        if (TimerText is not null)
        {
            energy.RefreshTimerDisplay(TimerText);
        }
    }

    public void OpenShop()
    {
        if (EnergyShopPopup is not null)
        {
            MenuNavigation.Instance?.PopupShow(EnergyShopPopup);
        }
    }
}
