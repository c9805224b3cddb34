using SixthTackle.Engine.Assets;

namespace Norvale.Core;

/// <summary>The store identifier a phone build hands the service library at set-up.</summary>
public sealed class IOSPlatformData : SettingsAsset
{
    public const string AssetName = "IOSPlatformData";

    public string? appleStoreID { get; set; } = "";

    /// <summary>The asset of this run, or null when none is authored.</summary>
    public static IOSPlatformData? Instance => AssetRegistry.Contains<IOSPlatformData>(AssetName) ? Resources.Load<IOSPlatformData>(AssetName) : null;
}
