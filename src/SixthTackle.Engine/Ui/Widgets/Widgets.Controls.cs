using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>Buttons, toggles, tabs, steppers and text fields.</summary>
public static partial class Widgets
{
    /// <summary>The screen's one main action, in the action colour, with an optional note such as its cost.</summary>
    public static Button PrimaryButton(string text, Action onClick, string? note = null)
    {
        var label = Label(text, TextSize.Body, bold: true, Theme.OnAction);
        label.UpperCase = true;
        Component[] parts = note is null ? [label] : [label, Label(note, TextSize.Small, bold: true, Theme.OnAction)];
        return MakeButton("Primary button", Theme.ActionStates, Theme.ButtonHeight, onClick, parts);
    }

    public static Button SecondaryButton(string text, Action onClick)
    {
        var label = Label(text, TextSize.Small, bold: true);
        label.UpperCase = true;
        return MakeButton("Secondary button", Theme.RaisedStates, Theme.SmallButtonHeight, onClick, label);
    }

    /// <summary>A square button with an icon, such as the way back.</summary>
    public static Button IconButton(VectorDrawing icon, Action onClick)
    {
        var button = MakeButton("Icon button", Theme.RaisedStates, Theme.SmallButtonHeight, onClick, [Icon(icon, Theme.Text)], Theme.SmallButtonHeight * 0.5f, padding: 0f);
        return button.Width(Theme.SmallButtonHeight);
    }

    /// <summary>A card that is pressed as a whole, such as a competition tile.</summary>
    public static Button CardButton(Component content, Action onClick)
    {
        var rect = UiBuild.Element("Card button");
        var background = rect.With(new UiImage { Colour = Theme.Card, CornerRadius = Theme.Corner, Outline = Theme.CardEdge });
        rect.With(new Stack { Padding = new UiPadding(Theme.CardPadding * 0.6f) });
        var button = rect.With(new Button { Background = background, Colours = Theme.CardStates });
        button.Clicked.Add(onClick);
        UiBuild.Adopt(rect, content);
        return button;
    }

    /// <summary>A labelled switch: a track with a knob that slides right when on.</summary>
    public static Toggle Switch(string text, bool on, Action<bool> changed)
    {
        var rect = UiBuild.Element("Switch");
        rect.With(new Stack { Axis = StackAxis.Horizontal, Gap = Theme.ListGap, Align = StackAlign.Centre });
        var track = UiBuild.Element("Track").Sized(44f, 24f);
        var background = track.With(new UiImage { Colour = Theme.Raised, CornerRadius = 12f });
        var knob = UiBuild.Element("Knob").Place(new(0f, 0.5f), new(18f, 18f), new(3f, 0f));
        knob.With(new UiImage { Shape = ImageShape.Ellipse, Colour = Theme.QuietText, CatchesPointer = false });
        var onKnob = UiBuild.Element("On").Place(new(1f, 0.5f), new(18f, 18f), new(-3f, 0f));
        onKnob.With(new UiImage { Shape = ImageShape.Ellipse, Colour = Theme.Action, CatchesPointer = false });
        UiBuild.Adopt(track, knob, onKnob);
        var toggle = rect.With(new Toggle { Background = background, Colours = Theme.RaisedStates, Checkmark = onKnob.Object, OffMark = knob.Object });
        toggle.SetIsOnWithoutNotify(on);
        toggle.Changed.Add(changed);
        UiBuild.Adopt(rect, track, Label(text).Grow());
        return toggle;
    }

    /// <summary>A row of tabs of which one is always chosen; <paramref name="chosen"/> hears the new index.</summary>
    public static ToggleGroup Tabs(IReadOnlyList<string> names, int selected, Action<int> chosen)
    {
        var rect = UiBuild.Element("Tabs");
        rect.With(new Stack { Axis = StackAxis.Horizontal, Gap = 4f, Align = StackAlign.Stretch });
        var group = rect.With(new ToggleGroup { AllowAllOff = false });
        for (int i = 0; i < names.Count; i++)
        {
            UiBuild.Adopt(rect, Tab(names[i], i, group, i == selected, chosen));
        }

        return group;
    }

    /// <summary>A choice stepped through with left and right, shown as "‹ option ›".</summary>
    public static Dropdown Stepper(IReadOnlyList<string> options, int value, Action<int> changed)
    {
        var rect = UiBuild.Element("Stepper").Height(Theme.SmallButtonHeight);
        var background = rect.With(new UiImage { Colour = Theme.Raised, CornerRadius = Theme.ButtonCorner });
        rect.With(new Stack { Axis = StackAxis.Horizontal, Gap = Theme.ListGap, Align = StackAlign.Centre, Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f) });
        var label = Label(align: TextAlign.Middle);
        var dropdown = rect.With(new Dropdown { Background = background, Colours = Theme.RaisedStates, Label = label });
        dropdown.SetOptions(options);
        dropdown.Value = value;
        dropdown.Changed.Add(changed);
        UiBuild.Adopt(rect, Quiet("‹"), label.Grow(), Quiet("›"));
        return dropdown;
    }

    /// <summary>A choice from a list that opens under it, for lists too long to step through.</summary>
    public static Dropdown Choice(IReadOnlyList<string> options, int value, Action<int> changed)
    {
        var rect = UiBuild.Element("Choice").Height(Theme.SmallButtonHeight);
        var background = rect.With(new UiImage { Colour = Theme.Raised, CornerRadius = Theme.ButtonCorner });
        rect.With(new Stack { Axis = StackAxis.Horizontal, Gap = Theme.ListGap, Align = StackAlign.Centre, Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f) });
        var label = Label(TextAlign.MiddleLeft);
        var dropdown = rect.With(new Dropdown { Background = background, Colours = Theme.RaisedStates, Label = label, ListBuilder = DropdownList });
        dropdown.SetOptions(options);
        dropdown.Value = value;
        dropdown.Changed.Add(changed);
        UiBuild.Adopt(rect, label.Grow(), Icon(Icons.ChevronDown(), Theme.QuietText));
        return dropdown;
    }

    public static TextField TextInput(string placeholder, int characterLimit = 0)
    {
        var rect = UiBuild.Element("Text input").Height(Theme.ButtonHeight);
        var background = rect.With(new UiImage { Colour = Theme.Raised, CornerRadius = Theme.ButtonCorner });
        rect.With(new Stack { Axis = StackAxis.Horizontal, Align = StackAlign.Stretch, Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f) });
        var label = Label();
        var field = rect.With(new TextField
        {
            Background = background,
            Colours = Theme.RaisedStates,
            Label = label,
            Placeholder = placeholder,
            CharacterLimit = characterLimit,
            TextColour = Theme.Text,
            PlaceholderColour = Theme.QuietText,
        });
        UiBuild.Adopt(rect, label.Grow());
        return field;
    }

    public static UiImage Icon(VectorDrawing drawing, Colour colour, float size = Theme.IconSize)
    {
        var rect = UiBuild.Element("Icon").Sized(size, size);
        return rect.With(new UiImage { Sprite = new Sprite("Icon", drawing), Primary = colour, Secondary = colour, KeepAspect = true, CatchesPointer = false });
    }

    /// <summary>
    /// A shirt in a kit's colour, edged in light so that a dark kit shows on a dark card, with a number on its chest
    /// when one is given; <see cref="ShowKit"/> puts it in another kit.
    /// </summary>
    public static UiImage Shirt(Colour kit, float size = Theme.IconSize, string? number = null)
    {
        var shirt = Icon(Icons.Shirt(), kit, size);
        if (number is not null)
        {
            var label = Label(number, TextSize.Tiny, bold: true);
            label.Align = TextAlign.Middle;
            UiBuild.RectOf(label).Fill(0f, size * 0.08f, 0f, size * 0.3f);
            UiBuild.Adopt(UiBuild.RectOf(shirt), label);
        }

        shirt.ShowKit(kit);
        return shirt;
    }

    /// <summary>
    /// Puts a shirt made by <see cref="Shirt"/> in a kit: the kit takes the shirt's own colour slot, not the image's
    /// tint, which would darken the light edge too, and the number takes whichever text colour reads on the kit.
    /// </summary>
    public static void ShowKit(this UiImage shirt, Colour kit)
    {
        shirt.Primary = shirt.Secondary = kit;
        if (shirt.GetComponentInChildren<UiText>(includeInactive: true) is { } number)
        {
            number.Colour = Theme.TextOn(kit);
        }
    }

    /// <summary>
    /// A list row that is chosen and unchosen, such as a player in a squad: a ring in the action colour marks it
    /// while it is on. At most one row of its group is on; a row may join its group later.
    /// </summary>
    public static Toggle ToggleRow(ToggleGroup? group, params Component[] children)
    {
        var rect = UiBuild.Element("Toggle row").Height(Theme.RowHeight);
        var background = rect.With(new UiImage { Colour = Theme.Raised, CornerRadius = Theme.ButtonCorner });
        rect.With(new Stack { Axis = StackAxis.Horizontal, Gap = Theme.ListGap, Align = StackAlign.Centre, Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f) });
        var chosen = UiBuild.Element("Chosen").Fill();
        chosen.Item().Ignore = true;
        chosen.With(new UiImage { Colour = Colour.Clear, Outline = Theme.Action, OutlineWidth = 2f, CornerRadius = Theme.ButtonCorner, CatchesPointer = false });
        var toggle = rect.With(new Toggle { Background = background, Colours = Theme.RaisedStates, Checkmark = chosen.Object });
        toggle.Group = group;
        UiBuild.Adopt(rect, [.. children, chosen]);
        return toggle;
    }

    private static Toggle Tab(string name, int index, ToggleGroup group, bool on, Action<int> chosen)
    {
        var rect = UiBuild.Element(name).Grow().Height(Theme.SmallButtonHeight);
        var background = rect.With(new UiImage { Colour = Theme.Card, CornerRadius = Theme.ButtonCorner });
        rect.With(new Stack { Axis = StackAxis.Horizontal, Justify = StackAlign.Centre, Align = StackAlign.Centre, Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f) });
        var underline = UiBuild.Element("Chosen").Place(new(0.5f, 0f), new(32f, 3f), new(0f, 2f));
        underline.Item().Ignore = true;
        underline.With(new UiImage { Colour = Theme.Action, CornerRadius = 1.5f, CatchesPointer = false });
        var label = Label(name, TextSize.Small, bold: true);
        label.UpperCase = true;
        var toggle = rect.With(new Toggle { Background = background, Colours = Theme.CardStates, Checkmark = underline.Object });
        toggle.SetIsOnWithoutNotify(on);
        toggle.Group = group;
        // Bound to "on" only: a tab turning off must not choose anything.
        toggle.Changed.Add(isOn =>
        {
            if (isOn)
            {
                chosen(index);
            }
        });
        UiBuild.Adopt(rect, label, underline);
        return toggle;
    }

    private static Button MakeButton(string name, StateColours colours, float height, Action onClick, params Component[] parts) =>
        MakeButton(name, colours, height, onClick, parts, Theme.ButtonCorner, Theme.ButtonPadding);

    private static Button MakeButton(string name, StateColours colours, float height, Action onClick, Component[] parts, float corner, float padding, StackAlign justify = StackAlign.Centre)
    {
        var rect = UiBuild.Element(name).Height(height);
        var background = rect.With(new UiImage { Colour = colours.Normal, CornerRadius = corner });
        rect.With(new Stack
        {
            Axis = StackAxis.Horizontal,
            Gap = Theme.ListGap,
            Align = StackAlign.Centre,
            Justify = justify,
            Padding = new UiPadding(padding, 0f, padding, 0f),
        });
        var button = rect.With(new Button { Background = background, Colours = colours });
        button.Clicked.Add(onClick);
        UiBuild.Adopt(rect, parts);
        return button;
    }

    private static UiText Label(TextAlign align) => Text("", TextSize.Body, bold: true, heading: false, null, align: align);
}
