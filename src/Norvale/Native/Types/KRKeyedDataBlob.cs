/*
 * Forwards operations on keyed data blobs to native code: creating them, file access, typed puts
 * and gets, and the modify flags. A blob is an opaque nint, obtained from one of the two create
 * calls and passed as obj to the rest. Each method binds its own slot through NativeBinding.Bind
 * and casts the address to the exact native signature, so parameter list and cast must change
 * together. Results are passed back untouched, which leaves any reference they carry to the
 * caller.
 */
namespace Norvale.Native.Types;

/// <summary>Declarations of keyed data blobs, bound to the service library on first call.</summary>
internal static unsafe class KRKeyedDataBlob
{
    /// <summary>
    /// The slots all have the same type, so the compiler cannot notice a method that binds
    /// another's slot; keep each slot paired with the method of the same name.
    /// </summary>
    private static nint s_createR, s_createWithFilenameR, s_readFromFile, s_writeToFile, s_getItemType, s_getItemExists, s_getKeyFromIndexR, s_enableModify, s_disableModify, s_clearModified, s_putItemInt, s_putItemByte, s_putItemFloat, s_putItemKRString, s_putItemCString, s_putItemByteArray, s_putItemIntArray, s_putItemBlob, s_getItemInt, s_getItemByte, s_getItemFloat, s_getItemKRStringR, s_getItemCStringR, s_getItemByteArrayR, s_getItemIntArrayR, s_getItemBlobR, s_getDataFormatVersion, s_setDataFormatVersion, s_getItemCount, s_getModifying, s_getModified;

    public static nint krKeyedDataBlob_createR() => ((delegate*<nint>)NativeBinding.Bind(ref s_createR))();

    /// <summary>
    /// obj is the file name here, not a blob. The matching Blobs.CreateWithFile returns 0 when it
    /// can read no name, so test the result before using it.
    /// </summary>
    public static nint krKeyedDataBlob_createWithFilenameR(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_createWithFilenameR))(obj);

    /// <summary>
    /// The int is a success flag. In the matching Blobs.ReadFile, 0 stands both for a failed read
    /// and for a handle that is no blob.
    /// </summary>
    public static int krKeyedDataBlob_readFromFile(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_readFromFile))(obj);

    public static int krKeyedDataBlob_writeToFile(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_writeToFile))(obj);

    public static int krKeyedDataBlob_getItemType(nint obj, nint key) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_getItemType))(obj, key);

    public static int krKeyedDataBlob_getItemExists(nint obj, nint key) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_getItemExists))(obj, key);

    public static nint krKeyedDataBlob_getKeyFromIndexR(nint obj, int index) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getKeyFromIndexR))(obj, index);

    /// <summary>
    /// Blobs pairs this with krKeyedDataBlob_disableModify as a bracket: enabling only sets a flag,
    /// while disabling hands the blob to the store to close the bracket.
    /// </summary>
    public static void krKeyedDataBlob_enableModify(nint obj) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_enableModify))(obj);

    public static void krKeyedDataBlob_disableModify(nint obj) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_disableModify))(obj);

    public static void krKeyedDataBlob_clearModified(nint obj) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_clearModified))(obj);

    public static void krKeyedDataBlob_putItemInt(nint obj, nint key, int value) => ((delegate*<nint, nint, int, void>)NativeBinding.Bind(ref s_putItemInt))(obj, key, value);

    /// <summary>
    /// The value crosses as a single byte in the cast too; writing int there would compile through
    /// implicit widening but change the signature called.
    /// </summary>
    public static void krKeyedDataBlob_putItemByte(nint obj, nint key, byte value) => ((delegate*<nint, nint, byte, void>)NativeBinding.Bind(ref s_putItemByte))(obj, key, value);

    public static void krKeyedDataBlob_putItemFloat(nint obj, nint key, float value) => ((delegate*<nint, nint, float, void>)NativeBinding.Bind(ref s_putItemFloat))(obj, key, value);

    /// <summary>
    /// The five puts from here to krKeyedDataBlob_putItemBlob share one cast, because every value
    /// is an nint. Only the name tells an object from raw text: this one takes a string object,
    /// krKeyedDataBlob_putItemCString a text pointer.
    /// </summary>
    public static void krKeyedDataBlob_putItemKRString(nint obj, nint key, nint value) => ((delegate*<nint, nint, nint, void>)NativeBinding.Bind(ref s_putItemKRString))(obj, key, value);

    public static void krKeyedDataBlob_putItemCString(nint obj, nint key, nint value) => ((delegate*<nint, nint, nint, void>)NativeBinding.Bind(ref s_putItemCString))(obj, key, value);

    public static void krKeyedDataBlob_putItemByteArray(nint obj, nint key, nint value) => ((delegate*<nint, nint, nint, void>)NativeBinding.Bind(ref s_putItemByteArray))(obj, key, value);

    public static void krKeyedDataBlob_putItemIntArray(nint obj, nint key, nint value) => ((delegate*<nint, nint, nint, void>)NativeBinding.Bind(ref s_putItemIntArray))(obj, key, value);

    public static void krKeyedDataBlob_putItemBlob(nint obj, nint key, nint value) => ((delegate*<nint, nint, nint, void>)NativeBinding.Bind(ref s_putItemBlob))(obj, key, value);

    /// <summary>
    /// The result alone cannot tell a stored value from the default: with a default of 0, a stored
    /// 0 and a missing key look alike. krKeyedDataBlob_getItemExists or krKeyedDataBlob_getItemType
    /// settles it.
    /// </summary>
    public static int krKeyedDataBlob_getItemInt(nint obj, nint key, int defaultValue) => ((delegate*<nint, nint, int, int>)NativeBinding.Bind(ref s_getItemInt))(obj, key, defaultValue);

    public static byte krKeyedDataBlob_getItemByte(nint obj, nint key, byte defaultValue) => ((delegate*<nint, nint, byte, byte>)NativeBinding.Bind(ref s_getItemByte))(obj, key, defaultValue);

    public static float krKeyedDataBlob_getItemFloat(nint obj, nint key, float defaultValue) => ((delegate*<nint, nint, float, float>)NativeBinding.Bind(ref s_getItemFloat))(obj, key, defaultValue);

    /// <summary>
    /// In Blobs, the caller owns a reference to the result even when it is the default, so it is
    /// released the same way on both paths.
    /// </summary>
    public static nint krKeyedDataBlob_getItemKRStringR(nint obj, nint key, nint defaultValue) => ((delegate*<nint, nint, nint, nint>)NativeBinding.Bind(ref s_getItemKRStringR))(obj, key, defaultValue);

    /// <summary>
    /// The default is a text pointer, not a string object as in krKeyedDataBlob_getItemKRStringR,
    /// though both are nint to the compiler.
    /// </summary>
    public static nint krKeyedDataBlob_getItemCStringR(nint obj, nint key, nint defaultValue) => ((delegate*<nint, nint, nint, nint>)NativeBinding.Bind(ref s_getItemCStringR))(obj, key, defaultValue);

    public static nint krKeyedDataBlob_getItemByteArrayR(nint obj, nint key, nint defaultValue) => ((delegate*<nint, nint, nint, nint>)NativeBinding.Bind(ref s_getItemByteArrayR))(obj, key, defaultValue);

    public static nint krKeyedDataBlob_getItemIntArrayR(nint obj, nint key, nint defaultValue) => ((delegate*<nint, nint, nint, nint>)NativeBinding.Bind(ref s_getItemIntArrayR))(obj, key, defaultValue);

    public static nint krKeyedDataBlob_getItemBlobR(nint obj, nint key, nint defaultValue) => ((delegate*<nint, nint, nint, nint>)NativeBinding.Bind(ref s_getItemBlobR))(obj, key, defaultValue);

    public static int krKeyedDataBlob_getDataFormatVersion(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getDataFormatVersion))(obj);

    public static void krKeyedDataBlob_setDataFormatVersion(nint obj, int dataFormatVersion) => ((delegate*<nint, int, void>)NativeBinding.Bind(ref s_setDataFormatVersion))(obj, dataFormatVersion);

    /// <summary>
    /// Gives the upper bound for walking the keys with krKeyedDataBlob_getKeyFromIndexR.
    /// </summary>
    public static int krKeyedDataBlob_getItemCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getItemCount))(obj);

    public static int krKeyedDataBlob_getModifying(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getModifying))(obj);

    /// <summary>
    /// Reports the mark that krKeyedDataBlob_clearModified resets, while
    /// krKeyedDataBlob_getModifying reports whether the bracket is open.
    /// </summary>
    public static int krKeyedDataBlob_getModified(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getModified))(obj);
}
