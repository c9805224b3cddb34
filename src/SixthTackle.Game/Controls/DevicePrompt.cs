using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls;

/// <summary>
/// Makes the label beside it show the prompt for the device used last, so that it names only keys that device
/// has: the keyboard's keys, the pad's buttons, or the buttons on the screen for a mouse or a finger.
/// </summary>
public sealed class DevicePrompt : Component, IUpdatable
{
    public string KeyboardTerm { get; set; } = "";

    public string PadTerm { get; set; } = "";

    public string MouseTerm { get; set; } = "";

    /// <summary>For a finger, and for the mouse where it has no term of its own: both press the buttons on the screen.</summary>
    public string ScreenTerm { get; set; } = "";

    /// <summary>The term for a device: a term left empty falls back to the screen's.</summary>
    public string TermFor(InputDevice device) => device switch
    {
        InputDevice.Keyboard when KeyboardTerm.Length > 0 => KeyboardTerm,
        InputDevice.Pad when PadTerm.Length > 0 => PadTerm,
        InputDevice.Mouse when MouseTerm.Length > 0 => MouseTerm,
        _ => ScreenTerm,
    };

    protected override void OnEnable() => Follow();

    void IUpdatable.OnUpdate() => Follow();

    private void Follow()
    {
        string term = TermFor(InputSystem.Current.LastDevice);
        if (GetComponent<TermLabel>() is { } label && !string.Equals(label.Term, term, StringComparison.Ordinal))
        {
            label.Term = term;
        }
    }
}
