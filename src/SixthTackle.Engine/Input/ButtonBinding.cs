namespace SixthTackle.Engine.Input;

/// <summary>A named button: held while any of its keys or pad buttons is.</summary>
public sealed record ButtonBinding(string Name, IReadOnlyList<Key> Keys, IReadOnlyList<PadButton> PadButtons);
