namespace Norvale.Native.Platform;

/// <summary>Declarations of the device's language and country, bound to the service library on first call.</summary>
internal static unsafe class Localization
{
    private static nint s_getOSLanguageR, s_getCountryCodeR;

    public static nint jkPlatform_getOSLanguageR() => ((delegate*<nint>)NativeBinding.Bind(ref s_getOSLanguageR))();

    public static nint jkPlatform_getCountryCodeR() => ((delegate*<nint>)NativeBinding.Bind(ref s_getCountryCodeR))();
}
