namespace Norvale.Native.Types;

/// <summary>Declarations of reference counts of native objects, bound to the service library on first call.</summary>
internal static unsafe class KRObject
{
    private static nint s_retain, s_release, s_getClassType;

    public static nint krObject_retain(nint ptr) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_retain))(ptr);

    public static nint krObject_release(nint ptr) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_release))(ptr);

    public static int krObject_getClassType(nint ptr) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getClassType))(ptr);
}
