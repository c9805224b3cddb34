/*
 * Pins how player data becomes part names, number offsets and skin materials. The generator's
 * methods are called directly with no host, device or model, so these rules are tested apart from
 * any mesh making.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.Presentation.Tests.Characters;

public sealed class PartNamesTests
{
    /// <summary>
    /// The same long beard in colour 1 is head_05 for one face group and head_07 for the other, so
    /// the group matters as well as the beard. With no beard, colour 3 still gives the plain
    /// head_01.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.ModelGroup.BlackOrPacific, PlayerData.FacialHairType.LongBeard, 1, "head_05")]
    [InlineData(PlayerData.ModelGroup.WhiteOrAsian, PlayerData.FacialHairType.LongBeard, 1, "head_07")]
    [InlineData(PlayerData.ModelGroup.WhiteOrAsian, PlayerData.FacialHairType.ShortBeard, 3, "head_05")]
    [InlineData(PlayerData.ModelGroup.WhiteOrAsian, PlayerData.FacialHairType.None, 3, "head_01")]
    public void HeadNamesCountBeardsByHairColour(PlayerData.ModelGroup face, PlayerData.FacialHairType beard, int colour, string expected)
    {
        var data = new PlayerData { FaceType = face, FacialHair = beard, HairColour = colour };
        Assert.Equal(expected, PlayerGenerator.GetHeadModelName(data));
    }

    /// <summary>
    /// The strap is written before the cap in the data, yet the helmet comes first in the list:
    /// order follows the flags and not the way they were combined. The body part leads each list,
    /// and the head is 01 because no facial hair is set.
    /// </summary>
    [Fact]
    public void ABacksKitNamesTakeTheAccessoriesInFlagOrder()
    {
        var generator = new PlayerGenerator();
        var data = new PlayerData
        {
            BodyType = PlayerData.PlayerBuild.Back,
            HairStyle = 2,
            HairColour = 3,
            Accessories = PlayerData.Accessory.LegStrapRight | PlayerData.Accessory.ScrumCap,
        };

        var definition = generator.Define(data, kitMaterial: null);

        Assert.Equal(["player_back_kit", "accessories_helmet/helmet_p01_back_a", "accessories_strapping/strap_back_leg_r"], definition.KitObjectNames);
        Assert.Equal(["player_back_body", "p01_back_a/p01_back_a_head_01", "p01_back_a/p01_back_a_hair_08"], definition.SkinObjectNames);
    }

    /// <summary>
    /// The atlas has five numbers to a row, and a tile step is 0.19921875. Ten sits at row 1,
    /// column 4 and needs no move. One is at row 0, column 0, so it goes four columns back
    /// (-0.796875) and one row the other way (+0.19921875); 25 is three rows on from ten
    /// (-0.59765625).
    /// </summary>
    [Theory]
    [InlineData(10, 0f, 0f)]
    [InlineData(1, -0.796875f, 0.19921875f)]
    [InlineData(5, 0f, 0.19921875f)]
    [InlineData(11, -0.796875f, -0.19921875f)]
    [InlineData(25, 0f, -0.59765625f)]
    public void ShirtNumbersMoveTheOverlayFromNumberTen(int number, float dz, float dw)
    {
        var placement = new Vector4(0.2f, 0.2f, 0.5f, 0.5f);
        Assert.True(PlayerGenerator.CalculateNumberOffsets(number, ref placement));
        Assert.Equal(0.5f + dz, placement.Z, 5);
        Assert.Equal(0.5f + dw, placement.W, 5);
    }

    /// <summary>
    /// Just outside the range 1 to 25 at either end, the method returns false and must leave the
    /// placement passed by reference as it was.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(26)]
    public void NumbersOffTheAtlasLeaveTheKitsOwnTile(int number)
    {
        var placement = new Vector4(0.2f, 0.2f, 0.5f, 0.5f);
        Assert.False(PlayerGenerator.CalculateNumberOffsets(number, ref placement));
        Assert.Equal(new Vector4(0.2f, 0.2f, 0.5f, 0.5f), placement);
    }

    /// <summary>
    /// Asking twice for tone 2 gives one shared material, so players of a tone do not each get a
    /// copy. Tone 99 still gives a material, but a separate one. The second face group's base is
    /// null here, and then the result is null too.
    /// </summary>
    [Fact]
    public void SkinTonesAreSharedByToneAndPlainCopiesStandForUnknownTones()
    {
        var generator = new PlayerGenerator { BaseSkinMaterials = [new("Skin", "Skin A"), null] };

        var first = generator.GetSkinToneMaterial(2, PlayerData.ModelGroup.WhiteOrAsian);
        var again = generator.GetSkinToneMaterial(2, PlayerData.ModelGroup.WhiteOrAsian);
        var unknown = generator.GetSkinToneMaterial(99, PlayerData.ModelGroup.WhiteOrAsian);

        Assert.Same(first, again);
        Assert.NotNull(unknown);
        Assert.NotSame(first, unknown);
        Assert.Null(generator.GetSkinToneMaterial(0, PlayerData.ModelGroup.BlackOrPacific));
    }
}
