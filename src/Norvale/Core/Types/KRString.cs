using NativeString = Norvale.Native.Types.KRString;

namespace Norvale.Core.Types;

/// <summary>A native string object of UTF-16 units.</summary>
internal sealed unsafe class KRString : KRObject
{
    internal KRString(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    /// <summary>A new string the wrapper owns; the library copies the units during the call.</summary>
    internal KRString(string value)
        : base(0, true)
    {
        fixed (char* units = value)
        {
            Ptr = NativeString.krString_createR((nint)units, value.Length);
        }
    }

    public string? Value
    {
        get
        {
            if (Ptr == 0)
            {
                return null;
            }

            int length = 0;
            var units = NativeString.krString_getBuffer(Ptr, &length);
            var text = units == 0 ? null : new string((char*)units, 0, length);
            // The buffer belongs to the object, which must outlive the copy.
            GC.KeepAlive(this);
            return text;
        }
    }
}
