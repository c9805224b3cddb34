using System.Text.Json.Serialization;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Core;

/// <summary>A team: who it is, its badge, ground and weather, its kits and its squad.</summary>
public class TeamData : SettingsAsset
{
    /// <summary>The one team that performs the haka before a match.</summary>
    public const int kHakaTeamId = 7;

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

    /// <summary>The kit the current match shows.</summary>
    [JsonIgnore]
    public KitData? ActiveKit;

    /// <summary>The squad; entries 0..12 stand in line-up slots 0..12.</summary>
    public PlayerData?[]? Roster;

    /// <summary>Place to the roster index of the player who starts there, built for a competition's line-up.</summary>
    [JsonIgnore]
    public Dictionary<PlayerPosition, int>? InitialLineup;

    public BadgeDesign? Flag
    {
        get => Badge;
        set => Badge = value;
    }

    public KitData? HomeKit => Kits.Length > 0 ? Kits[0] : null;

    public KitData? AwayKit => Kits.Length > 1 ? Kits[1] : HomeKit;

    public Colour HomeColour => HomeKit?.BaseColour ?? Colour.White;

    public Colour AwayColour => AwayKit?.BaseColour ?? Colour.White;

    public bool PerformsHaka => TeamId == kHakaTeamId;

    public override string ToString() => FullTeamName ?? "";
}
