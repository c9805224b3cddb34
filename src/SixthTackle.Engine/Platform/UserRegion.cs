using System.Runtime.InteropServices;

namespace SixthTackle.Engine.Platform;

/// <summary>
/// The country the user has set their machine to, as a two-letter code, or "" when it names none. The program runs
/// with invariant globalisation, which makes the runtime's own region "IV" for everyone, so the answer is read from
/// where each system keeps the user's choice: the locale variables on Linux and other Unix systems, the user's home
/// location on Windows, the user's locale on macOS.
/// </summary>
public static class UserRegion
{
    /// <summary>The locale variables that name the user's locale, strongest first, as the C library weighs them.</summary>
    public static readonly IReadOnlyList<string> LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Reads the region of the machine the game runs on.</summary>
    public static string Current()
    {
        string region = "";
        try
        {
            if (OperatingSystem.IsWindows())
            {
                region = Windows.HomeRegion();
            }
            else if (OperatingSystem.IsMacOS())
            {
                region = MacOs.LocaleRegion();
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or MarshalDirectiveException)
        {
            // An older system without the call: the locale variables may still say.
        }

        return region.Length > 0 ? region : FromEnvironment(Environment.GetEnvironmentVariable);
    }

    /// <summary>
    /// The region of the first locale variable that names one. An empty variable counts as unset, and a locale
    /// without a country ("C", "POSIX", "C.UTF-8", a bare language) gives way to the next variable.
    /// </summary>
    public static string FromEnvironment(Func<string, string?> variable)
    {
        foreach (string name in LocaleVariables)
        {
            string region = FromLocaleName(variable(name) ?? "");
            if (region.Length > 0)
            {
                return region;
            }
        }

        return "";
    }

    /// <summary>
    /// The country of a locale name: "de_DE.UTF-8@euro" and "fr-FR" give "DE" and "FR"; "en_GB.UTF-8" gives "GB";
    /// a name with no two-letter country gives "".
    /// </summary>
    public static string FromLocaleName(string locale)
    {
        int end = locale.IndexOfAny(['.', '@']);
        string name = end < 0 ? locale : locale[..end];
        string[] parts = name.Split('_', '-');

        // The country follows the language, and may come after a script ("sr_Latn_RS", "zh-Hant-TW").
        for (int i = 1; i < parts.Length; i++)
        {
            if (parts[i].Length == 2 && char.IsAsciiLetter(parts[i][0]) && char.IsAsciiLetter(parts[i][1]))
            {
                return parts[i].ToUpperInvariant();
            }
        }

        return "";
    }

    private static class Windows
    {
        private const int kNameLength = 16;

        /// <summary>The home location of the user's region settings; older systems give the locale's country.</summary>
        public static unsafe string HomeRegion()
        {
            char* buffer = stackalloc char[kNameLength];
            try
            {
                int length = GetUserDefaultGeoName(buffer, kNameLength);
                string geo = length > 1 ? new string(buffer, 0, length - 1) : "";

                // A numeric answer is a United Nations area code, which names no country.
                if (geo.Length == 2 && char.IsAsciiLetter(geo[0]))
                {
                    return geo.ToUpperInvariant();
                }
            }
            catch (EntryPointNotFoundException)
            {
            }

            int localeLength = GetUserDefaultLocaleName(buffer, kNameLength);
            return localeLength > 1 ? FromLocaleName(new string(buffer, 0, localeLength - 1)) : "";
        }

        [DllImport("kernel32.dll", ExactSpelling = true)]
        private static extern unsafe int GetUserDefaultGeoName(char* geoName, int geoNameCount);

        [DllImport("kernel32.dll", ExactSpelling = true)]
        private static extern unsafe int GetUserDefaultLocaleName(char* localeName, int localeNameCount);
    }

    private static class MacOs
    {
        private const string kCoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
        private const uint kCFStringEncodingUTF8 = 0x08000100;
        private const int kNameLength = 16;

        /// <summary>The country of the user's current locale, as the system's settings hold it.</summary>
        public static unsafe string LocaleRegion()
        {
            nint library = NativeLibrary.Load(kCoreFoundation);
            nint key = *(nint*)NativeLibrary.GetExport(library, "kCFLocaleCountryCode");
            nint locale = CFLocaleCopyCurrent();
            if (locale == 0)
            {
                return "";
            }

            try
            {
                nint country = CFLocaleGetValue(locale, key);
                byte* buffer = stackalloc byte[kNameLength];
                return country != 0 && CFStringGetCString(country, buffer, kNameLength, kCFStringEncodingUTF8) != 0
                    ? FromLocaleName("_" + Marshal.PtrToStringUTF8((nint)buffer))
                    : "";
            }
            finally
            {
                CFRelease(locale);
            }
        }

        [DllImport(kCoreFoundation)]
        private static extern nint CFLocaleCopyCurrent();

        [DllImport(kCoreFoundation)]
        private static extern nint CFLocaleGetValue(nint locale, nint key);

        [DllImport(kCoreFoundation)]
        private static extern unsafe byte CFStringGetCString(nint text, byte* buffer, nint bufferSize, uint encoding);

        [DllImport(kCoreFoundation)]
        private static extern void CFRelease(nint value);
    }
}
