using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Norvalink.Saves;

/// <summary>
/// The frame around every saved file: a mark, the payload's length, the payload and its SHA-256, so
/// that a cut or damaged file is told from a whole one.
/// </summary>
internal static class SaveEnvelope
{
    private const int kHashLength = 32;
    private static readonly byte[] s_mark = "NVLK\u0001"u8.ToArray();

    private static int HeaderLength => s_mark.Length + sizeof(int);

    public static byte[] Wrap(ReadOnlySpan<byte> payload)
    {
        var file = new byte[HeaderLength + payload.Length + kHashLength];
        s_mark.CopyTo(file, 0);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(s_mark.Length), payload.Length);
        payload.CopyTo(file.AsSpan(HeaderLength));
        SHA256.HashData(payload, file.AsSpan(HeaderLength + payload.Length));
        return file;
    }

    /// <summary>The payload of a whole file; null for anything cut, padded or damaged.</summary>
    public static byte[]? Unwrap(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderLength + kHashLength || !file[..s_mark.Length].SequenceEqual(s_mark))
        {
            return null;
        }

        int length = BinaryPrimitives.ReadInt32LittleEndian(file[s_mark.Length..]);
        if (length < 0 || length != file.Length - HeaderLength - kHashLength)
        {
            return null;
        }

        var payload = file.Slice(HeaderLength, length);
        Span<byte> hash = stackalloc byte[kHashLength];
        SHA256.HashData(payload, hash);
        return hash.SequenceEqual(file[(HeaderLength + length)..]) ? payload.ToArray() : null;
    }
}
