/*
 * Looks up integer settings in the service library by an opaque key, where the key read by index
 * is the same kind of nint that the value, default and variation calls take.
 */
namespace Norvale.Native.Economy;

/// <summary>Declarations of the economy's remotely configured integers, bound to the service library on first call.</summary>
internal static unsafe class KeyValues
{
    private static nint s_getKeyValueCount, s_getKeyValueByIndex, s_getKeyValue, s_getKeyValueDefault, s_isKeyValueVariationSet;

    public static int qvEconomyKeyValue_getKeyValueCount() => ((delegate*<int>)NativeBinding.Bind(ref s_getKeyValueCount))();

    /// <summary>
    /// The key comes back through the pointer, so the caller must supply room for one nint; the int
    /// result is a separate answer.
    /// </summary>
    public static int qvEconomyKeyValue_getKeyValueByIndex(int index, nint* key) => ((delegate*<int, nint*, int>)NativeBinding.Bind(ref s_getKeyValueByIndex))(index, key);

    public static int qvEconomyKeyValue_getKeyValue(nint key, int* value) => ((delegate*<nint, int*, int>)NativeBinding.Bind(ref s_getKeyValue))(key, value);

    public static int qvEconomyKeyValue_getKeyValueDefault(nint key, int* value) => ((delegate*<nint, int*, int>)NativeBinding.Bind(ref s_getKeyValueDefault))(key, value);

    public static int qvEconomyKeyValue_isKeyValueVariationSet(nint key) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isKeyValueVariationSet))(key);
}
