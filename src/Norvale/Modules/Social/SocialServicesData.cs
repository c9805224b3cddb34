using SixthTackle.Engine.Assets;
using Norvale.Modules.Social.Services;

namespace Norvale.Modules.Social;

/// <summary>Which platform identifier stands behind each of the game's leaderboard and achievement names.</summary>
public sealed class SocialServicesData : SettingsAsset
{
    public const string AssetName = "SocialServicesData";

    public List<LeaderboardData> Leaderboards { get; set; } = [];

    public List<AchievementData> Achievements { get; set; } = [];

    /// <summary>The asset of this run, or null when none is authored.</summary>
    public static SocialServicesData? Instance => AssetRegistry.Contains<SocialServicesData>(AssetName) ? Resources.Load<SocialServicesData>(AssetName) : null;

    /// <summary>One leaderboard and its identifiers per platform service.</summary>
    public sealed class LeaderboardData
    {
        public string Name { get; set; } = "";

        public List<LeaderboardPlatformMapping> Platforms { get; set; } = [];

        /// <summary>The leaderboard's identifier on one platform service.</summary>
        public sealed class LeaderboardPlatformMapping
        {
            public SocialService.ServiceType ServiceType { get; set; }

            public string ID { get; set; } = "";
        }
    }

    /// <summary>One achievement and its identifiers per platform service.</summary>
    public sealed class AchievementData
    {
        public string Name { get; set; } = "";

        public List<AchievementDataPlatformMapping> Platforms { get; set; } = [];

        /// <summary>The achievement's identifier on one platform service.</summary>
        public sealed class AchievementDataPlatformMapping
        {
            public SocialService.ServiceType ServiceType { get; set; }

            public string ID { get; set; } = "";
        }
    }
}
