/*
 * Builds the referee's figure once, on the first late update with a graphics device, by filling in
 * a character definition and handing it with the source model to the shared character builder.
 */
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// Dresses the referee as a back in the officials' kit, the first time there is a window to draw him in,
/// so a match without one never builds him.
/// </summary>
public sealed class RefereeLook : Component, ILateUpdatable
{
    public string SourceModelName { get; init; } = "";

    public Material? KitMaterial { get; init; }

    public Material? SkinMaterial { get; init; }

    public PlayerData Look { get; init; } = new() { Head = 2, HairStyle = 1, HairColour = 1, ShirtNumber = 0 };

    public bool IsBuilt { get; private set; }

    public void OnLateUpdate()
    {
        if (!IsBuilt && RenderScene.Current.Device is not null)
        {
            Build();
        }
    }

    public void Build()
    {
        // Set before the model is loaded, so a missing model is tried once and not again on every
        // frame.
        IsBuilt = true;
        if (Resources.Load<CharacterSourceModel>(SourceModelName) is not { } source)
        {
            return;
        }

        var definition = new CharacterDefinition { Name = "Referee", KitMaterial = KitMaterial, SkinMaterial = SkinMaterial };
        // Kit and body are the back's whatever Look holds; Look decides the head, hair and skin
        // tone.
        definition.KitObjectNames.Add(PlayerGenerator.kKitBack);
        definition.SkinObjectNames.Add(PlayerGenerator.kBodyBack);
        string baseName = PlayerGenerator.GetBaseModelName(Look);
        definition.SkinObjectNames.Add(string.Format(PlayerGenerator.kPartNameFormat, baseName, PlayerGenerator.GetHeadModelName(Look)));
        definition.SkinObjectNames.Add(string.Format(PlayerGenerator.kPartNameFormat, baseName, PlayerGenerator.GetHairModelName(Look)));
        // Skin and boot colours travel in the property block, so this method writes nothing to
        // KitMaterial or SkinMaterial.
        var block = new PropertyBlock();
        block.SetColor(PlayerLooks.SkinColour, PlayerLooks.SkinTone(Look.SkinToneOverlay, Look.FaceType));
        block.SetColor(PlayerLooks.BootColour, PlayerLooks.Hex(0x111214));
        definition.PropertyBlock = block;
        CharacterBuilding.BuildCharacter(source, Object, definition, PlayerGenerator.kLODSettings, PlayerGenerator.kFirstBuiltLevel);
        // Comes after BuildCharacter, so the figure's parts exist when the shadow settings are
        // applied.
        new CharacterShadow().SetShadowsForHighPerformance(Transform);
    }
}
