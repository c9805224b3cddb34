/*
 * Copies the given bytes into unmanaged memory, which the garbage collector neither moves nor
 * reclaims, so Buffer stays valid until Free runs.
 */
using System.Runtime.InteropServices;

namespace Norvalink.Objects;

/// <summary>A copy of some bytes in memory that stays put while the object lives.</summary>
internal sealed unsafe class NativeByteArray : NativeObject
{
    private byte* _bytes;

    public NativeByteArray(ReadOnlySpan<byte> bytes)
    {
        Length = bytes.Length;
        _bytes = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, bytes.Length));
        bytes.CopyTo(new Span<byte>(_bytes, bytes.Length));
    }

    public override ClassType Type => ClassType.ByteArray;

    public int Length { get; }

    public nint Buffer => (nint)_bytes;

    public byte[] ToArray() => new ReadOnlySpan<byte>(_bytes, Length).ToArray();

    public override void Free()
    {
        NativeMemory.Free(_bytes);
        // Freeing null does nothing, so clearing the pointer makes a repeated call harmless.
        _bytes = null;
    }
}
