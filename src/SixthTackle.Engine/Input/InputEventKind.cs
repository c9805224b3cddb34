namespace SixthTackle.Engine.Input;

/// <summary>The kinds of input event the platform posts.</summary>
public enum InputEventKind
{
    KeyDown,
    KeyUp,

    /// <summary>Characters typed, after the keyboard layout and any composition.</summary>
    Text,

    MouseMove,
    MouseDown,
    MouseUp,

    /// <summary>Wheel turned: <see cref="InputEvent.Delta"/> in notches, y up and x right.</summary>
    Wheel,

    TouchDown,
    TouchMove,
    TouchUp,
    TouchCancel,

    PadAdded,
    PadRemoved,
    PadDown,
    PadUp,
    PadAxisMoved,
}
