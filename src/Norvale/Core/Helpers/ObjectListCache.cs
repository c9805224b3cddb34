namespace Norvale.Core.Helpers;

/// <summary>
/// Wrappers by index in a native collection, filled lazily. The capacity is exactly what was
/// reserved, so collections use it as the memo of the library's count.
/// </summary>
internal sealed class ObjectListCache<T>
    where T : class
{
    private readonly List<T?> _cachedObjects = new(0);

    public delegate T? ObjectDelegate(int index);

    public int Count => _cachedObjects.Count;

    public int Capacity => _cachedObjects.Capacity;

    public T? this[int index]
    {
        get => _cachedObjects[index];
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            if (index >= Count)
            {
                Reserve(index + 1);
            }

            _cachedObjects[index] = value;
        }
    }

    public T? GetOrSetCachedObject(int index, ObjectDelegate setDelegate)
    {
        if (index < 0)
        {
            return null;
        }

        if (index >= Count)
        {
            Reserve(index + 1);
        }
        else if (_cachedObjects[index] is { } cached)
        {
            return cached;
        }

        return _cachedObjects[index] = setDelegate(index);
    }

    public T? SetCachedObject(int index, T? value) => this[index] = value;

    public void RemoveCachedObject(int index, bool shiftCachedObjects)
    {
        if (index < 0 || index >= Count)
        {
            return;
        }

        if (shiftCachedObjects)
        {
            _cachedObjects.RemoveAt(index);
        }
        else
        {
            _cachedObjects[index] = null;
        }
    }

    public void ClearCache() => _cachedObjects.Clear();

    public void Reserve(int capacity)
    {
        _cachedObjects.Capacity = capacity;
        while (_cachedObjects.Count < capacity)
        {
            _cachedObjects.Add(null);
        }
    }
}
