using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// A choice of one of several options. Pressing it steps to the next option; left and right step while it
/// has focus, so every device reaches every option without a list to open.
/// </summary>
public sealed class Dropdown : Selectable
{
    private readonly List<string> _options = [];
    private int _value;

    public ListenerList<int> Changed { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public UiText? Label { get; set; }

    public IReadOnlyList<string> Options => _options;

    public int Value
    {
        get => _value;
        set
        {
            int clamped = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
            if (clamped == _value)
            {
                return;
            }

            _value = clamped;
            ShowValue();
            Changed.Invoke(_value);
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        _options.Clear();
        _options.AddRange(options);
        _value = Math.Clamp(_value, 0, Math.Max(0, _options.Count - 1));
        ShowValue();
    }

    protected internal override bool OnFocusMove(FocusDirection direction)
    {
        if (!IsReachable || direction is FocusDirection.Up or FocusDirection.Down || _options.Count == 0)
        {
            return false;
        }

        Value = direction == FocusDirection.Left ? Math.Max(0, _value - 1) : Math.Min(_options.Count - 1, _value + 1);
        return true;
    }

    protected override void OnSubmit()
    {
        if (_options.Count > 0)
        {
            Value = (_value + 1) % _options.Count;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private void ShowValue()
    {
        if (Label is not null)
        {
            Label.Text = _options.Count == 0 ? "" : _options[_value];
        }
    }
}
