/*
 * Lookups go through one protected dictionary that subclasses also read and write, and nothing
 * here locks it, so callers must not use it from several threads at once.
 */
namespace Norvale.Core.Helpers;

/// <summary>Values by key, made on the first miss; a null value is stored like any other.</summary>
internal class DictionaryCache<K, V>
    where K : notnull
{
    protected readonly Dictionary<K, V?> _cachedObjects;

    public DictionaryCache(IEqualityComparer<K>? comparer = null) => _cachedObjects = new Dictionary<K, V?>(comparer);

    public delegate V? ObjectDelegate(K key);

    public delegate K ObjectToKeyDelegate(V obj);

    public V? this[K key]
    {
        // Unlike GetOrSetCachedObject, a missing key throws KeyNotFoundException here.
        get => _cachedObjects[key];
        set => _cachedObjects[key] = value;
    }

    public V? SetCachedObject(K key, V? value) => _cachedObjects[key] = value;

    public V SetCachedObject(V value, ObjectToKeyDelegate keyDelegate)
    {
        _cachedObjects[keyDelegate(value)] = value;
        return value;
    }

    public V? GetOrSetCachedObject(K key, ObjectDelegate setDelegate)
    {
        if (_cachedObjects.TryGetValue(key, out var value))
        {
            return value;
        }

        // Storing happens only after the delegate returns: if it throws, the key stays absent and
        // the next call tries again.
        value = setDelegate(key);
        _cachedObjects[key] = value;
        return value;
    }

    public bool RemoveCachedObject(K key) => _cachedObjects.Remove(key);

    public void ClearCache() => _cachedObjects.Clear();
}
