using System.Runtime.InteropServices;
using NativeBytes = Norvale.Native.Types.KRByteArray;

namespace Norvale.Core.Types;

/// <summary>A native byte array.</summary>
internal sealed unsafe class KRByteArray : KRObject
{
    internal KRByteArray(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    /// <summary>A new array the wrapper owns; an empty array still passes a real pointer.</summary>
    internal KRByteArray(byte[] value)
        : base(0, true)
    {
        fixed (byte* first = &MemoryMarshal.GetArrayDataReference(value))
        {
            Ptr = NativeBytes.krByteArray_createWithDataR((nint)first, value.Length);
        }
    }

    public byte[]? Value
    {
        get
        {
            if (Ptr == 0)
            {
                return null;
            }

            int length = 0;
            var bytes = NativeBytes.krByteArray_getBuffer(Ptr, &length);
            // Always a new array, also when empty, so that callers never share one.
            var copy = new byte[bytes == 0 ? 0 : length];
            new ReadOnlySpan<byte>((void*)bytes, copy.Length).CopyTo(copy);
            GC.KeepAlive(this);
            return copy;
        }
    }
}
