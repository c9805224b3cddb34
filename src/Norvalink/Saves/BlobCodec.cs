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

    /// <summary>The items, or null when the bytes do not hold a blob.</summary>
    public static BlobContent? Decode(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            return Read(reader);
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or InvalidDataException or ArgumentException)
        {
            return null;
        }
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

    private static BlobContent Read(BinaryReader reader)
    {
        var content = new BlobContent { FormatVersion = reader.ReadInt32() };
        int count = Count(reader);
        for (int i = 0; i < count; i++)
        {
            var key = reader.ReadString();
            var kind = (ItemKind)reader.ReadByte();
            content.Put(key, new BlobItem(kind, ReadValue(reader, kind)));
        }

        return content;
    }

    private static object ReadValue(BinaryReader reader, ItemKind kind) => kind switch
    {
        ItemKind.Byte => reader.ReadByte(),
        ItemKind.Integer => reader.ReadInt32(),
        ItemKind.Float => reader.ReadSingle(),
        ItemKind.KRString or ItemKind.UTF8String => reader.ReadString(),
        ItemKind.ByteArray => reader.ReadBytes(Count(reader)),
        ItemKind.IntArray => Enumerable.Range(0, Count(reader)).Select(_ => reader.ReadInt32()).ToArray(),
        ItemKind.Blob => Read(reader),
        _ => throw new InvalidDataException($"Unknown item kind {kind}."),
    };

    private static int Count(BinaryReader reader)
    {
        int count = reader.ReadInt32();
        // A count beyond what is left cannot be real, and would only make a huge allocation.
        return count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position ? count : throw new InvalidDataException("Bad count.");
    }
}
