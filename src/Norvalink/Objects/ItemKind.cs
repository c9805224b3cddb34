namespace Norvalink.Objects;

/// <summary>The kinds of item a keyed blob holds, as krKeyedDataBlob_getItemType answers them.</summary>
internal enum ItemKind : byte
{
    None = 0,
    Byte = 1,
    Integer = 2,
    Float = 3,
    KRString = 4,
    UTF8String = 5,
    ByteArray = 6,
    IntArray = 7,
    Blob = 8,
}
