using System.Runtime.InteropServices;

namespace Norvalink.Objects;

/// <summary>A text held as UTF-16 units in memory that stays put while the object lives.</summary>
internal sealed unsafe class NativeString : NativeObject
{
    private char* _units;

    public NativeString(ReadOnlySpan<char> text)
    {
        Length = text.Length;
        _units = (char*)NativeMemory.Alloc((nuint)Math.Max(1, text.Length), sizeof(char));
        text.CopyTo(new Span<char>(_units, text.Length));
    }

    public override ClassType Type => ClassType.String;

    public int Length { get; }

    public nint Buffer => (nint)_units;

    public string Text => new(_units, 0, Length);

    public override void Free()
    {
        NativeMemory.Free(_units);
        _units = null;
    }
}
