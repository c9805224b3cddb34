namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>What a key does, and the key's name on a keyboard and on a pad; the action may be a term, following the language.</summary>
public sealed record KeyHint(string Action, string KeyboardKey, string PadButton, bool ActionIsTerm = false);
