namespace SixthTackle.Engine.Assets;

/// <summary>
/// Data a designer authors, loaded once per run and compared by identity. A run-time copy shares the
/// assets it refers to and owns its own arrays and nested records.
/// </summary>
public abstract class SettingsAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}
