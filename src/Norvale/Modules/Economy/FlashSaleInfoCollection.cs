using Norvale.Core;
using Norvale.Core.Helpers;
using NativeSales = Norvale.Native.Economy.FlashSaleInfoCollection;

namespace Norvale.Modules.Economy;

/// <summary>The preferred flash sale of each group, one wrapper per sale.</summary>
public static class FlashSaleInfoCollection
{
    private static ObjectFlatCache<FlashSaleInfo> FlatCache = new(false);

    static FlashSaleInfoCollection() => PluginInterface.EnsureSetup();

    /// <summary>Null when the group offers nothing now.</summary>
    public static FlashSaleInfo? GetPreferredFlashSale(string? groupID, bool overrideDependency) =>
        VirtualItemInfo.WithText(groupID, id => FlatCache.GetOrAddCachedObject(NativeSales.qvEconomyFlashSaleInfo_getPreferredFlashSale(id, overrideDependency ? 1 : 0), static p => p == 0 ? null : new FlashSaleInfo(p)));

    internal static void ResetForTests() => FlatCache = new(false);
}
