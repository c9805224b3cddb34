using System.Numerics;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>The colours a player is painted with besides his kit: skin tones and boots, as picked (not linear).</summary>
public static class PlayerLooks
{
    public const string SkinColour = "_SkinColour";
    public const string BootColour = "_BootColour";
    public const string ShortsColour = "_ShortsColour";

    // Lighter tones first; the second face group starts further down the list.
    private static readonly Vector4[] s_skin =
    [
        Hex(0xC99474), Hex(0xC4906C), Hex(0xB47E56), Hex(0x9C6844), Hex(0x8D5A3A), Hex(0x7A4C32),
    ];

    private static readonly Vector4[] s_boots =
    [
        Hex(0x111214), Hex(0xF2F2F0), Hex(0xE8E02A), Hex(0x2EC4D8), Hex(0xE4572E), Hex(0x111214), Hex(0xF2F2F0),
    ];

    public static Vector4 SkinTone(int tone, PlayerData.ModelGroup group)
    {
        int start = group == PlayerData.ModelGroup.BlackOrPacific ? 3 : 0;
        return s_skin[Math.Clamp(start + Math.Max(tone, 0) % 3, 0, s_skin.Length - 1)];
    }

    /// <summary>Boots are the player's own choice, fixed by who he is.</summary>
    public static Vector4 Boots(int playerId) => s_boots[(int)((uint)(playerId * 2654435761u) >> 29) % s_boots.Length];

    /// <summary>Shorts a shade of the kit's second colour, dark enough to part the shirt from the legs.</summary>
    public static Vector4 Shorts(Vector4 main, Vector4 second)
    {
        float light = (main.X * 0.3f) + (main.Y * 0.5f) + (main.Z * 0.2f);
        var c = light > 0.6f ? second * 0.55f : Vector4.Lerp(main, new Vector4(0.08f, 0.09f, 0.14f, 1f), 0.8f);
        return c with { W = 1 };
    }

    public static Vector4 Hex(uint rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, 1f);
}
