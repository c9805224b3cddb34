/*
 * Turns a player record into the names of its model parts, the atlas offset of its shirt number
 * and its skin material. Define joins the names into part paths and takes the material, while
 * PlayerLook writes the moved number placement into the player's property block. PlayerCustomiser
 * calls the same naming methods to pick out children of its template, so a changed name affects
 * both uses.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>Part names, shirt-number tiles and skin-tone materials of the player generator.</summary>
public sealed partial class PlayerGenerator
{
    /// <summary>
    /// Define tests these flags in this order and adds one kit part for each that is set, so an
    /// accessory missing here gets no part.
    /// </summary>
    private static readonly PlayerData.Accessory[] s_accessoryOrder =
    [
        PlayerData.Accessory.ScrumCap, PlayerData.Accessory.Headband, PlayerData.Accessory.WristStrapLeft,
        PlayerData.Accessory.WristStrapRight, PlayerData.Accessory.LegStrapLeft, PlayerData.Accessory.LegStrapRight,
    ];

    public static string GetBaseModelName(PlayerData data) => data.GetBaseModelName();

    public static string GetHeadModelName(PlayerData data) => data.GetHeadModelName();

    public static string GetHairModelName(PlayerData data) => data.GetHairModelName();

    public static string GetAccessoryFolderName(PlayerData.Accessory accessory) => accessory switch
    {
        PlayerData.Accessory.ScrumCap => "accessories_helmet",
        PlayerData.Accessory.Headband => "accessories_headband",
        _ => "accessories_strapping",
    };

    public static string GetAccessoryModelName(PlayerData data, PlayerData.Accessory accessory)
    {
        bool forward = data.BodyType == PlayerData.PlayerBuild.Forward;
        string model = forward ? "p01_fwd_a" : "p01_back_a";
        // A left wrist strap on a back gives strap_back_wrist_l, and a scrum cap on a forward
        // gives helmet_p01_fwd_a.
        return accessory switch
        {
            PlayerData.Accessory.ScrumCap => "helmet_" + model,
            PlayerData.Accessory.Headband => "strap_" + model + "_head",
            _ => "strap_" + (forward ? "forward_" : "back_")
                + (accessory is PlayerData.Accessory.WristStrapLeft or PlayerData.Accessory.WristStrapRight ? "wrist_" : "leg_")
                + (accessory is PlayerData.Accessory.WristStrapLeft or PlayerData.Accessory.LegStrapLeft ? "l" : "r"),
        };
    }

    /// <summary>
    /// Moves the number overlay's placement (x, y scale; z, w offset) from the kit's own tile, number 10, to the
    /// shirt number's; false, with the placement untouched, for a number off the 1 to 25 atlas.
    /// </summary>
    public static bool CalculateNumberOffsets(int shirtNumber, ref Vector4 placement)
    {
        int k = shirtNumber - 1;
        if (k is < 0 or > 24)
        {
            return false;
        }

        int row = k / NumberTiles.kTilesPerRow, column = k % NumberTiles.kTilesPerRow;
        // The shift is added to what the caller passes, so a second call on the same vector would
        // move it twice. Number 1 has k 0 and moves by the two kOffsetTo constants alone.
        placement.Z += NumberTiles.kOffsetToCol0 + (column * NumberTiles.kTileWidth);
        placement.W += NumberTiles.kOffsetToRow0 + (row * NumberTiles.kTileHeight);
        return true;
    }

    /// <summary>A copy of the face group's base skin material in a tone, shared by every player of that tone.</summary>
    public Material? GetSkinToneMaterial(int toneIndex, PlayerData.ModelGroup faceType)
    {
        int group = (int)faceType;
        if (group < 0 || group >= BaseSkinMaterials.Length || BaseSkinMaterials[group] is not { } baseMaterial)
        {
            return null;
        }

        string key = $"{baseMaterial.Name}:{toneIndex}";
        if (_cachedSkinTones.TryGetValue(key, out var cached))
        {
            return cached;
        }

        var material = baseMaterial.Copy();
        if (AppearanceOptions is { } options && toneIndex >= 0 && toneIndex < options.SkinTones.Length)
        {
            material.SetTexture(KitData.kOverlayTexture, options.SkinTones[toneIndex]);
            material.Name = key;
        }

        material.SetColor(PlayerLooks.SkinColour, PlayerLooks.SkinTone(toneIndex, faceType));
        // The cache is a plain dictionary without a lock, so WarmUpParts and PrepareParts finish
        // their calls to Define before any parallel work starts. Tones outside SkinTones are
        // cached too, under their own key.
        _cachedSkinTones[key] = material;
        return material;
    }
}
