using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// A control that a pointer can press and focus can reach. Hover and press change its look in the same
/// frame; it can be switched off with <see cref="Interactable"/> or by a group above it.
/// </summary>
public abstract class Selectable : Component
{
    private bool _interactable = true;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            RefreshLook();
        }
    }

    /// <summary>Focus moving by direction can land here.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>The graphic whose colour shows the state; its colour is set from <see cref="Colours"/>.</summary>
    public UiImage? Background { get; set; }

    public StateColours? Colours { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsFocused => UiSystem.Current.Focused == this;

    /// <summary>Interactable itself and under no group that forbids it.</summary>
    public bool IsReachable
    {
        get
        {
            if (!IsActiveAndEnabled || !_interactable)
            {
                return false;
            }

            for (var obj = Object; obj is not null; obj = obj.Parent)
            {
                if (obj.GetComponent<GroupAlpha>() is { Interactable: false })
                {
                    return false;
                }
            }

            return true;
        }
    }

    public UiRect Rect => GetComponent<UiRect>() ?? throw new InvalidOperationException($"{Object.Path} is a control with no rectangle.");

    /// <summary>A press and release on it, or the submit key while it has focus.</summary>
    internal void Submit()
    {
        if (IsReachable)
        {
            OnSubmit();
        }
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        RefreshLook();
    }

    internal void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        RefreshLook();
    }

    /// <summary>Focus tried to leave in a direction; true when the control used the move itself.</summary>
    internal protected virtual bool OnFocusMove(FocusDirection direction) => false;

    /// <summary>Focus came to this control or left it.</summary>
    internal protected virtual void OnFocusChanged(bool focused)
    {
    }

    /// <summary>Text typed while this control has focus.</summary>
    internal protected virtual void OnTyped(string text)
    {
    }

    /// <summary>A key went down while this control has focus; true when the control used it.</summary>
    internal protected virtual bool OnKey(Input.Key key) => false;

    protected abstract void OnSubmit();

    protected internal void RefreshLook()
    {
        if (Background is null || Colours is null)
        {
            return;
        }

        Background.Colour = !IsReachable ? Colours.Disabled
            : IsPressed ? Colours.Pressed
            : IsHovered ? Colours.Hover
            : Colours.Normal;
    }

    protected override void OnEnable() => RefreshLook();

    protected override void OnDisable()
    {
        IsHovered = false;
        IsPressed = false;
        UiSystem.Current.Forget(this);
    }
}
