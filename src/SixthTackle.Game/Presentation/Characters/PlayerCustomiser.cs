using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// Shows one player whose look changes on the spot: its template holds every head, hair and accessory as a
/// child of its own, and a look switches those on and off by name and swaps the skin material.
/// </summary>
public sealed class PlayerCustomiser : Component
{
    public Player? Subject { get; set; }

    public PlayerAppearanceManager? Options { get; set; }

    public Template? BackPrefab { get; set; }

    public Template? ForwardPrefab { get; set; }

    public Material? BaseSkinMaterial { get; set; }

    /// <summary>The template's skin materials; entry 1, when there is one, is the base for the second face group.</summary>
    public Material[] SkinMaterialsToReplace { get; set; } = [];

    public Material? BaseKitMaterial { get; set; }

    public PlayerData.PlayerBuild CurrentBuild { get; set; } = PlayerData.PlayerBuild.Back;

    public AppearanceInfo CurrentLook { get; private set; } = new();

    public int CurrentSkin { get; private set; } = -1;

    public Player? RebuildFromPrefab(PlayerData.PlayerBuild build)
    {
        var template = build == PlayerData.PlayerBuild.Forward ? ForwardPrefab : BackPrefab;
        var copy = template?.Instantiate(active: false).GetComponent<Player>();
        if (copy is null)
        {
            return null;
        }

        FixLODs(copy);
        var at = copy.Transform.Position;
        copy.Transform.Position = at with { X = 0 };
        CurrentBuild = build;
        return copy;
    }

    /// <summary>
    /// Rebuilds the detail group's levels from names: a renderer goes to level i when its name holds "LOD" and i.
    /// Each level keeps the screen height it was authored to switch at.
    /// </summary>
    public static void FixLODs(Player player)
    {
        if (player.Object.GetComponent<LodGroup>() is not { } group)
        {
            Log.Warning("Can't find a LOD group", player.Object);
            return;
        }

        var renderers = player.Object.GetComponentsInChildren<Renderer>(includeInactive: true);
        var levels = new List<(float, Renderer[])>();
        for (int i = 0; i < group.LevelCount; i++)
        {
            levels.Add((group.ThresholdOf(i), [.. renderers.Where(r => r.Object.Name.Contains("LOD" + i, StringComparison.Ordinal))]));
        }

        group.SetLevels(levels);
    }

    /// <summary>Applies a look and a skin tone; a tone of -1 keeps the skin. A look is new when it is another record.</summary>
    public void ApplyChanges(int tone, AppearanceInfo look)
    {
        if (Subject is null)
        {
            return;
        }

        if (!ReferenceEquals(look, CurrentLook))
        {
            SwitchParts(look);
            CurrentLook = look;
            if (tone == -1)
            {
                return;
            }
        }
        else if (tone == -1 || tone == CurrentSkin)
        {
            return;
        }

        ReplaceMaterials(GetSkinToneMaterial(tone), SkinMaterialsToReplace);
        CurrentSkin = tone;
    }

    public string GetBaseModelName(AppearanceInfo look) => PlayerGenerator.GetBaseModelName(AsPlayer(look));

    public string GetHeadModelName(AppearanceInfo look) => PlayerGenerator.GetHeadModelName(AsPlayer(look));

    public string GetHairModelName(AppearanceInfo look) => PlayerGenerator.GetHairModelName(AsPlayer(look));

    public string GetAccessoryModelName(AppearanceInfo look, PlayerData.Accessory accessory) => PlayerGenerator.GetAccessoryModelName(AsPlayer(look), accessory);

    public static string MakeNoLODName(string name) => CharacterShadow.MakeNoLODName(name);

    /// <summary>A new skin material in a tone, or null when there is no base to copy.</summary>
    public Material? GetSkinToneMaterial(int tone)
    {
        var baseMaterial = CurrentLook.FaceType == PlayerData.ModelGroup.BlackOrPacific && SkinMaterialsToReplace.Length >= 2
            ? SkinMaterialsToReplace[1]
            : BaseSkinMaterial ?? SkinMaterialsToReplace.FirstOrDefault();
        if (baseMaterial is null)
        {
            return null;
        }

        var material = baseMaterial.Copy();
        if (Options is { } options && tone >= 0 && tone < options.SkinTones.Length)
        {
            material.SetTexture(KitData.kOverlayTexture, options.SkinTones[tone]);
        }

        material.SetColor(PlayerLooks.SkinColour, PlayerLooks.SkinTone(tone, CurrentLook.FaceType));
        return material;
    }

    /// <summary>Every skinned renderer whose material is named after one of the list takes the replacement.</summary>
    public void ReplaceMaterials(Material? replacement, Material[] toReplace)
    {
        if (replacement is null || Subject is null)
        {
            return;
        }

        foreach (var renderer in Subject.Object.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            if (renderer.SharedMaterial is { } current && toReplace.Any(m => current.Name.StartsWith(m.Name, StringComparison.Ordinal)))
            {
                renderer.SharedMaterial = replacement;
            }
        }
    }

    /// <summary>A kit material showing the team's home kit, or null without a base.</summary>
    public Material? GetKitMaterial(TeamData team)
    {
        if (BaseKitMaterial is null)
        {
            return null;
        }

        var material = BaseKitMaterial.Copy();
        if (team.HomeKit is { } kit)
        {
            material.SetTexture(TeamData.kMainTexture, kit.KitTextureName is { } name ? ResourceCache<Texture2D>.Load(name) : null);
            if (kit.NumberOverlay is { } overlay)
            {
                material.SetTexture(KitData.kOverlayTexture, overlay);
            }
        }

        return material;
    }

    protected override void OnCreate()
    {
        if (Subject is null && RebuildFromPrefab(CurrentBuild) is { } subject)
        {
            Subject = subject;
            subject.Object.SetParent(Object, keepWorldPose: false);
            subject.Object.SetActive(true);
        }
    }

    private PlayerData AsPlayer(AppearanceInfo look) => new()
    {
        BodyType = CurrentBuild,
        FaceType = look.FaceType,
        Head = look.HeadModel,
        HairStyle = look.HairStyle,
        FacialHair = look.FacialHair,
        HairColour = look.HairColour,
        Accessories = look.Accessories,
        ShirtNumber = look.ShirtNumber,
    };

    private void SwitchParts(AppearanceInfo look)
    {
        string baseName = GetBaseModelName(look);
        string head = baseName + "_" + GetHeadModelName(look), hair = baseName + "_" + GetHairModelName(look);
        var wanted = Enum.GetValues<PlayerData.Accessory>().Where(a => a != 0 && look.Accessories.HasFlag(a)).Select(a => GetAccessoryModelName(look, a)).ToList();
        bool Shows(string name) => name.StartsWith(head, StringComparison.Ordinal) || name.StartsWith(hair, StringComparison.Ordinal);
        foreach (var child in Subject!.Transform.Children.Select(c => c.Object).ToList())
        {
            string name = child.Name;
            if (name.StartsWith("p0", StringComparison.Ordinal))
            {
                SwitchFaceFolder(child, baseName, Shows);
            }
            else if (name.StartsWith("accessories_", StringComparison.Ordinal))
            {
                child.SetActive(wanted.Count > 0);
                foreach (var item in child.Transform.Children)
                {
                    item.Object.SetActive(wanted.Contains(MakeNoLODName(item.Object.Name)));
                }
            }
        }
    }

    private static void SwitchFaceFolder(EngineObject folder, string baseName, Func<string, bool> shows)
    {
        if (!folder.Name.StartsWith(baseName, StringComparison.Ordinal))
        {
            folder.SetActive(false);
        }
        else if (folder.Name == baseName)
        {
            folder.SetActive(true);
            foreach (var part in folder.Transform.Children)
            {
                part.Object.SetActive(shows(part.Object.Name));
            }
        }
        else
        {
            folder.SetActive(shows(folder.Name));
        }
    }
}
