using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Characters;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Content.Presentation.Characters;

/// <summary>
/// The character art as named resources: the forward and back source models, the shirt numbers, the
/// shaders, the skin and kit base materials, and the blob and floodlight shadow templates.
/// </summary>
public static class CharacterAssets
{
    public const string ForwardModel = "Players/Forward";
    public const string BackModel = "Players/Back";

    private static readonly Lazy<bool> s_registered = new(RegisterAll);

    public static Template BlobShadow { get; } = new("Blob Shadow", parent => ShadowQuad("Blob Shadow", parent, 0.35f));

    public static Template NightShadow { get; } = new("Night Shadow", parent => ShadowQuad("Night Shadow", parent, 0.22f));

    public static void Register() => _ = s_registered.Value;

    /// <summary>The kit material every team's kit is copied from, showing number 10 until a player's own is set.</summary>
    public static Material KitBase()
    {
        var kit = new Material(PlayerShaders.ColourisedKit, "Kit");
        kit.SetTexture(KitData.kOverlayTexture, Resources.Load<Texture2D>(NumberAtlas.Name));
        kit.SetVector(PlayerGenerator.kOverlayTextureST, NumberTiles.DefaultPlacement);
        return kit;
    }

    /// <summary>The officials' kit: a dark shirt with lime trims and black shorts.</summary>
    public static Material RefereeKit()
    {
        CharacterAssets.Register();
        var kit = KitBase();
        kit.SetTexture(TeamData.kMainTexture, Resources.Load<Texture2D>(KitPatterns.TextureName("Yoke")));
        kit.SetColor(TeamData.kColourSwapGreen, PlayerLooks.Hex(0x1C1F24));
        kit.SetColor(TeamData.kColourSwapRed, PlayerLooks.Hex(0xB8E02E));
        kit.SetColor(PlayerLooks.ShortsColour, PlayerLooks.Hex(0x101114));
        return kit;
    }

    public static Material BallMaterial()
    {
        Register();
        return new Material(PlayerShaders.Ball, "Ball");
    }

    public static Material KickingTeeMaterial()
    {
        Register();
        return new Material(PlayerShaders.KickingTee, "Kicking Tee");
    }

    /// <summary>A kicking tee for place kicks, meshed when first drawn.</summary>
    public static Template KickingTee { get; } = new("Kicking Tee", parent =>
    {
        var obj = new EngineObject("Kicking Tee", parent, active: false);
        obj.AddComponent(new PropLook { Kind = PropKind.KickingTee, Material = KickingTeeMaterial() });
        return obj;
    });

    /// <summary>One base skin material for each face group.</summary>
    public static Material?[] BaseSkins() => [new Material(PlayerShaders.Skin, "Skin p01"), new Material(PlayerShaders.Skin, "Skin p02")];

    private static bool RegisterAll()
    {
        PlayerShaders.Register();
        KitPatterns.Register();
        AssetRegistry.Register(ForwardModel, () => new CharacterSourceModel(CharacterSourceModel.ForwardMass));
        AssetRegistry.Register(BackModel, () => new CharacterSourceModel(0f));
        AssetRegistry.Register(NumberAtlas.Name, NumberAtlas.Paint);
        return true;
    }

    private static EngineObject ShadowQuad(string name, EngineObject? parent, float strength)
    {
        var obj = new EngineObject(name, parent, active: false);
        var material = new Material(PlayerShaders.BlobShadow, name);
        material.SetVector("_ShadowStrength", new System.Numerics.Vector4(strength, 0, 0, 0));
        obj.AddComponent(new MeshRenderer { SharedMaterial = material });
        return obj;
    }
}
