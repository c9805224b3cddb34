namespace SixthTackle.Engine.Graphics;

/// <summary>The run's picture quality, which the renderer reads before every drawing.</summary>
public sealed class QualitySettings
{
    /// <summary>The level a texture gets under <see cref="AnisotropicFiltering.ForceEnable"/> when it asks for less.</summary>
    public const int kForcedAnisoLevel = 9;

    public AnisotropicFiltering AnisotropicFiltering { get; set; } = AnisotropicFiltering.Enable;

    /// <summary>Samples per pixel of the window's picture: 0 or 1 for none, else 2, 4 or 8.</summary>
    public int AntiAliasing { get; set; } = 4;

    /// <summary>The anisotropy <paramref name="texture"/> is sampled with under these settings; 1 is none.</summary>
    public int AnisoLevelOf(Texture2D texture) => AnisotropicFiltering switch
    {
        AnisotropicFiltering.Disable => 1,
        AnisotropicFiltering.ForceEnable => Math.Max(texture.AnisoLevel, kForcedAnisoLevel),
        _ => Math.Max(texture.AnisoLevel, 1),
    };

    /// <summary>The sample count a framebuffer can take: the setting rounded down to 2, 4 or 8, or 0 for none.</summary>
    public int MultisampleCount => AntiAliasing switch
    {
        >= 8 => 8,
        >= 4 => 4,
        >= 2 => 2,
        _ => 0,
    };
}
