using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Content.Matches.Core;

/// <summary>
/// The patterns a kit can be painted with. Each is a small recolour mask registered as the texture
/// "Kits/NAME": green where the kit's main colour goes and red where its second colour goes.
/// </summary>
public static class KitPatterns
{
    /// <summary>Pixels a side; the pattern is blocky enough for this to stay sharp on a shirt.</summary>
    public const int kSize = 64;

    private static readonly Dictionary<string, Func<float, float, bool>> s_secondColourAt = new()
    {
        // u runs across the shirt and v down it, both 0..1.
        ["Plain"] = (_, _) => false,
        ["Hoops"] = (_, v) => (int)(v * 8f) % 2 == 1,
        ["Band"] = (_, v) => v is > 0.34f and < 0.5f,
        ["Vee"] = (u, v) => MathF.Abs(v - (0.4f - (MathF.Abs(u - 0.5f) * 0.7f))) < 0.06f,
        ["Chevron"] = (u, v) => MathF.Abs(v - (0.55f - (MathF.Abs(u - 0.5f) * 0.6f))) < 0.1f,
        ["Sash"] = (u, v) => MathF.Abs(u - v) < 0.1f,
        ["Stripes"] = (u, _) => (int)(u * 8f) % 2 == 1,
        ["Halves"] = (u, _) => u >= 0.5f,
        ["Quarters"] = (u, v) => (u >= 0.5f) != (v >= 0.5f),
        ["Yoke"] = (_, v) => v < 0.25f,
        ["Shoulders"] = (u, v) => v < 0.15f && MathF.Abs(u - 0.5f) > 0.15f,
        ["Pinstripes"] = (u, _) => (int)(u * kSize) % 8 == 0,
    };

    public static IReadOnlyCollection<string> All => s_secondColourAt.Keys;

    public static string TextureName(string pattern) => "Kits/" + pattern;

    public static void Register()
    {
        foreach (var pattern in s_secondColourAt.Keys)
        {
            AssetRegistry.Register(TextureName(pattern), () => Paint(pattern));
        }
    }

    /// <summary>The pattern's mask.</summary>
    public static Texture2D Paint(string pattern)
    {
        var secondAt = s_secondColourAt[pattern];
        var rgba = new byte[kSize * kSize * 4];
        for (int y = 0; y < kSize; y++)
        {
            for (int x = 0; x < kSize; x++)
            {
                bool second = secondAt((x + 0.5f) / kSize, (y + 0.5f) / kSize);
                int i = ((y * kSize) + x) * 4;
                rgba[i] = second ? (byte)255 : (byte)0;
                rgba[i + 1] = second ? (byte)0 : (byte)255;
                rgba[i + 3] = 255;
            }
        }

        return new Texture2D(kSize, kSize, rgba) { Name = TextureName(pattern) };
    }
}
