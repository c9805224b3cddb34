using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>
/// The shared widgets, as builders that nest the way the screen looks. Everything comes inactive: show the
/// screen's canvas when it is complete.
/// </summary>
public static partial class Widgets
{
    /// <summary>A full-screen canvas on the ground colour, its content inside the screen margins.</summary>
    public static Canvas Screen(string name, Component content, int sortOrder = 0)
    {
        var canvas = RootCanvas(name, sortOrder);
        var ground = UiBuild.Element("Ground").Fill();
        ground.With(new UiImage { Colour = Theme.GroundTop, GradientTo = Theme.GroundBottom, GradientVertical = true, CatchesPointer = false });
        var stripes = UiBuild.Element("Stripes").Place(new Vector2(1f, 0f), new Vector2(520f, 720f));
        stripes.With(new UiImage { Sprite = new Sprite("Stripes", Stripes()), Colour = new Colour(1f, 1f, 1f, 0.025f), CatchesPointer = false });
        UiBuild.RectOf(content).Fill(Theme.Margin, Theme.Margin * 0.5f, Theme.Margin, Theme.Margin * 0.5f);
        UiBuild.Adopt(UiBuild.RectOf(canvas), ground, stripes, content);
        return canvas;
    }

    /// <summary>
    /// A full-screen canvas over the play, its content inside the screen margins, with nothing behind it or,
    /// when <paramref name="dimmed"/>, the popup cover so that the paused play shows faintly.
    /// </summary>
    public static Canvas Overlay(string name, Component content, int sortOrder = 0, bool dimmed = false)
    {
        var canvas = RootCanvas(name, sortOrder);
        var canvasRect = UiBuild.RectOf(canvas);
        if (dimmed)
        {
            var cover = UiBuild.Element("Cover").Fill();
            cover.With(new UiImage { Colour = Theme.Cover });
            UiBuild.Adopt(canvasRect, cover);
        }

        UiBuild.RectOf(content).Fill(Theme.Margin, Theme.Margin * 0.5f, Theme.Margin, Theme.Margin * 0.5f);
        UiBuild.Adopt(canvasRect, content);
        return canvas;
    }

    public static Stack Column(params Component[] children) => Stacked("Column", StackAxis.Vertical, Theme.Gap, StackAlign.Stretch, children);

    public static Stack Row(params Component[] children) => Stacked("Row", StackAxis.Horizontal, Theme.Gap, StackAlign.Centre, children);

    /// <summary>A column with the tighter gap of lists.</summary>
    public static Stack ListColumn(params Component[] children) => Stacked("List", StackAxis.Vertical, Theme.ListGap, StackAlign.Stretch, children);

    /// <summary>Empty space that takes a share of its stack's spare length.</summary>
    public static UiRect Space(float share = 1f) => UiBuild.Element("Space").Grow(share);

    public static Stack Card(Component content) => Card(content, Theme.Card, null);

    /// <summary>A card washed from the home team's colour on the left to the away team's on the right.</summary>
    public static Stack TeamCard(Colour home, Colour away, Component content) =>
        Card(content, Colour.Lerp(home, Theme.Card, 0.45f), Colour.Lerp(away, Theme.Card, 0.45f));

    private static Stack Card(Component content, Colour colour, Colour? gradientTo)
    {
        var rect = UiBuild.Element("Card");
        rect.With(new UiImage { Colour = colour, GradientTo = gradientTo, CornerRadius = Theme.Corner, Outline = Theme.CardEdge });
        var stack = rect.With(new Stack { Padding = new UiPadding(Theme.CardPadding) });
        UiBuild.Adopt(rect, content);
        return stack;
    }

    private static Stack Stacked(string name, StackAxis axis, float gap, StackAlign align, Component[] children)
    {
        var rect = UiBuild.Element(name);
        var stack = rect.With(new Stack { Axis = axis, Gap = gap, Align = align });
        UiBuild.Adopt(rect, children);
        return stack;
    }

    private static Canvas RootCanvas(string name, int sortOrder)
    {
        var obj = new EngineObject(name, active: false);
        obj.AddComponent(new UiRect());
        return obj.AddComponent(new Canvas { SortOrder = sortOrder });
    }

    private static VectorDrawing Stripes() =>
        new VectorDrawing(520f, 720f)
            .Path(Colour.White, p => p.MoveTo(300f, 0f).LineTo(380f, 0f).LineTo(120f, 720f).LineTo(40f, 720f).Close())
            .Path(Colour.White, p => p.MoveTo(440f, 0f).LineTo(520f, 0f).LineTo(260f, 720f).LineTo(180f, 720f).Close());
}
