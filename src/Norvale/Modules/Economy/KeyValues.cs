/*
 * Looks up the economy's integers by key or by position. The four by-key getters all lead to
 * Lookup, which picks between the plain and the default-only native query and returns the value
 * with a success flag. The indexed getter returns key and value together, and KeyValuePairs builds
 * on it to walk the whole set.
 */
using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeKeyValues = Norvale.Native.Economy.KeyValues;

namespace Norvale.Modules.Economy;

/// <summary>
/// The economy's named integers. A key the economy lacks answers the caller's default; nothing is cached,
/// since the values may change whenever the configuration does.
/// </summary>
public static unsafe class KeyValues
{
    /// <summary>
    /// Runs before the first access to any member here, so the plugin is set up before a native
    /// call is made.
    /// </summary>
    static KeyValues() => PluginInterface.EnsureSetup();

    public static int KeyValueCount => NativeKeyValues.qvEconomyKeyValue_getKeyValueCount();

    public static IEnumerable<KeyValuePair<string?, int>> KeyValuePairs
    {
        get
        {
            // Read at the first MoveNext; each step below checks its index against a newly read
            // count.
            int count = KeyValueCount;
            for (int index = 0; index < count; index++)
            {
                int value = GetKeyValue(index, out var key);
                yield return new(key, value);
            }
        }
    }

    public static int GetKeyValue(string? key, int defaultValue) => GetKeyValue(key, defaultValue, out _);

    public static int GetKeyValue(string? key, int defaultValue, out bool success) => Lookup(key, defaultValue, out success, defaultOnly: false);

    public static int GetKeyValueDefault(string? key, int defaultValue) => GetKeyValueDefault(key, defaultValue, out _);

    public static int GetKeyValueDefault(string? key, int defaultValue, out bool success) => Lookup(key, defaultValue, out success, defaultOnly: true);

    public static bool IsKeyValueVariationSet(string? key)
    {
        using var nativeKey = new NativeUTF8String(key);
        return NativeKeyValues.qvEconomyKeyValue_isKeyValueVariationSet(nativeKey) != 0;
    }

    public static int GetKeyValue(int index, out string? key)
    {
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, KeyValueCount - 1));
        nint keyObject = 0;
        int value = NativeKeyValues.qvEconomyKeyValue_getKeyValueByIndex(index, &keyObject);
        key = new KRString(keyObject, false).Value;
        return value;
    }

    /// <summary>The slot starts as the default and is written by the library only for a key it has.</summary>
    private static int Lookup(string? key, int defaultValue, out bool success, bool defaultOnly)
    {
        // With a default of 5, a missing key gives 5 and success false, while a key stored as 5
        // gives 5 and success true; only success tells them apart.
        int value = defaultValue;
        using var nativeKey = new NativeUTF8String(key);
        success = (defaultOnly
            ? NativeKeyValues.qvEconomyKeyValue_getKeyValueDefault(nativeKey, &value)
            : NativeKeyValues.qvEconomyKeyValue_getKeyValue(nativeKey, &value)) != 0;
        return value;
    }
}
