using System.Buffers.Binary;
using System.Text;

namespace Norvalink.Saves;

/// <summary>
/// Reads what a <see cref="BinaryWriter"/> wrote, from bytes that may be hostile. Every length and count
/// is checked against the bytes left before anything is made, so a reader never asks for more memory than
/// the file's own size; anything that is not well formed throws <see cref="InvalidDataException"/> and
/// nothing else.
/// </summary>
internal ref struct SaveReader(ReadOnlySpan<byte> bytes)
{
    private static readonly UTF8Encoding s_strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly ReadOnlySpan<byte> _bytes = bytes;
    private int _at;

    public readonly int Remaining => _bytes.Length - _at;

    /// <summary>Reads a whole payload; null when the decoder refuses it or leaves bytes over.</summary>
    public static T? Decode<T>(ReadOnlySpan<byte> bytes, Decoder<T> decode)
        where T : class
    {
        var reader = new SaveReader(bytes);
        try
        {
            var result = decode(ref reader);
            return reader.Remaining == 0 ? result : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public byte ReadByte() => Take(1)[0];

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public float ReadSingle() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8));

    /// <summary>A text as <see cref="BinaryWriter.Write(string)"/> puts it: a 7-bit length, then UTF-8.</summary>
    public string ReadString()
    {
        int length = Read7BitLength();
        try
        {
            return s_strict.GetString(Take(length));
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("A text is not UTF-8.");
        }
    }

    /// <summary>A count of entries that each take at least <paramref name="leastBytesEach"/> bytes, so that the bytes left can hold them.</summary>
    public int ReadCount(int leastBytesEach)
    {
        int count = ReadInt32();
        return count >= 0 && (long)count * Math.Max(1, leastBytesEach) <= Remaining ? count : throw new InvalidDataException($"A count of {count} does not fit the {Remaining} bytes left.");
    }

    public byte[] ReadBytes(int count) => Take(count).ToArray();

    private int Read7BitLength()
    {
        int length = 0;
        for (int shift = 0; shift < 35; shift += 7)
        {
            byte part = ReadByte();
            length |= (part & 0x7F) << shift;
            if ((part & 0x80) == 0)
            {
                return length >= 0 ? length : throw new InvalidDataException("A text length is negative.");
            }
        }

        throw new InvalidDataException("A text length runs on.");
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > Remaining)
        {
            throw new InvalidDataException($"{count} bytes are asked for and {Remaining} are left.");
        }

        var taken = _bytes.Slice(_at, count);
        _at += count;
        return taken;
    }

    /// <summary>Makes one value from the reader.</summary>
    public delegate T Decoder<out T>(ref SaveReader reader);
}
