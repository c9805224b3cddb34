namespace Norvale.Native.Types;

/// <summary>Declarations of native strings, bound to the service library on first call.</summary>
internal static unsafe class KRString
{
    private static nint s_createR, s_getBuffer;

    public static nint krString_createR(nint value, int length) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_createR))(value, length);

    public static nint krString_getBuffer(nint ptr, int* length) => ((delegate*<nint, int*, nint>)NativeBinding.Bind(ref s_getBuffer))(ptr, length);
}
