using SixthTackle.Engine.Input;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>A line of text that a person types into while it has focus.</summary>
public sealed class TextField : Selectable
{
    private string _text = "";

    public ListenerList<string> Changed { get; } = new();

    /// <summary>Enter was pressed in the field.</summary>
    public ListenerList<string> Submitted { get; } = new();

    /// <summary>Shows the text, or the placeholder while the text is empty.</summary>
    public UiText? Label { get; set; }

    public string Placeholder { get; set; } = "";

    public Colour TextColour { get; set; } = Colour.White;

    public Colour PlaceholderColour { get; set; } = new(1f, 1f, 1f, 0.5f);

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            string limited = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            if (limited == _text)
            {
                return;
            }

            _text = limited;
            ShowText();
            Changed.Invoke(_text);
        }
    }

    protected internal override void OnTyped(string text)
    {
        if (IsReachable)
        {
            Text = _text + text.Replace("\n", "").Replace("\r", "");
        }
    }

    protected internal override bool OnKey(Key key)
    {
        if (!IsReachable)
        {
            return false;
        }

        switch (key)
        {
            case Key.Backspace when _text.Length > 0:
                Text = _text[..^1];
                return true;
            case Key.Enter or Key.KeypadEnter:
                Submitted.Invoke(_text);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Shown after the text while the field has focus, where typing will go.</summary>
    public const string kCaret = "|";

    protected internal override void OnFocusChanged(bool focused) => ShowText();

    /// <summary>Pressing a field only gives it focus: typing goes to it from then on.</summary>
    protected override void OnSubmit()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowText();
    }

    private void ShowText()
    {
        if (Label is null)
        {
            return;
        }

        bool empty = _text.Length == 0;
        bool typing = IsActiveAndEnabled && IsFocused;
        Label.Text = typing ? _text + kCaret : empty ? Placeholder : _text;
        Label.Colour = empty && !typing ? PlaceholderColour : TextColour;
    }
}
