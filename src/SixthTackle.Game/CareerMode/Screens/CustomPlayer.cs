using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>
/// The editor's career player in 3D, dressed in a team's kit; it changes nothing in the player's data. One
/// back-build model holding every appearance part is built once from <see cref="BackPrefab"/>, and each look
/// switches its parts on and off by name and swaps its skin and kit materials.
/// </summary>
public sealed class CustomPlayer : Component
{
    public const string kBodyMeshName = "player_back_body_LOD0";
    public const string kKitMeshName = "player_back_kit_LOD0";

    private TeamData? _currentTeam;
    private int _playerId;

    /// <summary>What a look shows, in the order the model's part names are formed from.</summary>
    public sealed record AppearanceInfo(
        PlayerData.ModelGroup FaceType = PlayerData.ModelGroup.WhiteOrAsian,
        int HeadModel = 0,
        int HairStyle = 0,
        PlayerData.FacialHairType FacialHair = PlayerData.FacialHairType.None,
        int HairColour = 0,
        PlayerData.Accessory Accessories = 0,
        int ShirtNumber = 0);

    /// <summary>The figure shown; made by the first <see cref="SetFromPlayerData"/>.</summary>
    public EngineObject? Subject { get; private set; }

    public PlayerAppearanceManager? Options { get; set; }

    /// <summary>The back build's model, holding every appearance part; see the naming in <see cref="ApplyChanges"/>.</summary>
    public Template? BackPrefab { get; set; }

    /// <summary>Appended to the body and kit meshes, which then cast the figure's ground shadow.</summary>
    public Material? ShadowMaterial { get; set; }

    /// <summary>Skin base materials by face group; their names mark the model's skin materials.</summary>
    public Material[] SkinMaterials { get; set; } = [];

    public Material? BaseKitMaterial { get; set; }

    /// <summary>Their names mark the model's kit materials.</summary>
    public Material[] KitMaterialsToReplace { get; set; } = [];

    public string NonColourisedShader { get; set; } = "";

    public string ColourisedShader { get; set; } = "";

    /// <summary>The build of the model: the back build, whatever the player's own.</summary>
    public PlayerData.PlayerBuild CurrentBuild { get; private set; } = PlayerData.PlayerBuild.Back;

    public AppearanceInfo CurrentLook { get; private set; } = new();

    public int CurrentSkin { get; private set; } = -1;

    public TeamData? CurrentTeam => _currentTeam;

    /// <summary>Builds the model on first use, then shows the player's look and skin tone.</summary>
    public void SetFromPlayerData(PlayerData player)
    {
        if (Subject is null && BackPrefab is not null)
        {
            RebuildFromPrefab(PlayerData.PlayerBuild.Back);
        }

        _playerId = player.PlayerId;

        ApplyChanges(player.SkinToneOverlay, new AppearanceInfo(player.FaceType, player.Head, player.HairStyle, player.FacialHair, player.HairColour, player.Accessories, player.ShirtNumber));
    }

    /// <summary>Dresses the figure in the team's home kit, and remembers the team.</summary>
    public void SetKitFromTeam(TeamData team)
    {
        ReplaceMaterials(GetKitMaterial(team), KitMaterialsToReplace);
        _currentTeam = team;
    }

    /// <summary>Shows the parts of a look and applies a skin tone; a tone of -1 leaves the skin.</summary>
    public void ApplyChanges(int skinIndex, AppearanceInfo headInfo)
    {
        if (Subject is null)
        {
            return;
        }

        if (headInfo != CurrentLook)
        {
            SwitchParts(headInfo);
            ShowNumberAndBoots(headInfo.ShirtNumber);
            CurrentLook = headInfo;
            if (skinIndex == -1)
            {
                return;
            }
        }
        else if (skinIndex == -1 || skinIndex == CurrentSkin)
        {
            return;
        }

        ReplaceMaterials(GetSkinToneMaterial(skinIndex), SkinMaterials);
        CurrentSkin = skinIndex;
    }

    public string GetBaseModelName(AppearanceInfo look) =>
        (look.FaceType == PlayerData.ModelGroup.BlackOrPacific ? "p02_" : "p01_") + "back_" + (look.HeadModel is >= 0 and <= 4 ? ((char)('a' + look.HeadModel)).ToString() : "");

    public string GetHeadModelName(AppearanceInfo look)
    {
        int number = look.FacialHair switch
        {
            PlayerData.FacialHairType.None => 1,
            PlayerData.FacialHairType.ShortBeard => look.HairColour + 2,
            PlayerData.FacialHairType.LongBeard => look.HairColour + (look.FaceType == PlayerData.ModelGroup.BlackOrPacific ? 4 : 6),
            _ => 0,
        };
        return $"{GetBaseModelName(look)}_head_{number:00}";
    }

    public string GetHairModelName(AppearanceInfo look)
    {
        // White-or-Asian models have four hair colours a style, black-or-Pacific ones two.
        int colours = look.FaceType == PlayerData.ModelGroup.BlackOrPacific ? 2 : 4;
        int number = look.HairStyle == 0 ? 0 : ((look.HairStyle - 1) * colours) + look.HairColour + 1;
        return $"{GetBaseModelName(look)}_hair_{number:00}";
    }

    public static string GetAccessoryModelName(PlayerData.Accessory accessory) => accessory switch
    {
        PlayerData.Accessory.ScrumCap => "helmet_" + "p01_back_a",
        PlayerData.Accessory.Headband => "strap_" + "p01_back_a" + "_head",
        PlayerData.Accessory.WristStrapLeft => "strap_" + "back_" + "wrist_" + "l",
        PlayerData.Accessory.WristStrapRight => "strap_" + "back_" + "wrist_" + "r",
        PlayerData.Accessory.LegStrapLeft => "strap_" + "back_" + "leg_" + "l",
        PlayerData.Accessory.LegStrapRight => "strap_" + "back_" + "leg_" + "r",
        _ => "",
    };

    /// <summary>A name up to its last "_", so without its detail level; the whole name when it has none.</summary>
    public static string MakeNoLODName(string name) => name.LastIndexOf('_') is int cut and >= 0 ? name[..cut] : name;

    /// <summary>A new skin material of the look's face group in a tone; without a tone texture, the plain base.</summary>
    public Material? GetSkinToneMaterial(int index)
    {
        var source = CurrentLook.FaceType == PlayerData.ModelGroup.BlackOrPacific && SkinMaterials.Length >= 2 ? SkinMaterials[1] : SkinMaterials.FirstOrDefault();
        if (source is null)
        {
            return null;
        }

        var material = source.Copy();
        if (Options is { } options && index >= 0 && index < options.SkinTones.Length)
        {
            material.SetTexture(KitData.kOverlayTexture, options.SkinTones[index]);
        }

        // Our skin shader reads the tone as a colour too, as the match's players do.
        material.SetColor(PlayerLooks.SkinColour, PlayerLooks.SkinTone(index, CurrentLook.FaceType));
        return material;
    }

    /// <summary>A new material in the team's home kit, the kit's texture through the shared cache; none without a base.</summary>
    public Material? GetKitMaterial(TeamData team)
    {
        if (BaseKitMaterial is null)
        {
            return null;
        }

        var material = BaseKitMaterial.Copy();
        team.PopulateKitMaterial(material, useHomeKit: true, ColourisedShader, NonColourisedShader, applyToActiveKitMaterial: false);
        Presentation.Characters.TeamGenerator.AddShorts(material);
        return material;
    }

    /// <summary>
    /// On every skinned mesh, each material named after one of the list becomes the replacement. Hidden parts
    /// are dressed too, so that a strap or head shown later wears the kit and skin already chosen.
    /// </summary>
    public void ReplaceMaterials(Material? replacement, Material[] materialsToReplace)
    {
        if (replacement is null || Subject is null)
        {
            return;
        }

        foreach (var renderer in Subject.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            if (renderer.SharedMaterial is { } current && materialsToReplace.Any(m => current.Name.StartsWith(m.Name, StringComparison.Ordinal)))
            {
                renderer.SharedMaterial = replacement;
            }
        }
    }

    /// <summary>Refills the model's detail group by name: a renderer, shown or not, goes to level i when its name holds "LOD" and i.</summary>
    public static void FixLODs(EngineObject model)
    {
        if (model.GetComponent<LodGroup>() is not { } group)
        {
            Log.Warning("Can't find a LOD group", model);
            return;
        }

        var renderers = model.GetComponentsInChildren<Renderer>(includeInactive: true);
        var levels = new List<(float, Renderer[])>();
        for (int i = 0; i < group.LevelCount; i++)
        {
            levels.Add((group.ThresholdOf(i), [.. renderers.Where(r => r.Object.Name.Contains("LOD" + i, StringComparison.Ordinal))]));
        }

        group.SetLevels(levels);
    }

    private void RebuildFromPrefab(PlayerData.PlayerBuild build)
    {
        var model = BackPrefab!.Instantiate(Object, active: false);
        FixLODs(model);
        AddShadowMaterialTo([.. model.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true).Where(r => r.Object.Name is kBodyMeshName or kKitMeshName)]);
        CurrentBuild = build;
        model.SetActive(true);
        Subject = model;
        if (_currentTeam is not null)
        {
            ReplaceMaterials(GetKitMaterial(_currentTeam), KitMaterialsToReplace);
        }
    }

    // Our ground shadow is drawn by the renderer from each mesh that casts it, so the material marks the mesh as one.
    private void AddShadowMaterialTo(IEnumerable<SkinnedMeshRenderer> meshes)
    {
        if (ShadowMaterial is null)
        {
            return;
        }

        foreach (var mesh in meshes)
        {
            mesh.ExtraMaterials.Add(ShadowMaterial);
            mesh.CastsShadows = true;
        }
    }

    private void SwitchParts(AppearanceInfo look)
    {
        string baseName = GetBaseModelName(look), head = GetHeadModelName(look), hair = GetHairModelName(look);
        var accessories = Enum.GetValues<PlayerData.Accessory>().Where(a => a != 0 && look.Accessories.HasFlag(a)).Select(GetAccessoryModelName).ToList();
        bool Worn(string name) => name.StartsWith(head, StringComparison.Ordinal) || name.StartsWith(hair, StringComparison.Ordinal);
        foreach (var child in Subject!.Transform.Children.Select(c => c.Object).ToList())
        {
            if (child.Name.StartsWith("p0", StringComparison.Ordinal))
            {
                SwitchFacePart(child, baseName, Worn);
            }
            else if (child.Name.StartsWith("accessories_", StringComparison.Ordinal))
            {
                child.SetActive(accessories.Count > 0);
                foreach (var item in child.Transform.Children)
                {
                    item.Object.SetActive(accessories.Contains(MakeNoLODName(item.Object.Name)));
                }
            }
        }
    }

    private static void SwitchFacePart(EngineObject part, string baseName, Func<string, bool> worn)
    {
        if (!part.Name.StartsWith(baseName, StringComparison.Ordinal))
        {
            part.SetActive(false);
        }
        else if (part.Name == baseName)
        {
            part.SetActive(true);
            foreach (var child in part.Transform.Children)
            {
                child.Object.SetActive(worn(child.Object.Name));
            }
        }
        else
        {
            part.SetActive(worn(part.Name));
        }
    }

    // The kit's number tile is moved to the player's own number, and his boots are his own, as on the match's players.
    private void ShowNumberAndBoots(int shirtNumber)
    {
        var placement = NumberTiles.DefaultPlacement;
        var block = new PropertyBlock();
        block.SetColor(PlayerLooks.BootColour, PlayerLooks.Boots(_playerId));
        if (PlayerGenerator.CalculateNumberOffsets(shirtNumber, ref placement))
        {
            block.SetVector(PlayerGenerator.kOverlayTextureST, placement);
        }

        foreach (var renderer in Subject!.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            renderer.PropertyBlock = block;
        }
    }
}
