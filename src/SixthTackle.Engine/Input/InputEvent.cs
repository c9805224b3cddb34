using System.Numerics;

namespace SixthTackle.Engine.Input;

/// <summary>
/// One thing a person did, as the platform reports it. Positions are in pixels from the bottom-left corner
/// of the window, y up. Only the fields of the event's kind are meaningful. A key's event may carry the moment the
/// platform took it, in seconds on the platform's own clock; 0 where it is not known.
/// </summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = Key.Unknown,
    bool Repeat = false,
    string? Text = null,
    Vector2 Position = default,
    Vector2 Delta = default,
    MouseButton Mouse = MouseButton.Left,
    int Finger = 0,
    int Pad = 0,
    PadButton PadButton = PadButton.South,
    PadAxis PadAxis = PadAxis.LeftX,
    float Value = 0f,
    double Seconds = 0d)
{
    public static InputEvent KeyDown(Key key, bool repeat = false, double seconds = 0d) => new(InputEventKind.KeyDown, key, repeat, Seconds: seconds);

    public static InputEvent KeyUp(Key key, double seconds = 0d) => new(InputEventKind.KeyUp, key, Seconds: seconds);

    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);

    public static InputEvent MouseMove(Vector2 position) => new(InputEventKind.MouseMove, Position: position);

    public static InputEvent MouseDown(MouseButton button, Vector2 position) => new(InputEventKind.MouseDown, Mouse: button, Position: position);

    public static InputEvent MouseUp(MouseButton button, Vector2 position) => new(InputEventKind.MouseUp, Mouse: button, Position: position);

    public static InputEvent Wheel(Vector2 notches, Vector2 position) => new(InputEventKind.Wheel, Delta: notches, Position: position);

    public static InputEvent TouchDown(int finger, Vector2 position) => new(InputEventKind.TouchDown, Finger: finger, Position: position);

    public static InputEvent TouchMove(int finger, Vector2 position) => new(InputEventKind.TouchMove, Finger: finger, Position: position);

    public static InputEvent TouchUp(int finger, Vector2 position) => new(InputEventKind.TouchUp, Finger: finger, Position: position);

    public static InputEvent TouchCancel(int finger, Vector2 position) => new(InputEventKind.TouchCancel, Finger: finger, Position: position);

    public static InputEvent PadAdded(int pad, string name) => new(InputEventKind.PadAdded, Pad: pad, Text: name);

    public static InputEvent PadRemoved(int pad) => new(InputEventKind.PadRemoved, Pad: pad);

    public static InputEvent PadDown(int pad, PadButton button) => new(InputEventKind.PadDown, Pad: pad, PadButton: button);

    public static InputEvent PadUp(int pad, PadButton button) => new(InputEventKind.PadUp, Pad: pad, PadButton: button);

    public static InputEvent PadAxisMoved(int pad, PadAxis axis, float value) => new(InputEventKind.PadAxisMoved, Pad: pad, PadAxis: axis, Value: value);
}
