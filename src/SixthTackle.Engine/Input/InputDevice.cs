namespace SixthTackle.Engine.Input;

/// <summary>The kinds of device a person can play with, so that hints show the right keys.</summary>
public enum InputDevice
{
    Keyboard,
    Mouse,
    Touch,
    Pad,
}
