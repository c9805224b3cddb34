using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// Marks a popup or cover: while it is open, pointers and focus reach only what lies inside it. While it
/// is closing it takes no input at all.
/// </summary>
public sealed class PopupLayer : Component
{
    /// <summary>The control focused when the popup opens; else its first focusable one.</summary>
    public Selectable? FirstFocus { get; set; }

    /// <summary>Set while its closing animation plays; showing it again clears it.</summary>
    public bool IsClosing { get; set; }

    public bool IsOpen => IsActiveAndEnabled && !IsClosing;

    /// <summary>
    /// Heard when back is pressed while this popup is on top. With a listener the popup answers back itself
    /// and screens beneath do not see the press; without one, back is left to the screens.
    /// </summary>
    public ListenerList BackPressed { get; } = new();

    internal int OpenedAt { get; private set; }

    protected override void OnEnable()
    {
        OpenedAt = UiSystem.Current.NextOpeningNumber();
        UiSystem.Current.AddPopup(this);
    }

    protected override void OnDisable() => UiSystem.Current.RemovePopup(this);
}
