using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls;

/// <summary>
/// Shows on an on-screen button the key or pad button that does the same, for the device used last. A mouse or a
/// finger presses the button itself and has no key to show, so the caption and its cap go.
/// </summary>
public sealed class ButtonKeyCaption : Component, IUpdatable
{
    public string KeyboardKey { get; set; } = "";

    public string PadButton { get; set; } = "";

    public UiText? Text { get; set; }

    /// <summary>The cap the key is drawn on, if any: hidden with the caption.</summary>
    public UiImage? Cap { get; set; }

    /// <summary>The key shown for a device: none for the pointers.</summary>
    public string KeyFor(InputDevice device) => device switch
    {
        InputDevice.Keyboard => KeyboardKey,
        InputDevice.Pad => PadButton,
        _ => "",
    };

    void IUpdatable.OnUpdate()
    {
        string shown = KeyFor(InputSystem.Current.LastDevice);
        if (Text is { } text && !ReferenceEquals(text.Text, shown))
        {
            text.Text = shown;
        }

        if (Cap is { } cap && cap.Enabled != (shown.Length > 0))
        {
            cap.Enabled = shown.Length > 0;
        }
    }
}
