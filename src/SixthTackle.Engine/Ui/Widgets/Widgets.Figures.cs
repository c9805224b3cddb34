/*
 * Builds the small display pieces for figures and teams: rating ring, progress bar, star row,
 * badge, team plate and letter chip. A builder makes an element, gives it images and labels,
 * adopts the child parts, and returns the component a screen goes on to use. Where that component
 * drives other parts, it receives references to them first and its value or Show call comes last,
 * so the parts are in place when the first value arrives. The images created directly here let the
 * pointer through, so these widgets can sit on buttons without taking their clicks.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>Ratings, bars, stars, badges and team plates.</summary>
public static partial class Widgets
{
    /// <summary>
    /// Two rings of equal thickness lie on top of each other: the raised one is the track, and the
    /// radial one over it shows the value.
    /// </summary>
    public static RatingRing Rating(int value, float size = Theme.RingSize)
    {
        var rect = UiBuild.Element("Rating").Sized(size, size);
        rect.With(new UiImage { Shape = ImageShape.Ring, RingThickness = Theme.RingThickness, Colour = Theme.Raised, CatchesPointer = false });
        var fill = UiBuild.Element("Fill").Fill();
        var fillImage = fill.With(new UiImage { Shape = ImageShape.Ring, RingThickness = Theme.RingThickness, Colour = Theme.Action, Fill = ImageFill.Radial, CatchesPointer = false });
        var label = Label("", RingTextSize(size), bold: true);
        label.Align = TextAlign.Middle;
        UiBuild.RectOf(label).Fill();
        UiBuild.Adopt(rect, fill, label);
        var ring = rect.With(new RatingRing { Fill = fillImage, Label = label });
        ring.Value = value;
        return ring;
    }

    // Two digits must sit inside the ring's hole; at the heading's size they spill over the ring of a small one.
    private static TextSize RingTextSize(float size) => size switch
    {
        >= Theme.RingSize * 0.8f => TextSize.Heading,
        >= Theme.PillHeight => TextSize.Body,
        _ => TextSize.Small,
    };

    /// <summary>Progress from 0 to 1 as a thin filled track.</summary>
    public static Slider Bar(float value, Colour? colour = null)
    {
        // Only the height is set, so the width is left to the layout around it. A corner radius of
        // half the height gives round ends.
        var rect = UiBuild.Element("Bar").Height(Theme.BarHeight);
        rect.With(new UiImage { Colour = Theme.Raised, CornerRadius = Theme.BarHeight * 0.5f, CatchesPointer = false });
        var fill = UiBuild.Element("Fill");
        fill.With(new UiImage { Colour = colour ?? Theme.Action, CornerRadius = Theme.BarHeight * 0.5f, CatchesPointer = false });
        UiBuild.Adopt(rect, fill);
        var slider = rect.With(new Slider { Fill = fill });
        slider.Value = value;
        return slider;
    }

    /// <summary>
    /// Stars start in the unlit colour and go both into the row and into the rating's own list.
    /// Count is set after the loop because the stars must exist before it is applied; an outOf of
    /// zero leaves the row empty.
    /// </summary>
    public static StarRating Stars(int count, int outOf = 5)
    {
        var rect = UiBuild.Element("Stars");
        rect.With(new Stack { Axis = StackAxis.Horizontal, Gap = 2f, Align = StackAlign.Centre });
        var rating = rect.With(new StarRating());
        for (int i = 0; i < outOf; i++)
        {
            var star = Icon(Icons.Star(), Theme.Raised, Theme.IconSize + 4f);
            rating.Stars.Add(star);
            UiBuild.Adopt(rect, star);
        }

        rating.Count = count;
        return rating;
    }

    public static TeamBadge Badge(string initials, Colour primary, Colour secondary, BadgeShape shape, float size = Theme.BadgeSize)
    {
        // The size is the width; the height is 1.12 times that, so a size of 100 gives 100 by 112.
        // The insets and the emblem below scale from the same width.
        var rect = UiBuild.Element("Badge").Sized(size, size * 1.12f);
        var shapeImage = rect.With(new UiImage { KeepAspect = true, CatchesPointer = false });
        var initialsText = Label("", size >= Theme.BadgeSize ? TextSize.Display : TextSize.Heading, bold: true);
        initialsText.Align = TextAlign.Middle;
        initialsText.Shrink = false;
        // The initials sit in the upper part of the badge, above the stripe the shapes share.
        UiBuild.RectOf(initialsText).Fill(0f, size * 0.36f, 0f, size * 0.06f);
        // The emblem is a square half as wide as the badge, overlapping the area of the initials;
        // both parts are handed to the badge, which Show then fills.
        var emblem = UiBuild.Element("Emblem").Place(new Vector2(0.5f, 0.6f), new Vector2(size * 0.5f, size * 0.5f));
        var emblemImage = emblem.With(new UiImage { KeepAspect = true, CatchesPointer = false });
        UiBuild.Adopt(rect, initialsText, emblem);
        var badge = rect.With(new TeamBadge { Shape = shapeImage, Initials = initialsText, Emblem = emblemImage });
        badge.Show(initials, primary, secondary, shape);
        return badge;
    }

    public static TeamPlate TeamPlate(string name, string initials, Colour primary, Colour secondary, BadgeShape shape)
    {
        var badge = Badge(initials, primary, secondary, shape).Centred();
        var nameText = Label(name, TextSize.Body, bold: true);
        nameText.Align = TextAlign.Middle;
        var column = Column(badge, nameText);
        column.Gap = Theme.ListGap;
        // The plate component joins the column's own object, so laying out the column lays out the
        // plate. Show then passes the badge's values again together with the name.
        var plate = column.Object.AddComponent(new TeamPlate { Badge = badge, TeamName = nameText });
        plate.Show(name, initials, primary, secondary, shape);
        return plate;
    }

    /// <summary>A small square of colour with a letter, such as a W or an L of recent form.</summary>
    public static UiImage Chip(string text, Colour colour)
    {
        var rect = UiBuild.Element("Chip").Sized(28f, 28f);
        var chip = rect.With(new UiImage { Colour = colour, CornerRadius = 6f, CatchesPointer = false });
        var label = Label(text, TextSize.Small, bold: true, Theme.OnAction);
        label.Align = TextAlign.Middle;
        UiBuild.RectOf(label).Fill();
        UiBuild.Adopt(rect, label);
        // The caller gets the background image, whose colour can still be changed; the label is
        // reachable only through the children.
        return chip;
    }
}
