using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>The top bar, its pills, popup frames and key hints.</summary>
public static partial class Widgets
{
    /// <summary>The bar across the top: a way back when there is one, the screen's title, then its pills.</summary>
    public static Stack TopBar(Component title, Action? back, params UiRect[] pills)
    {
        var bar = Row();
        bar.Height(Theme.PillHeight + 8f);
        if (back is not null)
        {
            UiBuild.Adopt(bar, IconButton(Icons.BackArrow(), back));
        }

        UiBuild.Adopt(bar, title.Grow());
        bar.Gap = Theme.ListGap;
        UiBuild.Adopt(bar, pills);
        return bar;
    }

    /// <summary>
    /// A figure in the top bar, such as the tickets, with an icon in its colour. It is read, not pressed, so it is
    /// written on the bar itself with no face of its own: a rounded card beside the bar's buttons would look like one.
    /// </summary>
    public static UiRect Pill(VectorDrawing icon, Colour iconColour, UiText text)
    {
        var rect = UiBuild.Element("Pill").Height(Theme.PillHeight);
        rect.With(new Stack { Axis = StackAxis.Horizontal, Gap = 8f, Align = StackAlign.Centre, Padding = new UiPadding(16f, 0f, 16f, 0f) });
        text.Bold = true;
        UiBuild.Adopt(rect, Icon(icon, iconColour), text);
        return rect;
    }

    /// <summary>A strip at pill height holding a row of figures over the play, such as the clock and the score.</summary>
    public static Stack Plate(params Component[] children)
    {
        var rect = UiBuild.Element("Plate").Height(Theme.PillHeight);
        rect.With(new UiImage { Colour = Theme.Card, CornerRadius = Theme.ButtonCorner, Outline = Theme.CardEdge, CatchesPointer = false });
        var stack = rect.With(new Stack { Axis = StackAxis.Horizontal, Gap = Theme.ListGap, Align = StackAlign.Centre, Padding = new UiPadding(16f, 0f, 16f, 0f) });
        UiBuild.Adopt(rect, children);
        return stack;
    }

    /// <summary>A pill that is pressed, such as Settings.</summary>
    public static UiRect PillButton(string text, Action onClick)
    {
        var button = MakeButton("Pill button", Theme.CardStates, Theme.PillHeight, onClick, [Label(text, TextSize.Body, bold: true)], Theme.PillHeight * 0.5f, Theme.ButtonPadding);
        return button.Rect;
    }

    /// <summary>The popup's animator states: fading in when shown, and out before it is hidden.</summary>
    public const string kPopupIn = "Anim_IN";
    public const string kPopupOut = "Anim_OUT";

    /// <summary>A popup card's usual size, units.</summary>
    public static readonly Vector2 kPopupSize = new(560f, 320f);

    /// <summary>
    /// A popup over everything: a cover that dims and blocks the screen beneath, and a card with a heading,
    /// the content and the popup's buttons. It opens focused on its first button, fades in when shown, and
    /// playing <see cref="kPopupOut"/> fades it out, deaf to input, then hides it.
    /// </summary>
    public static PopupLayer PopupFrame(string name, string heading, Component content, params Button[] buttons) =>
        PopupFrame(name, heading, content, kPopupSize, buttons);

    /// <summary>As above, for content that needs more room than a popup's usual size.</summary>
    public static PopupLayer PopupFrame(string name, string heading, Component content, Vector2 size, params Button[] buttons)
    {
        var canvas = RootCanvas(name, sortOrder: 100);
        var canvasRect = UiBuild.RectOf(canvas);
        var fade = canvas.Object.AddComponent(new GroupAlpha());
        var cover = UiBuild.Element("Cover").Fill();
        cover.With(new UiImage { Colour = Theme.Cover });
        var actions = Row(buttons);
        actions.Justify = StackAlign.End;
        var card = Card(Column(Heading(heading), content, actions));
        UiBuild.RectOf(card).Place(new Vector2(0.5f, 0.5f), size);
        UiBuild.Adopt(canvasRect, cover, card);
        var popup = canvas.Object.AddComponent(new PopupLayer { FirstFocus = buttons.Length > 0 ? buttons[0] : null });
        FadeInAndOut(popup, fade);
        return popup;
    }

    private static void FadeInAndOut(PopupLayer popup, GroupAlpha fade)
    {
        var animator = new UiAnimator { DefaultState = kPopupIn }
            .Add(new UiAnimationState(kPopupIn, Theme.MotionSeconds, [new FadeTrack(fade, 0f, 1f, 0f, Theme.MotionSeconds)]))
            .Add(new UiAnimationState(kPopupOut, Theme.MotionSeconds, [new FadeTrack(fade, 1f, 0f, 0f, Theme.MotionSeconds)]) { EndValue = 0 });
        // A closing popup takes no input; showing it again ends the closing.
        animator.Started.Add(state => popup.IsClosing = state == kPopupOut);
        animator.Ended.Add(_ =>
        {
            if (animator.IsInState(kPopupOut))
            {
                popup.IsClosing = false;
                popup.Object.SetActive(false);
            }
        });
        popup.Object.AddComponent(animator);
    }

    /// <summary>Key hints, each a key cap and what it does.</summary>
    public static KeyHintBar KeyHints(params KeyHint[] hints)
    {
        var bar = Row();
        bar.Gap = Theme.Gap + 4f;
        bar.Justify = StackAlign.Start;
        var hintBar = bar.Object.AddComponent(new KeyHintBar());
        foreach (var hint in hints)
        {
            var cap = Label(hint.KeyboardKey, TextSize.Tiny, bold: true);
            cap.Align = TextAlign.Middle;
            var capRect = UiBuild.Element("Key").Height(Theme.KeyCapHeight);
            capRect.With(new UiImage { Colour = Colour.Clear, Outline = Theme.QuietText, OutlineWidth = 1f, CornerRadius = 4f, CatchesPointer = false });
            capRect.With(new Stack { Axis = StackAxis.Horizontal, Align = StackAlign.Stretch, Padding = new UiPadding(6f, 0f, 6f, 0f) });
            UiBuild.Adopt(capRect, cap);
            var action = hint.ActionIsTerm ? Quiet(TermLabel.Shown(hint.Action), TextSize.Small).Term(hint.Action) : Quiet(hint.Action, TextSize.Small);
            var pair = Row(capRect, action);
            pair.Gap = 8f;
            UiBuild.Adopt(bar, pair);
            hintBar.Caps.Add((hint, cap));
        }

        return hintBar;
    }
}
