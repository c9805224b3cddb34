using Norvalink.Calls;
using Norvalink.Objects;

namespace Norvalink;

/// <summary>Keyed data blobs.</summary>
public static partial class Exports
{
    public static nint krKeyedDataBlob_createR() { lock (Gate) return Blobs.Create(); }

    public static nint krKeyedDataBlob_createWithFilenameR(nint obj) { lock (Gate) return Blobs.CreateWithFile(obj); }

    public static int krKeyedDataBlob_readFromFile(nint obj) { lock (Gate) return Blobs.ReadFile(obj); }

    public static int krKeyedDataBlob_writeToFile(nint obj) { lock (Gate) return Blobs.WriteFile(obj); }

    public static int krKeyedDataBlob_getItemType(nint obj, nint key) { lock (Gate) return Blobs.ItemType(obj, key); }

    public static int krKeyedDataBlob_getItemExists(nint obj, nint key) { lock (Gate) return Blobs.ItemExists(obj, key); }

    public static nint krKeyedDataBlob_getKeyFromIndexR(nint obj, int index) { lock (Gate) return Blobs.KeyAt(obj, index); }

    public static void krKeyedDataBlob_enableModify(nint obj) { lock (Gate) Blobs.EnableModify(obj); }

    public static void krKeyedDataBlob_disableModify(nint obj) { lock (Gate) Blobs.DisableModify(obj); }

    public static void krKeyedDataBlob_clearModified(nint obj) { lock (Gate) Blobs.ClearModified(obj); }

    public static void krKeyedDataBlob_putItemInt(nint obj, nint key, int value) { lock (Gate) Blobs.Put(obj, key, ItemKind.Integer, value); }

    public static void krKeyedDataBlob_putItemByte(nint obj, nint key, byte value) { lock (Gate) Blobs.Put(obj, key, ItemKind.Byte, value); }

    public static void krKeyedDataBlob_putItemFloat(nint obj, nint key, float value) { lock (Gate) Blobs.Put(obj, key, ItemKind.Float, value); }

    public static void krKeyedDataBlob_putItemKRString(nint obj, nint key, nint value) { lock (Gate) Blobs.Put(obj, key, ItemKind.KRString, Blobs.StringValue(value)); }

    public static void krKeyedDataBlob_putItemCString(nint obj, nint key, nint value) { lock (Gate) Blobs.Put(obj, key, ItemKind.UTF8String, UnmanagedBuffers.FromUtf8(value)); }

    public static void krKeyedDataBlob_putItemByteArray(nint obj, nint key, nint value) { lock (Gate) Blobs.Put(obj, key, ItemKind.ByteArray, Blobs.BytesValue(value)); }

    public static void krKeyedDataBlob_putItemIntArray(nint obj, nint key, nint value) { lock (Gate) Blobs.Put(obj, key, ItemKind.IntArray, Blobs.IntsValue(value)); }

    public static void krKeyedDataBlob_putItemBlob(nint obj, nint key, nint value) { lock (Gate) Blobs.Put(obj, key, ItemKind.Blob, Blobs.BlobValue(value)); }

    public static int krKeyedDataBlob_getItemInt(nint obj, nint key, int defaultValue) { lock (Gate) return Blobs.Get(obj, key, defaultValue); }

    public static byte krKeyedDataBlob_getItemByte(nint obj, nint key, byte defaultValue) { lock (Gate) return Blobs.Get(obj, key, defaultValue); }

    public static float krKeyedDataBlob_getItemFloat(nint obj, nint key, float defaultValue) { lock (Gate) return Blobs.Get(obj, key, defaultValue); }

    public static nint krKeyedDataBlob_getItemKRStringR(nint obj, nint key, nint defaultValue) { lock (Gate) return Blobs.GetString(obj, key, defaultValue); }

    public static nint krKeyedDataBlob_getItemCStringR(nint obj, nint key, nint defaultValue) { lock (Gate) return Blobs.GetText(obj, key, defaultValue); }

    public static nint krKeyedDataBlob_getItemByteArrayR(nint obj, nint key, nint defaultValue) { lock (Gate) return Blobs.GetBytes(obj, key, defaultValue); }

    public static nint krKeyedDataBlob_getItemIntArrayR(nint obj, nint key, nint defaultValue) { lock (Gate) return Blobs.GetInts(obj, key, defaultValue); }

    public static nint krKeyedDataBlob_getItemBlobR(nint obj, nint key, nint defaultValue) { lock (Gate) return Blobs.GetBlob(obj, key, defaultValue); }

    public static int krKeyedDataBlob_getDataFormatVersion(nint obj) { lock (Gate) return Blobs.FormatVersion(obj); }

    public static void krKeyedDataBlob_setDataFormatVersion(nint obj, int dataFormatVersion) { lock (Gate) Blobs.SetFormatVersion(obj, dataFormatVersion); }

    public static int krKeyedDataBlob_getItemCount(nint obj) { lock (Gate) return Blobs.Count(obj); }

    public static int krKeyedDataBlob_getModifying(nint obj) { lock (Gate) return Blobs.Modifying(obj); }

    public static int krKeyedDataBlob_getModified(nint obj) { lock (Gate) return Blobs.Modified(obj); }
}
