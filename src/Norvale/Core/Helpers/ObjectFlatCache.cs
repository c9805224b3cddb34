using Norvale.Core.Types;

namespace Norvale.Core.Helpers;

/// <summary>
/// Wrappers found by handle in a flat list. With generations, a full walk of the library's array
/// leaves exactly the wrappers it listed, so objects the library dropped leave the cache too.
/// </summary>
internal sealed class ObjectFlatCache<T>(bool trackOldCache)
    where T : BaseObject
{
    private List<T> _cachedObjects = [];
    private readonly List<T>? _recachedObjects = trackOldCache ? [] : null;

    public delegate T? ConstructorDelegate(nint ptr);

    public IReadOnlyList<T> Cached => _cachedObjects;

    public T? GetOrAddCachedObject(nint ptr, ConstructorDelegate constructorDelegate)
    {
        var value = _cachedObjects.Find(c => c.Ptr == ptr);
        if (value is null)
        {
            value = constructorDelegate(ptr);
            if (value is not null)
            {
                _cachedObjects.Add(value);
            }
        }

        if (value is not null && _recachedObjects is not null && !_recachedObjects.Any(r => r.Equals(value)))
        {
            _recachedObjects.Add(value);
        }

        return value;
    }

    public void ClearCache()
    {
        _cachedObjects.Clear();
        _recachedObjects?.Clear();
    }

    public void MarkOldCache() => _recachedObjects?.Clear();

    public void PurgeOldCache()
    {
        if (_recachedObjects is not null)
        {
            _cachedObjects = [.. _recachedObjects];
        }
    }
}
