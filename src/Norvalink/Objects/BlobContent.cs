/*
 * Pairs a key list with a dictionary, so lookups go by key while KeyAt and encoding follow
 * first-written order; Put keeps the two in step.
 */
namespace Norvalink.Objects;

/// <summary>The items of a keyed blob, in the order their keys were first written.</summary>
internal sealed class BlobContent
{
    private readonly List<string> _keys = [];
    private readonly Dictionary<string, BlobItem> _items = new(StringComparer.Ordinal);

    public int FormatVersion { get; set; }

    public int Count => _keys.Count;

    public IReadOnlyList<string> Keys => _keys;

    public string? KeyAt(int index) => index >= 0 && index < _keys.Count ? _keys[index] : null;

    public bool TryGet(string key, out BlobItem item) => _items.TryGetValue(key, out item);

    public void Put(string key, BlobItem item)
    {
        // Rewriting a key keeps its place: putting a, b, then a again leaves Count at 2.
        if (!_items.ContainsKey(key))
        {
            _keys.Add(key);
        }

        _items[key] = item;
    }

    public BlobContent Clone()
    {
        var copy = new BlobContent { FormatVersion = FormatVersion };
        foreach (var key in _keys)
        {
            // Item copies reach into arrays and nested blobs.
            copy.Put(key, _items[key].Copy());
        }

        return copy;
    }
}
