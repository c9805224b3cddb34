using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Services.Economy;

/// <summary>The menus' energy: units left out of the most, three bottles, the wait for the next match when none is affordable, and a way into the shop.</summary>
public sealed class EnergyDisplay : RefreshedEverySecond
{
    /// <summary>Width and height of one bottle, units.</summary>
    private const float kBottleWidth = 12f;

    private const float kBottleHeight = 20f;

    public EngineObject? EnergyShopPopup { get; set; }

    public List<UiImage> BottleImages { get; } = [];

    /// <summary>A bottle holding 0, 1, 2 and 3 units, in that order.</summary>
    public IReadOnlyList<Sprite> BottleContentsSprites { get; set; } = [];

    public UiText? TimerText { get; set; }

    /// <summary>Units left out of the most that can be held, as "9 / 9".</summary>
    public UiText? CountText { get; set; }

    public Button? OpenShopButton { get; set; }

    /// <summary>A pill of count, bottles and timer that opens <paramref name="shopPopup"/>; the bottles show <paramref name="bottleContents"/>.</summary>
    public static EnergyDisplay Build(EngineObject shopPopup, IReadOnlyList<Sprite> bottleContents)
    {
        var display = new EnergyDisplay { EnergyShopPopup = shopPopup, BottleContentsSprites = bottleContents };
        var bottles = Enumerable.Range(0, EnergyController.kBottleCount)
            .Select(_ => (Component)Bottle())
            .ToArray();
        display.BottleImages.AddRange(bottles.Cast<UiImage>());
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

        energy.RefreshBottleDisplay(BottleImages, BottleContentsSprites);
        CountText?.Text = $"{energy.CurrentBalance} / {energy.RegenerationMaximum}";
        if (TimerText is not null)
        {
            energy.RefreshTimerDisplay(TimerText);
        }
    }

    /// <summary>What the bottle holds in green, the glass in the quiet text colour.</summary>
    private static UiImage Bottle() =>
        UiBuild.Element("Bottle").Sized(kBottleWidth, kBottleHeight)
            .With(new UiImage { Primary = Theme.Win, Secondary = Theme.QuietText, KeepAspect = true, CatchesPointer = false });

    public void OpenShop()
    {
        if (EnergyShopPopup is not null)
        {
            MenuNavigation.Instance?.PopupShow(EnergyShopPopup);
        }
    }
}
