/*
 * Holds the settings that AppRate's static constructor reads once and passes to the library.
 * Changing a value after that has no effect on the running prompt.
 */
using SixthTackle.Engine.Assets;

namespace Norvale.Core.Experience;

/// <summary>The rating prompt's support address and counts, handed to the library unchanged.</summary>
public sealed class AppRateData : SettingsAsset
{
    public const string AssetName = "AppRateData";

    public string? SupportEmail { get; set; } = "support@sixthtackle.game";

    public int DismissDisableCount { get; set; } = 3;

    public int SignificantEventCountInitialInstallFirstTime { get; set; } = 3;

    public int SignificantEventCountInitialInstall { get; set; } = 3;

    public int SignificantEventCountUpdateFirstTime { get; set; } = 3;

    public int SignificantEventCountUpdate { get; set; } = 3;

    /// <summary>
    /// Checks the registry first, so a missing asset gives null without a load being tried.
    /// </summary>
    public static AppRateData? Instance => AssetRegistry.Contains<AppRateData>(AssetName) ? Resources.Load<AppRateData>(AssetName) : null;
}
