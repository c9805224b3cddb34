namespace SixthTackle.Engine.Input;

/// <summary>The names that game code asks for, mapped to keys, pad buttons and pad axes. Content authors one.</summary>
public sealed class InputMap
{
    private readonly Dictionary<string, ButtonBinding> _buttons = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AxisBinding> _axes = new(StringComparer.Ordinal);

    public IEnumerable<ButtonBinding> Buttons => _buttons.Values;

    public IEnumerable<AxisBinding> Axes => _axes.Values;

    public InputMap Button(string name, IReadOnlyList<Key> keys, params IReadOnlyList<PadButton> padButtons)
    {
        _buttons[name] = new ButtonBinding(name, keys, padButtons);
        return this;
    }

    public InputMap Axis(AxisBinding axis)
    {
        _axes[axis.Name] = axis;
        return this;
    }

    public ButtonBinding? FindButton(string name) => _buttons.GetValueOrDefault(name);

    public AxisBinding? FindAxis(string name) => _axes.GetValueOrDefault(name);
}
