using System.Runtime.InteropServices;
using System.Text;

namespace Norvalink;

/// <summary>
/// Raw memory the library hands out: buffers that callers own and give back once through
/// freeUnmanagedArray, and texts the library keeps for the run.
/// </summary>
internal sealed unsafe class UnmanagedBuffers
{
    private readonly HashSet<nint> _owned = [];
    private readonly Dictionary<string, nint> _kept = new(StringComparer.Ordinal);

    /// <summary>Buffers handed out and not yet given back.</summary>
    public int OutstandingCount => _owned.Count;

    public static nint ToUtf8(string text)
    {
        int count = Encoding.UTF8.GetByteCount(text);
        var block = (byte*)NativeMemory.Alloc((nuint)count + 1);
        Encoding.UTF8.GetBytes(text, new Span<byte>(block, count));
        block[count] = 0;
        return (nint)block;
    }

    public static string? FromUtf8(nint text) => text == 0 ? null : Marshal.PtrToStringUTF8(text);

    /// <summary>A UTF-8 copy that the caller owns; null stays null.</summary>
    public nint GiveUtf8(string? text)
    {
        if (text is null)
        {
            return 0;
        }

        var block = ToUtf8(text);
        _owned.Add(block);
        return block;
    }

    public nint GiveBytes(ReadOnlySpan<byte> bytes)
    {
        var block = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, bytes.Length));
        bytes.CopyTo(new Span<byte>(block, bytes.Length));
        _owned.Add((nint)block);
        return (nint)block;
    }

    /// <summary>A copy of some handles that the caller owns, its count written out; null when there are none.</summary>
    public unsafe nint GiveHandles(IReadOnlyCollection<nint> handles, int* length)
    {
        if (length != null)
        {
            *length = handles.Count;
        }

        return handles.Count == 0 ? 0 : GiveBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes<nint>(handles.ToArray()));
    }

    /// <summary>A UTF-8 text that stays valid for the rest of the run (event and account texts).</summary>
    public nint Keep(string? text)
    {
        if (text is null)
        {
            return 0;
        }

        if (!_kept.TryGetValue(text, out var block))
        {
            block = ToUtf8(text);
            _kept[text] = block;
        }

        return block;
    }

    /// <summary>False for a pointer the library never handed out or already took back.</summary>
    public bool Free(nint block)
    {
        if (!_owned.Remove(block))
        {
            return false;
        }

        NativeMemory.Free((void*)block);
        return true;
    }

    public void FreeAll()
    {
        foreach (var block in _owned.Concat(_kept.Values))
        {
            NativeMemory.Free((void*)block);
        }

        _owned.Clear();
        _kept.Clear();
    }
}
