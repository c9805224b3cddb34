/*
 * Checks the preview characters on a small hand-built stage in a headless host, without going
 * through any menus. Stage makes two characters whose child objects carry the mesh names the
 * previews look for, and each test calls SetUp before showing players or dressing kits. Results
 * are read back from the shown meshes, the renderers' materials and the kit material. Showing a
 * player changes his head, hair and skin tone, while dressing refills the kit material, which
 * becomes the team's when the dressing is for the match.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.FrontEnd.Tests.Selection;

/// <summary>The two characters of a selection screen: set up once, then shown players and dressed in kits.</summary>
public sealed class TeamPreviewTests
{
    /// <summary>
    /// These names must be what PlayerData works out, or ShowPlayer finds no mesh. The digits are
    /// not the player's fields: head 1 of this forward and head 0 of the back in kOtherHead both
    /// come out as head_01, and hair style 2 with colour 0 as hair_05.
    /// </summary>
    private const string kHead = "p01_fwd_b_head_01_LOD0";
    private const string kHair = "p01_fwd_b_hair_05_LOD0";
    private const string kOtherHead = "p02_back_a_head_01_LOD0";

    private static readonly string[] s_bodyAndKit = [TeamPreviewModels.kBodyMeshName, TeamPreviewModels.kKitMeshName];

    [Theory]
    [InlineData(PreviewSetUp.None, false)]
    [InlineData(PreviewSetUp.HideAgain, false)]
    [InlineData(PreviewSetUp.ShowBodyAndKit, true)]
    public void SetUpHidesEverythingAndAddsTheShadowLastToEveryRenderer(PreviewSetUp variant, bool bodyAndKitShown)
    {
        using var host = new HeadlessHost();
        var (previews, home, _) = Stage();
        var outline = new Material("Outline");
        var kit = home.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true).First(r => r.Object.Name == TeamPreviewModels.kKitMeshName);
        var kitMaterial = kit.SharedMaterial;
        // An extra material present before the set-up shows that the shadow is appended after it,
        // neither replacing it nor going in front.
        kit.ExtraMaterials.Add(outline);
        previews.SetUp(variant);

        Assert.Equal((bodyAndKitShown ? s_bodyAndKit : []).Order(), previews.ShownMeshes(away: false).Order());
        Assert.Equal((bodyAndKitShown ? s_bodyAndKit : []).Order(), previews.ShownMeshes(away: true).Order());
        Assert.Same(kitMaterial, kit.SharedMaterial);
        Assert.Equal([outline, previews.ShadowMaterial!], kit.ExtraMaterials);
        Assert.All(previews.HomeRenderers.Concat(previews.AwayRenderers), r => Assert.Same(previews.ShadowMaterial, r.ExtraMaterials[^1]));

        // A second set-up changes nothing; a reset shows only the bodies and kits; the pose is the one recorded.
        previews.SetUp(variant);
        // Renderers gathered twice would list the head twice, and a shadow added twice would give
        // the kit three extra materials instead of two.
        Assert.Single(previews.HomeRenderers, r => r.Object.Name == kHead);
        Assert.Equal(2, kit.ExtraMaterials.Count);
        // Both position and rotation are disturbed so that the restore has to undo each; -0.6 is
        // the x that Stage gave the home character.
        home.Transform.Position += new Vector3(3f, 0f, 1f);
        home.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f);
        previews.RestorePose();
        Assert.Equal(new Vector3(-0.6f, 0f, 0f), home.Transform.Position);
        Assert.Equal(Quaternion.Identity, home.Transform.Rotation);
        // ShowPlayer adds head and hair to whatever is visible and does not bring back a hidden
        // body or kit. The reset that follows shows body and kit for every variant and hides the
        // head and hair again.
        previews.ShowPlayer(away: false, Player(skinTone: 1));
        Assert.Equal((bodyAndKitShown ? s_bodyAndKit.Append(kHead).Append(kHair) : [kHead, kHair]).Order(), previews.ShownMeshes(away: false).Order());
        previews.ResetSkinnedMeshes();
        Assert.Equal(s_bodyAndKit.Order(), previews.ShownMeshes(away: false).Order());
    }

    /// <summary>
    /// Stage supplies eight tones, indices 0 to 7. Tone 2 is therefore found, while 9 lies past the
    /// end and, like the no-overlay constant, must leave the overlay texture null, written here as
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(TeamPreviewModels.kNoSkinToneOverlay, -1)]
    [InlineData(2, 2)]
    [InlineData(9, -1)]
    public void APlayersHeadHairAndSkinToneAreShownTogetherAndAMissingHeadIsLeftAlone(int skinTone, int overlay)
    {
        using var host = new HeadlessHost();
        var (previews, _, _) = Stage();
        previews.SetUp(PreviewSetUp.ShowBodyAndKit);
        var tones = previews.SkinTones;

        // A player whose hair the character lacks shows his head alone.
        previews.ShowPlayer(away: true, Player(skinTone: 3, face: PlayerData.ModelGroup.BlackOrPacific, build: PlayerData.PlayerBuild.Back, head: 0, hairStyle: 0));
        Assert.Equal(new[] { TeamPreviewModels.kBodyMeshName, TeamPreviewModels.kKitMeshName, kOtherHead }.Order(), previews.ShownMeshes(away: true).Order());
        // Held by reference because the next player hides this head, and its tone is looked at
        // once more at the end.
        var otherHead = previews.AwayRenderers.First(r => r.Object.Name == kOtherHead);

        // The next player's head and hair take its place, all three in his tone.
        previews.ShowPlayer(away: true, Player(skinTone));
        Assert.Equal(new[] { TeamPreviewModels.kBodyMeshName, kHair, kHead, TeamPreviewModels.kKitMeshName }.Order(), previews.ShownMeshes(away: true).Order());
        var expected = overlay < 0 ? null : tones[overlay];
        // The kit is left out of this list, as the tone goes to the meshes that show skin.
        foreach (string name in new[] { TeamPreviewModels.kBodyMeshName, kHead, kHair })
        {
            Assert.Same(expected, previews.AwayRenderers.First(r => r.Object.Name == name).Material!.GetTexture(KitData.kOverlayTexture));
        }

        // The head shown before, hidden now, keeps the tone it had.
        Assert.Same(tones[3], otherHead.Material!.GetTexture(KitData.kOverlayTexture));
        // Both players were shown on the away character, so the home one may show nothing beyond
        // its body and kit.
        Assert.Empty(previews.ShownMeshes(away: false).Except(s_bodyAndKit));
    }

    [Fact]
    public void ADressingForTheMatchRefillsTheKitsOwnMaterialAndMakesItTheTeamsKit()
    {
        using var host = new HeadlessHost();
        KitPatterns.Register();
        var (previews, _, _) = Stage();
        previews.SetUp(PreviewSetUp.None);
        // The first kit is worn at home and the second away, as the two match dressings below
        // confirm. One is colourised and the other not, so a change of kit must also change the
        // shader.
        var team = new TeamData { Kits = [Kit("Hoops", colourised: true), Kit("Stripes", colourised: false)] };
        // Fetched before any dressing, so the later identity checks prove that this object is
        // refilled and not replaced.
        var material = previews.KitMaterial(away: false)!;

        previews.DressForMatch(away: false, team, awayKit: true);
        Assert.Same(material, team.ActiveKitMaterial);
        Assert.Same(team.Kits[1], team.ActiveKit);
        Assert.Equal((KitPatterns.TextureName("Stripes"), "Painted"), (material.GetTexture(TeamData.kMainTexture)!.Name, material.ShaderName));

        // The kit's number square shows number 10's cell, row 1 from the top and column 4 of five equal cells, edge to edge.
        var zone = material.GetVector("_RemapZone");
        // X and Y scale the zone and Z and W shift it. Column 4 of five covers 0.8 to 1 across;
        // row 1 from the top covers 0.6 to 0.8 measured upwards. As the zone runs from 0.01 to
        // 0.99, the scale is 0.2 / 0.98, about 0.204, and the horizontal shift about 0.798.
        var placement = material.GetVector(PlayerGenerator.kOverlayTextureST);
        Assert.Equal(new Vector4(0.01f, 0.01f, 0.99f, 0.99f), zone);
        Assert.Equal(0.8f, (zone.X * placement.X) + placement.Z, 5);
        Assert.Equal(1f, (zone.Z * placement.X) + placement.Z, 5);
        Assert.Equal(0.6f, (zone.Y * placement.Y) + placement.W, 5);
        Assert.Equal(0.8f, (zone.W * placement.Y) + placement.W, 5);

        previews.DressForMatch(away: false, team, awayKit: false);
        Assert.Same(material, previews.KitMaterial(away: false));
        Assert.Same(team.Kits[0], team.ActiveKit);
        Assert.Equal((KitPatterns.TextureName("Hoops"), "Colourised"), (material.GetTexture(TeamData.kMainTexture)!.Name, material.ShaderName));
        // The base colour goes to the green swap, with an alpha of 1 added; the second colour goes
        // to the red swap, checked on the away character below.
        Assert.Equal(new Vector4(0.1f, 0.2f, 0.3f, 1f), material.GetColor(TeamData.kColourSwapGreen));

        // Dressed for show only, a kit is nobody's: the team keeps the material it has.
        previews.DressInKit(away: true, team.Kits[0]);
        var shown = previews.KitMaterial(away: true)!;
        Assert.NotSame(shown, team.ActiveKitMaterial);
        Assert.Equal((KitPatterns.TextureName("Hoops"), "Colourised"), (shown.GetTexture(TeamData.kMainTexture)!.Name, shown.ShaderName));
        Assert.Equal(new Vector4(0.4f, 0.5f, 0.6f, 1f), shown.GetColor(TeamData.kColourSwapRed));
        previews.DressInKit(away: true, team.Kits[1]);
        Assert.Equal((KitPatterns.TextureName("Stripes"), "Painted"), (shown.GetTexture(TeamData.kMainTexture)!.Name, shown.ShaderName));
    }

    /// <summary>
    /// The six colour numbers all differ, so swapped colours or channels would be noticed.
    /// </summary>
    private static KitData Kit(string pattern, bool colourised) => new()
    {
        KitTextureName = KitPatterns.TextureName(pattern),
        TextureIsColourised = colourised,
        BaseColour = new Colour(0.1f, 0.2f, 0.3f),
        SecondColour = new Colour(0.4f, 0.5f, 0.6f),
    };

    /// <summary>
    /// The defaults describe the forward whose head and hair each character has. A test that
    /// overrides them must land on a mesh made by Character, or expect that part to be missing.
    /// </summary>
    private static PlayerData Player(int skinTone, PlayerData.ModelGroup face = PlayerData.ModelGroup.WhiteOrAsian, PlayerData.PlayerBuild build = PlayerData.PlayerBuild.Forward, int head = 1, int hairStyle = 2) =>
        new() { SkinToneOverlay = skinTone, FaceType = face, BodyType = build, Head = head, HairStyle = hairStyle, HairColour = 0 };

    /// <summary>Two small characters, each a body, a kit, a forward's head and hair and the head of a back of the other face group.</summary>
    private static (TeamPreviewModels Previews, EngineObject Home, EngineObject Away) Stage()
    {
        var stage = new EngineObject("Stage");
        var (home, away) = (Character(stage, -0.6f), Character(stage, 0.6f));
        // The component is returned without SetUp having been called, because the tests differ in
        // the variant they pass to it.
        return (stage.AddComponent(new TeamPreviewModels
        {
            HomePlayer = home,
            AwayPlayer = away,
            ColourisedShader = "Colourised",
            NonColourisedShader = "Painted",
            ShadowMaterial = new Material("Shadow"),
            SkinTones = [.. Enumerable.Range(0, 8).Select(i => Texture2D.Solid(1, 1, 1, 255, $"Tone{i}"))],
        }), home, away);
    }

    /// <summary>
    /// The stage itself is never moved, so the local x given here is also the world position that
    /// the pose check compares.
    /// </summary>
    private static EngineObject Character(EngineObject stage, float x)
    {
        var root = new EngineObject("Character", stage);
        root.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        // The four skin meshes start on one shared material. That gives the tone test its force: a
        // tone written to the shared object would also reach the hidden head, which has to keep
        // the earlier one.
        var skin = new Material("Skin");
        foreach (string name in new[] { TeamPreviewModels.kBodyMeshName, kHead, kHair, kOtherHead })
        {
            new EngineObject(name, root).AddComponent(new SkinnedMeshRenderer { SharedMaterial = skin });
        }

        // Created anew for each character, so dressing one cannot alter the kit of the other
        // through a common material.
        new EngineObject(TeamPreviewModels.kKitMeshName, root).AddComponent(new SkinnedMeshRenderer { SharedMaterial = new Material("Kit") });
        return root;
    }
}
