using Norvalink.Objects;

namespace Norvalink.Saves;

/// <summary>The bytes of a blob's items on disk, nested blobs included.</summary>
internal static class BlobCodec
{
    public static byte[] Encode(BlobContent content)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            Write(writer, content);
        }

        return stream.ToArray();
    }

    /// <summary>Blobs nested deeper than this are refused: nothing the game keeps nests more than a few.</summary>
    public const int kMaxDepth = 64;

    /// <summary>Items in one file, nested ones included, beyond which it is refused; the game keeps a few dozen.</summary>
    public const int kMaxItems = 1 << 16;

    /// <summary>The items, or null when the bytes do not hold a blob.</summary>
    public static BlobContent? Decode(ReadOnlySpan<byte> bytes)
    {
        int items = 0;
        return SaveReader.Decode(bytes, (ref reader) => Read(ref reader, 0, ref items));
    }

    private static void Write(BinaryWriter writer, BlobContent content)
    {
        writer.Write(content.FormatVersion);
        writer.Write(content.Count);
        foreach (var key in content.Keys)
        {
            content.TryGet(key, out var item);
            writer.Write(key);
            writer.Write((byte)item.Kind);
            WriteValue(writer, item);
        }
    }

    private static void WriteValue(BinaryWriter writer, BlobItem item)
    {
        switch (item.Value)
        {
            case byte b: writer.Write(b); break;
            case int i: writer.Write(i); break;
            case float f: writer.Write(f); break;
            case string s: writer.Write(s); break;
            case byte[] bytes: writer.Write(bytes.Length); writer.Write(bytes); break;
            case int[] ints: writer.Write(ints.Length); Array.ForEach(ints, writer.Write); break;
            case BlobContent nested: Write(writer, nested); break;
        }
    }

    private static BlobContent Read(ref SaveReader reader, int depth, ref int items)
    {
        if (depth > kMaxDepth)
        {
            throw new InvalidDataException($"Blobs are nested more than {kMaxDepth} deep.");
        }

        var content = new BlobContent { FormatVersion = reader.ReadInt32() };

        // The least item is an empty key, its kind and one byte.
        int count = reader.ReadCount(3);
        items += count;
        if (items > kMaxItems)
        {
            throw new InvalidDataException($"A blob file holds more than {kMaxItems} items.");
        }

        for (int i = 0; i < count; i++)
        {
            var key = reader.ReadString();
            var kind = (ItemKind)reader.ReadByte();
            content.Put(key, new BlobItem(kind, ReadValue(ref reader, kind, depth, ref items)));
        }

        return content;
    }

    private static object ReadValue(ref SaveReader reader, ItemKind kind, int depth, ref int items) => kind switch
    {
        ItemKind.Byte => reader.ReadByte(),
        ItemKind.Integer => reader.ReadInt32(),
        ItemKind.Float => reader.ReadSingle(),
        ItemKind.KRString or ItemKind.UTF8String => reader.ReadString(),
        ItemKind.ByteArray => reader.ReadBytes(reader.ReadCount(1)),
        ItemKind.IntArray => ReadInts(ref reader),
        ItemKind.Blob => Read(ref reader, depth + 1, ref items),
        _ => throw new InvalidDataException($"Unknown item kind {kind}."),
    };

    private static int[] ReadInts(ref SaveReader reader)
    {
        var ints = new int[reader.ReadCount(sizeof(int))];
        for (int i = 0; i < ints.Length; i++)
        {
            ints[i] = reader.ReadInt32();
        }

        return ints;
    }
}
