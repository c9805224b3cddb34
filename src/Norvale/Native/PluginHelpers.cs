using System.Runtime.InteropServices;
using System.Text;

namespace Norvale.Native;

/// <summary>
/// The framework's epochs and the crossings of the native boundary: UTF-8 text to and from raw memory,
/// and the reading and freeing of arrays the library hands back.
/// </summary>
public static unsafe class PluginHelpers
{
    /// <summary>Every date that crosses to the library counts seconds from here.</summary>
    public static readonly DateTime TARVEX_EPOCH = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static readonly DateTime UNIX_EPOCH = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static nint s_freeUnmanagedArray;

    public static void freeUnmanagedArray(nint ptr) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_freeUnmanagedArray))(ptr);

    public static DateTime MarshalFromSecondsSinceEpoch(double seconds) => TARVEX_EPOCH.AddTicks((long)(seconds * TimeSpan.TicksPerSecond));

    /// <summary>Counts a local date-time as if it were UTC, as the library does.</summary>
    public static double MarshalToSecondsSinceEpoch(DateTime time) => (double)(time.Ticks - TARVEX_EPOCH.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>A NUL-terminated UTF-8 copy from the task allocator, or null for a null text.</summary>
    public static nint MarshalToUTF8Bytes(string? stringValue)
    {
        if (stringValue is null)
        {
            return 0;
        }

        int count = Encoding.UTF8.GetByteCount(stringValue);
        var block = (byte*)Marshal.AllocCoTaskMem(count + 1);
        Encoding.UTF8.GetBytes(stringValue, new Span<byte>(block, count));
        block[count] = 0;
        return (nint)block;
    }

    public static void FreeUTF8Bytes(nint utf8Value)
    {
        if (utf8Value != 0)
        {
            Marshal.FreeCoTaskMem(utf8Value);
        }
    }

    /// <summary>The text up to its first zero byte; the caller keeps the memory.</summary>
    public static string? MarshalFromUTF8Bytes(nint utf8Value) => utf8Value == 0 ? null : Marshal.PtrToStringUTF8(utf8Value);

    public static void FreeNativeObjectArray(nint ptr) => freeUnmanagedArray(ptr);

    /// <summary>The pointers of a native array, copied out when the walk begins; nothing for a null array.</summary>
    public static IEnumerable<nint> EnumerateNativeObjectArray(nint ptr, int length)
    {
        if (ptr == 0 || length <= 0)
        {
            yield break;
        }

        foreach (var element in CopyPointers(ptr, length))
        {
            yield return element;
        }
    }

    /// <summary>
    /// The pointers of an array an R entry point handed over, copied out at once; the array goes back to the
    /// library here, once, whatever the caller then does with the copy (a walk left half-way leaks nothing).
    /// </summary>
    public static nint[] TakeNativeObjectArray(nint ptr, int length)
    {
        try
        {
            return ptr == 0 || length <= 0 ? [] : CopyPointers(ptr, length);
        }
        finally
        {
            if (ptr != 0)
            {
                FreeNativeObjectArray(ptr);
            }
        }
    }

    private static nint[] CopyPointers(nint ptr, int length) => new ReadOnlySpan<nint>((void*)ptr, length).ToArray();
}
