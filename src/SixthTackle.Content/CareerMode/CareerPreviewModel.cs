using SixthTackle.Content.Presentation.Characters;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Characters;
using SixthTackle.Game.Presentation.Characters.Modelling;
using SixthTackle.Game.Presentation.Characters.Posing;
using SixthTackle.Game.Presentation.Meshes;

namespace SixthTackle.Content.CareerMode;

/// <summary>
/// The editor's figure of the career player: the back build with every head, hair and accessory it can wear
/// as a part of its own, named as the figure switches them. A face folder "p01_back_c" holds that head's
/// parts ("p01_back_c_head_03_LOD0", "p01_back_c_hair_10_LOD0"); "accessories_back" holds the straps and caps.
/// </summary>
public static class CareerPreviewModel
{
    /// <summary>The source model's level the parts are made at: the figure fills about half the screen's height.</summary>
    public const int kSourceLevel = 1;

    public const int kHeadModels = 5;

    /// <summary>Hair styles past none; the source model has four.</summary>
    public const int kHairStyles = 4;

    /// <summary>Skin materials by face group, whose names mark the model's skin.</summary>
    public static Material[] SkinMaterials() => [new Material(PlayerShaders.Skin, "Skin p01"), new Material(PlayerShaders.Skin, "Skin p02")];

    public static Template Back(Material skin, Material kit) => new("Player Back Preview", parent =>
    {
        CharacterAssets.Register();
        var source = Resources.Load<CharacterSourceModel>(CharacterAssets.BackModel)!; // registered just above
        var root = new EngineObject("Player Back", parent, active: false);
        var bones = CharacterBones.Build(root);
        root.AddComponent(new CharacterRig { Evaluator = new CharacterPoseEvaluator(source.Skeleton), Bones = bones });
        root.AddComponent<LodGroup>().SetLevels([(0f, [])]);
        Part(root, source, CustomPlayer.kBodyMeshName, PlayerGenerator.kBodyBack, skin, bones);
        Part(root, source, CustomPlayer.kKitMeshName, PlayerGenerator.kKitBack, kit, bones);
        foreach (var face in (PlayerData.ModelGroup[])[PlayerData.ModelGroup.WhiteOrAsian, PlayerData.ModelGroup.BlackOrPacific])
        {
            for (int head = 0; head < kHeadModels; head++)
            {
                FaceFolder(root, source, face, head, skin, bones);
            }
        }

        var accessories = new EngineObject("accessories_back", root);
        foreach (var accessory in Enum.GetValues<PlayerData.Accessory>().Where(a => a != 0))
        {
            string name = CustomPlayer.GetAccessoryModelName(accessory);
            Part(accessories, source, name + "_LOD0", PlayerGenerator.GetAccessoryFolderName(accessory) + "/" + name, kit, bones);
        }

        return root;
    });

    // Every beard and hair of one head, in every colour its face group has.
    private static void FaceFolder(EngineObject root, CharacterSourceModel source, PlayerData.ModelGroup face, int head, Material skin, Transform[] bones)
    {
        int colours = HeadNumbers.HairColours((int)face);
        string baseName = (face == PlayerData.ModelGroup.BlackOrPacific ? "p02_" : "p01_") + "back_" + (char)('a' + head);
        var folder = new EngineObject(baseName, root);
        int beards = 1 + (2 * colours);
        for (int number = 1; number <= beards; number++)
        {
            Part(folder, source, $"{baseName}_head_{number:00}_LOD0", $"{baseName}/{baseName}_head_{number:00}", skin, bones);
        }

        for (int number = 0; number <= kHairStyles * colours; number++)
        {
            Part(folder, source, $"{baseName}_hair_{number:00}_LOD0", $"{baseName}/{baseName}_hair_{number:00}", skin, bones);
        }
    }

    private static void Part(EngineObject parent, CharacterSourceModel source, string name, string sourceName, Material material, Transform[] bones)
    {
        var part = new EngineObject(name, parent, active: false);
        var mesh = MeshPool.CreatePooledMesh();
        mesh.Name = name;
        part.AddComponent(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones, SharedMaterial = material });
        part.AddComponent(new PreviewPartMesh { Source = source, SourcePath = CharacterBuilding.CreateLODName(sourceName, kSourceLevel) });
        // The body and kit are always worn; the rest wait for a look to show them.
        part.SetActive(name is CustomPlayer.kBodyMeshName or CustomPlayer.kKitMeshName);
    }
}
