using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// A choice of one of several options. Pressing it opens its list when it has one, else steps to the next
/// option; left and right step while it has focus, so every device reaches every option.
/// </summary>
public sealed class Dropdown : Selectable
{
    private readonly List<string> _options = [];
    private int _value;
    private PopupLayer? _list;

    public ListenerList<int> Changed { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public UiText? Label { get; set; }

    public IReadOnlyList<string> Options => _options;

    /// <summary>Makes and shows the list of options when the dropdown is pressed; none makes it step instead.</summary>
    public Func<Dropdown, PopupLayer>? ListBuilder { get; set; }

    public bool IsOpen => _list is { IsDestroyed: false, IsActiveAndEnabled: true };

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

    /// <summary>Takes an option from the open list and closes it.</summary>
    public void Choose(int index)
    {
        Close();
        Value = index;
        UiSystem.Current.Focus(this);
    }

    public void Close()
    {
        if (_list is not null && !_list.IsDestroyed)
        {
            _list.Object.SetActive(false);
            EngineObject.Destroy(_list.Object);
        }

        _list = null;
    }

    protected override void OnSubmit()
    {
        if (ListBuilder is not null)
        {
            Close();
            _list = ListBuilder(this);
        }
        else if (_options.Count > 0)
        {
            Value = (_value + 1) % _options.Count;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    protected override void OnDisable()
    {
        Close();
        base.OnDisable();
    }

    private void ShowValue()
    {
        if (Label is not null)
        {
            Label.Text = _options.Count == 0 ? "" : _options[_value];
        }
    }
}
