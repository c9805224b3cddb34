/*
 * Holds a colour as four floats, reads it from hex text, blends it and packs it into 32 bits.
 * Channels are not checked on construction or after arithmetic; only packing limits them to 0 to
 * 1.
 */
using System.Globalization;

namespace SixthTackle.Engine.Maths;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1f, 1f, 1f);
    public static readonly Colour Black = new(0f, 0f, 0f);
    public static readonly Colour Clear = new(0f, 0f, 0f, 0f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour FromHex(string hex)
    {
        var digits = hex.AsSpan().TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
        {
            throw new FormatException($"\"{hex}\" is not a colour of the form #RRGGBB or #RRGGBBAA.");
        }

        if (digits.Length == 6)
        {
            // Six digits carry no alpha, so an opaque one is appended and both forms unpack alike:
            // FF8000 becomes FF8000FF.
            value = (value << 8) | 0xFF;
        }

        return new Colour((value >> 24) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Channel by channel, as a tint multiplies a picture.</summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Lerp(Colour a, Colour b, float t)
    {
        // Outside 0 to 1 the result stays at the nearer end, so 1.5 gives b.
        t = Math.Clamp(t, 0f, 1f);
        return new Colour(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));
    }

    /// <summary>Packs as 0xAARRGGBB.</summary>
    public uint ToArgb() => (Byte(A) << 24) | (Byte(R) << 16) | (Byte(G) << 8) | Byte(B);

    /// <summary>
    /// Rounding rather than truncating lets a channel read as n / 255 pack back to n despite float
    /// error; 0.5 gives 127.5, then 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
