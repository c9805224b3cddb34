using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// A control that is on or off. <see cref="Changed"/> fires on every real change, from a person or from code;
/// <see cref="Clicked"/> only for a person, so that code-made changes stay silent.
/// </summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;
    private ToggleGroup? _group;

    public ListenerList<bool> Changed { get; } = new();

    public ListenerList Clicked { get; } = new();

    /// <summary>Shown while on, hidden while off.</summary>
    public EngineObject? Checkmark { get; set; }

    /// <summary>Shown while off, hidden while on.</summary>
    public EngineObject? OffMark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value)
            {
                return;
            }

            _group?.Toggles.Remove(this);
            _group = value;
            if (value is not null && !value.Toggles.Contains(this))
            {
                value.Toggles.Add(this);
            }

            if (_isOn)
            {
                value?.TurnOthersOff(this, notify: true);
            }
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected override void OnSubmit()
    {
        if (_isOn && _group is { AllowAllOff: false })
        {
            return;
        }

        Clicked.Invoke();
        IsOn = !_isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowCheckmark();
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }

        // The group's old toggle reports "off" before this one reports "on".
        if (value)
        {
            _group?.TurnOthersOff(this, notify);
        }

        _isOn = value;
        ShowCheckmark();
        if (notify)
        {
            Changed.Invoke(value);
        }
    }

    private void ShowCheckmark()
    {
        Checkmark?.SetActive(_isOn);
        OffMark?.SetActive(!_isOn);
    }
}
