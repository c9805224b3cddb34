using SixthTackle.Engine.Assets;

namespace Norvale.Core;

/// <summary>The store link a television build hands the service library at set-up.</summary>
public sealed class TVOSPlatformData : SettingsAsset
{
    public const string AssetName = "TVOSPlatformData";

    public string? appleStoreLink { get; set; } = "";

    /// <summary>The asset of this run, or null when none is authored.</summary>
    public static TVOSPlatformData? Instance => AssetRegistry.Contains<TVOSPlatformData>(AssetName) ? Resources.Load<TVOSPlatformData>(AssetName) : null;
}
