using SixthTackle.Engine.Assets;

namespace Norvale.Modules.Analytics;

/// <summary>The names the analytics service reports on: usage goals, dashboard lights, funnels and snapshot entries.</summary>
public sealed class TellwatchData : SettingsAsset
{
    public const string AssetName = "TellwatchData";

    /// <summary>Where on the service's portal a light or funnel is shown.</summary>
    public enum PortalPage
    {
        Acquisition = 0,
        Retention = 1,
        Engagement = 2,
        Revenue = 3,
        Other = 4,
    }

    public List<UsageGoalData> UsageGoals { get; set; } = [];

    public List<DashboardLightData> DashboardLights { get; set; } = [];

    public List<FunnelData> Funnels { get; set; } = [];

    public List<SnapshotEntryData> SnapshotEntries { get; set; } = [];

    /// <summary>The asset of this run, or null when none is authored.</summary>
    public static TellwatchData? Instance => AssetRegistry.Contains<TellwatchData>(AssetName) ? Resources.Load<TellwatchData>(AssetName) : null;

    /// <summary>One usage goal and the service's index of it.</summary>
    public sealed class UsageGoalData
    {
        public string Name { get; set; } = "";

        public int Index { get; set; }
    }

    /// <summary>One dashboard light.</summary>
    public sealed class DashboardLightData
    {
        public string Name { get; set; } = "";

        public int Index { get; set; }

        public PortalPage Page { get; set; } = PortalPage.Other;
    }

    /// <summary>One funnel of steps.</summary>
    public sealed class FunnelData
    {
        public string Name { get; set; } = "";

        public int Index { get; set; }

        public PortalPage Page { get; set; } = PortalPage.Other;
    }

    /// <summary>One value a user-data snapshot may carry.</summary>
    public sealed class SnapshotEntryData
    {
        public string Name { get; set; } = "";

        public int Index { get; set; }
    }
}
