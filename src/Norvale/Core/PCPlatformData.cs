using SixthTackle.Engine.Assets;

namespace Norvale.Core;

/// <summary>The bundle identifier a Windows build hands the service library in place of the application's.</summary>
public sealed class PCPlatformData : SettingsAsset
{
    public const string AssetName = "PCPlatformData";

    public string? bundleID { get; set; } = "game.sixthtackle.pc";

    /// <summary>The asset of this run, or null when none is authored.</summary>
    public static PCPlatformData? Instance => AssetRegistry.Contains<PCPlatformData>(AssetName) ? Resources.Load<PCPlatformData>(AssetName) : null;
}
