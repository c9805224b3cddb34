/*
 * Rewrites each hint's cap with its pad or keyboard name, checking the last used device on enable
 * and every update.
 */
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>Hints along the foot of a screen, naming the keys of the device last used.</summary>
public sealed class KeyHintBar : Component, IUpdatable
{
    /// <summary>
    /// Null until the first check, so that check matches neither true nor false and writes the
    /// caps.
    /// </summary>
    private bool? _showingPad;

    /// <summary>
    /// Fill before enabling: a cap added later keeps its text until the device kind changes.
    /// </summary>
    public List<(KeyHint Hint, UiText Cap)> Caps { get; } = [];

    void IUpdatable.OnUpdate() => ShowFor(InputSystem.Current.LastDevice);

    protected override void OnEnable() => ShowFor(InputSystem.Current.LastDevice);

    private void ShowFor(InputDevice device)
    {
        bool pad = device == InputDevice.Pad;
        if (_showingPad == pad)
        {
            return;
        }

        _showingPad = pad;
        foreach (var (hint, cap) in Caps)
        {
            cap.Text = pad ? hint.PadButton : hint.KeyboardKey;
        }
    }
}
