using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>A look to preview: face group and head, hair, beard, accessories and shirt number.</summary>
public sealed class AppearanceInfo
{
    public PlayerData.ModelGroup FaceType { get; set; }

    public int HeadModel { get; set; }

    public int HairStyle { get; set; }

    public PlayerData.FacialHairType FacialHair { get; set; }

    public int HairColour { get; set; }

    public PlayerData.Accessory Accessories { get; set; }

    public int ShirtNumber { get; set; }
}
