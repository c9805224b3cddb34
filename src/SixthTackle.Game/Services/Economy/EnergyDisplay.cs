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

    /// <summary>The navigation the shop opens through; the front end's own when not set.</summary>
    public MenuNavigation? MenuNavigation { get; set; }

    public EngineObject? EnergyShopPopup { get; set; }

    /// <summary>Says the widget opens the shop: shown once the energy is known.</summary>
    public EngineObject? OpenShopIcon { get; set; }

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
        var plus = Icon(new VectorDrawing(12f, 12f).Box(5f, 1f, 2f, 10f, 1f, DrawingPaint.Primary).Box(1f, 5f, 10f, 2f, 1f, DrawingPaint.Primary), Theme.Action, 12f);
        display.OpenShopIcon = plus.Object;
        plus.Object.SetActive(false);
        var content = Row(Icon(Icons.Triangle(), Theme.Action), Label(bold: true).Term("Energy/Label"), display.CountText, bottleRow, display.TimerText, plus);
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
        OpenShopIcon?.SetActive(true);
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
            (MenuNavigation ?? FrontEnd.Flow.MenuNavigation.Instance)?.PopupShow(EnergyShopPopup);
        }
    }
}
