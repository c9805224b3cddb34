namespace Norvalink.Objects;

/// <summary>
/// Handles of live objects with their reference counts. A handle is never reused, because the
/// framework keeps wrappers by handle for the whole run; an unknown handle finds nothing. The counter
/// is the process's, so a fresh state never meets a late release meant for an object of the last one.
/// </summary>
internal sealed class HandleTable(LibraryState state)
{
    // Pointer-like values, well away from zero so that a stray small integer is never a handle.
    private const long kFirstHandle = 0x1_0000;
    private const long kHandleStep = 16;

    private static long s_last = kFirstHandle;

    private readonly Dictionary<nint, Entry> _entries = [];

    public int LiveCount => _entries.Count;

    /// <summary>A new handle carrying one reference, which the receiver owns.</summary>
    public nint Add(NativeObject obj)
    {
        var handle = (nint)Interlocked.Add(ref s_last, kHandleStep);
        _entries[handle] = new Entry(obj);
        return handle;
    }

    public T? Get<T>(nint handle)
        where T : NativeObject => handle != 0 && _entries.TryGetValue(handle, out var entry) ? entry.Obj as T : null;

    public nint HandleOf(NativeObject obj)
    {
        foreach (var (handle, entry) in _entries)
        {
            if (ReferenceEquals(entry.Obj, obj))
            {
                return handle;
            }
        }

        return 0;
    }

    public bool Retain(nint handle)
    {
        if (!_entries.TryGetValue(handle, out var entry))
        {
            return false;
        }

        entry.Count++;
        return true;
    }

    public bool Release(nint handle)
    {
        if (handle == 0)
        {
            return false;
        }

        if (!_entries.TryGetValue(handle, out var entry))
        {
            state.Log.Write(LogLevelCode.Warning, $"Release of an unknown handle {handle:x}.");
            return false;
        }

        if (--entry.Count == 0)
        {
            _entries.Remove(handle);
            entry.Obj.Free();
        }

        return true;
    }

    /// <summary>A new owned reference to an existing object, or zero for an unknown handle.</summary>
    public nint Share(nint handle) => Retain(handle) ? handle : 0;

    public void ReleaseAll()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Obj.Free();
        }

        _entries.Clear();
    }

    private sealed class Entry(NativeObject obj)
    {
        public NativeObject Obj { get; } = obj;

        public int Count { get; set; } = 1;
    }
}
