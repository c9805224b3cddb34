namespace Norvale.Native.Types;

/// <summary>Declarations of native byte arrays, bound to the service library on first call.</summary>
internal static unsafe class KRByteArray
{
    private static nint s_createWithDataR, s_getBuffer;

    public static nint krByteArray_createWithDataR(nint value, int length) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_createWithDataR))(value, length);

    public static nint krByteArray_getBuffer(nint ptr, int* length) => ((delegate*<nint, int*, nint>)NativeBinding.Bind(ref s_getBuffer))(ptr, length);
}
