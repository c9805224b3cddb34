/*
 * Calls the library again on every property read and unwraps the returned string handle through
 * KRString; no result is kept here.
 */
using Norvale.Core.Types;
using NativeLocalization = Norvale.Native.Platform.Localization;

namespace Norvale.Core.Platform;

/// <summary>The device's language and country code.</summary>
public static class Localization
{
    public static string? OSLanguage => new KRString(NativeLocalization.jkPlatform_getOSLanguageR(), true).Value;

    public static string? CountryCode => new KRString(NativeLocalization.jkPlatform_getCountryCodeR(), true).Value;
}
