using System.Text;
using Norvale.Core.Helpers;
using NativeBlob = Norvale.Native.Types.KRKeyedDataBlob;

namespace Norvale.Core.Types;

/// <summary>
/// Typed items under text keys, kept by the service library: the container of every save. Keys go down
/// as UTF-8 copies freed right after each call; temporary arrays stay alive until the library has copied them.
/// </summary>
public sealed partial class KRKeyedDataBlob : KRObject
{
    internal KRKeyedDataBlob(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    /// <summary>A new blob bound to a file of that name in the data folder.</summary>
    public KRKeyedDataBlob(string filename)
        : base(0, true)
    {
        using var name = new NativeUTF8String(filename);
        Ptr = NativeBlob.krKeyedDataBlob_createWithFilenameR(name);
    }

    public KRKeyedDataBlob()
        : base(NativeBlob.krKeyedDataBlob_createR(), true)
    {
    }

    public int ItemCount => NativeBlob.krKeyedDataBlob_getItemCount(this);

    public bool Modifying => NativeBlob.krKeyedDataBlob_getModifying(this) != 0;

    public bool Modified => NativeBlob.krKeyedDataBlob_getModified(this) != 0;

    public int DataFormatVersion
    {
        get => NativeBlob.krKeyedDataBlob_getDataFormatVersion(this);
        set => NativeBlob.krKeyedDataBlob_setDataFormatVersion(this, value);
    }

    public bool ReadFromFile() => NativeBlob.krKeyedDataBlob_readFromFile(this) != 0;

    public bool WriteToFile() => NativeBlob.krKeyedDataBlob_writeToFile(this) != 0;

    public void EnableModify() => NativeBlob.krKeyedDataBlob_enableModify(this);

    /// <summary>Closes the bracket; a game-state blob is on disk when this returns.</summary>
    public void DisableModify() => NativeBlob.krKeyedDataBlob_disableModify(this);

    public void ClearModified() => NativeBlob.krKeyedDataBlob_clearModified(this);

    public ItemType GetItemType(string key)
    {
        if (Ptr == 0)
        {
            return ItemType.Unknown;
        }

        using var k = new NativeUTF8String(key);
        return (ItemType)NativeBlob.krKeyedDataBlob_getItemType(this, k);
    }

    public bool GetItemExists(string key)
    {
        using var k = new NativeUTF8String(key);
        return NativeBlob.krKeyedDataBlob_getItemExists(this, k) != 0;
    }

    public string? GetKeyFromIndex(int index)
    {
        int count = NativeBlob.krKeyedDataBlob_getItemCount(this);
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));
        return NativeUTF8String.ConvertFromNativeUTF8(NativeBlob.krKeyedDataBlob_getKeyFromIndexR(this, index), true);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        int count = NativeBlob.krKeyedDataBlob_getItemCount(this);
        for (int i = 0; i < count; i++)
        {
            var key = GetKeyFromIndex(i) ?? "";
            text.Append(GetItemType(key) switch
            {
                ItemType.Byte => $"'{key}'<byte> = {GetItem(key, (byte)0)}, ",
                ItemType.Integer => $"'{key}'<integer>={GetItem(key, 0)}, ",
                ItemType.Float => $"'{key}'<float>={GetItem(key, 0f)}, ",
                ItemType.KRString => $"'{key}'<KRString>={GetItem(key, new KRString("")).Value}, ",
                ItemType.UTF8String => $"'{key}'<string>={GetItem(key, "")}, ",
                ItemType.ByteArray => $"'{key}'<byte array>={Label(GetItem(key, (byte[]?)null))}, ",
                ItemType.IntArray => $"'{key}'<integer array>={Label(GetItem(key, (int[]?)null))}, ",
                _ => $"'{key}'<unknown type>, ",
            });
        }

        return $"KRKeyedDataBlob[{text}]";
    }

    /// <summary>Arrays show as their type, not their elements; a missing one as nothing.</summary>
    private static string Label(Array? value) => value is null ? "" : value.GetType().Name;
}
