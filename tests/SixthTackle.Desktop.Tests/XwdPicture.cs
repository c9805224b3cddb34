using System.Buffers.Binary;

namespace SixthTackle.Desktop.Tests;

/// <summary>A screen grab in the X window dump format, read just enough to look at its pixels.</summary>
internal sealed class XwdPicture
{
    private readonly byte[] _data;
    private readonly int _pixelsAt;
    private readonly int _bytesPerLine;
    private readonly int _bytesPerPixel;

    public XwdPicture(byte[] data)
    {
        _data = data;
        uint Field(int i) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(i * 4));
        Width = (int)Field(4);
        Height = (int)Field(5);
        _bytesPerPixel = (int)Field(11) / 8;
        _bytesPerLine = (int)Field(12);
        _pixelsAt = (int)Field(0) + ((int)Field(19) * 12);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Red, green and blue at a pixel counted from the top-left.</summary>
    public (int R, int G, int B) this[int x, int y]
    {
        get
        {
            int at = _pixelsAt + (y * _bytesPerLine) + (x * _bytesPerPixel);
            return (_data[at + 2], _data[at + 1], _data[at]);
        }
    }
}
