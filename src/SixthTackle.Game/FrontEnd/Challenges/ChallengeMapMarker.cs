using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Challenges;

/// <summary>
/// One numbered pin on the challenge map: its toggle chooses the challenge, a tick stands in for its number once
/// the challenge is completed, and it can be turned to point at its spot from any of four sides.
/// </summary>
public sealed class ChallengeMapMarker : Component
{
    /// <summary>Units of a pin's side.</summary>
    public const float kSize = 36f;

    private int _index;
    private MenuChallengeSelect? _challengeSelectMenu;

    /// <summary>Which side of its spot a pin stands on.</summary>
    public enum OffsetDirection
    {
        NorthEast = 0,
        SouthEast = 1,
        SouthWest = 2,
        NorthWest = 3,
    }

    public Toggle? ChallengeToggle { get; set; }

    /// <summary>The pin's picture, showing <see cref="NormalSprite"/> or <see cref="CompletedSprite"/>.</summary>
    public UiImage? PinImage { get; set; }

    public UiText? ChallengeNumber { get; set; }

    public UiText? CompletedTick { get; set; }

    public Sprite? NormalSprite { get; set; }

    public Sprite? CompletedSprite { get; set; }

    public int Index => _index;

    /// <summary>A pin under <paramref name="parent"/>, centred on it until it is placed.</summary>
    public static ChallengeMapMarker Build(UiRect parent)
    {
        var rect = UiBuild.Element("Pin").Place(new Vector2(0.5f, 0.5f), new Vector2(kSize, kSize));
        rect.Item().Ignore = true;
        var halo = rect.With(new UiImage { Shape = ImageShape.Ellipse });
        var image = UiBuild.Element("Marker").Fill();
        var pinImage = image.With(new UiImage { KeepAspect = true, CatchesPointer = false });
        var number = Label("", TextSize.Small, bold: true, Theme.OnAction);
        number.Align = TextAlign.Middle;
        UiBuild.RectOf(number).Fill();
        var tick = Label("✓", TextSize.Body, bold: true, Theme.OnAction);
        tick.Align = TextAlign.Middle;
        UiBuild.RectOf(tick).Fill();
        var chosen = UiBuild.Element("Chosen").Fill(-3f, -3f, -3f, -3f);
        chosen.Item().Ignore = true;
        chosen.With(new UiImage { Shape = ImageShape.Ring, RingThickness = 3f, Colour = Theme.Text, CatchesPointer = false });
        UiBuild.Adopt(rect, image, number, tick, chosen);
        var toggle = rect.With(new Toggle { Background = halo, Colours = Theme.ClearStates, Checkmark = chosen.Object });
        var marker = rect.With(new ChallengeMapMarker
        {
            ChallengeToggle = toggle,
            PinImage = pinImage,
            ChallengeNumber = number,
            CompletedTick = tick,
            NormalSprite = new Sprite("ChallengePin", PinDrawing(Theme.Action)),
            CompletedSprite = new Sprite("ChallengePinCompleted", PinDrawing(Theme.Win)),
        });
        toggle.Changed.Add(marker.OnTogglePressed);
        UiBuild.Adopt(parent, rect);
        marker.SetCompleted(false);
        return marker;
    }

    public void SetIndex(int index)
    {
        _index = index;
        ChallengeNumber?.Text = MatchUi.HudTexts.Number(index + 1);
    }

    public void SetParentMenu(MenuChallengeSelect menu) => _challengeSelectMenu = menu;

    public void SetCompleted(bool completed)
    {
        PinImage?.Sprite = completed ? CompletedSprite : NormalSprite;
        CompletedTick?.Object.SetActive(completed);
        ChallengeNumber?.Object.SetActive(!completed);
    }

    public void OnTogglePressed(bool selected)
    {
        if (selected)
        {
            _challengeSelectMenu?.SetSelectedIndex(_index);
        }
    }

    /// <summary>Turns the pin to point at its spot from the side given, its number and tick kept upright.</summary>
    public void SetOffset(OffsetDirection direction)
    {
        float turn = TurnOf(direction);
        if (turn == 0f)
        {
            return;
        }

        foreach (var upright in new Component?[] { ChallengeNumber, CompletedTick })
        {
            if (upright is not null)
            {
                UiBuild.RectOf(upright).Rotation -= turn;
            }
        }

        UiBuild.RectOf(this).Rotation += turn;
    }

    /// <summary>Degrees, anticlockwise, that point a pin drawn for the north-east at its spot from the side given.</summary>
    public static float TurnOf(OffsetDirection direction) => direction switch
    {
        OffsetDirection.SouthEast => -90f,
        OffsetDirection.SouthWest => 180f,
        OffsetDirection.NorthWest => 90f,
        _ => 0f,
    };

    /// <summary>A rounded square whose lower-left corner is its point, so that unturned it stands north-east of its spot.</summary>
    private static VectorDrawing PinDrawing(Colour colour) =>
        new VectorDrawing(40f, 40f)
            .Path(Colour.White, p => p.MoveTo(0f, 40f).LineTo(0f, 16f).CubicTo(0f, 7f, 7f, 0f, 16f, 0f).LineTo(24f, 0f).CubicTo(33f, 0f, 40f, 7f, 40f, 16f)
                .LineTo(40f, 24f).CubicTo(40f, 33f, 33f, 40f, 24f, 40f).Close())
            .Path(colour, p => p.MoveTo(4f, 36f).LineTo(4f, 16f).CubicTo(4f, 9f, 9f, 4f, 16f, 4f).LineTo(24f, 4f).CubicTo(31f, 4f, 36f, 9f, 36f, 16f)
                .LineTo(36f, 24f).CubicTo(36f, 31f, 31f, 36f, 24f, 36f).Close());
}
