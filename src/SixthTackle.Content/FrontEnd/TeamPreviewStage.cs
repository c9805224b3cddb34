using System.Numerics;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Content.Presentation.Characters;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters;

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

    private static readonly Template s_previewPlayer = new("Preview Player", parent =>
    {
        var obj = new EngineObject("Player", parent, active: false);
        obj.AddComponent(new Player());
        obj.AddComponent<LodGroup>();
        return obj;
    });

    /// <summary>The builder of the figures, its models prepared once for every screen that shows them.</summary>
    public static PlayerGenerator Generator()
    {
        CharacterAssets.Register();
        KitPatterns.Register();
        var obj = new EngineObject("TeamPreviewGenerator", active: false);
        var generator = obj.AddComponent(new PlayerGenerator
        {
            PlayerForwardModelName = CharacterAssets.ForwardModel,
            PlayerBackModelName = CharacterAssets.BackModel,
            PlayerForwardPrefab = s_previewPlayer,
            PlayerBackPrefab = s_previewPlayer,
            BaseSkinMaterials = CharacterAssets.BaseSkins(),
        });
        obj.SetActive(true);
        generator.PrepareForwardSourceModel();
        generator.PrepareBackSourceModel();
        return generator;
    }

    /// <summary>The stage of a screen of two teams, a figure of each either side of the middle between their cards.</summary>
    public static TeamPreviewModels Add(EngineObject screen, PlayerGenerator generator) => Add(screen, generator, -kSideOffset, kSideOffset);

    /// <summary>The stage of a screen of one team, its two figures side by side in the space right of the card.</summary>
    public static TeamPreviewModels AddBesideCard(EngineObject screen, PlayerGenerator generator) =>
        Add(screen, generator, kBesideCard - kBesideCardSpread, kBesideCard + kBesideCardSpread);

    private static TeamPreviewModels Add(EngineObject screen, PlayerGenerator generator, float homeX, float awayX)
    {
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
            HomeCharacter = Figure(stage, generator, homeX, yaw: 200f),
            AwayCharacter = Figure(stage, generator, awayX, yaw: 160f),
        });
        stage.SetActive(true);
        return models;
    }

    /// <summary>A figure standing at <paramref name="x"/>, turned a little towards the other.</summary>
    private static CustomPlayer Figure(EngineObject stage, PlayerGenerator generator, float x, float yaw)
    {
        var spot = new EngineObject("Figure", stage);
        spot.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        return spot.AddComponent(new CustomPlayer
        {
            Generator = generator,
            BaseKitMaterial = CharacterAssets.KitBase(),
            ColourisedShader = PlayerShaders.ColourisedKit,
            NonColourisedShader = PlayerShaders.PaintedKit,
            Yaw = yaw,
        });
    }
}
