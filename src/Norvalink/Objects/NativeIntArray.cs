using System.Runtime.InteropServices;

namespace Norvalink.Objects;

/// <summary>A copy of some 32-bit integers in memory that stays put while the object lives.</summary>
internal sealed unsafe class NativeIntArray : NativeObject
{
    private int* _values;

    public NativeIntArray(ReadOnlySpan<int> values)
    {
        Length = values.Length;
        _values = (int*)NativeMemory.Alloc((nuint)Math.Max(1, values.Length), sizeof(int));
        values.CopyTo(new Span<int>(_values, values.Length));
    }

    public override ClassType Type => ClassType.IntArray;

    public int Length { get; }

    public nint Buffer => (nint)_values;

    public int[] ToArray() => new ReadOnlySpan<int>(_values, Length).ToArray();

    public override void Free()
    {
        NativeMemory.Free(_values);
        _values = null;
    }
}
