namespace Norvale.Native.Types;

/// <summary>Declarations of native images, bound to the service library on first call.</summary>
internal static unsafe class KRImage
{
    private static nint s_getData;

    public static nint krImage_getData(nint obj, int* width, int* height) => ((delegate*<nint, int*, int*, nint>)NativeBinding.Bind(ref s_getData))(obj, width, height);
}
