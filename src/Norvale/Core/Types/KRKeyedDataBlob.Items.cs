/*
 * Writes and reads single items of a native keyed blob, with one overload for each value type, so
 * the static type of the argument picks the library call. Each method turns the key into a UTF-8
 * copy that its using declaration frees on the way out, even after a throw, and passes the blob
 * through its implicit conversion to a handle. Reads send the default down too and return what the
 * library answers. Whatever an R entry point returns is owned here: text is copied and freed,
 * objects are wrapped for release on finalisation.
 */
using NativeBlob = Norvale.Native.Types.KRKeyedDataBlob;

namespace Norvale.Core.Types;

/// <summary>Putting and getting items of each kind.</summary>
public sealed partial class KRKeyedDataBlob
{
    /// <summary>The kinds of item, as the library reports them.</summary>
    public enum ItemType
    {
        /// <summary>
        /// GetItemType casts the library's number straight to this enum, so the values must stay
        /// equal to the library's. It also answers Unknown for a null blob handle, without a call.
        /// </summary>
        Unknown = 0,
        Byte = 1,
        Integer = 2,
        Float = 3,
        KRString = 4,
        UTF8String = 5,
        ByteArray = 6,
        IntArray = 7,
    }

    public void PutItem(string key, int value)
    {
        using var k = new NativeUTF8String(key);
        NativeBlob.krKeyedDataBlob_putItemInt(this, k, value);
    }

    public void PutItem(string key, byte value)
    {
        using var k = new NativeUTF8String(key);
        NativeBlob.krKeyedDataBlob_putItemByte(this, k, value);
    }

    public void PutItem(string key, float value)
    {
        using var k = new NativeUTF8String(key);
        NativeBlob.krKeyedDataBlob_putItemFloat(this, k, value);
    }

    internal void PutItem(string key, KRString value)
    {
        // Only the raw handle is used from here on, so without the KeepAlive below the finaliser
        // could release the native string during the call. A null value throws here, before the
        // key is copied.
        nint handle = value;
        using var k = new NativeUTF8String(key);
        NativeBlob.krKeyedDataBlob_putItemKRString(this, k, handle);
        GC.KeepAlive(value);
    }

    public void PutItem(string key, string? value)
    {
        using var k = new NativeUTF8String(key);
        using var v = new NativeUTF8String(value);
        NativeBlob.krKeyedDataBlob_putItemCString(this, k, v);
    }

    public void PutItem(string key, byte[] value)
    {
        // An empty array crosses with length 0; a null one throws inside the wrapper's
        // constructor.
        var array = new KRByteArray(value);
        using var k = new NativeUTF8String(key);
        NativeBlob.krKeyedDataBlob_putItemByteArray(this, k, array);
        // The library copies during the call; the temporary must not be released before then.
        GC.KeepAlive(array);
    }

    public void PutItem(string key, int[] value)
    {
        var array = new KRIntArray(value);
        using var k = new NativeUTF8String(key);
        NativeBlob.krKeyedDataBlob_putItemIntArray(this, k, array);
        GC.KeepAlive(array);
    }

    public void PutItem(string key, KRKeyedDataBlob value)
    {
        nint handle = value;
        using var k = new NativeUTF8String(key);
        NativeBlob.krKeyedDataBlob_putItemBlob(this, k, handle);
        GC.KeepAlive(value);
    }

    /// <summary>
    /// The type of the default chooses the overload: 0 reads an integer, (byte)0 a byte and 0f a
    /// float, as ToString does.
    /// </summary>
    public int GetItem(string key, int defaultValue)
    {
        using var k = new NativeUTF8String(key);
        return NativeBlob.krKeyedDataBlob_getItemInt(this, k, defaultValue);
    }

    public byte GetItem(string key, byte defaultValue)
    {
        using var k = new NativeUTF8String(key);
        return NativeBlob.krKeyedDataBlob_getItemByte(this, k, defaultValue);
    }

    public float GetItem(string key, float defaultValue)
    {
        using var k = new NativeUTF8String(key);
        return NativeBlob.krKeyedDataBlob_getItemFloat(this, k, defaultValue);
    }

    internal KRString GetItem(string key, KRString defaultValue)
    {
        nint handle = defaultValue;
        using var k = new NativeUTF8String(key);
        // Passing true makes the new wrapper the owner of the returned reference; with false
        // nothing would give it back.
        var result = new KRString(NativeBlob.krKeyedDataBlob_getItemKRStringR(this, k, handle), true);
        GC.KeepAlive(defaultValue);
        return result;
    }

    public string? GetItem(string key, string? defaultValue)
    {
        using var k = new NativeUTF8String(key);
        using var d = new NativeUTF8String(defaultValue);
        // The text is copied into a managed string before the library's buffer is freed, so the
        // pointer is dead afterwards.
        return NativeUTF8String.ConvertFromNativeUTF8(NativeBlob.krKeyedDataBlob_getItemCStringR(this, k, d), true);
    }

    /// <summary>A fresh copy of the stored bytes, or of the default; null when neither exists.</summary>
    public byte[]? GetItem(string key, byte[]? defaultValue)
    {
        var fallback = defaultValue is null ? null : new KRByteArray(defaultValue);
        using var k = new NativeUTF8String(key);
        // A null default crosses as handle 0. Value copies the elements out, while the native
        // array itself is released at finalisation, not on return.
        var result = new KRByteArray(NativeBlob.krKeyedDataBlob_getItemByteArrayR(this, k, fallback?.Ptr ?? 0), true);
        GC.KeepAlive(fallback);
        return result.Value;
    }

    public int[]? GetItem(string key, int[]? defaultValue)
    {
        var fallback = defaultValue is null ? null : new KRIntArray(defaultValue);
        using var k = new NativeUTF8String(key);
        var result = new KRIntArray(NativeBlob.krKeyedDataBlob_getItemIntArrayR(this, k, fallback?.Ptr ?? 0), true);
        GC.KeepAlive(fallback);
        return result.Value;
    }

    public KRKeyedDataBlob GetItem(string key, KRKeyedDataBlob defaultValue)
    {
        // The default must not be null, because the conversion reads its handle. The caller gets a
        // wrapper even if the library answers with handle 0.
        nint handle = defaultValue;
        using var k = new NativeUTF8String(key);
        var result = new KRKeyedDataBlob(NativeBlob.krKeyedDataBlob_getItemBlobR(this, k, handle), true);
        GC.KeepAlive(defaultValue);
        return result;
    }
}
