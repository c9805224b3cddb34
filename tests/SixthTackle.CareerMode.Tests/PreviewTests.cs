/*
 * Checks how the career editor's figure turns a player's look into part names, and how it applies
 * them to its model. The name test needs only a bare CustomPlayer, while the others build a full
 * one through Figure and feed it PlayerData with SetFromPlayerData. They then read the result off
 * the model: Shown and ShownUnder list the active parts, and the mesh renderers give the skin and
 * kit materials. Repeated calls on one figure matter here, because the model must be kept while
 * its parts and materials change.
 */
using SixthTackle.Content.CareerMode;
using SixthTackle.Content.Presentation.Characters;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Matches.Core;
using Look = SixthTackle.Game.CareerMode.Screens.CustomPlayer.AppearanceInfo;

namespace SixthTackle.CareerMode.Tests;

/// <summary>The editor's figure: one back-build model, its parts shown by the names a look forms, its skin and kit swapped.</summary>
public sealed class PreviewTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance of this class for each test case, so each gets its own
    /// host and Dispose ends it.
    /// </summary>
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Heads 0 to 4 give the letters a to e. Head 7 has no letter, so nothing stands between the
    /// underscores in p02_back__head_01. Style 0 gives hair 00 even with hair colour 2, and the
    /// same beard and colour give different head numbers in the two face groups: a long beard in
    /// colour 1 is 05 in p02 and 07 in p01.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.ModelGroup.WhiteOrAsian, 2, PlayerData.FacialHairType.ShortBeard, 1, 3, "p01_back_c", "p01_back_c_head_03", "p01_back_c_hair_10")]
    [InlineData(PlayerData.ModelGroup.WhiteOrAsian, 0, PlayerData.FacialHairType.LongBeard, 2, 0, "p01_back_a", "p01_back_a_head_08", "p01_back_a_hair_00")]
    [InlineData(PlayerData.ModelGroup.BlackOrPacific, 4, PlayerData.FacialHairType.LongBeard, 1, 2, "p02_back_e", "p02_back_e_head_05", "p02_back_e_hair_04")]
    [InlineData(PlayerData.ModelGroup.BlackOrPacific, 7, PlayerData.FacialHairType.None, 0, 1, "p02_back_", "p02_back__head_01", "p02_back__hair_01")]
    public void A_look_forms_its_base_head_and_hair_names(PlayerData.ModelGroup face, int head, PlayerData.FacialHairType beard, int colour, int style, string baseName, string headName, string hairName)
    {
        // The look takes the hair style before the beard and colour, not in the order of the
        // test's own parameters.
        var look = new Look(face, head, style, beard, colour);
        var figure = new CustomPlayer();
        Assert.Equal((baseName, headName, hairName), (figure.GetBaseModelName(look), figure.GetHeadModelName(look), figure.GetHairModelName(look)));
    }

    [Fact]
    public void The_model_is_built_once_and_each_look_shows_only_its_head_hair_and_accessories()
    {
        var figure = Figure();
        var player = new PlayerData { Head = 2, FacialHair = PlayerData.FacialHairType.LongBeard, HairColour = 1, HairStyle = 3, Accessories = PlayerData.Accessory.WristStrapLeft };
        figure.SetFromPlayerData(player);
        var model = figure.Subject!;
        Assert.Equal(["p01_back_c_head_07_LOD0", "p01_back_c_hair_10_LOD0"], Shown(model));
        Assert.Equal(["strap_back_wrist_l_LOD0"], ShownUnder(model.Find("accessories_back")!));
        // Two builds' worth of parts, and both shadowed meshes cast.
        Assert.All(new[] { CustomPlayer.kBodyMeshName, CustomPlayer.kKitMeshName }, name => Assert.True(model.Find(name)!.GetComponent<SkinnedMeshRenderer>()!.CastsShadows));

        // A new hair colour under a long beard changes the beard and the hair; with no hair only the beard.
        player.HairColour = 2;
        // The same PlayerData object is altered and passed again, so a figure that compared
        // references would miss the change.
        figure.SetFromPlayerData(player);
        Assert.Equal(["p01_back_c_head_08_LOD0", "p01_back_c_hair_11_LOD0"], Shown(model));
        player.HairStyle = 0;
        player.Accessories = 0;
        figure.SetFromPlayerData(player);
        // A look only switches parts on and off; a rebuilt model would be another object and fail
        // here.
        Assert.Same(model, figure.Subject);
        Assert.Equal(["p01_back_c_head_08_LOD0", "p01_back_c_hair_00_LOD0"], Shown(model));
        Assert.False(model.Find("accessories_back")!.ActiveSelf);

        // A head past the fifth matches no part at all.
        player.Head = 7;
        // Head 7 forms p01_back_ with no letter, which no face folder bears, so the folders shown
        // before must be hidden with nothing put in their place.
        figure.SetFromPlayerData(player);
        Assert.Empty(Shown(model));
    }

    [Fact]
    public void The_skin_is_swapped_for_a_new_tone_from_the_face_groups_base_and_the_kit_for_a_new_team()
    {
        var figure = Figure();
        var player = new PlayerData { FaceType = PlayerData.ModelGroup.BlackOrPacific, SkinToneOverlay = 2 };
        figure.SetFromPlayerData(player);
        var body = figure.Subject!.Find(CustomPlayer.kBodyMeshName)!.GetComponent<SkinnedMeshRenderer>()!;
        var toned = body.SharedMaterial!;
        Assert.Equal((true, 2), (toned.Name.StartsWith("Skin p02", StringComparison.Ordinal), figure.CurrentSkin));

        // The same look and tone again leaves the material as it is.
        figure.SetFromPlayerData(player);
        Assert.Same(toned, body.SharedMaterial);

        // With TextureIsColourised false the figure must take the NonColourisedShader, whose
        // material carries no colour swap property.
        var plain = new TeamData { Kits = [new KitData { KitTextureName = "kits/plain", TextureIsColourised = false }] };
        figure.SetKitFromTeam(plain);
        var kit = figure.Subject.Find(CustomPlayer.kKitMeshName)!.GetComponent<SkinnedMeshRenderer>()!.SharedMaterial!;
        Assert.Equal((PlayerShaders.PaintedKit, false), (kit.ShaderName, kit.HasProperty(TeamData.kColourSwapGreen)));
        Assert.Same(plain, figure.CurrentTeam);
    }

    public void Dispose() => _host.Dispose();

    private static CustomPlayer Figure()
    {
        // The prefab and the component are given the same material instances, so the kit named in
        // KitMaterialsToReplace is the one the model really wears.
        var skins = CareerPreviewModel.SkinMaterials();
        var kit = CharacterAssets.KitBase();
        return new EngineObject("Preview").AddComponent(new CustomPlayer
        {
            BackPrefab = CareerPreviewModel.Back(skins[0], kit),
            ShadowMaterial = new Material(PlayerShaders.GroundShadow, "Ground Shadow"),
            SkinMaterials = skins,
            BaseKitMaterial = kit,
            KitMaterialsToReplace = [kit],
            ColourisedShader = PlayerShaders.ColourisedKit,
            NonColourisedShader = PlayerShaders.PaintedKit,
        });
    }

    // The appearance parts shown in the shown face folders.
    private static string[] Shown(EngineObject model) =>
        [.. model.Transform.Children.Select(c => c.Object).Where(o => o.ActiveSelf && o.Name.StartsWith("p0", StringComparison.Ordinal)).SelectMany(ShownUnder)];

    /// <summary>
    /// Looks only at the children's own flags, not at whether the folder is shown, which is why
    /// Shown filters the folders first.
    /// </summary>
    private static IEnumerable<string> ShownUnder(EngineObject folder) => folder.Transform.Children.Where(c => c.Object.ActiveSelf).Select(c => c.Object.Name);
}
