using System.Numerics;
using System.Text.Json.Serialization;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core;

/// <summary>A team: who it is, its badge, ground and weather, its kits and its squad.</summary>
public class TeamData : SettingsAsset
{
    /// <summary>The one team that performs the haka before a match.</summary>
    public const int kHakaTeamId = 7;

    // Material properties of the kit shaders.
    public const string kMainTexture = "_MainTex";
    public const string kColourSwapGreen = "_ColorSwapG";
    public const string kColourSwapRed = "_ColorSwapR";

    public int TeamId;

    /// <summary>A <c>GameConstants.TeamType</c> value: international, club or state.</summary>
    public int TeamType;

    /// <summary>Shown when <see cref="NameKey"/> is empty.</summary>
    public string? FullTeamName;

    /// <summary>Also tried as a term.</summary>
    public string? ShortTeamName;

    /// <summary>The home ground's scene; a night match loads the same name with "_night" appended.</summary>
    public string StadiumSceneName = "";

    public BadgeDesign? Badge;

    /// <summary>The badge is tinted with the home kit's two colours instead of its own.</summary>
    public bool BadgeisColourised;

    /// <summary>Further pictures of the badge; the first is the one drawn for the match display when a match is set up.</summary>
    [JsonIgnore]
    public Sprite?[]? BadgesExtra;

    /// <summary>Compared with a league region's code.</summary>
    public string CountryCode = "";

    /// <summary>The term of the display name.</summary>
    public string NameKey = "";

    /// <summary>1 is the strongest, 10 the weakest.</summary>
    public int Rank = 5;

    // Relative odds of the weather at this team's home ground.
    public float DryChance = 60f;
    public float RainChance = 30f;
    public float SnowChance = 10f;

    /// <summary>Home kit first, then the away kit.</summary>
    public KitData?[] Kits = [new KitData(), new KitData()];

    /// <summary>The kit material prepared for the current match.</summary>
    [JsonIgnore]
    public Material? ActiveKitMaterial;

    /// <summary>The kit that <see cref="ActiveKitMaterial"/> shows.</summary>
    [JsonIgnore]
    public KitData? ActiveKit;

    /// <summary>The squad; entries 0..12 stand in line-up slots 0..12.</summary>
    public PlayerData?[]? Roster;

    /// <summary>Place to the roster index of the player who starts there, built for a competition's line-up.</summary>
    [JsonIgnore]
    public Dictionary<PlayerPosition, int>? InitialLineup;

    /// <summary>Ability limits that every player of this team takes instead of the match's own, when set.</summary>
    public PlayerLimits? PlayerLimits;

    public BadgeDesign? Flag
    {
        get => Badge;
        set => Badge = value;
    }

    public Sprite?[]? FlagsExtra
    {
        get => BadgesExtra;
        set => BadgesExtra = value;
    }

    public KitData? HomeKit => Kits.Length > 0 ? Kits[0] : null;

    public KitData? AwayKit => Kits.Length > 1 ? Kits[1] : HomeKit;

    public Colour HomeColour => HomeKit?.BaseColour ?? Colour.White;

    public Colour AwayColour => AwayKit?.BaseColour ?? Colour.White;

    public bool PerformsHaka => TeamId == kHakaTeamId;

    /// <summary>A further badge picture, or none past the end of the list.</summary>
    public Sprite? GetBadgeExtra(int index) =>
        BadgesExtra is { } extra && index >= 0 && index < extra.Length ? extra[index] : null;

    /// <summary>
    /// Dresses a kit material: the recolouring shader with the kit's two colours, or the plain one, and the
    /// kit's pattern as its main texture.
    /// </summary>
    public void PopulateKitMaterial(Material material, KitData kit, string colourisedShader, string plainShader, bool applyToActiveKitMaterial)
    {
        if (kit.TextureIsColourised)
        {
            material.ShaderName = colourisedShader;
            material.SetColor(kColourSwapGreen, AsVector(kit.BaseColour));
            material.SetColor(kColourSwapRed, AsVector(kit.SecondColour));
        }
        else
        {
            material.ShaderName = plainShader;
        }

        // The previous kit's texture leaves the cache, so a team that changes kit does not keep both.
        if (material.GetTexture(kMainTexture) is { } previous)
        {
            ResourceCache<Texture2D>.Uncache(previous.Name);
        }

        material.SetTexture(kMainTexture, kit.KitTextureName is { } name ? ResourceCache<Texture2D>.Load(name) : null);
        if (kit.NumberOverlay is { } overlay)
        {
            material.SetTexture(KitData.kOverlayTexture, overlay);
        }

        if (applyToActiveKitMaterial)
        {
            ActiveKitMaterial = material;
            ActiveKit = kit;
        }
    }

    /// <summary>As the kit form, with the home kit or the away kit.</summary>
    public void PopulateKitMaterial(Material material, bool useHomeKit, string colourisedShader, string plainShader, bool applyToActiveKitMaterial)
    {
        if ((useHomeKit ? HomeKit : AwayKit) is { } kit)
        {
            PopulateKitMaterial(material, kit, colourisedShader, plainShader, applyToActiveKitMaterial);
        }
    }

    /// <summary>
    /// A copy for the other side of a match against itself: its own players and kits, no kit chosen and no
    /// limits of its own, so each side is dressed and limited apart.
    /// </summary>
    public TeamData CopyForOtherSide()
    {
        var copy = (TeamData)MemberwiseClone();
        copy.Roster = Roster?.Select(p => p is null ? null : JsonCopy.Of(p)).ToArray();
        copy.Kits = [.. Kits];
        copy.ActiveKitMaterial = null;
        copy.ActiveKit = null;
        copy.PlayerLimits = null;
        copy.InitialLineup = null;
        return copy;
    }

    public override string ToString() => FullTeamName ?? "";

    private static Vector4 AsVector(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);
}
