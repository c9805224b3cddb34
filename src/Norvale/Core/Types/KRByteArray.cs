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
            var copy = bytes == 0 ? [] : new ReadOnlySpan<byte>((void*)bytes, length).ToArray();
            GC.KeepAlive(this);
            return copy;
        }
    }
}
