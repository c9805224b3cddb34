using Norvale.Core.Types;

namespace Norvale.Core.Helpers;

/// <summary>A dictionary of wrappers that can also be found by their native handle.</summary>
internal class ObjectDictionaryCache<K, V>(IEqualityComparer<K>? comparer = null) : DictionaryCache<K, V>(comparer)
    where K : notnull
    where V : BaseObject
{
    public delegate V? ConstructorDelegate(nint ptr);

    /// <summary>The first stored wrapper of the handle, in the dictionary's order.</summary>
    public V? GetCachedObject(nint ptr) => _cachedObjects.Values.FirstOrDefault(v => v is not null && v.Ptr == ptr);

    public V? GetOrSetCachedObject(nint ptr, ConstructorDelegate constructorDelegate, ObjectToKeyDelegate keyDelegate)
    {
        if (GetCachedObject(ptr) is { } cached)
        {
            return cached;
        }

        var value = constructorDelegate(ptr);
        if (value is not null)
        {
            _cachedObjects[keyDelegate(value)] = value;
        }

        return value;
    }
}
