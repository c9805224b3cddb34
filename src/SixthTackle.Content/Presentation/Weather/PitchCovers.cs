using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Content.Presentation.Weather;

/// <summary>
/// What the weather leaves on the grass, as images over the whole ground (96 by 144 metres) whose alpha is how
/// much of the grass they hide: nothing when dry, mud where play wears the pitch in the rain, snow all over.
/// </summary>
public static class PitchCovers
{
    public const string Normal = "Pitch/Normal";
    public const string Muddy = "Pitch/Muddy";
    public const string Snowy = "Pitch/Snowy";

    private const int kWidth = 128;
    private const int kHeight = 192;

    public static void Register()
    {
        AssetRegistry.Register(Normal, Bare);
        AssetRegistry.Register(Muddy, Mud);
        AssetRegistry.Register(Snowy, Snow);
    }

    /// <summary>Plain grass: a cover that hides nothing.</summary>
    public static Texture2D Bare() => new(1, 1, [0, 0, 0, 0]) { Name = "Normal", Mipmaps = false };

    // Worn down the middle, at the play-the-ball spots along it and in front of the posts.
    private static Texture2D Mud() => Paint("Muddy", (x, z, n) =>
    {
        float middle = MathF.Exp(-(x * x) / 180f);
        float posts = MathF.Exp(-((x * x) + ((MathF.Abs(z) - 44f) * (MathF.Abs(z) - 44f))) / 60f);
        float wear = Math.Clamp((middle * 0.7f) + posts + (n * 0.5f) - 0.35f, 0f, 1f);
        float alpha = MathF.Abs(x) > 36f || MathF.Abs(z) > 60f ? 0f : wear * 0.8f;
        return (0.24f + (n * 0.06f), 0.17f + (n * 0.04f), 0.09f, alpha);
    });

    // Lying deepest off the pitch, trodden thinner where the players run.
    private static Texture2D Snow() => Paint("Snowy", (x, z, n) =>
    {
        float trodden = MathF.Exp(-(x * x) / 400f) * 0.3f;
        float alpha = Math.Clamp(0.9f - trodden + ((n - 0.5f) * 0.3f), 0f, 1f);
        return (0.9f, 0.92f, 0.96f, alpha);
    });

    private static Texture2D Paint(string name, Func<float, float, float, (float R, float G, float B, float A)> shade)
    {
        var texture = new Texture2D(kWidth, kHeight) { Name = name, Wrap = TextureWrap.Clamp };
        for (int j = 0; j < kHeight; j++)
        {
            for (int i = 0; i < kWidth; i++)
            {
                float x = ((i + 0.5f) / kWidth * 96f) - 48f, z = ((j + 0.5f) / kHeight * 144f) - 72f;
                float n = (Noise(x * 0.15f, z * 0.15f) * 0.6f) + (Noise(x * 0.6f, z * 0.6f) * 0.4f);
                var (r, g, b, a) = shade(x, z, n);
                texture.SetPixel(i, j, Byte(r), Byte(g), Byte(b), Byte(a));
            }
        }

        return texture;
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)(v * 255f), 0, 255);

    private static float Noise(float x, float y)
    {
        float ix = MathF.Floor(x), iy = MathF.Floor(y), fx = x - ix, fy = y - iy;
        fx = fx * fx * (3f - (2f * fx));
        fy = fy * fy * (3f - (2f * fy));
        float a = Hash(ix, iy), b = Hash(ix + 1f, iy), c = Hash(ix, iy + 1f), d = Hash(ix + 1f, iy + 1f);
        return float.Lerp(float.Lerp(a, b, fx), float.Lerp(c, d, fx), fy);
    }

    private static float Hash(float x, float y)
    {
        float h = MathF.Sin((x * 127.1f) + (y * 311.7f)) * 43758.5453f;
        return h - MathF.Floor(h);
    }
}
