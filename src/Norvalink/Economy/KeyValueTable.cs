using System.Text.Json;

namespace Norvalink.Economy;

/// <summary>
/// The economy's named integers, in the order they were configured. Offline no server sends variations,
/// so a key's value is its default unless a variation was set on it.
/// </summary>
internal sealed class KeyValueTable
{
    /// <summary>The configuration file in the game's read-only assets: one JSON object of integers.</summary>
    public const string kFileName = "keyvalues.json";

    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    public void Set(string key, int defaultValue, int? variation = null)
    {
        int index = _entries.FindIndex(e => e.Key == key);
        var entry = new Entry(key, defaultValue, variation);
        if (index < 0)
        {
            _entries.Add(entry);
        }
        else
        {
            _entries[index] = entry;
        }
    }

    public (string Key, int Value)? At(int index) => index >= 0 && index < _entries.Count ? (_entries[index].Key, _entries[index].Value) : null;

    public int? Value(string key) => Find(key)?.Value;

    public int? Default(string key) => Find(key)?.Default;

    public bool HasVariation(string key) => Find(key)?.Variation is not null;

    /// <summary>Reads the table from the assets folder; the reason it could not, or null.</summary>
    public string? Load(string? assetsFolder)
    {
        var path = assetsFolder is null ? null : Path.Combine(assetsFolder, kFileName);
        if (path is null || !File.Exists(path))
        {
            return null;
        }

        try
        {
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllBytes(path)) ?? [])
            {
                Set(key, value);
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return e.Message;
        }
    }

    private Entry? Find(string key) => _entries.Find(e => e.Key == key);

    private sealed record Entry(string Key, int Default, int? Variation)
    {
        public int Value => Variation ?? Default;
    }
}
