using System.Globalization;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// What a part's name asks for, read from the names the player generator makes: the build's body or kit, a
/// head or hair of a face folder, an accessory, or the shadow stand-in; with its detail level after "_LOD".
/// </summary>
public readonly record struct PartName(PartKind Kind, int Level, int FaceGroup = 0, int Head = 0, int Number = 0, bool Left = false)
{
    public const string Shadow = "shadow";

    /// <summary>The part a name describes, or null for a name no source model has.</summary>
    public static PartName? Parse(string name)
    {
        int lod = name.LastIndexOf("_LOD", StringComparison.Ordinal);
        if (lod < 0 || !int.TryParse(name.AsSpan(lod + 4), NumberStyles.None, CultureInfo.InvariantCulture, out int level))
        {
            return null;
        }

        string path = name[..lod];
        string leaf = path[(path.LastIndexOf('/') + 1)..];
        return leaf switch
        {
            "player_forward_body" or "player_back_body" => new PartName(PartKind.Body, level),
            "player_forward_kit" or "player_back_kit" => new PartName(PartKind.Kit, level),
            Shadow => new PartName(PartKind.Shadow, level),
            _ when path.StartsWith("accessories_", StringComparison.Ordinal) => Accessory(leaf, level),
            _ => FacePart(leaf, level),
        };
    }

    private static PartName? Accessory(string leaf, int level)
    {
        if (leaf.StartsWith("helmet_", StringComparison.Ordinal))
        {
            return new PartName(PartKind.ScrumCap, level);
        }

        if (leaf.EndsWith("_head", StringComparison.Ordinal))
        {
            return new PartName(PartKind.Headband, level);
        }

        bool left = leaf.EndsWith("_l", StringComparison.Ordinal);
        if (leaf.Contains("_wrist_", StringComparison.Ordinal))
        {
            return new PartName(PartKind.WristStrap, level, Left: left);
        }

        return leaf.Contains("_leg_", StringComparison.Ordinal) ? new PartName(PartKind.LegStrap, level, Left: left) : null;
    }

    // p01_fwd_a_head_01: the face group, the head letter, then what the number picks.
    private static PartName? FacePart(string leaf, int level)
    {
        string[] bits = leaf.Split('_');
        if (bits.Length != 5 || bits[0].Length != 3 || bits[2].Length != 1 || !int.TryParse(bits[4], NumberStyles.None, CultureInfo.InvariantCulture, out int number))
        {
            return null;
        }

        int group = bits[0] == "p02" ? 1 : 0;
        int head = bits[2][0] - 'a';
        return bits[3] switch
        {
            "head" => new PartName(PartKind.Head, level, group, head, number),
            "hair" => new PartName(PartKind.Hair, level, group, head, number),
            _ => null,
        };
    }
}
