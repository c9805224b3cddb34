using NativeObject = Norvale.Native.Types.KRObject;

namespace Norvale.Core.Types;

/// <summary>The wrapper of a reference-counted native object; an owning wrapper gives its reference back once, when finalised.</summary>
public class KRObject : BaseObject
{
    internal KRObject(nint ptr, bool releaseOnFinalize)
        : base(ptr) => ReleaseOnFinalize = releaseOnFinalize;

    ~KRObject()
    {
        if (ReleaseOnFinalize)
        {
            // A throw here would end the process from the finaliser thread; an unbound library has nothing to release.
            try
            {
                Release();
            }
            catch (NotSupportedException)
            {
            }
        }
    }

    public bool ReleaseOnFinalize { get; }

    internal bool IsValid => Ptr != 0;

    internal int ClassType => NativeObject.krObject_getClassType(Ptr);

    public static implicit operator nint(KRObject obj) => obj.Ptr;

    internal void Retain()
    {
        if (Ptr != 0)
        {
            NativeObject.krObject_retain(Ptr);
        }
    }

    /// <summary>Leaves the handle in place: a caller that releases early clears it itself.</summary>
    internal void Release()
    {
        if (Ptr != 0)
        {
            NativeObject.krObject_release(Ptr);
        }
    }
}
