/*
 * Tests how a customiser dresses its subject by switching named parts on and off and swapping skin
 * materials, and how detail levels are refilled. Customiser makes one over a small template whose
 * folders and part names imitate the real layout, and ApplyChanges is then given a skin tone and a
 * look. Results are read from active flags and from whether materials are the same object, so the
 * shared template skin must stay a single instance.
 */
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.Presentation.Tests.Characters;

public sealed class PlayerCustomiserTests : IDisposable
{
    /// <summary>
    /// The parts wear this very instance, and the customiser is told to replace it, so Assert.Same
    /// and Assert.NotSame can tell whether a swap took place.
    /// </summary>
    private static readonly Material s_templateSkin = new("Skin", "Skin");
    private readonly HeadlessHost _host = new();

    // Two face folders, the chosen one with two heads and two hairs, and a helmet.
    private static readonly Template s_uncombined = new("Uncombined Back", parent =>
    {
        var root = new EngineObject("Back", parent, active: false);
        root.AddComponent(new Player());
        root.AddComponent<LodGroup>();
        Folder(root, "p01_back_c", "p01_back_c_head_01_LOD0", "p01_back_c_head_02_LOD0", "p01_back_c_hair_00_LOD0", "p01_back_c_hair_01_LOD0");
        Folder(root, "p01_back_a", "p01_back_a_head_01_LOD0");
        Folder(root, "accessories_helmet", "helmet_p01_back_a_LOD0");
        return root;
    });

    /// <summary>
    /// Tone -1 asks for no skin change, so the template skin stays. Head model 2 picks the folder
    /// ending in c, and head 01 and hair 00 come from the look's defaults, which leaves the second
    /// head and hair off.
    /// </summary>
    [Fact]
    public void ALookSwitchesOnItsFolderHeadAndHairAndNothingElse()
    {
        var customiser = Customiser();
        customiser.ApplyChanges(-1, new AppearanceInfo { HeadModel = 2 });

        var subject = customiser.Subject!.Object;
        Assert.True(subject.Find("p01_back_c")!.ActiveSelf);
        Assert.False(subject.Find("p01_back_a")!.ActiveSelf);
        Assert.Equal(["p01_back_c_head_01_LOD0", "p01_back_c_hair_00_LOD0"], Shown(subject.Find("p01_back_c")!));
        Assert.False(subject.Find("accessories_helmet")!.ActiveSelf);
        Assert.Same(s_templateSkin, subject.GetComponentInChildren<SkinnedMeshRenderer>(includeInactive: true)!.SharedMaterial);
    }

    [Fact]
    public void ASkinIsSwappedOnlyForANewToneAndTheSameRecordChangesNoParts()
    {
        var customiser = Customiser();
        var look = new AppearanceInfo { HeadModel = 2, Accessories = PlayerData.Accessory.ScrumCap };
        customiser.ApplyChanges(3, look);
        var skin = customiser.Subject!.Object.GetComponentInChildren<SkinnedMeshRenderer>(includeInactive: true)!;
        var toned = skin.SharedMaterial;
        Assert.NotSame(s_templateSkin, toned);
        Assert.True(customiser.Subject.Object.Find("accessories_helmet/helmet_p01_back_a_LOD0")!.ActiveSelf);

        // The record already applied is altered in place and passed again. The parts do not follow
        // it to head model 0, so a caller who wants a new look must pass a new record. The tone is
        // still 3, so the skin material is kept too.
        look.HeadModel = 0;
        customiser.ApplyChanges(3, look);

        Assert.Same(toned, skin.SharedMaterial);
        Assert.True(customiser.Subject.Object.Find("p01_back_c")!.ActiveSelf);
        Assert.Equal(3, customiser.CurrentSkin);
    }

    /// <summary>
    /// The levels start empty with only their heights set, and each renderer joins the level its
    /// name ends in. The far part is switched off and must be found all the same, and refilling
    /// must not disturb 0.6 and 0.3.
    /// </summary>
    [Fact]
    public void DetailLevelsAreRefilledByNameAndKeepTheirAuthoredHeights()
    {
        var root = new EngineObject("Back");
        var player = root.AddComponent(new Player());
        var group = root.AddComponent<LodGroup>();
        group.SetLevels([(0.6f, []), (0.3f, [])]);
        var near = new EngineObject("kit_LOD0", root).AddComponent(new SkinnedMeshRenderer());
        var far = new EngineObject("kit_LOD1", root, active: false).AddComponent(new SkinnedMeshRenderer());

        PlayerCustomiser.FixLODs(player);

        Assert.Equal([near], group.RenderersOf(0));
        Assert.Equal([far], group.RenderersOf(1));
        Assert.Equal([0.6f, 0.3f], [group.ThresholdOf(0), group.ThresholdOf(1)]);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The object stays off until the customiser is attached with its prefab and materials set, so
    /// it starts with them in place.
    /// </summary>
    private static PlayerCustomiser Customiser()
    {
        var obj = new EngineObject("Customiser", active: false);
        var customiser = obj.AddComponent(new PlayerCustomiser { BackPrefab = s_uncombined, BaseSkinMaterial = new("Skin", "Skin Base"), SkinMaterialsToReplace = [s_templateSkin] });
        obj.SetActive(true);
        return customiser;
    }

    /// <summary>
    /// Reads each part's own flag, so the answer does not depend on whether the folder or the
    /// subject above it is on.
    /// </summary>
    private static string[] Shown(EngineObject folder) => [.. folder.Transform.Children.Where(c => c.Object.ActiveSelf).Select(c => c.Object.Name)];

    /// <summary>
    /// Folders and parts start switched on, so whatever a test finds off was put off by the
    /// customiser.
    /// </summary>
    private static void Folder(EngineObject root, string name, params string[] parts)
    {
        var folder = new EngineObject(name, root);
        foreach (string part in parts)
        {
            new EngineObject(part, folder).AddComponent(new SkinnedMeshRenderer { SharedMaterial = s_templateSkin });
        }
    }
}
