using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>What a screen does with its two characters once their renderers are collected and hidden.</summary>
public enum PreviewSetUp
{
    /// <summary>Nothing more: the first refresh shows the body and kit.</summary>
    None,

    /// <summary>Everything hidden once more, until each enabling shows the body and kit.</summary>
    HideAgain,

    /// <summary>Everything hidden once more, then the body and kit of both shown for good.</summary>
    ShowBodyAndKit,
}

/// <summary>
/// The two characters of a selection screen, left and right. Each holds a body, a kit and every head and hair
/// mesh the game knows, all hidden until a roster player's head and hair are shown on it; its kit renderer's own
/// material is dressed in a kit, and on two-team screens becomes that team's kit for the match, so the kit shown is
/// the kit played. Its camera draws beneath the screen while the screen is up.
/// </summary>
public sealed class TeamPreviewModels : Component
{
    public const string kBodyMeshName = "player_back_body_LOD0";
    public const string kKitMeshName = "player_back_kit_LOD0";

    /// <summary>The head and hair meshes' names: the base model name, then the head or hair name.</summary>
    public const string kMeshNameFormat = "{0}_{1}_LOD0";

    /// <summary>The skin tone that has no overlay.</summary>
    public const int kNoSkinToneOverlay = 8;

    /// <summary>The roster places two-team screens show on the left and the right character.</summary>
    public const int kHomePlace = 1;
    public const int kAwayPlace = 9;

    /// <summary>The roster place a single-team screen (and the challenge map) shows on its left character.</summary>
    public const int kSingleTeamPlace = 5;

    /// <summary>The roster places searched for a build of player: the starters and the bench, the full-back left out.</summary>
    public const int kFirstSearchedPlace = 1;
    public const int kLastSearchedPlace = 14;

    private readonly List<SkinnedMeshRenderer> _homeSkinnedMeshRendererList = [];
    private readonly List<SkinnedMeshRenderer> _awaySkinnedMeshRendererList = [];
    private Vector3 _homePlayerPosition;
    private Vector3 _awayPlayerPosition;
    private Quaternion _homePlayerRotation = Quaternion.Identity;
    private Quaternion _awayPlayerRotation = Quaternion.Identity;
    private SkinnedMeshRenderer? _homePlayerBodyRenderer;
    private SkinnedMeshRenderer? _awayPlayerBodyRenderer;
    private SkinnedMeshRenderer? _homePlayerKitRenderer;
    private SkinnedMeshRenderer? _awayPlayerKitRenderer;

    public Camera? PreviewCamera { get; set; }

    /// <summary>The left character.</summary>
    public EngineObject? HomePlayer { get; set; }

    /// <summary>The right character.</summary>
    public EngineObject? AwayPlayer { get; set; }

    /// <summary>The kit shader for kit textures tinted by the kit's colours.</summary>
    public string ColourisedShader { get; set; } = "";

    /// <summary>The kit shader for kit textures used as they are.</summary>
    public string NonColourisedShader { get; set; } = "";

    /// <summary>Added last to every renderer of both characters: it draws the character's shadow.</summary>
    public Material? ShadowMaterial { get; set; }

    /// <summary>Skin overlays by a player's skin tone.</summary>
    public Texture2D[] SkinTones { get; set; } = [];

    public bool IsSetUp { get; private set; }

    public IReadOnlyList<SkinnedMeshRenderer> HomeRenderers => _homeSkinnedMeshRendererList;

    public IReadOnlyList<SkinnedMeshRenderer> AwayRenderers => _awaySkinnedMeshRendererList;

    /// <summary>
    /// The set-up when the screen is made: each character's pose recorded, its renderers collected and hidden,
    /// its body and kit found, the screen's own step, then the shadow material on every renderer. Done once.
    /// </summary>
    public void SetUp(PreviewSetUp variant)
    {
        if (IsSetUp)
        {
            return;
        }

        IsSetUp = true;
        (_homePlayerPosition, _homePlayerRotation) = PoseOf(HomePlayer);
        (_awayPlayerPosition, _awayPlayerRotation) = PoseOf(AwayPlayer);
        Collect(HomePlayer, _homeSkinnedMeshRendererList);
        Collect(AwayPlayer, _awaySkinnedMeshRendererList);
        (_homePlayerBodyRenderer, _homePlayerKitRenderer) = (Named(_homeSkinnedMeshRendererList, kBodyMeshName), Named(_homeSkinnedMeshRendererList, kKitMeshName));
        (_awayPlayerBodyRenderer, _awayPlayerKitRenderer) = (Named(_awaySkinnedMeshRendererList, kBodyMeshName), Named(_awaySkinnedMeshRendererList, kKitMeshName));
        if (variant != PreviewSetUp.None)
        {
            HideAll();
        }

        if (variant == PreviewSetUp.ShowBodyAndKit)
        {
            ShowBodyAndKit();
        }

        AddShadowMaterialTo(_homeSkinnedMeshRendererList);
        AddShadowMaterialTo(_awaySkinnedMeshRendererList);
    }

    /// <summary>Every renderer of the list draws its materials in order, then the shadow material.</summary>
    public void AddShadowMaterialTo(List<SkinnedMeshRenderer> list)
    {
        if (ShadowMaterial is null)
        {
            return;
        }

        foreach (var renderer in list)
        {
            renderer.ExtraMaterials.Add(ShadowMaterial);
            // Our ground shadow is drawn from each mesh that casts it.
            renderer.CastsShadows = true;
        }
    }

    /// <summary>Hides every renderer of both characters, then shows their bodies and kits.</summary>
    public void ResetSkinnedMeshes()
    {
        HideAll();
        ShowBodyAndKit();
    }

    /// <summary>Both characters back where they stood when the screen was made.</summary>
    public void RestorePose()
    {
        if (HomePlayer is { } home)
        {
            (home.Transform.Position, home.Transform.Rotation) = (_homePlayerPosition, _homePlayerRotation);
        }

        if (AwayPlayer is { } away)
        {
            (away.Transform.Position, away.Transform.Rotation) = (_awayPlayerPosition, _awayPlayerRotation);
        }
    }

    /// <summary>Shows the player at a roster place of the team on one character; a place the roster lacks shows no one.</summary>
    public void ShowRosterPlayer(bool away, TeamData? team, int place)
    {
        if (team?.Roster is { } roster && place >= 0 && place < roster.Length && roster[place] is { } player)
        {
            ShowPlayer(away, player);
        }
    }

    /// <summary>
    /// Shows a roster player's head and hair on one character and puts his skin tone on its body, head and hair.
    /// A head or hair the character does not have is not shown and its material is not touched.
    /// </summary>
    public void ShowPlayer(bool away, PlayerData player)
    {
        var renderers = away ? _awaySkinnedMeshRendererList : _homeSkinnedMeshRendererList;
        string baseName = player.GetBaseModelName();
        var head = Named(renderers, string.Format(kMeshNameFormat, baseName, player.GetHeadModelName()));
        var hair = Named(renderers, string.Format(kMeshNameFormat, baseName, player.GetHairModelName()));
        HideOtherFaces(renderers, head, hair);
        var skinTone = player.SkinToneOverlay == kNoSkinToneOverlay || player.SkinToneOverlay < 0 || player.SkinToneOverlay >= SkinTones.Length ? null : SkinTones[player.SkinToneOverlay];
        foreach (var renderer in new[] { away ? _awayPlayerBodyRenderer : _homePlayerBodyRenderer, head, hair })
        {
            if (renderer is null)
            {
                continue;
            }

            // The body is shown with the kit, by the screen's reset; a player brings only his head and hair.
            if (renderer != BodyRenderer(away))
            {
                renderer.Object.SetActive(true);
            }

            renderer.Material?.SetTexture(KitData.kOverlayTexture, skinTone);
        }

        // Our player shader also takes the tone, the boots and the shirt number as the match's players have them.
        var look = PlayerLook(player, (away ? _awayPlayerKitRenderer : _homePlayerKitRenderer)?.Material);
        foreach (var renderer in renderers)
        {
            renderer.PropertyBlock = look;
        }
    }

    /// <summary>
    /// Dresses one character in the team's home kit or away kit and makes its kit renderer's material that team's
    /// kit for the match; the previous kit texture leaves the texture cache.
    /// </summary>
    public void DressForMatch(bool away, TeamData team, bool awayKit)
    {
        if (KitMaterial(away) is not { } material)
        {
            return;
        }

        team.PopulateKitMaterial(material, useHomeKit: !awayKit, ColourisedShader, NonColourisedShader, applyToActiveKitMaterial: true);
        SetShorts(material);
        PlayerInfoPanel.SetPlayerInformationPanel(NumberTiles.PanelZone, NumberTiles.kStartingTile % NumberTiles.kTilesPerRow,
            NumberTiles.kTilesPerRow - 1 - (NumberTiles.kStartingTile / NumberTiles.kTilesPerRow), NumberTiles.kTilesPerRow, NumberTiles.kTilesPerRow,
            away ? _awayPlayerKitRenderer : _homePlayerKitRenderer);
    }

    /// <summary>
    /// Dresses one character in a kit without making it any team's: the kit's texture through the texture cache
    /// (the one it replaces forgotten there, after <paramref name="afterLoad"/> has run), then its shader and colours.
    /// No number overlay is set.
    /// </summary>
    public void DressInKit(bool away, KitData? kit, Action? afterLoad = null)
    {
        var renderer = away ? _awayPlayerKitRenderer : _homePlayerKitRenderer;
        if (kit is null || renderer?.Material is not { } material)
        {
            return;
        }

        string? previous = material.GetTexture(TeamData.kMainTexture)?.Name;
        if (!string.IsNullOrEmpty(kit.KitTextureName))
        {
            material.SetTexture(TeamData.kMainTexture, ResourceCache<Texture2D>.Load(kit.KitTextureName));
        }

        afterLoad?.Invoke();
        if (!string.IsNullOrEmpty(previous) && material.GetTexture(TeamData.kMainTexture)?.Name != previous)
        {
            ResourceCache<Texture2D>.Uncache(previous);
        }

        if (kit.TextureIsColourised)
        {
            SetKitShaderColours(renderer, kit);
        }
        else
        {
            material.ShaderName = NonColourisedShader;
        }

        SetShorts(material);
    }

    /// <summary>The renderer's material takes the colourised kit shader with the kit's two colours.</summary>
    public void SetKitShaderColours(SkinnedMeshRenderer renderer, KitData kit)
    {
        if (renderer.Material is not { } material)
        {
            return;
        }

        material.ShaderName = ColourisedShader;
        material.SetColor(TeamData.kColourSwapGreen, new Vector4(kit.BaseColour.R, kit.BaseColour.G, kit.BaseColour.B, kit.BaseColour.A));
        material.SetColor(TeamData.kColourSwapRed, new Vector4(kit.SecondColour.R, kit.SecondColour.G, kit.SecondColour.B, kit.SecondColour.A));
    }

    /// <summary>Both kit materials are let go of when the coming match ends, as everything made for it is.</summary>
    public void RegisterKitMaterialsForMatch()
    {
        foreach (var material in new[] { KitMaterial(away: false), KitMaterial(away: true) })
        {
            if (material is not null)
            {
                Flow.BetterSceneLoader.Instance?.AddObjectToDestroyOnEndGame(material);
            }
        }
    }

    /// <summary>The kit renderer's own material of a character; the one a two-team screen makes its team's kit.</summary>
    public Material? KitMaterial(bool away) => (away ? _awayPlayerKitRenderer : _homePlayerKitRenderer)?.Material;

    public SkinnedMeshRenderer? BodyRenderer(bool away) => away ? _awayPlayerBodyRenderer : _homePlayerBodyRenderer;

    public SkinnedMeshRenderer? KitRenderer(bool away) => away ? _awayPlayerKitRenderer : _homePlayerKitRenderer;

    /// <summary>The renderers of a character now shown, by name.</summary>
    public IEnumerable<string> ShownMeshes(bool away) =>
        (away ? _awaySkinnedMeshRendererList : _homeSkinnedMeshRendererList).Where(r => r.Object.ActiveSelf).Select(r => r.Object.Name);

    /// <summary>The first roster place from 1 to 14 whose player has the build, else place 0.</summary>
    public static int FirstPlaceOf(TeamData? team, PlayerData.PlayerBuild build)
    {
        var roster = team?.Roster ?? [];
        for (int place = kFirstSearchedPlace; place <= kLastSearchedPlace && place < roster.Length; place++)
        {
            if (roster[place]?.BodyType == build)
            {
                return place;
            }
        }

        return 0;
    }

    protected override void OnEnable() => StartRoutine(ShowCameraNextFrame());

    protected override void OnDisable() => PreviewCamera?.Object.SetActive(false);

    private static (Vector3, Quaternion) PoseOf(EngineObject? character) =>
        character is null ? (Vector3.Zero, Quaternion.Identity) : (character.Transform.Position, character.Transform.Rotation);

    private static void Collect(EngineObject? character, List<SkinnedMeshRenderer> list)
    {
        if (character is null)
        {
            return;
        }

        list.AddRange(character.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true));
        foreach (var renderer in list)
        {
            renderer.Object.SetActive(false);
        }
    }

    private static SkinnedMeshRenderer? Named(List<SkinnedMeshRenderer> renderers, string name) =>
        renderers.FirstOrDefault(r => r.Object.Name == name);

    private void HideAll()
    {
        foreach (var renderer in _homeSkinnedMeshRendererList.Concat(_awaySkinnedMeshRendererList))
        {
            renderer.Object.SetActive(false);
        }
    }

    private void ShowBodyAndKit()
    {
        foreach (var renderer in new[] { _homePlayerBodyRenderer, _homePlayerKitRenderer, _awayPlayerBodyRenderer, _awayPlayerKitRenderer })
        {
            renderer?.Object.SetActive(true);
        }
    }

    // A character shows one head and one hair: those of a player shown before go when the next one is shown.
    private void HideOtherFaces(List<SkinnedMeshRenderer> renderers, SkinnedMeshRenderer? head, SkinnedMeshRenderer? hair)
    {
        foreach (var renderer in renderers)
        {
            if (renderer != head && renderer != hair && renderer != _homePlayerBodyRenderer && renderer != _homePlayerKitRenderer
                && renderer != _awayPlayerBodyRenderer && renderer != _awayPlayerKitRenderer)
            {
                renderer.Object.SetActive(false);
            }
        }
    }

    private static PropertyBlock PlayerLook(PlayerData player, Material? kit)
    {
        var block = new PropertyBlock();
        var placement = kit?.HasProperty(PlayerGenerator.kOverlayTextureST) == true ? kit.GetVector(PlayerGenerator.kOverlayTextureST) : NumberTiles.DefaultPlacement;
        if (PlayerGenerator.CalculateNumberOffsets(player.ShirtNumber, ref placement))
        {
            block.SetVector(PlayerGenerator.kOverlayTextureST, placement);
        }

        block.SetColor(PlayerLooks.SkinColour, PlayerLooks.SkinTone(player.SkinToneOverlay, player.FaceType));
        block.SetColor(PlayerLooks.BootColour, PlayerLooks.Boots(player.PlayerId));
        return block;
    }

    // Our kit shader draws the shorts in a colour of their own, worked out afresh for every kit.
    private static void SetShorts(Material kit) =>
        kit.SetColor(PlayerLooks.ShortsColour, PlayerLooks.Shorts(kit.GetColor(TeamData.kColourSwapGreen), kit.GetColor(TeamData.kColourSwapRed)));

    // The screen's own camera takes over once the menus' fade has put the screen up.
    private IEnumerator ShowCameraNextFrame()
    {
        yield return null;
        PreviewCamera?.Object.SetActive(true);
        PreviewCamera?.MakeActive();
    }
}
