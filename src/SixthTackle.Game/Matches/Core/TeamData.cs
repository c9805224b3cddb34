using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Matches.Core;

/// <summary>A team: identity, names, home stadium, kits and squad.</summary>
public class TeamData : SettingsAsset
{
    public const int kHakaTeamId = 7;

    public int TeamId;

    public int TeamType;

    public string? FullTeamName;

    public string? ShortTeamName;

    public string StadiumSceneName = "";

    public KitData?[] Kits = [new KitData(), new KitData()];

    public PlayerData?[]? Roster;

    public Dictionary<PlayerPosition, int>? InitialLineup;

    public KitData? HomeKit => Kits.Length > 0 ? Kits[0] : null;

    public KitData? AwayKit => Kits.Length > 1 ? Kits[1] : HomeKit;

    public bool PerformsHaka => TeamId == kHakaTeamId;

    public override string ToString() => FullTeamName ?? "";
}
