using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls;

/// <summary>Shows on an on-screen button the key or pad button that does the same, for the device used last.</summary>
public sealed class ButtonKeyCaption : Component, IUpdatable
{
    public string KeyboardKey { get; set; } = "";

    public string PadButton { get; set; } = "";

    public UiText? Text { get; set; }

    void IUpdatable.OnUpdate()
    {
        string shown = InputSystem.Current.LastDevice == InputDevice.Pad ? PadButton : KeyboardKey;
        if (Text is { } text && !ReferenceEquals(text.Text, shown))
        {
            text.Text = shown;
        }
    }
}
