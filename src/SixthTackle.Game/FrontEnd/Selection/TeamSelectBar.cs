using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Controls.Debugging;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// A selection screen's bar of leagues or teams: its text names the entry shown, and every device steps it
/// both ways through the screen's swipe calls. The arrows are pressed, the bar is dragged with a finger or
/// the mouse, left and right step it while it has focus, and a press on the name steps on.
/// </summary>
public sealed class TeamSelectBar : Selectable
{
    /// <summary>The screen that steps its list when the bar is swiped.</summary>
    public ISwipeableButton? Owner { get; set; }

    public UiText? Text { get; set; }

    public Button? PreviousArrow { get; private set; }

    public Button? NextArrow { get; private set; }

    /// <summary>A bar of <paramref name="owner"/>, whose object also finds the owner for the bar's drags.</summary>
    public static TeamSelectBar Build(Component owner)
    {
        var rect = UiBuild.Element("Bar").Height(Theme.SmallButtonHeight);
        var background = rect.With(new UiImage { Colour = Theme.Raised, CornerRadius = Theme.ButtonCorner });
        rect.With(new Stack { Axis = StackAxis.Horizontal, Gap = Theme.ListGap, Align = StackAlign.Centre });
        var text = Label(bold: true);
        text.Align = TextAlign.Middle;
        var bar = rect.With(new TeamSelectBar { Background = background, Colours = Theme.RaisedStates, Text = text, Owner = owner as ISwipeableButton });
        bar.PreviousArrow = Arrow("‹", bar.StepBack);
        bar.NextArrow = Arrow("›", bar.StepOn);
        UiBuild.Adopt(rect, bar.PreviousArrow, text.Grow(), bar.NextArrow);
        rect.With(new SwipeButton { ParentScript = owner });
        return bar;
    }

    public void StepBack() => Owner?.SwipeObjectLeft(Object);

    public void StepOn() => Owner?.SwipeObjectRight(Object);

    protected override bool OnFocusMove(FocusDirection direction)
    {
        if (!IsReachable || direction is FocusDirection.Up or FocusDirection.Down)
        {
            return false;
        }

        if (direction == FocusDirection.Left)
        {
            StepBack();
        }
        else
        {
            StepOn();
        }

        return true;
    }

    protected override void OnSubmit() => StepOn();

    /// <summary>An arrow pressed by pointer only: focus stays on the bar, whose left and right do the same.</summary>
    private static Button Arrow(string glyph, Action step)
    {
        var rect = UiBuild.Element("Arrow").Sized(Theme.SmallButtonHeight, Theme.SmallButtonHeight);
        var background = rect.With(new UiImage { Colour = Theme.Raised, CornerRadius = Theme.ButtonCorner });
        var label = Label(glyph, TextSize.Heading, bold: true);
        label.Align = TextAlign.Middle;
        UiBuild.RectOf(label).Fill();
        var button = rect.With(new Button { Background = background, Colours = Theme.RaisedStates, Focusable = false });
        button.Clicked.Add(step);
        UiBuild.Adopt(rect, label);
        return button;
    }
}
