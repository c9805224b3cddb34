namespace Norvale.Core.Helpers;

/// <summary>
/// Wrappers by index in a native collection, filled lazily. The capacity is exactly what was
/// reserved, so collections use it as the memo of the library's count; a lookup past the end adds
/// slots but leaves that memo alone, or one lookup on an empty collection would freeze its count at 1.
/// </summary>
internal sealed class ObjectListCache<T>
    where T : class
{
    private readonly List<T?> _cachedObjects = new(0);
    private int _reserved;

    public delegate T? ObjectDelegate(int index);

    public int Count => _cachedObjects.Count;

    public int Capacity => _reserved;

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
            AddEmptySlots(index + 1);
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
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, Count);
        _reserved = capacity;
        AddEmptySlots(capacity);
    }

    /// <summary>
    /// The memo of a native count: the reserved size once a non-zero count has been reserved, else the
    /// library's count read now. A count of 0 is not kept, so it is read again on the next request.
    /// </summary>
    public int ReservedCount(Func<int> readCount)
    {
        if (_reserved == 0 && readCount() is var count and > 0)
        {
            Reserve(count);
        }

        return _reserved;
    }

    private void AddEmptySlots(int count)
    {
        while (_cachedObjects.Count < count)
        {
            _cachedObjects.Add(null);
        }
    }
}
