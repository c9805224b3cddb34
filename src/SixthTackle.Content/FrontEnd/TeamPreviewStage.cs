using System.Numerics;
using SixthTackle.Content.Presentation.Characters;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Presentation.Characters;
using SixthTackle.Game.Presentation.Characters.Modelling;
using SixthTackle.Game.Presentation.Characters.Posing;

namespace SixthTackle.Content.FrontEnd;

/// <summary>The camera, light and two figures that stand in the gap between a selection screen's team cards.</summary>
public static class TeamPreviewStage
{
    private static readonly Vector3 s_eye = new(0f, 1.1f, -7.2f);
    private static readonly Vector3 s_lookAt = new(0f, 0.95f, 0f);

    // Metres either side of the middle: the gap between the cards is a little over two metres wide from the camera.
    private const float kSideOffset = 0.6f;

    /// <summary>Metres right of the middle where the space beside a single card is centred.</summary>
    public const float kBesideCard = 1.1f;

    // Metres from that centre to each of a single team's two figures.
    private const float kBesideCardSpread = 0.5f;

    // The source models' level the parts are made at: a figure fills about half the screen's height.
    private const int kSourceLevel = 1;

    /// <summary>The stage of a screen of two teams, a figure of each either side of the middle between their cards.</summary>
    public static TeamPreviewModels Add(EngineObject screen) => Add(screen, -kSideOffset, kSideOffset);

    /// <summary>The stage of a screen of one team, its two figures side by side in the space right of the card.</summary>
    public static TeamPreviewModels AddBesideCard(EngineObject screen) =>
        Add(screen, kBesideCard - kBesideCardSpread, kBesideCard + kBesideCardSpread);

    private static TeamPreviewModels Add(EngineObject screen, float homeX, float awayX)
    {
        CharacterAssets.Register();
        var stage = new EngineObject("TeamPreview", screen, active: false);
        var camera = new EngineObject("PreviewCamera", stage, active: false);
        camera.Transform.Position = s_eye;
        camera.Transform.Rotation = MathsX.LookRotation(s_lookAt - s_eye, Vector3.UnitY);
        var light = new EngineObject("PreviewLight", stage);
        light.Transform.Rotation = MathsX.LookRotation(new Vector3(0.4f, -0.6f, 0.7f), Vector3.UnitY);
        light.AddComponent(new Light { Colour = new Vector3(1f, 0.95f, 0.88f), Intensity = 1.1f });
        var models = stage.AddComponent(new TeamPreviewModels
        {
            // Framed for 16:9: a squarer window keeps the field across, so the players keep to the gap between the cards.
            PreviewCamera = camera.AddComponent(new Camera { FieldOfView = 30f, FramedAspect = 16f / 9f, ClearColour = new Vector4(0.04f, 0.08f, 0.15f, 1f) }),
            HomePlayer = Character(stage, "HomePlayer", homeX, yaw: 200f),
            AwayPlayer = Character(stage, "AwayPlayer", awayX, yaw: 160f),
            ColourisedShader = PlayerShaders.ColourisedKit,
            NonColourisedShader = PlayerShaders.PaintedKit,
            ShadowMaterial = new Material(PlayerShaders.GroundShadow, "Ground Shadow"),
        });
        stage.SetActive(true);
        return models;
    }

    /// <summary>
    /// A character standing at <paramref name="x"/>, turned a little towards the other: the back build's body and
    /// kit, and every head and hair of both builds and both face groups, each a mesh named as the screens look it
    /// up ("p01_fwd_b_head_01_LOD0"), all hidden and each meshed the first time it is shown.
    /// </summary>
    private static EngineObject Character(EngineObject stage, string name, float x, float yaw)
    {
        var back = Resources.Load<CharacterSourceModel>(CharacterAssets.BackModel)!; // registered by the stage
        var forward = Resources.Load<CharacterSourceModel>(CharacterAssets.ForwardModel)!;
        var root = new EngineObject(name, stage, active: false);
        root.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        root.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0f, 0f);
        var bones = CharacterBones.Build(root);
        root.AddComponent(new CharacterRig { Evaluator = new CharacterPoseEvaluator(back.Skeleton), Bones = bones });
        var skin = new Material(PlayerShaders.Skin, "Skin");
        Part(root, back, TeamPreviewModels.kBodyMeshName, PlayerGenerator.kBodyBack, skin, bones);
        Part(root, back, TeamPreviewModels.kKitMeshName, PlayerGenerator.kKitBack, CharacterAssets.KitBase(), bones);
        foreach (var (source, build) in new[] { (back, "back_"), (forward, "fwd_") })
        {
            foreach (var (face, group) in new[] { ("p01_", 0), ("p02_", 1) })
            {
                for (char head = 'a'; head <= 'e'; head++)
                {
                    Faces(root, source, face + build + head, HeadNumbers.HairColours(group), skin, bones);
                }
            }
        }

        root.SetActive(true);
        return root;
    }

    // Every head (clean, then a short and a long beard in each hair colour) and every hair (none, then four styles in each colour) of a base model.
    private static void Faces(EngineObject root, CharacterSourceModel source, string baseName, int colours, Material skin, Transform[] bones)
    {
        for (int number = 1; number <= 1 + (2 * colours); number++)
        {
            Part(root, source, string.Format(TeamPreviewModels.kMeshNameFormat, baseName, $"head_{number:00}"), string.Format(PlayerGenerator.kPartNameFormat, baseName, $"head_{number:00}"), skin, bones);
        }

        for (int number = 0; number <= 4 * colours; number++)
        {
            Part(root, source, string.Format(TeamPreviewModels.kMeshNameFormat, baseName, $"hair_{number:00}"), string.Format(PlayerGenerator.kPartNameFormat, baseName, $"hair_{number:00}"), skin, bones);
        }
    }

    private static void Part(EngineObject parent, CharacterSourceModel source, string name, string sourceName, Material material, Transform[] bones)
    {
        var part = new EngineObject(name, parent, active: false);
        part.AddComponent(new SkinnedMeshRenderer { Bones = bones, SharedMaterial = material });
        part.AddComponent(new PreviewCharacterPart { Source = source, SourcePath = CharacterBuilding.CreateLODName(sourceName, kSourceLevel) });
    }
}
