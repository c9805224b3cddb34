using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;
using SkiaSharp;

namespace SixthTackle.Desktop.Ui;

/// <summary>Conversions between the interface's types and Skia's.</summary>
internal static class SkiaConvert
{
    public static SKColor ToSk(this Colour colour, float alpha = 1f) =>
        new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A * alpha));

    /// <summary>A row-vector 2D matrix as Skia's column-vector one.</summary>
    public static SKMatrix ToSk(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);

    /// <summary>A box of a y-up space as the rectangle it covers once y is turned downwards.</summary>
    public static SKRect ToSkFlipped(this UiBox box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
