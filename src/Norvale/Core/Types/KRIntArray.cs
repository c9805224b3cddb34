using System.Runtime.InteropServices;
using NativeInts = Norvale.Native.Types.KRIntArray;

namespace Norvale.Core.Types;

/// <summary>A native array of 32-bit integers.</summary>
internal sealed unsafe class KRIntArray : KRObject
{
    internal KRIntArray(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    internal KRIntArray(int[] value)
        : base(0, true)
    {
        fixed (int* first = &MemoryMarshal.GetArrayDataReference(value))
        {
            Ptr = NativeInts.krIntArray_createWithDataR((nint)first, value.Length);
        }
    }

    public int[]? Value
    {
        get
        {
            if (Ptr == 0)
            {
                return null;
            }

            int length = 0;
            var values = NativeInts.krIntArray_getBuffer(Ptr, &length);
            // Always a new array, also when empty, so that callers never share one.
            var copy = new int[values == 0 ? 0 : length];
            new ReadOnlySpan<int>((void*)values, copy.Length).CopyTo(copy);
            GC.KeepAlive(this);
            return copy;
        }
    }

    /// <summary>The library's own elements without a copy, valid while this wrapper is kept alive; a null handle leaves the length alone.</summary>
    internal nint GetUnsafeBuffer(ref int length)
    {
        if (Ptr == 0)
        {
            return 0;
        }

        int count = 0;
        var values = NativeInts.krIntArray_getBuffer(Ptr, &count);
        length = count;
        return values;
    }
}
